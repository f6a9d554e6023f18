/// <summary>The opening slide of a title: its pieces stand off their places and slide home when it starts.</summary>
public sealed class GameMainMenu : Component
{
    public const float SlideSeconds = 0.3f;

    /// <summary>The pieces that slide in, each to its anchored place.</summary>
    public List<UiRect> ani_Rect = [];

    protected override void OnStart()
    {
        foreach (UiRect rect in ani_Rect)
            rect.SlideTo(Vector2.Zero, SlideSeconds).Eased(Ease.Linear).BoundTo(rect.Owner);
    }
}
