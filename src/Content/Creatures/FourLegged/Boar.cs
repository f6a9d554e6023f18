using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The wild boar: short legs, a heavy front, a bristled crest and tusks.</summary>
public static class Boar
{
    private static readonly Paint Bristle = Paint.Hex(0x4A3122);

    public static Creature Species { get; } = new("Boar", new FourLegs
    {
        Length = 0.3f,
        Height = 0.9f,
        Girth = 0.26f,
        Breadth = 0.78f,
        ChestSize = 1.2f,
        RumpSize = 0.78f,
        NeckLength = 0.16f,
        NeckRise = 5,
        NeckGirth = (0.85f, 0.7f),
        Skull = 0.15f,
        Muzzle = 0.32f,
        MuzzleGirth = 0.062f,
        HeadPitch = 30,
        Leg = (0.11f, 0.042f),
        TailLength = 0.16f,
        TailGirth = 0.02f,
        TailDroop = 70,
        Coat = Paint.Hex(0x6E4E3A),
        Back = Paint.Hex(0x47301F),
        Belly = Paint.Hex(0x8E705A),
        Socks = Paint.Hex(0x3A2A20),
        SockHeight = 0.75f,
        Feet = Paint.Hex(0x1E1410),
        Nose = Paint.Hex(0xE8A090),
        Iris = Paint.Hex(0xC88A28),
        EyeSize = 0.12f,
        Speeds = (0.9f, 6),
        Stride = 0.38f,
        Extras = Crest,
        Markings = Cheeks,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 3,
        Mass = 10,
    };

    private static Paint Cheeks(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float cheek = Ramp(0.25f, 0.1f, Vector3.Distance(at, plan.HeadJoint + new Vector3(0, -0.06f, 0.1f)))
            * Ramp(0.3f, 0.7f, MathF.Abs(normal.X));
        return Paint.Mix(paint, Paint.Hex(0xB89A7E), cheek * 0.8f);
    }

    private static void Crest(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.13f, 0.055f, 35, 10, plan.Coat * 0.85f, Paint.Hex(0xC98C7A));
        Features.Tusks(sculpt, 0.15f, 0.018f, Paint.Hex(0xF4ECD8));
        Features.Tufts(sculpt, FourLegs.Chest, Bristle, 14, plan.HeadJoint + new Vector3(0, plan.Skull * 0.7f, -0.1f),
            new Vector3(0, plan.Height + 0.02f, plan.Length * 0.1f), along => Unit(new Vector3(0, 1, -0.5f - along)),
            0.22f, 0.045f);
        Features.Tufts(sculpt, FourLegs.Spine, Bristle, 9, new Vector3(0, plan.Height, plan.Length * 0.05f),
            new Vector3(0, plan.Height - 0.05f, -plan.Length), along => Unit(new Vector3(0, 1, -1.1f - along)),
            0.12f, 0.035f);
    }
}
