namespace Harrowmere.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    [Copied] private bool isOn;

    /// <summary>For listeners added while the game runs. A copy starts without them.</summary>
    public event Action<bool>? Changed;

    /// <summary>Bound by the recipe and copied with the toggle.</summary>
    public Action<bool>? Handler { get; set; }

    /// <summary>Active only while it is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active only while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetQuietly(value);
            if (!IsCreated)
                return;
            Handler?.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets it without telling the handler or the listeners.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => SetQuietly(isOn);
}
