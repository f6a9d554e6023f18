using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Harrowmere.Dev;

/// <summary>
/// A developer's trace of the memory through a battle's load, for finding what makes its peak. Every few milliseconds
/// it writes a line of tab-separated columns: the battle, the milliseconds since its load began, the resident memory
/// and its peak so far, its anonymous, file and shared parts, the collector's heap and the memory that it had committed
/// at its last collection, the C library's heaps, what is in use in them and the blocks that they map apart (all in
/// megabytes), the main thread's step and the recipes being built. The bench appends it to the file that <see
/// cref="Variable" /> names, and otherwise costs nothing. The sampling allocates, so a traced run's allocation per
/// frame is not the game's.
/// </summary>
internal sealed class LoadTrace : IDisposable
{
    public const string Variable = "HARROWMERE_LOAD_TRACE";

    private static readonly string? TraceFile = Environment.GetEnvironmentVariable(Variable);

    /// <summary>The recipes being built now, on any thread.</summary>
    private static readonly List<string> building = [];

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly StringBuilder lines = new();
    private readonly Thread sampler;
    private readonly string name;
    private volatile string step = "start";
    private volatile bool stopped;

    private LoadTrace(string name)
    {
        this.name = name;
        Resource.Building += OnBuilding;
        sampler = new Thread(Sample) { IsBackground = true, Name = "Load trace" };
        sampler.Start();
    }

    /// <summary>A trace of the load about to start, or none if no file was named.</summary>
    public static LoadTrace? Start(string name) => TraceFile is null ? null : new LoadTrace(name);

    /// <summary>Says what the main thread does from now on.</summary>
    public void Step(string now) => step = now;

    private static void OnBuilding(string path, bool begins)
    {
        lock (building)
        {
            if (begins)
                building.Add(path);
            else
                building.Remove(path);
        }
    }

    private void Sample()
    {
        while (!stopped)
        {
            string recipes;
            lock (building)
                recipes = string.Join(' ', building);
            (long rss, long anon, long file, long shmem, long hwm) = Resident();
            (long arena, long inUse, long mapped) = NativeHeapNow();
            long heapMb = GC.GetTotalMemory(forceFullCollection: false) >> 20;
            long committedMb = GC.GetGCMemoryInfo(GCKind.Any).TotalCommittedBytes >> 20;
            lines.Append(CultureInfo.InvariantCulture,
                $"{name}\t{clock.Elapsed.TotalMilliseconds:0}\t{rss}\t{hwm}\t{anon}\t{file}\t{shmem}\t{heapMb}\t{committedMb}\t"
                + $"{arena >> 20}\t{inUse >> 20}\t{mapped >> 20}\t{step}\t{recipes}\n");
            Thread.Sleep(3);
        }
    }

    /// <summary>The resident memory and its kinds, in megabytes.</summary>
    private static (long Rss, long Anon, long File, long Shmem, long Hwm) Resident()
    {
        Dictionary<string, long> kinds = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair[0] is "VmRSS" or "VmHWM" or "RssAnon" or "RssFile" or "RssShmem")
            .ToDictionary(pair => pair[0],
                pair => long.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) >> 10);
        return (kinds["VmRSS"], kinds["RssAnon"], kinds["RssFile"], kinds["RssShmem"], kinds["VmHWM"]);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct HeapInfo
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallInfo();

    /// <summary>The C library's heaps: their size, what is in use in them, and the blocks mapped apart.</summary>
    private static (long Arena, long InUse, long Mapped) NativeHeapNow()
    {
        HeapInfo info = MallInfo();
        return ((long)info.Arena, (long)info.Uordblks, (long)info.Hblkhd);
    }

    public void Dispose()
    {
        stopped = true;
        sampler.Join();
        Resource.Building -= OnBuilding;
        File.AppendAllText(TraceFile!, lines.ToString());
    }
}
