using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Harrowmere.App;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// The "gallery" verb: draws each picture from a game of its own, and a contact sheet for each folder. Each picture is
/// drawn by a process of its own, this verb again, since a game keeps its state in statics; as many draw side by side
/// as there are cores, each taking the next picture as it ends, so that they all end together. What one process builds
/// slowly (a body's thinning, a baked shade, a recorded sound) it keeps in a folder of the run's, where the others find it.
/// </summary>
public static class GalleryVerb
{
    /// <summary>Tells a process of the verb which one picture it draws, by its name.</summary>
    private const string PictureVariable = "HARROWMERE_GALLERY_PICTURE";

    /// <summary>Begins the line in which a process of one picture says what it came to.</summary>
    private const string DrawnMark = "drawn: ";


    private sealed record Drawn(List<string> Files, List<string> Problems);

    public static int Run(string folder, string filter, GameOptions options)
    {
        // The topics only describe their pictures, so this process has no game yet when it draws one.
        Dictionary<string, Picture> pictures = Topics().SelectMany(topic => topic.Pictures)
            .ToDictionary(picture => picture.Name);
        if (Environment.GetEnvironmentVariable(PictureVariable) is { } one)
        {
            Console.WriteLine(DrawnMark + JsonSerializer.Serialize(Draw(pictures[one], folder, options)));
            return 0;
        }

        List<string> names =
            [.. pictures.Keys.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        Drawn drawn = names.Count == 1 ? Draw(pictures[names[0]], folder, options) : DealOut(names);
        List<string> problems = names.Count == 0 ? [$"No picture has \"{filter}\" in its name."] : drawn.Problems;
        List<string> files = [.. drawn.Files.Order(StringComparer.Ordinal)];
        foreach (string topicFolder in files.Select(file => Path.GetDirectoryName(file)!).Distinct())
            ContactSheet.Write(topicFolder, topicFolder + ".png");
        return Verdict.Print(problems, new { pictures = files.Count });
    }

    /// <summary>
    /// Runs this verb again with the same arguments for each picture, a process a core at a time, and passes on what
    /// they print.
    /// </summary>
    private static Drawn DealOut(List<string> names)
    {
        var drawn = new Drawn([], []);
        var waiting = new ConcurrentQueue<string>(names);
        using TempFolder? builds = BuildsFolder.Start();
        Parallel.For(0, Math.Min(Environment.ProcessorCount, names.Count), new ParallelOptions
        {
            MaxDegreeOfParallelism = Environment.ProcessorCount,
        }, _ =>
        {
            while (waiting.TryDequeue(out string? name))
            {
                ProcessStartInfo start = ShardedPlay.StartOf(Environment.GetCommandLineArgs()[1..]);
                start.Environment[PictureVariable] = name;
                using var process = Process.Start(start)!;
                Drawn? one = null;
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    if (line.StartsWith(DrawnMark, StringComparison.Ordinal))
                        one = JsonSerializer.Deserialize<Drawn>(line[DrawnMark.Length..]);
                    else
                        Console.WriteLine(line);
                }

                process.WaitForExit();
                one ??= new Drawn([], [
                    $"{name}: its process ended with exit code {process.ExitCode} without saying what it drew.",
                ]);
                lock (drawn)
                {
                    drawn.Files.AddRange(one.Files);
                    drawn.Problems.AddRange(one.Problems);
                }
            }
        });
        return drawn;
    }

    private static IEnumerable<IPictureTopic> Topics() => typeof(GalleryVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IPictureTopic)))
        .Select(type => (IPictureTopic)Activator.CreateInstance(type)!);

    /// <summary>Draws one picture, in the one game of this process.</summary>
    private static Drawn Draw(Picture picture, string folder, GameOptions options)
    {
        long began = Stopwatch.GetTimestamp();
        string name = picture.Name, file = Path.Combine(folder, name + ".png");
        var drawn = new Drawn([], []);
        using var log = new ProblemLog { Context = name };
        using TempFolder data = TempFolder.CopyOf(options.DataFolder);
        try
        {
            using var view = new OffscreenView(picture.Size.Width, picture.Size.Height);
            using var game = new HeadlessGame(picture.Options(options with { DataFolder = data.Path }));
            Log.Guard(game, picture.SetUp);
            game.RunFrames();
            view.Save(file);
            drawn.Files.Add(file);

            // The first picture also drew the static shadows; the second is what a frame of play costs.
            view.Draw();
            (int triangles, int drawCalls) = view.Renderer.Counts;
            double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
            Console.WriteLine($"{file}: {triangles} triangles in {drawCalls} draw calls, {seconds:0.0} s");
        }
        catch (Exception error)
        {
            log.Add(error is DesktopException ? error.Message : error.ToString());
        }

        drawn.Problems.AddRange(log.Problems.Where(
            problem => !picture.Expects.Any(expected => problem.StartsWith($"{name}: Error: {expected}"))));
        return drawn;
    }
}
