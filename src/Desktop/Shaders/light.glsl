// A surface's colour out of the sun and in it. The shadow map chooses between the two for each pixel.
struct Lit
{
    vec3 shaded;
    vec3 sunny;
};

Lit lightSurface(vec3 normal, vec3 toEye, vec3 albedo, float openness)
{
    // The sun wraps a little round the edge, which softens the line between light and shade.
    const float wrap = 0.12;
    float sunward = clamp((dot(normal, toSun) + wrap) / (1.0 + wrap), 0.0, 1.0);
    vec3 ambient = albedo * mix(groundBounce, skyLight, normal.y * 0.5 + 0.5) * (0.184 + 0.966 * openness);
    vec3 direct = albedo * sunLight * sunward * (0.55 + 0.45 * openness);

    // Level ground gets no rim, or it would glow towards the horizon.
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float upright = 1.0 - normal.y * normal.y;
    vec3 rim = (albedo + 0.06) * vec3(0.45, 0.405, 0.3375) * (edge * edge * edge * openness * upright);
    return Lit(ambient + rim * 0.6, ambient + direct + rim);
}

// What the brightest point light adds to a surface: it falls off with the square of the distance, to nothing at its
// reach.
vec3 lampOn(vec3 point, vec3 normal, vec3 albedo)
{
    vec3 toLamp = lamp.xyz - point;
    float share = dot(toLamp, toLamp) / (lamp.w * lamp.w);
    float near = clamp(1.0 - share * share, 0.0, 1.0);
    float facing = max(dot(normal, toLamp * inversesqrt(max(dot(toLamp, toLamp), 1e-6))), 0.0);
    return albedo * lampLight.rgb * (near * near * facing / (1.0 + 25.0 * share));
}

// From linear light to the screen: highlights roll off, then a cheap gamma with a little more contrast.
vec3 toneMap(vec3 light)
{
    vec3 seen = sqrt(clamp(light * (1.0 + light * 0.22) / (1.0 + light * 0.62), 0.0, 1.0));
    return seen * (1.1 - 0.1 * seen);
}

// A linear colour as a picker shows it.
vec3 asSeen(vec3 albedo)
{
    return pow(max(albedo, 1e-6), vec3(1.0 / 2.2));
}

// The haze's colour in front of a point, and in alpha how much it hides. It thins out with height.
vec4 hazeBefore(vec3 point)
{
    float range = distance(point, eye);
    float thickness = 1.0 - 0.72 * smoothstep(0.0, 85.0, point.y);
    float amount = 1.0 - exp(-max(range - hazeStart, 0.0) * hazeDensity * thickness);
    float low = 1.0 - smoothstep(-0.02, 0.14, (point.y - eye.y) / range);
    vec3 blue = mix(midSky * 0.92, horizon, 0.14);
    return vec4(mix(blue, horizon, low * smoothstep(0.2, 0.95, amount)), amount);
}
