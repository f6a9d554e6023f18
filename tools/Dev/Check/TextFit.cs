namespace Harrowmere.Dev;

/// <summary>
/// Finds the labels on the screen that a player could not read whole: text that runs over its room, letters shrunk
/// below the smallest size of the screens, characters that no font draws, and letters that reach past the picture
/// that they are drawn on.
/// </summary>
public static class TextFit
{
    /// <summary>The labels of every live object.</summary>
    public static IEnumerable<string> Problems() => Scenes.FindAll<Label>().SelectMany(Problems);

    public static IEnumerable<string> Problems(Label label)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || label.Colour.A == 0 || IsCutAway(label))
            yield break;

        string where = $"\"{Quoted(label.Text)}\" on {PathOf(label.Owner)}";
        if (label.Overflows)
            yield return $"{where} runs over its room of {label.UiRect.Width:0} by {label.UiRect.Height:0}";
        float smallest = MathF.Min(label.FontSize, Content.Ui.SmallestLetters);
        if (label.ShownFontSize < smallest - 0.01f)
            yield return $"{where} is shrunk to {label.ShownFontSize:0.#}, below {smallest:0.#}";
        if (label.LacksGlyphs)
            yield return $"{where} has a character that no font draws";
        if (SurfaceOf(label) is { } surface && InkOn(surface, label) is var (left, right)
            && (left < surface.UiRect.Area.Min.X - 1 || right > surface.UiRect.Area.Max.X + 1))
            yield return $"{where} spills out of {surface.Owner.Name}, {right - left:0} wide on {surface.UiRect.Width:0}";
    }

    /// <summary>
    /// Whether a mask above the label leaves none of it to be seen, as it does with the items of a strip that scrolls
    /// past a window.
    /// </summary>
    private static bool IsCutAway(Label label)
    {
        for (SceneObject? at = label.Owner.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<UiMask>() is { Enabled: true } mask
                && mask.UiRect.ScreenArea.Intersection(label.UiRect.ScreenArea).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>The picture that the label is drawn on: the nearest above it.</summary>
    private static Image? SurfaceOf(Label label)
    {
        for (SceneObject? at = label.Owner.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<Image>() is { Sprite: not null } image && image.Colour.A > 0 && !image.UiRect.Area.IsEmpty)
                return image;
        }

        return null;
    }

    /// <summary>
    /// Where the letters lie across the surface: a line no longer than the text, placed as the label aligns it.
    /// </summary>
    private static (float Left, float Right) InkOn(Image surface, Label label)
    {
        Rect room = label.UiRect.Area;
        float scale = label.ShownFontSize / label.FontSize;
        float width = label.Wrap ? room.Width : MathF.Min(room.Width, label.PreferredWidth * scale);
        float left = room.Min.X + (room.Width - width) * label.Align.Point.X;
        for (SceneObject at = label.Owner; at != surface.Owner; at = at.Parent!)
            left += at.LocalPosition.X;
        return (left, left + width);
    }

    /// <summary>The names of the object and of the three above it, which are enough to find it.</summary>
    private static string PathOf(SceneObject shown)
    {
        List<string> names = [];
        for (SceneObject? at = shown; at is not null && names.Count < 4; at = at.Parent)
            names.Insert(0, at.Name);
        return string.Join("/", names);
    }

    private static string Quoted(string text) =>
        (text.Length > 40 ? text[..40] + "..." : text).Replace("\n", " ", StringComparison.Ordinal);
}
