namespace Harrowmere.Engine;

/// <summary>
/// Hands what a load built as scratch back to the system, behind the loading screen, with a full and compacting
/// collection, so that a battle's own allocations start from what the battle holds. A host that runs many games one
/// after another in one process, as the tests do, may keep it instead: there the collection walks everything else that
/// the process holds too, and costs more with each game that it has run.
/// </summary>
public static class LoadScratch
{
    /// <summary>The process-wide switch that leaves the scratch to the collector's own pace.</summary>
    public const string KeepSwitch = "Harrowmere.LoadScratch.Keep";

    public static bool IsKept => AppContext.TryGetSwitch(KeepSwitch, out bool kept) && kept;

    /// <summary>
    /// Collects the load's scratch now, unless the host keeps it, and gives the memory that it held back. A load's step
    /// that only collected, keeping that memory for the next, held more at its end than it had begun with: the
    /// collector compacts what lives into memory of its own, and the next step's garbage took more again beside what
    /// it had left.
    /// </summary>
    public static void HandBack()
    {
        if (!IsKept)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
