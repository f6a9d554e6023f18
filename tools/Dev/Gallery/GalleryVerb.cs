using System.Diagnostics;
using System.Text.Json;
using Harrowmere.App;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// The "gallery" verb: draws each picture from a game of its own, and a contact sheet for each folder. The pictures
/// are dealt out to a process a core, each this verb again with a share of them, since a game keeps its state in
/// statics and fresh copies of it in one process wait on each other.
/// </summary>
public static class GalleryVerb
{
    /// <summary>Tells a process of the verb which share of the pictures it draws: "INDEX/COUNT".</summary>
    private const string ShareVariable = "HARROWMERE_GALLERY_SHARE";

    private sealed record Drawn(List<string> Files, List<string> Problems);

    public static int Run(string folder, string filter, GameOptions options)
    {
        List<string> names = [.. AllPictures()
            .Select(picture => picture.Name)
            .Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/') is [var index, var count])
        {
            Drawn share = DrawAll(
                [.. names.Where((_, place) => place % int.Parse(count) == int.Parse(index))], folder, options);
            Console.WriteLine(JsonSerializer.Serialize(share));
            return 0;
        }

        int processes = Math.Min(Environment.ProcessorCount, names.Count);
        Drawn drawn = processes > 1 ? DrawInShares(processes) : DrawAll(names, folder, options);
        List<string> problems = names.Count == 0 ? [$"No picture has \"{filter}\" in its name."] : drawn.Problems;
        List<string> files = [.. drawn.Files.Order(StringComparer.Ordinal)];
        foreach (string topicFolder in files.Select(file => Path.GetDirectoryName(file)!).Distinct())
            ContactSheet.Write(topicFolder, topicFolder + ".png");
        return Verdict.Print(problems, new { pictures = files.Count });
    }

    private static Drawn DrawAll(List<string> names, string folder, GameOptions options)
    {
        var drawn = new Drawn([], []);
        foreach (string name in names)
            FreshCopy.Run(() => Draw(name, Path.Combine(folder, name + ".png"), options, drawn.Files, drawn.Problems));
        return drawn;
    }

    /// <summary>
    /// Runs this verb again with the same arguments in so many processes, each printing what it draws and then its
    /// files and problems as a last line.
    /// </summary>
    private static Drawn DrawInShares(int processes)
    {
        var shares = new Drawn?[processes];
        Parallel.For(0, processes, new ParallelOptions { MaxDegreeOfParallelism = processes }, index =>
        {
            ProcessStartInfo start = ShardedPlay.StartOf(Environment.GetCommandLineArgs()[1..]);
            start.Environment[ShareVariable] = $"{index}/{processes}";
            using var process = Process.Start(start)!;
            string? last = null;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (last is not null)
                    Console.WriteLine(last);
                last = line;
            }

            process.WaitForExit();
            if (last?.StartsWith('{') == true)
                shares[index] = JsonSerializer.Deserialize<Drawn>(last);
            else if (last is not null)
                Console.WriteLine(last);
        });

        var drawn = new Drawn([], []);
        for (int index = 0; index < processes; index++)
        {
            if (shares[index] is not { } share)
            {
                drawn.Problems.Add($"The share {index} of {processes} of the pictures ended without saying what it drew.");
                continue;
            }

            drawn.Files.AddRange(share.Files);
            drawn.Problems.AddRange(share.Problems);
        }

        return drawn;
    }

    private static IEnumerable<Picture> AllPictures() => typeof(GalleryVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IPictureTopic)))
        .SelectMany(type => ((IPictureTopic)Activator.CreateInstance(type)!).Pictures);

    private static void Draw(string name, string file, GameOptions options, List<string> files, List<string> problems)
    {
        using var log = new ProblemLog { Context = name };
        using TempFolder data = TempFolder.CopyOf(options.DataFolder);
        Picture picture = AllPictures().Single(candidate => candidate.Name == name);
        try
        {
            using var view = new OffscreenView(picture.Size.Width, picture.Size.Height);
            using var game = new HeadlessGame(picture.Options(options with { DataFolder = data.Path }));
            Log.Guard(game, picture.SetUp);
            game.RunFrames();
            view.Save(file);
            files.Add(file);

            // The first picture also drew the static shadows; the second is what a frame of play costs.
            view.Draw();
            (int triangles, int drawCalls) = view.Renderer.Counts;
            Console.WriteLine($"{file}: {triangles} triangles in {drawCalls} draw calls");
        }
        catch (Exception error)
        {
            log.Add(error is DesktopException ? error.Message : error.ToString());
        }

        problems.AddRange(log.Problems.Where(
            problem => !picture.Expects.Any(expected => problem.StartsWith($"{name}: Error: {expected}"))));
    }
}
