using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The troodon: a slender, long-legged hunter with great golden eyes that face forward, small teeth and feathered
/// arms that it lifts as it nods.
/// </summary>
public static class Troo
{
    /// <summary>How far the troodon holds its jaws open, in degrees.</summary>
    private const float Gape = 12;

    public static Creature Species { get; } = new("Troo", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.17f,
        Height = 0.8f,
        Girth = 0.13f,
        Breadth = 0.75f,
        ChestSize = 0.9f,
        RumpSize = 1.1f,
        NeckLength = 0.3f,
        NeckRise = 55,
        NeckGirth = (0.55f, 0.42f),
        SpineBones = 6,
        NeckBones = 4,
        Skull = 0.09f,
        Muzzle = 0.13f,
        MuzzleGirth = 0.035f,
        HeadPitch = 12,
        Leg = (0.085f, 0.02f),
        ArmLength = 0.32f,
        TailLength = 0.85f,
        TailGirth = 0.08f,
        TailDroop = 0,
        TailBones = 12,
        Coat = Paint.Hex(0xD07A3A),
        Back = Paint.Hex(0x5A2E1E),
        Belly = Paint.Hex(0xF4E8D4),
        Socks = Paint.Hex(0xB86A34),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x5A2E1E),
        Nose = Paint.Hex(0x5A2E1E),
        Iris = Paint.Hex(0xF0D040),
        EyeSize = 0.3f,
        Speeds = (1.6f, 8),
        Stride = 0.42f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xF4E8D4)),
        Extras = sculpt =>
        {
            FourLegs plan = sculpt.Plan;
            Theropod(sculpt, spikes: 0, 0, Gape);
            Fans(sculpt, plan.Back, Paint.Hex(0xF0B060));

            // A short crest of feathers from the crown down the nape.
            foreach (int feather in (ReadOnlySpan<int>)[0, 1, 2, 3])
            {
                Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint - plan.MuzzleWay * plan.Skull * 0.2f * feather,
                    Unit(new Vector3(0, 1, -0.3f * feather)));
                sculpt.On(FourLegs.Head, mesh => mesh.Sweep(plan.Back, new SweepStyle(Sides: 3, Steps: 1,
                        Tip: Paint.Hex(0xF0B060), Thinness: 0.3f, ThinAxis: Vector3.UnitX), new Knot(seat, 0.015f),
                    new Knot(seat + new Vector3(0, 0.05f, -0.06f), 0.002f)), small: true);
            }
        },
        Markings = Stripes(Paint.Hex(0x5A2E1E), 9),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 5,
        LiesDown = false,
        Looks = new LookRange(20, 12),
    };
}
