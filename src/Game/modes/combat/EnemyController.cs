using QV.Sound;
using QVCore;

/// <summary>
/// A monster of the combat mode, which walks its path's waypoints and then goes from one attack point to another,
/// where its skills may strike. It walks straight from point to point.
/// </summary>
public sealed partial class EnemyController : Component
{
    /// <summary>How near a point counts as there.</summary>
    private const float ArrivalReach = 4;

    private const float StuckCheckSeconds = 3;

    /// <summary>Less than this in a check counts as stuck, which is as good as there.</summary>
    private const float StuckDistance = 0.5f;

    /// <summary>Where its life bar and its damage numbers show.</summary>
    public SceneObject? hpBarPos;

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

    /// <summary>Where it is going, at what speed, and whether it has been stopped there.</summary>
    private Vector3 destination;

    private float speed;
    private bool isStopped = true;

    public TargetObject? targetObj { get; private set; }

    public bool IsMoving => !isStopped && speed > 0 && Vector3.Distance(Owner.Position, destination) > 0;

    public int maxIndex => mPathPoints.Count - 1;

    public IReadOnlyList<PathPointInfo> PathPointList => mPathPoints;

    public bool isAttendPoint { get; private set; }

    public bool enterAttackState { get; private set; }

    /// <summary>Binds the monster to its target and its path, and takes its speed.</summary>
    public void Init(TargetObject targetObject, EnemyPathfinding path)
    {
        (targetObj, mPath, speed) = (targetObject, path, targetObject.MoveSpeed);
        (mPathPoints, attackPoints) = ([.. path.GetAllPoints()], [.. path.GetAttackPoints()]);
        (mLastUpdateTime, mLastPos) = (Clock.RealNow, Owner.Position);
    }

    /// <summary>A room's box stands at the first point of its path.</summary>
    public void BoxActive()
    {
        if (mPathPoints is [var first, ..])
            targetObj?.SetPos(first.postion, world: false);
    }

    /// <summary>Sets off along the waypoints, once.</summary>
    public void MonsterActive()
    {
        if (isInit)
            return;
        (isPathFinding, isInit) = (true, true);
        targetObj?.SkillCtrl?.UseBeginSkill();
        if (mPathPoints.Count == 0)
            return;

        SetTrackTarget(mPathPoints[0].postion, play: true);
        if (targetObj?.ShowSound is { Length: > 0 } sound && SoundController.IsSoundOn())
            Core.Sound.Play(sound, MuteType.SoundEff);
    }

    public void SetTrackTarget(Vector3 endPos, bool play)
    {
        (isStopped, destination) = (false, endPos);
        if (!play || targetObj?.AnimCtrl?.PlayMove() != true)
            return;
        if (targetObj.MoveEffect is { Length: > 0 } effect)
            targetObj.AnimCtrl.PlayMoveEffect(effect, targetObj.FindNode(targetObj.MoveEffectAttach));
        if (targetObj.MoveSound is { Length: > 0 } sound)
            targetObj.AnimCtrl.PlayAnimSound(sound);
    }

    public void ResetMoveSpeed(float newSpeed)
    {
        if (newSpeed > 0 && IsMoving)
            speed = newSpeed;
    }

    public void StopPathfinding() => OnDie();

    public void OnDie()
    {
        (isStopped, isPathFinding, isAttackPathfinding) = (true, false, false);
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

    protected override void OnFrame()
    {
        if (targetObj is not { IsDead: false } target)
            return;

        if (!isStopped)
            Walk(speed * Clock.Delta);
        if (isPathFinding && mPathPoints.Count > 0 && HasArrived(mPathPoints[index].postion))
            NextWaypoint(target);
        else if (isAttackPathfinding && attackPoints.Count > 0 && HasArrived(attackPoints[attackPointIndex].postion))
            NextAttackPoint(target);
    }

    private void Walk(float stride)
    {
        Vector3 way = destination - Owner.Position;
        Owner.Position = way.Length() <= stride ? destination : Owner.Position + way.Unit * stride;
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
        (isPathFinding, isStopped) = (false, true);
        target.AnimCtrl?.StopMove();
        SkillController? skills = target.SkillCtrl;
        if (index == maxIndex)
        {
            isAttendPoint = true;
            if (skills?.UseEndSkill() == true || skills?.UseExceptAttackSkill() == true || attackPoints.Count == 0)
                return;
            (isAttackPathfinding, enterAttackState) = (true, true);
            attackPointIndex = Rng.Range(0, attackPoints.Count);
            SetTrackTarget(attackPoints[attackPointIndex].postion, play: true);
            return;
        }

        if (++index >= 2 && skills?.UseExceptAttackSkill() == true)
            return;
        SetTrackTarget(mPathPoints[index].postion, play: true);
        isPathFinding = true;
    }

    private void NextAttackPoint(TargetObject target)
    {
        (isAttackPathfinding, isStopped) = (false, true);
        target.AnimCtrl?.StopMove();
        if (target.SkillCtrl is not { } skills)
            return;
        if (skills.UseAttackSkill(Vector3.Zero) || attackPoints.Count < 2)
            return;
        attackPointIndex = RandomNextPoint();
        SetTrackTarget(attackPoints[attackPointIndex].postion, play: true);
        isAttackPathfinding = true;
    }
}
