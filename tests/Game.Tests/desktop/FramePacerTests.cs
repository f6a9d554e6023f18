/*
 * Runs FramePacer for ten seconds of simulated time, in which drawing and waiting only advance a
 * number.
 */
using Harrowmere.Desktop;

namespace Harrowmere.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0.001, 1, 600)]
    [InlineData(1 / 59.94, 1, 600)]
    [InlineData(0.07, 1, 600)]
    [InlineData(0.5, 1, 20 * FramePacer.MostFramesPerPicture)]
    [InlineData(0.001, 0.05, 30)]
    [InlineData(0.07, 0.25, 150)]
    public void TenSecondsHoldTheSameFramesWhateverAPictureTakesUpToABound(
        double pictureSeconds, double pace, int expected)
    {
        var pacer = new FramePacer(0) { Pace = pace };
        int frames = 0;
        for (double now = 0; now < 10; now += pacer.WaitAt(now))
        {
            frames += pacer.TakeFrames(now);
            now += pictureSeconds;
        }

        // At 0.5 seconds a picture there are 20 pictures, each held to MostFramesPerPicture; at a
        // pace of 0.05, 600 frames become 30.
        Assert.InRange(frames, expected - FramePacer.MostFramesPerPicture, expected + 1);
    }
}
