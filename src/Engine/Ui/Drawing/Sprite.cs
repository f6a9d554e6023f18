using SkiaSharp;

namespace Harrowmere.Engine;

/// <summary>A picture for an <see cref="Image" />, with a natural size in canvas units.</summary>
public abstract class Sprite : Asset
{
    private protected Sprite()
    {
    }

    public abstract Vector2 Size { get; }

    /// <summary>The margins that keep their size when it is stretched.</summary>
    public abstract Insets Border { get; }

    /// <summary>
    /// Its size is the root element's width and height, and its border that element's
    /// <c>data-slice="left top right bottom"</c>. The drawing is not parsed until it is first shown.
    /// </summary>
    public static Sprite FromSvg(string svg, string name = "") => new SvgSprite(svg) { Name = name };

    /// <summary>Shows pixels, or what a camera draws. A pixel is a unit unless a size is given.</summary>
    public static Sprite FromTexture(Texture texture, Vector2? size = null, Insets border = default) =>
        new TextureSprite(texture, size ?? new Vector2(texture.Width, texture.Height), border) { Name = texture.Name };

    /// <summary>
    /// A drawing as RGBA bytes with straight alpha, top row first, for use outside the game's screen.
    /// </summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>The picture, at about the given number of pixels if it has a choice.</summary>
    internal abstract Patch Show(Atlas atlas, Vector2 pixels, bool grey);

    /// <summary>Rasterises a drawing in natural units, unless the atlas has it already.</summary>
    private protected Patch Rasterised(Atlas atlas, int width, int height, bool grey)
    {
        if (!atlas.TryGetSprite((this, width, height, grey), out Patch patch))
            atlas.Sprites[(this, width, height, grey)] = patch = Rasterise(atlas, width, height, grey);
        return patch;
    }

    private protected abstract void Draw(SKCanvas canvas);

    private Patch Rasterise(Atlas atlas, int width, int height, bool grey) => atlas.Add(width, height, canvas =>
    {
        if (grey)
        {
            float[] luma = [0.3f, 0.59f, 0.11f, 0, 0];
            using var filter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        canvas.RestoreToCount(1);
    });
}
