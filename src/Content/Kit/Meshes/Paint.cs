namespace Harrowmere.Content;

/// <summary>What a surface is coated with: the three values of a <see cref="Vertex"/> that an artist chooses.</summary>
public readonly record struct Paint(Vector3 Albedo, float Gloss = 0, float Extra = 0)
{
    /// <summary>A paint from a colour as a picker shows it, such as 0x4F8A34.</summary>
    public static Paint Hex(uint rgb, float gloss = 0) => new(Colour.Hex(rgb).Linear, gloss);

    /// <summary>Blends two paints; the amount is clamped to 0..1.</summary>
    public static Paint Mix(Paint from, Paint to, float amount)
    {
        float t = Math.Clamp(amount, 0, 1);
        return new Paint(
            Vector3.Lerp(from.Albedo, to.Albedo, t),
            float.Lerp(from.Gloss, to.Gloss, t),
            float.Lerp(from.Extra, to.Extra, t));
    }

    /// <summary>The same paint, lighter above 1 and darker below.</summary>
    public static Paint operator *(Paint paint, float brightness) => paint with { Albedo = paint.Albedo * brightness };

    /// <summary>The same paint on something that the wind moves by so many units.</summary>
    public Paint Swaying(float reach) => this with { Extra = reach };

    /// <summary>The same paint with each channel scaled, for a warmer or cooler shade of it.</summary>
    public Paint Tinted(float red, float green, float blue) =>
        this with { Albedo = Albedo * new Vector3(red, green, blue) };
}
