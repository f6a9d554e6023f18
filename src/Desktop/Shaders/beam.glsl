// A fan of sheets of light round an axis, drawn as the one sheet that faces the eye: each pixel takes what every sheet
// of the fan would add there, so that the light is laid down once where the sheets lie over one another.
#include "scene.glsl"
#include "mesh.glsl"
#include "light.glsl"

// The most sheets that a fan may have. Each one that the shader allows for is worked out for every pixel of every fan,
// whether the fan has it or not.
#define MOST_SHEETS 5
#define PI 3.14159265

VARYING vec3 light;
VARYING float across;
// How wide each sheet looks beside the one that faces the eye, the first four and the fifth.
VARYING vec4 widths;
VARYING float fifthWidth;

#ifdef VERTEX

void main()
{
    float side = surface.x, halfWidth = surface.y;
    int sheets = int(surface.z + 0.5);
    mat3 turn = mat3(meshToWorld);
    vec3 point = (meshToWorld * vec4(position, 1.0)).xyz;
    vec3 axis = normalize(turn * normal);

    // The vertex was laid across the fan's first sheet, which runs level and away from the stand.
    vec3 onAxis = point - turn * vec3(0.0, 0.0, side * halfWidth);
    vec3 facing = normalize(cross(axis, eye - onAxis));
    float seen[MOST_SHEETS];
    for (int sheet = 0; sheet < MOST_SHEETS; sheet++)
    {
        float bearing = float(sheet) * PI / float(sheets);
        vec3 way = normalize(turn * vec3(sin(bearing), 0.0, cos(bearing)));
        seen[sheet] = sheet < sheets ? abs(dot(way, facing)) : 0.0;
    }

    widths = vec4(seen[0], seen[1], seen[2], seen[3]);
    fifthWidth = seen[4];
    across = side;
    light = mix(asSeen(albedo * tint.rgb), flash.rgb, flash.a);
    gl_Position = worldToClip * vec4(onAxis + facing * side * halfWidth, 1.0);
}

#else

// A sheet's light at a place across it, as a share of its middle's: the square of a cosine, from 1 in the middle to
// 0 at its edges. A sheet seen edge on adds nothing. The cosine is a short series, true to two millionths, which the
// rasteriser works out for every pixel far sooner than its own cosine.
vec4 sheetLight(vec4 width)
{
    vec4 place = min(abs(across) / max(width, vec4(1e-4)), vec4(1.0));
    vec4 t = 1.0 - 2.0 * place;
    vec4 t2 = t * t;
    vec4 sine = t * (1.5707963 + t2 * (-0.6459641 + t2 * (0.0796926 + t2 * (-0.0046818 + t2 * 0.0001604))));
    return (0.5 + 0.5 * sine) * step(vec4(1e-3), width);
}

void main()
{
    vec4 shares = sheetLight(widths);
    finish(light * (shares.x + shares.y + shares.z + shares.w + sheetLight(vec4(fifthWidth)).x));
}

#endif
