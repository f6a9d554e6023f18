using static Harrowmere.Content.BirdBody;
using static LevelFlockController;

namespace Harrowmere.Content;

/// <summary>How a bird flaps, glides, brakes to land, stands and drops. The flock's triggers move it between them.</summary>
public static class BirdMoves
{
    public const string Fly = "Base Layer.Fly";
    public const string Glide = "Base Layer.Glide";
    public const string Landing = "Base Layer.Landing";
    public const string Idle = "Base Layer.Idle";
    public const string Dead = "Base Layer.GroundDead";

    /// <summary>A left wing swung back along the body and rolled down against its flank.</summary>
    private static readonly Vector3 FoldedWing = new(0, -88, 35);

    /// <summary>
    /// The hand of the wing turned back along the rump and lifted a little, so that its long feathers lie over the
    /// root of the tail.
    /// </summary>
    private static readonly Vector3 FoldedTip = new(28, 14, -36);

    /// <summary>Folded, the long feathers slide over one another, and end short of the tail's tip.</summary>
    private static readonly Vector3 FoldedHand = new(0.5f, 1, 0.5f);

    /// <summary>Feet drawn up under the belly in flight.</summary>
    private static readonly Vector3 Tucked = new(-75, 0, 0);

    public static StateGraph Graph(BirdBody body, float beat) => new StateGraph()
        .State(Fly, Flap(body, beat))
        .State(Glide, Soar(body))
        .State(Landing, Brake(body, beat))
        .State(Idle + ".Idle1", Stand(body, "Idle1", look: true))
        .State(Idle + ".Idle2", Stand(body, "Idle2", look: false))
        .State(Dead, Drop(body))
        .Link(
            Way(Glide, Fly, Anim_Fly), Way(Landing, Fly, Anim_Fly), Way(Idle, Fly, Anim_Fly),
            Way(Fly, Glide, Anim_Glide), Way(Landing, Glide, Anim_Glide), Way(Idle, Glide, Anim_Glide),
            Way(Fly, Landing, Anim_Landing), Way(Glide, Landing, Anim_Landing),
            new Transition(Transition.AnyState, Dead) { Trigger = Anim_GroundDead, Fade = 0.15f });

    /// <summary>One beat of the wings, the tips a little behind the shoulders.</summary>
    public static Clip Flap(BirdBody body, float beat)
    {
        var clip = new Clip("Fly", beat, ClipWrap.Loop)
            .Move(Body, time => new(0, body.Hip - MathF.Cos(Phase(time, beat)) * body.Length * 0.05f, 0))
            .Turn(Head, time => new(MathF.Cos(Phase(time, beat)) * 3, 0, 0))
            .Turn(Tail, time => new(MathF.Sin(Phase(time, beat)) * 6, 0, 0));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Wing(side), time => new(0, MathF.Sin(Phase(time, beat)) * -4 * side, side * WingBeat(time, beat, 0)))
                .Turn(WingTip(side), time => new(0, 0, side * WingBeat(time, beat, 0.9f) * 0.7f))
                .Turn(Leg(side), _ => Tucked);
        }

        return clip;
    }

    private static Clip Soar(BirdBody body)
    {
        const float Seconds = 2.4f;
        var clip = new Clip("Glide", Seconds, ClipWrap.Loop)
            .Move(Body, _ => new(0, body.Hip, 0))
            .Turn(Body, time => new(0, 0, MathF.Sin(Phase(time, Seconds)) * 4))
            .Turn(Tail, time => new(0, MathF.Sin(Phase(time, Seconds)) * 8, 0));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Wing(side), time => new(0, 0, side * (10 + MathF.Sin(Phase(time, Seconds) * 2) * 2)))
                .Turn(WingTip(side), _ => new(0, 0, side * -4))
                .Turn(Leg(side), _ => Tucked);
        }

        return clip;
    }

    /// <summary>Upright, with deep, quick beats held forward and the feet reaching for the perch.</summary>
    private static Clip Brake(BirdBody body, float beat)
    {
        float seconds = beat * 0.8f;
        var clip = new Clip("Landing", seconds, ClipWrap.Loop)
            .Move(Body, _ => new(0, body.Hip, 0))
            .Turn(Body, _ => new(-32, 0, 0))
            .Turn(Head, _ => new(26, 0, 0))
            .Turn(Tail, time => new(-20 + MathF.Sin(Phase(time, seconds)) * 10, 0, 0));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Wing(side), time => new(0, side * 24, side * WingBeat(time, seconds, 0) * 1.3f))
                .Turn(WingTip(side), time => new(0, side * 10, side * WingBeat(time, seconds, 0.9f)))
                .Turn(Leg(side), _ => new(-20, 0, 0));
        }

        return clip;
    }

    /// <summary>Wings folded; the head looks round, or dips now and then to peck.</summary>
    private static Clip Stand(BirdBody body, string name, bool look)
    {
        float seconds = look ? 3.6f : 2.8f;
        var clip = new Clip(name, seconds, ClipWrap.Loop)
            .Move(Body, time => new(0, body.Hip + MathF.Sin(Phase(time, seconds) * 2) * body.Length * 0.01f, 0))
            .Turn(Tail, time => new(look ? -8 : MathF.Max(0, MathF.Sin(Phase(time, seconds) * 3)) * -14, 0, 0))
            .Turn(Head, time => look
                ? new(MathF.Sin(Phase(time, seconds) * 2) * 6, MathF.Sin(Phase(time, seconds)) * 40, 0)
                : new(Peck(time / seconds) * 55, MathF.Sin(Phase(time, seconds)) * 10, 0));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Wing(side), _ => FoldedWing * new Vector3(1, -side, -side))
                .Turn(WingTip(side), _ => FoldedTip * new Vector3(1, -side, -side))
                .Scale(WingTip(side), _ => FoldedHand)
                .Turn(Leg(side), _ => Vector3.Zero);
        }

        return clip;

        // Two quick dips in each cycle.
        static float Peck(float share) => MathF.Max(0, MathF.Sin(share * MathF.Tau * 2)) is var dip ? dip * dip : 0;
    }

    /// <summary>Limp: the wings half open and the head hanging, for the moment before the body tumbles.</summary>
    private static Clip Drop(BirdBody body)
    {
        var clip = new Clip("GroundDead", 0.4f)
            .Move(Body, _ => new(0, body.Hip, 0))
            .Turn(Head, (0, Vector3.Zero), (0.4f, new(60, 20, 0)))
            .Turn(Tail, (0, Vector3.Zero), (0.4f, new(20, 0, 0)));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Wing(side), (0, Vector3.Zero), (0.4f, new(0, side * -40, side * -50)))
                .Turn(WingTip(side), (0, Vector3.Zero), (0.4f, new(0, side * -30, side * 20)))
                .Turn(Leg(side), _ => new(40, 0, 0));
        }

        return clip;
    }

    private static Transition Way(string from, string to, string trigger) =>
        new(from, to) { Trigger = trigger, Fade = 0.2f };

    private static float Phase(float time, float seconds) => time / seconds * MathF.Tau;

    /// <summary>The roll of a wing through a beat: a quick down-stroke and a slower recovery.</summary>
    private static float WingBeat(float time, float seconds, float lag)
    {
        float phase = Phase(time, seconds) - lag;
        return MathF.Sin(phase + 0.35f * MathF.Sin(phase)) * 38 + 6;
    }
}
