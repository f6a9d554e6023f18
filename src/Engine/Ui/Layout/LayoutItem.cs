namespace Harrowmere.Engine;

/// <summary>Says how the parent's layout treats this object. Without it, an item keeps its own size.</summary>
public sealed class LayoutItem : UiElement
{
    /// <summary>Leaves it where its own anchors put it, as for a background or a badge.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above zero, its length along a row or column is this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Makes it as wide as its column, or as tall as its row.</summary>
    public bool StretchAcross { get; set; }
}
