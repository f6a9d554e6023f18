using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The camp round the range: the firing point, the vehicles, the tents, the wall, the tower and the woods.</summary>
internal sealed partial class MilitaryField
{
    private static readonly Paint Olive = Paint.Hex(0x5C6238);
    private static readonly Paint Roof = Paint.Hex(0x4A4E34);
    private static readonly Paint Banner = Paint.Hex(0xB83A2C);

    /// <summary>The sandbagged firing point round the stand, low enough to shoot over, with ammunition boxes.</summary>
    private void FiringPoint(Scenery scenery)
    {
        scenery.Platform();
        foreach (int side in Sides)
        {
            scenery.Sandbags(new Vector3(side * 1.2f, GroundHeight(side * 1.2f, 3.6f), 3.6f),
                new Vector3(side * 4.6f, GroundHeight(side * 4.6f, 3), 3), courses: 4);
            scenery.Sandbags(new Vector3(side * 4.8f, GroundHeight(side * 4.8f, 2.6f), 2.6f),
                new Vector3(side * 5.6f, GroundHeight(side * 5.6f, -3), -3), courses: 6);
        }

        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        foreach ((Vector3 foot, float yaw) in (ReadOnlySpan<(Vector3, float)>)
                 [(new(-3.4f, 0, 1.6f), 12), (new(-3.2f, 0.36f, 1.7f), -6), (new(3.6f, 0, 0.8f), -20)])
        {
            using (mesh.At(On(foot.X, foot.Z) + Vector3.Up * foot.Y, yaw))
            {
                mesh.Block(Vector3.Zero, new Vector3(0.9f, 0.36f, 0.45f), Olive * dice.Vary(0.1f), 0.03f);
                mesh.Box(new(0, 0.2f, -0.23f), new(0.3f, 0.1f, 0.02f), Paints.Yellow * 0.8f);
            }
        }

        // The near frame: a sandbag wall either side of the track, a pine on the left and a lorry by it.
        foreach (int side in Sides)
        {
            scenery.Sandbags(On(side * 1.65f, 8.6f), On(side * 6.5f, 7.6f), courses: 4);
            scenery.Sandbags(On(side * 6.6f, 7.4f), On(side * 7.6f, 11), courses: 4);
        }

        scenery.Fir(On(-4.3f, 14.5f), 14, tiers: 7, Paints.Pine);
        scenery.Jeep(On(3.9f, 16), -24, Olive * 1.1f);

        // The range's red flag, flown beside the firing point while it is live.
        scenery.Flag(On(5.4f, 23), 6.5f, 50, Banner, Banner * 0.8f);
    }

    /// <summary>The vehicles parked by the firing point, which frame the near ground.</summary>
    private void Motorpool(Scenery scenery)
    {
        scenery.Lorry(On(-6.3f, 19), 4, Olive);
        scenery.Jeep(On(11, 22), -60, Olive);
        scenery.Lorry(On(-31, 40), 95, Olive * 0.95f);
        scenery.Solid.Drum(On(7.6f, 10.5f), Olive * 0.9f);
        scenery.Solid.Drum(On(8.4f, 11.1f), Olive * 0.9f);
        scenery.Solid.Drum(On(7.9f, 11.8f) + Vector3.Up * 0.02f, Paints.Rust);
        scenery.Solid.Crate(scenery.Dice, On(-7.2f, 8), 0.9f, 20);
        scenery.Solid.Crate(scenery.Dice, On(-7.6f, 9.2f), 0.8f, -12);
    }

    /// <summary>The camp behind the firing point: its stores hut, tents and a parked lorry, for the cameras that turn.</summary>
    private void Lines(Scenery scenery)
    {
        scenery.Warehouse(On(4, -26), 180, new Vector3(12, 4.2f, 7), Olive * 1.15f, Roof);
        scenery.Tent(On(-12, -14), 10, new Vector3(4.6f, 3.2f, 6.4f), Camp.Canvas);
        scenery.Tent(On(-20, -9), 4, new Vector3(5.2f, 3.6f, 8), Camp.Canvas * 0.9f);
        scenery.Tent(On(-11, -28), -6, new Vector3(5.2f, 3.6f, 8), Camp.Canvas);
        scenery.Lorry(On(15, -10), 150, Olive);
        scenery.Baskets(On(-26, -36), On(26, -38));
        scenery.Solid.TyreStack(scenery.Dice, On(8, -12), 3);
    }

    /// <summary>Two lines of tents on the left, the flag pole between them, and wire along the range's side.</summary>
    private void TentLines(Scenery scenery)
    {
        for (float z = 34; z <= 100; z += 16)
        {
            float x = -(z * LaneSpread + 4.4f);
            scenery.Tent(On(x, z), 90 + scenery.Dice.Spread(4), new Vector3(4.6f, 3.2f, 6.4f), Camp.Canvas);
            if (z < 90)
                scenery.Tent(On(x - 10, z + 6), 90 + scenery.Dice.Spread(4), new Vector3(5.2f, 3.6f, 8), Camp.Canvas * 0.9f);
        }

        Vector3 pole = On(-20, 70);
        scenery.Flag(pole, 11, 80, Paint.Hex(0x2E5A9A), Paints.White);
        scenery.Sandbags(pole + new Vector3(-1.2f, 0, -1.2f), pole + new Vector3(1.2f, 0, -1.2f), courses: 2, depth: 1);

        for (float z = 20; z < 120; z += 18)
        {
            float x = -(z * LaneSpread + 1), next = -((z + 18) * LaneSpread + 1);
            scenery.Wire(On(x, z), On(next, z + 18));
        }
    }

    /// <summary>The wall of filled baskets down the right of the range, a line that leads to the tower.</summary>
    private void BasketWall(Scenery scenery)
    {
        for (float z = 22; z < 100; z += 12)
        {
            float x = z * LaneSpread + 2.3f, next = (z + 12) * LaneSpread + 2.3f;
            scenery.Baskets(On(x, z) - Vector3.Up * 0.2f, On(next, z + 12) - Vector3.Up * 0.2f);
        }

    }

    /// <summary>The watchtower over the range, the landmark, with the camp's flag on its roof.</summary>
    private void Watch(Scenery scenery)
    {
        Vector3 foot = On(Tower.X, Tower.Z);
        scenery.Watchtower(foot, -20, 9, Roof);
        scenery.Flag(foot + Vector3.Up * 13.3f, 3.2f, 80, Olive * 1.3f, Paints.Yellow);
        scenery.Sandbags(foot + new Vector3(-4, 0, -5), foot + new Vector3(3, 0, -6), courses: 3);
    }

    /// <summary>What the range keeps downrange: distance boards, old tyres and a shot-up car body by the butt.</summary>
    private void Range(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        foreach (float z in (ReadOnlySpan<float>)[50, 75, 100, 125, 150])
        {
            Vector3 foot = On(z * LaneSpread + 1.2f, z);
            mesh.Beam(foot - Vector3.Up * 0.3f, foot + Vector3.Up * 1.3f, 0.1f, Paints.Timber);
            mesh.Box(foot + new Vector3(0, 1.4f, 0), new Vector3(0.9f, 0.5f, 0.06f), Paints.White);
            mesh.Box(foot + new Vector3(0, 1.4f, -0.04f), new Vector3(0.5f, 0.14f, 0.02f), Paints.Red);
        }

        mesh.TyreStack(scenery.Dice, On(-14, 150), 4);
        mesh.TyreStack(scenery.Dice, On(-12.4f, 151), 3);
        mesh.TyreStack(scenery.Dice, On(17, 166), 5);
        for (float x = ButtLeft + 4; x < ButtRight - 4; x += 5.5f)
        {
            Vector3 post = On(x, ButtZ - 1);
            mesh.Beam(post - Vector3.Up * 0.3f, post + Vector3.Up * 1.6f, 0.16f, Paints.Timber * 0.8f);
        }
        using (mesh.At(On(24, ButtZ - 9) + Vector3.Up * 0.3f, 70, roll: 6))
        {
            mesh.Block(Vector3.Zero, new Vector3(1.8f, 0.9f, 4.2f), Paints.Rust, 0.2f);
            mesh.Block(new(0, 0.9f, 0.3f), new Vector3(1.6f, 0.6f, 2), Paints.Rust * 0.8f, 0.15f);
        }
    }

    /// <summary>Pines round the camp and on the hills behind the butt, kept off the creatures' ways out.</summary>
    private void Woods(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 260, 40, 220, degrees: 70))
        {
            float outside = OutsideClearing(foot.X, foot.Z);
            if (outside < 14 || Camp.InWayOut(Escapes, foot.X, foot.Z) || (foot.X < -8 && foot.Z is > 20 and < 110 && outside < 30)
                || Vector2.Distance(new(foot.X, foot.Z), new(Tower.X, Tower.Z)) < 10)
                continue;
            scenery.Fir(foot, dice.Range(10, 16) + MathF.Min(outside * 0.15f, 6), tiers: 6, Paints.Pine);
        }

        foreach (Vector3 foot in Scatter(dice, 360, 190, 260, degrees: 60))
        {
            if (OutsideClearing(foot.X, foot.Z) > 8 || foot.Z > ButtZ + 12)
                scenery.Distant.Conifer(dice, foot, dice.Range(9, 14), tiers: 3, Paints.Pine * dice.Range(0.75f, 1.1f));
        }
    }
}
