using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Harrowmere.Engine;

/// <summary>
/// The pages that sprites and glyphs share, filled shelf by shelf as they are first drawn. When a page is full, what the
/// older pages hold is forgotten and drawn again on the new page when it is next shown, so that a long run holds about
/// one page rather than one for every few screens it has shown. A picture too large to share a page has one of its own,
/// which is given up once the picture has not been shown for a while. It starts afresh when the screen's density
/// changes or it has grown too large. The pages are kept on the GPU alone (<see cref="AtlasPage" />).
/// </summary>
internal sealed class Atlas
{
    /// <summary>A page's side at a density of one or more; at a lower one the same pictures take fewer pixels.</summary>
    private const int PageSize = 2048;

    private const int PageStep = 256;
    private const int LargestSharedArea = 600 * 600;
    private const long Budget = 24_000_000;
    private const int ShelfStep = 8;

    /// <summary>
    /// A page that filled up sooner than this after it was opened is kept with the next, so that a screen with more than
    /// a page of pictures is not drawn afresh again and again.
    /// </summary>
    private const int LeastPageFrames = 2 * Clock.FramesPerSecond;

    /// <summary>
    /// How long a picture on a page of its own is kept unshown: long enough for a screen that is left and come back
    /// to, short enough that a battle does not hold the lobby's pictures, nor the lobby those of every loading screen.
    /// </summary>
    private const int LargestKeptUnshown = 5 * Clock.FramesPerSecond;

    private readonly List<(AtlasPage Page, int OpenedAt)> pages = [];

    /// <summary>The pictures on pages of their own, by page, and the frame in which each was last shown.</summary>
    private readonly Dictionary<Texture, int> alone = [];

    private int sweptAt = -1;
    private readonly List<Shelf> shelves = [];
    private AtlasPage? page;
    private Patch? white;
    private int freeRow;
    private long pixelsHeld;
    private float density;
    private int pageSize = PageSize;

    public Dictionary<(Sprite Sprite, int Width, int Height, bool Grey), Patch> Sprites { get; } = [];
    public Dictionary<GlyphKey, GlyphPicture> Glyphs { get; } = [];

    /// <summary>Plain white on a shared page, so that a plain fill does not cost a draw call.</summary>
    public Patch White => white ??= Add(2, 2, static canvas => canvas.Clear(SKColors.White));

    /// <summary>The picture of a sprite if it has been rasterised at that size, which is then shown.</summary>
    public bool TryGetSprite((Sprite Sprite, int Width, int Height, bool Grey) key, out Patch patch)
    {
        if (!Sprites.TryGetValue(key, out patch))
            return false;
        ref int shownAt = ref CollectionsMarshal.GetValueRefOrNullRef(alone, patch.Texture);
        if (!Unsafe.IsNullRef(ref shownAt))
            shownAt = Clock.Frame;
        return true;
    }

    public void DropIfStale()
    {
        if (sweptAt != Clock.Frame)
        {
            sweptAt = Clock.Frame;
            ForgetUnshown();
        }

        if (density == Screen.Density && pixelsHeld <= Budget * MathF.Max(1, density))
            return;
        (density, page, white, pixelsHeld) = (Screen.Density, null, null, 0);
        pageSize = Math.Min(PageSize, (int)MathF.Ceiling(PageSize * density / PageStep) * PageStep);
        shelves.Clear();
        foreach ((AtlasPage held, _) in pages)
            held.Retire();
        pages.Clear();
        foreach (Texture held in alone.Keys)
            ((AtlasPage)held).Retire();
        alone.Clear();
        Sprites.Clear();
        Glyphs.Clear();
    }

    /// <summary>Rasterises a picture, which is drawn with y pointing down, and finds it a place.</summary>
    public Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        (AtlasPage texture, int x, int y) = Reserve(width + 2, height + 2);
        texture.Write(new AtlasPage.Piece(x, y, width + 2, height + 2, WithRim(bitmap)));
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Rect(new Vector2(x + 1, y + 1) / size, new Vector2(width, height) / size));
    }

    /// <summary>
    /// The picture turned upright, with a rim that repeats its outermost pixels, so that filtering never reaches a
    /// neighbour.
    /// </summary>
    private static byte[] WithRim(SKBitmap bitmap)
    {
        const int Pixel = 4;
        (int rowLength, int height) = (bitmap.Width * Pixel, bitmap.Height);
        int rimmedLength = rowLength + 2 * Pixel;
        byte[] rimmed = AtlasPage.Rent(bitmap.Width + 2, height + 2);
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < height + 2; row++)
        {
            ReadOnlySpan<byte> source = pixels.Slice(Math.Clamp(height - row, 0, height - 1) * rowLength, rowLength);
            Span<byte> target = rimmed.AsSpan(row * rimmedLength, rimmedLength);
            source[..Pixel].CopyTo(target);
            source.CopyTo(target[Pixel..]);
            source[^Pixel..].CopyTo(target[(Pixel + rowLength)..]);
        }

        return rimmed;
    }

    private (AtlasPage Texture, int X, int Y) Reserve(int width, int height)
    {
        if (width * height > LargestSharedArea || Math.Max(width, height) > pageSize)
        {
            AtlasPage own = NewTexture(width, height);
            alone[own] = Clock.Frame;
            return (own, 0, 0);
        }

        Shelf shelf = shelves.FindLast(candidate => candidate.Takes(width, height)) ?? OpenShelf(height);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Row);
    }

    private Shelf OpenShelf(int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (page is null || freeRow + height > pageSize)
        {
            // What is drawn together should share a page, so the old page's gaps are given up.
            ForgetOldPages();
            (page, freeRow, white) = (NewTexture(pageSize, pageSize), 0, null);
            pages.Add((page, Clock.Frame));
            shelves.Clear();
        }

        shelves.Add(new Shelf(page, freeRow, height));
        freeRow += height;
        return shelves[^1];
    }

    /// <summary>
    /// Forgets the pictures on the pages that have been open for a while. What the current frame has drawn from them
    /// still holds them; the renderer lets their copies go once nothing has drawn them for a while.
    /// </summary>
    private void ForgetOldPages()
    {
        HashSet<Texture> forgotten =
            [.. pages.Where(held => Clock.Frame - held.OpenedAt >= LeastPageFrames).Select(held => held.Page)];
        if (forgotten.Count == 0)
            return;
        foreach ((AtlasPage held, _) in pages.Where(held => forgotten.Contains(held.Page)))
            held.Retire();
        pages.RemoveAll(held => forgotten.Contains(held.Page));
        pixelsHeld -= forgotten.Sum(texture => (long)texture.Width * texture.Height);
        foreach (((Sprite, int, int, bool) key, Patch patch) in Sprites)
        {
            if (forgotten.Contains(patch.Texture))
                Sprites.Remove(key);
        }

        foreach ((GlyphKey key, GlyphPicture picture) in Glyphs)
        {
            if (forgotten.Contains(picture.Patch.Texture))
                Glyphs.Remove(key);
        }
    }

    /// <summary>
    /// Gives up the pages of the pictures that have gone unshown for a while; one is rasterised again when it is next
    /// shown. Nothing drawn lately holds them, so their copies go from the GPU soon after.
    /// </summary>
    private void ForgetUnshown()
    {
        foreach ((Texture held, int shownAt) in alone)
        {
            if (Clock.Frame - shownAt <= LargestKeptUnshown)
                continue;
            alone.Remove(held);
            ((AtlasPage)held).Retire();
            pixelsHeld -= (long)held.Width * held.Height;
            foreach (((Sprite, int, int, bool) key, Patch patch) in Sprites)
            {
                if (patch.Texture == held)
                    Sprites.Remove(key);
            }
        }
    }

    private AtlasPage NewTexture(int width, int height)
    {
        pixelsHeld += width * height;
        return new AtlasPage(width, height) { Name = "UI atlas" };
    }

    private sealed record Shelf(AtlasPage Page, int Row, int Height)
    {
        public int Used { get; set; }

        public bool Takes(int width, int height) =>
            Used + width <= Page.Width && height <= Height && Height <= height * 3 / 2 + ShelfStep;
    }
}
