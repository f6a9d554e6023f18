/*
 * Builds two humanoids, a zombie and a larger boss, out of proportions, paints and callbacks, and
 * gives both their clips and components. The Markings callback tints the body's paint, Extras adds
 * separate meshes, and Moving makes the clips and wires up the behaviour. The boss reuses the
 * zombie's steps: BossGear starts with Face, Stitches ends in Wounds, and the one Moving tells the
 * kinds apart by scale. Clip names are taken from the behaviour's arrays by index, so those
 * arrays, the Manners table and the list in Moving have to change together.
 */
using static Harrowmere.Content.Geometry;
using static Harrowmere.Content.HumanMoves;

namespace Harrowmere.Content;

/// <summary>
/// The zombie and the zombie boss. Their clips are played by name on a clip player: five walks, three strikes, two
/// flinches, two falls and a stand, as the zombie's behaviour names them.
/// </summary>
public static class Zombies
{
    public const string IdleClip = global::Zombie.IdleAniName;

    /// <summary>How fast a zombie goes along its route, in units a second, which its walks keep its feet to.</summary>
    public const float RouteSpeed = 2;

    // The names that the zombie's behaviour plays.
    public static readonly string[] WalkClips = global::Zombie.WalkAniNames;
    /// <summary>
    /// Moving reads these arrays by fixed index and needs at least two flinches, two falls and
    /// three strikes; a shorter array makes it throw. A name added beyond those appears in Clips
    /// but gets no clip until Moving builds one.
    /// </summary>
    public static readonly string[] HitClips = global::Zombie.HitAniNames;
    public static readonly string[] DeathClips = global::Zombie.DeathAniNames;
    public static readonly string[] AttackClips = global::Zombie.AttackAniNames;

    /// <summary>Every clip that a zombie has, the stand first.</summary>
    public static IEnumerable<string> Clips => [IdleClip, .. WalkClips, .. HitClips, .. DeathClips, .. AttackClips];

    /// <summary>A zombie this much larger than life is the boss.</summary>
    private const float BossScale = 2;

    private static readonly Paint Blood = Paint.Hex(0x6E1A18);

    public static Humanoid Zombie { get; } = new(CombatMonsters.Zombie, new HumanBody
    {
        Skin = Paint.Hex(0x9AB27E),
        Shirt = Paint.Hex(0xC0643E),
        Trousers = Paint.Hex(0x44557E),
        Markings = Wounds,
        Extras = Face,
    }, Scale: 1.5f, Moving);

    /// <summary>
    /// Skin and shirt share one colour, so the torso looks bare. The extra clay is a hump behind
    /// the shoulders, at the same 1.42 as ShoulderHeight, so the two should move together. The
    /// scale has to stay above BossScale, or Moving gives it the ordinary monster type.
    /// </summary>
    public static Humanoid ZombieBoss { get; } = new(CombatMonsters.ZombieBoss, new HumanBody
    {
        Skin = Paint.Hex(0x8A84A0),
        Shirt = Paint.Hex(0x8A84A0),
        Trousers = Paint.Hex(0x3A4A3A),
        Boots = Paint.Hex(0x2A2420),
        Bulk = 1.45f,
        Belly = 1.35f,
        Brawn = 1.55f,
        HeadSize = 0.85f,
        ShoulderHeight = 1.42f,
        Clay = (_, clay) => clay.Ellipsoid(new Vector3(0, 1.42f, -0.08f), new Vector3(0.2f, 0.11f, 0.1f),
            Paint.Hex(0x7C7494), 0.08f),
        Markings = Stitches,
        Extras = BossGear,
    }, Scale: 2.3f, Moving);

    /// <summary>The manners of the five walks, each with its own stride, arms and head.</summary>
    private static readonly Manner[] Manners =
    [
        new(WalkClips[0]) { Stride = 0.62f, Arms = (-80, -78), Lean = 14, Nod = 12 },
        new(WalkClips[1]) { Stride = 0.56f, Arms = (-20, -85), Elbows = (-5, -20), Tilt = 14, Lean = 18, Lift = 0.07f },
        new(WalkClips[2]) { Stride = 0.68f, Arms = (8, 6), Elbows = (-5, -5), ArmSwing = 14, Lean = 24, Nod = 25 },
        new(WalkClips[3]) { Stride = 0.6f, Arms = (-95, -60), Elbows = (-30, -5), Tilt = -10, Twist = 12 },
        new(WalkClips[4]) { Stride = 0.52f, Arms = (-70, -70), Elbows = (-35, -35), Lean = 6, Lift = 0.13f, Loll = 8 },
    ];

    /// <summary>
    /// Reads Manners, whose initialiser runs after those of Zombie and ZombieBoss, so this must not
    /// be called while either is being constructed.
    /// </summary>
    private static void Moving(Humanoid kind, SceneObject model)
    {
        HumanBody body = kind.Body;
        // The model is enlarged by the kind's scale, so the walks are made slower by the same
        // factor to keep the feet from sliding: 2 / 1.5 is about 1.33 for the zombie and 2 / 2.3
        // about 0.87 for the boss.
        float speed = RouteSpeed / kind.Scale;
        Manner stance = Manners[0];
        // The flinches and strikes change only the joints they name and take the others from this
        // pose, so altering the first manner alters them too.
        HumanMoves.Pose rest = HumanMoves.Pose.Of(stance);
        List<Clip> clips =
        [
            Stand(body, stance with { Arms = (-60, -55) }, IdleClip),
            .. Manners.Select(manner => Walk(body, manner, speed)),
            Flinch(body, stance, HitClips[0], rest with { Lean = -22, Nod = -25, Arms = (-120, -110), Drop = 0.03f }),
            Flinch(body, stance, HitClips[1],
                rest with { Twist = 35, Lean = 4, Tilt = 25, Arms = (-100, -10), Spread = (30, 6) }),
            Fall(body, stance, DeathClips[0], way: 1),
            Fall(body, stance, DeathClips[1], way: -1),
            Strike(body, stance, AttackClips[0], rest with { Lean = -12, Arms = (-165, -165), Elbows = (-25, -25) },
                rest with { Lean = 38, Arms = (-105, -105), Elbows = (-5, -5), Drop = 0.05f }, seconds: 1.3f),
            Strike(body, stance, AttackClips[1], rest with { Twist = -30, Arms = (-70, -175), Elbows = (-10, -40) },
                rest with { Twist = 35, Lean = 30, Arms = (-95, -80), Elbows = (-10, 0), Spread = (8, -20) }, seconds: 1.2f),
            Strike(body, stance, AttackClips[2], rest with { Lean = -6, Nod = -15, Arms = (-110, -110) },
                rest with { Lean = 45, Nod = 30, Arms = (-115, -115), Elbows = (-45, -45), Drop = 0.08f },
                seconds: 1.1f),
        ];
        model.Add(new ZombieAniEvent());
        ClipPlayer player = model.Add(new ClipPlayer { Clips = clips, PlaysOnEnable = true });
        // The model must already hang from its root here, since the behaviour goes on the parent
        // and the "!" checks nothing at run time.
        SceneObject root = model.Parent!;
        // The behaviour gets the same player that holds the clips. The test is strict: 1.5 gives
        // Zombie and 2.3 ZombieBoss, while exactly 2 would still be Zombie.
        root.Add(new global::Zombie
        {
            ctrlAni = player,
            monsterType = kind.Scale > BossScale ? Global.MonsterType.ZombieBoss : Global.MonsterType.Zombie,
        });
        root.Add(new ZombieBeAttackContrl { mAudioClips = [.. global::Zombie.WalkSounds] });
    }

    /// <summary>Yellow eyes under a heavy brow, a dark gaping mouth, and tufts of hair.</summary>
    private static void Face(HumanBody body, Sculpt sculpt) => Face(body, sculpt, belt: true);

    /// <summary>
    /// The boss passes false for the belt because BossGear puts on its own, wider one.
    /// </summary>
    private static void Face(HumanBody body, Sculpt sculpt, bool belt)
    {
        Vector3 head = body.HeadCentre;
        if (belt)
        {
            sculpt.On(HumanBody.Hips, mesh => mesh.Torus(new Vector3(0, body.HipHeight + 0.12f, 0.01f), Vector3.Up,
                0.128f * body.Bulk, 0.026f, 16, Paints.Leather), outline: false);
        }

        sculpt.On(HumanBody.Head, mesh =>
        {
            foreach (int side in Sides)
            {
                Vector3 eye = head + new Vector3(side * 0.04f, 0.015f, 0.088f) * body.HeadSize;
                mesh.Sphere(eye, 0.02f * body.HeadSize, Paint.Hex(0xFFE45A) * 1.6f, 3);
                // The pupil must stand proud of the eye to be seen. At head size 1 its front
                // reaches 0.016 + 0.007 = 0.023 against the eye's radius of 0.02; the 0.016 does
                // not shrink with the head, so a smaller head leaves it further out.
                mesh.Sphere(eye + new Vector3(0, 0, 0.016f), 0.007f * body.HeadSize, Paint.Hex(0x401010), 2);
                mesh.Box(eye + new Vector3(side * 0.005f, 0.028f, 0.004f), new Vector3(0.05f, 0.014f, 0.03f)
                    * body.HeadSize, body.Skin * 0.7f, 0.005f);
            }

            mesh.Ellipsoid(head + new Vector3(0, -0.065f, 0.1f) * body.HeadSize, new Vector3(0.036f, 0.022f, 0.012f)
                * body.HeadSize, Paint.Hex(0x2A0E0E), 4);
            Paint hair = Paint.Hex(0x3A3028);
            var style = new SweepStyle(Sides: 4, Steps: 1, Tip: hair * 0.8f);
            for (int tuft = 0; tuft < 5; tuft++)
            {
                // Five roots run from x = -0.06 to 0.06 in two staggered rows: even tufts sit at z
                // = -0.02 and odd ones at -0.06, before the head's size is applied.
                Vector3 root = head + new Vector3((tuft - 2) * 0.03f, 0.1f, -0.02f - tuft % 2 * 0.04f) * body.HeadSize;
                // The outer tufts splay sideways and the middle one only rises and leans back.
                // Their length ignores the head's size.
                mesh.Sweep(hair, style, new Knot(root, 0.02f), new Knot(root + new Vector3((tuft - 2) * 0.02f, 0.05f,
                    -0.03f), 0.004f));
            }
        }, outline: false);
    }

    /// <summary>Shoulder plates with spikes, a belt with a buckle, and a chain on one wrist.</summary>
    private static void BossGear(HumanBody body, Sculpt sculpt)
    {
        Face(body, sculpt, belt: false);
        Paint iron = Paint.Hex(0x5A5E66, gloss: 0.5f);
        foreach (int side in Sides)
        {
            Vector3 shoulder = body.ShoulderJoint(side) + new Vector3(side * 0.02f, 0.07f, 0);
            // Fixed to the arm's bone, so plate and spikes swing with the arm.
            sculpt.On(HumanBody.Arm(side), mesh =>
            {
                mesh.Ellipsoid(shoulder, new Vector3(0.1f, 0.06f, 0.1f) * body.Brawn, iron, 5);
                for (int spike = -1; spike <= 1; spike++)
                {
                    // Scaled by Brawn like the plate, so that the spikes keep their places on it;
                    // their own length and thickness stay fixed.
                    Vector3 foot = shoulder + new Vector3(side * 0.03f, 0.05f, spike * 0.06f) * body.Brawn;
                    mesh.Sweep(Paints.Ivory, new SweepStyle(Sides: 5, Steps: 1, Tip: Paints.Ivory),
                        new Knot(foot, 0.025f), new Knot(foot + new Vector3(side * 0.05f, 0.09f, 0), 0.002f));
                }
            });
        }

        sculpt.On(HumanBody.Hips, mesh =>
        {
            mesh.Torus(new Vector3(0, body.HipHeight + 0.1f, 0.0f), Vector3.Up, 0.165f * body.Bulk, 0.025f, 16,
                Paints.Leather);
            // The buckle's depth follows Belly while the belt's radius follows Bulk, so changing
            // either proportion shifts one against the other.
            mesh.Box(new Vector3(0, body.HipHeight + 0.1f, 0.13f * body.Belly + 0.04f), new Vector3(0.09f, 0.07f,
                0.03f), Paints.Brass, 0.01f);
        }, outline: false);
    }

    /// <summary>Dark blood about the mouth and the chest, and rents in the shirt.</summary>
    private static Paint Wounds(Vector3 at, Vector3 normal, Paint paint)
    {
        if (at.Y < 1)
            return paint;
        // Depth is mixed into the second coordinate so that front and back do not get the same
        // pattern.
        float spot = Noise.Rough(at.X * 14, at.Y * 14 + at.Z * 9);
        // Full between heights 1.3 and 1.35 on skin facing forward, fading to nothing at 1.15 and
        // 1.5; the reversed bounds make the second ramp fall.
        float chest = Ramp(1.15f, 1.3f, at.Y) * Ramp(1.5f, 1.35f, at.Y) * Ramp(0, 0.6f, normal.Z);
        // Noise below 0.62 leaves the paint alone. Above 0.72 the blood covers 0.4 of it away from
        // the chest and all of it where chest is 1.
        return Paint.Mix(paint, Blood, Ramp(0.62f, 0.72f, spot) * (0.4f + chest * 0.6f));
    }

    /// <summary>Stitched seams across the chest and the belly of the brute.</summary>
    private static Paint Stitches(Vector3 at, Vector3 normal, Paint paint)
    {
        // Height above or below a slanting line, y = 1.2 + x / 2, so at x = 0.1 the seam lies at
        // 1.25.
        float seam = MathF.Abs(at.Y - 1.2f - at.X * 0.5f);
        Paint stitched = Paint.Mix(paint, Paint.Hex(0x3A2030), Ramp(0.012f, 0.004f, seam) * Ramp(0.2f, 0.6f, normal.Z));
        // Blood goes on last, so that it stains the seam as well as the skin.
        return Wounds(at, normal, stitched);
    }
}
