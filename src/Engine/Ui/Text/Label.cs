namespace Harrowmere.Engine;

/// <summary>Text in a rectangle. It understands the tags color, size, b and i in angle brackets.</summary>
public class Label : Drawable
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Plain;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Alignment Align { get; set; } = Alignment.Centre;
    public bool Wrap { get; set; }

    /// <summary>Makes the letters smaller, down to <see cref="MinFontSize" />, until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>Makes its rectangle as wide as the text, up to <see cref="MaxWidth" />.</summary>
    public bool FitWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Makes its rectangle as tall as the text is at its present width.</summary>
    public bool FitHeight { get; set; }

    private protected override void Paint(Painter painter)
    {
    }
}
