/*
 * Drives the world from one thread: each turn of Run waits for the pacer and empties the SDL event
 * queue, then steps the logic as many times as the clock demands and draws during the last step.
 * Window events change the loop's own state, and the rest go to the input. Closing the window,
 * SIGINT and SIGTERM all end in the world's quit flag, which the loops here test before going on.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>Runs a world in a window until the player or the game quits. It sleeps whenever nothing is due.</summary>
/// <param name="pace">How fast the game runs against real time, asked before every picture; none runs it as a player
/// has it.</param>
public sealed unsafe class GameLoop(GameWindow window, AudioDevice audio, World world, Func<double>? pace = null)
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly WindowInput input = new(window, world.Input);
    private readonly PressRing ring = new();
    /// <summary>
    /// Starts counting at construction, so time spent before Run counts as lag, which the pacer
    /// caps for the first picture.
    /// </summary>
    private FramePacer pacer = new(Now);
    private bool isMinimised;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        Action draw = Draw;
        audio.Play(world.Get<Mixer>());
        window.Show();
        try
        {
            while (AwaitFrame())
            {
                RunFrames(pacer.TakeFrames(Now), draw);
                // Set after the frames are taken, so a new pace first counts at the next turn.
                // This also restores the pace after a fresh pacer has replaced the old one.
                pacer.Pace = pace?.Invoke() ?? 1;
            }
        }
        finally
        {
            world.Quit();
        }
    }

    /// <summary>A signal ends the game as closing the window does, so that it saves.</summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling the signal stops the runtime from ending the process. If the event cannot be
        // queued, the signal keeps its default effect.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>Handles events until a frame is due. False means that the game is over.</summary>
    private bool AwaitFrame()
    {
        SDL_DelayNS((ulong)(pacer.WaitAt(Now) * NanosecondsPerSecond));
        SDL_Event happening;
        // While minimised this blocks on each event and runs no frames, until a restoring event
        // clears the flag or the game quits. Otherwise it only drains what is queued.
        while (!world.IsQuitRequested && (isMinimised ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
            Handle(happening);
        return !world.IsQuitRequested;
    }

    private void RunFrames(int count, Action draw)
    {
        // With a count of 3, the first two steps get no draw callback and the third does. A quit
        // on the way skips the remaining steps, and the picture with them.
        for (int frame = 1; frame <= count && !world.IsQuitRequested; frame++)
            world.Step(frame == count ? draw : null);
        input.FollowTextWish();
    }

    private void Draw()
    {
        // The ring must refill the decoration list before the window draws it.
        ring.Draw(window.Decoration);
        window.Draw();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.IsQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetMinimised(false);
                world.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                world.Input.LiftAllKeys();
                world.SetFocused(false);
                break;
            default:
                input.Handle(happening);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Gaining focus also lands here, so without this check each switch back to the window
        // would cancel input and restart the pacer.
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        input.Cancel();
        audio.SetPaused(minimised);
        world.SetPaused(minimised);
        // A fresh pacer is due at once, so the time spent minimised is not made up in a burst of
        // frames.
        pacer = new FramePacer(Now);
    }
}
