// Scenery and creatures, lit for each vertex.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"
#include "shadow.glsl"

#ifdef SHADOWED_AT_CORNERS
// A thing shadowed at its corners is mixed between its colours in the shade and in the sun there, and blended across.
VARYING vec3 seenAtCorner;
#else
VARYING vec3 shaded;
VARYING vec3 sunny;
#endif

#ifdef LAMPED
// A lamp's light changes quickly over a surface, so it is taken for each pixel.
VARYING vec3 lampPoint;
VARYING vec3 lampFacing;
VARYING vec3 lampColour;
#endif

#ifdef VERTEX

// Gusts roll across the field, with a quicker flutter on top.
vec3 wind(vec3 point)
{
    float gust = sin(time * 1.3 + point.x * 0.21 + point.z * 0.13);
    float flutter = sin(time * 3.1 + point.x * 1.7 - point.z * 1.1);
    return vec3(0.75, 0.0, 0.3) * gust + vec3(0.2, 0.08, -0.25) * flutter;
}

void main()
{
    float openness = surface.x, gloss = surface.y, sway = surface.z;
    vec3 point, facing;
    place(point, facing);
    castShadowPoint(point, facing);
#ifdef SWAYING
    point += wind(point) * sway;
#endif

    vec3 colour = albedo * tint.rgb;
    vec3 toEye = normalize(eye - point);
    Lit lit = lightSurface(facing, toEye, colour, openness);

#ifdef FILLED
    vec3 fill = colour * vec3(0.62, 0.46, 0.3) * max(dot(facing, toFill), 0.0);
    lit.shaded += fill;
    lit.sunny += fill * 0.7;

    // A creature's outline catches a warm edge of light, which lifts it off the ground behind it, dark coats most.
    float edge = 1.0 - max(dot(facing, toEye), 0.0);
    vec3 rim = (colour + 0.05) * vec3(0.7, 0.58, 0.4) * (edge * edge * edge) * openness;
    lit.shaded += rim * 0.5;
    lit.sunny += rim;
#endif

    float glint = max(dot(facing, normalize(toSun + toEye)), 0.0);
    for (int squaring = 0; squaring < 5; squaring++)
        glint *= glint;
    lit.sunny += sunLight * (gloss * 0.5 * glint);

    vec4 haze = hazeBefore(point);
#ifdef SHADOWED_AT_CORNERS
    seenAtCorner = mix(
        mix(mix(toneMap(lit.shaded), flash.rgb, flash.a), haze.rgb, haze.a),
        mix(mix(toneMap(lit.sunny), flash.rgb, flash.a), haze.rgb, haze.a), cornerSunShare);
#else
    shaded = mix(mix(toneMap(lit.shaded), flash.rgb, flash.a), haze.rgb, haze.a);
    sunny = mix(mix(toneMap(lit.sunny), flash.rgb, flash.a), haze.rgb, haze.a);
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
#ifdef LAMPED
    lampPoint = point;
    lampFacing = facing;
    lampColour = colour * (1.0 - haze.a);
#endif
}

#else

void main()
{
#if defined(SHADOWED_AT_CORNERS)
    vec3 seen = seenAtCorner;
#elif defined(SHADOWED)
    vec3 seen = mix(shaded, sunny, sunShare());
#else
    vec3 seen = sunny;
#endif
#ifdef LAMPED
    seen = min(seen + toneMap(lampOn(lampPoint, normalize(lampFacing), lampColour)), vec3(1.0));
#endif
    finish(seen);
}

#endif
