using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>
/// Feeds the game's input from the window. The left button or the first finger down is the one touch.
/// </summary>
internal sealed class WindowInput(GameWindow window, InputQueue queue)
{
    private static readonly Vector2 Nowhere = new(-1);

    private bool isButtonHeld;
    private SDL_FingerID? heldFinger;

    private bool IsHeld => isButtonHeld || heldFinger is not null;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when heldFinger is null:
                queue.Move(MouseAt(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !IsHeld:
                queue.Move(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(happening.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyOf(happening.key.key) is { } key:
                queue.PressKey(key);
                break;
        }
    }

    /// <summary>Takes a held touch away. The release that follows is then ignored.</summary>
    public void Cancel()
    {
        (isButtonHeld, heldFinger) = (false, null);
        queue.Cancel();
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    private Vector2 MouseAt(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) / window.Size);

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (button.button != SDL_BUTTON_LEFT)
            return;

        Vector2 point = MouseAt(button.x, button.y);
        if (button.down)
        {
            isButtonHeld |= TryPress(point);
        }
        else if (isButtonHeld)
        {
            isButtonHeld = false;
            queue.Release(point);
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        Vector2 point = window.Letterbox.ToScreen(new Vector2(finger.x, finger.y));
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN && TryPress(point))
            heldFinger = finger.fingerID;
        else if (finger.fingerID == heldFinger && finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            queue.Move(point);
        else if (finger.fingerID == heldFinger)
            Lift(finger.type == SDL_EventType.SDL_EVENT_FINGER_UP, point);
    }

    private void Lift(bool isRelease, Vector2 point)
    {
        if (isRelease)
            queue.Release(point);
        Cancel();

        // A lifted finger hovers over nothing.
        queue.Move(Nowhere);
    }

    /// <summary>A press on the black bars is no touch.</summary>
    private bool TryPress(Vector2 point)
    {
        if (IsHeld || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return false;
        queue.Press(point);
        return true;
    }
}
