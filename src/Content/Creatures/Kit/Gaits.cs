using static Harrowmere.Content.FourLegs;

namespace Harrowmere.Content;

/// <summary>
/// The clips of a four-legged creature and the state graph that plays them. Feet are placed by a two-bone reach, so
/// that a planted foot moves back exactly as fast as the body goes forward, and does not slide.
/// </summary>
public static class Gaits
{
    /// <summary>The share of a stride that a foot is on the ground, walking and running.</summary>
    public const float WalkStance = 0.65f;

    public const float RunStance = 0.3f;

    /// <summary>The longest sweep of a foot in the run, as a share of the hip height.</summary>
    private const float RunStride = 0.95f;

    /// <summary>How far the body sinks in the run, as a share of the hip height, so that the legs reach further.</summary>
    private const float RunCrouch = 0.06f;

    /// <summary>When each foot begins its stance: left hind, left fore, right hind, right fore.</summary>
    private static readonly float[] WalkPhases = [0, 0.25f, 0.5f, 0.75f];

    private static readonly float[] RunPhases = [0, 0.55f, 0.1f, 0.65f];

    /// <summary>How a creature attacks: a charge head down, a bite with a leap, or a rearing swipe.</summary>
    public enum Onset
    {
        Butt,
        Bite,
        Swipe,
    }

    public static float WalkSeconds(FourLegs plan) => plan.Stride / (plan.Speeds.Walk * WalkStance);

    public static float RunSeconds(FourLegs plan) => RunSweep(plan) / (plan.Speeds.Run * RunStance);

    /// <summary>The state graph, with its idle variants, moves, hits, attack and deaths.</summary>
    /// <param name="liesDown">Whether it rests lying down, between the states that lower it and raise it.</param>
    public static StateGraph Graph(FourLegs plan, Onset onset, bool liesDown)
    {
        var graph = new StateGraph().State("Idle.Empty", Stand(plan, "Stand", 0, 0));
        if (liesDown)
        {
            graph.State(LieStart, Lie(plan, "LieDown", down: true))
                .State(LieRest, Lying(plan))
                .State(LieEnd, Lie(plan, "GetUp", down: false))
                .Attach(LieStart, new NormalAnimatorStatMachineCtrl())
                .Attach(LieEnd, new NormalAnimatorStatMachineCtrl())
                .Link(
                    new Transition(LieStart, LieRest) { When = Resting, AfterProgress = 1, Fade = 0.1f },
                    new Transition(LieStart, LieEnd) { When = animator => !Resting(animator), Fade = 0.25f },
                    new Transition(LieRest, LieEnd) { When = animator => !Resting(animator), Fade = 0.2f },
                    new Transition(LieEnd, "Idle.Empty") { AfterProgress = 1, Fade = 0.2f },
                    Way(LieStart, (int)NormalAnimatorController.AniState.Normal, 1));
        }
        else
        {
            graph.State(LieRest, Stand(plan, "Rest", 8, 0));
        }

        graph.State("Idle.Normal.Graze", Graze(plan))
            .State("Idle.Captured", Stand(plan, "Watch", 4, 10))
            .State("Idle.Alert.Look", Stand(plan, "Look", -18, 35))
            .State("Move", Motion.Blend("MoveSpeed", (0, Walk(plan)), (1, Run(plan))), speedParameter: "MoveMultiplier")
            .State("Hit", Motion.Blend("HitHorizontal", "HitVertical",
                (new Vector2(-1, 0), Flinch(plan, "HitLeft", 0, 1)),
                (new Vector2(1, 0), Flinch(plan, "HitRight", 0, -1)),
                (new Vector2(0, 1), Flinch(plan, "HitFront", 1, 0)),
                (new Vector2(0, -1), Flinch(plan, "HitBack", -1, 0)),
                (new Vector2(1, 1), Flinch(plan, "Hit", 0.7f, -0.7f))))
            .State("Attack.Attack01", Attack(plan, onset))
            .State("Death01", Death(plan, running: true))
            .State("Death02", Death(plan, running: false));

        graph.Link(
            Way(LieRest, (int)NormalAnimatorController.AniState.Normal, 1),
            Way("Idle.Normal.Graze", (int)NormalAnimatorController.AniState.Normal, 2),
            Way("Idle.Captured", (int)NormalAnimatorController.AniState.Captured, null),
            Way("Idle.Alert.Look", (int)NormalAnimatorController.AniState.Alert, null),
            new Transition(Transition.AnyState, "Move")
            {
                Name = NormalAnimatorController.MoveTransition,
                When = animator => animator.GetInt("State") == (int)NormalAnimatorController.AniState.Move,
                Fade = 0.25f,
            },
            Way("Attack.Attack01", (int)NormalAnimatorController.AniState.Attack, null),
            Way("Hit", (int)NormalAnimatorController.AniState.Hit, null),
            Way("Death01", (int)NormalAnimatorController.AniState.Death, 1),
            Way("Death02", (int)NormalAnimatorController.AniState.Death, 2),
            new Transition("Idle.Normal", "Idle.Empty") { When = IsIn(0), Fade = 0.3f },
            new Transition("Idle.Alert", "Idle.Empty") { When = IsIn(0), Fade = 0.3f },
            new Transition("Move", "Idle.Empty") { When = IsIn(0), Fade = 0.3f },
            new Transition("Hit", "Idle.Empty") { When = IsIn(0), AfterProgress = 1, Fade = 0.2f },
            new Transition("Attack", "Idle.Empty") { When = IsIn(0), AfterProgress = 1, Fade = 0.3f });
        return graph.Parameter("MoveSpeed", -1);

        static Func<Animator, bool> IsIn(int state) => animator => animator.GetInt("State") == state;

        // While it lies, only a hit or a death takes it anywhere but through getting up.
        Transition Way(string to, int state, int? child) => new(Transition.AnyState, to)
        {
            When = animator => animator.GetInt("State") == state
                && (child is null || animator.GetInt("ChildState") == child)
                && (!liesDown || state >= (int)NormalAnimatorController.AniState.Hit || !IsLying(animator)),
            Fade = 0.3f,
        };
    }

    private const string LieStart = "Idle.Normal.StartBehavior";
    private const string LieRest = "Idle.Normal.Behavior";
    private const string LieEnd = "Idle.Rise.EndBehavior";

    private static bool Resting(Animator animator) =>
        animator.GetInt("State") == (int)NormalAnimatorController.AniState.Normal && animator.GetInt("ChildState") == 1;

    private static bool IsLying(Animator animator) =>
        animator.IsIn(LieStart) || animator.IsIn(LieRest) || animator.IsIn(LieEnd);

    /// <summary>The trunk on the ground, the legs folded under it and the head up.</summary>
    private static void LyingPose(FourLegs plan, Func<float, float> share, Clip clip)
    {
        float drop = plan.HipHeight - plan.Girth * 0.75f;
        Vector3 rest = Rest(plan, Pelvis);
        clip.Move(Pelvis, time => rest - Vector3.UnitY * drop * share(time))
            .Turn(Pelvis, time => new Vector3(0, 0, 6 * share(time)))
            .Turn(Chest, time => new Vector3(0, 0, -3 * share(time)))
            .Turn(plan.Path(Neck), time => new Vector3(-14 * share(time), 0, 0))
            .Turn(Tail, time => new Vector3(20 * share(time), 0, 0));
        foreach (int side in Geometry.Sides)
        {
            float splay = side * 8;
            clip.Turn(Bone(Limb.Thigh, side), time => new Vector3(-62, 0, splay) * share(time))
                .Turn(Bone(Limb.Shin, side), time => new Vector3(128, 0, 0) * share(time))
                .Turn(Bone(Limb.Hind, side), time => new Vector3(-62, 0, 0) * share(time))
                .Turn(Bone(Limb.Arm, side), time => new Vector3(-30, 0, splay * 0.5f) * share(time))
                .Turn(Bone(Limb.Forearm, side), time => new Vector3(-10, 0, 0) * share(time))
                .Turn(Bone(Limb.Hand, side), time => new Vector3(150, 0, 0) * share(time));
        }
    }

    /// <summary>Folding down on to the ground, hind end last, or rising from it.</summary>
    private static Clip Lie(FourLegs plan, string name, bool down)
    {
        float seconds = down ? 1.1f : 0.75f;
        var clip = new Clip(name, seconds);
        LyingPose(plan, time =>
        {
            float share = Math.Clamp(time / seconds, 0, 1);
            share = share * share * (3 - 2 * share);
            return down ? share : 1 - share;
        }, clip);
        return clip;
    }

    /// <summary>Lying, breathing slowly and turning the head about now and then.</summary>
    private static Clip Lying(FourLegs plan)
    {
        const float Seconds = 6;
        var clip = new Clip("Lying", Seconds, ClipWrap.Loop);
        LyingPose(plan, _ => 1, clip);
        clip.Turn(Spine, time => new Vector3(MathF.Sin(time * MathF.Tau / 3) * 1.2f, 0, 0))
            .Turn(plan.Path(Head), time => new Vector3(6, MathF.Pow(MathF.Sin(time * MathF.Tau / Seconds), 3) * 35, 0));
        return clip;
    }

    /// <summary>Where a foot is, from its place at rest, at a point of its stride: forward, and up.</summary>
    public static (float Forward, float Up) Foot(float phase, float stance, float stride, float lift)
    {
        phase = (phase % 1 + 1) % 1;
        if (phase < stance)
            return (stride * (0.5f - phase / stance), 0);
        // The swing leaves and meets the ground at the speed of the stance, so that a foot neither scuffs as it lifts
        // nor skids as it lands.
        float swing = (phase - stance) / (1 - stance);
        float square = swing * swing, cube = square * swing;
        float slope = -stride / stance * (1 - stance);
        float forward = -stride * 0.5f * (2 * cube - 3 * square + 1) + slope * (cube - 2 * square + swing)
            + stride * 0.5f * (3 * square - 2 * cube) + slope * (cube - square);
        return (forward, lift * MathF.Sin(swing * MathF.PI));
    }

    private static Clip Walk(FourLegs plan)
    {
        float seconds = WalkSeconds(plan);
        float Beat(float time) => MathF.Sin(time / seconds * MathF.Tau * 2);
        var body = new Body(time => Vector3.UnitY * (Beat(time) * plan.Height * 0.008f), _ => 0, _ => 0, _ => 0);
        var clip = new Clip("Walk", seconds, ClipWrap.Loop);
        Stride(clip, plan, body, seconds, WalkPhases, WalkStance, plan.Stride, plan.HipHeight * 0.09f);
        clip.Turn(plan.Path(Neck), time => new Vector3(Beat(time + seconds * 0.1f) * 2.5f, 0, 0))
            .Turn(plan.Path(Head), time => new Vector3(-Beat(time + seconds * 0.1f) * 2, 0, 0))
            .Turn(Tail, time => new Vector3(0, MathF.Sin(time / seconds * MathF.Tau) * 12, 0));
        return clip;
    }

    private static Clip Run(FourLegs plan)
    {
        float seconds = RunSeconds(plan);
        float Beat(float time) => MathF.Sin(time / seconds * MathF.Tau);
        var body = new Body(
            time => Vector3.UnitY * (plan.HipHeight * (Beat(time) * 0.025f - RunCrouch)),
            time => Beat(time) * (plan.Biped ? 2 : 5), time => -Beat(time) * (plan.Biped ? 1 : 4),
            time => -Beat(time) * (plan.Biped ? 1 : 4));
        var clip = new Clip("Run", seconds, ClipWrap.Loop);
        Stride(clip, plan, body, seconds, RunPhases, RunStance, RunSweep(plan), plan.HipHeight * 0.2f);
        clip.Turn(plan.Path(Neck), time => new Vector3(12 + Beat(time + seconds * 0.2f) * 6, 0, 0))
            .Turn(plan.Path(Head), time => new Vector3(-8, 0, 0))
            .Turn(Tail, time => new Vector3(-25 + Beat(time) * 10, 0, 0));
        return clip;
    }

    /// <summary>How far a foot sweeps on the ground in the run: as far as every leg reaches, crouched.</summary>
    public static float RunSweep(FourLegs plan)
    {
        float sweep = float.MaxValue;
        foreach (bool front in plan.Biped ? [false] : (bool[])[false, true])
        {
            Vector3[] joints = plan.LegJoints(front, 1);
            float length = Vector3.Distance(joints[0], joints[1]) + Vector3.Distance(joints[1], joints[2]);
            float down = joints[0].Y - joints[2].Y - plan.HipHeight * (RunCrouch - 0.025f);
            sweep = MathF.Min(sweep, 2 * MathF.Sqrt(MathF.Max(0, Squared(length * 0.97f) - Squared(down))));
        }

        return MathF.Min(sweep, plan.HipHeight * RunStride);

        static float Squared(float value) => value * value;
    }

    /// <summary>
    /// How the trunk moves in a gait: the pelvis's lift from its rest, and the pitches of the pelvis, the spine and the
    /// chest, in degrees.
    /// </summary>
    private sealed record Body(
        Func<float, Vector3> Lift, Func<float, float> Pelvis, Func<float, float> Spine, Func<float, float> Chest)
    {
        /// <summary>Takes a point that rides on the pelvis (or on the chest) at rest to where it is at a time.</summary>
        public Matrix4x4 Carry(FourLegs plan, float time, bool chest)
        {
            Matrix4x4 carry = About(Rest(plan, FourLegs.Pelvis), Pelvis(time))
                * Matrix4x4.CreateTranslation(Lift(time));
            if (chest)
            {
                carry = About(new Vector3(0, plan.Height - plan.Girth, 0), Spine(time)) * carry;
                carry = About(plan.ShoulderJoint + new Vector3(0, plan.Girth * 0.2f, 0), Chest(time)) * carry;
            }

            return carry;
        }

        /// <summary>The sum of the pitches above a hip or a shoulder.</summary>
        public float Pitch(float time, bool chest) => Pelvis(time) + (chest ? Spine(time) + Chest(time) : 0);

        private static Matrix4x4 About(Vector3 pivot, float pitch) => Matrix4x4.CreateTranslation(-pivot)
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, 0, 0)) * Matrix4x4.CreateTranslation(pivot);
    }

    /// <summary>
    /// Moves the legs through their strides. Each foot's place on the ground is followed through the trunk's own
    /// motion, so that the bob and the pitch of the body do not drag a planted foot.
    /// </summary>
    private static void Stride(
        Clip clip, FourLegs plan, Body body, float seconds, float[] phases, float stance, float stride, float lift)
    {
        clip.Move(Pelvis, time => Rest(plan, Pelvis) + body.Lift(time))
            .Turn(Pelvis, time => new Vector3(body.Pelvis(time), 0, 0))
            .Turn(Spine, time => new Vector3(body.Spine(time), 0, 0))
            .Turn(Chest, time => new Vector3(body.Chest(time), 0, 0));
        (bool Front, int Side)[] legs = [(false, -1), (true, -1), (false, 1), (true, 1)];
        for (int leg = 0; leg < legs.Length; leg++)
        {
            (bool front, int side) = legs[leg];
            if (front && plan.Biped)
                continue;

            // A biped's feet take turns, whatever the gait of the four.
            float start = plan.Biped && side > 0 ? phases[0] + 0.5f : phases[leg];
            Vector3[] joints = plan.LegJoints(front, side);

            // The stance is centred under the hip or the shoulder, where the leg reaches furthest both ways.
            float centre = joints[0].Z - joints[2].Z;
            string[] bones = front
                ? [Bone(Limb.Arm, side), Bone(Limb.Forearm, side), Bone(Limb.Hand, side)]
                : [Bone(Limb.Thigh, side), Bone(Limb.Shin, side), Bone(Limb.Hind, side)];
            Func<float, (float Upper, float Lower)> reach = time =>
            {
                (float forward, float up) = Foot(time / seconds - start, stance, stride, lift);
                Vector3 goal = joints[2] + new Vector3(0, up, forward + centre);
                Matrix4x4.Invert(body.Carry(plan, time, front), out Matrix4x4 back);
                Vector3 held = Vector3.Transform(goal, back) - joints[2];
                return Reach(joints, held.Z, held.Y);
            };
            clip.Turn(bones[0], time => new Vector3(reach(time).Upper, 0, 0))
                .Turn(bones[1], time => new Vector3(reach(time).Lower, 0, 0))
                .Turn(bones[2], time =>
                    new Vector3(-(reach(time).Upper + reach(time).Lower) - body.Pitch(time, front), 0, 0));
        }
    }

    /// <summary>
    /// The pitches of the upper and the middle bone of a leg that put its foot a distance forward and up from its place
    /// at rest. The lowest bone keeps its way at rest, so the ankle moves as the foot does; the knee keeps the side that
    /// it bends to at rest.
    /// </summary>
    public static (float Upper, float Lower) Reach(Vector3[] joints, float forward, float up)
    {
        Vector2 top = Plane(joints[0]), knee = Plane(joints[1]), foot = Plane(joints[2]);
        Vector2 goal = foot + new Vector2(forward, up) - top;
        float upper = (knee - top).Length(), lower = (foot - knee).Length();
        float reach = Math.Clamp(goal.Length(), MathF.Abs(upper - lower) + 0.001f, upper + lower - 0.001f);
        float cosine = (upper * upper + reach * reach - lower * lower) / (2 * upper * reach);
        float bend = MathF.Acos(Math.Clamp(cosine, -1, 1));
        Vector2 restWhole = foot - top;
        float side = MathF.Sign(Cross(restWhole, knee - top));
        float wholeAngle = Angle(goal) - Angle(restWhole);
        float restBend = Angle(knee - top) - Angle(restWhole);
        float upperTurn = wholeAngle + side * bend - restBend;

        Vector2 newKnee = Rotate(knee - top, upperTurn);
        float lowerTurn = Angle(goal - newKnee) - Angle(foot - knee) - upperTurn;
        return (-float.RadiansToDegrees(upperTurn), -float.RadiansToDegrees(lowerTurn));

        // In the plane of the leg: forward is x, up is y.
        static Vector2 Plane(Vector3 point) => new(point.Z, point.Y);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        // Zero straight down, growing as the bone swings forward.
        static float Angle(Vector2 way) => MathF.Atan2(way.X, -way.Y);

        static Vector2 Rotate(Vector2 way, float angle)
        {
            float length = way.Length();
            float turned = Angle(way) + angle;
            return new Vector2(MathF.Sin(turned), -MathF.Cos(turned)) * length;
        }
    }

    private static Vector3 Rest(FourLegs plan, string path) =>
        path == Pelvis ? plan.HipJoint + new Vector3(0, plan.Girth * 0.3f, 0) : Vector3.Zero;

    /// <summary>Standing with the neck at a pitch, breathing and swishing; a sweep turns the head about.</summary>
    private static Clip Stand(FourLegs plan, string name, float neck, float sweep)
    {
        const float Seconds = 4;
        return new Clip(name, Seconds, ClipWrap.Loop)
            .Move(Pelvis, time => Rest(plan, Pelvis) + Vector3.UnitY * (MathF.Sin(time * MathF.Tau / 2) * 0.004f))
            .Turn(Chest, time => new Vector3(MathF.Sin(time * MathF.Tau / 2) * 0.8f, 0, 0))
            .Turn(plan.Path(Neck), time => new Vector3(neck, MathF.Sin(time * MathF.Tau / Seconds) * sweep * 0.4f, 0))
            .Turn(plan.Path(Head), time => new Vector3(-neck * 0.4f + MathF.Sin(time * 1.7f) * 2,
                MathF.Sin(time * MathF.Tau / Seconds) * sweep * 0.6f, 0))
            .Turn(Tail, time => new Vector3(0, MathF.Pow(MathF.Sin(time * 2.3f), 5) * 30, 0));
    }

    private static Clip Graze(FourLegs plan)
    {
        const float Seconds = 5;
        float down = 90 - plan.NeckRise + 40;
        return new Clip("Graze", Seconds, ClipWrap.Loop)
            .Move(Pelvis, _ => Rest(plan, Pelvis))
            .Turn(Chest, _ => new Vector3(6, 0, 0))
            .Turn(plan.Path(Neck), time => new Vector3(down + MathF.Sin(time * 1.3f) * 3, MathF.Sin(time * 0.6f) * 10, 0))
            .Turn(plan.Path(Head), time => new Vector3(10 + MathF.Abs(MathF.Sin(time * 7)) * 4, 0, 0))
            .Turn(Tail, time => new Vector3(0, MathF.Pow(MathF.Sin(time * 2), 5) * 25, 0));
    }

    /// <summary>A flinch away from a hit from ahead (forward 1) or from a side (side 1 is the left).</summary>
    private static Clip Flinch(FourLegs plan, string name, float ahead, float side)
    {
        const float Seconds = 0.6f;
        Vector3 lean = new(-ahead * 10, side * 12, side * 14);
        return new Clip(name, Seconds)
            .Move(Pelvis, (0, Rest(plan, Pelvis)), (0.12f, Rest(plan, Pelvis) - Vector3.UnitY * plan.Height * 0.05f),
                (Seconds, Rest(plan, Pelvis)))
            .Turn(Chest, (0, Vector3.Zero), (0.1f, lean), (Seconds, Vector3.Zero))
            .Turn(
                plan.Path(Neck), (0, Vector3.Zero), (0.12f, new Vector3(-ahead * 18 - 10, side * 20, 0)), (Seconds, Vector3.Zero))
            .Turn(plan.Path(Head), (0, Vector3.Zero), (0.15f, new Vector3(-15, side * 15, 0)), (Seconds, Vector3.Zero));
    }

    /// <summary>
    /// The attack, come to a halt before the stand. It threatens first, long enough for a new player to see it and aim:
    /// a charger lowers its head and paws the ground, a biter crouches with its head low, a swiper rears with its claws
    /// up. Then it strikes, quicker, and the blow loses the level.
    /// </summary>
    private static Clip Attack(FourLegs plan, Onset onset)
    {
        const float Seconds = 3.2f;
        const float Threat = 2.2f;
        const float Strike = 2.7f;
        const float StrikeSpeed = 1.3f;
        float[] paws = [0.5f, 1.1f, 1.7f];
        Vector3 rest = Rest(plan, Pelvis);
        var clip = new Clip("Attack01", Seconds)
            .Event<AnimatEventCtrl>(Threat, events => events.AnimalAttackBegin(StrikeSpeed))
            .Event<AnimatEventCtrl>(Strike, events => events.HitEvent())
            .Event<AnimatEventCtrl>(Strike + 0.25f, events => events.AnimalAttackEnd());
        switch (onset)
        {
            case Onset.Swipe:
                clip.Move(Pelvis, (0, rest), (0.5f, rest - Vector3.UnitZ * 0.1f), (Threat, rest - Vector3.UnitZ * 0.1f),
                        (Strike, rest), (Seconds, rest))
                    .Turn(Pelvis, (0, Vector3.Zero), (0.5f, new Vector3(-40, 0, 0)), (1.3f, new Vector3(-36, 0, 0)),
                        (Threat, new Vector3(-42, 0, 0)), (Strike, new Vector3(-25, 0, 0)), (Seconds, Vector3.Zero))
                    .Turn(plan.Path(Neck), (0, Vector3.Zero), (0.5f, new Vector3(30, 0, 0)), (1.2f, new Vector3(20, 0, 0)),
                        (Threat, new Vector3(30, 0, 0)), (Seconds, Vector3.Zero));
                foreach (int side in Geometry.Sides)
                {
                    clip.Turn(Bone(Limb.Arm, side), (0, Vector3.Zero), (0.5f, new Vector3(-70, 0, side * -10)),
                        (1.3f, new Vector3(-60, 0, side * -20)), (Threat, new Vector3(-75, 0, side * -10)),
                        (Strike, new Vector3(30, 0, 0)), (Seconds, Vector3.Zero));
                }

                break;
            default:
                float push = onset == Onset.Bite ? 0.25f : 0.15f;
                Vector3 crouch = rest - new Vector3(0, 0.08f, 0.12f) * plan.Height;
                Vector3 low = new(onset == Onset.Bite ? 10 : 45, 0, 0);
                clip.Move(Pelvis, (0, rest), (0.5f, crouch), (1.4f, crouch + Vector3.UnitZ * 0.04f * plan.Height),
                        (Threat, crouch), (Strike, rest + Vector3.UnitZ * push * plan.Height), (Seconds, rest))
                    .Turn(plan.Path(Neck), (0, Vector3.Zero), (0.5f, low), (Threat, low),
                        (Strike, new Vector3(onset == Onset.Bite ? -10 : 15, 0, 0)), (Seconds, Vector3.Zero))
                    .Turn(plan.Path(Head), (0, Vector3.Zero), (0.5f, new Vector3(onset == Onset.Bite ? -25 : 25, 0, 0)),
                        (0.9f, new Vector3(onset == Onset.Bite ? -25 : 25, 12, 0)),
                        (1.3f, new Vector3(onset == Onset.Bite ? -25 : 25, -12, 0)),
                        (Threat, new Vector3(onset == Onset.Bite ? -25 : 25, 0, 0)),
                        (Strike, new Vector3(onset == Onset.Bite ? 10 : -30, 0, 0)), (Seconds, Vector3.Zero));

                // A forefoot scrapes the ground, again and again.
                List<Keyframe<Vector3>> scrape = [(0, Vector3.Zero)];
                foreach (float paw in paws)
                    scrape.AddRange([(paw, new Vector3(-35, 0, 0)), (paw + 0.3f, new Vector3(15, 0, 0))]);
                scrape.AddRange([(Threat, Vector3.Zero), (Seconds, Vector3.Zero)]);
                clip.Turn(Bone(Limb.Arm, Geometry.Sides[^1]), [.. scrape]);
                break;
        }

        return clip;
    }

    /// <summary>A running death tumbles forward; a standing one folds the legs and rolls on to the side.</summary>
    private static Clip Death(FourLegs plan, bool running)
    {
        const float Seconds = 1.6f;
        Vector3 rest = Rest(plan, Pelvis);
        float drop = plan.HipHeight - plan.Girth * 0.6f;
        var clip = new Clip(running ? "DeathRun" : "DeathStand", Seconds)
            .Move(
                Pelvis, (0, rest), (Seconds * 0.7f, rest - Vector3.UnitY * drop + Vector3.UnitZ * (running ? 0.4f : 0)),
                (Seconds, rest - Vector3.UnitY * drop))
            .Turn(Pelvis, (0, Vector3.Zero), (Seconds * 0.7f, new Vector3(running ? 15 : 0, 0, 80)),
                (Seconds, new Vector3(0, 0, 88)))
            .Turn(plan.Path(Neck), (0, Vector3.Zero), (Seconds, new Vector3(40, 0, -20)))
            .Turn(plan.Path(Head), (0, Vector3.Zero), (Seconds, new Vector3(-20, 0, 0)));
        foreach (int side in Geometry.Sides)
        {
            clip.Turn(Bone(Limb.Thigh, side), (0, Vector3.Zero), (Seconds, new Vector3(-30, 0, 0)))
                .Turn(Bone(Limb.Arm, side), (0, Vector3.Zero), (Seconds, new Vector3(35, 0, 0)));
        }

        return clip;
    }
}
