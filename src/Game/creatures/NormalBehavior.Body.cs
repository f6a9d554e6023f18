using nimbrel;
using Controller = NormalAnimatorController;

// Hits, the ragdoll and death.
public partial class NormalBehavior
{
    /// <summary>How long a hit pushes the body before it recovers.</summary>
    private const float HitRecovery = 0.5f;

    private const string LieDown = "AnimalLieDown";

    private float s_cacheAnimatorSpeed = 1;
    private bool m_Initialized;
    private Action? s_deathCall;
    private bool s_isuse;

    /// <summary>A physical hit reaction is running.</summary>
    public bool beginRagdollHit { get; private set; }

    /// <summary>The pending end of a physical hit reaction.</summary>
    public Routine? hitCor { get; private set; }

    public RigidBody? rootRigibody { get; private set; }

    /// <summary>It has died, and nothing it was about to do will happen.</summary>
    public bool isGone => s_isGone;

    /// <summary>Plays a hit, then runs off or attacks.</summary>
    public void Hit(Vector2 direction)
    {
        if (animatorController is null || s_isGone)
            return;
        StopNavWork();
        animatorController.Hit(direction, NewRun);
    }

    public void Hit() => Hit(Vector2.One);

    /// <summary>Pushes the bone nearest to the point, and recovers half a second later.</summary>
    public void RagdollManagerHit(Vector3 position, Vector3 direction, float hitPower)
    {
        if (animatorController is null || ragdollManagerGen is null || s_isGone)
            return;
        animatorController.animator.Set(LieDown, false);
        beginRagdollHit = true;
        StopNavWork();

        // The bones stay animated: the kit bends the struck one and those above it, and they spring back.
        if (NearestBone(position) is { } bone)
            ragdollManagerGen.React(bone, direction * hitPower);
        hitCor = nimbrel.Game.DelayedCall(RecoverFromHit, HitRecovery);
    }

    public void RagdollManagerHit(Collider? bodyCollider, Vector3 direction, float hitPower)
    {
        RigidBody? bone = ragdollManagerGen?.BoneOf(bodyCollider) ?? ragdollManagerGen?.Bones.ElementAtOrDefault(1);
        if (bone is not null)
            RagdollManagerHit(bone.Owner.Position, direction, hitPower);
    }

    /// <summary>Lets the body fall, pushed at the nearest bone and all over; the call runs once it settles.</summary>
    public void RagdollManagerDeath(
        Vector3 position, Vector3 direction, float pointPower, float globalPower, Action? deathCall)
    {
        if (ragdollManagerGen is null)
        {
            deathCall?.Invoke();
            return;
        }

        rootRigibody?.KeepsRotation = false;
        OpenRigibody(true);
        RigidBody? bone = NearestBone(position);
        if (IsLieDown() && animatorController?.animator.IsIn(Controller.RestState) == true)
            LimitLyingLegs();
        s_deathCall = deathCall;
        ragdollManagerGen.Fall(bone, direction * pointPower, direction * globalPower);
    }

    /// <summary>Bones under physics fall and collide; others are held and follow the animation.</summary>
    public void OpenRigibody(bool open)
    {
        foreach (RigidBody bone in ragdollManagerGen?.Bones ?? [])
            (bone.IsKinematic, bone.UsesGravity) = (!open, open);
    }

    public bool IsLieDown() => animatorController?.animator.GetBool(LieDown) ?? false;

    public float GetRagdollMass() => ragdollManagerGen?.Bones.Sum(bone => bone.Mass) ?? 0;

    public void DeathTest02(Collider? bodyCollider, Vector3 direction) => StopNavWork();

    /// <summary>
    /// Ends everything that the living animal had in hand: its steps, a hit's pending recovery, an attack's wait and
    /// its walk. Otherwise a corpse could get up and walk on, or land its attack.
    /// </summary>
    public void StopForGood()
    {
        s_isGone = true;
        s_stepControllClass?.needStop = true;
        s_stepControllClass = null;
        nimbrel.Game.CancelCall(hitCor);
        (hitCor, beginRagdollHit) = (null, false);
        animatorController?.StopWorkCoro();
        StopNavWork();
        navMeshAgent?.Enabled = false;
    }

    private void RecoverFromHit()
    {
        hitCor = null;
        beginRagdollHit = false;
        if (animatorController is null || s_isGone)
            return;
        animatorController.HitSupplementaryEvents();
        if (animatorController.animator.IsIn(Controller.AttackState))
            return;
        animatorController.CrossFadeIdle();
        NewRun();
    }

    private void PrepareRagdoll()
    {
        if (ragdollManagerGen is null || m_Initialized)
            return;
        OpenRigibody(false);
        rootRigibody = ragdollManagerGen.Bones.FirstOrDefault();
        ragdollManagerGen.SettleSeconds = targetObject?.m_targetData.RigibodyCloseTime ?? 0;
        ragdollManagerGen.Settled += () =>
        {
            if (s_isuse)
                return;
            s_isuse = true;
            OpenRigibody(false);
            s_deathCall?.Invoke();
        };
        m_Initialized = true;
    }

    private RigidBody? NearestBone(Vector3 position)
    {
        RigidBody? nearest = null;
        float best = float.MaxValue;
        foreach (RigidBody bone in ragdollManagerGen?.Bones ?? [])
        {
            float distance = Vector3.DistanceSquared(bone.Owner.Position, position);
            if (distance < best)
                (nearest, best) = (bone, distance);
        }

        return nearest;
    }

    /// <summary>An animal that dies lying down keeps its legs folded.</summary>
    private void LimitLyingLegs()
    {
        if (targetObject?.m_targetData is not { } row || !Korvel.GlobalConstans.LieDownAnimalIDs.Contains(row.ID)
            || row.boneProfileID <= 0 || DataManager.Tables.GetAnimalProfileByID(row.boneProfileID) is not { } profile)
            return;

        RigidBody[] bones = ragdollManagerGen!.Bones;
        Limit(row.LegFrontIndex, profile.leftElbow, profile.rightElbow);
        Limit(row.LegBackIndex, profile.leftKnee, profile.rightKnee);
        Limit(row.LegBigFrontIndex, profile.leftArm, profile.rightArm);
        Limit(row.LegBigBackIndex, profile.leftHips, profile.rightHips);

        void Limit(List<float> twist, string left, string right)
        {
            if (twist.Count < 2)
                return;
            foreach (RigidBody bone in bones.Where(bone => Names(bone, left) || Names(bone, right)).Take(2))
                bone.Get<Joint>()?.Twist = (twist[0], twist[1]);
        }

        static bool Names(RigidBody bone, string part) =>
            part != "" && bone.Owner.Name.Contains(part, StringComparison.Ordinal);
    }
}
