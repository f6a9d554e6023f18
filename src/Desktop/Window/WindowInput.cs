/*
 * Translates SDL's mouse, finger, key and text events into calls on the input queue, with pointer
 * positions turned into screen points. GameLoop passes events to Handle, calls Cancel when focus
 * or the minimised state changes, and calls FollowTextWish after each batch of frames. The button
 * and the finger share one touch: TryPress refuses a second press while either is held, and a
 * release counts only from the holder.
 */
using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>
/// Feeds the game's input from the window. The left button or the first finger down is the one touch.
/// </summary>
internal sealed class WindowInput(GameWindow window, InputQueue queue)
{
    /// <summary>
    /// Lies outside the screen's rectangle, which starts at zero, so that the pointer is over
    /// nothing.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1);

    private bool isButtonHeld;
    private SDL_FingerID? heldFinger;
    /// <summary>
    /// What the window was last asked for, so that it is told only of changes.
    /// </summary>
    private bool isTakingText;

    private bool IsHeld => isButtonHeld || heldFinger is not null;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A held finger owns the position, so mouse motion must not pull the touch away from
            // it.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when heldFinger is null:
                queue.Move(MouseAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            // During a drag the pointer may leave the window without losing its position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsHeld:
                queue.Move(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(happening.wheel.y);
                break;
            // Relies on SDL numbering down, up, motion and cancelled in one unbroken run.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            // Unmapped keys give null and match no case. Repeats pass only for the editing keys,
            // so holding any other key counts as one press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key
                && (!happening.key.repeat || Repeats(key)):
                queue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                queue.LiftKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when queue.WantsText:
                queue.TypeText(SDL_GetText(happening.text) ?? "");
                break;
        }
    }

    /// <summary>Takes a held touch away. The release that follows is then ignored.</summary>
    public void Cancel()
    {
        (isButtonHeld, heldFinger) = (false, null);
        // The holder is cleared along with the queue's touch, which is why a later button or
        // finger release finds no match.
        queue.Cancel();
    }

    /// <summary>
    /// Asks the window for typed characters while a text field has the focus, and for none otherwise, so that an
    /// input method comes up only when it is wanted.
    /// </summary>
    public void FollowTextWish()
    {
        if (queue.WantsText == isTakingText)
            return;
        isTakingText = queue.WantsText;
        window.TakeText(isTakingText);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        _ => null,
    };

    /// <summary>Keys that edit text go on while held.</summary>
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Left or Key.Right;

    private static unsafe string? SDL_GetText(in SDL_TextInputEvent text) =>
        System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)text.text);

    /// <summary>
    /// Mouse events use window units rather than pixels, so dividing by the size in those same
    /// units gives a share: x = 200 in a window 400 wide becomes 0.5, whatever the pixel density.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) / window.Size);

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        // The right button acts as a key, so it can be pressed during a touch and neither starts
        // nor ends one.
        if (button.button == SDL_BUTTON_RIGHT)
        {
            if (button.down)
                queue.PressKey(Key.SecondaryButton);
            else
                queue.LiftKey(Key.SecondaryButton);
            return;
        }

        if (button.button != SDL_BUTTON_LEFT)
            return;

        Vector2 point = MouseAt(button.x, button.y);
        if (button.down)
        {
            // Or-ing keeps a button already held as held, since TryPress returns false for a
            // second press.
            isButtonHeld |= TryPress(point);
        }
        else if (isButtonHeld)
        {
            isButtonHeld = false;
            // Reached only if the press was accepted and not cancelled since, so every release
            // sent from here has its press.
            queue.Release(point);
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // SDL gives finger positions as shares of the window already, so unlike the mouse they are
        // not divided by its size.
        Vector2 point = window.Letterbox.ToScreen(new Vector2(finger.x, finger.y));
        // A further finger fails TryPress and then matches neither branch below, because its ID is
        // not the held one. The last branch takes both a lift and a cancellation of the held
        // finger.
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN && TryPress(point))
            heldFinger = finger.fingerID;
        else if (finger.fingerID == heldFinger && finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            queue.Move(point);
        else if (finger.fingerID == heldFinger)
            Lift(finger.type == SDL_EventType.SDL_EVENT_FINGER_UP, point);
    }

    private void Lift(bool isRelease, Vector2 point)
    {
        // A finger that SDL cancelled skips the release and gets only the cancel. The release has
        // to come first, while the touch still exists.
        if (isRelease)
            queue.Release(point);
        Cancel();

        // A lifted finger hovers over nothing.
        queue.Move(Nowhere);
    }

    /// <summary>A press on the black bars is no touch.</summary>
    private bool TryPress(Vector2 point)
    {
        // Checking IsHeld first keeps the mouse and the fingers from overlapping. The black bars
        // map to points outside the screen, such as a negative x on the left.
        if (IsHeld || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;
        queue.Press(point);
        return true;
    }
}
