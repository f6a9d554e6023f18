/*
 * Queues touches and keys on the world's input and checks what the following frames report, as one
 * string a frame from Frames or Keys.
 */
namespace Harrowmere.Engine.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void InstantClicksAreWholeTouchesWithAFrameBetweenThem()
    {
        for (int click = 1; click <= 2; click++)
        {
            World.Input.Press(new(click, 0));
            World.Input.Release(new(click, 0));
        }

        // Press and release come with no frame between them, yet each gets a frame of its own, so
        // code that looks once a frame misses neither.
        Assert.Equal(["Began 1", "Ended 1", " ", "Began 2", "Ended 2", " "], Frames(6));
    }

    [Fact]
    public void LosingTheFocusCancelsAHeldTouchAndItsReleaseIsIgnored()
    {
        World.Input.Press(new(1, 0));
        World.Input.Move(new(2, 0));
        // Both moves come before the same frame, which shows only the last place.
        World.Input.Move(new(3, 0));
        Assert.Equal(["Began 1", "Moved 3", "Held 3"], Frames(3));

        World.SetFocused(false);
        // The cancelled touch keeps its last place, 3, and this 4 never shows.
        World.Input.Release(new(4, 0));
        Assert.Equal(["Cancelled 3", " ", " "], Frames(3));
    }

    [Fact]
    public void AKeyIsHeldFromItsPressToItsLiftAndATapBetweenFramesIsHeldForOne()
    {
        List<string> Keys(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            RunFrames();
            return $"{(Input.WasPressed(Key.W) ? "p" : "")}{(Input.IsHeld(Key.W) ? "h" : "")}"
                + $"{(Input.WasReleased(Key.W) ? "r" : "")}{(Input.IsHeld(Key.Up) ? "u" : "")}";
        })];

        World.Input.PressKey(Key.W);
        Assert.Equal(["ph", "h"], Keys(2));
        World.Input.LiftKey(Key.W);
        // A second lift of the same key adds nothing to the frames.
        World.Input.LiftKey(Key.W);
        Assert.Equal(["r", ""], Keys(2));

        World.Input.PressKey(Key.W);
        World.Input.LiftKey(Key.W);
        World.Input.PressKey(Key.Up);
        Assert.Equal(["phru", "u"], Keys(2));

        World.Input.PressKey(Key.W);
        World.Input.LiftKey(Key.W);
        World.Input.PressKey(Key.W);
        // This lifts Up as well, held since the step before, so no "u" follows.
        World.Input.LiftAllKeys();
        Assert.Equal(["phr", ""], Keys(2));
    }

    /// <summary>
    /// A frame without a touch gives a lone space, as both parts are null.
    /// </summary>
    private List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        RunFrames();
        return $"{Input.Touch?.Phase} {Input.Touch?.Position.X}";
    })];
}
