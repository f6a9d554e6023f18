using System.Runtime.CompilerServices;

namespace Harrowmere.Tests;

internal static class SharedBuildsOn
{
    /// <summary>
    /// The tests run hundreds of fresh copies of the game in one process; each finds the bodies, shades and sounds
    /// that an earlier copy made from the same inputs.
    /// </summary>
    [ModuleInitializer]
    internal static void TurnOn() => SharedBuilds.TurnOn();
}
