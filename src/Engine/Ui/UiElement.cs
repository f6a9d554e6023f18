namespace Harrowmere.Engine;

/// <summary>A component that works on its object's rectangle, and adds one if there is none.</summary>
public abstract class UiElement : Component
{
    public UiRect UiRect => field ??= Owner.UiRect;

    /// <summary>Whether a pointer over it stops here. Images, controls and scroll views do by default.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far beyond its rectangle it catches the pointer.</summary>
    public float Reach { get; set; }

    /// <summary>Whether a point of its own space counts as on it.</summary>
    public virtual bool Covers(Vector2 local) => new Insets(-Reach).Shrink(UiRect.Area).Contains(local);

    protected override void OnAdded() => Owner.GetOrAdd<UiRect>();
}
