namespace Harrowmere.App;

/// <summary>
/// Bounds the thread pool, on which a battle's load builds its field, its weapon and each of its creatures at once,
/// each of them spreading its loops over the cores. Left to itself the pool kept adding threads while those builds
/// were queued, up to thirty and more on four cores, and each thread that it added took up another build and its
/// scratch: the load's peak was about ten megabytes higher, and the load no faster.
/// </summary>
public static class LoadThreads
{
    /// <summary>Threads beyond one a core, for the work that waits rather than computes, such as a web exchange.</summary>
    private const int Spare = 2;

    public static void Limit()
    {
        ThreadPool.GetMaxThreads(out _, out int waiting);
        ThreadPool.SetMaxThreads(Environment.ProcessorCount + Spare, waiting);
    }
}
