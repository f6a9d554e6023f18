namespace Harrowmere.Desktop;

/// <summary>
/// Somewhere to draw: multisampled samples for cameras, and the finished picture that they are resolved into. The
/// screen's samples are the context's <see cref="Gpu.Samples" />; a camera texture draws in those too while it fits in
/// them, and otherwise in samples of its own.
/// </summary>
/// <param name="isCameraTexture">Whether it is a camera texture's, and not the screen's.</param>
internal sealed class RenderTarget(Gpu gpu, bool isCameraTexture = false) : IGpuCopy
{
    private GpuTexture? picture;
    private uint finished;
    private SampleStore? ownSamples;

    /// <summary>The samples that the cameras drew in last.</summary>
    private SampleStore? drawnIn;

    public int Width { get; private set; }
    public int Height { get; private set; }

    private Rect Area => new(0, 0, Width, Height);

    /// <summary>The picture, and the samples of its own; the screen's are counted apart.</summary>
    public long Bytes => 4L * Width * Height + (ownSamples?.Bytes ?? 0);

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
        DrawTo(finished);
        gpu.ClearColour(Colour.Clear);
    }

    /// <summary>
    /// Draws into its samples, which hold what was drawn there last, by this target or another, until they are cleared.
    /// </summary>
    public void DrawToSamples()
    {
        SampleStore shared = gpu.Samples;
        if (!isCameraTexture)
            shared.Fit(Width, Height);
        if (shared.Holds(Width, Height))
        {
            ownSamples?.Dispose();
            (ownSamples, drawnIn) = (null, shared);
        }
        else
        {
            drawnIn = ownSamples ??= new SampleStore(gpu);
            ownSamples.Fit(Width, Height);
        }

        drawnIn.DrawInto(Width, Height);
    }

    public void Resolve() => gpu.Copy(drawnIn!.FrameBuffer, finished, Area, ClearBufferMask.ColorBufferBit);

    public void DrawToPicture() => DrawTo(finished);

    /// <summary>Copies the resolved picture and the depths that the cameras drew into a frame buffer of that size.</summary>
    public void CopyPictureAndDepthTo(uint frameBuffer, bool withDepth)
    {
        gpu.Copy(finished, frameBuffer, Area, ClearBufferMask.ColorBufferBit);
        if (withDepth)
            gpu.Copy(drawnIn!.FrameBuffer, frameBuffer, Area, ClearBufferMask.DepthBufferBit);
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
        ownSamples?.Dispose();
        gpu.Gl.DeleteFramebuffer(finished);
        (picture, finished, ownSamples, drawnIn) = (null, 0, null, null);
    }

    private void DrawTo(uint frameBuffer)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gpu.SetViewport(Width, Height);
    }
}
