/*
 * Checks that each sandbox run starts with fresh statics, so the counter gives 1 twice, still sees
 * captured values, and fails with the logged text when an error is logged.
 */
namespace Harrowmere.Tests;

public class SandboxTests
{
    private static int runs;

    [Theory]
    [InlineData(TouchPhase.Ended)]
    public void EachRunHasFreshStaticsAndSeesWhatItCaptured(TouchPhase captured)
    {
        List<string> seen = [];
        for (int run = 0; run < 2; run++)
            Sandbox.Run(_ => seen.Add($"{++runs} {captured}"));
        Assert.Equal(["1 Ended", "1 Ended"], seen);
    }

    [Fact]
    public void ALoggedErrorFailsTheTest() =>
        Assert.Contains("boom", Assert.ThrowsAny<Exception>(() => Sandbox.Run(_ => Log.Error("boom"))).Message);
}
