using QV.Sound;
using QVCore;

/// <summary>
/// The gunman of the combat mode, on a small machine of five animator states. While it walks it watches for the
/// player; once it sees the player within its range in a clear line, or is shot at with one, it stops and fires a
/// series of shots, each a blow on the player. Killed, it falls as the shot chose, and its rifle and shield drop.
/// </summary>
public sealed class EnemyCtrl : AnimationPlayer
{
    public const string StateIndex = "StateIndex";
    public const int CrouchIndex = 11, JumpIndex = 12, HeadFallIndex = 13, BodyFallIndex = 14;

    /// <summary>What one of its shots takes from the player.</summary>
    public const int ShotDamage = 2;

    /// <summary>The share of an attack's clip at which the shot goes.</summary>
    private const float ShotAt = 0.45f;

    /// <summary>Seconds until the dead model is hidden.</summary>
    private const float HideAfter = 5;

    /// <summary>The side within which the player counts as ahead for a straight shot, in degrees.</summary>
    private const float FrontAngle = 30;

    private const float TurnDone = 0.1f;

    /// <summary>The ratio of the head's zone.</summary>
    private const int WeakSpotRatio = 2;
    private const float LookTurn = 0.01f;

    /// <summary>How much of the way a turn toward a place goes in a second, at the start.</summary>
    private const float TowardTurn = 2;

    private const string MonsterTag = "Monster";
    private const string MissTag = "miss";

    public enum EnemyStateAni
    {
        Move = 0,
        Attack = 1,
        SpecialAction = 2,
        Die = 3,
        InterimState = 4,
        MaX = 5,
    }

    public enum ActionState
    {
        None = 0,
        ActionJump = 1,
        ActionCrouch = 2,
        Max = 3,
    }

    public enum HitPos
    {
        None = 0,
        HitHead = 1,
        HitBody = 2,
    }

    public enum AttackState
    {
        StandAttackFront = 0,
        StandAttackSideLeft = 1,
        StandAttackSideRight = 2,
    }

    public enum MoveState
    {
        WalkFront = 0,
        WalkSideRight = 1,
        WalkSideLeft = 2,
        RunFront = 3,
        RunSideRight = 4,
        RunSideLeft = 5,
        JumpFront = 6,
        JumpLeft = 7,
        JumpRight = 8,
    }

    public enum DieState
    {
        DieFront = 0,
        DieBack = 1,
    }

    public enum AttackAction
    {
        Stand = 0,
        Crouch = 1,
    }

    public Animator mAnimator = null!;

    /// <summary>The pause after a series of shots, and how many shots a series has.</summary>
    public float attackInterval = 1;

    public int repeatCount = 3;

    public SceneObject? weaponTrans;
    public SceneObject? defenseTrans;

    /// <summary>Where it aims at the player; the player's own place once the battle is known.</summary>
    public Vector3 playerPos;

    public float angleOfView = 10;

    /// <summary>How far down the hall it sees the player to shoot, in units.</summary>
    public float sightRange = 40;
    public string shotSound = "SE_ENEMY_SHOT";

    private readonly List<ParticleEmitter> muzzleEffects = [];
    private readonly Hit[] looked = new Hit[16];
    private NavAgent? navAgent;
    private int index = -1;

    public FSMManager fsmManager { get; private set; } = new((int)EnemyStateAni.MaX);

    public bool isDie { get; private set; }

    public bool isFindingPath { get; private set; }

    public bool attackEnable { get; private set; }

    public bool lookAtPoint { get; set; }

    public HitPos dieState { get; set; }

    public ActionState actionState { get; set; }

    /// <summary>The state it is in, if any.</summary>
    public EnemyStateAni? State => fsmManager.curStateIndex < 0 ? null : (EnemyStateAni)fsmManager.curStateIndex;

    public void SetTrackTarget(Vector3 endPos) => navAgent?.SetDestination(endPos);

    /// <summary>On to the next point of its path: from the second on, it may start shooting at sight.</summary>
    public void SetNextPathPoint()
    {
        actionState = ActionState.None;
        fsmManager.ChangeState((int)EnemyStateAni.Move, null);
        if (++index == 2)
            attackEnable = true;
        isFindingPath = true;
        navAgent?.IsStopped = false;
    }

    public void EnterAttack() => fsmManager.ChangeState((int)EnemyStateAni.Attack, null);

    public void StopImmediate()
    {
        if (navAgent is null)
            return;
        navAgent.SetDestination(Owner.Position);
        navAgent.IsStopped = true;
    }

    /// <summary>Whether nothing but monsters and misses stands along a line from it.</summary>
    public bool CheckObstacle(Vector3 direction, float distance)
    {
        Span<Hit> hits = looked;
        int count = Physics.CastRay(new Ray(Owner.Position, direction.Unit), hits, distance);
        for (int at = 0; at < count; at++)
        {
            string tag = hits[at].Collider.Owner.Tag;
            if (tag != MonsterTag && tag != MissTag && !IsOwn(hits[at].Collider))
                return false;
        }

        return true;
    }

    /// <summary>Looks for the player ahead, within its angle of view; it stops to shoot when it has a clear line.</summary>
    public void AttackDetection()
    {
        if (!isFindingPath || !attackEnable)
            return;
        Vector3 toPlayer = FlatToPlayer();
        if (toPlayer.Length() > sightRange || Vector3.Angle(Owner.Forward.WithElement(1, 0), toPlayer) > angleOfView
            || !CheckObstacle(toPlayer, toPlayer.Length()))
            return;
        StopToShoot();
    }

    public void OnDie()
    {
        FreeFall(weaponTrans);
        FreeFall(defenseTrans);
    }

    /// <summary>Lets a holder's first piece drop: its collider on, its body free, and out of the holder.</summary>
    public void FreeFall(SceneObject? trans)
    {
        if (trans is not { Children: [var piece, ..] })
            return;
        piece.Get<Collider>()?.Enabled = true;
        if (piece.Get<RigidBody>() is { } body)
            Debris.Drop(body);
        piece.SetParentInPlace(null);
    }

    public void PlayAttackFx()
    {
        if (weaponTrans is null)
            return;
        if (muzzleEffects.Count == 0)
            muzzleEffects.AddRange(weaponTrans.GetAllInTree<ParticleEmitter>());
        muzzleEffects.ForEach(effect => effect.Play());
    }

    /// <summary>Turns a little towards the player each frame, until it faces the player.</summary>
    public void LookAtPoint()
    {
        if (!lookAtPoint)
            return;
        Vector3 toPlayer = FlatToPlayer();
        if (toPlayer.Length() <= 0)
            return;
        Quaternion facing = Quaternion.Facing(toPlayer);
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, facing, LookTurn);
        if (Vector3.Angle(Owner.Forward.WithElement(1, 0), toPlayer) < TurnDone)
            lookAtPoint = false;
    }

    /// <summary>
    /// A routine that turns an object, a little more each frame, until its front (or, not towards z, its right side)
    /// points along the level way to a place; then it calls back.
    /// </summary>
    public IEnumerator<Wait> RotateToward(Vector3 target, SceneObject mTrans, bool isTowardZ, Action? callBack)
    {
        Vector3 axis = isTowardZ ? Vector3.Forward : Vector3.Right;
        while (mTrans.IsLive)
        {
            Vector3 way = (target - mTrans.Position).WithElement(1, 0);
            if (way == Vector3.Zero || Vector3.Angle(mTrans.Rotation * axis, way) <= TurnDone)
                break;
            // Upright: the turn that takes the front to the way, less the one that takes the front to the axis.
            Quaternion aim = Quaternion.Facing(way) * Quaternion.Facing(axis).Inverted;
            mTrans.Rotation = Quaternion.Mix(mTrans.Rotation, aim, TowardTurn * Clock.Delta);
            yield return Wait.NextFrame;
        }

        callBack?.Invoke();
    }

    /// <summary>Ahead when the player is within its front, else the side the player is on.</summary>
    public int GetAttack()
    {
        Vector3 toPlayer = FlatToPlayer();
        if (Vector3.Angle(Owner.Forward.WithElement(1, 0), toPlayer) <= FrontAngle)
            return (int)AttackState.StandAttackFront;
        return Vector3.Dot(Owner.Right, playerPos - Owner.Position) >= 0
            ? (int)AttackState.StandAttackSideRight
            : (int)AttackState.StandAttackSideLeft;
    }

    public int GetDamageValue(ShootResult sr, int m_life) => 1;

    // An enemy's rows, paths and clips are all taken when its machine is built; these three ask for nothing more.
    public void InitData() { }

    public void OnPathFinding() { }

    public void GetAniClipByName() { }

    /// <summary>An attack of the series has begun: its shot goes a moment later, while it lives.</summary>
    public void OnAttackLaunched()
    {
        float length = mAnimator.Graph?.Clips.FirstOrDefault(clip => clip.Name == EnemyAttack.AttackTrigger)?.Length ?? 0;
        Later(length * ShotAt, () =>
        {
            if (isDie || targetObj is { IsDead: true })
                return;
            PlayAttackFx();
            if (SoundController.IsSoundOn() && Core.IsFilled)
                Core.Sound.Play(shotSound, MuteType.SoundEff);
            EventBus.Send(BusMessage.HIT_PLAYER, ShotDamage, false);
        });
    }

    protected override void OnStart()
    {
        navAgent = Owner.Get<NavAgent>();
        fsmManager = new FSMManager((int)EnemyStateAni.MaX);
        fsmManager.AddState(new EnemyMove(this));
        fsmManager.AddState(new EnemyAttack(this));
        fsmManager.AddState(new EnemyAction(this));
        fsmManager.AddState(new EnemyDie(this));
        fsmManager.AddState(new EnemyInterimState(this));
    }

    protected override void OnFrame()
    {
        if (isDie)
            return;
        fsmManager.OnStay();
        AttackDetection();
        LookAtPoint();
    }

    /// <summary>A shot at it while it walks: it answers with its own if it has a clear line.</summary>
    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        if (sr is null || life <= 0 || !isFindingPath)
            return 0;
        Vector3 toPlayer = FlatToPlayer();
        if (toPlayer.Length() <= sightRange && CheckObstacle(toPlayer, toPlayer.Length()))
            StopToShoot();
        return 0;
    }

    protected override float death(ShootResult sr, ShootData data)
    {
        if (sr is null)
            return 0;
        isFindingPath = false;
        StopImmediate();
        switch (sr.hitScore)
        {
            case 0:
                Log.Error($"shoot data error+Score:{sr.hitScore}");
                break;
            default:
                // The head is the zone of the weak spot's ratio; every other zone is the body, so that a fall is
                // always chosen and no dead gunman stays on its feet.
                dieState = sr.hitScore == WeakSpotRatio ? HitPos.HitHead : HitPos.HitBody;
                fsmManager.ChangeState((int)EnemyStateAni.Die, null);
                break;
        }

        OnDie();
        isDie = true;
        Owner.Get<ZombieBeAttackContrl>()?.OnKilled(targetObj, sr, data);
        return HideAfter;
    }

    /// <summary>Stops where it is, faces the player and starts its series.</summary>
    public void StopToShoot()
    {
        isFindingPath = false;
        StopImmediate();
        targetObj?.EnemyCtrl?.StopPathfinding();
        lookAtPoint = true;
        EnterAttack();
    }

    private Vector3 FlatToPlayer()
    {
        Vector3 way = playerPos - Owner.Position;
        return way with { Y = 0 };
    }

    private bool IsOwn(Collider collider) => collider.Owner.IsWithin(Owner);
}
