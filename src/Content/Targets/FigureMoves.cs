/*
 * Builds the animation graphs for figures that stand, wave or walk. They differ only in their idle
 * clip: Graph adds the same triggered reactions and the same four ways of getting up to each. The
 * clips are made by the private methods below, either from a function of time or from keyed poses,
 * and mirror left and right through the sign of side. State and trigger names are the contract
 * with the code that drives a figure, so they must not change alone.
 */
using static TargetExplodEffect;

namespace Harrowmere.Content;

/// <summary>
/// The state graphs of figures on a range. A row picks one by the middle part of its template's name.
/// </summary>
public static class FigureMoves
{
    private const string Idle = IDLE_ACTION;
    private const string Swatting = "beeAction";
    /// <summary>
    /// Counted in passes of the looping Swat clip: ten of 0.6 seconds keep the figure swatting for
    /// 6 seconds.
    /// </summary>
    private const int Swats = 10;
    private const float HipHeight = 0.9f;

    private static readonly Vector3 Level = Vector3.Zero;

    [ResourceFamily]
    public static void Register(Catalog catalog)
    {
        catalog.Add(TargetObject.AnimatorFolder + "Stand", Standing);
        catalog.Add(TargetObject.AnimatorFolder + "Wave", () => Graph(Gestures.Wave("Wave")));
        catalog.Add(TargetObject.AnimatorFolder + "Walk", () => Graph(Walk()));
    }

    public static StateGraph Standing() => Graph(Gestures.Stand("Stand"));

    private static StateGraph Graph(Clip idle)
    {
        (string Trigger, string State, Clip Clip)[] reactions =
        [
            ("missTarget", MISSING_ACTION, Flinch()),
            ("low", LOW_ACTION, Clap()),
            ("congratulate", CONGRATULATE_ACTION, Gestures.Cheer("Cheer", 0.1f)),
            ("high", HIGH_ACTION, Gestures.Cheer("Leap", 0.3f)
                .Event<FXAnimationEvent>(0.3f, figure => figure.PlayFx())),
            ("bee", Swatting, Swat()),
        ];
        // Only the idle state is tied to the speed parameter; the reactions play at their own
        // pace.
        StateGraph graph = new StateGraph().State(Idle, idle, speedParameter: SpeedParameter);
        // Linking from AnyState lets a reaction cut in on whatever is playing, another reaction
        // included.
        foreach ((string trigger, string state, Clip clip) in reactions)
            graph.State(state, clip).Link(new Transition(Transition.AnyState, state) { Trigger = trigger });
        graph.Link(new Transition(Swatting, Idle) { AfterProgress = Swats });

        (string Side, Vector3 Lying)[] falls =
            [("Up", new(-90, 0, 0)), ("Down", new(90, 0, 0)), ("Left", new(0, 0, 90)), ("Right", new(0, 0, -90))];
        foreach ((string side, Vector3 lying) in falls)
        {
            // AfterProgress of 1 hands over to idle once the clip has played through. The state
            // and its clip share a name built from the side, such as GetUpLeft.
            graph.State($"GetUp{side}", GetUp($"GetUp{side}", lying))
                .Link(new Transition($"GetUp{side}", Idle) { AfterProgress = 1 });
        }

        return graph;
    }

    /// <summary>Paces to and fro across the line of fire, turning at each end.</summary>
    private static Clip Walk()
    {
        // Everything here is a function of the lap, and Strides must stay a whole number, or the
        // legs would jump where the loop restarts.
        const float Seconds = 10;
        const float Strides = 8;
        // The sine carries the hips 1.6 to either side. Its slope, the cosine, gives the heading:
        // tripled and clamped, it holds 90 degrees for most of the way and swings round in about
        // 1.1 seconds at each end.
        var clip = new Clip("Walk", Seconds, ClipWrap.Loop)
            .Move(Figure.Hips, time => new(MathF.Sin(Lap(time)) * 1.6f, HipHeight - MathF.Abs(Stride(time)) * 0.03f, 0))
            .Turn(Figure.Hips, time => new(0, Math.Clamp(MathF.Cos(Lap(time)) * 3, -1, 1) * 90, 0));
        foreach (int side in Geometry.Sides)
        {
            // Arms swing against the legs, and Max keeps the knee from bending the wrong way.
            clip.Turn(Figure.Thigh(side), time => new(Stride(time) * side * 26, 0, 0))
                .Turn(Figure.Shin(side), time => new(MathF.Max(Stride(time) * side, 0) * 35, 0, 0))
                .Turn(Figure.Arm(side), time => new(Stride(time) * side * -24, 0, 0));
        }

        return clip;

        static float Lap(float time) => time / Seconds * MathF.Tau;

        // The square root shrinks the steps to nothing as the figure slows to turn, so it does not
        // march on the spot.
        static float Stride(float time) => MathF.Sin(Lap(time) * Strides) * MathF.Sqrt(MathF.Abs(MathF.Cos(Lap(time))));
    }

    private static Clip Flinch()
    {
        // The chest snaps back first and the head follows 0.05 seconds later; both overshoot
        // forwards before settling level at the clip's end.
        var clip = new Clip("Flinch", 0.9f)
            .Turn(Figure.Chest, (0, Level), (0.1f, new(-24, 14, 0)), (0.5f, new(12, -6, 0)), (0.9f, Level))
            .Turn(Figure.Head, (0, Level), (0.15f, new(-20, 0, 10)), (0.55f, new(16, 0, 0)), (0.9f, Level));
        foreach (int side in Geometry.Sides)
            clip.Turn(Figure.Arm(side), (0, Level), (0.14f, new(-50, 0, side * 65)), (0.9f, Level));
        return clip;
    }

    private static Clip Clap()
    {
        var clip = new Clip("Clap", 1.4f);
        foreach (int side in Geometry.Sides)
        {
            // The sine swings the arms between 16 and 44 degrees, mirrored so the hands meet,
            // about every 0.31 seconds.
            clip.Turn(Figure.Arm(side), time => new(-45, side * (MathF.Sin(time * 20) * 14 - 30), 0))
                .Turn(Figure.Forearm(side), _ => new(-65, 0, 0));
        }

        return clip;
    }

    private static Clip Swat()
    {
        const float Seconds = 0.6f;
        var clip = new Clip("Swat", Seconds, ClipWrap.Loop)
            .Turn(Figure.Chest, time => new(16, Beat(time) * 24, 0))
            .Move(Figure.Hips, time => new(0, HipHeight + MathF.Abs(Beat(time)) * 0.08f, 0));
        foreach (int side in Geometry.Sides)
        {
            // Beat is not multiplied by side, so both arms sweep the same way at once, the
            // forearms at double rate.
            clip.Turn(Figure.Arm(side), time => new(-30, 0, side * 115 + Beat(time) * 30))
                .Turn(Figure.Forearm(side), time => new(0, 0, side * 50 + Beat(time * 2) * 35));
        }

        return clip;

        static float Beat(float time) => MathF.Sin(time / Seconds * MathF.Tau);
    }

    private static Clip GetUp(string name, Vector3 lying)
    {
        // Only the first key depends on how the figure fell. All four falls pass through one
        // crouch at 0.7 seconds and end at standing height.
        var clip = new Clip(name, 1.3f)
            .Move(Figure.Hips, (0, new(0, 0.2f, 0)), (0.7f, new(0, 0.5f, 0)), (1.3f, new(0, HipHeight, 0)))
            .Turn(Figure.Hips, (0, lying), (0.7f, new(20, 0, 0)), (1.3f, Level));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Figure.Thigh(side), (0, Level), (0.7f, new(-95, 0, 0)), (1.3f, Level))
                .Turn(Figure.Shin(side), (0, Level), (0.7f, new(120, 0, 0)), (1.3f, Level));
        }

        return clip;
    }
}
