namespace Harrowmere.Content;

/// <summary>
/// The white shapes that particles are made of. They share one texture, so an effect takes few draw calls.
/// </summary>
public enum Speck
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A crisp round dot.</summary>
    Dot,

    /// <summary>A lumpy cloud, lit from above.</summary>
    Puff,
    Ring,

    /// <summary>A four-pointed flash.</summary>
    Star,
    Leaf,

    /// <summary>An angular piece of something broken.</summary>
    Chip,

    /// <summary>A drop or spark whose head is at the top.</summary>
    Streak,
}

public static class Specks
{
    private const int Cell = 64;

    private static readonly Speck[] All = Enum.GetValues<Speck>();

    public static Texture Texture { get; } = Draw();

    /// <summary>A style of one shape, to be filled in with <c>with</c>.</summary>
    public static ParticleStyle Of(Speck speck) =>
        new() { Texture = Texture, Uv = new Rect((float)speck / All.Length, 0, 1f / All.Length, 1) };

    /// <summary>A tree with one emitter for each style.</summary>
    public static SceneObject Effect(params ReadOnlySpan<ParticleStyle> styles)
    {
        var effect = new SceneObject();
        foreach (ParticleStyle style in styles)
            new SceneObject("Particles", effect).Add(new ParticleEmitter { Style = style });
        return effect;
    }

    private static PixelTexture Draw()
    {
        var texture = new PixelTexture(Cell * All.Length, Cell);
        for (int pixel = 0; pixel < texture.Width * Cell; pixel++)
        {
            (int y, int x) = Math.DivRem(pixel, texture.Width);
            Vector2 at = (new Vector2(x % Cell, y) + new Vector2(0.5f)) / Cell * 2.1f - new Vector2(1.05f);
            Speck speck = All[x / Cell];
            float alpha = Cover(speck, at);
            float light = alpha * (speck is Speck.Puff or Speck.Leaf or Speck.Chip ? Maths.Mix(
                0.78f, 1, 0.6f + at.Y - at.X / 2) : 1);
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(pixel * 4), new Colour(light, light, light, alpha).Packed);
        }

        return texture;
    }

    /// <summary>How much of a point the shape covers; it lies within -1 to 1.</summary>
    private static float Cover(Speck speck, Vector2 at)
    {
        float radius = at.Length();
        float angle = MathF.Atan2(at.Y, at.X);
        return speck switch
        {
            Speck.Glow => MathF.Pow(Maths.SmoothFraction(1, 0, radius), 1.5f),
            Speck.Dot => Maths.SmoothFraction(1, 0.85f, radius),
            Speck.Puff =>
                Maths.SmoothFraction(0.04f, -0.22f, radius - 0.76f - 0.2f * MathF.Abs(MathF.Sin(angle * 2.5f))),
            Speck.Ring => Maths.SmoothFraction(0.14f, 0.02f, MathF.Abs(radius - 0.84f)),
            Speck.Star => Maths.SmoothFraction(1.05f, 0.75f, MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y))),
            Speck.Leaf => Maths.SmoothFraction(0, -0.08f, MathF.Abs(at.X) - 0.5f * (1 - at.Y * at.Y)),
            Speck.Chip =>
                Maths.SmoothFraction(
                    0,
                    -0.08f,
                    MathF.Max(
                        MathF.Max(at.X + at.Y * 0.5f - 0.5f, at.Y * 0.3f - at.X - 0.55f), at.X * 0.3f - at.Y - 0.7f)),
            _ =>
                Maths.SmoothFraction(
                    1, 0.4f, new Vector2(at.X / MathF.Max(0.45f + 0.35f * at.Y, 0.05f), at.Y).Length()),
        };
    }
}
