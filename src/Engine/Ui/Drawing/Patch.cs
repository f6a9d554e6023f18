namespace Harrowmere.Engine;

/// <summary>A rectangle of a texture.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Rect(0, 0, 1, 1));

    /// <summary>The part between two corners that are given as shares of it.</summary>
    public Patch Part(Vector2 min, Vector2 max) =>
        new(Texture, new Rect(Uv.Min + Uv.Size * min, Uv.Size * (max - min)));
}
