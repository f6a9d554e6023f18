// What every shader of a mesh shares: placing its vertices, and finishing its pixels.
uniform vec4 tint;
uniform vec4 flash;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 albedo;
layout(location = 3) in vec3 surface; // openness, gloss, extra

#ifdef TEXTURED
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
#ifdef TEXTURED
    texturePoint = uv;
#endif
}

#else

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif

out vec4 pixel;

// Writes the pixel with premultiplied alpha.
void finish(vec3 colour)
{
    pixel = vec4(colour, 1.0);
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
#ifdef BLENDED
    pixel *= tint.a;
#else
    pixel.a = 1.0;
#endif
}

#endif
