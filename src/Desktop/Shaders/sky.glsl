// The sky in any direction: one triangle that covers the picture, behind everything.
#include "scene.glsl"

VARYING vec3 direction;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    direction = viewAhead + viewRight * corner.x + viewUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

out vec4 pixel;

void main()
{
    float height = direction.y * inversesqrt(dot(direction, direction));
    vec3 low = mix(horizon, midSky, smoothstep(0.02, 0.225, height));
    pixel = vec4(mix(low, zenith, smoothstep(0.145, 0.455, height)), 1.0);
}

#endif
