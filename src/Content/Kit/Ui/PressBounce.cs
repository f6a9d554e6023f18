namespace Harrowmere.Content;

/// <summary>Swells its control a little under the pointer and shrinks it while pressed.</summary>
public sealed class PressBounce : Component, IClickListener
{
    private const float StepPerFrame = 0.025f;

    private Control control = null!;
    private float factor = 1;

    /// <summary>Plays the click for a control that has none of its own.</summary>
    public bool Clicks { get; set; }

    public void OnClicked(PointerEvent pointer)
    {
        if (Clicks && control.IsUsable)
            SoundingButton.PlayClick();
    }

    protected override void OnCreate() => control = Require<Control>();

    protected override void OnFrame()
    {
        float wanted = control.State switch
        {
            ControlState.Hovered => 1.04f,
            ControlState.Pressed => 0.94f,
            _ => 1,
        };
        ScaleTo(Maths.Approach(factor, wanted, StepPerFrame));
    }

    protected override void OnDisabled() => ScaleTo(1);

    /// <summary>Works on top of whatever scale the recipe or the game has given the object.</summary>
    private void ScaleTo(float next)
    {
        Owner.LocalScale *= next / factor;
        factor = next;
    }
}
