using Harrowmere.Desktop;
using SkiaSharp;

namespace Harrowmere.Dev;

/// <summary>
/// The real renderer without a display. Make it before the scene, since it sets the screen's density. A size of another
/// shape than the screen's shows the middle of the screen.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly int width;
    private readonly int height;

    public OffscreenView(int width, int height)
    {
        (this.width, this.height) = (width, height);
        Renderer = new Renderer(window);
        Screen.Density = DensityFor(width, height);
    }

    public Renderer Renderer { get; }

    /// <summary>The least density at which the screen covers a size.</summary>
    public static float DensityFor(int width, int height) =>
        MathF.Max((float)width / Screen.Width, (float)height / Screen.Height);

    /// <summary>Draws the current world, and waits until the picture is finished.</summary>
    public void Draw()
    {
        // A size such as 540 x 960 is meant to be the whole screen, though its shape is a hair off.
        const int Slack = 2;
        (int fullWidth, int fullHeight) = ((int)(Screen.Width * Screen.Density), (int)(Screen.Height * Screen.Density));
        Renderer.Draw(
            fullWidth <= width + Slack ? width : fullWidth, fullHeight <= height + Slack ? height : fullHeight);
        Renderer.Finish();
    }

    /// <summary>Draws the current world into a PNG file.</summary>
    public void Save(string path)
    {
        Draw();
        PixelTexture drawn = Renderer.ReadPicture();
        var format = new SKImageInfo(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage upsideDown = SKImage.FromPixelCopy(format, drawn.Pixels);
        Png.Paint(path, width, height, canvas =>
        {
            canvas.Scale(1, -1, 0, height / 2f);
            canvas.DrawImage(
                upsideDown, (width - drawn.Width) / 2, (height - drawn.Height) / 2, SKSamplingOptions.Default);
        });
    }

    public void Dispose() => window.Dispose();
}
