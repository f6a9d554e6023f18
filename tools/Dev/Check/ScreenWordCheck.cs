using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// Proves that the words the screens are built with follow the player's language: each is a row of the Language
/// table, unless every language shows it as it is written, and each row's text in every language fits the label
/// that shows it, shrunk no further than the smallest letters, in the screen laid out on the canvas of the game.
/// </summary>
public static class ScreenWordCheck
{
    /// <summary>Texts that every language shows as they are written.</summary>
    public static readonly IReadOnlySet<string> AsWritten = new HashSet<string>(StringComparer.Ordinal)
    {
        // The game's own words for these, the same for every player.
        "TIME'S UP", "SCORE", "GIFT", "MISS", "CANCEL", "Best Control Area", "x2", "x3", "x4", "x6",
        // The grades of the weapons.
        "C", "B", "A", "S", "SS", "SSS",
        // The name, letter by letter.
        "H", "R", "O", "W", "M", "E",
        // The Chinese labels of the combat mode's settlement, which its Chinese build shows.
        "重玩", "胜利", "关卡完成", "僵尸突破了防线", "主页", "下一关", "失败", "清理",
        // Placeholders that the game writes over before they are seen.
        "STAGE 1", "STAGE 1 CLEARED", "8 shots", "Stag", "ID:00000000", "0s", "+15s", "x 0", "Expirte Time：48:00:00",
        "LV",
        // The debug console's switch.
        ">>Debug设置",
    };

    /// <summary>The developer's tools, which speak to the developer alone.</summary>
    private const string ToolFolder = "Tools/";

    /// <returns>The ids of the rows that some screen shows.</returns>
    public static HashSet<int> Run(Catalog catalog, ProblemLog log)
    {
        HashSet<int> shown = [];
        TableData tables = DataManager.Tables;
        var canvas = new SceneObject("Canvas") { Active = false };
        canvas.UiRect.Size = new Vector2(640, 1136);
        foreach (Resource resource in catalog.Resources.OrderBy(resource => resource.Path, StringComparer.Ordinal))
        {
            if (resource.Path.StartsWith(ToolFolder, StringComparison.Ordinal)
                || resource.Content is not SceneObject template
                || template.GetInTree<SaidInLanguage>(includeInactive: true) is null)
                continue;

            log.Context = resource.Path;
            SceneObject screen = template.Instantiate(canvas);
            IEnumerable<(Label Label, string Text)> words = screen.GetAllInTree<Label>(includeInactive: true)
                .Where(label => label.Get<SaidInLanguage>() is not null)
                .Select(label => (label, label.Text))
                .Concat(screen.GetAllInTree<Content.SpriteCaption>(includeInactive: true)
                    .SelectMany(caption => caption.Texts.Select(text => (caption.Label, text))));
            foreach ((Label label, string text) in words.Where(word => word.Text.Any(char.IsLetter)))
            {
                int id = ScreenWords.IdOf(text);
                if (id == 0)
                {
                    if (!AsWritten.Contains(text))
                        log.Add($"\"{text}\" on {label.Owner.Name} is in no row of the Language table");
                    continue;
                }

                shown.Add(id);
                CheckFit(canvas, label, tables.GetLanguageByid(id)!, log);
            }

            screen.DestroyNow();
        }

        log.Context = "";
        return shown;
    }

    /// <summary>Lays the screen out with the label shown, in each language in turn.</summary>
    private static void CheckFit(SceneObject canvas, Label label, LanguageDefine row, ProblemLog log)
    {
        List<SceneObject> hidden = [];
        for (SceneObject? at = label.Owner; at is not null && at != canvas; at = at.Parent)
        {
            if (!at.Active)
                hidden.Add(at);
        }

        hidden.ForEach(part => part.Active = true);
        string before = label.Text;
        foreach (Column column in TextRules.Written.Prepend(RowSchema.Of<LanguageDefine>().Columns.Single(column => column.Name == "en")))
        {
            label.Text = (string)column.Get(row);
            canvas.UiRect.LayOutNow();
            foreach (string problem in TextFit.Problems(label))
                log.Add($"in {column.Name}, {problem}");
        }

        label.Text = before;
        hidden.ForEach(part => part.Active = false);
        canvas.UiRect.LayOutNow();
    }
}
