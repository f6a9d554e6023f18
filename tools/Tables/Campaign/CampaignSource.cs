namespace Harrowmere.Tables.Campaign;

/// <summary>
/// Reads the descriptions of campaign levels: a level is a header line and a few lines of what stands where, each
/// read by the word that begins it (<see cref="LevelWords" />). The README beside the tables describes the words.
/// </summary>
public sealed class CampaignSource(string path, List<SourceError> errors)
{
    /// <summary>The key carrier's template: shooting it down drops the level's key.</summary>
    public const string KeyCarrier = "RollDroid_fly";

    /// <summary>A comment begins with a word that begins with '#'; template names hold that sign inside them.</summary>
    internal static readonly System.Text.RegularExpressions.Regex Comment = new(@"(^|\s)#.*$");

    private readonly List<LevelPlan> levels = [];
    private LevelReading? reading;
    private int line;

    /// <summary>Whether the lines below belong to a level whose header was left out, and go with it.</summary>
    private bool skipping;

    public IReadOnlyList<LevelPlan> Levels => levels;

    public CampaignSource Read(IEnumerable<string> lines)
    {
        foreach (string text in lines)
        {
            line++;
            string content = Comment.Replace(text, "").Trim();
            if (content == "")
                continue;
            try
            {
                ReadLine(content.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (LevelLeftOut error)
            {
                (reading, skipping) = (null, true);
                errors.Add(new SourceError(path, line, 1, error.Message) { LeavesLevelOut = true });
            }
            catch (FormatException error)
            {
                Fail(error.Message);
            }
        }

        return this;
    }

    private void ReadLine(string[] words)
    {
        if (words[0] == "level")
        {
            skipping = false;
            StartLevel(words);
            return;
        }

        if (skipping)
            return;

        LevelReading level = reading ?? throw new FormatException("a line that begins with \"level\" must come first");
        LevelWords.Read(words[0], new LevelLine(level, words[1..], line));
    }

    private void StartLevel(string[] words)
    {
        if (words.Length != 6)
            throw new FormatException("a level is \"level ID FIELD FORM LIMIT DIFFICULTY\"");
        CampaignField field = CampaignField.Named(words[2])
            ?? throw new LevelLeftOut(line,
                $"there is no field '{words[2]}'; there are {string.Join(", ", CampaignField.All.Select(f => f.Name))}");
        var plan = new LevelPlan
        {
            Id = LevelLine.Whole(words[1]),
            File = path,
            Line = line,
            Field = field,
            Form = LevelForm.Named(words[3]),
            Limit = LevelLine.Whole(words[4]),
            Difficulty = LevelLine.Named<Difficulty>(words[5]),
        };
        reading = new LevelReading(plan);
        levels.Add(plan);
    }

    private void Fail(string message) => errors.Add(new SourceError(path, line, 1, message));
}
