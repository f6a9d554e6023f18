using Harrowmere.App;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// The "gallery" verb: draws each picture from a game of its own, and a contact sheet for each folder.
/// </summary>
public static class GalleryVerb
{
    public static int Run(string folder, string filter, GameOptions options)
    {
        List<string> names = [.. AllPictures()
            .Select(picture => picture.Name)
            .Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        List<string> problems = names.Count == 0 ? [$"No picture has \"{filter}\" in its name."] : [];
        List<string> files = [];
        foreach (string name in names)
            FreshCopy.Run(() => Draw(name, Path.Combine(folder, name + ".png"), options, files, problems));

        foreach (string topicFolder in files.Select(file => Path.GetDirectoryName(file)!).Distinct())
            ContactSheet.Write(topicFolder, topicFolder + ".png");
        return Verdict.Print(problems, new { pictures = files.Count });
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
