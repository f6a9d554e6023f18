/*
 * Hands over the whole texture as its patch, and asks for a raster copy only when a PixelTexture
 * must be grey; the cast in Draw relies on that test.
 */
using SkiaSharp;

namespace Harrowmere.Engine;

/// <summary>A sprite that is a whole texture. What a camera draws cannot be greyed.</summary>
internal sealed class TextureSprite(Texture texture, Vector2 size, Insets border) : Sprite
{
    public override Vector2 Size => size;
    public override Insets Border => border;

    internal override Patch Show(Atlas atlas, Vector2 pixels, bool grey) =>
        grey && texture is PixelTexture ? Rasterised(atlas, texture.Width, texture.Height, grey) : Patch.Whole(texture);

    private protected override void Draw(SKCanvas canvas)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, ((PixelTexture)texture).Pixels);
        // Mirrors about half the height, so y becomes size.Y - y: at a height of 40, 0 lands on
        // 40.
        canvas.Scale(1, -1, 0, size.Y / 2);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default);
    }
}
