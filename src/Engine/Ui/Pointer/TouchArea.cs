namespace Harrowmere.Engine;

/// <summary>Catches the pointer over its rectangle without drawing anything.</summary>
public sealed class TouchArea : UiElement
{
    public TouchArea() => CatchesPointer = true;
}
