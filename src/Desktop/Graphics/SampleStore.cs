namespace Harrowmere.Desktop;

/// <summary>
/// The multisampled colour and depth that cameras draw into before their picture is resolved. A target's samples
/// matter only from the moment its cameras start until its picture is resolved and its effects have read its depths,
/// and the targets are drawn one after another, so the screen's samples serve every camera texture that fits in them
/// (<see cref="Gpu.Samples" />): such a texture then takes only its picture.
/// </summary>
internal sealed class SampleStore(Gpu gpu) : IDisposable
{
    public const int Samples = 4;

    private uint colour, depth;

    public uint FrameBuffer { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The samples of colour and depth.</summary>
    public long Bytes => 2L * 4 * Samples * Width * Height;

    /// <summary>Whether it holds an area of a size from its corner.</summary>
    public bool Holds(int width, int height) => FrameBuffer != 0 && width <= Width && height <= Height;

    /// <summary>Makes it of a size, if it is not.</summary>
    public void Fit(int width, int height)
    {
        if (FrameBuffer != 0 && (width, height) == (Width, Height))
            return;
        Dispose();
        (Width, Height) = (width, height);
        FrameBuffer = gpu.CreateFrameBuffer();
        colour = gpu.AttachStore(GLEnum.ColorAttachment0, GLEnum.Rgba8, Width, Height, Samples);
        depth = gpu.AttachStore(GLEnum.DepthAttachment, GLEnum.DepthComponent24, Width, Height, Samples);
    }

    /// <summary>Binds it to draw into an area of a size from its corner, which it holds.</summary>
    public void DrawInto(int width, int height)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, FrameBuffer);
        gpu.SetViewport(width, height, Width, Height);
    }

    public void Dispose()
    {
        if (FrameBuffer == 0)
            return;
        gpu.Gl.DeleteFramebuffer(FrameBuffer);
        gpu.Gl.DeleteRenderbuffers([colour, depth]);
        (FrameBuffer, colour, depth, Width, Height) = (0, 0, 0, 0, 0);
    }
}
