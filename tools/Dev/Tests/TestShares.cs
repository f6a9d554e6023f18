using System.Globalization;

namespace Harrowmere.Dev;

/// <summary>
/// Cuts the game's tests into shares that take about the same time, by the measured time of each class, so that the
/// processes that run them end together. A class that alone takes longer than a share is cut along its methods, whose
/// cases then run in the shares beside the others; a class or method that has no measured time yet gets an estimate.
/// </summary>
public static class TestShares
{
    public sealed record Share(double Seconds, IReadOnlyList<string> Units)
    {
        /// <summary>The test runner's filter that picks the share's tests: a class ends in a dot, a method does not.</summary>
        public string Filter => string.Join('|', Units.Select(unit => unit.EndsWith('.')
            ? $"FullyQualifiedName~{unit}"
            : $"FullyQualifiedName={unit}"));
    }

    /// <summary>
    /// The shares of the methods, by their times; <paramref name="estimated" /> gets a line for each class or method
    /// whose time is a guess.
    /// </summary>
    public static List<Share> Cut(
        IEnumerable<string> methods, IReadOnlyDictionary<string, double> seconds, int count, List<string> estimated)
    {
        List<IGrouping<string, string>> classes =
            [.. methods.Distinct().GroupBy(TestTimes.ClassOf).OrderBy(group => group.Key, StringComparer.Ordinal)];
        double[] known = [.. classes.Where(group => group.Any(seconds.ContainsKey))
            .Select(group => group.Sum(method => seconds.GetValueOrDefault(method)))];
        double classGuess = known.Length == 0 ? 10 : Median(known);

        List<(string Unit, double Seconds, string Class)> units = [];
        Dictionary<string, double> classTimes = [];
        foreach (IGrouping<string, string> group in classes)
        {
            double[] measured = [.. group.Where(seconds.ContainsKey).Select(method => seconds[method])];
            if (measured.Length == 0)
            {
                estimated.Add($"{group.Key}: {classGuess:0} s, as a class takes on the middle");
                foreach (string method in group)
                    units.Add((method, classGuess / group.Count(), group.Key));
                continue;
            }

            double methodGuess = Median(measured);
            foreach (string method in group)
            {
                if (!seconds.TryGetValue(method, out double time))
                {
                    estimated.Add($"{method}: {methodGuess:0.0} s, as a method of its class takes on the middle");
                    time = methodGuess;
                }

                units.Add((method, time, group.Key));
            }
        }

        // A share's length is at least that of its longest method, which no cut can shorten.
        double share = units.Sum(unit => unit.Seconds) / Math.Max(1, count);
        List<(string Unit, double Seconds)> cut = [];
        foreach (IGrouping<string, (string Unit, double Seconds, string Class)> group in units.GroupBy(unit => unit.Class))
        {
            double whole = group.Sum(unit => unit.Seconds);
            if (whole > share && group.Count() > 1)
                cut.AddRange(group.Select(unit => (unit.Unit, unit.Seconds)));
            else
                cut.Add((group.Key + ".", whole));
        }

        // The longest first, each into the share that is shortest so far.
        var shares = Enumerable.Range(0, Math.Max(1, count)).Select(_ => (Seconds: 0.0, Units: new List<string>())).ToArray();
        foreach ((string unit, double time) in cut.OrderByDescending(unit => unit.Seconds).ThenBy(unit => unit.Unit, StringComparer.Ordinal))
        {
            int shortest = Array.FindIndex(shares, candidate => candidate.Seconds == shares.Min(each => each.Seconds));
            shares[shortest].Units.Add(unit);
            shares[shortest].Seconds += time;
        }

        return [.. shares.Where(each => each.Units.Count > 0).Select(each => new Share(each.Seconds, each.Units))];
    }

    /// <summary>The methods of the test runner's list of tests, whose cases are indented below its heading.</summary>
    public static IEnumerable<string> ListedMethods(IEnumerable<string> lines) => lines
        .SkipWhile(line => !line.StartsWith("The following Tests are available", StringComparison.Ordinal))
        .Skip(1)
        .Where(line => line.StartsWith("    ", StringComparison.Ordinal))
        .Select(line => TestTimes.MethodOf(line.Trim()));

    /// <summary>
    /// The "test-shares" verb: reads the test runner's list of tests and prints a share a line, its planned seconds and
    /// then its filter, after a line for each estimated time that starts with "estimated:".
    /// </summary>
    public static int Run(string list, int count, string[] timeFiles, TextWriter output)
    {
        Dictionary<string, double> seconds = new(StringComparer.Ordinal);
        foreach (string file in timeFiles)
        {
            foreach ((string method, double time) in TestTimes.Read(file))
                seconds[method] = time;
        }

        List<string> methods = [.. ListedMethods(File.ReadLines(list))];
        if (methods.Count == 0)
            return Verdict.Print([$"{list} lists no tests."], new { });
        List<string> estimated = [];
        List<Share> shares = Cut(methods, seconds, count, estimated);
        foreach (string guess in estimated)
            output.WriteLine($"estimated: {guess}");
        foreach (Share share in shares)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{share.Seconds:0} {share.Filter}"));
        return 0;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
