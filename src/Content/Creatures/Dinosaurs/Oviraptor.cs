using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

public static partial class Dinosaurs
{
    /// <summary>
    /// The oviraptor: a small feathered runner with a deep, toothless beak under a tall crest, and fans of feathers on
    /// its arms and at the end of its tail.
    /// </summary>
    public static Creature Oviraptor { get; } = new("Oviraptor", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.18f,
        Height = 0.85f,
        Girth = 0.14f,
        Breadth = 0.8f,
        ChestSize = 0.95f,
        RumpSize = 1.1f,
        NeckLength = 0.32f,
        NeckRise = 60,
        NeckGirth = (0.55f, 0.42f),
        SpineBones = 6,
        NeckBones = 4,
        Skull = 0.085f,
        Muzzle = 0.07f,
        MuzzleGirth = 0.05f,
        HeadPitch = 10,
        Leg = (0.09f, 0.022f),
        ArmLength = 0.34f,
        TailLength = 0.7f,
        TailGirth = 0.09f,
        TailDroop = 0,
        TailBones = 12,
        // A bright blue bird of a dinosaur, with an orange crest.
        Coat = Paint.Hex(0x3E78B8),
        Back = Paint.Hex(0x24466E),
        Belly = Paint.Hex(0xE8E0D0),
        Socks = Paint.Hex(0xD8A040),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0xC08A30),
        Nose = Paint.Hex(0x24466E),
        Iris = Paint.Hex(0xF0B020),
        EyeSize = 0.22f,
        Speeds = (1.5f, 7.5f),
        Stride = 0.42f,
        Extras = Feathered,
        Markings = Stripes(Paint.Hex(0x1E3A60), 8),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 5,
        LiesDown = false,
        Looks = new LookRange(20, 12),
    };

    /// <summary>Fans of long feathers down each arm and at the tail's tip, dark with pale ends.</summary>
    private static void Fans(Sculpt sculpt, Paint quill, Paint tip)
    {
        FourLegs plan = sculpt.Plan;
        foreach (int side in Sides)
        {
            Vector3[] arm = plan.LegJoints(true, side);
            for (int feather = 0; feather < 6; feather++)
            {
                Vector3 root = Vector3.Lerp(arm[0], arm[2], feather / 6f);
                sculpt.On(Bone(feather < 3 ? Limb.Arm : Limb.Forearm, side), mesh => mesh.Sweep(
                    quill, new SweepStyle(Sides: 3, Steps: 1, Tip: tip, Thinness: 0.25f, ThinAxis: Vector3.UnitX),
                    new Knot(root, 0.03f), new Knot(root + new Vector3(side * 0.03f, -0.2f, -0.14f), 0.003f)),
                    small: true);
            }
        }

        for (int feather = 0; feather < 7; feather++)
        {
            float along = 0.8f + feather * 0.03f, spread = (feather - 3) * 0.3f;
            Vector3 root = TailAt(plan, along);
            sculpt.On(TailBoneAt(plan, along), mesh => mesh.Sweep(quill, new SweepStyle(Sides: 3, Steps: 1, Tip: tip,
                    Thinness: 0.25f, ThinAxis: Vector3.UnitX), new Knot(root, 0.04f),
                new Knot(root + new Vector3(spread * 0.1f, 0.04f + spread * 0.05f, -0.3f), 0.004f)), small: true);
        }
    }

    private static void Feathered(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Crest(sculpt, new Vector3(0, 1, 0.35f), plan.Skull * 1.3f, plan.Skull * 0.4f, Paint.Hex(0xE8602A),
            thinness: 0.25f);
        Beak(sculpt, Paint.Hex(0x2A2A30), hook: 1.8f, reach: 1.3f);
        Fans(sculpt, plan.Back, Paint.Hex(0xE8E0D0));
        Claws(sculpt, plan);
    }
}
