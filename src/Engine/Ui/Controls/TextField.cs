namespace Harrowmere.Engine;

/// <summary>
/// A line of text that the player types. A click gives it the focus, and a press anywhere else takes it away; while
/// focused it takes the typed characters at its caret, backspace takes one back, left, right, home and end move the
/// caret, and enter confirms and lets go. One field at a time has the focus.
/// </summary>
public sealed class TextField : Control, IClickListener
{
    private const float BlinkSeconds = 0.5f;

    [Copied] private string text = "";
    private int caret;
    private float blink;

    /// <summary>For listeners added while the game runs: the text after each change.</summary>
    public event Action<string>? Changed;

    /// <summary>For listeners added while the game runs: the text when enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text, or the placeholder while the text is empty.</summary>
    public Label Shown { get; set; } = null!;

    /// <summary>The upright bar at the insertion point, seen while focused: a child of <see cref="Shown" />.</summary>
    public SceneObject? Caret { get; set; }

    /// <summary>Shown in place of an empty text.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>The field that has the focus in the current world, if any.</summary>
    public static TextField? Focused => World.Current.Get<TextFocus>().Field;

    public bool IsFocused => Focused == this;

    /// <summary>The characters, where the caret stands: 0 is before the first.</summary>
    public int CaretIndex => caret;

    public string Text
    {
        get => text;
        set
        {
            string limited = Limit(value ?? "");
            if (limited == text)
                return;
            text = limited;
            caret = text.Length;
            Show();
            if (IsCreated)
                Changed?.Invoke(text);
        }
    }

    public void Focus()
    {
        TextFocus focus = World.Current.Get<TextFocus>();
        if (focus.Field == this)
            return;
        focus.Field?.Blur();
        focus.Field = this;
        World.Current.Input.WantsText = true;
        (caret, blink) = (text.Length, 0);
        Show();
    }

    public void Blur()
    {
        TextFocus focus = World.Current.Get<TextFocus>();
        if (focus.Field != this)
            return;
        focus.Field = null;
        World.Current.Input.WantsText = false;
        Show();
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    protected override void OnCreate()
    {
        caret = text.Length;
        if (Caret is not null)
            Caret.UiRect.AnchorMin = Caret.UiRect.AnchorMax = new Vector2(0, 0.5f);
        Show();
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        if (!IsUsable || (Input.Touch is { Phase: TouchPhase.Began } touch
                && UiHits.First(touch.Position)?.IsWithin(Owner) != true))
        {
            Blur();
            return;
        }

        bool changed = false, submitted = false;
        foreach (KeyStroke stroke in Input.Strokes)
        {
            if (stroke.Text is { } typed)
                changed |= Type(typed);
            else if (stroke.Key == Key.Backspace && caret > 0)
                (text, caret, changed) = (text.Remove(caret - 1, 1), caret - 1, true);
            else if (stroke.Key == Key.Enter)
            {
                submitted = true;
                break;
            }
            else
                caret = Moved(stroke.Key);
        }

        blink += Clock.Delta;
        Show();
        if (changed)
            Changed?.Invoke(text);
        if (submitted)
        {
            Blur();
            Submitted?.Invoke(text);
        }
    }

    private int Moved(Key? key) => key switch
    {
        Key.Left => Math.Max(0, caret - 1),
        Key.Right => Math.Min(text.Length, caret + 1),
        Key.Home => 0,
        Key.End => text.Length,
        _ => caret,
    };

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    /// <summary>Inserts the typed characters at the caret, as many as the limit lets in; control characters never.</summary>
    private bool Type(string typed)
    {
        string printable = new([.. typed.Where(character => !char.IsControl(character))]);
        if (MaxLength > 0)
            printable = printable[..Math.Min(printable.Length, Math.Max(0, MaxLength - text.Length))];
        if (printable.Length == 0)
            return false;
        text = text.Insert(caret, printable);
        caret += printable.Length;
        return true;
    }

    private string Limit(string value)
    {
        string printable = new([.. value.Where(character => !char.IsControl(character))]);
        return MaxLength > 0 && printable.Length > MaxLength ? printable[..MaxLength] : printable;
    }

    /// <summary>The text or the placeholder, and the caret after the characters before it, blinking.</summary>
    private void Show()
    {
        if (Shown is null)
            return;
        Shown.Text = text.Length == 0 && !IsFocused ? Placeholder : text;
        if (Caret is null)
            return;
        Caret.Active = IsFocused && blink % (2 * BlinkSeconds) < BlinkSeconds;
        if (!Caret.Active)
            return;
        float before = Shown.WidthOf(text[..caret]);
        float spare = Shown.UiRect.Width - Shown.WidthOf(text);
        Caret.UiRect.AnchoredPosition = Caret.UiRect.AnchoredPosition with
        {
            X = spare * Shown.Align.Point.X + before,
        };
    }

    /// <summary>Which field of a world has the focus.</summary>
    private sealed class TextFocus : WorldSystem
    {
        public TextField? Field;
    }
}
