// A scan: a band of light that sweeps out from the eye across whatever the picture shows, as far as _ScanDistance.x.
uniform sampler2D picture;
uniform sampler2D depths;
uniform vec4 depthRange; // the camera's near and far, and the slice of the depth range that its depths lie in
uniform vec4 _ScanDistance;
uniform vec4 _ScanWidth;
uniform vec4 _ScanColor;

VARYING vec2 place;

#ifdef VERTEX

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    place = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

out vec4 pixel;

// How far ahead of the eye a stored depth lies.
float ahead(float stored)
{
    float unit = clamp((stored - depthRange.z) / (depthRange.w - depthRange.z), 0.0, 1.0);
    return depthRange.x * depthRange.y / (depthRange.y - unit * (depthRange.y - depthRange.x));
}

void main()
{
    vec4 seen = texture(picture, place);
    float stored = texture(depths, place).r;
    float behind = _ScanDistance.x - ahead(stored);
    float width = max(_ScanWidth.x, 0.01);

    // The front of the band is a bright line, and the light behind it fades out over the band's width; the sky, where
    // nothing was drawn, has no depth to light.
    bool inBand = stored < 1.0 && _ScanDistance.x > 0.0 && behind > 0.0 && behind < width;
    float fade = inBand ? pow(1.0 - behind / width, 3.0) : 0.0;
    float front = inBand ? 1.0 - smoothstep(0.0, 0.25, behind) : 0.0;
    pixel = vec4(seen.rgb + _ScanColor.rgb * ((fade * 0.55 + front * 0.6) * _ScanColor.a), seen.a);
}

#endif
