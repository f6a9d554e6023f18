using System.Runtime.CompilerServices;

namespace Harrowmere.Engine.Tests;

public class BackgroundTests
{
    /// <summary>
    /// Work that has ended is no longer held for a later wait, and what it built goes with its task: the last thing that
    /// a load builds, such as a field, must not stay until more work is started.
    /// </summary>
    [Fact]
    public void WorkThatHasEndedHoldsNothingThatItBuilt()
    {
        WeakReference built = BuildAndWait();

        // The task leaves the list just after it has ended, on its own thread.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                return !built.IsAlive;
            },
            TimeSpan.FromSeconds(2)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference BuildAndWait()
    {
        Task<byte[]> work = Background.Run(() => new byte[1 << 20]);
        return new WeakReference(work.Result);
    }
}
