using System.Diagnostics;

namespace Harrowmere.Dev;

/// <summary>
/// What a stretch of drawn frames cost. Times are in milliseconds; the processor's time and the bytes allocated are
/// those of all threads. The triangles are those of the frame that drew the most, and of them those of its shadows.
/// </summary>
public sealed record FrameFigures(
    double LogicP99, double FrameMedian, double FrameP99, double ProcessorPerFrame,
    long BytesPerFrame, int Triangles, int DrawCalls, int ShadowTriangles = 0)
{
    /// <summary>Runs and draws frames as fast as they will go, waiting for each picture to be finished.</summary>
    public static FrameFigures Measure(HeadlessGame game, OffscreenView? view, int frames)
    {
        (double[] logic, double[] whole) = (new double[frames], new double[frames]);
        (int triangles, int drawCalls, int shadowTriangles) = (0, 0, 0);
        TimeSpan processorBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.RunFrames();
            logic[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            view?.Draw();
            whole[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (view is not null && view.Renderer.Counts.Triangles > triangles)
                (triangles, shadowTriangles) = (view.Renderer.Counts.Triangles, view.Renderer.ShadowTriangles);
            drawCalls = Math.Max(drawCalls, view?.Renderer.Counts.DrawCalls ?? 0);
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        double processor = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds;
        return new FrameFigures(
            Percentile(logic, 99), Percentile(whole, 50), Percentile(whole, 99), Math.Round(processor / frames, 2),
            bytes / frames, triangles, drawCalls, shadowTriangles);
    }

    private static double Percentile(double[] values, int percent) =>
        Math.Round(values.Order().ElementAt((values.Length - 1) * percent / 100), 2);
}
