namespace Harrowmere.Dev;

/// <summary>
/// Finds the labels on the screen that a player could not read whole: text that runs over its room, letters shrunk
/// below the smallest size of the screens, and characters that no font draws.
/// </summary>
public static class TextFit
{
    /// <summary>The labels of every live object.</summary>
    public static IEnumerable<string> Problems() => Scenes.FindAll<Label>().SelectMany(Problems);

    public static IEnumerable<string> Problems(Label label)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || label.Colour.A == 0)
            yield break;

        string where = $"\"{Quoted(label.Text)}\" on {PathOf(label.Owner)}";
        if (label.Overflows)
            yield return $"{where} runs over its room of {label.UiRect.Width:0} by {label.UiRect.Height:0}";
        float smallest = MathF.Min(label.FontSize, Content.Ui.SmallestLetters);
        if (label.ShownFontSize < smallest - 0.01f)
            yield return $"{where} is shrunk to {label.ShownFontSize:0.#}, below {smallest:0.#}";
        if (label.LacksGlyphs)
            yield return $"{where} has a character that no font draws";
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
