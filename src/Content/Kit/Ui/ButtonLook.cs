namespace Harrowmere.Content;

/// <summary>
/// Shows a button's state: hovering lightens it, a press sinks it, and it is grey while it cannot be used.
/// </summary>
public sealed class ButtonLook : Component
{
    private const float SinkDepth = 6;
    private const float SheenStepPerFrame = 0.2f;
    private const float CaptionMargin = 16;

    private Control control = null!;
    private Image plate = null!;
    private Label? caption;

    // Copied, so that the copy of a live button that is pressed or grey finds its way back.
    [Copied] private ControlState shownState;
    [Copied] private Sprite? shownSprite;
    [Copied] private Sprite? restingSprite;
    [Copied] private TextStyle? restingStyle;

    public ButtonShape Shape { get; set; }
    public UiGroup Face { get; set; } = null!;
    public Image Sheen { get; set; } = null!;

    protected override void OnCreate() =>
        (control, plate, caption) = (Require<Control>(), Require<Image>(), Face.Owner.Find("Text")?.Get<Label>());

    protected override void OnLateFrame()
    {
        ControlState state = control.State;
        Sheen.Alpha = Maths.Approach(Sheen.Alpha, state == ControlState.Hovered ? 1 : 0, SheenStepPerFrame);
        FitCaption();

        // The game may give the button another sprite, which is then the one to come back to.
        if (plate.Sprite != shownSprite)
            restingSprite = plate.Sprite;
        else if (state == shownState)
            return;
        Show(state);
    }

    private static float Sinking(ControlState state) => state == ControlState.Pressed ? SinkDepth : 0;

    private void Show(ControlState state)
    {
        plate.Sprite = shownSprite = state switch
        {
            ControlState.Pressed => Art.Optional($"buttons/{restingSprite?.Name}-down") ?? restingSprite,
            ControlState.Disabled => Art.Get($"buttons/{Shape}", Hue.Grey),
            _ => restingSprite,
        };
        Face.Owner.UiRect.AnchoredPosition += new Vector2(0, Sinking(shownState) - Sinking(state));
        Sheen.Enabled = state is ControlState.Normal or ControlState.Hovered;
        ShowDisabled(state == ControlState.Disabled);
        shownState = state;
    }

    private void ShowDisabled(bool disabled)
    {
        Face.Alpha = disabled ? 0.65f : 1;
        if (caption is null || disabled == (shownState == ControlState.Disabled))
            return;
        (caption.Style, restingStyle) = disabled
            ? (caption.Style with { OutlineColour = Palette.OutlineOf(Hue.Grey) }, caption.Style)
            : (restingStyle!, null);
    }

    /// <summary>Leaves the caption the room that the icons and prices beside it do not take.</summary>
    private void FitCaption()
    {
        if (caption is null)
            return;
        float room = Face.Owner.UiRect.Width - 2 * CaptionMargin;
        float gap = Face.Require<RowLayout>().Spacing;
        for (int index = 0; index < Face.Owner.Children.Count; index++)
        {
            SceneObject neighbour = Face.Owner.Children[index];
            if (neighbour.Active && neighbour != caption.Owner && neighbour.Get<LayoutItem>() is not { Ignored: true })
                room -= neighbour.UiRect.Width + gap;
        }

        caption.MaxWidth = MathF.Max(room, CaptionMargin);
    }
}
