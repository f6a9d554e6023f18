using System.Diagnostics;
using Harrowmere.App;
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// The "bench" verb: draws every field from its stand, with things that move, and reports the worst figures.
/// </summary>
public static class BenchVerb
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 240;

    public static int Run(string filter, GameOptions options)
    {
        Field[] places = [.. Field.All.Where(place => place.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (places.Length == 0)
            return Verdict.Print([$"No field has \"{filter}\" in its name."], new { });

        using var log = new ProblemLog();
        using var view = new OffscreenView(Width, Height);
        using var game = new HeadlessGame(options);
        (double LoadMs, FrameFigures Frames)[] runs = [.. places.Select(place => Measure(place, game, view))];
        using var process = Process.GetCurrentProcess();
        return Verdict.Print(log.Problems, new
        {
            logicMsP99 = runs.Max(run => run.Frames.LogicP99),
            allocBytesPerFrame = runs.Max(run => run.Frames.BytesPerFrame),
            frameMsMedian = runs.Max(run => run.Frames.FrameMedian),
            frameMsP99 = runs.Max(run => run.Frames.FrameP99),
            frameCpuMs = runs.Max(run => run.Frames.ProcessorPerFrame),
            triangles = runs.Max(run => run.Frames.Triangles),
            drawCalls = runs.Max(run => run.Frames.DrawCalls),
            fieldLoadMs = runs.Max(run => run.LoadMs),
            peakMemoryMb = process.PeakWorkingSet64 >> 20,
        });
    }

    private static (double LoadMs, FrameFigures Frames) Measure(Field place, HeadlessGame game, OffscreenView view)
    {
        var loading = Stopwatch.StartNew();
        Assets.Require<SceneObject>(place.Path).Instantiate();
        new SceneObject("Camera") { Position = place.Stand, Angles = new Vector3(3, 0, 0) }.Add<Camera>();
        AddMover(place.On(-3.3f, 32.5f));
        AddMover(place.On(5.2f, 33));
        view.Draw();
        long loadMs = loading.ElapsedMilliseconds;

        FrameFigures.Measure(game, view, WarmUpFrames);
        FrameFigures figures = FrameFigures.Measure(game, view, MeasuredFrames);
        Console.WriteLine($"{place.Name}: loaded in {loadMs} ms, {figures}");
        foreach (SceneObject root in Scenes.LiveObjects().Where(live => live.Parent is null).ToList())
            root.DestroyNow();
        return (loadMs, figures);
    }

    /// <summary>
    /// Something as large and as detailed as a creature, whose shadow has to be redrawn in every frame.
    /// </summary>
    private static void AddMover(Vector3 ground)
    {
        const int Rows = 32, Columns = 45;
        var radii = new Vector3(2.2f, 1.8f, 1);
        var mesh = new MeshBuilder();
        mesh.Grid(Rows, Columns, (row, column) =>
        {
            Vector3 outward =
                Quaternion.FromAngles(180f * row / Rows - 90, 360f * column / Columns, 0) * Vector3.Forward;
            mesh.Add(outward * radii, (outward / radii).Unit, Paint.Hex(0xB06020));
        });

        var mover = new SceneObject("Mover") { Position = ground + Vector3.Up * 2 };
        var body = mover.Add(new MeshView { Mesh = mesh.ToMesh(), Material = new Material(Shading.Creature) });
        body.CallEvery(0, Clock.RealDelta, () => mover.Turn(Vector3.Up));
    }
}
