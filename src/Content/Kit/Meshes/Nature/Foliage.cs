namespace Harrowmere.Content;

/// <summary>The leaves of a tree or bush.</summary>
/// <param name="Shade">Their paint low down and inside the crown.</param>
/// <param name="Lit">Their paint on top.</param>
/// <param name="Leaves">How many each clump carries.</param>
/// <param name="LeafSize">Half a leaf's length; far trees take fewer and larger leaves.</param>
public sealed record Foliage(Paint Shade, Paint Lit, int Leaves = 40, float LeafSize = 0.38f)
{
    public static readonly Foliage Green = new(Paint.Hex(0x3A7A34), Paint.Hex(0xB0CC48));
    public static readonly Foliage Amber = new(Paint.Hex(0xC8561C), Paint.Hex(0xFFBE38));
    public static readonly Foliage Gold = new(Paint.Hex(0xB88A1C), Paint.Hex(0xF6DC50));
    public static readonly Foliage Shrub = new(Paint.Hex(0x2F6A30), Paint.Hex(0x86B040));
}
