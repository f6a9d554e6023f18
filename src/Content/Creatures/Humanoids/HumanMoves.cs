using static Harrowmere.Content.HumanBody;

namespace Harrowmere.Content;

/// <summary>
/// The clips of a humanoid: walks in a manner of its own, stands, strikes, flinches and falls. A walk puts each foot by
/// a two-bone reach, so that a planted foot moves back exactly as fast as the body goes on and does not slide; the
/// boot is held level. Every clip begins and ends in its manner's stance, so that one fades into the next.
/// </summary>
public static class HumanMoves
{
    /// <summary>The share of a stride that a foot is on the ground.</summary>
    public const float Stance = 0.62f;

    /// <summary>How far the hips sink in the walk and the stance, so that the legs reach the length of a stride.</summary>
    private const float Crouch = 0.06f;

    /// <summary>How a humanoid holds itself: its lean, its arms, its head, and the length and lift of its stride.</summary>
    public sealed record Manner(string Name)
    {
        public float Stride { get; init; } = 0.6f;
        public float Lift { get; init; } = 0.1f;

        /// <summary>Degrees forward, of the spine and chest together.</summary>
        public float Lean { get; init; } = 12;

        /// <summary>The pitch of each arm (negative raises it forward), the bend of each elbow, and the arms' swing.</summary>
        public (float Left, float Right) Arms { get; init; } = (-75, -75);

        public (float Left, float Right) Elbows { get; init; } = (-10, -10);
        public float ArmSwing { get; init; } = 8;

        /// <summary>The head's nod and its tilt to one side, in degrees, and how much it lolls as it walks.</summary>
        public float Nod { get; init; } = 10;

        public float Tilt { get; init; }
        public float Loll { get; init; } = 4;

        /// <summary>How much the chest twists against the stride.</summary>
        public float Twist { get; init; } = 6;
    }

    /// <summary>The walk at a speed in units a second at life size.</summary>
    public static Clip Walk(HumanBody body, Manner manner, float speed, string? name = null)
    {
        float seconds = manner.Stride / (speed * Stance);
        float Phase(float time) => time / seconds * MathF.Tau;
        float Bob(float time) => -(MathF.Cos(Phase(time) * 2) + 1) * 0.5f * body.HipHeight * 0.02f;
        var clip = new Clip(name ?? manner.Name, seconds, ClipWrap.Loop);
        clip.Move(Hips, time => HipsRest(body) + Vector3.UnitY * (Bob(time) - Crouch));
        foreach (int side in Geometry.Sides)
        {
            Vector3[] joints = body.LegJoints(side);
            float start = side < 0 ? 0 : 0.5f;
            float centre = joints[0].Z - joints[2].Z;
            Func<float, (float Upper, float Lower)> reach = time =>
            {
                (float forward, float up) = Gaits.Foot(time / seconds - start, Stance, manner.Stride, manner.Lift);
                return Gaits.Reach(joints, forward + centre, up - Bob(time) + Crouch);
            };
            Legs(clip, side, reach);
            float way = side < 0 ? 1 : -1;
            clip.Turn(Arm(side), time => new Vector3(
                    ArmOf(manner, side) + way * manner.ArmSwing * MathF.Cos(Phase(time)), 0, Inwards(side, 8)))
                .Turn(Elbow(side), _ => new Vector3(ElbowOf(manner, side), 0, 0));
        }

        return Upper(clip, manner, time => MathF.Sin(Phase(time)), time => MathF.Sin(Phase(time) * 2));
    }

    /// <summary>Standing in its manner, swaying and breathing.</summary>
    public static Clip Stand(HumanBody body, Manner manner, string name, float seconds = 3)
    {
        float Phase(float time) => time / seconds * MathF.Tau;
        var clip = new Clip(name, seconds, ClipWrap.Loop)
            .Move(Hips, time => HipsRest(body) + Vector3.UnitY * (MathF.Sin(Phase(time)) * 0.008f - Crouch));
        foreach (int side in Geometry.Sides)
        {
            Legs(clip, side, Planted(body, side));
            clip.Turn(Arm(side), time => new Vector3(ArmOf(manner, side) + MathF.Sin(Phase(time) + side) * 4, 0,
                    Inwards(side, 8)))
                .Turn(Elbow(side), _ => new Vector3(ElbowOf(manner, side), 0, 0));
        }

        return Upper(clip, manner, time => MathF.Sin(Phase(time)) * 0.5f, time => MathF.Sin(Phase(time) * 2));
    }

    /// <summary>
    /// A strike from the stance: a wind-up to one pose, the blow in another, and back. At the blow the clip tells its
    /// events (<see cref="ZombieAniEvent" />) that it strikes.
    /// </summary>
    public static Clip Strike(HumanBody body, Manner manner, string name, Pose windUp, Pose blow, float seconds,
        bool tellsEvents = true)
    {
        float wind = seconds * 0.35f, hit = seconds * 0.55f;
        Pose stance = Pose.Of(manner);
        var clip = new Clip(name, seconds);
        Keys(clip, body, (0, stance), (wind, windUp), (hit, blow), (seconds * 0.75f, blow), (seconds, stance));
        if (tellsEvents)
        {
            clip.Event<ZombieAniEvent>(hit, events => events.PlayAttackSound())
                .Event<ZombieAniEvent>(hit, events => events.OnLauchAttackSkill());
        }

        return clip;
    }

    /// <summary>A flinch from a shot: thrown to a pose at once, and back.</summary>
    public static Clip Flinch(HumanBody body, Manner manner, string name, Pose thrown, float seconds = 0.6f)
    {
        Pose stance = Pose.Of(manner);
        var clip = new Clip(name, seconds);
        Keys(clip, body, (0, stance), (seconds * 0.18f, thrown), (seconds, stance));
        return clip;
    }

    /// <summary>A fall to the ground, forward (1) or back (-1), that holds its last pose.</summary>
    public static Clip Fall(HumanBody body, Manner manner, string name, int way, float seconds = 1.5f)
    {
        Pose stance = Pose.Of(manner);
        Pose buckled = stance with
        {
            Drop = 0.3f,
            Pitch = way * 10,
            Lean = way > 0 ? 30 : -20,
            Thigh = -55,
            Knee = 95,
            Nod = way > 0 ? 30 : -20,
        };
        Pose down = buckled with
        {
            Drop = body.HipHeight - 0.16f,
            Pitch = way * 82,
            Back = way > 0 ? 0.25f : -0.35f,
            Lean = way > 0 ? 4 : -6,
            Thigh = way > 0 ? -8 : -30,
            Knee = way > 0 ? 10 : 35,
            Arms = way > 0 ? (-150, -170) : (-160, -20),
            Elbows = (-20, -5),
            Nod = way > 0 ? -40 : 15,
            Tilt = 25,
        };
        var clip = new Clip(name, seconds);
        Keys(clip, body, (0, stance), (seconds * 0.35f, buckled), (seconds * 0.8f, down), (seconds, down));
        return clip;
    }

    /// <summary>A whole-body pose, which keys of a clip pass through.</summary>
    public sealed record Pose
    {
        /// <summary>How far the hips drop below the stance and move back, and how they pitch forward.</summary>
        public float Drop { get; init; }

        public float Back { get; init; }
        public float Pitch { get; init; }
        public float Lean { get; init; }
        public float Twist { get; init; }
        public (float Left, float Right) Arms { get; init; }
        public (float Left, float Right) Elbows { get; init; }

        /// <summary>Each arm's swing out to its side.</summary>
        public (float Left, float Right) Spread { get; init; } = (8, 8);

        /// <summary>The legs, when they do not stand planted: the thighs' pitch and the knees' bend.</summary>
        public float? Thigh { get; init; }

        public float? Knee { get; init; }
        public float Nod { get; init; }
        public float Tilt { get; init; }

        public static Pose Of(Manner manner) => new()
        {
            Lean = manner.Lean,
            Arms = manner.Arms,
            Elbows = manner.Elbows,
            Nod = manner.Nod,
            Tilt = manner.Tilt,
        };
    }

    /// <summary>The roll that brings an arm in from its rest to hang some degrees out from the body.</summary>
    private static float Inwards(int side, float outwards) => -side * (HumanBody.ArmRest - outwards);

    private static Vector3 HipsRest(HumanBody body) => new(0, body.HipHeight + 0.03f, 0);

    private static float ArmOf(Manner manner, int side) => side < 0 ? manner.Arms.Left : manner.Arms.Right;

    private static float ElbowOf(Manner manner, int side) => side < 0 ? manner.Elbows.Left : manner.Elbows.Right;

    /// <summary>A leg whose foot stays where it stands at rest while the hips sink by the crouch.</summary>
    private static Func<float, (float Upper, float Lower)> Planted(HumanBody body, int side)
    {
        Vector3[] joints = body.LegJoints(side);
        (float Upper, float Lower) bend = Gaits.Reach(joints, 0, Crouch);
        return _ => bend;
    }

    private static void Legs(Clip clip, int side, Func<float, (float Upper, float Lower)> reach) =>
        clip.Turn(Thigh(side), time => new Vector3(reach(time).Upper, 0, 0))
            .Turn(Knee(side), time => new Vector3(reach(time).Lower, 0, 0))
            .Turn(Foot(side), time => new Vector3(-(reach(time).Upper + reach(time).Lower), 0, 0));

    /// <summary>The spine, the chest and the head over the stride: a twist against it and a loll of the head.</summary>
    private static Clip Upper(Clip clip, Manner manner, Func<float, float> stride, Func<float, float> beat) => clip
        .Turn(Spine, time => new Vector3(manner.Lean * 0.4f + beat(time) * 1.5f, -stride(time) * manner.Twist * 0.4f, 0))
        .Turn(Chest, time => new Vector3(manner.Lean * 0.6f, -stride(time) * manner.Twist * 0.6f, 0))
        .Turn(Neck, time => new Vector3(manner.Nod * 0.5f, 0, 0))
        .Turn(Head, time => new Vector3(manner.Nod * 0.5f - beat(time) * 2, stride(time) * manner.Loll,
            manner.Tilt + stride(time) * manner.Loll));

    /// <summary>Keys every bone through whole poses; legs without their own pitch stand planted.</summary>
    private static void Keys(Clip clip, HumanBody body, params (float Time, Pose Pose)[] poses)
    {
        Keyframe<Vector3>[] Of(Func<Pose, Vector3> part) =>
            [.. poses.Select(key => new Keyframe<Vector3>(key.Time, part(key.Pose)))];

        clip.Move(Hips, Of(pose => HipsRest(body) - new Vector3(0, Crouch + pose.Drop, pose.Back)))
            .Turn(Hips, Of(pose => new Vector3(pose.Pitch, 0, 0)))
            .Turn(Spine, Of(pose => new Vector3(pose.Lean * 0.4f, pose.Twist * 0.4f, 0)))
            .Turn(Chest, Of(pose => new Vector3(pose.Lean * 0.6f, pose.Twist * 0.6f, 0)))
            .Turn(Neck, Of(pose => new Vector3(pose.Nod * 0.5f, 0, 0)))
            .Turn(Head, Of(pose => new Vector3(pose.Nod * 0.5f, 0, pose.Tilt)));
        foreach (int side in Geometry.Sides)
        {
            (float Upper, float Lower) planted = Planted(body, side)(0);
            bool left = side < 0;
            clip.Turn(Arm(side), Of(pose => new Vector3(left ? pose.Arms.Left : pose.Arms.Right, 0,
                    Inwards(side, left ? pose.Spread.Left : pose.Spread.Right))))
                .Turn(Elbow(side), Of(pose => new Vector3(left ? pose.Elbows.Left : pose.Elbows.Right, 0, 0)))
                .Turn(Thigh(side), Of(pose => new Vector3(pose.Thigh ?? planted.Upper - pose.Pitch, 0, 0)))
                .Turn(Knee(side), Of(pose => new Vector3(pose.Knee ?? planted.Lower, 0, 0)))
                .Turn(Foot(side), Of(pose => new Vector3(
                    -((pose.Thigh ?? planted.Upper - pose.Pitch) + (pose.Knee ?? planted.Lower)) - pose.Pitch, 0, 0)));
        }
    }
}
