// The triangles of a draw list: a colour times a texture, both premultiplied.
VARYING vec2 texturePoint;
VARYING vec4 colour;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 straightColour;
uniform mat4 toClip;

void main()
{
    texturePoint = uv;
    colour = vec4(straightColour.rgb * straightColour.a, straightColour.a);
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = colour * texture(picture, texturePoint);
#else
    pixel = colour;
#endif
}

#endif
