/*
 * Holds a set of layers as the bits of one int, bit n for layer n, so that union, intersection and
 * complement are single bitwise operations.
 */
namespace Harrowmere.Engine;

/// <summary>A set of the 32 layers on which scene objects lie.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Of(0, 3) gives 1 | 8 = 9; a repeated layer changes nothing, and no layers give None.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask operator |(LayerMask first, LayerMask second) => new(first.Bits | second.Bits);

    public static LayerMask operator &(LayerMask first, LayerMask second) => new(first.Bits & second.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
