// A mesh in its own colours.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"

VARYING vec3 colour;

#ifdef VERTEX

void main()
{
    vec3 point, facing;
    place(point, facing);
    colour = mix(asSeen(albedo * tint.rgb), flash.rgb, flash.a);
    gl_Position = worldToClip * vec4(point, 1.0);
}

#else

void main()
{
    finish(colour);
}

#endif
