namespace Harrowmere.Engine;

/// <summary>
/// A picture that the renderer can sample. (0, 0) is its bottom left corner and its alpha is premultiplied.
/// </summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>What it takes of the graphics memory once uploaded: four bytes a texel.</summary>
    public long Bytes => (long)Width * Height * 4;
}
