using System.Buffers;

namespace Harrowmere.Engine;

/// <summary>
/// A texture that is written a piece at a time and kept by the renderer alone: a piece waits here only until the
/// renderer has put it on the GPU, so that a page of sprites takes its memory once, on the GPU's side, and not a second
/// time as an array of its own. What is written on it exists nowhere else, so one renderer draws it.
/// </summary>
public sealed class AtlasPage(int width, int height) : Texture(width, height)
{
    private readonly Queue<Piece> waiting = new();

    /// <summary>
    /// Whether its owner has given it up: nothing will be written on it again, and once nothing has drawn it for a
    /// while, it may go from the GPU. What was drawn from it in the frame that gave it up still shows, so what waits to
    /// be uploaded still does.
    /// </summary>
    public bool IsRetired { get; private set; }

    /// <summary>
    /// The most bytes of a piece that come from the pool: the glyphs and icons drawn in play. The pool would keep a
    /// large picture's array for good, for the one time that it is drawn.
    /// </summary>
    private const int LargestPooled = 1 << 16;

    /// <summary>
    /// Pixels for a piece; those of a small one from a pool that they go back to once uploaded (<see cref="Uploaded" />),
    /// so that a sprite drawn in play allocates nothing. There may be more than a piece of that size takes.
    /// </summary>
    public static byte[] Rent(int width, int height)
    {
        int length = width * height * 4;
        return length <= LargestPooled ? ArrayPool<byte>.Shared.Rent(length) : new byte[length];
    }

    /// <summary>Hands the pixels of a piece that is on the GPU back to the pool, if they came from it.</summary>
    public static void Uploaded(Piece piece)
    {
        if (piece.Pixels.Length <= LargestPooled)
            ArrayPool<byte>.Shared.Return(piece.Pixels);
    }

    /// <summary>
    /// Puts pixels at a place: rows from the bottom up, four bytes a pixel, premultiplied, in an array from
    /// <see cref="Rent" />.
    /// </summary>
    public void Write(Piece piece) => waiting.Enqueue(piece);

    /// <summary>The oldest piece that the renderer has yet to put on the GPU, which it takes.</summary>
    public bool TryTake(out Piece piece) => waiting.TryDequeue(out piece);

    public void Retire() => IsRetired = true;

    /// <summary>A rectangle of pixels and where it goes, in pixels from the bottom left corner.</summary>
    public readonly record struct Piece(int X, int Y, int Width, int Height, byte[] Pixels)
    {
        /// <summary>Its own pixels, without what the pool's array has beyond them.</summary>
        public ReadOnlySpan<byte> Span => Pixels.AsSpan(0, Width * Height * 4);
    }
}
