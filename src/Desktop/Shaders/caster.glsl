// A mesh's depth as the sun sees it.
#ifdef VERTEX

#include "mesh.glsl"

uniform mat4 toClip;

void main()
{
    vec3 point, facing;
    place(point, facing);
    gl_Position = toClip * vec4(point, 1.0);
}

#else

void main()
{
}

#endif
