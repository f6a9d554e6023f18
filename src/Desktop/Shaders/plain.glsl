// A thing not yet earned: pale and flat, in two bands of light and a darker outline.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"

uniform vec4 lightDir; // xyz towards the light, w the brightness of the band away from it

VARYING vec3 plainColour;
VARYING vec3 facingOut;
VARYING vec3 toEyeOut;

#ifdef VERTEX

void main()
{
    vec3 point, facing;
    place(point, facing);

    // Most of the colour drains to a cool porcelain, so that only a hint of what it will be shows through.
    vec3 colour = albedo * tint.rgb;
    float luma = dot(colour, vec3(0.2126, 0.7152, 0.0722));
    plainColour = mix(vec3(0.62, 0.68, 0.72) * (0.55 + luma), colour, 0.18);
    facingOut = facing;
    toEyeOut = eye - point;
    gl_Position = worldToClip * vec4(point, 1.0);
}

#else

void main()
{
    vec3 facing = normalize(facingOut);
    vec3 light = length(lightDir.xyz) > 0.0 ? normalize(lightDir.xyz) : toSun;
    float band = dot(facing, light) > 0.0 ? 1.0 : lightDir.w;
    float edge = 1.0 - max(dot(facing, normalize(toEyeOut)), 0.0);
    float outline = smoothstep(0.55, 0.8, edge);
    vec3 colour = mix(plainColour * (0.7 + 0.45 * band), vec3(0.16, 0.25, 0.28), outline * 0.6);
    finish(toneMap(mix(colour, flash.rgb, flash.a)));
}

#endif
