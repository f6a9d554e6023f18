using System.Text.Json;
using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>How every verb ends.</summary>
public static class Verdict
{
    /// <summary>Prints the problems and then the summary as one line of JSON, and returns the exit code.</summary>
    public static int Print(IReadOnlyCollection<string> problems, object summary)
    {
        foreach (string problem in problems)
            Console.WriteLine(problem);
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return problems.Count == 0 ? 0 : CommandLine.Failure;
    }
}
