using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The trees round the pool, which its water mirrors, and what grows and lies on its banks.
internal sealed partial class PoolField
{
    /// <summary>
    /// The eye that the water's mirror is painted for: lower than the stand's, so that the banks and trees show in it
    /// as a painter would set them, not only the sky that the stand's steep glance meets.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.4f, 0);

    /// <summary>How far the mirror looks, and the height above which it meets nothing but sky.</summary>
    private const float MirrorReach = 190;

    private const float TallestMirrored = 16;

    private readonly System.Collections.Concurrent.ConcurrentDictionary<(int, int), Paint> MirrorCache = new();

    private static readonly Paint FeverBark = Paint.Hex(0xB8B468);
    private static readonly Paint AcaciaBark = Paint.Hex(0x5A4434);
    private static readonly Paint Granite = Paint.Hex(0xB09C8C);
    private static readonly Paint Reed = Paint.Hex(0x7C9A3C);
    private static readonly Foliage FeverLeaves = new(Paint.Hex(0x4E8030), Paint.Hex(0xC0D460));
    private static readonly Foliage Umbrella = new(Paint.Hex(0x3A6428), Paint.Hex(0x9CB448));

    /// <summary>The trees that stand by the water, placed by hand: foot, height and how far the crown spreads.</summary>
    private static readonly (Vector3 Foot, float Height, float Spread, bool Fever)[] ByTheWater =
    [
        (new(-13, 0, 29), 13, 7, true), (new(12.5f, 0, 31), 12, 6.5f, true), (new(-20, 0, 36), 11, 6, false),
        (new(19, 0, 41), 10, 6.5f, false), (new(-31, 0, 24), 14, 7.5f, true), (new(28, 0, 22), 12, 7, true),
        (new(-16, 0, 58), 9, 6, false), (new(16, 0, 66), 9, 6, false), (new(-24, 0, 84), 10, 7, false),
        (new(22, 0, 110), 9, 6, false), (new(-36, 0, 12), 13, 7, true), (new(34, 0, 8), 12, 7, true),
    ];

    /// <summary>The lone trees out on the grass, laid out before any step of the dressing, which the water mirrors.</summary>
    private readonly Lazy<(Vector3 Foot, float Height, float Spread)[]> LoneTrees;

    /// <summary>The crowns and trunks that the water mirrors: their middle, half sizes and the paint they show.</summary>
    private readonly Lazy<(Vector3 Centre, Vector3 Radii, Paint Paint)[]> Mirrors;

    private PoolField()
    {
        LoneTrees = new(() =>
        [
            .. Scatter(new Dice(17), 120, 60, 240, degrees: 70)
                .Where(foot => OutsideClearing(foot.X, foot.Z) > 6 && !InWayOut(foot.X, foot.Z))
                .Select(foot => (foot, 6 + Noise.Hash((int)foot.X, (int)foot.Z) * 3, 5 + Noise.Hash((int)foot.Z, 3) * 3)),
        ]);
        Mirrors = new(() =>
        [
            .. ByTheWater.Select(tree => (On(tree.Foot.X, tree.Foot.Z), tree.Height, tree.Spread, tree.Fever))
                .Concat(LoneTrees.Value.Select(tree => (tree.Foot, tree.Height, tree.Spread, Fever: false)))
                .SelectMany(tree => (IEnumerable<(Vector3, Vector3, Paint)>)
                [
                    (tree.Item1 + Vector3.Up * tree.Height * 0.88f, new Vector3(tree.Spread * 0.85f, tree.Height * 0.14f, tree.Spread * 0.85f),
                        (tree.Fever ? FeverLeaves : Umbrella).Shade),
                    (tree.Item1 + Vector3.Up * tree.Height * 0.4f, new Vector3(0.3f, tree.Height * 0.45f, 0.3f) * (tree.Height / 10),
                        tree.Fever ? FeverBark : AcaciaBark),
                ]),
            (new Vector3(-6.5f, 11.4f, 28.6f), new Vector3(4.5f, 1.6f, 3.5f), FeverLeaves.Shade),
            (On(-7.4f, 27.4f) + Vector3.Up * 4.5f, new Vector3(0.5f, 5, 0.5f), FeverBark),
            (On(-24, 120) + Vector3.Up * 5, new Vector3(3.2f, 6, 3.2f), Paint.Hex(0xA89080)),
            (On(29, 94) + Vector3.Up * 2, new Vector3(7, 4, 5), Granite),
        ]);
    }

    /// <summary>
    /// The pool as the stand sees it: its own colour, and what lies along the ray that the surface turns up from the
    /// eye, a crown, the bank or the sky, the more of it the lower the glance.
    /// </summary>
    private Paint Mirrored(Vector3 point, Paint water)
    {
        // Neighbouring facets share their corners, so each corner's look is worked out once.
        (int, int) key = ((int)MathF.Round(point.X * 8), (int)MathF.Round(point.Z * 8));
        Paint seen = MirrorCache.GetOrAdd(key, _ => SeenInWater(point, water));
        float glance = 1 - MathF.Abs(Unit(point - Eye).Y);
        return Paint.Mix(water, seen, 0.35f + 0.45f * glance * glance * glance * glance);
    }

    /// <summary>What the ray that the surface turns up from the eye meets: a crown or trunk, the bank, or the sky.</summary>
    private Paint SeenInWater(Vector3 point, Paint water)
    {
        Vector3 down = Unit(point - Eye);
        Vector3 up = down with { Y = -down.Y };

        // Only what lies near the ray's bearing can be met on it.
        float bearing = MathF.Atan2(up.X, up.Z);
        (Vector3 Centre, Vector3 Radii, Paint Paint)[] near =
        [
            .. Mirrors.Value.Where(mirror =>
            {
                Vector3 offset = mirror.Centre - point;
                float across = MathF.Abs(MathF.Sin(MathF.Atan2(offset.X, offset.Z) - bearing)) * float.Hypot(offset.X, offset.Z);
                return across < mirror.Radii.X + 0.5f && offset.X * up.X + offset.Z * up.Z > 0;
            }),
        ];
        float step = 0.4f;
        for (float along = 0.3f; along < MirrorReach; along += step, step *= 1.06f)
        {
            Vector3 at = point + up * along;
            if (at.Y > TallestMirrored)
                break;
            if (Array.FindIndex(near, mirror => ((at - mirror.Centre) / mirror.Radii).LengthSquared() < 1) is >= 0 and int hit)
                return near[hit].Paint * 0.55f;
            if (at.Y < GroundHeight(at.X, at.Z))
                return Paint.Mix(GroundPaint(at, Vector3.Up), water, 0.45f) * 0.6f;
        }

        // The sky that a pool gives back is the blue overhead, deepened a little by the water's own colour; the pale
        // band at the horizon shows only in the lowest glances, far across.
        Colour sky = Colour.Mix(Lighting.MidSky, Lighting.Zenith, Ramp(0.05f, 0.45f, up.Y));
        return Paint.Mix(new Paint(sky.Linear), water, 0.25f);
    }

    private void FeverTrees(Scenery scenery)
    {
        foreach ((Vector3 foot, float height, float spread, bool fever) in ByTheWater)
        {
            Vector3 ground = On(foot.X, foot.Z);
            if (fever)
                Acacia(scenery, ground, height, spread, FeverBark, FeverLeaves);
        }

        // The old fever tree whose trunk and boughs frame the view on the left.
        MeshBuilder mesh = scenery.Solid;
        Vector3 root = On(-7.4f, 27.4f);
        mesh.Sweep(FeverBark * 0.8f, new SweepStyle(Sides: 9, Steps: 3, Tip: FeverBark), new(root - Vector3.Up * 0.3f, 0.7f),
            new(root + new Vector3(0, 1, 0), 0.45f), new(root + new Vector3(0.3f, 5, 0.2f), 0.36f),
            new(root + new Vector3(0.6f, 8.5f, 0.3f), 0.26f));
        foreach (Vector3 tip in (Vector3[])[new(3.6f, 10.5f, 1), new(-2.8f, 10.2f, 0.6f), new(0.8f, 11.5f, 2.4f)])
        {
            mesh.Sweep(FeverBark, new SweepStyle(Sides: 5, Steps: 2), new(root + new Vector3(0.5f, 7.5f, 0.3f), 0.2f),
                new(root + tip * new Vector3(0.6f, 0.9f, 0.6f), 0.13f), new(root + tip, 0.06f));
        }

        Foliage leaves = FeverLeaves with { Leaves = 80, LeafSize = 0.26f };
        foreach (Knot clump in (Knot[])
                 [
                     new(3.6f, 10.8f, 1, 1.5f), new(1.8f, 11.4f, 0.4f, 1.6f), new(-0.4f, 11, -0.4f, 1.5f),
                     new(-2.8f, 10.4f, 0.6f, 1.4f), new(0.8f, 11.9f, 2.4f, 1.5f), new(2.6f, 11.7f, 2.8f, 1.3f),
                     new(-1.6f, 11.8f, 2, 1.4f), new(4.6f, 11.2f, 2.6f, 1.2f),
                 ])
            mesh.Clump(scenery.Thin, scenery.Dice, root + clump.Position, clump.Radius, leaves);
        scenery.Trunk(root, 0.8f, 9);
    }

    private void Acacias(Scenery scenery)
    {
        foreach ((Vector3 foot, float height, float spread, bool fever) in ByTheWater)
        {
            if (!fever)
                Acacia(scenery, On(foot.X, foot.Z), height, spread, AcaciaBark, Umbrella);
        }
    }

    /// <summary>A flat-topped tree: a short trunk that forks into boughs under a wide, thin crown.</summary>
    private static void Acacia(
        Scenery scenery, Vector3 foot, float height, float spread, Paint? bark = null, Foliage? foliage = null)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        Paint wood = bark ?? AcaciaBark;
        float distance = foot.Length();
        bool near = distance < 80;
        Foliage leaves = (foliage ?? Umbrella) with
        {
            Leaves = (int)Math.Clamp(1500 / distance, 5, 34),
            LeafSize = 0.3f + distance * 0.006f,
        };

        Vector3 fork = foot + new Vector3(dice.Spread(0.6f), height * 0.42f, dice.Spread(0.6f));
        mesh.Sweep(wood * 0.8f, new SweepStyle(Sides: near ? 6 : 4, Steps: 1, Tip: wood),
            new(foot - Vector3.Up * 0.2f, height * 0.05f), new(foot + Vector3.Up * height * 0.2f, height * 0.035f),
            new(fork, height * 0.03f));
        float turn = dice.Range(0, MathF.Tau);
        int boughs = near ? 4 : 3;
        for (int bough = 0; bough < boughs; bough++)
        {
            Vector3 outwards = Around(turn + bough * MathF.Tau / boughs + dice.Spread(0.3f));
            Vector3 tip = foot + Vector3.Up * height * 0.84f + outwards * spread * 0.6f;
            Vector3 elbow = Vector3.Lerp(fork, tip, 0.5f) + outwards * spread * 0.1f;
            mesh.Sweep(wood, new SweepStyle(Sides: 4, Steps: 1),
                new(fork, height * 0.022f), new(elbow, height * 0.015f), new(tip, height * 0.008f));
        }

        int clumps = near ? 8 : 4;
        for (int clump = 0; clump < clumps; clump++)
        {
            float reach = spread * MathF.Sqrt((clump + 0.5f) / clumps) * 0.8f;
            Vector3 centre = foot + Around(turn + clump * 2.4f) * reach
                + Vector3.Up * (height * 0.9f - reach * 0.08f + dice.Spread(0.2f));
            mesh.Clump(scenery.Thin, dice, centre, spread * (near ? 0.32f : 0.45f), leaves);
        }

        scenery.Trunk(foot, height * 0.06f, height * 0.45f);
    }

    /// <summary>The great bottle-trunked baobab on the left of the far grass, the field's landmark.</summary>
    private void Baobab(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        Paint bark = Paint.Hex(0xA89080);
        Vector3 foot = On(-24, 120);
        int first = mesh.VertexCount;
        mesh.Lathe(foot - Vector3.Up * 0.5f, Vector3.Up, 12, bark, (0, 3.2f), (2, 3.4f), (5, 3.1f), (8.5f, 2.4f),
            (10.5f, 1.6f), (11.2f, 0));
        mesh.Repaint((at, normal, paint) => paint * (0.8f + 0.35f * Noise.Smooth(normal.X * 5 + normal.Z * 4, at.Y * 0.8f)),
            first);
        for (int bough = 0; bough < 7; bough++)
        {
            Vector3 outwards = Around(bough * 0.9f + dice.Spread(0.2f));
            Vector3 from = foot + Vector3.Up * 10.2f + outwards * 0.8f;
            Vector3 tip = from + outwards * dice.Range(3, 4.5f) + Vector3.Up * dice.Range(1.5f, 3);
            mesh.Sweep(bark, new SweepStyle(Sides: 5, Steps: 2), new(from, 0.55f), new(Vector3.Lerp(from, tip, 0.5f) + Vector3.Up * 0.4f, 0.35f),
                new(tip, 0.12f));
            mesh.Clump(scenery.Thin, dice, tip + Vector3.Up * 0.5f, 1.3f, Umbrella with { Leaves = 14, LeafSize = 0.7f });
        }

        scenery.Trunk(foot, 5.5f, 10);
    }

    /// <summary>A heap of rounded granite boulders out on the grass on the right.</summary>
    private void Kopje(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Radius)[] heap =
        [
            (27, 92, 4.2f), (32, 97, 3.6f), (24, 98, 2.6f), (29, 89, 2.2f), (34, 91, 2.8f), (30, 95, 2.4f),
            (-30, 150, 3.4f), (-26, 154, 2.4f), (40, 160, 4), (45, 156, 3),
        ];
        foreach ((float x, float z, float radius) in heap)
        {
            Vector3 foot = On(x, z) + Vector3.Up * (radius > 3 ? 0 : 2.6f * dice.Next());
            scenery.Boulder(foot, radius, stone: Granite);
        }

        (float X, float Z, float Radius)[] stones =
        [
            (-4.2f, 27.5f, 0.6f), (6.4f, 26.8f, 0.5f), (9, 24, 0.9f), (-10.6f, 25.5f, 1.1f), (11.5f, 11, 0.8f),
            (-9, 9, 0.7f), (3.4f, 8.2f, 0.4f),
        ];
        foreach ((float x, float z, float radius) in stones)
            scenery.Boulder(On(x, z), radius, stone: Granite);

        // A termite mound on the right of the lane.
        Vector3 mound = On(12, 54);
        scenery.Solid.Lathe(mound - Vector3.Up * 0.3f, Vector3.Up, 8, RedEarth, (0, 1.3f), (1, 1.1f), (2.4f, 0.6f),
            (3.6f, 0.25f), (3.9f, 0));
        scenery.Obstruct(mound, new Vector3(1.8f, 3.6f, 1.8f), EnvMaterials.sand);
    }

    private void Grass(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 3600, 6, 48, degrees: 58).Concat(Scatter(dice, 260, 3, 20)))
        {
            float fromPool = FromPool(foot.X, foot.Z);
            if (fromPool < 1.14f || Noise.Smooth(foot.X * 0.5f, foot.Z * 0.4f) < 0.3f)
                continue;

            float height = dice.Range(0.35f, 0.8f) * (fromPool < 1.5f ? 0.8f : 1);
            scenery.Thin.Tuft(dice, foot, height, 0.05f + foot.Length() * 0.0022f, Grassland(foot) * 0.95f);
        }

        // Down the lane, enough for the camera that follows a shot to fly over grass and not a bare slope.
        for (int i = 0; i < 1300; i++)
        {
            float z = dice.Range(40, LaneEnd + 30);
            Vector3 foot = On(dice.Spread(7 + z * 0.09f), z);
            scenery.Thin.Tuft(dice, foot, dice.Range(0.5f, 0.9f), 0.16f, Grassland(foot), blades: 4);
        }
    }

    /// <summary>Reed beds and papyrus round the shore, thickest at the corners of the view and in the pool's arm.</summary>
    private void Reeds(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 2600, 6, 60, degrees: 80))
        {
            float fromPool = FromPool(foot.X, foot.Z);
            bool lane = foot.Z > 22 && MathF.Abs(foot.X) < 7 + foot.Z * 0.1f;
            bool inView = foot.Z > 5 && MathF.Abs(foot.X) < foot.Z * 0.2f;
            if (fromPool is < 0.9f or > 1.12f || lane || (inView && dice.Chance(0.8f)))
                continue;

            float height = dice.Range(1, 2.1f);
            scenery.Thin.Tuft(dice, foot with { Y = MathF.Max(foot.Y, WaterLevel) }, height,
                0.04f + foot.Length() * 0.0015f, Reed * dice.Vary(0.15f), blades: 6);
            if (dice.Chance(0.08f) && foot.Length() < 40 && !inView)
                Papyrus(scenery, foot with { Y = MathF.Max(foot.Y, WaterLevel) }, height * 1.3f);
        }
    }

    private static void Papyrus(Scenery scenery, Vector3 foot, float height)
    {
        Dice dice = scenery.Dice;
        Vector3 head = foot + new Vector3(dice.Spread(0.3f), height, dice.Spread(0.3f));
        scenery.Thin.Sweep(Reed * 0.8f, new SweepStyle(Sides: 3, Steps: 1), new(foot, 0.03f), new(head, 0.015f));
        scenery.Thin.Rosette(dice, head, 0.45f, leaves: 9, droop: 0.5f, Paint.Hex(0x8CB040));
    }

    /// <summary>Lily pads in the still water along the shores, a few of them in flower.</summary>
    private void Lilies(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Paint pad = Paint.Hex(0x4C8A34);
        Paint[] blooms = [Paint.Hex(0xFFD0E0), Paints.White, Paint.Hex(0xF4A0C0)];
        foreach (Vector3 bed in Scatter(dice, 14, 9, 30, degrees: 70))
        {
            for (int i = 0; i < 6; i++)
            {
                float x = bed.X + dice.Spread(1.6f), z = bed.Z + dice.Spread(1.2f);
                float fromPool = FromPool(x, z);
                if (fromPool is < 0.45f or > 0.9f)
                    continue;

                var centre = new Vector3(x, WaterLevel + 0.02f, z);
                float radius = dice.Range(0.25f, 0.42f);
                scenery.Solid.Disc(centre, Vector3.Up, radius, 7, pad * dice.Vary(0.15f));
                if (dice.Chance(0.25f))
                    scenery.Thin.Flower(dice, centre + Vector3.Up * -0.3f, radius * 0.45f, dice.Pick(blooms));
            }
        }
    }

    /// <summary>The stand's own bank: the deck and the drift logs, one of them half in the water.</summary>
    private void NearBank(Scenery scenery)
    {
        scenery.Platform();
        scenery.Solid.Log(On(7.5f, 10.5f) + Vector3.Up * 0.2f, new Vector3(4.6f, WaterLevel + 0.1f, 12.4f), 0.38f,
            Paint.Hex(0x8A7664));
        scenery.Solid.Log(On(-15, 31) + Vector3.Up * 0.3f, On(-9.5f, 33.5f) + Vector3.Up * 0.3f, 0.45f,
            Paint.Hex(0x8A7664));
    }
}
