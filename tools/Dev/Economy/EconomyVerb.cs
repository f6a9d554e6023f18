using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The "economy" verb: what a player who spends only the levels' gold holds on arriving at each level, as a table.
/// </summary>
public static class EconomyVerb
{
    /// <param name="every">A row for every so many levels, besides the first and the last.</param>
    public static int Run(int every, TextWriter output)
    {
        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(CheckVerb.FindSources(), errors, out _);
        if (errors.Count > 0)
            return Verdict.Print([.. errors.Select(error => error.ToString())], new { });

        // The levels of the modes, off the map, come after the campaign's last and pay nothing on its way.
        List<Arrival> arrivals = [.. CampaignEconomy.Of(tables).Arrivals.Where(arrival => arrival.Level <= Global.MaxLevel)];
        int written = tables.CampaignStages.Count();
        output.WriteLine("| Level | Gold earned | Gold left | Rifle | Shotgun |");
        output.WriteLine("| ---: | ---: | ---: | --- | --- |");
        foreach (Arrival arrival in arrivals.Where(arrival =>
                     arrival.Level == 1 || arrival.Level % Math.Max(1, every) == 0 || arrival == arrivals[^1]))
        {
            string level = arrival.Level <= written ? $"{arrival.Level}" : $"{arrival.Level}*";
            output.WriteLine(
                $"| {level} | {arrival.Earned} | {arrival.Gold} | {Name(arrival.Rifle)} | {Name(arrival.Shotgun)} |");
        }

        output.WriteLine();
        output.WriteLine(
            $"\\* not written yet, and paid as a {CampaignEconomy.ForecastDifficulty.ToString().ToLowerInvariant()} level.");
        return Verdict.Print([], new { levels = arrivals.Count, written, gold = arrivals[^1].Gold });

        string Name(HeldWeapon held) =>
            $"{tables.GetWeaponByid(held.Id)?.name ?? "none"} +{held.Steps} ({held.Power})";
    }
}
