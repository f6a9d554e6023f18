namespace Harrowmere.Engine;

/// <summary>
/// Turns pointer and key events into per-frame state. A touch begins, moves and ends in separate frames, so even an
/// instant click is a whole touch.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> events = new();
    private Vector2 latest = new(-1);
    private bool isDown;
    private int comingKeys;
    private int keys;
    private int down;
    private int liftAfterFrame;
    private int held;
    private int comingReleased;
    private int released;
    private float comingWheel;
    private string comingText = "";
    private List<KeyStroke> comingStrokes = [];
    private List<KeyStroke> strokes = [];

    internal Touch? Touch { get; private set; }
    internal Vector2 Pointer { get; private set; } = new(-1);
    internal float WheelTurn { get; private set; }
    internal string Typed { get; private set; } = "";
    internal IReadOnlyList<KeyStroke> Strokes => strokes;

    /// <summary>Whether a text field has the focus, so that the keyboard should deliver characters.</summary>
    public bool WantsText { get; internal set; }

    public void Press(Vector2 position) => Switch(true, TouchPhase.Began, position);

    public void Move(Vector2 position) => events.Enqueue((TouchPhase.Moved, latest = position));

    public void Release(Vector2 position) => Switch(false, TouchPhase.Ended, position);

    public void Cancel() => Switch(false, TouchPhase.Cancelled, latest);

    /// <summary>A key went down. It is held until <see cref="LiftKey" />, and for one frame at least.</summary>
    public void PressKey(Key key)
    {
        int bit = 1 << (int)key;
        comingKeys |= bit;
        down |= bit;
        liftAfterFrame &= ~bit;
        comingStrokes.Add(new KeyStroke(key, null));
    }

    public void LiftKey(Key key)
    {
        int bit = 1 << (int)key;
        if ((down & bit) == 0)
            return;
        comingReleased |= bit;

        // A key pressed and lifted between two frames is still seen held in the next one.
        if ((comingKeys & bit) != 0)
            liftAfterFrame |= bit;
        else
            down &= ~bit;
    }

    /// <summary>Lets go of every held key, as when the window loses the focus.</summary>
    public void LiftAllKeys()
    {
        for (int key = 0; key < 32; key++)
            LiftKey((Key)key);
    }

    public void TurnWheel(float notches) => comingWheel += notches;

    /// <summary>Characters that the keyboard produced, after its layout and composition.</summary>
    public void TypeText(string text)
    {
        comingText += text;
        comingStrokes.Add(new KeyStroke(null, text));
    }

    internal bool WasPressed(Key key) => (keys >> (int)key & 1) != 0;

    internal bool IsHeld(Key key) => (held >> (int)key & 1) != 0;

    internal bool WasReleased(Key key) => (released >> (int)key & 1) != 0;

    internal void Advance()
    {
        (keys, comingKeys) = (comingKeys, 0);
        (released, comingReleased) = (comingReleased, 0);
        held = down;
        (down, liftAfterFrame) = (down & ~liftAfterFrame, 0);
        (WheelTurn, comingWheel) = (comingWheel, 0);
        (Typed, comingText) = (comingText, "");
        // The two lists take turns, so that a frame allocates nothing.
        (strokes, comingStrokes) = (comingStrokes, strokes);
        comingStrokes.Clear();

        // A frame without a touch follows each touch: that is how a release is noticed by those who count touches.
        Touch? last = Touch;
        Touch = null;
        if (last is { IsOver: true })
            return;

        TouchPhase phase = TakeEvents();
        if (phase == TouchPhase.Began)
            Touch = new Touch(phase, Pointer, Vector2.Zero, Pointer);
        else if (last is { } held)
            Touch = new Touch(phase, Pointer, Pointer - held.Position, held.Origin);
    }

    /// <summary>Takes the moves up to and including the next press or release.</summary>
    private TouchPhase TakeEvents()
    {
        TouchPhase phase = TouchPhase.Held;
        while (phase is TouchPhase.Held or TouchPhase.Moved && events.TryDequeue(out var next))
            (phase, Pointer) = next;
        return phase;
    }

    private void Switch(bool down, TouchPhase phase, Vector2 position)
    {
        if (isDown == down)
            return;
        isDown = down;
        events.Enqueue((phase, latest = position));
    }
}
