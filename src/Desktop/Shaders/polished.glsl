// Things seen from close by, lit for each pixel: metal that mirrors the horizon, grained wood and glass.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"

VARYING vec3 fromPoint;
VARYING vec3 worldNormal;
#ifdef GRAINED
VARYING vec3 meshPoint;
#endif
VARYING vec3 colour;
VARYING vec3 finishing;
#ifndef UNHAZED
VARYING vec4 haze;
#endif

#ifdef VERTEX

void main()
{
    vec3 point;
    place(point, worldNormal);
    fromPoint = eye - point;
#ifdef GRAINED
    meshPoint = position;
#endif
    colour = albedo * tint.rgb;
    finishing = surface;
#ifndef UNHAZED
    haze = hazeBefore(point);
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
}

#else

// The grain runs along the mesh's z, at a scale that suits a stock about a unit long.
float grain(vec3 at)
{
    float ring = at.y * 420.0 + at.x * 260.0 + sin(at.z * 21.0 + at.y * 50.0) * 3.5 + at.z * 30.0;
    return 0.88 + 0.13 * sin(ring) + 0.08 * sin(ring * 2.7 + at.z * 40.0);
}

// The light that the material names for its glint, towards it and its colour; zero for the sun's.
uniform vec3 ownSun;
uniform vec3 ownSunLight;

// What a mirror would show: dark ground, a bright horizon and the sky above it.
vec3 surroundings(float height)
{
    vec3 above = mix(horizon * 2.2, skyLight * 0.5, smoothstep(0.1, 0.55, height));
    return mix(groundBounce * 0.2, above, smoothstep(0.02, 0.16, height));
}

// A lens glows from below and has one sharp glint.
vec3 glass(vec3 mirrored)
{
    float glow = 1.0 - smoothstep(-0.7, 0.5, mirrored.y);
    return vec3(0.05, 0.35, 0.5) * glow + smoothstep(0.97, 0.985, dot(mirrored, toFill));
}

void main()
{
    float openness = finishing.x, gloss = finishing.y, kind = finishing.z;
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(fromPoint);
#ifdef GRAINED
    vec3 albedo = abs(kind - 1.0) < 0.5 ? colour * grain(meshPoint) : colour;
#else
    vec3 albedo = colour;
#endif
    vec3 light = lightSurface(normal, toEye, albedo, openness).sunny;
#ifdef LAMPED
    light += lampOn(eye - fromPoint, normal, albedo);
#endif

    vec3 mirrored = reflect(-toEye, normal);
#ifdef GLOSSY
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    vec3 reflection = surroundings(mirrored.y) * (albedo * 0.9 + 0.035 + 0.16 * edge * edge * edge);
    bool ownLight = dot(ownSun, ownSun) > 0.0;
    vec3 glint = (ownLight ? ownSunLight : sunLight) * (albedo + 0.3)
        * pow(max(dot(mirrored, ownLight ? ownSun : toSun), 0.0), 22.0) * 0.8;
    light += gloss * openness * (reflection + glint);
#endif
#ifdef GLAZED
    if (kind > 1.5)
        light += glass(mirrored);
#endif

    vec3 seen = mix(toneMap(light), flash.rgb, flash.a);
#ifdef UNHAZED
    finish(seen);
#else
    finish(mix(seen, haze.rgb, haze.a));
#endif
}

#endif
