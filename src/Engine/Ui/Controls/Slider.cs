namespace Harrowmere.Engine;

/// <summary>
/// A value between two bounds, shown by a filling image and a knob. Not interactable, it is a progress bar.
/// </summary>
public sealed class Slider : Control, IDragListener
{
    [Copied] private float amount;

    /// <summary>For listeners added while the game runs. A copy starts without them.</summary>
    public event Action<float>? Changed;

    /// <summary>Bound by the recipe and copied with the slider.</summary>
    public Action<float>? Handler { get; set; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Travels from one end of its parent's rectangle to the other.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get => Maths.Clamp(amount, Min, Max);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value == before || !IsCreated)
                return;
            Handler?.Invoke(Value);
            Changed?.Invoke(Value);
        }
    }

    /// <summary>The value from 0 at the minimum to 1 at the maximum.</summary>
    public float Fraction
    {
        get => Maths.Fraction(Min, Max, Value);
        set => Value = Maths.Mix(Min, Max, value);
    }

    private int Axis => Vertical ? 1 : 0;

    /// <summary>Sets the value without telling the handler or the listeners.</summary>
    public void SetQuietly(float value)
    {
        amount = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDragged(pointer);
    }

    public void OnDragBegan(PointerEvent pointer) => OnDragged(pointer);

    public void OnDragged(PointerEvent pointer)
    {
        UiRect track = Knob?.Owner.Parent?.Get<UiRect>() ?? UiRect;
        if (IsUsable && track.ScreenToLocal(pointer.Position) is { } local)
            Fraction = Maths.Fraction(track.Area.Min[Axis], track.Area.Max[Axis], local[Axis]);
    }

    public void OnDragEnded(PointerEvent pointer) => OnDragged(pointer);

    protected override void OnCreate() => Show();

    /// <summary>The bounds may have changed since the value was set.</summary>
    protected override void OnLateFrame() => Show();

    private void Show()
    {
        Bar?.FillAmount = Fraction;
        Knob?.AnchorMin = Knob.AnchorMin.WithElement(Axis, Fraction);
        Knob?.AnchorMax = Knob.AnchorMax.WithElement(Axis, Fraction);
    }
}
