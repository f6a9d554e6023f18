// The shadow map is three nested cascades seen from the sun, and a small layer round what a camera far from the
// stand looks at. A point uses the finest one that holds it.
#if !defined(SHADOWED) && !defined(SHADOWED_AT_CORNERS)

#define castShadowPoint(point, normal)
#define sunShare() 1.0

#else

// The point is lifted off its surface by about a texel, so that the surface does not shadow itself.
// In the close-up layer a texel is finer, and so is the lift, or the shadows there would stand off from their casters.
vec3 shadowPointOf(vec3 point, vec3 normal)
{
    float lift = shadowTexel * clamp(distance(point, stand) / shadowReach, 0.2, 1.0);
    vec2 closeUp = (worldToShadow * vec4(point, 1.0)).xy * closeUpCascade.xy + closeUpCascade.zw;
    if (closeUpCascade.x > 0.0 && max(abs(closeUp.x), abs(closeUp.y)) < 1.0)
        lift = min(lift, shadowTexel / closeUpCascade.x);
    return (worldToShadow * vec4(point + normal * lift, 1.0)).xyz;
}

uniform sampler2DArrayShadow shadowMap;

#if defined(ONE_LAYER) && !defined(VERTEX)

// The whole mesh lies in one layer: the zoom from the widest cascade to that layer's texture coordinates, and its index.
uniform vec4 layerZoom;
uniform int layerIndex;

float sunShareAt(vec3 point)
{
    return texture(shadowMap, vec4(point.xy * layerZoom.xy + layerZoom.zw, float(layerIndex), point.z));
}

#else

// A point's place in the nearer cascades and the close-up layer, each the point in the widest cascade moved and scaled.
vec2 inNear(vec2 point) { return point * nearCascade.xy + nearCascade.zw; }
vec2 inMiddle(vec2 point) { return point * middleCascade.xy + middleCascade.zw; }
vec2 inCloseUp(vec2 point) { return point * closeUpCascade.xy + closeUpCascade.zw; }

// Looks in the finest layer that holds the point, given its place in each.
float sunShareAmong(vec3 point, vec2 near, vec2 middle, vec2 closeUp)
{
    const float inside = 0.995;
    vec3 place = vec3(point.xy, 2.0);
    place = max(abs(middle.x), abs(middle.y)) < inside ? vec3(middle, 1.0) : place;
#ifndef BEYOND_NEAR
    place = max(abs(near.x), abs(near.y)) < inside ? vec3(near, 0.0) : place;
#endif
#ifndef BEYOND_CLOSE_UP
    place = closeUpCascade.x > 0.0 && max(abs(closeUp.x), abs(closeUp.y)) < inside ? vec3(closeUp, 3.0) : place;
#endif
    return texture(shadowMap, vec4(place.xy * 0.5 + 0.5, place.z, point.z));
}

float sunShareAt(vec3 point)
{
    return sunShareAmong(point, inNear(point.xy), inMiddle(point.xy), inCloseUp(point.xy));
}

#endif

#if defined(SHADOWED_AT_CORNERS) && defined(VERTEX)

// 1 in the sun and 0 in shadow, at this corner; the surface's colour is mixed by it before it is passed on.
float cornerSunShare;

void castShadowPoint(vec3 point, vec3 normal)
{
    cornerSunShare = sunShareAt(shadowPointOf(point, normal));
}

#elif defined(SHADOWED_AT_CORNERS)

// Its pixels look into no shadow map: they blend the colours mixed at the corners.

#elif defined(VERTEX)

out vec3 shadowPoint;
#if !defined(ONE_LAYER) && !defined(SOFT_SHADOWS)
// The point's place in each finer layer moves across a triangle as the point does, so it is found at the corners and
// each pixel only chooses, which is much cheaper for the rasteriser than working it out again.
out vec4 inNearer;
#ifndef BEYOND_CLOSE_UP
out vec2 inCloser;
#endif
#endif

void castShadowPoint(vec3 point, vec3 normal)
{
    shadowPoint = shadowPointOf(point, normal);
#if !defined(ONE_LAYER) && !defined(SOFT_SHADOWS)
    inNearer = vec4(inNear(shadowPoint.xy), inMiddle(shadowPoint.xy));
#ifndef BEYOND_CLOSE_UP
    inCloser = inCloseUp(shadowPoint.xy);
#endif
#endif
}

#else

in vec3 shadowPoint;
#if !defined(ONE_LAYER) && !defined(SOFT_SHADOWS)
in vec4 inNearer;
#ifdef BEYOND_CLOSE_UP
const vec2 inCloser = vec2(0.0);
#else
in vec2 inCloser;
#endif
#endif

// 1 in the sun and 0 in shadow.
float sunShare()
{
#ifdef SOFT_SHADOWS
    const int taps = 24;
    const float goldenAngle = 2.39996;
    float share = 0.0;
    for (int tap = 0; tap < taps; tap++)
    {
        vec2 spiral = vec2(cos(tap * goldenAngle), sin(tap * goldenAngle)) * sqrt((tap + 0.5) / taps);
        share += sunShareAt(shadowPoint + vec3(spiral, -1.0) * shadowSoftness);
    }
    return share / taps;
#elif defined(ONE_LAYER)
    return sunShareAt(shadowPoint);
#else
    return sunShareAmong(shadowPoint, inNearer.xy, inNearer.zw, inCloser);
#endif
}

#endif

#endif
