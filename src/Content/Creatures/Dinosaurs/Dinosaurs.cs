/*
 * Defines three dinosaurs, gathers them with the creatures of other classes that carry a look
 * range, and registers a template for each. Register walks All, whose first reading runs the lazy
 * scan in Found, and each entry it adds holds a factory that calls LookingRound. That method
 * builds the creature, creates the look-around class named for the species and fills it with bones
 * found through the creature's plan. Raptor and Frilled are handed to their plans as Extras and
 * add quills, claws and horns to the sculpt. A species needs a ShakeHead class that matches its
 * name, or its template cannot be built.
 */
using System.Reflection;
using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The dinosaurs: two that walk on their hind legs with a long tail, and one on four with a frill. Each is a creature
/// of the kit with a tail in several bones, extras that make it known at once, and its own look-around.
/// </summary>
public static class Dinosaurs
{
    /// <summary>
    /// The animator state that LookingRound attaches to, so it has to name a state of the
    /// creature's graph exactly.
    /// </summary>
    private const string RestState = "Idle.Normal.Behavior";

    /// <summary>How far the theropods hold their jaws open, in degrees.</summary>
    private const float RexGape = 28;

    /// <summary>
    /// Jaw receives this angle through Clay and Theropod through Extras, so one constant keeps the
    /// two steps working to the same gape.
    /// </summary>
    private const float RaptorGape = 16;

    /// <summary>
    /// Theropod adds the spikes here, 16 of them, where the raptor asks it for none and lays its
    /// own row. TailBones matters beyond the shape: 7 makes LookingRound fetch TailBone(0) to
    /// TailBone(6).
    /// </summary>
    public static Creature TyrannosaurusRex { get; } = new("TyrannosaurusRex", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.36f,
        Height = 1.95f,
        Girth = 0.32f,
        Breadth = 0.75f,
        ChestSize = 0.88f,
        RumpSize = 1.2f,
        NeckLength = 0.36f,
        NeckRise = 38,
        NeckGirth = (0.75f, 0.7f),
        Skull = 0.27f,
        Muzzle = 0.45f,
        MuzzleGirth = 0.15f,
        HeadPitch = 2,
        Leg = (0.27f, 0.07f),
        ArmLength = 0.36f,
        TailLength = 1.75f,
        TailGirth = 0.27f,
        TailDroop = 4,
        TailBones = 7,
        SpineBones = 3,
        NeckBones = 3,
        Detail = 0.026f,
        // Steel blue, so that it stands out on the warm sand and rock of the canyon, where it hunts.
        Coat = Paint.Hex(0x5A7098),
        Back = Paint.Hex(0x35466A),
        Belly = Paint.Hex(0xF0E0C0),
        Socks = Paint.Hex(0x50668E),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x3E5478),
        Nose = Paint.Hex(0x35466A),
        Speeds = (1.2f, 5),
        Stride = 0.8f,
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.13f,
        Clay = sculpt => Jaw(sculpt, RexGape, Paint.Hex(0xF4DFB4)),
        Extras = sculpt => Theropod(sculpt, spikes: 16, 0.07f, RexGape),
        Markings = Stripes(Paint.Hex(0x222C44), 3.8f),
    }, Gaits.Onset.Bite)
    {
        // Looks replaces the range of 12 and 8 that LookingRound falls back on. It is not needed
        // for a place in All, since being declared in this class is enough.
        AlarmRadius = 4,
        Mass = 30,
        LiesDown = false,
        Looks = new LookRange(9, 6),
    };

    public static Creature Velociraptor { get; } = new("Velociraptor", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.2f,
        Height = 0.9f,
        Girth = 0.15f,
        Breadth = 0.75f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.27f,
        NeckRise = 55,
        NeckGirth = (0.6f, 0.45f),
        Skull = 0.1f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.045f,
        HeadPitch = 14,
        Leg = (0.1f, 0.024f),
        ArmLength = 0.32f,
        TailLength = 0.95f,
        TailGirth = 0.1f,
        TailDroop = 0,
        TailBones = 12,
        SpineBones = 6,
        NeckBones = 4,
        Coat = Paint.Hex(0x8CBE48),
        Back = Paint.Hex(0x3C7A30),
        Belly = Paint.Hex(0xEEE4BE),
        Socks = Paint.Hex(0x6EA23E),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x5C8C36),
        Nose = Paint.Hex(0x4A7430),
        Speeds = (1.6f, 8),
        Stride = 0.45f,
        Iris = Paint.Hex(0xF0B020),
        EyeSize = 0.2f,
        Clay = sculpt => Jaw(sculpt, RaptorGape, Paint.Hex(0xEEE4BE)),
        Extras = Raptor,
        Markings = Stripes(Paint.Hex(0x2E5C26), 9),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 6,
        LiesDown = false,
        Looks = new LookRange(7, 4.5f),
    };

    public static Creature Triceratops { get; } = new("Triceratops", new FourLegs
    {
        Length = 0.5f,
        Height = 1.3f,
        Detail = 0.026f,
        Girth = 0.38f,
        Breadth = 0.92f,
        ChestSize = 1.0f,
        RumpSize = 1.12f,
        NeckLength = 0.32f,
        NeckRise = -8,
        NeckGirth = (0.7f, 0.55f),
        Skull = 0.22f,
        Muzzle = 0.3f,
        MuzzleGirth = 0.09f,
        HeadPitch = 30,
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.2f,
        Leg = (0.19f, 0.09f),
        TailLength = 0.95f,
        TailGirth = 0.2f,
        TailDroop = 18,
        TailBones = 9,
        NeckBones = 4,
        Coat = Paint.Hex(0x56B5A0),
        Back = Paint.Hex(0x236258),
        Belly = Paint.Hex(0xEDE6C0),
        Socks = Paint.Hex(0x4AA190),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x3E8E7E),
        Paws = true,
        Nose = Paint.Hex(0xDCC48E),
        Speeds = (1, 4.5f),
        Stride = 0.6f,
        Extras = Frilled,
        Markings = Stripes(Paint.Hex(0x1E5A50), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 40,
        LiesDown = false,
        BirdSpots = 2,
        Looks = new LookRange(5, 3.2f),
    };

    /// <summary>
    /// Every dinosaur: the three of the first hunts, then the others by name. A dinosaur is a creature given here, or
    /// a species anywhere whose creature looks round.
    /// </summary>
    public static IReadOnlyList<Creature> All => Found.Value;

    /// <summary>
    /// The scan waits for the first reading of All and its list is then kept. Waiting matters
    /// because the scan reads static properties of other classes, which can set off their
    /// initialisers. If it throws, Lazy keeps the exception and throws it again on later readings.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Creature>> Found = new(() =>
    {
        // These three keep this order at the head of the list, outside the sorting by name.
        Creature[] first = [TyrannosaurusRex, Velociraptor, Triceratops];
        // Each public static Creature property is read before the filter, because the filter needs
        // the creature's Looks. Gallimimus.Species passes since its Looks is set; Triceratops
        // passes by its declaring class, then drops out because it is already in first. Distinct
        // removes a creature exposed by two properties, and ordinal sorting keeps the order the
        // same under any culture and whatever order the types come in.
        IEnumerable<Creature> others = typeof(Dinosaurs).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Creature))
            .Select(property => (Property: property, Creature: (Creature)property.GetValue(null)!))
            .Where(found => found.Property.DeclaringType == typeof(Dinosaurs) || found.Creature.Looks is not null)
            .Select(found => found.Creature)
            .Where(creature => !first.Contains(creature))
            .Distinct()
            .OrderBy(creature => creature.Name, StringComparer.Ordinal);
        // The query above is deferred, so the reflection happens here, once, as it is spread into
        // the list.
        return [.. first, .. others];
    });

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // Only the key is worked out here; the creature is built when the lambda is called. Each
        // pass has its own creature variable, so each lambda keeps its own species.
        foreach (Creature creature in All)
            catalog.Add(TargetObject.TemplateFolder + creature.Name, () => LookingRound(creature), background: true);
    }

    /// <summary>The look-around of a species: the class named for it.</summary>
    public static Type LookAroundOf(string species) =>
        typeof(ShakeHeadBones).Assembly.GetType(species + "ShakeHead")
        ?? throw new InvalidOperationException($"No look-around for {species}.");

    /// <summary>The creature's template with its species' look-around on its bones, on while it rests.</summary>
    private static SceneObject LookingRound(Creature creature)
    {
        // Build comes first, because the controller, the animator graph and the bones used below
        // are all taken from its result.
        SceneObject root = creature.Build();
        NormalAnimatorController controller = root.GetInTree<NormalAnimatorController>()!;
        // A new AnimatorParmentSet is made on each call, so templates do not share one.
        controller.animator.Graph!.Attach(RestState, new AnimatorParmentSet());
        // Bone paths start at the object that owns the controller, which need not be the root, so
        // the searches below go through model.
        SceneObject model = controller.Owner;
        FourLegs plan = creature.Plan;
        // The fallback serves a creature declared in Dinosaurs without Looks; one from another
        // class is listed only if it has them.
        LookRange range = creature.Looks ?? new LookRange(12, 8);
        // The class is found by name alone: "Velociraptor" gives "VelociraptorShakeHead", with no
        // namespace in front. It must derive from ShakeHeadBones for the cast and have a public
        // constructor without parameters.
        var look = (ShakeHeadBones)Activator.CreateInstance(LookAroundOf(creature.Name))!;
        look.animatorController = controller;
        (look.Yaw_Max, look.Pitch_Max, look.t, look.Turn) = (range.Yaw, range.Pitch, range.Ease, range.Turn);
        look.Head = model.Find(plan.Path(Head));
        look.Spine = [.. plan.SpinePaths.Select(path => model.Find(path)!)];
        look.Neck = [.. plan.NeckPaths.Select(path => model.Find(path)!)];
        // Tail bones are found by index from 0, so the array has exactly TailBones entries, in
        // index order.
        look.Tail = [.. Enumerable.Range(0, plan.TailBones).Select(index => model.Find(TailBone(index))!)];
        // Only bipeds get arm bones here, side -1 as Arm1 and side 1 as Arm2; on the others both
        // fields keep their initial values.
        if (plan.Biped)
            (look.Arm1, look.Arm2) = (model.Find(plan.Path(Bone(Limb.Arm, -1))), model.Find(plan.Path(Bone(Limb.Arm, 1))));
        // Added last, so the component joins the object with its controller, limits and bones
        // already set.
        root.Add(look);
        return root;
    }
    private static void Raptor(Sculpt sculpt)
    {
        // Theropod is asked for no spikes because the quill row at the end of this method takes
        // their place.
        FourLegs plan = sculpt.Plan;
        Theropod(sculpt, spikes: 0, 0, RaptorGape);

        // The quills along the arms and the top of the head.
        Paint quill = Paint.Hex(0x6E4A2E);
        foreach (int side in Sides)
        {
            Vector3[] arm = plan.LegJoints(true, side);
            for (int feather = 0; feather < 5; feather++)
            {
                // Dividing by 5 places the quills at 0, 0.2, 0.4, 0.6 and 0.8 of the straight line
                // from arm[0] to arm[2], so none sits on the far joint. The first three go on the
                // Arm bone and the last two on the Forearm, so that each follows its part when the
                // arm bends.
                Vector3 root = Vector3.Lerp(arm[0], arm[2], feather / 5f);
                sculpt.On(Bone(feather < 3 ? Limb.Arm : Limb.Forearm, side), mesh => mesh.Sweep(
                    quill, new SweepStyle(Sides: 3, Steps: 1, Tip: Paint.Hex(0xC8904E), Thinness: 0.25f, ThinAxis: Vector3.UnitX),
                    new Knot(root, 0.02f), new Knot(root + new Vector3(side * 0.02f, -0.08f, -0.06f), 0.002f)), small: true);
            }

            // The sickle claw on the second toe.
            Vector3 foot = plan.LegJoints(false, side)[^1];
            // The claw's height above the foot joint goes 0.04, 0.09, 0.05 while it reaches
            // forward from 0.04 to 0.13, which makes the hook. These are fixed offsets, so they
            // need changing by hand if the raptor's size changes.
            sculpt.On(Bone(Limb.Hind, side), mesh => mesh.Sweep(Claw, new SweepStyle(Sides: 5, Steps: 3),
                new Knot(foot + new Vector3(side * 0.02f, 0.04f, 0.04f), 0.014f),
                new Knot(foot + new Vector3(side * 0.02f, 0.09f, 0.09f), 0.008f),
                new Knot(foot + new Vector3(side * 0.02f, 0.05f, 0.13f), 0.001f)), small: true);
        }

        Spikes(sculpt, plan, 9, 0.05f, quill, onTail: false);
    }

    private static void Frilled(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Paint frill = Paint.Hex(0xF08A3A), rim = Paint.Hex(0x2F7D70);

        // One scalloped shield behind the skull: orange in front, darkening towards the neck, with a teal rim and
        // back, and a spike on each scallop.
        Frill(sculpt, frill, rim);
        foreach (int side in Sides)
        {
            // The horn is seated where a line from the head joint, up and outward, meets the clay,
            // so it stays on the surface if the skull is reshaped. Its sizes follow Skull: 0.22 *
            // 2.9 = 0.638 and 0.22 * 0.26 = 0.057.
            Vector3 brow = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.45f, 0.85f, 0.35f));
            Horn(sculpt, brow, Unit(new Vector3(side * 0.22f, 0.5f, 1)), plan.Skull * 2.9f, plan.Skull * 0.26f);
        }

        // The search starts 0.3 of the muzzle back from the tip, 0.09 here, and goes straight up
        // to the top of the snout.
        Vector3 nose = sculpt.Clay.SurfacePoint(plan.SnoutTip - plan.MuzzleWay * plan.Muzzle * 0.3f, Vector3.UnitY);
        Horn(sculpt, nose, Unit(new Vector3(0, 1, 0.45f)), plan.Skull * 1.0f, plan.Skull * 0.15f);
        // A deep, hooked beak that the face sits in, as a parrot's does.
        Beak(sculpt, plan.Nose);
        foreach (int side in Sides)
        {
            foreach (bool front in (bool[])[false, true])
            {
                Vector3 foot = plan.LegJoints(front, side)[^1];
                sculpt.On(Bone(front ? Limb.Hand : Limb.Hind, side), mesh =>
                {
                    // The nails sit on the round front of the pad.
                    for (int toe = -1; toe <= 1; toe++)
                    {
                        // Toes -1, 0 and 1 start from points spread across the pad and search in
                        // fanned directions, so the outer nails turn away from the middle one. The
                        // offsets are multiples of the foot size and scale with it.
                        Vector3 nail = sculpt.Clay.SurfacePoint(
                            foot + new Vector3(toe * plan.Leg.Foot * 0.6f, plan.Leg.Foot * 0.3f, plan.Leg.Foot * 0.6f),
                            new Vector3(toe * 0.45f, 0, 1));
                        mesh.Ellipsoid(nail, new Vector3(0.32f, 0.28f, 0.3f) * plan.Leg.Foot, Ivory, 3);
                    }
                }, small: true);
            }
        }

        Spikes(sculpt, plan, 12, 0.06f, frill * 0.9f);
    }
}
