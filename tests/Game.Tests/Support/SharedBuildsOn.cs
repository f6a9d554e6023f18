using System.Runtime.CompilerServices;

namespace Harrowmere.Tests;

internal static class SharedBuildsOn
{
    /// <summary>
    /// The tests run hundreds of fresh copies of the game in one process; each finds the bodies, shades and sounds
    /// that an earlier copy made from the same inputs, and in the folder that the script names, what the script's other
    /// processes made.
    /// </summary>
    /// <remarks>
    /// The copies are never let go: three caches of the process hold each of them in any case (the copy's own table of
    /// transplanted values, the serializer's and the assertions' type caches), and a copy that is kept to the end runs
    /// the compiled code of our assemblies instead of compiling every method again.
    /// They also leave a load's scratch to the collector: a forced full collection after each load walks all that the
    /// process holds, the earlier copies of the game too, and so it cost more with each test that the process had run.
    /// </remarks>
    [ModuleInitializer]
    internal static void TurnOn()
    {
        SharedBuilds.TurnOn(Environment.GetEnvironmentVariable(SharedBuilds.FolderVariable) is { Length: > 0 } folder
            ? folder
            : null);
        AppContext.SetSwitch(LoadScratch.KeepSwitch, true);
        AppContext.SetSwitch(FreshCopy.KeptSwitch, true);
    }
}
