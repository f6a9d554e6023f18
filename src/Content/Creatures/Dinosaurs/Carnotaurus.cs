/*
 * Describes one species as a plan of measures and paints whose callbacks add the rest. Clay cuts
 * the mouth, and Extras runs Horned, which adds the shared hunter's parts, then the horns, then
 * two rows of studs. Seats are found on the clay's surface, and each part hangs on the bone
 * beneath it.
 */
using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The horned hunter: a short deep head with a bull's horns over the eyes, and arms too small to use.</summary>
public static class Carnotaurus
{
    /// <summary>
    /// In degrees, and shared by the jaw and the teeth, which must agree on where the gums lie.
    /// </summary>
    private const float Gape = 22;

    public static Creature Species { get; } = new("Carnotaurus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.32f,
        Height = 1.6f,
        Girth = 0.26f,
        Breadth = 0.75f,
        ChestSize = 0.95f,
        RumpSize = 1.15f,
        NeckLength = 0.36f,
        NeckRise = 32,
        NeckGirth = (0.7f, 0.62f),
        NeckBones = 3,
        SpineBones = 3,
        Skull = 0.22f,
        Muzzle = 0.22f,
        MuzzleGirth = 0.12f,
        HeadPitch = 4,
        Leg = (0.22f, 0.055f),
        ArmLength = 0.16f,
        TailLength = 1.6f,
        TailGirth = 0.23f,
        TailDroop = 3,
        TailBones = 7,
        // Crimson with a near-black back and bands, pale below.
        Coat = Paint.Hex(0xB8382C),
        Back = Paint.Hex(0x5A1A18),
        Belly = Paint.Hex(0xF0D8B8),
        Socks = Paint.Hex(0xA0302A),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x6E2220),
        Nose = Paint.Hex(0x5A1A18),
        Iris = Paint.Hex(0xF4D040),
        EyeSize = 0.13f,
        Speeds = (1.3f, 6),
        Stride = 0.75f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xF0D8B8)),
        Extras = Horned,
        Markings = Stripes(Paint.Hex(0x3A1010), 4),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 4,
        Mass = 22,
        LiesDown = false,
        Looks = new LookRange(10, 6),
    };

    private static void Horned(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // With a count of 0 Spikes returns at once, leaving the back to the studs below; teeth,
        // brows and claws are still made.
        Theropod(sculpt, spikes: 0, 0, Gape);
        foreach (int side in Sides)
        {
            Vector3 brow = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.6f, 0.8f, 0.1f));
            // Horn multiplies this direction by the length, so it must be a unit vector: left at
            // its raw length of about 1.15, the horn would outgrow its 0.242.
            Horn(sculpt, brow, Unit(new Vector3(side, 0.55f, -0.1f)), plan.Skull * 1.1f, plan.Skull * 0.2f);
        }

        // Rows of low studs along the back.
        foreach (float across in (float[])[-1, 1])
        {
            for (int stud = 0; stud < 6; stud++)
            {
                // Dividing by 5 puts the six studs on both ends, from z = 0.424 to -0.424. By
                // BackAt's limits the first three ride on the chest, the fourth on the spine and
                // the last two on the pelvis.
                float z = float.Lerp(plan.Length + plan.Girth * 0.4f, -plan.Length - plan.Girth * 0.4f, stud / 5f);
                (_, string bone) = BackAt(sculpt, z);
                // BackAt's own seat lies on the midline, so only its bone is used; this ray leans
                // about 29 degrees to one side.
                Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z),
                    new Vector3(across * 0.55f, 1, 0));
                sculpt.On(bone, mesh => mesh.Ellipsoid(seat, new Vector3(0.028f, 0.02f, 0.035f), plan.Back, 3),
                    small: true);
            }
        }
    }
}
