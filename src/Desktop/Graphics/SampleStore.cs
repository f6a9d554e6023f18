namespace Harrowmere.Desktop;

/// <summary>
/// The multisampled colour and depth that cameras draw into before their picture is resolved. A target's samples
/// matter only from the moment its cameras start until its picture is resolved and its effects have read its depths,
/// and the targets are drawn one after another, so every target of a context shares one store, the size of the
/// largest: a camera texture then takes only its picture.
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

    /// <summary>Grows, if it must, to hold an area of a size from its corner, and binds it to be drawn into.</summary>
    public void DrawInto(int width, int height)
    {
        if (width > Width || height > Height)
        {
            (int wide, int high) = (Math.Max(width, Width), Math.Max(height, Height));
            Dispose();
            (Width, Height) = (wide, high);
            FrameBuffer = gpu.CreateFrameBuffer();
            colour = gpu.AttachStore(GLEnum.ColorAttachment0, GLEnum.Rgba8, Width, Height, Samples);
            depth = gpu.AttachStore(GLEnum.DepthAttachment, GLEnum.DepthComponent24, Width, Height, Samples);
        }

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
