namespace Harrowmere.Engine;

/// <summary>The memory that a load's scratch arrays held.</summary>
public static class Scratch
{
    /// <summary>
    /// Collects it and gives it back to the system at once, behind a loading screen, so that what is built next does
    /// not pile on top of it. A process that runs many copies of the game (see <see cref="SharedBuilds" />) leaves it
    /// to the collector: there one copy's forced collection of the whole heap stops every other copy's threads, and the
    /// memory given back is soon taken again by another copy.
    /// </summary>
    public static void HandBack()
    {
        if (!SharedBuilds.IsOn)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
