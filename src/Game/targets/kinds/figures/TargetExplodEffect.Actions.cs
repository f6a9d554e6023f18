// Her idle action, and the reactions that interrupt it.
public sealed partial class TargetExplodEffect
{
    public const string IDLE_ACTION = "baseAction";
    public const string HIGH_ACTION = "highAction";
    public const string CONGRATULATE_ACTION = "congratulateAction";
    public const string LOW_ACTION = "lowAction";
    public const string MISSING_ACTION = "missAction";
    public const string SpeedParameter = "mSpeed";

    /// <summary>From the biggest down. A cheer never interrupts its equal or a bigger one.</summary>
    private static readonly string[] Cheers = [HIGH_ACTION, CONGRATULATE_ACTION, LOW_ACTION];

    /// <summary>A figure that does one of these is too busy to react.</summary>
    private static readonly string[] BusyClips =
        ["Walk", "turn", "Right_shift", "Left_shift", "jump", "Front_somersault", "Carry", "Prone_dive", "Forklift"];

    /// <summary>Seconds of the fade back into the idle action.</summary>
    public float AnimMergeDuration = 0.3f;

    /// <summary>None until she has been given her motions.</summary>
    private ObstacleAnimType? animType;

    /// <summary>
    /// False once the graph holds any clip from BusyClips. It then blocks the cheers here and the
    /// miss reaction in hit, but not BeeAction.
    /// </summary>
    private bool canMergeAnim = true;
    /// <summary>
    /// Either 1 or -1: the sign is the direction in which the idle clip is running, which
    /// PauseAnimation needs to resume a backward leg correctly.
    /// </summary>
    private float originAnimSpeed = 1;
    private string? preTriger;

    public enum ObstacleAnimType
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    public enum ObstacleAnimState
    {
        none = 0,
        idle = 1,
        miss = 2,
        congraute = 3,
        low = 4,
        high = 5,
    }

    public ObstacleAnimState state { get; private set; } = ObstacleAnimState.idle;

    private Animator anim => RagdollMgr.Require<Animator>();

    public void SetTargetOverrideAnim(StateGraph? aoc, int aType)
    {
        // Without a graph animType stays as it was, and while that is null OnFrame does nothing.
        if (aoc is null)
            return;
        (anim.Graph, animType) = (aoc, (ObstacleAnimType)aType);
        canMergeAnim = !aoc.Clips.Any(clip => BusyClips.Contains(clip.Name));
    }

    public override bool PauseAnimation() => PauseAnimation(0);

    public override bool PauseAnimation(float factor)
    {
        // A factor of 0 stops the clip and 1 restores it with its direction, so -1 comes back as
        // -1. The false result leaves the target to pause its own clips too.
        anim.Set(SpeedParameter, originAnimSpeed * factor);
        return false;
    }

    public override bool IsAnimPause() => anim.GetFloat(SpeedParameter) == 0;

    public override float CongratulateAction() =>
        Cheer(CONGRATULATE_ACTION, ObstacleAnimState.congraute, "congratulate");

    public override float CongratulateClapAction() => Cheer(LOW_ACTION, ObstacleAnimState.low, "low");

    public override float CongratulateHighAction() => Cheer(HIGH_ACTION, ObstacleAnimState.high, "high");

    /// <summary>
    /// Checks the action itself and those before it in Cheers: lowAction is refused during any of
    /// the three, highAction only during itself. A name outside the list has index -1, so nothing
    /// is checked and the answer is true.
    /// </summary>
    public bool CanPlayCurAni(string stateName) => !Cheers.Take(Array.IndexOf(Cheers, stateName) + 1).Any(anim.IsIn);

    /// <summary>
    /// The state none makes OnFrame return early, so she is not faded back to idle until another
    /// reaction sets a different state.
    /// </summary>
    public void BeeAction() => React(ObstacleAnimState.none, "bee");

    protected override void OnFrame()
    {
        // A pending transition (Next) also ends the frame's work, so a fade already under way is
        // not started again.
        if (animType is null || IsDead || state == ObstacleAnimState.none
            || anim is not { Current: { } playing, Next: null })
            return;

        if (anim.IsIn(IDLE_ACTION))
        {
            RepeatIdle(playing.Progress);
        }
        else if (playing.Progress >= 1)
        {
            anim.CrossFade(IDLE_ACTION, AnimMergeDuration);
            // Puts the handheld object back after the biggest cheer, even if another reaction cut
            // that cheer short.
            OnChangeIdleState(true);
            state = ObstacleAnimState.idle;
        }
    }

    private void RepeatIdle(float progress)
    {
        // Running forward, the clip has ended at progress 1; running backward, at 0. Once never
        // repeats.
        if (animType == ObstacleAnimType.Once || (originAnimSpeed > 0 ? progress < 1 : progress > 0))
            return;
        if (animType == ObstacleAnimType.PingPong)
        {
            originAnimSpeed = -originAnimSpeed;
            // Negates the current value instead of writing originAnimSpeed, so a slowdown survives
            // the turn: 0.5 becomes -0.5.
            anim.Set(SpeedParameter, -anim.GetFloat(SpeedParameter));
        }

        // PingPong at progress 1 has just turned to -1 and restarts from 1; on reaching 0 it turns
        // to 1 and restarts from 0. Loop keeps its sign and restarts from 0.
        anim.Play(IDLE_ACTION, originAnimSpeed > 0 ? 0 : 1);
    }

    private float Cheer(string action, ObstacleAnimState cheer, string trigger)
    {
        if (!CanPlayCurAni(action) || !canMergeAnim || IsDead || IsAttackedByBee)
            return 0;
        React(cheer, trigger);
        SoundOneOf(HappySounds);
        if (cheer == ObstacleAnimState.high)
            OnChangeIdleState(false);
        return 0;
    }

    private void React(ObstacleAnimState reaction, string trigger)
    {
        // An earlier trigger that the animator has not consumed yet could otherwise still fire
        // after this one.
        if (preTriger is not null)
            anim.Set(preTriger, false);
        (state, preTriger) = (reaction, trigger);
        anim.Trigger(trigger);
    }
}
