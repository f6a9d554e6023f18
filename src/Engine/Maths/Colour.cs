namespace Harrowmere.Engine;

/// <summary>A colour as it is seen on the screen, each part from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    private const float Gamma = 2.2f;

    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>The colour in linear RGB, as lighting wants it.</summary>
    public Vector3 Linear => new(MathF.Pow(R, Gamma), MathF.Pow(G, Gamma), MathF.Pow(B, Gamma));

    /// <summary>Four bytes with red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector4 Parts => new(R, G, B, A);

    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour FromParts(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Colour Mix(Colour from, Colour to, float factor) =>
        FromParts(Vector4.Lerp(from.Parts, to.Parts, Maths.Clamp01(factor)));

    public static Colour operator *(Colour first, Colour second) => FromParts(first.Parts * second.Parts);

    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
