using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The ankylosaur: low and broad, armoured across the back, with spikes down its flanks and a club of a tail.</summary>
public static class Ankylosaurus
{
    public static Creature Species { get; } = new("Ankylosaurus", new FourLegs
    {
        Length = 0.42f,
        Height = 0.92f,
        Girth = 0.3f,
        Breadth = 1.3f,
        ChestSize = 1.0f,
        RumpSize = 1.1f,
        NeckLength = 0.2f,
        NeckRise = -4,
        NeckGirth = (0.62f, 0.5f),
        NeckBones = 4,
        Skull = 0.15f,
        Muzzle = 0.1f,
        MuzzleGirth = 0.09f,
        HeadPitch = 18,
        Leg = (0.14f, 0.075f),
        TailLength = 0.95f,
        TailGirth = 0.13f,
        TailDroop = 4,
        TailBones = 6,
        // Slate violet with bone-pale armour: it stands out from sand and from grass alike.
        Coat = Paint.Hex(0x6A5C92),
        Back = Paint.Hex(0x3E335E),
        Belly = Paint.Hex(0xE6D8B8),
        Socks = Paint.Hex(0x5A4E80),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x40365E),
        Paws = true,
        Nose = Paint.Hex(0xD8C49A),
        Iris = Paint.Hex(0xF2B030),
        EyeSize = 0.16f,
        Speeds = (0.8f, 3.2f),
        Stride = 0.5f,
        Extras = Armoured,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 36,
        LiesDown = false,
        Looks = new LookRange(5, 4),
    };

    private static void Armoured(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Paint bone = Paint.Hex(0xCDBE94), dark = Paint.Hex(0x2E2746);
        Armour(sculpt, 8, plan.Girth * 0.2f, bone, dark);
        Club(sculpt, plan.TailGirth * 1.15f, bone * 0.9f);
        Beak(sculpt, plan.Nose, hook: 0.5f, reach: 1.1f, width: 1.4f);

        // Two short horns at the back of the skull on each side, pointing back and out.
        foreach (int side in Sides)
        {
            foreach (float up in (float[])[0.5f, -0.2f])
            {
                Vector3 way = Unit(new Vector3(side, up * 0.6f, -0.6f));
                Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint, Unit(new Vector3(side, up, -0.3f)));
                Horn(sculpt, seat, way, plan.Skull * 0.7f, plan.Skull * 0.14f);
            }
        }
    }
}
