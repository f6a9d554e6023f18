using Harrowmere.Desktop;

namespace Harrowmere.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0.001, 600)]
    [InlineData(1 / 59.94, 600)]
    [InlineData(0.07, 600)]
    [InlineData(0.5, 20 * FramePacer.MostFramesPerPicture)]
    public void TenSecondsHoldTheSameFramesWhateverAPictureTakesUpToABound(double pictureSeconds, int expected)
    {
        var pacer = new FramePacer(0);
        int frames = 0;
        for (double now = 0; now < 10; now += pacer.WaitAt(now))
        {
            frames += pacer.TakeFrames(now);
            now += pictureSeconds;
        }

        Assert.InRange(frames, expected - FramePacer.MostFramesPerPicture, expected + 1);
    }
}
