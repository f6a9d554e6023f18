using QV.Sound;
using QVCore;

/// <summary>
/// A combat monster's walk: from its room's path set it takes a path of its kind, walks the path's waypoints on its
/// agent, and then goes from one attack point to another, where its skills may strike; a gunman turns to the player
/// there and fires. The agent does not turn it: it faces the way that it walks, and the player once it has arrived.
/// </summary>
public sealed partial class EnemyController : Component
{
    /// <summary>How near a point counts as there.</summary>
    private const float ArrivalReach = 4;

    private const float StuckCheckSeconds = 3;

    /// <summary>Less than this in a check counts as stuck, which is as good as there.</summary>
    private const float StuckDistance = 0.5f;

    /// <summary>How fast it turns to the way that it walks, in degrees a second.</summary>
    private const float TurnSpeed = 240;

    /// <summary>Where its life bar and its damage numbers show.</summary>
    public SceneObject? hpBarPos;

    /// <summary>The kind of monster, and the kind of path that it takes (0: any).</summary>
    public Global.MonsterType monsterType = Global.MonsterType.Enemy;

    public int monsterPathType;

    /// <summary>Seconds that it takes through its path's door.</summary>
    public float passDoorTime = 2;

    /// <summary>Seconds that a pause holds it.</summary>
    public float mPauseTime = 0.5f;

    /// <summary>Seconds of the turn to face the player.</summary>
    public float duration = 0.3f;

    public EnemyPathfinding? mPath;

    private List<PathPointInfo> mPathPoints = [];
    private List<PathPointInfo> attackPoints = [];
    private int index;
    private int attackPointIndex = -1;
    private bool isPathFinding;
    private bool isAttackPathfinding;
    private bool isInit;
    private float mLastUpdateTime;
    private Vector3 mLastPos;
    private bool mIsPause;
    private float mPauseDeltaTime;
    private bool mIsInterrup;
    private Vector3 playerPos;

    /// <summary>Where it walks without an agent, and whether it has been stopped there.</summary>
    private Vector3 destination;

    private bool isStopped = true;

    public NavAgent? navMeshAgent { get; private set; }

    public TargetObject? targetObj { get; private set; }

    public bool IsMoving => navMeshAgent is { Enabled: true } agent
        ? agent.PathPending || agent.Velocity != Vector3.Zero
        : !isStopped && Speed > 0 && Vector3.Distance(Owner.Position, destination) > 0;

    public int maxIndex => mPathPoints.Count - 1;

    public IReadOnlyList<PathPointInfo> PathPointList => mPathPoints;

    public bool isAttendPoint { get; private set; }

    public bool enterAttackState { get; private set; }

    public bool IsWalking => isPathFinding || isAttackPathfinding;

    private float Speed
    {
        get => navMeshAgent?.Speed ?? field;
        set
        {
            field = value;
            navMeshAgent?.Speed = value;
        }
    }

    /// <summary>Binds it to its target and takes its path for the round.</summary>
    public void Init(TargetObject targetObject, int round)
    {
        targetObj = targetObject;
        (mLastUpdateTime, mLastPos) = (Clock.RealNow, Owner.Position);
        Speed = targetObject.MoveSpeed;
        InitPathInfo(targetObject, round);
    }

    /// <summary>Binds it to its target and to a path of its own.</summary>
    public void Init(TargetObject targetObject, EnemyPathfinding path)
    {
        targetObj = targetObject;
        (mLastUpdateTime, mLastPos) = (Clock.RealNow, Owner.Position);
        Speed = targetObject.MoveSpeed;
        mPath = path;
        (mPathPoints, attackPoints) = ([.. path.GetAllPoints()], [.. path.GetAttackPoints()]);
    }

    /// <summary>A path of its kind from the room's path set; a box takes one that no other box has.</summary>
    public void InitPathInfo(TargetObject targetObject, int round)
    {
        if (BattleRoomManager.Instance.roomInfo is not { } room)
        {
            Log.Error("enemyController InitPathInfo BaseRoomInfo is null");
            return;
        }

        if (room.allPaths.Count == 0)
        {
            Log.Error("enemyController InitPathInfo paths.Count is 0");
            return;
        }

        int pathType = monsterPathType > 0 ? monsterPathType : AnyKind(room);
        if (BaseRoomInfo.IsBoxKind(monsterType))
        {
            List<EnemyPathfinding> kept = room.GetAllBoxPaths(pathType);
            if (kept.Count == 0)
            {
                Log.Error($"EnemyController InitPathInfo no found path for box:{pathType}");
                return;
            }

            mPath = Rng.Pick(kept);
            room.RemoveBoxPath(pathType, mPath);
        }
        else
        {
            if (room.allPaths.TryGetValue(pathType, out List<EnemyPathfinding>? paths) && paths.Count > 0)
                mPath = Rng.Pick(paths);
            else
                Log.Error($"EnemyController InitPathInfo pathNum is not exist:{pathType}");
            if (mPath is null)
                return;
            mPath.AddMoveTime(round, passDoorTime);
        }

        (mPathPoints, attackPoints) = ([.. mPath.GetAllPoints()], [.. mPath.GetAttackPoints()]);
    }

    /// <summary>A room's box stands at the first point of its path.</summary>
    public void BoxActive()
    {
        if (mPath is not null && mPathPoints is [var first, ..])
            targetObj?.SetPos(first.postion, world: false);
    }

    /// <summary>Sets off along the waypoints, once, through its path's door.</summary>
    public void MonsterActive()
    {
        if (isInit)
            return;
        if (mPath?.roomDoor is { } door)
            door.OnOpenTheDoor(BattleDataSource.Instance.curPlayer.curRound);
        (isPathFinding, isInit) = (true, true);
        targetObj?.SkillCtrl?.UseBeginSkill();
        if (mPathPoints.Count == 0)
            return;

        Gunman?.SetNextPathPoint();
        SetTrackTarget(mPathPoints[0].postion, play: true);
        if (targetObj?.ShowSound is { Length: > 0 } sound && SoundController.IsSoundOn())
            Core.Sound.Play(sound, MuteType.SoundEff);
    }

    public void SetTrackTarget(Vector3 endPos, bool play)
    {
        (isStopped, destination) = (false, endPos);
        if (navMeshAgent is { } agent)
        {
            agent.IsStopped = false;
            agent.SetDestination(endPos);
        }
        if (!play || targetObj?.AnimCtrl?.PlayMove() != true)
            return;
        if (targetObj.MoveEffect is { Length: > 0 } effect)
            targetObj.AnimCtrl.PlayMoveEffect(effect, targetObj.FindNode(targetObj.MoveEffectAttach));
        if (targetObj.MoveSound is { Length: > 0 } moveSound)
            targetObj.AnimCtrl.PlayAnimSound(moveSound);
    }

    public void ResetMoveSpeed(float speed)
    {
        if (speed > 0 && IsMoving)
            Speed = speed;
    }

    /// <summary>Holds it for a moment, and its motions too when that is asked.</summary>
    public void PauseMoving(int interrupt)
    {
        if (navMeshAgent is { IsStopped: true } || (navMeshAgent is null && isStopped))
            return;
        Halt();
        (mIsPause, mLastUpdateTime) = (true, Clock.RealNow);
        if (interrupt > 0 && targetObj?.AnimCtrl is { } motions)
        {
            mIsInterrup = true;
            motions.PauseAction();
        }
    }

    /// <summary>Walks on: to another attack point once it attacks, else on along its waypoints.</summary>
    public void ResumePathfinding(bool play, float speed)
    {
        if (enterAttackState)
        {
            if (attackPoints.Count == 0)
                return;
            attackPointIndex = attackPoints.Count == 1 ? 0 : RandomNextPoint();
            isAttackPathfinding = true;
            SetTrackTarget(attackPoints[attackPointIndex].postion, play);
            return;
        }

        Speed = speed > 0 ? speed : targetObj?.MoveSpeed ?? Speed;
        if (isAttendPoint && attackPoints.Count > 0)
        {
            EnterAttackPhase(play);
            return;
        }

        if (mPathPoints.Count == 0)
            return;
        isPathFinding = true;
        SetTrackTarget(mPathPoints[index].postion, play);
    }

    public void StopPathfinding() => OnDie();

    public void OnDie()
    {
        Halt();
        (isPathFinding, isAttackPathfinding) = (false, false);
        targetObj?.AnimCtrl?.StopMove();
    }

    /// <summary>Another attack point than the one it is at; there have to be two at least.</summary>
    public int RandomNextPoint()
    {
        int next = attackPointIndex;
        while (next == attackPointIndex)
            next = Rng.Range(0, attackPoints.Count);
        return next;
    }

    /// <summary>Turns it, over its turn time, to look down the line from the player to itself and on.</summary>
    public void FaceToPlayer()
    {
        if (targetObj is null)
            return;
        Vector3 flat = (Owner.Position - PlayerCentre) with { Y = 0 };
        if (flat.Length() <= 0)
            return;
        navMeshAgent?.UpdateRotation = false;
        Quaternion from = Owner.Rotation, to = Quaternion.Facing(-flat);
        Tweens.Start(Owner, duration, () => t => Owner.Rotation = Quaternion.Slerp(from, to, t)).BoundTo(this);
    }

    protected override void OnCreate()
    {
        navMeshAgent = Owner.Get<NavAgent>();
        navMeshAgent?.UpdateRotation = false;
    }

    protected override void OnFrame()
    {
        if (targetObj is not { IsDead: false } target)
            return;
        if (mIsPause && (mPauseDeltaTime += Clock.Delta) >= mPauseTime)
            EndPause(target);

        if (navMeshAgent is null && !isStopped)
            Walk(Speed * Clock.Delta);
        FaceTheWay();
        if (isPathFinding && mPathPoints.Count > 0 && HasArrived(mPathPoints[index].postion))
            NextWaypoint(target);
        else if (isAttackPathfinding && attackPoints.Count > 0 && HasArrived(attackPoints[attackPointIndex].postion))
            NextAttackPoint(target);
    }

    private EnemyCtrl? Gunman => targetObj?.aniPlayer as EnemyCtrl;

    /// <summary>A kind of path drawn at random; for a box, one of the kinds that still has a path to spare.</summary>
    /// <remarks>
    /// A box's reservation is the room's own list of that kind, so the boxes that took a kind's paths leave it empty:
    /// a walker of no kind of its own takes one of the kinds that still have a path.
    /// </remarks>
    private int AnyKind(BaseRoomInfo room)
    {
        List<int> kinds = [.. room.allPaths.Keys.Order()];
        Func<int, bool> hasPath = BaseRoomInfo.IsBoxKind(monsterType)
            ? kind => room.GetAllBoxPaths(kind).Count > 0
            : kind => room.allPaths[kind].Count > 0;
        if (kinds.Where(hasPath).ToList() is { Count: > 0 } spare)
            kinds = spare;
        return Rng.Pick(kinds);
    }

    private static Vector3 PlayerCentre =>
        Scenes.FindFirst<Shooter>() is { } shooter ? shooter.aimCtrl.GetPlayerCenter() : Vector3.Zero;

    private void Halt()
    {
        isStopped = true;
        navMeshAgent?.IsStopped = true;
    }

    private void EndPause(TargetObject target)
    {
        if (target.SkillCtrl?.IsLaunchSkill() != true && navMeshAgent is { } agent)
            agent.IsStopped = false;
        (mPauseDeltaTime, mIsPause) = (0, false);
        if (mIsInterrup)
            target.AnimCtrl?.ResumeAction();
    }

    private void Walk(float stride)
    {
        Vector3 way = destination - Owner.Position;
        Owner.Position = way.Length() <= stride ? destination : Owner.Position + way.Unit * stride;
    }

    /// <summary>While it walks, it turns to the way that it goes.</summary>
    private void FaceTheWay()
    {
        if (!IsWalking || isStopped)
            return;
        Vector3 way = (navMeshAgent?.Velocity ?? destination - Owner.Position) with { Y = 0 };
        if (way.Length() <= 0.01f)
            return;
        Quaternion facing = Quaternion.Facing(way);
        float angle = Quaternion.Angle(Owner.Rotation, facing);
        float share = angle <= 0 ? 1 : Math.Clamp(TurnSpeed * Clock.Delta / angle, 0, 1);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, share);
    }

    private bool HasArrived(Vector3 point)
    {
        bool isStuck = false;
        if (Clock.RealNow - mLastUpdateTime > StuckCheckSeconds)
        {
            isStuck = Vector3.Distance(Owner.Position, mLastPos) < StuckDistance;
            (mLastUpdateTime, mLastPos) = (Clock.RealNow, Owner.Position);
        }

        return isStuck || Vector3.Distance(Owner.Position, point) <= ArrivalReach;
    }

    private void NextWaypoint(TargetObject target)
    {
        isPathFinding = false;
        Halt();
        target.AnimCtrl?.StopMove();
        SkillController? skills = target.SkillCtrl;
        if (index == maxIndex)
        {
            isAttendPoint = true;
            if (skills?.UseEndSkill() == true || skills?.UseExceptAttackSkill() == true || attackPoints.Count == 0)
                return;
            EnterAttackPhase(play: true);
            return;
        }

        if (++index >= 2 && skills?.UseExceptAttackSkill() == true)
            return;
        Gunman?.SetNextPathPoint();
        SetTrackTarget(mPathPoints[index].postion, play: true);
        isPathFinding = true;
    }

    private void EnterAttackPhase(bool play)
    {
        (isAttackPathfinding, enterAttackState) = (true, true);
        attackPointIndex = Rng.Range(0, attackPoints.Count);
        SetTrackTarget(attackPoints[attackPointIndex].postion, play);
    }

    /// <summary>
    /// At an attack point its skills are asked to strike; a gunman, which has none, turns to the player and fires.
    /// </summary>
    private void NextAttackPoint(TargetObject target)
    {
        isAttackPathfinding = false;
        Halt();
        target.AnimCtrl?.StopMove();
        if (Gunman is { } gunman)
        {
            FaceToPlayer();
            CallAfter(duration, gunman.StopToShoot);
            return;
        }

        if (target.SkillCtrl is not { } skills)
            return;
        playerPos = Scenes.FindFirst<Shooter>()?.GetPlayerTargetPos() ?? playerPos;
        if (skills.UseAttackSkill(playerPos) || attackPoints.Count < 2)
            return;
        attackPointIndex = RandomNextPoint();
        SetTrackTarget(attackPoints[attackPointIndex].postion, play: true);
        isAttackPathfinding = true;
    }
}
