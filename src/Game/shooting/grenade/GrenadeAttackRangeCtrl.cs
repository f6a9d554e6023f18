/// <summary>
/// The mark on the ground where the grenade will land. It slides with the aim's pitch and turns with its yaw.
/// </summary>
public sealed class GrenadeAttackRangeCtrl : Component
{
    private const float Lift = 0.1f;

    public SceneObject effect = null!;

    /// <summary>From the thrower to the near end of the range.</summary>
    public float mBeyondLength;

    private float mDistanceMaxTarget;

    public Vector3 GetGrenadeEffectCenter() => effect.Position;

    /// <param name="show">Whether it shows, at the middle of the range.</param>
    /// <param name="distance">The length of the range.</param>
    public void ShowEffect(bool show, float distance)
    {
        effect.Active = show;
        foreach (ParticleEmitter emitter in Owner.GetAllInTree<ParticleEmitter>(includeInactive: true))
        {
            if (show)
                emitter.Play();
            else
                emitter.Stop();
        }

        if (!show)
            return;
        mDistanceMaxTarget = distance;
        RestoreEffectPos();
    }

    /// <summary>Aiming as high as possible, at the least pitch, throws farthest.</summary>
    public void MoveEffect(Vector3 rot, float min, float max) => Place(1 - (rot.X - min) / (max - min), rot.Y);

    public void RestoreEffectPos() => Place(0.5f, 0);

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.GRENADE_MOVE_EFFECT);
        EventBus.MarkPermanent(BusMessage.GRENADE_SHOW_EFFECT);
        EventBus.Listen<Vector3, float, float>(BusMessage.GRENADE_MOVE_EFFECT, MoveEffect);
        EventBus.Listen(BusMessage.GRENADE_SHOW_EFFECT, RestoreEffectPos);
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.GRENADE_MOVE_EFFECT, MoveEffect);
        EventBus.Unlisten(BusMessage.GRENADE_SHOW_EFFECT, RestoreEffectPos);
    }

    /// <summary>The stand is above the ground, so the mark drops onto whatever lies below it.</summary>
    private void Place(float shareOfRange, float yaw)
    {
        Owner.LocalAngles = Vector3.Up * yaw;
        effect.LocalPosition = new Vector3(0, Lift, shareOfRange * mDistanceMaxTarget + mBeyondLength);
        if (Physics.CastRay(
            new Ray(effect.Position, -Vector3.Up), layers: LayerMask.Of(Layers.Ground, Layers.SelfWater)) is { } ground)
            effect.Position = ground.Point + Vector3.Up * Lift;
    }
}
