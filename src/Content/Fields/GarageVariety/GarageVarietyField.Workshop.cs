/*
 * Builds the near scene around the stand: the canopy overhead, the work in progress in front, the
 * recovery truck to the right and the brick frontage behind. The frontage and canopy share four
 * constants, so the roof starts at the wall's face and falls to the fascia without separate
 * numbers. Smaller props have fixed world positions, and parts of one object are placed in a scope
 * of their own. Signal, Cream and Sheeting are the common colours, and the first two are used
 * across the whole yard.
 */
namespace Harrowmere.Content;

// The workshop that the player stands in front of: its canopy, what is being mended under it, and its frontage.
internal sealed partial class GarageVarietyField
{
    /// <summary>
    /// The canopy runs from z -6 at height 9.6 to z 10 at height 8.4. Canopy derives its slope,
    /// length and centre from these four values, so changing one reshapes the roof but not the
    /// props standing near it.
    /// </summary>
    private const float FrontageZ = -6;
    private const float FrontageHeight = 9.6f;
    private const float CanopyEdgeZ = 10;
    private const float CanopyEdgeHeight = 8.4f;

    private static readonly Paint Signal = Paint.Hex(0xD23A2E, gloss: 0.4f);
    private static readonly Paint Cream = Paint.Hex(0xF2E6C8);
    private static readonly Paint Sheeting = Paint.Hex(0xA8B4BC, gloss: 0.3f);

    /// <summary>A lean-to of ribbed sheeting on red posts, whose fascia frames the top of the view.</summary>
    private void Canopy(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // A fall of 1.2 over a run of 16 gives about 4.3 degrees. The positive pitch lowers the +z
        // end, which is the canopy's open edge.
        float slope = float.RadiansToDegrees(MathF.Atan2(FrontageHeight - CanopyEdgeHeight, CanopyEdgeZ - FrontageZ));
        // The length along the slope, about 16.05, and not the flat distance of 16. The sheet adds
        // 0.6 to it, an overhang of 0.3 at each end.
        float length = float.Hypot(FrontageHeight - CanopyEdgeHeight, CanopyEdgeZ - FrontageZ);
        var middle = new Vector3(0, (FrontageHeight + CanopyEdgeHeight) / 2 + 0.1f, (FrontageZ + CanopyEdgeZ) / 2);
        using (mesh.At(middle, pitch: slope))
        {
            mesh.Box(Vector3.Zero, new Vector3(26, 0.12f, length + 0.6f), Sheeting);
            // Ribs sit every 0.5 on the underside, 51 in all. The step is exact in floating point,
            // and the limit of 12.6 leaves room for the last at 12.5.
            for (float x = -12.5f; x <= 12.6f; x += 0.5f)
                mesh.Box(new(x, -0.1f, 0), new(0.12f, 0.1f, length + 0.6f), Sheeting * 0.8f);
            // Cross beams hang below the ribs, starting 1 in from the high end: at this length
            // there are four, from about -7 to 5.
            for (float z = -length / 2 + 1; z < length / 2; z += 4)
                mesh.Box(new(0, -0.3f, z), new(26, 0.3f, 0.22f), Paints.Iron * 1.8f);
        }

        // The fascia: a red band with a cream stripe, and the lamps under it.
        var fascia = new Vector3(0, CanopyEdgeHeight - 0.4f, CanopyEdgeZ);
        mesh.Box(fascia, new Vector3(26.4f, 1.1f, 0.3f), Signal, 0.05f);
        // Set on the -z side, so the stripe shows to someone looking out from under the canopy and
        // not from the yard.
        mesh.Box(fascia + new Vector3(0, 0.05f, -0.17f), new Vector3(26.4f, 0.22f, 0.06f), Cream);
        mesh.Box(fascia + new Vector3(0, -0.5f, 0), new Vector3(26.5f, 0.12f, 0.4f), Paints.Iron);
        // The posts are unevenly spaced, with the inner pair at -2.5 and 3.8. They rise to 7.5
        // while the fascia's lower edge is at 7.45, so the two meet with no gap.
        foreach (float x in (ReadOnlySpan<float>)[-2.5f, 3.8f, -9, 9])
        {
            scenery.Wall(new Vector3(x, 0, CanopyEdgeZ - 0.3f), new Vector3(0.38f, CanopyEdgeHeight - 0.9f, 0.38f),
                Signal, EnvMaterials.metal, 0.04f);
            mesh.Block(new Vector3(x, 0, CanopyEdgeZ - 0.3f), new Vector3(0.7f, 0.12f, 0.7f), Paints.Iron);
        }

        foreach (float x in (ReadOnlySpan<float>)[-5.5f, 5.5f])
            mesh.Lampshade(new Vector3(x, CanopyEdgeHeight - 0.9f, CanopyEdgeZ - 2), Paints.Teal, Buildings.Lamplight);
    }

    /// <summary>Wheels waiting for their tyres, drums and cans on a pallet, and a tool trolley.</summary>
    private void Workbench(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        // Four wheels lie flat, 0.39 apart in height, each nudged a little sideways so that the
        // pile looks handmade. A steel hub fills each tyre.
        for (int i = 0; i < 4; i++)
        {
            var hub = new Vector3(-2.3f + dice.Spread(0.05f), 0.3f + i * 0.39f, 10.8f + dice.Spread(0.05f));
            mesh.Tyre(hub, Vector3.Up, Paints.Rubber * dice.Range(1.4f, 2), 14);
            mesh.Cylinder(hub + Vector3.Up * 0.02f, hub + Vector3.Up * 0.33f, 0.34f, 10, Paints.Steel);
        }

        mesh.Pallet(dice, new Vector3(-4.6f, 0, 14.6f), 18);
        for (int can = 0; can < 3; can++)
        {
            // The cans stand at 0.14, on the pallet and not on the ground, each turned 7 degrees
            // more than the one before.
            using (mesh.At(new Vector3(-4.9f + can * 0.45f, 0.14f, 14.4f), yaw: 18 + can * 7))
            {
                mesh.Block(Vector3.Zero, new Vector3(0.36f, 0.62f, 0.2f), can == 1 ? Paints.Green : Signal, 0.04f);
                mesh.Box(new Vector3(0.08f, 0.66f, 0), new Vector3(0.12f, 0.08f, 0.06f), Paints.Iron);
            }
        }

        using (mesh.At(new Vector3(2.4f, 0, 11.2f), yaw: -24))
        {
            // The cabinet starts at 0.2 to clear its wheels and is 0.95 high, so the lid's base at
            // 1.15 rests on it. The tools further down lie on that lid.
            scenery.Wall(Vector3.Up * 0.2f, new Vector3(1.1f, 0.95f, 0.6f), Paints.Blue, EnvMaterials.metal, 0.04f);
            mesh.Block(Vector3.Up * 1.15f, new Vector3(1.16f, 0.06f, 0.66f), Paints.Iron);
            // Four drawer lines, at 0.4, 0.62, 0.84 and 1.06, set just proud of the front face at
            // z -0.3.
            for (float y = 0.4f; y < 1.1f; y += 0.22f)
                mesh.Box(new(0, y, -0.31f), new(0.9f, 0.05f, 0.03f), Paints.White);
            // The wheels have radius 0.1 and their axis at height 0.1, so they touch the ground.
            foreach (int side in Geometry.Sides)
                mesh.Cylinder(new(side * 0.45f, 0.1f, -0.25f), new(side * 0.45f, 0.1f, 0.25f), 0.1f, 8, Paints.Rubber);
            mesh.Box(new(0.2f, 1.22f, 0), new(0.5f, 0.06f, 0.08f), Signal);
            mesh.Box(new(-0.25f, 1.2f, 0.1f), new(0.08f, 0.05f, 0.4f), Paints.Steel);
        }

        mesh.Drum(new Vector3(-3.4f, 0, 13.2f), Paints.Teal, Paints.White);
        mesh.Drum(new Vector3(-4.2f, 0, 12.4f), Signal);
        mesh.Coil(new Vector3(-1.2f, 0, 11.6f), Paints.Yellow);
        mesh.TrafficCone(new Vector3(-1.6f, 0, 15.5f));
    }

    /// <summary>A car up on axle stands, its bonnet raised and a wheel off, half out from under the canopy.</summary>
    private void CarOnStands(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // The stands, car and engine bay all start from this foot and Yaw, so change the pose
        // here. The loose wheel at the end has its own world position and will not follow.
        var foot = new Vector3(4.1f, 0, 15.8f);
        const float Yaw = -118;
        foreach (int side in Geometry.Sides)
        {
            foreach (int end in Geometry.Sides)
            {
                // The stands are added with no placement open, so the car's yaw is applied by hand
                // to each corner offset. The quaternion needs radians, while the other calls take
                // degrees.
                Vector3 stand = foot + Vector3.Transform(new Vector3(side * 0.7f, 0, end * 1.4f),
                    Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), 0, 0));
                mesh.Lathe(stand, Vector3.Up, 6, Signal, (0, 0.22f), (0.45f, 0.05f), (0.5f, 0.08f));
            }
        }

        // Lifted by 0.3 to rest on the stands. The placement below must use the same lift and yaw,
        // or the engine bay and bonnet will part from the body.
        Cars.Saloon(scenery, foot + Vector3.Up * 0.3f, Yaw, Paint.Hex(0x7CC4D8));
        using (mesh.At(foot + Vector3.Up * 0.3f, Yaw))
        {
            // The engine bay, and the bonnet raised on its hinge below the windscreen.
            mesh.Block(new(0, 1.25f, 1.8f), new(1.9f, 0.25f, 1.2f), Paints.Iron * 1.4f);
            // The bonnet rises 1.1 and leans forward 0.75 from the hinge line, which stays fixed.
            Vector3 hinge = new(0, 1.5f, 1.05f), lifted = hinge + new Vector3(0, 1.1f, 0.75f);
            // Repeats the car's body colour, so the two must be changed together.
            Paint bonnet = Paint.Hex(0x7CC4D8) with { Gloss = 0.6f };
            // The normal is at right angles to the panel: (1.1, 0.75) against (0.75, -1.1) in y
            // and z gives 0.825 - 0.825 = 0. It points up and back to the windscreen, the painted
            // side.
            Vector3 half = Vector3.Right * 0.95f, facing = Geometry.Unit(new Vector3(0, 0.75f, -1.1f));
            mesh.Face(bonnet, facing, hinge - half, hinge + half, lifted + half, lifted - half);
            // The same four corners with the opposite normal give the bonnet a bare steel
            // underside, since a single face has no thickness.
            mesh.Face(Paints.Steel, -facing, hinge - half, hinge + half, lifted + half, lifted - half);
        }

        mesh.Tyre(new Vector3(2.2f, 0.18f, 13.4f), Vector3.Up, Paints.Rubber * 1.6f, 14);
        mesh.Cylinder(new(2.2f, 0.2f, 13.4f), new(2.2f, 0.5f, 13.4f), 0.34f, 10, Paints.Steel);
    }

    /// <summary>The yard's recovery truck, parked on the right with its boom up, and the tyres it brought in.</summary>
    private void RecoveryTruck(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        // In this frame the cab is at +z and the boom at -z. The yaw of 205 turns the whole truck,
        // its obstruction included.
        using (mesh.At(new Vector3(16.5f, 0, 24), yaw: 205))
        {
            mesh.Block(new(0, 0.7f, 0), new(2.3f, 0.35f, 7.4f), Paints.Iron);
            // Heights stack up: the chassis ends at 0.7 + 0.35 = 1.05, the lower cab at 2.15 and
            // the upper cab at 3.1, where the orange lamp bar sits.
            mesh.Block(new(0, 1.05f, 2.6f), new(2.3f, 1.1f, 1.9f), Paints.Yellow, 0.1f);
            mesh.Block(new(0, 2.15f, 2.45f), new(2.2f, 0.95f, 1.5f), Paints.Yellow, 0.12f);
            mesh.Box(new(0, 2.55f, 3.22f), new(1.9f, 0.55f, 0.05f), Paints.WindowGlass);
            mesh.Box(new(0, 1.3f, 3.56f), new(1.7f, 0.5f, 0.06f), Paints.Iron * 1.4f);
            mesh.Box(new(0, 3.18f, 2.45f), new(1.4f, 0.16f, 0.3f), Paints.Orange * 1.4f, 0.04f);
            foreach (int side in Geometry.Sides)
            {
                mesh.Disc(new(side * 0.8f, 1.7f, 3.6f), Vector3.Forward, 0.13f, 8, Paints.White * 1.6f);
                mesh.Box(new(side * 1.16f, 1.45f, 2.6f), new(0.04f, 0.5f, 1.2f), Signal);
                mesh.Box(new(side * 1.2f, 1.1f, -1.3f), new(0.08f, 0.5f, 4.4f), Paints.Yellow * 0.9f);
                foreach (float z in (ReadOnlySpan<float>)[2.5f, -1.2f, -2.6f])
                    mesh.Tyre(new Vector3(side * 1.05f, 0.55f, z), Vector3.Right, Paints.Rubber, sides: 12);
            }

            mesh.Block(new(0, 0.9f, -1.3f), new(2.4f, 0.3f, 4.4f), Paints.Iron * 1.6f);
            // The bed's rear face is at -3.5, so the band lies 0.02 behind it and stays visible.
            mesh.HazardBand(new(-1.2f, 0.9f, -3.52f), new(1.2f, 0.9f, -3.52f), Vector3.Up * 0.3f, -Vector3.Forward);
            Vector3 heel = new(0, 1.3f, -0.9f), tip = new(0, 4.8f, -4.2f);
            mesh.Beam(heel, tip, 0.32f, Paints.Yellow);
            foreach (int side in Geometry.Sides)
            {
                mesh.Beam(new(side * 0.9f, 1.2f, -2.8f), tip + new Vector3(side * 0.1f, -0.4f, 0.3f), 0.14f,
                    Paints.Iron);
            }

            // The hook hangs from the boom's tip, at (0, 1.6, -4.4) in the truck's frame. Moving
            // the tip carries the cable, hook and struts with it.
            Vector3 hook = tip + new Vector3(0, -3.2f, -0.2f);
            mesh.Beam(tip, hook, 0.04f, Paints.Steel);
            mesh.Torus(hook - Vector3.Up * 0.15f, Vector3.Right, 0.14f, 0.05f, 8, Paints.Iron);
            // Called inside the placement with a zero position, so it is centred on the truck. The
            // box fits the 7.4 long body, and the boom's tip at height 4.8 and z -4.2 lies outside
            // it.
            scenery.Obstruct(Vector3.Zero, new Vector3(2.4f, 3.2f, 7.4f), EnvMaterials.metal);
        }

        foreach (Vector3 foot in (ReadOnlySpan<Vector3>)
                 [new(12.2f, 0, 18.5f), new(13.4f, 0, 17.6f), new(11.6f, 0, 19.8f)])
        {
            // Gives 2 to 4 tyres for a draw from 0 up to 1, with no accent colour passed.
            mesh.TyreStack(dice, foot, 2 + (int)(dice.Next() * 3));
        }

        mesh.Tyre(new Vector3(10.4f, 0, 21), Vector3.Up, Paints.Rubber * 1.8f);
        mesh.Drum(new Vector3(18.8f, 0, 17.2f), Paints.Blue, Paints.White);
    }

    /// <summary>The workshop's front behind the stand: brick, three doors and a board along its top.</summary>
    private void Frontage(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(0, 0, FrontageZ), yaw: 180);
        // Shifted by half its depth of 16, so the front face falls exactly on FrontageZ. The wall
        // rises 1.4 above the point where the canopy meets it.
        scenery.Wall(Vector3.Forward * 8, new Vector3(28, FrontageHeight + 1.4f, 16), Paints.Brick, EnvMaterials.brick);
        mesh.Gable(Vector3.Up * (FrontageHeight + 1.4f), new Vector3(28, 4, 16), Paints.Brick, Sheeting * 0.85f);
        foreach (float x in (ReadOnlySpan<float>)[-8.5f, 0, 8.5f])
            mesh.RollerDoor(new Vector3(x, 0, -0.1f), new Vector2(6, 5.2f), Paints.Teal);
        // The board spans heights 6.9 to 8.7, above the 5.2 doors and below the canopy's high edge
        // at 9.6.
        mesh.Box(new Vector3(0, FrontageHeight - 1.8f, -0.2f), new Vector3(20, 1.8f, 0.3f), Cream);
        mesh.Box(new Vector3(0, FrontageHeight - 1.8f, -0.38f), new Vector3(18, 0.5f, 0.1f), Signal);
    }
}
