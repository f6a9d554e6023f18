/// <summary>A word on a canvas that hangs over a point of the field.</summary>
public abstract class ScreenWord : Component
{
    private const float RiseSeconds = 0.4f;

    /// <summary>In canvas units a frame, by the end.</summary>
    private const float RiseSpeed = 8;

    public ClipPlayer ani = null!;

    // The caller sets these before each use. The size is that of the area in which the word moves.
    public Vector3 hitPos;
    public Camera? mCamera;
    public float width = Screen.Width;
    public float Height = Screen.Height;

    private Vector2 Place => mCamera is null
        ? default
        : (mCamera.WorldToViewport(hitPos).XY - new Vector2(0.5f)) * new Vector2(width, Height);

    /// <summary>Shows it, and keeps it over its point while a clip plays.</summary>
    public Tween Hover(string clip)
    {
        (Owner.Active, Owner.LocalPosition) = (true, new Vector3(Place, 0));
        return ani.PlayThrough(clip).OnStep(() => Owner.LocalPosition = new Vector3(Place, 0));
    }

    protected void HoverAndRise(string clip, Action onGone) => Hover(clip).Then(() =>
        Tweens.Value(0, RiseSpeed, RiseSeconds, Rise).Eased(Ease.Linear).BoundTo(this).Then(onGone));

    private void Rise(float step) => Owner.LocalPosition = new Vector3(Place.X, Owner.LocalPosition.Y + step, 0);
}
