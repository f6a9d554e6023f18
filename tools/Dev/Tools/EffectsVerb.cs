/*
 * Takes the catalogue paths under one folder that match a filter and turns them into rows of
 * timings. Run brings a single headless game as far as the login and hands the paths one by one to
 * Measure, which fills an EffectReport and lets Play add the figures for the frames. The effects
 * share that game and one offscreen view, so Measure clears its copies away before it returns. The
 * report file and the verdict come last, from the finished list.
 */
using System.Diagnostics;
using System.Globalization;

namespace Harrowmere.Dev;

/// <summary>
/// The "effects" verb: for every effect template, what it costs to load and to copy, what it is made of, and the frames
/// that the real renderer draws while ten copies of it play for five seconds before the splash screen's camera. Each
/// effect starts after a collection, so that one's cost does not spill into the next one's numbers. It writes one line
/// for each into a report file, and ends with the worst figures.
/// </summary>
public static class EffectsVerb
{
    public const string Folder = "Prefabs/Effect/";

    private const int Width = 540;
    private const int Height = 960;
    private const int Copies = 10;
    private const float PlaySeconds = 5;
    private const int TopFrames = 60;
    private const float SampleSeconds = 0.5f;
    private const float InFront = 12;

    public static int Run(string reportFolder, string filter, App.GameOptions options)
    {
        using var log = new ProblemLog();
        using var view = new OffscreenView(Width, Height);
        using var game = new HeadlessGame(options);
        game.RunToLogin();
        // An empty filter lets the whole folder through. The folder's prefix must match in case,
        // the filter need not, and ordinal order keeps the rows in the same order under any
        // culture.
        string[] names = [.. game.World.Catalog.Resources.Select(resource => resource.Path)
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal) && path.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)];
        List<EffectReport> reports = [.. names.Select(path => Measure(path, game, view))];

        Directory.CreateDirectory(reportFolder);
        string file = Path.Combine(reportFolder, string.Create(
            CultureInfo.InvariantCulture, $"ParticleReport-{DateTime.Now:yyyy_MM_dd_hh_mm}.txt"));
        File.WriteAllText(file, string.Concat(reports.Select(report => report.ToString())));
        // MaxBy gives null for an empty list, so a filter that matches nothing still ends in a
        // verdict, with zeros for its figures.
        EffectReport? slowest = reports.MaxBy(report => report.topFramesAvgRenderTime);
        return Verdict.Print(log.Problems, new
        {
            effects = reports.Count,
            report = file,
            slowest = slowest?.effectName,
            slowestTopFramesMs = slowest is null ? 0 : slowest.topFramesAvgRenderTime * 10,
            mostParticles = reports.Count == 0 ? 0 : reports.Max(report => report.maxParticleCount),
            textureKb = reports.Sum(report => int.Parse(report.texMemBytes[..^2], CultureInfo.InvariantCulture)),
        });
    }

    private static EffectReport Measure(string path, HeadlessGame game, OffscreenView view)
    {
        var report = new EffectReport { effectName = path[Folder.Length..] };
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var clock = Stopwatch.StartNew();
        var template = Assets.Load<SceneObject>(path);
        report.loadTime = (float)clock.Elapsed.TotalMilliseconds;
        if (template is null)
            return report;

        TestPracticeSystemTool.CountTextures(report, TestPracticeSystemTool.CountParts(report, template));
        Vector3 place = Camera.Main is { } eye ? eye.Owner.Position + eye.Owner.Forward * InFront : Vector3.Zero;
        clock.Restart();
        for (int copy = 0; copy < Copies; copy++)
        {
            SceneObject instance = template.Instantiate();
            (instance.Active, instance.Position) = (true, place);
            report.mFxList.Add(instance);
        }

        // The mean for one copy, with switching it on and placing it included: ten copies made in
        // 25 ms give 2.5.
        report.createTime = (float)clock.Elapsed.TotalMilliseconds / Copies;
        foreach (ParticleEmitter emitter in report.mFxList.SelectMany(instance => instance.GetAllInTree<ParticleEmitter>()))
            emitter.Play();
        Play(report, game, view);
        // The report is made into text only after this call, here and again in Run, so Clear has
        // to leave the figures standing.
        report.Clear();
        game.RunFrames();
        Console.WriteLine(report.ToString().TrimEnd());
        return report;
    }

    /// <summary>Five seconds of the game's time, each frame stepped and drawn by the real renderer and timed.</summary>
    private static void Play(EffectReport report, HeadlessGame game, OffscreenView view)
    {
        // Particles are counted in the first copy alone, so maxParticleCount stands for one effect
        // and not for ten. Copies must be at least one for this.
        List<ParticleEmitter> first = report.mFxList[0].GetAllInTree<ParticleEmitter>();
        List<float> frames = [];
        (report.minRenderTime, report.maxRenderTime) = (float.MaxValue, float.MinValue);
        var clock = new Stopwatch();
        float sampled = 0;
        int sampledFrames = 0;
        for (float t = 0; t < PlaySeconds; t += Clock.RealDelta)
        {
            clock.Restart();
            game.RunFrames();
            view.Draw();
            float d = (float)clock.Elapsed.TotalSeconds;
            report.minRenderTime = MathF.Min(report.minRenderTime, d);
            if (d > report.maxRenderTime)
                (report.maxRenderTime, report.maxRenderOccurTime) = (d, t);
            frames.Add(d * 1000);
            (sampled, sampledFrames) = (sampled + d, sampledFrames + 1);
            // A window closes once its frames have taken half a second by the stopwatch, and the
            // lowest rate is kept, cut to a whole number: 27 frames in 0.52 s give 51. Frames in a
            // last, unfinished window are not counted.
            if (sampled >= SampleSeconds)
            {
                report.fpsNum = Math.Min(report.fpsNum, (int)(sampledFrames / sampled));
                (sampled, sampledFrames) = (0, 0);
            }

            report.maxParticleCount = Math.Max(report.maxParticleCount, first.Sum(emitter => emitter.ParticleCount));
        }

        (report.minRenderTime, report.maxRenderTime) = (report.minRenderTime * 100, report.maxRenderTime * 100);
        // The division by ten brings the mean of these milliseconds to the unit of the two figures
        // above: 0.016 s times 100 is 1.6, and so is 16 ms over ten. Run multiplies by ten to get
        // milliseconds back. With fewer than sixty frames, the mean is over those there are.
        float[] longest = [.. frames.OrderDescending().Take(TopFrames)];
        report.topFramesAvgRenderTime = longest.Sum() / longest.Length / 10;
    }
}
