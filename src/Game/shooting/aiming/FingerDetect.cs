/// <summary>
/// Measures how far a touch lies from the crosshair, at the crosshair's depth, and judges whether
/// the finger hides it. One overload of detect grades the distance by the shooting phase and works
/// out a turn from that call alone. The other asks an AimPolygon, which remembers its last status,
/// so its answer also depends on earlier calls.
/// </summary>
public enum CoverCrosshair
{
    /// <summary>
    /// The values must run from most to least covered, because detect compares them by order.
    /// </summary>
    FullyCover = 0,
    PartlyCover = 1,
    Near = 2,
    Far = 3,
}

/// <summary>
/// How a finger lies to the crosshair, and the turn that would bring the crosshair out from under it.
/// </summary>
public readonly record struct FingerCover(CoverCrosshair cover, float distance, Vector2 expect_rotate);

/// <summary>Tells whether the finger hides the crosshair.</summary>
public sealed class FingerDetect(Camera camera, Hand handLike)
{
    public const float CrosshairRadius = 0.1f;
    private const float DrawFactor = 1.5f;
    private const float AimFactor = 1;
    private const float PartlyConverFactor = 2;
    private const float NearFactor = 3.5f;
    private const float Rotate = 6;

    private readonly AimPolygon polygon = new(CrosshairRadius, handLike);

    public FingerCover detect(SceneObject crosshair, Vector2 screenTouchPos, Shooter.Shoot_Status phase)
    {
        Vector3 offset = Offset(crosshair, screenTouchPos);
        float radius = CrosshairRadius * (phase == Shooter.Shoot_Status.Drawing ? DrawFactor : AimFactor);
        CoverCrosshair cover = (offset.Length() / radius) switch
        {
            < 1 => CoverCrosshair.FullyCover,
            < PartlyConverFactor => CoverCrosshair.PartlyCover,
            < NearFactor => CoverCrosshair.Near,
            _ => CoverCrosshair.Far,
        };
        // At a radius of 0.1, an offset.Y of 0.1 gives -9 degrees, 0 gives -6 and -0.1 gives -3.
        // Covering offsets are shorter than two radii, so the pitch stays between -12 and 0.
        float pitch = cover <= CoverCrosshair.PartlyCover ? -Rotate * offset.Y / (2 * radius) - Rotate : 0;
        return new FingerCover(cover, offset.Length(), new Vector2(pitch, 0));
    }

    public FingerCover detect(SceneObject crosshair, Vector2 screenTouchPos, float aimRadio)
    {
        Vector3 offset = Offset(crosshair, screenTouchPos);
        // From NearFactor upwards the polygon is not asked, so it keeps its status until the next
        // call with a smaller ratio.
        bool covers = aimRadio < NearFactor && polygon.inPolygon(offset.XY) != PolygonStatus.None;
        return new FingerCover(covers ? CoverCrosshair.FullyCover : CoverCrosshair.Far, offset.Length(), Vector2.Zero);
    }

    private Vector3 Offset(SceneObject crosshair, Vector2 touch) =>
        camera.ScreenToWorld(new Vector3(touch, crosshair.Position.Z)) - crosshair.Position;
}
