using System.Runtime.CompilerServices;

namespace Harrowmere.Tests;

internal static class SharedBuildsOn
{
    /// <summary>
    /// The tests run hundreds of fresh copies of the game in one process; each finds the bodies, shades and sounds
    /// that an earlier copy made from the same inputs.
    /// </summary>
    /// <remarks>
    /// They also leave a load's scratch to the collector: a forced full collection after each load walks all that the
    /// process holds, the earlier copies of the game too, and so it cost more with each test that the process had run.
    /// </remarks>
    [ModuleInitializer]
    internal static void TurnOn()
    {
        SharedBuilds.TurnOn();
        AppContext.SetSwitch(LoadScratch.KeepSwitch, true);
    }
}
