// What one camera's picture has in common. SceneBlock.cs has the same layout.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 nearCascade;
    vec4 middleCascade;
    vec3 stand;        float shadowReach;
    vec3 eye;          float time;
    vec3 toSun;        float hazeDensity;
    vec3 sunLight;     float hazeStart;
    vec3 skyLight;     float shadowTexel;
    vec3 groundBounce; float shadowSoftness;
    vec3 toFill;
    vec3 horizon;
    vec3 midSky;
    vec3 zenith;
    vec3 viewRight;
    vec3 viewUp;
    vec3 viewAhead;
    vec4 lamp;         // the brightest point light's position, and its reach in w
    vec4 lampLight;    // its colour times its intensity
    vec4 closeUpCascade; // the zoom to the layer round a camera far from the stand, or zero
};
