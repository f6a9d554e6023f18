/*
 * Turns an animal's reactions to being alarmed, shot or killed into animator parameters, and calls
 * back once the animator has caught up. The inherited hooks and NormalBehavior ask for a reaction,
 * the aniState setter runs OnStateChanged to draw a sub-state and write it, and a single routine
 * then waits for the animator and runs the caller's action. Because a state change stops that
 * routine, a method sets aniState first and starts its wait afterwards. Whether the animal attacks
 * or flees is kept apart in behaviorType, which NormalBehavior reads when it picks where a run
 * goes. The static attackingTarget is shared between animals, so that one attacks while the others
 * flee.
 */
using Korvel;
using nimbrel;

/// <summary>
/// An animal's reactions, and the few parameters through which it steers the animal's animator: a state, a sub-state
/// drawn by weight, a move speed and the direction of a hit.
/// </summary>
public sealed partial class NormalAnimatorController : AnimationPlayer
{
    public const string MoveState = "Move";
    public const string EmptyState = "Idle.Empty";
    public const string RestState = "Base Layer.Idle.Normal.Behavior";
    public const string AttackState = "Attack.Attack01";
    /// <summary>
    /// Lets the action of Move run as soon as the blend into the walk begins.
    /// </summary>
    public const string MoveTransition = "Empty -> Move";

    /// <summary>The speed from which a death is a running one, and a body raises dust.</summary>
    private const float RunningSpeed = 0.8f;

    /// <summary>
    /// Length of the downward ray that looks for ground; with none inside it, no dust is raised.
    /// </summary>
    private const float DustReach = 100;

    /// <summary>Total weights by table, so that each table is summed once.</summary>
    private static readonly Dictionary<int, ushort> s_weightDic = [];

    public SceneObject? moveEffect;
    public Animator animator = null!;
    public NormalBehavior normalBehavior = null!;

    /// <summary>Whether it has an alert pose; without one an alarm sends it off at once.</summary>
    public bool m_hasAlert = true;

    public StateData[] childStateArray_Normal = NormalValue();
    public StateData[] childStateArray_Alert = NormalValueOne();
    public StateData[] childStateArray_Captured = NormalValue();
    public StateData[] childStateArray_Attack = NormalValueOne();

    /// <summary>How far a dead body sinks, and in how many seconds.</summary>
    public float m_deathMoveDis = 2;

    public float m_deathMoveTime = 2;

    private AniState s_aniState;
    private BehaviorType s_behaviorType;
    private float s_moveSpeed = -1;
    private float s_hitHorizontal;
    private float s_hitVertical;
    private int s_state;
    private int s_childState;
    /// <summary>
    /// The one wait in progress; stopping it also drops its action.
    /// </summary>
    private Routine? s_workCoro;
    private Tween? s_tweenHandle;
    /// <summary>
    /// 1 for a running death and 2 for any other, set by OnStateChanged before Death builds the
    /// state's name from it.
    /// </summary>
    private byte s_deatchChildState;

    /// <summary>The value written to the animator's "State".</summary>
    public enum AniState
    {
        None = 0,
        Normal = 1,
        Alert = 2,
        Captured = 3,
        Move = 4,
        Attack = 5,
        Hit = 6,
        Death = 7,
    }

    /// <summary>
    /// The numbers must match the ids in m_behaviorArray, since a drawn id is cast straight to this
    /// type; a draw of 0 means Normal.
    /// </summary>
    public enum BehaviorType
    {
        Normal = 0,
        Attack = 1,
        Escape = 2,
        Captured = 3,
    }

    /// <summary>The animal of the scene that last took the attacker's part.</summary>
    public static NormalAnimatorController? attackingTarget { get; set; }

    /// <summary>The weights with which a disturbance makes it attack (1) or flee (2).</summary>
    public StateData[] m_behaviorArray { get; set; } = NormalValue();

    /// <summary>
    /// A new value reaches the animator only with the next SaveValue.
    /// </summary>
    public float moveMultiplier { get; set; } = 1;

    /// <summary>Setting another state runs its hook before it is stored, so the hook still sees the old one.</summary>
    public AniState aniState
    {
        get => s_aniState;
        set
        {
            // Repeating a state does nothing: no new draw, and a running wait goes on.
            if (value == s_aniState)
                return;
            OnStateChanged(value);
            // Stored last, so a state set from inside the hook would be overwritten here.
            s_aniState = value;
        }
    }

    public BehaviorType behaviorType
    {
        get => s_behaviorType;
        set
        {
            if (value == s_behaviorType)
                return;
            // Stored before its hook, unlike aniState, because the hook reads the field.
            s_behaviorType = value;
            OnBehaviorTypeChanged();
        }
    }

    /// <summary>The animator's "MoveSpeed": −1 standing, about 0 walking and 1 running.</summary>
    public float moveSpeed
    {
        get => s_moveSpeed;
        set
        {
            // Equal values are not filtered out, so each setting above the running speed may raise
            // another puff of dust.
            s_moveSpeed = value;
            OnMoveSpeedChanged(value);
        }
    }

    public byte deathChildState => s_deatchChildState;

    /// <summary>
    /// Ids 1 and 2 with equal chances.
    /// </summary>
    public static StateData[] NormalValue() => [new(1, 1), new(2, 1)];

    /// <summary>
    /// Gives id 1 only, as a weight of 0 is never drawn.
    /// </summary>
    public static StateData[] NormalValueOne() => [new(1, 1), new(2, 0)];

    /// <summary>Draws an id by weight; 0 when every weight is 0. A table's total is kept from its first draw.</summary>
    public static int RandomState(StateData[] table)
    {
        // Keyed by the array itself, not its contents: weights altered in place after the first
        // draw leave the old total in use.
        int key = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(table);
        if (!s_weightDic.TryGetValue(key, out ushort total))
            s_weightDic[key] = total = unchecked((ushort)table.Sum(entry => entry.weight));
        // Each weight is taken off the draw until it falls below zero. With weights 1 and 1, a
        // draw of 0 becomes −1 at once and gives the first id; a draw of 1 becomes 0, then −1, and
        // gives the second.
        int left = Rng.Range(0, (int)total);
        foreach (StateData entry in table)
        {
            if ((left -= entry.weight) < 0)
                return entry.stateID;
        }

        return 0;
    }

    /// <summary>
    /// The resting pose follows the decision already made: an animal set on attack or flight stands
    /// alert, not at ease.
    /// </summary>
    public void Idle() => aniState = behaviorType switch
    {
        BehaviorType.Attack or BehaviorType.Escape => AniState.Alert,
        BehaviorType.Captured => AniState.Captured,
        _ => AniState.Normal,
    };

    public void Move(float speed, Action? action)
    {
        // A captured animal stays put, and the action is not run.
        if (behaviorType == BehaviorType.Captured)
            return;
        aniState = AniState.Move;
        // Must follow the state change, whose default branch has just written a speed of −1 and
        // state 0. If the animal was already moving, the setter did nothing and this alone brings
        // in the new speed.
        SetValue(speed, 0, 0, (int)AniState.Move, 0);
        SaveValue();
        SetWorkCoro(WaitTransitionState(MoveState, MoveTransition, action));
    }

    /// <summary>
    /// The action runs when the clip is nine tenths through, not at its start.
    /// </summary>
    public void Attack(Action? action)
    {
        aniState = AniState.Attack;
        SetWorkCoro(WaitEnterStateCall("Attack01", action));
    }

    public void Hit(Vector2 direction, Action? action)
    {
        aniState = AniState.Hit;
        SetValue(-1, direction.X, direction.Y, (int)AniState.Hit, 0);
        SaveValue();
        animator.Play(EmptyState, 0);
        // Runs on entering the hit, not at its end. The decision comes first because the action,
        // NewRun, depends on it. None comes before the action because that change stops the
        // current routine, which could be one the action had just started; it also lets the next
        // hit count as a change.
        SetWorkCoro(WaitState("Hit", () =>
        {
            RandomBehaviorState();
            aniState = AniState.None;
            action?.Invoke();
        }));
    }

    public void Death(Action? action)
    {
        aniState = AniState.Death;
        // Read after the state change, which has just set the number: a speed of 1 waits for
        // "Death01", a standing animal for "Death02".
        SetWorkCoro(WaitEnterSubStateCall($"Death0{s_deatchChildState}", action));
    }

    public void Alert() => aniState = AniState.Alert;

    /// <summary>
    /// Clears the animator's parameters only; aniState, behaviorType and a running wait stay as
    /// they are.
    /// </summary>
    public void ResetAniState()
    {
        SetValue(-1, 0, 0, 0, 0);
        SaveValue();
    }

    /// <summary>
    /// Does for a ragdoll hit what the callback in Hit does for an animated one; RecoverFromHit
    /// calls it when the push is over.
    /// </summary>
    public void HitSupplementaryEvents()
    {
        RandomBehaviorState();
        aniState = AniState.None;
    }

    public void RagdollHit() => RandomBehaviorState();

    public void CrossFadeIdle() => animator.CrossFade(EmptyState, 0.1f);

    public void CrossFadeMove() => animator.CrossFade(MoveState, 0.25f);

    public void PlayEffect()
    {
        if (moveEffect.Exists() && !moveEffect.Active)
            moveEffect.Active = true;
    }

    public void StopEffect()
    {
        if (moveEffect.Exists() && moveEffect.Active)
            moveEffect.Active = false;
    }

    /// <summary>Sets the values, the speed through its hook, without writing them to the animator.</summary>
    public void SetValue(float speed, float hitHorizontal, float hitVertical, int state, int childState)
    {
        moveSpeed = speed;
        (s_hitHorizontal, s_hitVertical, s_state, s_childState) = (hitHorizontal, hitVertical, state, childState);
    }

    public void SaveValue()
    {
        animator.Set("MoveSpeed", s_moveSpeed);
        animator.Set("HitHorizontal", s_hitHorizontal);
        animator.Set("HitVertical", s_hitVertical);
        animator.Set("MoveMultiplier", moveMultiplier);
        animator.Set("State", s_state);
        animator.Set("ChildState", s_childState);
    }

    public void StopWorkCoro()
    {
        s_workCoro?.Stop();
        s_workCoro = null;
    }

    public void SetWorkCoro(IEnumerator<Wait> routine)
    {
        StopWorkCoro();
        s_workCoro = StartRoutine(routine);
    }

    /// <summary>Chooses between attack and escape, for an animal that has done neither.</summary>
    public void RandomBehaviorState()
    {
        // The choice holds through later hits, until EndRun puts a returning animal back to
        // Normal.
        if (behaviorType != BehaviorType.Normal)
            return;

        var drawn = (BehaviorType)RandomState(m_behaviorArray);
        if (drawn == BehaviorType.Attack)
        {
            // One attacker at a time: the others run.
            if (attackingTarget is { IsLive: true, Owner.Active: true, behaviorType: BehaviorType.Attack }
                && attackingTarget != this)
            {
                behaviorType = BehaviorType.Escape;
                return;
            }

            // The place counts as free once its holder is no longer live, is inactive or has
            // stopped attacking, so nobody has to hand it over.
            attackingTarget = this;
        }

        behaviorType = drawn;
    }

    protected override float idle()
    {
        Idle();
        return 0;
    }

    protected override float reaction()
    {
        aniState = AniState.Alert;
        return 0;
    }

    protected override float move() => 0;

    protected override float attack()
    {
        // This action only logs; the attack that can lose the level is started by EndRun, which
        // passes HitEvent.
        Attack(() => Log.Info("你死了"));
        return 0;
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        // Without a ragdoll, NormalBehavior.Hit comes back to Hit here with NewRun as its action.
        // With one, a bone is pushed and RecoverFromHit carries on half a second later.
        if (normalBehavior.ragdollManagerGen is null)
            normalBehavior.Hit(direction);
        else
            normalBehavior.RagdollManagerHit(sr.hitRealPos, sr.hitNormal, targetObj.m_targetData.hitPower);
        return 0;
    }

    /// <summary>A death also ends whatever the animal was about to do.</summary>
    protected override float death(ShootResult sr, ShootData data)
    {
        // Read before StopForGood ends the walk, so that the fall below matches the speed at the
        // moment of the shot.
        float speed = moveSpeed;
        normalBehavior.StopForGood();
        normalBehavior.GetLandingSpotCtrl()?.ScareAll();
        if (normalBehavior.ragdollManagerGen is null)
        {
            Death(Sink);
            return 10;
        }

        TargetDataDefine row = targetObj.m_targetData;
        SceneObject body = normalBehavior.Owner;
        // A running body is thrown forward, with a random sideways share of up to 0.15 either way;
        // any other is pushed along the hit normal, with deadGlobalDirY as the share of its own up
        // direction.
        bool running = speed > RunningSpeed;
        (float power, Vector3 ahead, Vector3 side, float share) = running
            ? (row.runDeadGlobalPower, body.Forward, body.Right, Rng.Range(-0.15f, 0.15f))
            : (row.deadGlobalPower, sr.hitNormal, body.Up, row.deadGlobalDirY);
        // Physics does the falling here, so aniState is not set to Death; Sink runs once the body
        // has settled.
        normalBehavior.RagdollManagerDeath(sr.hitRealPos, ahead + side * share, row.deadPower, power, Sink);
        return 10;
    }

    protected override void OnStart() => animator.Set("MoveMultiplier", moveMultiplier);

    protected override void OnEnabled() => StopWorkCoro();

    protected override void OnDisabled()
    {
        StopWorkCoro();
        s_tweenHandle?.Cancel();
    }

    /// <summary>An animal that is gone attacks no more, and must not keep its battle for the next one.</summary>
    protected override void OnTeardown()
    {
        if (attackingTarget == this)
            attackingTarget = null;
    }

    /// <summary>Sinks the body into the ground, then hides it.</summary>
    private void Sink()
    {
        s_tweenHandle?.Cancel();
        SceneObject body = normalBehavior.Owner;
        s_tweenHandle = body.MoveTo(body.Position - Vector3.Up * m_deathMoveDis, m_deathMoveTime).Then(() =>
        {
            // The body may have been destroyed or hidden while it sank; then nothing is left to
            // do.
            if (!body.Exists() || !body.Active)
                return;
            body.Active = false;
            targetObj.RemoveMessenger();
        });
        // From now on CollisionFunctionScript ignores the body's touches, so sinking through the
        // ground raises no dust.
        normalBehavior.startSink = true;
    }

    private void OnStateChanged(AniState state)
    {
        // Drops the wait of the former state, so that its action cannot run in the new one.
        StopWorkCoro();
        switch (state)
        {
            case AniState.Normal:
                normalBehavior.GetLandingSpotCtrl()?.LandAll();
                Write(AniState.Normal, RandomState(childStateArray_Normal));
                break;
            case AniState.Alert when m_hasAlert:
                Write(AniState.Alert, RandomState(childStateArray_Alert));
                // AlertAction then keeps it standing for the alert time before it walks on.
                CrossFadeIdle();
                normalBehavior.AlertAction();
                break;
            case AniState.Alert:
                CrossFadeIdle();
                // Decided before the run starts, because the run's goal is chosen by behaviorType.
                RandomBehaviorState();
                normalBehavior.NewRun();
                break;
            case AniState.Captured:
                Write(AniState.Captured, RandomState(childStateArray_Captured));
                break;
            case AniState.Attack:
                Write(AniState.Attack, RandomState(childStateArray_Attack));
                break;
            case AniState.Death:
                float speed = moveSpeed;
                if (speed < 0)
                    CrossFadeIdle();
                // A speed of 0.8 or more gives 1; walking at about 0 or standing at −1 gives 2.
                // Write is not used, as it would replace the speed with −1.
                s_deatchChildState = (byte)(speed >= RunningSpeed ? 1 : 2);
                SetValue(speed, 0, 0, (int)AniState.Death, s_deatchChildState);
                SaveValue();
                break;
            // Move and Hit come here as well as None; both write their own values straight after.
            default:
                Write(AniState.None, 0);
                break;
        }
    }

    /// <summary>
    /// For poses on the spot: the speed is −1 and there is no hit direction.
    /// </summary>
    private void Write(AniState state, int childState)
    {
        SetValue(-1, 0, 0, (int)state, childState);
        SaveValue();
    }

    private void OnBehaviorTypeChanged()
    {
        // A new flight or attack starts without the escape points claimed earlier, which other
        // animals may then use.
        if (s_behaviorType is BehaviorType.Escape or BehaviorType.Attack)
            normalBehavior.ResetEscPointData();
    }

    private void OnMoveSpeedChanged(float speed)
    {
        EffectHandleScript? effects = normalBehavior.effectHandleScript;
        // Exactly 0.8 raises no dust, and neither does running through water.
        if (speed <= RunningSpeed || normalBehavior.onRegion == CollisionFunctionScript.OnRegion.Water)
        {
            effects?.CloseRunEffectAsh();
            return;
        }

        effects?.RunEffectAsh();

        // Without a ragdoll the dust is raised below the body's middle instead.
        SceneObject? from = normalBehavior.ragdollManagerGen?.Bones.FirstOrDefault()?.Owner ?? targetObj?.ModelCenter;
        if (from is not null && effects is not null
            && Physics.CastRay(new Ray(from.Position, -Vector3.Up), DustReach, LayerMask.Of(Layers.Ground)) is { } hit)
            effects.RunEffect(hit.Point);
    }

    private IEnumerator<Wait> WaitEnterStateCall(string stateName, Action? action)
    {
        while (!animator.IsIn(stateName))
            yield return Wait.NextFrame;
        // Looks at whichever state is current, not at the name again, and ends too if there is
        // none.
        while (animator.Current is { Progress: < 0.9f })
            yield return Wait.NextFrame;
        // This stops the very routine that is running, but the action still follows, being part of
        // the same step.
        aniState = AniState.None;
        action?.Invoke();
    }

    private IEnumerator<Wait> WaitEnterSubStateCall(string stateName, Action? action) =>
        WaitEnterStateCall(stateName, action);

    private IEnumerator<Wait> WaitState(string stateName, Action? action)
    {
        while (!animator.IsIn(stateName))
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    private IEnumerator<Wait> WaitTransitionState(string stateName, string transitionName, Action? action)
    {
        // Either is enough: being in the state, or blending towards it by the named transition.
        while (!animator.IsIn(stateName) && animator.Transition?.Name != transitionName)
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    /// <summary>An entry of a weighted table: a sub-state number or a <see cref="BehaviorType" />.</summary>
    public readonly record struct StateData(byte stateID, ushort weight)
    {
        /// <summary>
        /// Takes plain ints and narrows them, so an id must lie within 0 to 255 and a weight within
        /// 0 to 65535.
        /// </summary>
        public StateData(int stateID, int weight)
            : this((byte)stateID, (ushort)weight)
        {
        }
    }
}
