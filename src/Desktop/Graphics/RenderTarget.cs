namespace Harrowmere.Desktop;

/// <summary>
/// Somewhere to draw: a multisampled store for cameras, and the finished picture that it is resolved into.
/// </summary>
internal sealed class RenderTarget(Gpu gpu) : IGpuCopy
{
    private const int Samples = 4;

    private GpuTexture? picture;
    private uint finished;
    private (uint FrameBuffer, uint Colour, uint Depth) sampled;

    public int Width { get; private set; }
    public int Height { get; private set; }

    private Rect Area => new(0, 0, Width, Height);

    /// <summary>The picture, and the samples of colour and depth.</summary>
    public long Bytes => 4L * Width * Height * (1 + (sampled.FrameBuffer == 0 ? 0 : 2 * Samples));

    /// <summary>A new size starts with a clear picture.</summary>
    public void Resize(int width, int height)
    {
        if (picture is not null && (width, height) == (Width, Height))
            return;

        Dispose();
        (Width, Height) = (width, height);
        picture = new GpuTexture(gpu, width, height);
        finished = gpu.CreateFrameBuffer();
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        gpu.ClearColour(Colour.Clear);
    }

    public void DrawToSamples()
    {
        if (sampled.FrameBuffer == 0)
        {
            sampled = (
                gpu.CreateFrameBuffer(),
                gpu.AttachStore(GLEnum.ColorAttachment0, GLEnum.Rgba8, Width, Height, Samples),
                gpu.AttachStore(GLEnum.DepthAttachment, GLEnum.DepthComponent24, Width, Height, Samples));
        }

        DrawTo(sampled.FrameBuffer);
    }

    public void Resolve() => gpu.Copy(sampled.FrameBuffer, finished, Area, ClearBufferMask.ColorBufferBit);

    public void DrawToPicture() => DrawTo(finished);

    /// <summary>Copies the resolved picture and the depths that the cameras drew into a frame buffer of that size.</summary>
    public void CopyPictureAndDepthTo(uint frameBuffer, bool withDepth)
    {
        gpu.Copy(finished, frameBuffer, Area, ClearBufferMask.ColorBufferBit);
        if (withDepth)
            gpu.Copy(sampled.FrameBuffer, frameBuffer, Area, ClearBufferMask.DepthBufferBit);
    }

    public void BindAsTexture() => gpu.Gl.BindTexture(GLEnum.Texture2D, picture?.Handle ?? 0);

    public void CopyToWindow(Vector2 corner) => gpu.Copy(finished, 0, Area, ClearBufferMask.ColorBufferBit, corner);

    public PixelTexture Read()
    {
        var copy = new PixelTexture(Width, Height);
        gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, finished);
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, copy.Pixels.AsSpan());
        return copy;
    }

    public void Dispose()
    {
        picture?.Dispose();
        gpu.Gl.DeleteFramebuffers([finished, sampled.FrameBuffer]);
        gpu.Gl.DeleteRenderbuffers([sampled.Colour, sampled.Depth]);
        (picture, finished, sampled) = (null, 0, default);
    }

    private void DrawTo(uint frameBuffer)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gpu.SetViewport(Width, Height);
    }
}
