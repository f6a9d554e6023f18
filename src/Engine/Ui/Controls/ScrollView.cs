/*
 * Turns drags, wheel turns and leftover speed into the content's local position inside its
 * viewport. Drag events move the content at once, while wheel turns only add to a debt.
 * OnLateFrame then measures the speed of a running drag or, with no drag, pays off the debt and
 * coasts. All of them hold to Travel through OverrunAt. Scrolled comes from comparing with the
 * last reported position, so moves made by other code count too.
 */
namespace Harrowmere.Engine;

/// <summary>
/// Moves its content behind a viewport by drag and wheel, on real time. A <see cref="UiMask" /> hides the rest.
/// </summary>
public sealed class ScrollView : UiElement, IDragListener, IWheelListener
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SlowestSpeed = 4;
    private const float ReturnPerFrame = 0.2f;
    private const float OverrunBraking = 0.6f;
    private const float SpeedSmoothing = 0.35f;
    private const float WheelStep = 110;
    private const float WheelPerFrame = 0.25f;
    private const float Settled = 0.1f;

    private Vector2 grabPoint;
    private Vector2 grabbedAt;
    private Vector2 lastPosition;
    private Vector2 wheelDebt;

    public ScrollView() => CatchesPointer = true;

    /// <summary>Gives the normalised position, once in every frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect? Content { get; set; }

    /// <summary>The window on the content: the content's parent.</summary>
    public UiRect Viewport => Content?.Owner.Parent?.Get<UiRect>() ?? UiRect;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Lets the content be pulled past its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right one.</summary>
    public Vector2 NormalisedPosition
    {
        get => new(NormalisedAlong(0), NormalisedAlong(1));
        set => (NormalisedX, NormalisedY) = (value.X, value.Y);
    }

    public float NormalisedX
    {
        get => NormalisedAlong(0);
        set => ScrollTo(0, value);
    }

    public float NormalisedY
    {
        get => NormalisedAlong(1);
        set => ScrollTo(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content?.Owner.LocalPosition.XY ?? Vector2.Zero;
        // Without content the whole assignment is skipped, its right side included, so
        // Content.Owner is not read on null.
        set => Content?.Owner.LocalPosition = new Vector3(value, Content.Owner.LocalPosition.Z);
    }

    /// <summary>
    /// The positions between which the content covers the viewport. Content that is too small has just one.
    /// </summary>
    private Rect Travel
    {
        get
        {
            if (Content is null)
                return default;
            Rect view = Viewport.Area;
            // Taking at least the view's size keeps the travel from turning negative. With a view
            // from 0 to 100 and content 300 high with its pivot at the top, y runs from 100 (top
            // shown) to 300 (bottom shown).
            Vector2 size = Vector2.Max(Content.Size * Content.Owner.LocalScale.XY, view.Size);
            return new Rect(view.Max - size * (Vector2.One - Content.Pivot), size - view.Size);
        }
    }

    public void StopMoving() => (Velocity, wheelDebt) = (Vector2.Zero, Vector2.Zero);

    public void OnGrabbed(PointerEvent pointer) => StopMoving();

    public void OnDragBegan(PointerEvent pointer)
    {
        // The grab point is set back by this event's delta, so that the next OnDragged makes up
        // the movement that began the drag.
        IsDragging = true;
        (grabPoint, grabbedAt) = (Viewport.ScreenToLocal(pointer.Position - pointer.Delta) ?? default, Position);
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsDragging || Viewport.ScreenToLocal(pointer.Position) is not { } local)
            return;
        // Reckoned from the start of the drag, not the last position, so that the resistance below
        // does not compound.
        Vector2 wanted = grabbedAt + (local - grabPoint) * Axes;
        Vector2 overrun = OverrunAt(wanted);
        // The pull meets growing resistance and nears half the viewport: with 400 units of view,
        // an overrun of 400 shows as 100.
        Vector2 give = overrun / 2 / (Vector2.One + Vector2.Abs(overrun) / Vector2.Max(Viewport.Size, Vector2.One));
        Position = wanted - overrun + (Elastic ? give : Vector2.Zero);
    }

    public void OnDragEnded(PointerEvent pointer) => IsDragging = false;

    public void OnWheelTurned(float notches)
    {
        Velocity = Vector2.Zero;
        // A vertical view scrolls only vertically by wheel, even if it is horizontal too. Debt
        // added during a drag waits until the drag ends.
        wheelDebt += notches * WheelStep * (Vertical ? -Vector2.UnitY : Axes);
    }

    protected override void OnEnabled() => lastPosition = Position;

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        if (!Content.Exists())
            return;

        if (IsDragging)
        {
            // Blending over frames evens out jitter, and a pointer held still before release lets
            // the speed die away.
            Vector2 speed = (Position - lastPosition) / Clock.RealDelta;
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, SpeedSmoothing) : Vector2.Zero;
        }
        else
        {
            // Items added in this frame must count, or a position just set for them would be taken for an overrun.
            if (OverrunAt(Position) != Vector2.Zero)
                UiRect.LayOut(Content.Owner, isProvisional: false);
            FollowWheel();
            Coast();
        }

        if (Position == lastPosition)
            return;
        // Stored before the call, so a listener that moves the content is answered in the next
        // frame, not by recursion.
        lastPosition = Position;
        Scrolled?.Invoke(NormalisedPosition);
    }

    /// <summary>
    /// Signed, and zero on a locked axis: with travel from 100 to 300, 340 gives 40 and 90 gives
    /// -10.
    /// </summary>
    private Vector2 OverrunAt(Vector2 position) => (position - Vector2.Clamp(position, Travel.Min, Travel.Max)) * Axes;

    private void FollowWheel()
    {
        if (wheelDebt == Vector2.Zero)
            return;
        // A debt of 110 pays 27.5, then about 20.6; the last unit is paid whole, so that it ends.
        Vector2 step = wheelDebt.Length() < 1 ? wheelDebt : wheelDebt * WheelPerFrame;
        Vector2 overrun = OverrunAt(Position + step);
        Position += step - overrun;
        wheelDebt = overrun == Vector2.Zero ? wheelDebt - step : Vector2.Zero;
    }

    private void Coast()
    {
        Vector2 position = Position + Velocity * Axes * Clock.RealDelta;
        Vector2 overrun = OverrunAt(position);
        Vector2 velocity = Velocity * MathF.Pow(SpeedLeftAfterASecond, Clock.RealDelta);
        for (int axis = 0; axis < 2; axis++)
        {
            if (overrun[axis] != 0)
                velocity[axis] *= Elastic ? OverrunBraking : 0;
        }

        // An elastic overrun of 50 shrinks to 40, then 32, and the last 0.1 is dropped at once.
        // Inelastic content is put straight on its end.
        Position = position - overrun * (Elastic && overrun.Length() > Settled ? ReturnPerFrame : 1);
        Velocity = velocity.Length() < SlowestSpeed ? Vector2.Zero : velocity;
    }

    /// <summary>
    /// Subtracted from the maximum because raising the content shows its lower part. It leaves 0 to
    /// 1 during an overrun.
    /// </summary>
    private float NormalisedAlong(int axis) =>
        Travel.Size[axis] > Settled ? (Travel.Max[axis] - Position[axis]) / Travel.Size[axis] : 0;

    private void ScrollTo(int axis, float share)
    {
        // Travel depends on the content's size, so pending layout must be done before the share is
        // turned into a position.
        if (Content is not null)
            UiRect.LayOut(Content.Owner, isProvisional: false);
        Position = Position.WithElement(axis, Travel.Max[axis] - Travel.Size[axis] * share);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
