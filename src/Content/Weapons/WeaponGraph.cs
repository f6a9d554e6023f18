/*
 * Builds the animation state machine that all weapon models share. Of makes the states from the
 * model's clips and stances, and joins them with links from Shooting, Refilling and Lowering. A
 * link made by On waits for a trigger, while one made by Then follows when the clip has played
 * through. Forget clears leftover triggers as a state is entered.
 */
namespace Harrowmere.Content;

/// <summary>The states that every weapon in hand goes through, with the clips of its own model.</summary>
internal static class WeaponGraph
{
    /// <summary>
    /// Most of these names serve both as a state and as a trigger. Opening and Closing are only
    /// states, Relax is only a trigger, and the trigger Fill leads to Opening, not straight to the
    /// state Fill.
    /// </summary>
    private const string Idle = "Idle";
    private const string Ready = "Ready";
    private const string Aim = "Aim";
    private const string Fire = "Fire";
    private const string Reload = "Reload";
    private const string Opening = "Fill_Before";
    private const string Fill = "Fill";
    private const string Closing = "Fill_After";
    private const string LayDown = "LayDown";
    private const string Relax = "Relax";
    private const string FillSpeed = "MulSpeed";
    private const float RaiseSeconds = 0.36f;
    private const float BreathSeconds = 3.6f;

    /// <summary>
    /// A weapon with an eyepiece does not sway in the aim, as its glass must stay in front of the
    /// eye. Idle or Relax raised during Fire is kept on entering Aim, which then lowers the weapon.
    /// </summary>
    public static StateGraph Of(WeaponModel model) => new StateGraph()
        .State(Idle, Breathe(Idle, model.Rest, depth: 1))
        .State(Ready, Raise(model))
        .State(Aim, Breathe(Aim, model.Aimed, depth: model.Eyepiece is null ? 0.3f : 0))
        .State(Fire, model.Fire(), speedParameter: "FireSpeed")
        .State(Reload, model.Cycle())
        .State(Opening, model.Open(), speedParameter: FillSpeed)
        .State(Fill, model.Load(), speedParameter: FillSpeed)
        .State(Closing, model.Close(), speedParameter: FillSpeed)
        .State(LayDown, Breathe(LayDown, model.Rest + new Stance(0, -0.14f, -0.05f, 16, -14), depth: 1))
        .Link([.. Shooting(model), .. Refilling(model), .. Lowering()])
        .Attach(Idle, new Forget(Idle, Relax, Aim))
        .Attach(Ready, new Forget(Idle, Relax))
        .Attach(Aim, new Forget(Aim, Ready));

    /// <summary>
    /// Ready leads to the raising clip only from states where the weapon is down. That clip starts
    /// at Rest, so from Aim it would make the weapon dip. A refill or a reload cuts a shot short
    /// only after 0.6 of its clip.
    /// </summary>
    private static Transition[] Shooting(WeaponModel model) =>
    [
        new(Transition.AnyState, Fire) { Trigger = Fire, Fade = 0.02f },
        .. On(Fill, Opening, 0.2f, Idle, Ready, Aim, Reload),
        new(Fire, Opening) { Trigger = Fill, AfterProgress = 0.6f, Fade = 0.2f },
        .. On(Reload, Reload, 0.14f, Idle, Aim),
        new(Fire, Reload) { Trigger = Reload, AfterProgress = 0.6f },
        .. On(Ready, Ready, 0.08f, Idle, Closing),
        .. On(Ready, model.StaysUp ? Aim : Ready, 0.12f, Reload),
        .. On(Ready, Aim, 0.1f, Aim),
        .. On(Aim, Aim, 0.2f, Idle, Closing),
        Then(Ready, Aim),
        Then(Fire, Aim),
        Then(Reload, model.StaysUp ? Aim : Idle),
    ];

    /// <summary>
    /// Fill loops, and its progress counts the loops. With MostLoads at 2, a cost of 1 leaves after
    /// one loop and a cost of 5 after two. Then still asks for a progress of 1, so even a cost of 0
    /// shows one loop.
    /// </summary>
    private static Transition[] Refilling(WeaponModel model) =>
    [
        Then(Opening, Fill),
        Then(Fill, Closing) with
        {
            When = arms => arms.Current!.Progress >= Math.Min(arms.GetInt("CostBullets"), model.MostLoads),
        },
        Then(Closing, Idle),
    ];

    /// <summary>
    /// LayDown has no link that follows by itself, so the weapon stays down until a trigger raises
    /// or fires it.
    /// </summary>
    private static Transition[] Lowering() =>
    [
        .. On(Idle, Idle, 0.25f, Ready, Aim),
        .. On(Relax, Idle, 0.25f, Ready, Aim),
        .. On(LayDown, LayDown, 0.3f, Transition.AnyState),
        .. On("LayDownIdle", LayDown, 0.3f, Transition.AnyState),
        .. On("Exit", LayDown, 0.3f, Transition.AnyState),
        .. On("LayUp", Ready, 0.2f, LayDown),
        .. On("LayUpIdle", Idle, 0.3f, LayDown),
    ];

    private static IEnumerable<Transition> On(string trigger, string to, float fade, params string[] from) =>
        from.Select(state => new Transition(state, to) { Trigger = trigger, Fade = fade });

    private static Transition Then(string from, string to) => new(from, to) { AfterProgress = 1, Fade = 0.03f };

    private static Clip Breathe(string name, Stance stance, float depth) =>
        new Clip(name, BreathSeconds, ClipWrap.Loop).Hold(time =>
        {
            (float sin, float cos) = MathF.SinCos(time / BreathSeconds * MathF.Tau);
            // The offset is zero at the start and the end of the breath, so the loop has no seam.
            // Sideways it swings twice for each rise and fall, which draws a figure of eight.
            return stance + new Stance(sin * cos * 0.002f, sin * 0.004f, 0, (1 - cos) * 0.25f, sin * 0.15f) * depth;
        });

    /// <summary>
    /// Halfway, at 0.18 s, the weapon is already 0.7 of the way to the aim and tilted by 6 degrees,
    /// which the last key takes out.
    /// </summary>
    private static Clip Raise(WeaponModel model) => new Clip(Ready, RaiseSeconds).Hold(
        (0, model.Rest),
        (RaiseSeconds * 0.5f, Stance.Mix(model.Rest, model.Aimed, 0.7f) + new Stance(0, 0, 0, roll: -6), Ease.InSine),
        (RaiseSeconds, model.Aimed, Ease.OutSine));

    /// <summary>Drops the triggers that a state makes pointless, which would otherwise fire much later.</summary>
    private sealed class Forget(params string[] triggers) : StateCallbacks
    {
        public override void OnStateEntered(Animator animator, AnimatorState state)
        {
            foreach (string trigger in triggers)
                animator.Set(trigger, false);
        }
    }
}
