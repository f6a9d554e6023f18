// A mesh laid flat along a light onto a level ground, in the colour of its shadow.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"

// The way the light goes, and the ground's height in w.
uniform vec4 lightDir;

// As seen, with how dark the shadow is in alpha.
uniform vec4 shadowColour;

// x: it fades out with the height of each part above the ground; y: only what stands above the ground casts.
uniform vec4 switches;

VARYING float darkness;

#ifdef VERTEX

// Over the ground, so that the ground does not hide it.
const float lift = 0.06;

// A part this far above the ground casts no shadow when the shadow fades with height.
const float fadeHeight = 6.0;

void main()
{
    vec3 point, facing;
    place(point, facing);
    vec3 light = normalize(lightDir.xyz);
    // A light that grazes the ground would throw the shadow to the horizon.
    light.y = min(light.y, -0.1);
    float height = point.y - lightDir.w;
    vec3 laid = point - light * (height / light.y);
    laid.y = lightDir.w + lift;
    float fade = switches.x > 0.5 ? clamp(1.0 - height / fadeHeight, 0.0, 1.0) : 1.0;
    float above = switches.y > 0.5 ? step(0.0, height) : 1.0;
    darkness = shadowColour.a * fade * above * (1.0 - hazeBefore(laid).a);
    gl_Position = worldToClip * vec4(laid, 1.0);
}

#else

void main()
{
    pixel = vec4(shadowColour.rgb * darkness, darkness);
}

#endif
