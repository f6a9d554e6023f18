/*
 * Models the yard's surroundings. Halls, Tanks, Pipes, Gates, Chimneys and Beyond each take a
 * Scenery, add their shapes and pass it to Lit as the last step; the helpers Hall, Silos,
 * ContainerStack and Chimney add shapes without calling Lit, so it runs once per group. Near
 * shapes go into scenery.Solid, while the sheds and hills go into scenery.Distant. Parts laid out
 * in local coordinates sit inside an At scope, which has to end before anything else is placed in
 * yard coordinates. The night flag switches paints and adds beacons and lit panels.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The halls on the left, the tanks and pipes on the right, the gates at the end and what stands beyond.
internal sealed partial class OutFactoryField
{
    private const float HallHeight = 13;
    private const float HallDepth = 26;
    /// <summary>
    /// Serves both as the width of a hall's front and as the step between neighbouring middles, so
    /// changing it moves the row as well as resizing each hall.
    /// </summary>
    private const float HallLength = 30;

    /// <summary>The z of the halls' loading doors.</summary>
    private static readonly float[] HallDoors = [36, 66, 100, 134];

    /// <summary>
    /// Colours the hall walls and the chimney shafts; the gateposts use Paints.Brick, which is a
    /// separate paint.
    /// </summary>
    private static readonly Paint Brick = Paint.Hex(0xA8563E);
    private static readonly Paint Roofing = Paint.Hex(0x5A6A78);
    private static readonly Paint Frame = Paint.Hex(0x2E6A8C);

    /// <summary>The x of a hall's front, a set back from the lane that grows with it.</summary>
    private static float HallLine(float z) => -10.5f - z * 0.1f;

    private void Halls(Scenery scenery)
    {
        Paint[] doors = [Paints.Teal, Paints.Orange, Paints.Blue, Paints.Green];
        for (int hall = 0; hall < 5; hall++)
        {
            // A front is straight while HallLine slants, so the set-back is read at the hall's
            // near end. Hall 0 has its middle at z 35 and its front at x -12.5, the value for z
            // 20; hall 4 stands at z 155 and x -24.5. The four door paints wrap round, so hall 4
            // repeats the first.
            float middle = 20 + hall * HallLength + HallLength / 2;
            Hall(scenery, new Vector3(HallLine(middle - HallLength / 2), 0, middle), doors[hall % doors.Length],
                hall % 2 == 0 ? Brick : Paint.Hex(0xC9B494));
        }

        // The office block at the head of the halls, nearest the stand, with its clock.
        MeshBuilder mesh = scenery.Solid;
        // Inside this scope the front is the plane z = 0 and depth runs along +z. The yaw of -70
        // turns that front to the right and slightly back towards the stand.
        using (mesh.At(new Vector3(-18, 0, 4), yaw: -70))
        {
            scenery.Wall(Vector3.Forward * 5, new Vector3(12, 14, 10), Paint.Hex(0xE2D2B2), EnvMaterials.brick);
            mesh.Block(new(0, 14, 5), new(12.6f, 0.6f, 10.6f), Paints.White * 0.8f, 0.1f);
            // Gives three rows, at 3, 6.4 and 9.8, because the next step, 13.2, passes the limit;
            // the inner loop likewise stops after three columns.
            for (float y = 3; y < 13; y += 3.4f)
            {
                for (float x = -4; x <= 4; x += 2.7f)
                    mesh.Window(new Vector3(x, y, -0.02f), new Vector2(1.8f, 2), Glass(scenery.Dice));
            }

            mesh.Disc(new(0, 16.2f, -0.1f), -Vector3.Forward, 1.4f, 16, night ? Bulb * 0.3f : Paints.White);
            mesh.Block(new(0, 14.6f, 0.3f), new(3.6f, 3.2f, 0.6f), Paint.Hex(0xE2D2B2));
        }

        Lit(scenery);
    }

    /// <summary>
    /// A hall whose front faces the lane from a point at the middle of its front: brick with tall windows and a loading
    /// door, and a saw-tooth roof whose teeth the stand sees end on.
    /// </summary>
    private void Hall(Scenery scenery, Vector3 front, Paint door, Paint walls)
    {
        // The placement opened below is never read, but it holds until the method returns. Under
        // its yaw of -90, local x runs down the yard, local +z runs into the hall away from the
        // lane, and small negative z values stand proud of the front.
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        using MeshBuilder.PlacementScope placed = mesh.At(front, yaw: -90);
        // The wall is 0.4 shorter than the hall's pitch, which keeps neighbouring halls from
        // sharing an end face.
        scenery.Wall(Vector3.Forward * HallDepth / 2, new Vector3(HallLength - 0.4f, HallHeight, HallDepth), walls,
            EnvMaterials.brick);
        mesh.Block(new(0, HallHeight - 0.8f, -0.05f), new(HallLength - 0.2f, 0.8f, 0.3f), Paints.Concrete, 0.05f);
        mesh.Block(new(0, 0, -0.05f), new(HallLength - 0.2f, 0.9f, 0.3f), Paints.Concrete * 0.8f, 0.05f);

        const int Teeth = 4;
        const float Tooth = 4.2f;
        // With a depth of 26 and four teeth, each tooth is 6.5 deep, so they start at 0, 6.5, 13
        // and 19.5 and the last one ends at the back wall.
        float depthEach = HallDepth / Teeth;
        for (int tooth = 0; tooth < Teeth; tooth++)
        {
            float near = tooth * depthEach;
            float far = near + depthEach;
            Vector3 half = Vector3.Right * (HallLength / 2);
            var low = new Vector3(0, HallHeight, near);
            var high = new Vector3(0, HallHeight + Tooth, near);
            var back = new Vector3(0, HallHeight, far);
            // The upright side of each tooth is glazed and faces the lane; the roof then slopes
            // from its top edge down to the foot of the next tooth.
            mesh.Face(night ? Buildings.Lamplight * 0.9f : Paints.WindowGlass, -Vector3.Forward,
                low - half, low + half, high + half, high - half);
            mesh.Face(Roofing * (0.9f + tooth % 2 * 0.1f), Vector3.Up + Vector3.Forward * 0.9f,
                high - half, high + half, back + half, back - half);
            // Closes the triangle left open at either end of the tooth.
            foreach (int side in Sides)
                mesh.Face(walls * 0.85f, Vector3.Right * side, low + half * side, high + half * side, back + half * side);
            mesh.Box(new(0, HallHeight + Tooth, near), new(HallLength, 0.2f, 0.2f), Frame);
        }

        // Tall windows in rows along the front, with the loading door in the middle.
        for (float x = -HallLength / 2 + 3; x < HallLength / 2 - 2; x += 4)
        {
            // The loop visits -12 to 12 in steps of 4. The test is strict, so only 0 is dropped to
            // make room for the door, and windows remain at 4, 8 and 12 on both sides.
            if (MathF.Abs(x) < 4)
                continue;
            mesh.Window(new Vector3(x, 5.6f, -0.02f), new Vector2(2.4f, 5), Glass(dice));
        }

        mesh.RollerDoor(new Vector3(0, 0, -0.1f), new Vector2(6, 6.2f), door);
        mesh.Box(new(0, 7.1f, -0.7f), new(7.6f, 0.2f, 1.6f), Paints.Iron, 0.05f);
        mesh.Lampshade(new(0, 7, -1.2f), Paints.Iron, Bulb);
        mesh.Box(new(0, 8.6f, -0.1f), new(9, 1.2f, 0.15f), door * 0.8f, 0.04f);
        // Set further forward than the board behind it, so that the white strip shows instead of
        // being buried.
        mesh.Box(new(0, 8.6f, -0.19f), new(7.6f, 0.36f, 0.05f), Paints.White);
        foreach (int side in Sides)
            mesh.Cylinder(new(side * (HallLength / 2 - 0.5f), 0, -0.3f),
                new(side * (HallLength / 2 - 0.5f), HallHeight, -0.3f), 0.14f, 6, Frame);
    }

    private void Tanks(Scenery scenery)
    {
        scenery.StorageTank(new Vector3(24, 0, 44), 5, 9, Paints.White * 0.9f);
        scenery.StorageTank(new Vector3(33, 0, 58), 6, 11, night ? Paints.Steel : Paints.White * 0.85f);
        scenery.StorageTank(new Vector3(36, 0, 150), 7, 12, Paint.Hex(0xD8C8A4));
        Silos(scenery, new Vector3(31, 0, 96));
        Lit(scenery);
    }

    /// <summary>A row of four silos on a frame, with a conveyor that climbs to their tops.</summary>
    private void Silos(Scenery scenery, Vector3 foot)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw: -15);
        for (int i = 0; i < 4; i++)
        {
            // Centres the row on the foot, at z -7.8, -2.6, 2.6 and 7.8. The step of 5.2 leaves
            // 0.4 between silos of radius 2.4.
            var at = new Vector3(0, 0, i * 5.2f - 7.8f);
            // Each pair is a distance along the axis and a radius. The profile starts at y 4 and
            // reaches full width 2.6 higher, at y 6.6, which is also where the legs stop; change
            // one and the other must follow.
            mesh.Lathe(at + Vector3.Up * 4, Vector3.Up, 16, Paints.Steel * 1.15f, (0, 0.4f), (2.6f, 2.4f),
                (17, 2.4f), (18.2f, 1.2f), (18.6f, 0));
            foreach (int x in Sides)
            {
                foreach (int z in Sides)
                    mesh.Beam(at + new Vector3(x * 1.9f, 0, z * 1.9f), at + new Vector3(x * 1.9f, 6.6f, z * 1.9f),
                        0.22f, Frame);
            }
        }

        mesh.Box(new(0, 23, 0), new(3, 2.4f, 22), Paints.Red * 0.9f, 0.1f);
        // The conveyor's upper end meets the near edge of the red housing, which is 3 wide and so
        // reaches x -1.5.
        mesh.Truss(new(-14, 1, -4), new(-1.5f, 23, -4), 1.6f, bays: 10, Frame);
        mesh.Box(new(-7.8f, 12.8f, -4), new(0.4f, 0.4f, 1.4f), Paints.Iron);
        // One box covers the four silos, from y 4 up to 24. Its length of 21 just exceeds the 20.4
        // that they span, and the space between the legs stays outside it.
        scenery.Obstruct(Vector3.Up * 4, new Vector3(5, 20, 21), EnvMaterials.metal);
    }

    private void Pipes(Scenery scenery)
    {
        Paint[] pipes = [Paints.Yellow, Paints.Teal, Paints.Red, Paints.Steel];
        // The rack drifts right by 17 over 162 of z, about the same rate at which HallLine moves
        // left, so the yard widens evenly.
        scenery.PipeRack(new Vector3(10, 0, 16), new Vector3(27, 0, 178), 5.5f, Frame, pipes);

        // The bridge of pipes high over the yard, which frames the top of the view.
        MeshBuilder mesh = scenery.Solid;
        const float Z = 25;
        const float Height = 12.5f;
        mesh.Truss(new(-15, Height, Z), new(12, Height, Z), 1.6f, bays: 14, Frame);
        for (int pipe = 0; pipe < 3; pipe++)
        {
            // Spreads the three pipes 0.55 apart about the bridge's centre line, a little more
            // than their 0.48 thickness, so they do not touch.
            var lift = new Vector3(0, Height + 1.25f, Z + (pipe - 1) * 0.55f);
            mesh.Cylinder(lift + Vector3.Right * -16, lift + Vector3.Right * 13, 0.24f, 10, pipes[pipe]);
        }

        foreach (float x in (float[])[-15, 12])
        {
            mesh.Truss(new(x, 0, Z), new(x, Height, Z), 1.4f, bays: 6, Frame);
            scenery.Obstruct(new(x, 0, Z), new Vector3(1.4f, Height, 1.4f), EnvMaterials.metal);
        }

        mesh.HazardBand(new(-14, Height - 0.85f, Z - 0.82f), new(11, Height - 0.85f, Z - 0.82f), Vector3.Up * 0.5f,
            -Vector3.Forward);
        Lit(scenery);
    }

    /// <summary>The fence across the end of the yard, its gatehouse and the sign over the open gate.</summary>
    private void Gates(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        const float Z = YardEnd;
        foreach (int side in Sides)
        {
            // Starts at 6 to leave a gate 12 wide. The fence falls back 0.2 in z for each unit of
            // x, and the next post uses the same formula as this one so that panels join.
            for (float x = 6; x < 60; x += 3)
            {
                var post = new Vector3(side * x, 0, Z + x * 0.2f);
                mesh.Beam(post, post + Vector3.Up * 3.2f, 0.1f, Paints.Steel);
                var next = new Vector3(side * (x + 3), 0, Z + (x + 3) * 0.2f);
                foreach (float y in (float[])[0.3f, 1.6f, 3])
                    mesh.Beam(post + Vector3.Up * y, next + Vector3.Up * y, 0.05f, Paints.Steel);
                // On the left side the corners run the opposite way round, yet the normal given is
                // the same, towards the stand.
                mesh.Face((Paints.Steel * 0.5f) with { Gloss = 0.3f }, -Vector3.Forward, post, next,
                    next + Vector3.Up * 3, post + Vector3.Up * 3);
            }

            scenery.Wall(new(side * 6.4f, 0, Z), new(0.8f, 8, 0.8f), Paints.Brick, EnvMaterials.brick);
            mesh.Lathe(new(side * 6.4f, 8, Z), Vector3.Up, 4, Paints.Concrete, (0, 0.7f), (0.4f, 0.7f), (0.4f, 0));
        }

        // Exactly fills the gap between the gateposts, whose inner faces are at x -6 and 6.
        mesh.Box(new(0, 7.4f, Z), new(12, 1.6f, 0.4f), Paints.Teal, 0.06f);
        mesh.Box(new(0, 7.4f, Z - 0.22f), new(10.4f, 0.5f, 0.05f), Paints.White);
        using (mesh.At(new Vector3(14, 0, Z - 2), yaw: -20))
        {
            scenery.Wall(Vector3.Forward * 2, new Vector3(6, 3.6f, 4), Paints.White * 0.9f, EnvMaterials.brick);
            mesh.Block(new(0, 3.6f, 2), new(6.8f, 0.4f, 4.8f), Paints.Red, 0.1f);
            mesh.Window(new Vector3(0, 2, -0.02f), new Vector2(3.4f, 1.4f), Glass(scenery.Dice));
            mesh.Box(new(-4.5f, 1.1f, -1), new(4.5f, 0.18f, 0.18f), Paints.Red);
            mesh.Box(new(-3, 1.1f, -1.01f), new(0.8f, 0.2f, 0.2f), Paints.White);
        }

        mesh.WaterTower(new Vector3(-30, 0, Z + 18), scale: 2.4f, Paints.Teal, Paints.White * 0.7f);
        ContainerStack(scenery, new Vector3(-17, 0, Z - 12), Paints.Red, Paints.Blue, Paints.Yellow);
        ContainerStack(scenery, new Vector3(24, 0, Z - 2), Paints.Teal, Paints.Orange, Paints.White);
        if (night)
            mesh.Sphere(new Vector3(-30, 30, Z + 18), 0.5f, new Paint(new Vector3(30, 2, 1)), rings: 3);
        Lit(scenery);
    }

    /// <summary>Freight containers waiting by the gates, three lying along the yard and two on top.</summary>
    private static void ContainerStack(Scenery scenery, Vector3 foot, params Paint[] paints)
    {
        (Vector3 Place, int Paint)[] stack =
            [(new(0, 0, 0), 0), (new(2.6f, 0, 0.4f), 1), (new(5.2f, 0, -0.3f), 2), (new(1.3f, 2.6f, 0.2f), 2),
            (new(3.9f, 2.6f, 0), 0)];
        // Paint indexes run from 0 to 2, so callers must pass at least three paints; fewer would
        // throw, and extra ones go unused. The upper two are shifted by half a container's 2.6
        // step, so each rests across two below.
        foreach ((Vector3 place, int paint) in stack)
        {
            MeshBuilder container = Containers.Build(scenery.Dice, paints[paint], fine: false);
            scenery.Solid.Append(container, Pose(foot + place, yaw: 90 + scenery.Dice.Spread(3)));
        }

        // A single box covers both layers, since 5.2 is twice the 2.6 step in height, and it is
        // centred on the middle container of the lower row.
        scenery.Obstruct(foot + Vector3.Right * 2.6f, new Vector3(8, 5.2f, 6), EnvMaterials.metal);
    }

    /// <summary>Two banded chimneys on the left and a cooling tower on the right, which close the view.</summary>
    private void Chimneys(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Chimney(mesh, new Vector3(-36, 0, 222), 64, 3.4f);
        Chimney(mesh, new Vector3(-20, 0, 246), 52, 2.8f);
        // The radius narrows to 20 at height 36 and widens again to the rim; the last two points
        // turn back down inside, giving the rim its thickness.
        mesh.Lathe(new Vector3(52, 0, 320), Vector3.Up, 28, Paint.Hex(0xC8C0B0), (0, 0), (0, 34), (12, 28),
            (36, 20), (58, 22), (66, 24), (66, 22.5f), (58, 20.5f));
        for (int puff = 0; puff < 6; puff++)
        {
            Paint steam = night ? Paint.Hex(0x606880) : Paints.White * 1.2f;
            // Each puff has its own dice seeded by its number, so its shape repeats from build to
            // build and takes nothing from the scenery's dice.
            mesh.Lump(new Dice(puff), new Vector3(48 + puff * 6, 72 + puff * 5, 322 + puff * 2),
                new Vector3(16, 9, 14) * (1 + puff * 0.15f), (_, normal) => steam * (0.85f + 0.15f * normal.Y),
                softness: 0.6f);
        }

        Lit(scenery);
    }

    private void Chimney(MeshBuilder mesh, Vector3 foot, float height, float radius)
    {
        // Six bands of 0.075 of the height, starting at 0.55, end exactly at the top. At height 64
        // they run from 35.2 to 64 in steps of 4.8. A change to any of these numbers needs the
        // others adjusted, or the paint stops short or overshoots.
        int bands = 6;
        for (int band = 0; band < bands; band++)
        {
            float from = height * (0.55f + band * 0.075f);
            float to = from + height * 0.075f;
            float r1 = float.Lerp(radius, radius * 0.7f, from / height);
            float r2 = float.Lerp(radius, radius * 0.7f, to / height);
            mesh.Lathe(foot + Vector3.Up * from, Vector3.Up, 14, band % 2 == 0 ? Paints.Red : Paints.White,
                (0, r1), (to - from, r2));
        }

        // The plain shaft ends at 0.55 of the height with the radius that the first band starts
        // from, 2.84 for a base radius of 3.4, so the two meet without a step.
        mesh.Lathe(foot, Vector3.Up, 14, Brick, (0, 0), (0, radius * 1.2f), (2, radius), (height * 0.55f,
            float.Lerp(radius, radius * 0.7f, 0.55f)));
        // The cap is wider than the shaft's top, 0.78 against 0.7 of the radius, and begins just
        // below it so that no gap shows.
        mesh.Lathe(foot + Vector3.Up * height * 0.999f, Vector3.Up, 14, Paints.Iron,
            (0, radius * 0.78f), (0.8f, radius * 0.8f), (0.8f, radius * 0.6f));
        if (night)
            mesh.Sphere(foot + Vector3.Up * (height + 0.6f), 0.7f, new Paint(new Vector3(30, 2, 1)), rings: 3);
    }

    /// <summary>Scrub and trees round the works, sheds in the haze, and hills on the horizon.</summary>
    private void Beyond(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Foliage leaves = night ? new Foliage(Paint.Hex(0x2A4A3A), Paint.Hex(0x4A6A48)) : Foliage.Green;
        foreach (Vector3 foot in Scatter(dice, 60, 60, 170, degrees: 70).Concat(Scatter(dice, 40, 30, 90)))
        {
            // Keeps the trees well clear of the yard, where the works' own buildings stand.
            if (OutsideClearing(foot.X, foot.Z) > 30 && MathF.Abs(foot.X) > 40)
                scenery.Tree(foot, dice.Range(10, 15), leaves);
        }

        foreach (Vector3 foot in Scatter(dice, 30, 200, 260, degrees: 40))
        {
            // Leaves a gap in the middle, so the view straight down the yard stays open.
            if (MathF.Abs(foot.X) > 12)
                scenery.Tree(foot, dice.Range(11, 16), leaves);
        }

        Paint[] sheds = [Paint.Hex(0x9CA4B4), Paint.Hex(0xB49A88), Paint.Hex(0x8898AC)];
        foreach (Vector3 foot in Scatter(dice, 70, 240, 380, degrees: 70))
        {
            var size = new Vector3(dice.Range(16, 30), dice.Range(8, 18), dice.Range(14, 24));
            // The angle from the stand, 45 when x equals z. Turning a shed by it points its local
            // -z face back at the stand, give or take the random spread, which is why the lit
            // panel goes on that face.
            float bearing = float.RadiansToDegrees(MathF.Atan2(foot.X, foot.Z));
            using (scenery.Distant.At(foot, bearing + dice.Spread(20)))
            {
                Paint wall = dice.Pick(sheds);
                scenery.Distant.Block(Vector3.Zero, size, wall);
                scenery.Distant.Block(Vector3.Up * size.Y, size * new Vector3(1.02f, 0.06f, 1.02f), wall * 0.7f);
                // By day the test stops at night and no chance is drawn, so the day and night
                // versions use up the dice differently.
                if (night && dice.Chance(0.6f))
                    scenery.Distant.Panel(new Vector3(0, size.Y * 0.5f, -size.Z / 2 - 0.2f),
                        new Vector2(size.X * 0.5f, 1.4f), Buildings.Lamplight * 2);
            }
        }

        Paint hill = night ? Paint.Hex(0x26304A) : Paint.Hex(0x7C9C6C);
        // Higher ground is painted lighter: the factor is 0.93 at a height of 20 and 1.13 at 70,
        // before the random variation.
        scenery.Distant.Range((-180, 180), (420, 700), (120, 8),
            (x, z) => 20 + 50 * Noise.Smooth(x * 0.006f, z * 0.006f),
            (at, _) => hill * (0.85f + at.Y * 0.004f) * dice.Vary(0.08f));
        Lit(scenery);
    }
}
