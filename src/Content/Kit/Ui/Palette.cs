/*
 * Holds the fixed colours that the interface code reads by name, and picks the outline shade for a
 * hue. ButtonLook and Styling.Outlined go through OutlineOf, while TypeScale takes Ink directly
 * for its headline styles.
 */
namespace Harrowmere.Content;

/// <summary>The colours of the interface. The sprites under art/ use the same ones.</summary>
public static class Palette
{
    /// <summary>
    /// Also what OutlineOf returns for a hue without a case of its own, so Hue.Teal, the default of
    /// Styling.Outlined, gives this.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x0A2427);
    public static readonly Colour Well = Colour.Hex(0x0C2F31);
    public static readonly Colour Pine = Colour.Hex(0x1D6661);
    public static readonly Colour Rim = Colour.Hex(0x5DB8A2);
    public static readonly Colour Jade = Colour.Hex(0x22A08E);
    /// <summary>
    /// InkedForCream darkens a label only if its colour equals this, Cream or white, so a label in
    /// another shade keeps its colour.
    /// </summary>
    public static readonly Colour Mint = Colour.Hex(0xBFE8D8);
    public static readonly Colour Cream = Colour.Hex(0xFFF4DA);
    public static readonly Colour Sand = Colour.Hex(0xEEDAAE);
    /// <summary>
    /// Serves both as the text colour that InkedForCream sets and as the outline for Hue.Cream, so
    /// a change shows in both.
    /// </summary>
    public static readonly Colour Bark = Colour.Hex(0x57351A);
    public static readonly Colour Amber = Colour.Hex(0xFF9F1C);
    public static readonly Colour Gold = Colour.Hex(0xFFD54F);
    public static readonly Colour Green = Colour.Hex(0x3BAA2E);
    public static readonly Colour Lime = Colour.Hex(0x9BE85A);
    public static readonly Colour Ember = Colour.Hex(0xDE4430);
    public static readonly Colour Sky = Colour.Hex(0x2FAEEA);
    public static readonly Colour Disabled = Colour.Hex(0x8A9B98);

    /// <summary>The dark shade that outlines a surface of a hue, and the letters on it.</summary>
    public static Colour OutlineOf(Hue hue) => hue switch
    {
        Hue.Amber => Colour.Hex(0x662E05),
        Hue.Green => Colour.Hex(0x103F14),
        Hue.Ember => Colour.Hex(0x54120F),
        Hue.Cream => Bark,
        Hue.Grey => Colour.Hex(0x334341),
        Hue.Sky => Colour.Hex(0x0D3558),
        Hue.Violet => Colour.Hex(0x2E1658),
        _ => Ink,
    };
}
