namespace Harrowmere.Desktop;

/// <summary>An RGBA texture on the GPU.</summary>
internal sealed unsafe class GpuTexture : IGpuCopy
{
    /// <summary>Clear pixels, a band of which at a time clears a new atlas page.</summary>
    private static readonly byte[] ClearRows = new byte[1 << 18];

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

    /// <summary>Makes one for an atlas page, clear where nothing has been written yet.</summary>
    public GpuTexture(Gpu gpu, AtlasPage page)
        : this(gpu, page.Width, page.Height)
    {
        int rows = Math.Max(1, ClearRows.Length / (4 * page.Width));
        for (int row = 0; row < page.Height; row += rows)
        {
            int count = Math.Min(rows, page.Height - row);
            gl.TexSubImage2D(
                GLEnum.Texture2D, 0, 0, row, (uint)page.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte,
                (ReadOnlySpan<byte>)ClearRows.AsSpan(0, count * page.Width * 4));
        }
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

    /// <summary>Binds it, and uploads the pieces written on its page since the last call.</summary>
    public void Bind(AtlasPage page)
    {
        Bind();
        while (page.TryTake(out AtlasPage.Piece piece))
        {
            gl.TexSubImage2D(
                GLEnum.Texture2D, 0, piece.X, piece.Y, (uint)piece.Width, (uint)piece.Height, GLEnum.Rgba,
                GLEnum.UnsignedByte, piece.Span);
            AtlasPage.Uploaded(piece);
        }
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
