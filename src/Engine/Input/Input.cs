namespace Harrowmere.Engine;

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Space,
    Z,

    /// <summary>Takes back the character before the caret.</summary>
    Backspace,

    /// <summary>Return or enter: confirms what was typed.</summary>
    Enter,
    Left,
    Right,
    Home,
    End,

    // Letters and arrows that the developer's tools fly and toggle with.
    W,
    A,
    S,
    D,
    Q,
    V,

    /// <summary>Puts a new target under the pointer in the level camera editor.</summary>
    N,
    Up,
    Down,
    Tab,

    /// <summary>The pointer's second button: the right mouse button. The first is the touch.</summary>
    SecondaryButton,
}

/// <summary>One key press or one run of typed characters.</summary>
public readonly record struct KeyStroke(Key? Key, string? Text);

/// <summary>The pointer and the keys as they are in this frame. There is one touch at most.</summary>
public static class Input
{
    public static Touch? Touch => Queue.Touch;

    /// <summary>Where the pointer is, held or not.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Queue.WheelTurn;

    private static InputQueue Queue => World.Current.Input;

    /// <summary>The characters typed in this frame, in order.</summary>
    public static string Typed => Queue.Typed;

    /// <summary>
    /// The keys pressed and the characters typed in this frame, in the order they came: at a low frame rate several
    /// keys can fall into one frame, and an editor must take each of them.
    /// </summary>
    public static IReadOnlyList<KeyStroke> Strokes => Queue.Strokes;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Queue.WasPressed(key);

    /// <summary>Whether the key is down in this frame, pressed in it or before.</summary>
    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool WasReleased(Key key) => Queue.WasReleased(key);
}
