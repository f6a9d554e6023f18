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
    /// Collects what a load's step has finished with, so that the next step builds in the memory that it held. The
    /// memory stays with the process, for the load's next steps.
    /// </summary>
    public static void Reclaim()
    {
        if (!IsKept)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>Collects the load's scratch now, unless the host keeps it.</summary>
    public static void HandBack()
    {
        if (!IsKept)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
