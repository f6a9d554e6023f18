using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The kentrosaur: a smaller stegosaur, whose plates over the shoulders give way to long paired spikes over the hips
/// and down the tail, and a spike out from each shoulder.
/// </summary>
public static class Kentrosaurus
{
    public static Creature Species { get; } = new("Kentrosaurus", new FourLegs
    {
        Paws = true,
        Length = 0.42f,
        Height = 1.05f,
        Girth = 0.3f,
        Breadth = 0.85f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.3f,
        NeckRise = -5,
        NeckGirth = (0.6f, 0.4f),
        SpineBones = 5,
        NeckBones = 4,
        Skull = 0.11f,
        Muzzle = 0.14f,
        MuzzleGirth = 0.05f,
        HeadPitch = 25,
        Leg = (0.14f, 0.06f),
        TailLength = 1.0f,
        TailGirth = 0.18f,
        TailDroop = 8,
        TailBones = 6,
        // Deep green under rust plates and cream spikes, which read against the canyon's warm sand.
        Coat = Paint.Hex(0x4E7A4E),
        Back = Paint.Hex(0x2A4A32),
        Belly = Paint.Hex(0xE8E0C0),
        Socks = Paint.Hex(0x466E46),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x2E4E34),
        Nose = Paint.Hex(0x2A4A32),
        Iris = Paint.Hex(0xF0C030),
        EyeSize = 0.17f,
        Speeds = (0.9f, 4),
        Stride = 0.45f,
        Extras = Bristling,
        Markings = Stripes(Paint.Hex(0x223C28), 5),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 22,
        LiesDown = false,
        Looks = new LookRange(12, 8),
    };

    private static void Bristling(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Paint plate = Paint.Hex(0xB8502A), spike = Paint.Hex(0xE8DCC0);
        Plates(sculpt, 8, 0.3f, plate, Paint.Hex(0xF0A050));
        TailSpikes(sculpt, 3, 0.42f, spike);

        // A long spike from each shoulder, out, back and a little down.
        foreach (int side in Sides)
        {
            Vector3 way = Unit(new Vector3(side, 0.25f, -0.6f));
            Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.ShoulderHeight + plan.Girth * 0.3f,
                plan.Length * 0.7f), way);
            Horn(sculpt, seat, way, 0.5f, 0.06f, FourLegs.Chest);
        }

        Beak(sculpt, Paint.Hex(0x5A4A2A), hook: 0.6f, reach: 1.2f);
    }
}
