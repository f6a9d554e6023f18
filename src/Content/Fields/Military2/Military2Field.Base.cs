using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The base's kit as this base lays it out: its gate, its walls, its tents, its vehicles and its landmarks.</summary>
internal sealed partial class Military2Field
{
    private static readonly Foliage Scrub = new(Paint.Hex(0x7A7A44), Paint.Hex(0xC0B070), Leaves: 24);

    /// <summary>The stand inside the gate: basket corners either side, drums, a jeep and the base's flag.</summary>
    private void Gate(Scenery scenery)
    {
        scenery.Platform();
        foreach (int side in Sides)
        {
            scenery.Baskets(On(side * 1.9f, 9) - Vector3.Up * 0.2f, On(side * 7, 8) - Vector3.Up * 0.2f, height: 1.1f);
            scenery.Sandbags(On(side * 1.8f, 7.8f), On(side * 1.8f, 4), courses: 3);
        }

        scenery.Jeep(On(-3.9f, 16.5f), 20, Tan);
        MeshBuilder mesh = scenery.Solid;
        mesh.Drum(On(3.6f, 12.5f), Tan * 0.9f);
        mesh.Drum(On(4.3f, 13.2f), Paints.Rust);
        mesh.Drum(On(3.5f, 13.6f), Tan * 0.9f);
        scenery.Flag(On(-3, 12), 7.5f, 60, Paint.Hex(0x2E5A9A), Paints.White);
    }

    /// <summary>The two walls of baskets that lead from the gate down the range, and the wire beyond them.</summary>
    private void Walls(Scenery scenery)
    {
        foreach (int side in Sides)
        {
            for (float z = 22; z < WallEnd - 12; z += 12)
            {
                float x = side * (z * LaneSpread + 2.3f), next = side * ((z + 12) * LaneSpread + 2.3f);
                scenery.Baskets(On(x, z) - Vector3.Up * 0.2f, On(next, z + 12) - Vector3.Up * 0.2f);
            }

            for (float z = WallEnd; z < DuneZ - 24; z += 16)
                scenery.Wire(On(side * (z * LaneSpread + 2), z), On(side * ((z + 16) * LaneSpread + 2), z + 16));
        }
    }

    /// <summary>The tents behind the right wall, their ridges showing over it.</summary>
    private void TentRow(Scenery scenery)
    {
        for (float z = 36; z <= 92; z += 14)
            scenery.Tent(On(z * LaneSpread + 8, z), 0, new Vector3(5.2f, 3.8f, 7), Camp.Canvas * 1.3f);
        for (float z = -8; z >= -30; z -= 11)
        {
            scenery.Tent(On(-14, z), 90, new Vector3(5.2f, 3.6f, 8), Camp.Canvas * 1.3f);
            scenery.Tent(On(14, z - 4), -90, new Vector3(5.2f, 3.6f, 8), Camp.Canvas * 1.25f);
        }
    }

    /// <summary>The vehicle park behind the left wall, and a lorry parked at the gate.</summary>
    private void Park(Scenery scenery)
    {
        for (float z = 40; z <= 80; z += 10)
            scenery.Lorry(On(-(z * LaneSpread + 8), z), 90, Tan * scenery.Dice.Vary(0.06f));
        scenery.Lorry(On(-8, -6), 170, Tan);
        scenery.Warehouse(On(0, -24), 180, new Vector3(14, 4.6f, 8), Tan * 1.1f, Roof);
        scenery.Solid.Crate(scenery.Dice, On(4.6f, 20), 1.1f, 14);
        scenery.Solid.Crate(scenery.Dice, On(4.9f, 21.4f), 0.9f, -10);
    }

    /// <summary>
    /// What stands either side of the gate for the cameras that turn: a water tank and stores on the right, a bunker
    /// and the fuel drums on the left, and dry scrub and stones on the open sand, kept off the creatures' ways out.
    /// </summary>
    private void Yard(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        scenery.StorageTank(On(16, 6), 2.6f, 4.2f, Tan * 1.2f);
        scenery.Tent(On(14, 18), -80, new Vector3(4.6f, 3.2f, 6.4f), Camp.Canvas * 1.3f);
        for (int i = 0; i < 6; i++)
            mesh.Crate(dice, On(10 + i % 3 * 1.3f, 1 + i / 3 * 1.4f), 1.1f, dice.Spread(12));
        foreach (int side in Sides)
            scenery.Sandbags(On(-14, 6 + side * 3), On(-19, 6 + side * 3), courses: 6);
        scenery.Sandbags(On(-19.2f, 3), On(-19.2f, 9), courses: 6);
        mesh.Block(On(-16.5f, 6) + Vector3.Up * 1.1f, new Vector3(5.6f, 0.3f, 6.8f), Camp.Sacking * 0.8f);
        for (int i = 0; i < 9; i++)
            mesh.Drum(On(-9 - i % 3 * 0.9f, -2 + i / 3 * 0.9f), i % 4 == 0 ? Paints.Rust : Tan * 0.85f);

        foreach (Vector3 foot in Scatter(dice, 160, 14, 240, degrees: 120))
        {
            if (OutsideClearing(foot.X, foot.Z) < 6 || Camp.InWayOut(Escapes, foot.X, foot.Z))
                continue;
            if (dice.Chance(0.3f))
                scenery.Boulder(foot, dice.Range(0.4f, 1.4f), Sand * 0.9f, Paint.Hex(0xA88A6C));
            else
                scenery.Shrub(foot, dice.Range(0.4f, 0.9f), Scrub);
        }
    }

    /// <summary>The watchtower on the left over the range's end and the radio mast on the right, far above it all.</summary>
    private void Landmarks(Scenery scenery)
    {
        Vector3 foot = On(Tower.X, Tower.Z);
        scenery.Watchtower(foot, 25, 10, Roof);
        scenery.Flag(foot + Vector3.Up * 14.4f, 3, 60, Paint.Hex(0x2E5A9A), Paints.White);
        Vector3 mast = On(Mast.X, Mast.Z);
        scenery.Solid.Truss(mast, mast + Vector3.Up * 34, 1.1f, bays: 14, Paints.White * 0.9f);
        scenery.Obstruct(mast, new Vector3(1.1f, 34, 1.1f), EnvMaterials.metal);
        scenery.Solid.Sphere(mast + Vector3.Up * 34.4f, 0.35f, Paints.Red);
        for (int band = 0; band < 3; band++)
            scenery.Solid.Box(mast + Vector3.Up * (8 + band * 10), new Vector3(1.25f, 1.2f, 1.25f), Paints.Red);
        scenery.Sandbags(foot + new Vector3(-3, 0, -5), foot + new Vector3(4, 0, -5), courses: 3);
        scenery.Solid.TyreStack(scenery.Dice, On(-12, 170), 4);
        scenery.Solid.TyreStack(scenery.Dice, On(10, 176), 3);
    }
}
