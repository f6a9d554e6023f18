/// <summary>
/// Walks one enemy round a loop of four points, jumping once at the loop's start and taking each crossing along its
/// height curve, to try out the walk, the jump and the attack of an enemy's animator. It is a target's behaviour, so the
/// enemy can be shot.
/// </summary>
public sealed class EnemyTest : AnimationPlayer
{
    public enum navState
    {
        ground = 0,
        jumpDone = 1,
        dropDone = 2,
        jumpOther = 3,
    }

    public const string StateIndex = "StateIndex";
    public const int WalkIndex = 1;
    public const int AttackIndex = 10;
    public const int JumpIndex = 12;
    public const string CrossingState = "New State";
    public const float WalkSpeed = 5;

    /// <summary>The seconds that a death takes on a test target.</summary>
    private const float DeathSeconds = 5;

    private const float JumpWait = 1;
    private const float WalkWait = 2;
    private const float AttackWait = 1.2f;

    public NavAgent? navAgent;
    public Animator? mAnimator;
    public Vector3 groundPos = new(130, -5, -60);
    public Vector3 boxPos1 = new(134.5f, 3.2f, -92);
    public Vector3 boxPos2 = new(103, 3.2f, -92);
    public Vector3 otherBoxPos = new(108, 3.2f, -92);
    public Vector3 playerPos = new(115, -3, -27);
    public Vector3 brithPos = new(95, 0, -75);
    public bool isWalking;
    public float duration = 0.8f;
    public float offlinkDetla;
    public Curve curve = new();
    public Vector3[] pathArray = [];
    public int stepIndex = -1;
    public int maxStepIndex;
    public bool canJump;
    public float jumpDetla;
    public bool init1 = true;
    public bool init3 = true;
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>How high above the crossing's end the agent stands; our agents stand on the ground itself.</summary>
    public float baseOffset;

    protected override void OnStart()
    {
        navAgent = Owner.Get<NavAgent>();
        if (navAgent is null)
            return;
        navAgent.AutoCrossing = false;
        pathArray = [groundPos, boxPos1, otherBoxPos, brithPos];
        (stepIndex, canJump) = (0, true);
        mAnimator?.Set(StateIndex, WalkIndex);
        navAgent.SetDestination(pathArray[0]);
        navAgent.Speed = WalkSpeed;
    }

    protected override void OnFrame()
    {
        if (navAgent is null)
            return;
        if (stepIndex == 0 && canJump)
        {
            StartRoutine(jump());
            StartRoutine(changeWalk());
            canJump = false;
        }

        if (navAgent.Crossing is { } crossing)
        {
            Cross(crossing.Crossing, crossing.To);
            return;
        }

        if (!navAgent.PathPending && navAgent.RemainingDistance <= navAgent.StoppingDistance)
        {
            float remaining = navAgent.RemainingDistance;
            stepIndex++;
            if (stepIndex >= pathArray.Length)
                (stepIndex, canJump, jumpDetla) = (0, true, 0);
            mAnimator?.Set(StateIndex, WalkIndex);
            navAgent.SetDestination(pathArray[stepIndex]);
            Log.Info(FormattableString.Invariant(
                $"navmesh stop..................... navAgent.remainingDistance={remaining} navAgent.isOnOffMeshLink={navAgent.IsOnCrossing}"));
        }
        else if (init3)
        {
            mAnimator?.Set(StateIndex, WalkIndex);
            init3 = false;
        }
    }

    /// <summary>One frame over a crossing: straight from its start to its end, raised by the curve.</summary>
    private void Cross(NavCrossing link, Vector3 end)
    {
        if (init1)
        {
            Log.Info($"OffMeshLinkData link.name={link.Owner.Name}");
            mAnimator?.Play(CrossingState);
            mAnimator?.Set(StateIndex, JumpIndex);
            (startPos, endPos, init1) = (navAgent!.Owner.Position, end + Vector3.Up * baseOffset, false);
        }

        offlinkDetla += Clock.Delta;
        if (offlinkDetla <= duration)
        {
            float fraction = offlinkDetla / duration;
            navAgent!.Owner.Position = Vector3.Lerp(startPos, endPos, fraction) + Vector3.Up * curve.At(fraction);
            return;
        }

        navAgent!.CompleteCrossing();
        navAgent.Owner.Position = endPos;
        (offlinkDetla, init1, init3) = (0, true, true);
    }

    public IEnumerator<Wait> jump()
    {
        yield return Wait.Seconds(JumpWait);
        mAnimator?.Set(StateIndex, JumpIndex);
        navAgent!.Speed = WalkSpeed;
        while (jumpDetla <= 1)
        {
            navAgent.Owner.Position += Vector3.Up * curve.At(jumpDetla);
            jumpDetla += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> changeWalk()
    {
        yield return Wait.Seconds(WalkWait);
        mAnimator?.Set(StateIndex, WalkIndex);
        navAgent!.Speed = WalkSpeed;
    }

    /// <summary>Nothing starts it: the attack is there to be tried by hand.</summary>
    public IEnumerator<Wait> changeAtatck()
    {
        yield return Wait.Seconds(AttackWait);
        mAnimator?.Set(StateIndex, AttackIndex);
        mAnimator?.Trigger("Attack");
        navAgent!.Speed = WalkSpeed;
    }

    /// <summary>Nothing starts it: turns the enemy over a crossing's time to look at the player on the level.</summary>
    public IEnumerator<Wait> FaceToPlayer()
    {
        navAgent!.UpdateRotation = false;
        SceneObject body = navAgent.Owner;
        Vector3 way = playerPos - body.Position;
        Quaternion wanted = Quaternion.FromAngles(0, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0);
        for (float turned = 0; turned < duration; turned += Clock.Delta)
        {
            body.Rotation = Quaternion.Slerp(body.Rotation, wanted, Clock.Delta / duration);
            yield return Wait.NextFrame;
        }
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0;

    protected override float death(ShootResult sr, ShootData data) => DeathSeconds;
}
