using System.Globalization;
using System.Xml.Linq;

namespace Harrowmere.Dev;

/// <summary>
/// How long each test method took, all its cases together, in seconds: read from the result files of a run, and kept
/// as one line a method, "SECONDS Namespace.Class.Method", so that ./test.sh can cut its shares by them.
/// </summary>
public static class TestTimes
{
    /// <summary>The times that the repository keeps, beside the tests.</summary>
    public const string KeptFile = "tests/test-times.txt";

    private const string Heading =
        "# Seconds that each test method took in a whole run of ./test.sh, its cases together. ./dev.sh test-times "
        + "writes it from the last run; ./test.sh cuts its shares by it.";

    /// <summary>The method of a test's name, without the arguments of a theory's case.</summary>
    public static string MethodOf(string testName) => testName.IndexOf('(') is var open and >= 0
        ? testName[..open]
        : testName;

    /// <summary>The class of a method's name.</summary>
    public static string ClassOf(string method) => method[..Math.Max(0, method.LastIndexOf('.'))];

    /// <summary>Each method's time, from result files in the format that the test runner's "trx" logger writes.</summary>
    public static Dictionary<string, double> FromResults(IEnumerable<string> files)
    {
        Dictionary<string, double> seconds = new(StringComparer.Ordinal);
        foreach (string file in files)
        {
            foreach (XElement result in XDocument.Load(file).Descendants().Where(node => node.Name.LocalName == "UnitTestResult"))
            {
                if (result.Attribute("testName")?.Value is not { } name
                    || !TimeSpan.TryParse(result.Attribute("duration")?.Value, CultureInfo.InvariantCulture, out TimeSpan took))
                    continue;
                string method = MethodOf(name);
                seconds[method] = seconds.GetValueOrDefault(method) + took.TotalSeconds;
            }
        }

        return seconds;
    }

    /// <summary>Reads a file of times; a missing file has none.</summary>
    public static Dictionary<string, double> Read(string file)
    {
        Dictionary<string, double> seconds = new(StringComparer.Ordinal);
        if (!File.Exists(file))
            return seconds;
        foreach (string line in File.ReadLines(file))
        {
            if (line.Split(' ', 2) is [var time, var method]
                && double.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
                seconds[method.Trim()] = value;
        }

        return seconds;
    }

    /// <summary>Writes the times, a method a line in the order of the names, so that a merge meets few neighbours.</summary>
    public static void Write(string file, IReadOnlyDictionary<string, double> seconds)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllLines(file, [Heading, .. seconds.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Value:0.0} {pair.Key}"))]);
    }

    /// <summary>
    /// The "test-times" verb: writes the times of the last run's result files, and keeps those of the classes that it
    /// did not run.
    /// </summary>
    public static int Run(string[] results, string into, TextWriter output)
    {
        Dictionary<string, double> measured = FromResults(results);
        if (measured.Count == 0)
            return Verdict.Print([$"No result file holds a test's time: {string.Join(", ", results)}."], new { });
        HashSet<string> classes = [.. measured.Keys.Select(ClassOf)];
        Dictionary<string, double> seconds = new(measured, StringComparer.Ordinal);
        foreach ((string method, double time) in Read(into).Where(pair => !classes.Contains(ClassOf(pair.Key))))
            seconds[method] = time;
        Write(into, seconds);
        output.WriteLine($"{into}: {measured.Count} methods measured, {seconds.Count} in all");
        return 0;
    }
}
