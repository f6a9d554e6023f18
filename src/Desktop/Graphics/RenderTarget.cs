namespace Harrowmere.Desktop;

/// <summary>
/// Somewhere to draw: the finished picture, into which what the cameras drew in the context's shared
/// <see cref="SampleStore" /> is resolved.
/// </summary>
internal sealed class RenderTarget(Gpu gpu) : IGpuCopy
{
    private GpuTexture? picture;
    private uint finished;

    public int Width { get; private set; }
    public int Height { get; private set; }

    private Rect Area => new(0, 0, Width, Height);

    /// <summary>The picture; the samples are the shared store's.</summary>
    public long Bytes => 4L * Width * Height;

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

    /// <summary>Draws into the shared samples, which hold what another target drew there until they are cleared.</summary>
    public void DrawToSamples() => gpu.Samples.DrawInto(Width, Height);

    public void Resolve() => gpu.Copy(gpu.Samples.FrameBuffer, finished, Area, ClearBufferMask.ColorBufferBit);

    public void DrawToPicture() => DrawTo(finished);

    /// <summary>Copies the resolved picture and the depths that the cameras drew into a frame buffer of that size.</summary>
    public void CopyPictureAndDepthTo(uint frameBuffer, bool withDepth)
    {
        gpu.Copy(finished, frameBuffer, Area, ClearBufferMask.ColorBufferBit);
        if (withDepth)
            gpu.Copy(gpu.Samples.FrameBuffer, frameBuffer, Area, ClearBufferMask.DepthBufferBit);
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
        gpu.Gl.DeleteFramebuffer(finished);
        (picture, finished) = (null, 0);
    }

    private void DrawTo(uint frameBuffer)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gpu.SetViewport(Width, Height);
    }
}
