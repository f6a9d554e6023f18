namespace Harrowmere.Tables.Campaign;

/// <summary>
/// A mode that plays a level off the campaign's map, named by the line "mode NAME [WORD SCORE]": the score that the
/// mode asks for, if any, goes to its own column. A new mode is one more entry of <see cref="All" />.
/// </summary>
/// <param name="ScoreWord">The word before the score, or null for a mode that takes none.</param>
/// <param name="Apply">Sets the mode's columns of the Level row, with the score given.</param>
public sealed record LevelMode(string Name, string? ScoreWord, Action<LevelDefine, int> Apply)
{
    /// <summary>
    /// Whether the targets of a later wave pop up as the templates' "_later" twins. The combat mode's waves are rooms
    /// that the player walks into, whose monsters are there already.
    /// </summary>
    public bool WavesPopUp { get; init; } = true;

    /// <summary>The Level row's <c>gameType</c> of a level that the map builds no stage for.</summary>
    public const int OffTheMap = 2;

    /// <summary>The combat mode's weapon kind, the machine gun.</summary>
    public const int MachineGun = 3;

    public static IReadOnlyList<LevelMode> All { get; } =
    [
        new("dungeon", "condition", (row, score) => row.dungonCondition = score),
        new("ranking", "target", (row, score) => row.rankTargetScore = score),
        new("combat", null, (row, _) => row.fittedWeapon = MachineGun) { WavesPopUp = false },
    ];

    public static LevelMode Named(string word) => All.FirstOrDefault(mode => mode.Name == word)
        ?? throw new FormatException($"'{word}' is none of {string.Join(", ", All.Select(mode => mode.Name))}");

    /// <summary>"mode NAME [WORD SCORE]".</summary>
    public static void Read(LevelLine line)
    {
        string[] words = line.Words;
        LevelMode mode = Named(words.Length > 0 ? words[0] : "");
        string form = mode.ScoreWord is { } word ? $"mode {mode.Name} {word} SCORE" : $"mode {mode.Name}";
        if (words.Length != (mode.ScoreWord is null ? 1 : 3) || (mode.ScoreWord is { } named && words[1] != named))
            throw new FormatException($"the mode is \"{form}\"");
        int score = mode.ScoreWord is null ? 0 : LevelLine.Whole(words[2]);
        line.Plan.Mode = mode;
        line.Plan.Settings.Add(row =>
        {
            row.gameType = OffTheMap;
            mode.Apply(row, score);
        });
    }
}
