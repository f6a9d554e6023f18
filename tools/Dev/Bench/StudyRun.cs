using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Harrowmere.Dev;

/// <summary>
/// The look's study, built and run as it stands from its own folder, beside the bench's frames: it draws its forest
/// field at the bench's size for a few seconds in each of its ways of redrawing the sun's shadows, and prints the
/// frames a second of each. Its build and its pictures go to a folder of the run's own, since its folder may be read-only.
/// </summary>
public static partial class StudyRun
{
    /// <summary>The arguments that draw the forest field only, for three seconds a way.</summary>
    private static readonly string[] Arguments = ["f", "b"];

    /// <summary>The study's way that matches the renderer's: the still casters' shadows kept, the moving ones redrawn.</summary>
    public const int KeptStillShadows = 1;

    /// <summary>The milliseconds a frame of each of the study's ways, by how much of the shadow it redraws.</summary>
    public static Dictionary<int, double> Measure(string folder)
    {
        using var scratch = new TempFolder();
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = scratch.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in (string[])
                 ["run", "--project", Path.GetFullPath(folder), "-c", "Release", "--artifacts-path",
                     Path.Combine(scratch.Path, "build"), "--", .. Arguments])
            start.ArgumentList.Add(argument);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using Process study = Process.Start(start)!;
        Task<string> errors = study.StandardError.ReadToEndAsync();
        string output = study.StandardOutput.ReadToEnd();
        study.WaitForExit();
        Dictionary<int, double> frameMs = Read(output);
        if (study.ExitCode != 0 || frameMs.Count == 0)
            throw new IOException($"The study in {folder} did not run:\n{output}{errors.Result}");
        return frameMs;
    }

    /// <summary>Reads lines such as "  shadowRedraw 1 msaa True: 15 fps".</summary>
    public static Dictionary<int, double> Read(string output) => FpsLine().Matches(output)
        .Where(line => line.Groups[2].Value.Trim('0', '.').Length > 0)
        .ToDictionary(
        line => int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture),
        line => Math.Round(1000 / double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture), 2));

    [GeneratedRegex(@"shadowRedraw (\d+) msaa True: (\d+(?:\.\d+)?) fps")]
    private static partial Regex FpsLine();
}
