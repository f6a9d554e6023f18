/// <summary>
/// A human figure among the targets. A hit raises a shield round her, and a fatal one drops her as a ragdoll.
/// </summary>
public sealed partial class TargetExplodEffect : AnimationPlayer
{
    private const float BodyStays = 10;
    private const float HitForce = 100;
    private const float FireworksSeconds = 4;
    private const float GetUpDelay = 3;

    // The templates of a hit's effect: with lives to spare, with one left, and with none.
    public SceneObject? HitEffect;
    public SceneObject? BreakEffect;
    public SceneObject? DeadEffect;

    /// <summary>How far in front of the hit its effect shows.</summary>
    public float EffectZoffset = 0.5f;

    /// <summary>Its object also carries the animator.</summary>
    public Ragdoll RagdollMgr = null!;

    public RigidBody? RootRigibody;

    /// <summary>What glows while the shield is up.</summary>
    public MeshView[] UnderShield = [];

    /// <summary>Its alpha is the glow's full strength.</summary>
    public Colour shieldColor = Colour.Hex(0x66CCFF, 0.7f);

    /// <summary>The change of the shield's alpha in a second.</summary>
    public float SpeedOnOff = 4;

    public float ShieldShowTime = 0.3f;

    /// <summary>Where she may carry fruit.</summary>
    public SceneObject[] TargetMountGroup = [];

    /// <summary>Whether she gets up after a fall.</summary>
    public bool IsReborn;

    // Markers round the body. The one that lies nearest the head chooses how she gets up.
    public SceneObject? bodyUp;
    public SceneObject? bodyDown;
    public SceneObject? bodyLeft;
    public SceneObject? bodyRight;

    public SceneObject head = null!;
    public SceneObject? BeePos;

    public SoundSource[] HappySounds = [];
    public SoundSource? HitSound;
    public SoundSource? DeathSound;

    /// <summary>
    /// The launcher, which she holds instead of <see cref="handheldObjPoint" /> in her biggest cheer.
    /// </summary>
    public SceneObject? goKaleidoscope;

    public SceneObject? handheldObjPoint;
    public SceneObject? fireworksEffect;

    private Routine? shield;

    public bool IsDead { get; private set; }
    public bool IsAttackedByBee { get; set; }

    public void PlayFireworksEffects()
    {
        SceneObject launcher = goKaleidoscope ?? head;
        if (fireworksEffect?.InstantiateAt(launcher.Position, launcher.Rotation) is not { } fireworks)
            return;
        Debris.PlayAll(fireworks);
        fireworks.Destroy(FireworksSeconds);
    }

    public void OnChangeIdleState(bool isEnterIdle)
    {
        goKaleidoscope?.Active = !isEnterIdle;
        handheldObjPoint?.Active = isEnterIdle;
    }

    protected override void OnStart() => RagdollMgr.Rising += ChooseGettingUp;

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        if (life >= 1)
        {
            // A shield that is up runs its course: a hit raises it again only once it is gone.
            if (shield is not { IsDone: false })
                shield = StartRoutine(RaiseShield());
            ShowEffect(life == 1 ? BreakEffect : HitEffect, sr.hitRealPos);
        }

        if (canMergeAnim)
        {
            React(ObstacleAnimState.miss, "missTarget");
            Sound(HitSound);
        }

        return BodyStays;
    }

    protected override float death(ShootResult sr, ShootData data)
    {
        IsDead = true;
        Sound(DeathSound);
        ShowEffect(DeadEffect, sr.hitRealPos);
        RootRigibody?.KeepsRotation = false;
        RagdollMgr.Fall(sr.hitCollider, sr.hitNormal * HitForce);
        Array.ForEach(TargetMountGroup, DropFruit);
        if (IsReborn)
            CallAfter(GetUpDelay, RagdollMgr.Rise);
        return BodyStays;
    }

    private static void DropFruit(SceneObject mount)
    {
        while (mount.Children is [var carried, ..] && carried.GetInTree<ExplodingFruit>() is { } fruit)
        {
            carried.SetParentInPlace(null);
            fruit.FallDown();
        }
    }

    private void ShowEffect(SceneObject? template, Vector3 point)
    {
        if (template?.InstantiateAt(point - Vector3.Forward * EffectZoffset, Quaternion.Identity) is { } effect)
            effect.Destroy(Debris.PlayAll(effect));
    }

    private IEnumerator<Wait> RaiseShield()
    {
        float seconds = 2 * shieldColor.A / SpeedOnOff + ShieldShowTime;
        for (float time = 0; time < seconds;)
        {
            yield return Wait.NextFrame;
            time += Clock.Delta;
            float alpha = Math.Clamp(MathF.Min(time, seconds - time) * SpeedOnOff, 0, shieldColor.A);
            foreach (MeshView view in UnderShield)
                view.Flash = shieldColor with { A = alpha };
        }
    }

    private void ChooseGettingUp()
    {
        (string State, SceneObject? Marker)[] ways =
            [("GetUpRight", bodyRight), ("GetUpUp", bodyUp), ("GetUpDown", bodyDown), ("GetUpLeft", bodyLeft)];
        anim.Play(
            ways.MinBy(
                way =>
                    way.Marker is null ? float.MaxValue : Vector3.Distance(way.Marker.Position, head.Position)).State,
            0);
    }
}
