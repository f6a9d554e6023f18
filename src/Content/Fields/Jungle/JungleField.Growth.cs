using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The giant trees and their canopy, the light that falls through it, and all that grows beneath.
internal sealed partial class JungleField
{
    private const float CanopyHeight = 30;

    /// <summary>Where down the trail the camera that follows a shot looks up into the trees.</summary>
    private static readonly Vector3 DownTheTrail = new(0, 0, 130);

    /// <summary>How far down the trail the roof closes over it.</summary>
    private const float OpenBeyond = 135;

    private static readonly Paint PaleBark = Paint.Hex(0x8C8A74);
    private static readonly Paint PalmTrunk = Paint.Hex(0x7A6A50);
    private static readonly Paint Frond = Paint.Hex(0x3C8A30);
    private static readonly Paint Liana = Paint.Hex(0x5A5A30);
    private static readonly Foliage Crown = new(Paint.Hex(0x1E5A28), Paint.Hex(0x6CB040), Leaves: 20, LeafSize: 0.9f);

    /// <summary>
    /// The roof's leaves: many and small, so that from beneath it reads as a ceiling of leaves and not as the bare
    /// lumps that carry them.
    /// </summary>
    private static readonly Foliage Roof = Crown with { Leaves = 46, LeafSize = 1.15f };

    private static readonly Foliage FarCrown = Crown with { Leaves = 16, LeafSize = 2.6f };
    private static readonly Foliage Leafy = new(Paint.Hex(0x245E26), Paint.Hex(0x88C040));

    /// <summary>The giants, placed by hand to frame the trail: foot, trunk radius and height.</summary>
    private static readonly (float X, float Z, float Radius, float Height)[] GiantTrees =
    [
        (-7, 24, 1.1f, 34), (9.6f, 31, 1.3f, 36), (-12, 46, 1.2f, 33), (14, 58, 1.4f, 35), (-14, 78, 1.3f, 34),
        (16, 96, 1.5f, 36), (-18, 118, 1.4f, 33), (19, 140, 1.5f, 35), (-22, 30, 1.4f, 32), (24, 44, 1.4f, 34),
        (-28, 62, 1.5f, 33), (30, 76, 1.5f, 35), (-14, 8, 1.3f, 32), (15, 12, 1.3f, 33), (-4, -12, 1.2f, 32),
        (10, -18, 1.3f, 33),
    ];

    /// <summary>Where the sun comes through the canopy and falls on the trail.</summary>
    private static readonly Vector2[] Gaps = [new(-2, 40), new(3, 64), new(-5, 92), new(4, 120), new(8, 26), new(-9, 150)];

    private void Giants(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach ((float x, float z, float radius, float height) in GiantTrees)
            Giant(scenery, On(x, z), radius, height);
        foreach (Vector3 foot in Scatter(dice, 120, 30, 170, degrees: 75))
        {
            if (OutsideClearing(foot.X, foot.Z) > 5)
                Giant(scenery, foot, dice.Range(0.8f, 1.3f), dice.Range(26, 34));
        }

        // Behind the stand the forest closes in again.
        foreach (Vector3 foot in Scatter(dice, 60, 16, 110, degrees: 178))
        {
            if (foot.Z < -6)
                Giant(scenery, foot, dice.Range(0.8f, 1.3f), dice.Range(26, 34));
        }
    }

    /// <summary>A straight pale trunk on fins of root, that branches only at the canopy.</summary>
    private static void Giant(Scenery scenery, Vector3 foot, float radius, float height)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        bool near = foot.Length() < 60;
        // The camera that follows a shot down the trail passes under the crowns near its end, so those keep their
        // leaves as the stand's near ones do.
        bool overhead = Vector3.Distance(foot, DownTheTrail) < 45;
        int first = mesh.VertexCount;
        mesh.Sweep(PaleBark * 0.8f, new SweepStyle(Sides: near ? 9 : 6, Steps: 1, Tip: PaleBark),
            new(foot - Vector3.Up * 0.5f, radius * 1.3f), new(foot + Vector3.Up * 3, radius),
            new(foot + new Vector3(dice.Spread(0.6f), height * 0.5f, dice.Spread(0.6f)), radius * 0.8f),
            new(foot + new Vector3(dice.Spread(1), height * 0.92f, dice.Spread(1)), radius * 0.6f));
        mesh.Repaint((at, normal, paint) =>
            at.Y < foot.Y + 4 + Noise.Smooth(normal.X * 3, normal.Z * 3) * 4
                ? Paint.Mix(paint, DeepMoss, 0.6f)
                : paint * (0.75f + 0.4f * Noise.Smooth(normal.X * 3 + normal.Z * 2, at.Y * 0.3f)),
            first);

        int fins = near ? 5 : 3;
        float turn = dice.Range(0, MathF.Tau);
        for (int fin = 0; fin < fins; fin++)
        {
            Vector3 outwards = Around(turn + fin * MathF.Tau / fins);
            mesh.Sweep(PaleBark * 0.7f, new SweepStyle(Sides: 4, Steps: 1), new(foot + Vector3.Up * 3.5f, radius * 0.35f),
                new(foot + outwards * radius * 1.4f + Vector3.Up * 1, radius * 0.3f),
                new(foot + outwards * radius * 2.8f - Vector3.Up * 0.2f, radius * 0.12f));
        }

        Vector3 top = foot + Vector3.Up * height;
        int clumps = near ? 5 : 3;
        Foliage leaves = near || overhead ? Crown : Crown with { Leaves = 8, LeafSize = 1.4f };
        for (int clump = 0; clump < clumps; clump++)
        {
            Vector3 centre = top + Around(turn + clump * 2.4f) * dice.Range(2, 5) + Vector3.Up * dice.Spread(1.5f);
            mesh.Clump(scenery.Thin, dice, centre, dice.Range(3.5f, 5), leaves);
        }

        scenery.Trunk(foot, radius * 2, height * 0.7f);
    }

    /// <summary>
    /// The roof of leaves over the trail, high enough to leave the shots clear. Its clumps shade the floor, and its
    /// gaps open where the sun's shafts leave it, up the sun's way from where they fall, so that the light that comes
    /// through lies on the trail at the shafts' feet.
    /// </summary>
    private void Canopy(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Vector2[] holes = [.. Gaps.Select(gap => gap + UpTheSun(gap))];
        // Fewer and larger clumps than a crown's: each is an occluder of the bake as well as a caster.
        for (float z = -30; z < 175; z += dice.Range(7, 10))
        {
            for (float x = -22; x < 22; x += dice.Range(8, 11))
            {
                // Towards the lane's end the roof leaves the trail open to the sky, so that the camera that follows
                // a shot looks on to the sunlit ruin and not into the underside of a crown.
                if (holes.Any(hole => Vector2.Distance(hole, new Vector2(x, z)) < 9) || z > OpenBeyond)
                    continue;

                var centre = new Vector3(x, RoofAt(z) + dice.Spread(3), z);
                scenery.Solid.Clump(scenery.Thin, dice, centre, dice.Range(5.5f, 7.5f), Roof);
            }
        }
    }

    /// <summary>
    /// The roof's height over a distance down the trail: it climbs beyond the lane's middle, as the giants there stand
    /// on higher ground, so that the camera that follows a shot passes well beneath it.
    /// </summary>
    private static float RoofAt(float z) => CanopyHeight + MathF.Abs(z) * 0.04f + Ramp(60, 130, z) * 8;

    /// <summary>How far up the sun's way from a gap on the floor the roof's hole over it lies.</summary>
    private Vector2 UpTheSun(Vector2 gap)
    {
        Vector3 toSun = Lighting.ToSun;
        return new Vector2(toSun.X, toSun.Z) * ((RoofAt(gap.Y) - GroundHeight(gap.X, gap.Y)) / toSun.Y);
    }

    private void Palms(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Height)[] placed =
            [(-4.6f, 16, 6.5f), (5.4f, 20, 7.5f), (-8.6f, 36, 8), (9, 44, 6.5f), (-11, 64, 9), (12.5f, 82, 8)];
        foreach ((float x, float z, float height) in placed)
            Palm(scenery, On(x, z), height);
        foreach (Vector3 foot in Scatter(dice, 40, 14, 120, degrees: 70))
        {
            if (OutsideClearing(foot.X, foot.Z) > 2)
                Palm(scenery, foot, dice.Range(5, 10));
        }
    }

    /// <summary>A slender palm that leans a little, with a head of drooping fronds.</summary>
    private static void Palm(Scenery scenery, Vector3 foot, float height)
    {
        Dice dice = scenery.Dice;
        var lean = new Vector3(dice.Spread(0.15f), 0, dice.Spread(0.15f)) * height;
        Vector3 head = foot + Vector3.Up * height + lean;
        scenery.Solid.Sweep(PalmTrunk, new SweepStyle(Sides: 5, Steps: 2), new(foot - Vector3.Up * 0.2f, 0.2f),
            new(foot + Vector3.Up * height * 0.5f + lean * 0.3f, 0.15f), new(head, 0.12f));
        scenery.Thin.Rosette(dice, head, height * 0.45f, leaves: foot.Length() < 50 ? 10 : 6, droop: 0.9f,
            Frond * dice.Vary(0.15f));
        scenery.Trunk(foot, 0.3f, height);
    }

    /// <summary>Ferns and broad-leaved plants along the trail's sides and in the foreground.</summary>
    private void Ferns(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 480, 5, 70, degrees: 62))
        {
            float outside = OutsideClearing(foot.X, foot.Z);
            bool inView = foot.Z > 8 && MathF.Abs(foot.X) < foot.Z * 0.18f;
            if (outside < -1.5f || (inView && outside < 1))
                continue;

            float size = dice.Range(0.8f, 1.8f) + MathF.Max(0, outside) * 0.05f;
            if (dice.Chance(0.3f))
                scenery.Thin.Rosette(dice, foot, size * 1.2f, leaves: 6, droop: 0.25f, Paint.Hex(0x4C9A38) * dice.Vary(0.15f));
            else
                scenery.Thin.Rosette(dice, foot, size, leaves: foot.Length() < 30 ? 7 : 5, droop: 0.6f, Frond * dice.Vary(0.2f));
        }

        // Tree ferns: a short trunk under a wide crown of fronds.
        foreach (Vector3 foot in Scatter(dice, 26, 10, 80, degrees: 62))
        {
            if (OutsideClearing(foot.X, foot.Z) < 1.5f)
                continue;

            float height = dice.Range(2.2f, 3.6f);
            scenery.Solid.Sweep(Loam, new SweepStyle(Sides: 5, Steps: 1), new(foot, 0.2f), new(foot + Vector3.Up * height, 0.16f));
            scenery.Thin.Rosette(dice, foot + Vector3.Up * height, 2.4f, leaves: 10, droop: 0.55f, Frond * 1.15f);
        }
    }

    /// <summary>Bushes and leafy saplings that fill the space between the giants.</summary>
    private void Undergrowth(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 180, 14, 160, degrees: 72))
        {
            float outside = OutsideClearing(foot.X, foot.Z);
            if (outside < 2 || InWayOut(foot.X, foot.Z))
                continue;
            if (dice.Chance(0.2f))
                Palm(scenery, foot, dice.Range(6, 11));
            else
                scenery.Shrub(foot, dice.Range(1.4f, 2.6f) + outside * 0.04f, Leafy);
        }

        foreach (Vector3 foot in Scatter(dice, 40, 6, 40, degrees: 170))
        {
            if (foot.Z < 0 || MathF.Abs(foot.X) > foot.Z * 0.5f + 5)
                scenery.Shrub(foot, dice.Range(1.5f, 2.5f), Leafy);
        }
    }

    /// <summary>Lianas slung between the giants, and vines that hang from the canopy.</summary>
    private void Vines(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (int i = 0; i + 1 < GiantTrees.Length; i++)
        {
            (float x, float z, _, float height) = GiantTrees[i];
            (float nextX, float nextZ, _, _) = GiantTrees[(i + 2) % GiantTrees.Length];
            if (MathF.Sign(x) == MathF.Sign(nextX) && MathF.Abs(z - nextZ) < 40)
            {
                scenery.Solid.Cord(On(x, z) + Vector3.Up * height * 0.6f, On(nextX, nextZ) + Vector3.Up * height * 0.45f,
                    sag: 5, radius: 0.1f, Liana);
            }
        }

        foreach ((float x, float z, float radius, float height) in GiantTrees.Where(tree => tree.Z is > 0 and < 100))
        {
            for (int vine = 0; vine < 4; vine++)
            {
                Vector3 hook = On(x, z) + Around(dice.Range(0, MathF.Tau)) * (radius + dice.Range(0.5f, 3))
                    + Vector3.Up * (height * 0.75f);
                Vector3 end = hook with { Y = dice.Range(6, 14) };
                scenery.Thin.Sweep(Liana * 1.3f, new SweepStyle(Sides: 3, Steps: 1), new(hook, 0.05f),
                    new(Vector3.Lerp(hook, end, 0.5f) + dice.Direction() * 0.4f, 0.05f), new(end, 0.03f));
                scenery.Thin.Clump(scenery.Thin, dice, end, 0.4f, Leafy with { Leaves = 8, LeafSize = 0.2f });
            }
        }
    }

    /// <summary>
    /// Shafts of sun through the canopy's gaps: broad, faint beams that add to what lies behind them. Each is a fan of
    /// sheets whose light dies away smoothly to every edge, so that it has no outline: it fades in below the leaves,
    /// is brightest a little under them, and thins out towards the floor. The fan is drawn as the one sheet that faces
    /// the eye, which adds the light of them all.
    /// </summary>
    private void Shafts(Scenery scenery)
    {
        // As many sheets as the beam shader allows for a fan.
        const int Sheets = 5, Across = 3;
        float[] down = [0, 1, 0.55f, 0.12f];
        var mesh = new MeshBuilder();
        // The paint is linear and the beams add to the picture after it is made gamma: a sheet adds what this gives
        // once raised to 1/2.2, a few hundredths at its brightest.
        Paint glow = new(new Vector3(0.0021f, 0.0021f, 0.0011f));
        foreach (Vector2 gap in Gaps)
        {
            Vector3 floor = On(gap.X, gap.Y);
            Vector3 top = floor + new Vector3(UpTheSun(gap).X, RoofAt(gap.Y) - floor.Y, UpTheSun(gap).Y);
            float width = 2.4f + gap.Y * 0.012f;
            mesh.Grid(down.Length - 1, Across, (step, column) =>
            {
                float share = step / (float)(down.Length - 1);
                float side = column / (float)Across * 2 - 1;
                float halfWidth = width * float.Lerp(1.5f, 1, share);
                int corner = mesh.Add(Vector3.Lerp(top, floor, share) + Around(0) * side * halfWidth, top - floor,
                    glow * MathF.Pow(down[step], 2.2f));
                ref Vertex vertex = ref mesh.Vertices[corner];
                (vertex.Openness, vertex.Gloss, vertex.Extra) = (side, halfWidth, Sheets);
            });
        }

        var light = new Material(Shading.Beam) { Blend = Blend.Additive, TwoSided = true };
        scenery.TurningPieces.Add(new("shafts", mesh, light, Vector3.Zero));
    }

    /// <summary>The floor's clutter: a mossy fallen trunk by the stand, stones and broken columns along the trail.</summary>
    private void Floor(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        scenery.Platform();
        scenery.Solid.Log(On(-9, 12) + Vector3.Up * 0.4f, On(-3.6f, 10.4f) + Vector3.Up * 0.5f, 0.6f, PaleBark * 0.6f);
        scenery.Solid.Log(On(8.4f, 38) + Vector3.Up * 0.3f, On(12.5f, 41) + Vector3.Up * 0.3f, 0.5f, PaleBark * 0.55f);
        foreach (Vector3 foot in Scatter(dice, 40, 8, 120, degrees: 60))
        {
            if (OutsideClearing(foot.X, foot.Z) > 1.5f)
                scenery.Boulder(foot, dice.Range(0.3f, 1.1f), Moss);
        }

        foreach (Vector3 foot in Scatter(dice, 700, 5, 36, degrees: 56))
        {
            if (Noise.Smooth(foot.X * 0.6f, foot.Z * 0.5f) > 0.5f)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.15f, 0.35f), 0.05f + foot.Length() * 0.002f, DeepMoss * 1.3f);
        }

        // Fronds that lean into the view's lower corners.
        foreach ((float x, float z, float size) in ((float, float, float)[])[(-3.4f, 9, 2.4f), (3.6f, 9.5f, 2.6f), (-2.6f, 12, 1.6f),
                     (4.2f, 14, 1.8f), (-4.4f, 15, 2), (2.8f, 7.6f, 1.8f)])
            scenery.Thin.Rosette(dice, On(x, z), size, leaves: 11, droop: 0.55f, Frond * dice.Vary(0.15f));

        // Down the trail only enough for the camera that follows a shot to fly over.
        for (int i = 0; i < 360; i++)
        {
            float z = dice.Range(40, LaneEnd + 8);
            Vector3 foot = On(dice.Spread(6 + z * 0.08f), z);
            scenery.Thin.Tuft(dice, foot, dice.Range(0.3f, 0.6f), 0.14f, Moss, blades: 4);
        }
    }

    private static bool InWayOut(float x, float z) => Camp.InWayOut(Escapes, x, z);
}
