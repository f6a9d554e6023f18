// Painted water: drifting ripples, white crests and a foaming shore.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"
#include "shadow.glsl"

VARYING vec3 colour;
VARYING vec2 place2d;
VARYING float shore;
VARYING vec4 haze;

#ifdef VERTEX

void main()
{
    vec3 point, facing;
    place(point, facing);
    castShadowPoint(point, facing);
    colour = mix(asSeen(albedo * tint.rgb), flash.rgb, flash.a);
    place2d = point.xz;
    shore = surface.z;
    haze = hazeBefore(point);
    gl_Position = worldToClip * vec4(point, 1.0);
}

#else

// A sine true to about a thousandth, which is all that a ripple shows, and which the rasteriser works out for every
// pixel far sooner than its own: a parabola through each half wave, made rounder by a second one.
float quickSine(float angle)
{
    float turns = angle * 0.15915494;
    float x = (turns - floor(turns + 0.5)) * 6.2831853;
    float parabola = 1.2732395 * x - 0.40528473 * x * abs(x);
    return parabola + 0.225 * (parabola * abs(parabola) - parabola);
}

// Two crossing trains of waves, each bent by a third so that no pattern shows. From -1 to 1.
float ripple(vec2 at)
{
    float along = quickSine(at.y * 2.6 + quickSine(at.x * 1.7 + at.y * 0.6 + time * 0.5) * 1.9 + time * 1.5);
    float across = quickSine(at.x * 1.1 - at.y * 0.9 + quickSine(at.y * 1.3 + time * 0.7) * 1.5 - time * 0.4);
    return along * across;
}

void main()
{
    // Ripples smaller than a few pixels would only flicker.
    float clarity = (1.0 - haze.a) * (1.0 - smoothstep(0.5, 1.6, fwidth(place2d.y)));
    float wave = ripple(place2d) * clarity;
    float foam = smoothstep(0.8, 0.92, wave) * 0.5 + smoothstep(0.72, 0.8, shore + wave * 0.13) * 0.75;

    vec3 water = mix(colour, midSky, 0.1 + 0.09 * wave);
    water = mix(water, vec3(0.95, 1.0, 0.98), min(foam, 1.0));
    water *= mix(vec3(0.62, 0.72, 0.82), vec3(1.0), sunShare());
    finish(mix(water, haze.rgb, haze.a));
}

#endif
