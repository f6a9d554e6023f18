namespace Harrowmere.Content;

/// <summary>The six sizes of text. The three large ones are outlined.</summary>
public static class TypeScale
{
    public static readonly TextStyle Hero = Headline(64);
    public static readonly TextStyle Title = Headline(44);
    public static readonly TextStyle Heading = Headline(36);
    public static readonly TextStyle Value = new() { Size = 28 };
    public static readonly TextStyle Body = new() { Size = 22, LineSpacing = 1.35f };
    public static readonly TextStyle Caption = new() { Size = 18, LineSpacing = 1.35f };

    /// <summary>The same letters with an outline and a drop, in proportion to their size.</summary>
    public static TextStyle Outlined(this TextStyle style, Colour outline) => style with
    {
        OutlineWidth = style.Size * 0.1f,
        OutlineColour = outline,
        ShadowOffset = new Vector2(0, style.Size * -0.07f),
    };

    private static TextStyle Headline(float size) =>
        new TextStyle { Size = size, FootTint = Colour.Hex(0xFFEFC0) }.Outlined(Palette.Ink);
}
