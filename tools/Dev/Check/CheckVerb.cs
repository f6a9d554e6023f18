using System.Text.Json;
using Harrowmere.Tables;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>The "check" verb: finds the faults in tables and recipes that the game would not mention.</summary>
public static class CheckVerb
{
    /// <summary>Checks the table sources and the current world's catalog, and returns the exit code.</summary>
    public static int Run(TextWriter output)
    {
        using var log = new ProblemLog();
        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(FindSources(), errors, out var campaign, out RowPlaces places);
        errors.ForEach(error => log.Add(error.ToString()));

        DataManager.Instance.csvData = tables;
        RecipeCheck.Run(World.Current.Catalog, log, PartCheck.Declared());
        RuleSet.CheckAll(tables, World.Current.Catalog, log, campaign, places);
        MessageCheck.Run(FindSources(), log);
        HashSet<int> shownTexts = ScreenWordCheck.Run(World.Current.Catalog, log);

        foreach (string problem in log.Problems)
            output.WriteLine(problem);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            problems = log.Problems.Count,
            levels = campaign.Count,
            // The texts that the screens are built with, whose fit in every language is proven.
            screenTexts = shownTexts.Count,
            // Levels whose gold score is out of reach with a weapon that no gold has been spent on.
            needUpgrades = campaign.Where(level => level.ShotsForGoldUnspent > level.Plan.Limit).Select(level => level.Plan.Id),
            // The powers with which the levels are played, each with the kind of weapon that it is fitted for.
            power = campaign.Select(level => level.Power).Distinct(),
        }));
        return log.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The folder of the table sources, above the tools wherever they run from.</summary>
    public static string FindSources() => TableSourceFolder.Find(AppContext.BaseDirectory)
        ?? throw new DirectoryNotFoundException($"There is no {TableSourceFolder.Path} above {AppContext.BaseDirectory}.");
}
