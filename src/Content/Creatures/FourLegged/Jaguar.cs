using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The jaguar of the jungle: heavy-set and golden, with black rosettes, a broad head and a long tail.</summary>
public static class Jaguar
{
    /// <summary>The rosettes sit one in each cell of a grid this wide, at life size.</summary>
    private const float Cell = 0.1f;

    private static readonly Paint Pale = Paint.Hex(0xF6EEDC);
    private static readonly Paint Black = Paint.Hex(0x1E1610);

    public static Creature Species { get; } = new("Jaguar", new FourLegs
    {
        Length = 0.36f,
        Height = 0.74f,
        Girth = 0.18f,
        Breadth = 1.0f,
        ChestSize = 1.15f,
        RumpSize = 1.0f,
        NeckLength = 0.18f,
        NeckRise = 15,
        NeckGirth = (0.9f, 0.74f),
        Skull = 0.12f,
        Muzzle = 0.075f,
        MuzzleGirth = 0.056f,
        HeadPitch = 10,
        Leg = (0.095f, 0.04f),
        TailLength = 0.55f,
        TailGirth = 0.045f,
        TailDroop = 55,
        TailBones = 3,
        // Deep gold, warmer than any leaf of the jungle.
        Coat = Paint.Hex(0xE09A3A),
        Back = Paint.Hex(0xC07C28),
        Belly = Pale,
        Socks = Paint.Hex(0xD8963C),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0xD8963C),
        Paws = true,
        Nose = Paint.Hex(0xA86A5A),
        Iris = Paint.Hex(0xE8C040),
        EyeSize = 0.15f,
        Speeds = (1.2f, 8),
        Stride = 0.42f,
        Extras = Ears,
        Markings = Rosettes,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 5,
        Mass = 9,
    };

    /// <summary>
    /// Rosettes, one to a cell of a jittered grid: a soft black blot round a darker gold middle, which from the stand
    /// reads as a ring; plain spots on the head, the legs and the pale belly.
    /// </summary>
    private static Paint Rosettes(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        (float nearest, float size) = Nearest(at);
        float reach = nearest / Cell / size;
        bool plain = at.Z > plan.NeckBase.Z + 0.05f || at.Y < plan.HipHeight * 0.7f || normal.Y < -0.6f;
        float mark = Ramp(plain ? 0.4f : 0.52f, plain ? 0.28f : 0.38f, reach);
        float middle = plain ? 0 : Ramp(0.3f, 0.16f, reach);
        return Paint.Mix(Paint.Mix(paint, Black, mark * 0.95f), paint * 0.72f, middle);
    }

    /// <summary>How far the nearest rosette's centre is, and how large that rosette is.</summary>
    private static (float Distance, float Size) Nearest(Vector3 at)
    {
        Vector3 cell = at / Cell;
        Vector3 floor = new(MathF.Floor(cell.X), MathF.Floor(cell.Y), MathF.Floor(cell.Z));
        (float best, float size) = (float.MaxValue, 1);
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    Vector3 corner = floor + new Vector3(x, y, z);
                    uint hash = (uint)((int)corner.X * 73856093 ^ (int)corner.Y * 19349663 ^ (int)corner.Z * 83492791);
                    Vector3 jitter = new((hash & 255) / 255f, (hash >> 8 & 255) / 255f, (hash >> 16 & 255) / 255f);
                    float distance = Vector3.Distance(cell, corner + jitter) * Cell;
                    if (distance < best)
                        (best, size) = (distance, 0.8f + (hash >> 24 & 255) / 255f * 0.4f);
                }
            }
        }

        return (best, size);
    }

    /// <summary>Small round ears, black behind with a pale spot.</summary>
    private static void Ears(Sculpt sculpt) => Features.Ears(sculpt, 0.06f, 0.055f, 35, 10, Black, Pale);
}
