/*
 * Lays the shown view over the object's own pose in each late frame, and takes it off again in the
 * next before reading that pose. OnLateFrame picks the camera, has Release restore what was saved,
 * saves it anew, then blends and writes the result. Between late frames the object therefore
 * carries the blended view.
 */
namespace Harrowmere.Engine;

/// <summary>
/// Lends its object's camera to the newest live <see cref="VirtualCamera" />, and puts it back afterwards.
/// </summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? shown;
    /// <summary>
    /// In local space, unlike blendStart, which is in world space; null while nothing is lent.
    /// </summary>
    private Shot? own;
    private Shot blendStart;
    private float shownFor;

    public event Action<VirtualCamera>? WentLive;

    /// <summary>Gives the camera its own local pose and field of view again.</summary>
    public void Release()
    {
        if (own is { } shot)
            (Owner.LocalPosition, Owner.LocalRotation, Require<Camera>().FieldOfView) = shot;
        own = null;
    }

    protected override void OnLateFrame()
    {
        Camera camera = Require<Camera>();
        VirtualCamera? newest = VirtualCamera.Live is [.., var last] ? last : null;
        // The start is taken before Release, while the object still holds the last picture, so an
        // interrupted blend goes on from there without a jump.
        if (newest != shown)
        {
            (shown, shownFor, blendStart) = (newest, 0, new Shot(Owner.Position, Owner.Rotation, camera.FieldOfView));
            if (newest is not null)
                WentLive?.Invoke(newest);
        }

        Release();
        if (shown is null)
            return;

        own = new Shot(Owner.LocalPosition, Owner.LocalRotation, camera.FieldOfView);
        shownFor += Clock.Delta;
        shown.Settle();
        Shot wanted = new Shot(Owner.Position, Owner.Rotation, camera.FieldOfView)
            .Towards(new Shot(shown.Owner.Position, shown.Owner.Rotation, shown.FieldOfView), shown.Weight);
        // With BlendIn 2 and shownFor 0.5, the fraction 0.25 is smoothed to about 0.16.
        float blend = shown.BlendIn > 0 ? Maths.SmoothFraction(0, shown.BlendIn, shownFor) : 1;
        (Owner.Position, Owner.Rotation, camera.FieldOfView) = blendStart.Towards(wanted, blend);
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot other, float share) => new(
            Vector3.Mix(Position, other.Position, share),
            Quaternion.Mix(Rotation, other.Rotation, share),
            Maths.Mix(FieldOfView, other.FieldOfView, share));
    }
}
