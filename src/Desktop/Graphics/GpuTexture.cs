namespace Harrowmere.Desktop;

/// <summary>An RGBA texture on the GPU.</summary>
internal sealed unsafe class GpuTexture : IGpuCopy
{
    private readonly GL gl;

    /// <summary>Makes one whose content is yet to be drawn.</summary>
    public GpuTexture(Gpu gpu, int width, int height)
    {
        gl = gpu.Gl;
        Bytes = 4L * width * height;
        Handle = gpu.CreateTexture(GLEnum.Texture2D);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width,
            (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    public GpuTexture(Gpu gpu, PixelTexture source)
        : this(gpu, source.Width, source.Height)
    {
        if (source.HasMipmaps)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        source.MarkChanged(0, source.Height);
    }

    public uint Handle { get; }

    public long Bytes { get; }

    public void Bind() => gl.BindTexture(GLEnum.Texture2D, Handle);

    /// <summary>Binds it, and uploads the rows that have changed in its source.</summary>
    public void Bind(PixelTexture source)
    {
        Bind();
        (int firstRow, int rowCount) = source.TakeChanges();
        if (rowCount == 0)
            return;

        ReadOnlySpan<byte> rows = source.Pixels.AsSpan(firstRow * source.Width * 4, rowCount * source.Width * 4);
        gl.TexSubImage2D(
            GLEnum.Texture2D, 0, 0, firstRow, (uint)source.Width,
            (uint)rowCount, GLEnum.Rgba, GLEnum.UnsignedByte, rows);
        if (source.HasMipmaps)
            gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
