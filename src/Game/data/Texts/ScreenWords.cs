using System.Runtime.CompilerServices;
using nimbrel;

/// <summary>
/// The words that the screens are built with, which are written in English, said in the player's language: each is
/// the English text of a row of the Language table. A word that no row holds, such as a text that every language
/// shows as it is written, stays as it is.
/// </summary>
public static class ScreenWords
{
    private static readonly ConditionalWeakTable<TableData, Dictionary<string, int>> Indexes = [];

    /// <summary>The row whose English text it is, the first in the table when several are; 0 when none is.</summary>
    public static int IdOf(string english) =>
        DataManager.Instance.csvData is { } tables && Index(tables).TryGetValue(english, out int id) ? id : 0;

    public static string InLanguage(string english) =>
        IdOf(english) is var id and > 0 ? Global.GetLanguage(id, english) : english;

    /// <summary>A text with blanks, such as "Stage {0}", said in the player's language and filled in.</summary>
    public static string Formatted(string english, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, InLanguage(english), values);

    private static Dictionary<string, int> Index(TableData tables) => Indexes.GetValue(tables, static loaded =>
    {
        Dictionary<string, int> index = [];
        foreach (LanguageDefine row in loaded.Language)
            index.TryAdd(row.en, row.id);
        return index;
    });
}

/// <summary>Says its label's text in the player's language as it comes to life, and goes.</summary>
public sealed class SaidInLanguage : Component
{
    protected override void OnCreate()
    {
        if (Get<Label>() is { } label)
            label.Text = ScreenWords.InLanguage(label.Text);
        Destroy();
    }
}
