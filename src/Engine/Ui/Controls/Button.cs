namespace Harrowmere.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickListener
{
    /// <summary>For listeners added while the game runs. A copy starts without them.</summary>
    public event Action? Clicked;

    /// <summary>Bound by the recipe, copied with the button and called before the listeners.</summary>
    public Action? Handler { get; set; }

    /// <summary>Removes every listener of <see cref="Clicked" />. The handler stays.</summary>
    public void RemoveListeners() => Clicked = null;

    /// <summary>Does what a click does, usable or not.</summary>
    public void Click()
    {
        Action? listeners = Clicked;
        Handler?.Invoke();
        listeners?.Invoke();
    }

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
