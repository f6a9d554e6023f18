using nimbrel;
using nimbrel.UI;
using QV.Data;

/// <summary>One target of a battle: its row, its instance and its life. The target set makes it and owns it.</summary>
public sealed partial class TargetObject
{
    /// <summary>A mark beside a collider that blinks where an arrow strikes it, on the models that have one.</summary>
    public static readonly PartPath HitMark = PartPath.Below<Collider>("Spark", mayBeAbsent: true);

    /// <inheritdoc cref="HitMark" />
    public static readonly PartPath HitMarkBelow = PartPath.Anywhere<Collider>("Spark", mayBeAbsent: true);

    // What a model may hold: the point that shots aim at, the node that arrows stick to, and a mark that keeps
    // blasts out.
    private static readonly PartPath Center = PartPath.Anywhere<TargetData>("modelCenter", mayBeAbsent: true);
    private static readonly PartPath ArrowRoot = PartPath.Anywhere<TargetData>("root", mayBeAbsent: true);
    private static readonly PartPath BlockExplod = PartPath.Anywhere<TargetData>("blockExplod", mayBeAbsent: true);

    /// <summary>A target with no controller is hit on the colliders that are named by numbers.</summary>
    private readonly Dictionary<Collider, int> m_dicScoreColliders = [];

    private readonly TargetManager mTargetMgr;
    private int mShootRound;
    private bool isDelayInactiving;

    /// <summary>Unique in its battle. It is not the row's id.</summary>
    public int ID { get; }

    public TargetDataDefine m_targetData { get; }
    public SceneObject m_objShape { get; }
    public TargetData m_shape { get; }
    public TargetController? targetCtrl { get; }
    public NormalBehavior normalBehavior { get; }
    public AnimationPlayer? aniPlayer => m_shape.shape.aniPlayer;
    public TargetObject? FatherObj { get; private init; }
    public SceneObject transCenter => m_shape.shape.center ?? m_objShape;
    public SceneObject? ModelCenter { get; }

    /// <summary>Where a projectile sticks that struck no collider.</summary>
    public SceneObject? m_transArrowRoot { get; private set; }

    public Animator? animator { get; private set; }
    public HpManager? hpManger { get; private set; }
    public RoleHaemalStrandCtrl? roleHaemalStrandCtrl { get; }
    public BlastingPromptCtrl? blastTipCtrl { get; set; }
    public TargetAudioPool audioPool { get; } = new();
    public TargetFx fxPool { get; } = new();

    public int MaxLife { get; }
    public int Life { get; set; }
    public bool IsDead { get; private set; }

    /// <summary>Whether it plays its idle reaction when it is next activated.</summary>
    public bool IsWait { get; private set; } = true;

    /// <summary>The target that takes its place, and the one whose place it waits for.</summary>
    public TargetObject? nextTarObj { get; internal set; }

    public TargetObject? prevTarObj { get; internal set; }

    /// <summary>Only a real target bleeds, shows its damage and has to be shot to finish a round.</summary>
    public bool isRealTarget => m_targetData.fakeTarget == 0;

    public TargetAttribs viewAttribute => (TargetAttribs)m_targetData.Attrib;
    public TargetDieAttribs DieRule => (TargetDieAttribs)m_targetData.DieRule;
    public TargetController.ObstacleType Kind => targetCtrl?.TcType ?? TargetController.ObstacleType.None;
    public bool IsActivated => !IsDead && (Life > 0 || viewAttribute == TargetAttribs.ExistAlways);
    public bool IsPenetrative => viewAttribute.check(TargetAttribs.IsPenetrative);
    public bool IsBlockExplod => BlockExplod.In(m_objShape) is not null;
    public bool isDistanceMark =>
        m_targetData.ResourceName.Contains("cmsdistancesign", StringComparison.OrdinalIgnoreCase);
    public bool IsRollDroid => aniPlayer is ExplodingKeyPig;
    public bool hasNextObj => DieRule != TargetDieAttribs.None && m_targetData.ReID > 0;
    public bool hasNextObjCreateImmediately =>
        hasNextObj && DieRule is TargetDieAttribs.Parked or TargetDieAttribs.Replaced;
    public bool hasDistanceLimit => distanceLimist != TrackDis_Status.None;
    public EnvMaterials material =>
        Enum.IsDefined((EnvMaterials)m_targetData.Material) ? (EnvMaterials)m_targetData.Material : default;
    public ShootMediator mediator => mTargetMgr.mediator;
    public TargetRendererChange? customerRenderer => m_objShape.Get<TargetRendererChange>();

    public TrackDis_Status distanceLimist =>
        (TrackDis_Status)((int)(viewAttribute & TargetAttribs.Limit_Distance_3) / (int)TargetAttribs.Limit_Distance_1);

    /// <summary>
    /// A shotgun's pellets go through everything, and so does a bullet through a target with several flags.
    /// </summary>
    public bool IsStopArrowMoving => Enum.IsDefined(viewAttribute) && !IsPenetrative
        && !WeaponHandling.Of(WeaponAttributeData.instance.currentUseWeaponType).SpreadsPellets;

    private bool IsMonster =>
        Kind is TargetController.ObstacleType.CSMonster or TargetController.ObstacleType.CSMonsterBullet;

    public TargetManager GetTargetMgr() => mTargetMgr;

    public FeituDropArmController? GetFeituDrop() => aniPlayer as FeituDropArmController;

    public destruction? GetHiddenDestruction() => aniPlayer as destruction;

    public BeAttackController? GetBeAttackCtrl() => aniPlayer as BeAttackController;

    public Vector3 getWorldPos() => m_objShape.Position;

    public void SetScale(Vector3 scale) => m_objShape.LocalScale = scale;

    /// <param name="rotate">In degrees.</param>
    public void SetRotation(Vector3 rotate) => m_objShape.LocalAngles = rotate;

    /// <summary>Makes the node of that name the one where projectiles stick, or none when there is none.</summary>
    public void FindArrowRoot(string name) => m_transArrowRoot = PartPath.Find(m_objShape, name, isDeep: true);

    /// <summary>The node of that name, or else the centre.</summary>
    public SceneObject FindNode(string name) =>
        (CommonDefines.IsEmptyString(name) ? null : PartPath.Find(m_objShape, name, isDeep: true)) ?? transCenter;

    public bool theSpecDistance(string markable) =>
        markable != "" && markable.Contains(m_targetData.ResourceName.Replace("cmsdistancesign@", ""));

    public bool FindCollider(Collider collider) =>
        targetCtrl is null ? m_dicScoreColliders.ContainsKey(collider) : targetCtrl.ZoneOf(collider) is not null;

    public int getScoreIndex(Collider collider) => m_dicScoreColliders.GetValueOrDefault(collider, -1);

    /// <summary>Protected figures and monsters always stop a shot, so theirs are never switched off.</summary>
    public void ActivateCollider(bool enable)
    {
        bool staysOn = Kind is TargetController.ObstacleType.Woman or TargetController.ObstacleType.CSMonster;
        if (IsDead || (enable ? !IsActivated : staysOn))
            return;
        targetCtrl?.ActiveCollider(enable);
        foreach (Collider collider in m_dicScoreColliders.Keys)
            collider.Enabled = enable;
    }

    /// <summary>Its round is being shown, as it is after every shot.</summary>
    public void Activate()
    {
        UpdateVisibility();
        if (IsDead)
            ReleaseSuccessor();
        else
            StartMonster();
        if (!IsDead && prevTarObj is null)
            ResumeControlAnimation();

        if (IsWait)
            PlayAnimation(TargetObjAniState.idle, Vector2.One, null, null, 0);
        IsWait = false;
        StartLeavingTimer();
        (aniPlayer as TimeBombTarget)?.PauseAnimation(1);
    }

    /// <summary>Another target of its random group has its turn.</summary>
    public void Wait()
    {
        (IsWait, IsDead, m_objShape.Active) = (true, false, true);
        PlayAnimation(TargetObjAniState.wait, Vector2.One, null, null, 0);
    }

    public void Reborn() => (Life, IsDead) = (1, false);

    public void SetDeadForBird(bool flag) => IsDead = flag;

    public void DestroyTarget(bool remove)
    {
        (Life, IsDead, m_objShape.Active) = (0, true, false);
        if (remove)
            mTargetMgr.RemoveTree(mShootRound, this);
        RemoveMessenger();
    }

    public void ClearAll()
    {
        m_dicScoreColliders.Clear();
        audioPool.clearAll();
        fxPool.clearAll();
        StopClips();
        m_aniEventCtrl = m_aniHitDeath = null;
        m_transArrowRoot = null;
    }

    public void Pause() => normalBehavior.Pause();

    public void Play() => normalBehavior.Play();

    public void RemoveMessenger()
    {
        EventBus.Unlisten(BusMessage.Play, Play);
        EventBus.Unlisten(BusMessage.Pause, Pause);
    }

    private void UpdateVisibility()
    {
        IsDead |= viewAttribute == TargetAttribs.ExistByRound;
        if (viewAttribute == TargetAttribs.ExistAlways)
            m_objShape.Active |= IsMonster && !IsDead;
        else if (!viewAttribute.check(TargetAttribs.RebornNextRound) && !isDelayInactiving)
            m_objShape.Active = !IsDead;
    }

    private void ReleaseSuccessor()
    {
        if (DieRule != TargetDieAttribs.Replaced || nextTarObj is not { } next)
            return;

        nextTarObj = next.prevTarObj = null;
        float aspect = CameraMoveController.GetAspectFromFov(mediator.level.fov);
        next.m_objShape.LocalPosition =
            new Vector3(next.m_targetData.PosX, next.m_targetData.PosY, aspect * next.m_targetData.PosZ);
        next.Activate();
    }
}
