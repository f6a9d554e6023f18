// What every shader of a mesh shares: placing its vertices, and finishing its pixels.
uniform vec4 tint;
uniform vec4 flash;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 albedo;
layout(location = 3) in vec3 surface; // openness, gloss, extra

#if defined(TEXTURED) || defined(LAYERED)
layout(location = 4) in vec2 uv;
out vec2 texturePoint;
#endif

#ifdef SKINNED
layout(location = 5) in uvec2 boneIndices;
layout(location = 6) in float secondWeight;
layout(std140) uniform Bones
{
    mat4 bones[256];
};
#else
uniform mat4 meshToWorld;
uniform vec3 normalScale;
#endif

void place(out vec3 worldPoint, out vec3 worldNormal)
{
#ifdef SKINNED
    mat4 pose = bones[boneIndices.x] * (1.0 - secondWeight) + bones[boneIndices.y] * secondWeight;
    worldPoint = (pose * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(pose) * normal);
#else
    worldPoint = (meshToWorld * vec4(position, 1.0)).xyz;
    worldNormal = normalize(mat3(meshToWorld) * (normal * normalScale));
#endif
#if defined(TEXTURED) || defined(LAYERED)
    texturePoint = uv;
#endif
}

#else

#if defined(TEXTURED) || defined(LAYERED)
in vec2 texturePoint;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
#endif
#ifdef LAYERED
// Each channel of the mask lays one layer over the main texture; a layer that is not set has its own 0 in layersOn.
uniform sampler2D mask;
uniform sampler2D layers[4];
uniform vec4 layersOn;
#endif

out vec4 pixel;

// Writes the pixel with premultiplied alpha.
void finish(vec3 colour)
{
    pixel = vec4(colour, 1.0);
#ifdef TEXTURED
    vec4 painted = texture(picture, texturePoint);
#else
    vec4 painted = vec4(1.0);
#endif
#ifdef LAYERED
    vec4 share = texture(mask, texturePoint) * layersOn;
    painted = mix(painted, texture(layers[0], texturePoint), share.r);
    painted = mix(painted, texture(layers[1], texturePoint), share.g);
    painted = mix(painted, texture(layers[2], texturePoint), share.b);
    painted = mix(painted, texture(layers[3], texturePoint), share.a);
#endif
    pixel *= painted;
#ifdef BLENDED
    pixel *= tint.a;
#else
    pixel.a = 1.0;
#endif
}

#endif
