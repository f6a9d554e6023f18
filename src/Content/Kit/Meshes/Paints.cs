namespace Harrowmere.Content;

/// <summary>The palette that models and fields share, so that they look as if one hand made them.</summary>
public static class Paints
{
    // Plants.
    public static readonly Paint GrassDeep = Paint.Hex(0x4F8A34);
    public static readonly Paint Grass = Paint.Hex(0x93B03C);
    public static readonly Paint GrassDry = Paint.Hex(0xC6BB52);
    public static readonly Paint Moss = Paint.Hex(0x7F9C3C);
    public static readonly Paint Pine = Paint.Hex(0x2C6646);
    public static readonly Paint Bark = Paint.Hex(0x6E4A30);
    public static readonly Paint BirchBark = Paint.Hex(0xD8D0C0);

    // Earth and stone.
    public static readonly Paint Soil = Paint.Hex(0x8A7450);
    public static readonly Paint Sand = Paint.Hex(0xD4B87E);
    public static readonly Paint StoneDark = Paint.Hex(0x77747A);
    public static readonly Paint Stone = Paint.Hex(0xB4AC9C);
    public static readonly Paint Concrete = Paint.Hex(0xAAA292);
    public static readonly Paint Brick = Paint.Hex(0xB0583C);
    public static readonly Paint Snow = Paint.Hex(0xE4ECF8);
    public static readonly Paint SnowShade = Paint.Hex(0xA4BCE8);

    // Timber, cloth and rope.
    public static readonly Paint Timber = Paint.Hex(0xB98450);
    public static readonly Paint CutWood = Paint.Hex(0xD8B078);
    public static readonly Paint Walnut = Paint.Hex(0x864826, gloss: 0.35f);
    public static readonly Paint Leather = Paint.Hex(0x4A3428, gloss: 0.1f);
    public static readonly Paint Olive = Paint.Hex(0x66763C);
    public static readonly Paint Rope = Paint.Hex(0xC8A870);
    public static readonly Paint Ivory = Paint.Hex(0xF0E4C8, gloss: 0.2f);

    // Metal, rubber and glass.
    public static readonly Paint GunSteel = Paint.Hex(0x2B313D, gloss: 0.9f);
    public static readonly Paint Blued = Paint.Hex(0x1E2026, gloss: 0.7f);
    public static readonly Paint Steel = Paint.Hex(0x8E98A4, gloss: 0.6f);
    public static readonly Paint Brass = Paint.Hex(0xE0AA50, gloss: 0.9f);
    public static readonly Paint Iron = Paint.Hex(0x30343C);
    public static readonly Paint Rust = Paint.Hex(0x6A4028);
    public static readonly Paint Rubber = Paint.Hex(0x26282E);
    public static readonly Paint WindowGlass = Paint.Hex(0x2A5878, gloss: 0.8f);

    // Only for polished shading, which draws the grain and the glint. Any other would sway them in the wind.
    public static readonly Paint GrainedWalnut = Walnut with { Extra = 1 };
    public static readonly Paint Lens = Paint.Hex(0x0C2030, gloss: 1) with { Extra = 2 };

    // Enamels: the loud colours of targets and painted props.
    public static readonly Paint White = Paint.Hex(0xF6F0E2);
    public static readonly Paint Red = Paint.Hex(0xDC3C2C);
    public static readonly Paint Orange = Paint.Hex(0xD8562C);
    public static readonly Paint Yellow = Paint.Hex(0xF2B628);
    public static readonly Paint Green = Paint.Hex(0x3C9460);
    public static readonly Paint Teal = Paint.Hex(0x1F8A98);
    public static readonly Paint Blue = Paint.Hex(0x2C72B8);
    public static readonly Paint Navy = Paint.Hex(0x22406A);
}
