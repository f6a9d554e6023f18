/*
 * Builds industrial plant into the scenery's solid mesh and, beside it, registers simpler metal
 * boxes as obstacles for the tank, the pipe rack's posts and the racking. The forklift and the
 * racking bay open a placement and work in local coordinates, while the tank and the pipe rack
 * work straight from the points they are given. The tank also reads its foot as an offset from the
 * stand at the origin. Only the racking draws from the scenery's dice.
 */
namespace Harrowmere.Content;

/// <summary>The plant of works and stores: forklifts, tanks, pipe racks and pallet racking. Each stands on a point.</summary>
internal static class Machines
{
    private static readonly Paint Forks = Paint.Hex(0x3A3E46, gloss: 0.5f);

    /// <summary>A forklift whose forks point along its yaw, lowered or raised by some height.</summary>
    public static void Forklift(this Scenery scenery, Vector3 foot, float yaw, Paint paint, float lift = 0.1f)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        // The body's top is at 0.35 + 0.95 = 1.3, the height from which the seat and the roof's
        // posts start, so these move together.
        scenery.Wall(new(0, 0.35f, -0.2f), new(1.3f, 0.95f, 2.3f), paint, EnvMaterials.metal, 0.12f);
        mesh.Block(new(0, 0.35f, -1.25f), new(1.36f, 1.25f, 0.5f), Paints.Iron * 1.6f, 0.15f);
        mesh.Block(new(0, 1.3f, -0.55f), new(0.7f, 0.16f, 0.6f), Paints.Rubber, 0.05f);
        mesh.Block(new(0, 1.44f, -0.85f), new(0.7f, 0.6f, 0.14f), Paints.Rubber, 0.05f);
        foreach (int side in Geometry.Sides)
        {
            mesh.Beam(new(side * 0.6f, 1.3f, -1), new(side * 0.6f, 2.6f, -1), 0.08f, Paints.Iron);
            mesh.Beam(new(side * 0.6f, 1.3f, 0.55f), new(side * 0.55f, 2.6f, 0.2f), 0.08f, Paints.Iron);
            mesh.Beam(new(side * 0.42f, 0.2f, 0.95f), new(side * 0.42f, 3.1f, 0.95f), 0.12f, Forks);
            // Lift moves only the blades, their upright shanks and the crossbar; the mast is fixed
            // and ends at 3.1. The shanks' tops are at 0.85 + lift, so a lift above 2.25 carries
            // them past the mast.
            mesh.Box(new(side * 0.32f, 0.1f + lift, 1.6f), new(0.14f, 0.06f, 1.2f), Forks);
            mesh.Box(new(side * 0.32f, 0.45f + lift, 1.02f), new(0.14f, 0.8f, 0.06f), Forks);
            mesh.Tyre(new(side * 0.52f, 0.3f, 0.55f), Vector3.Right * side, Paints.Rubber);
            mesh.Tyre(new(side * 0.5f, 0.24f, -1.05f), Vector3.Right * side, Paints.Rubber);
        }

        mesh.Box(new(0, 2.62f, -0.4f), new(1.3f, 0.07f, 1.4f), Paints.Iron);
        mesh.Box(new(0, 0.7f + lift, 1), new(1, 0.1f, 0.08f), Forks);
        mesh.Sphere(new(0, 2.75f, -0.9f), 0.1f, Paints.Orange * 1.6f, rings: 3);
    }

    /// <summary>A tall tank with a domed lid, hoops, a ladder up its side and a rail round its top.</summary>
    public static void StorageTank(this Scenery scenery, Vector3 foot, float radius, float height, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        mesh.Lathe(foot, Vector3.Up, 20, paint, (0, 0), (0, radius), (height, radius), (height + radius * 0.25f,
            radius * 0.7f), (height + radius * 0.35f, 0));
        // Hoops sit at each fifth of the height below the lid: a tank 10 high has them at 2, 4, 6
        // and 8.
        for (float y = height * 0.2f; y < height; y += height * 0.2f)
            mesh.Torus(foot + Vector3.Up * y, Vector3.Up, radius + 0.05f, 0.07f, 20, paint * 0.75f);
        mesh.Lathe(foot, Vector3.Up, 20, Paints.Concrete * 0.8f, (0, radius + 0.5f), (0.4f, radius + 0.5f),
            (0.4f, 0));
        // A square box stands in for the round tank. With a radius of 2 its sides lie 1.6 from the
        // axis, inside the shell, and its corners about 2.26, outside it.
        scenery.Obstruct(foot, new Vector3(radius * 1.6f, height + radius * 0.35f, radius * 1.6f), EnvMaterials.metal);

        // The ladder faces the stand, so that the tank reads as something climbed.
        Vector3 toStand = Geometry.Unit(new Vector3(-foot.X, 0, -foot.Z));
        // Half the ladder's width, level and square to the direction of the stand. That direction
        // comes from the foot, which therefore needs an x or z other than zero.
        Vector3 across = Vector3.Cross(Vector3.Up, toStand) * 0.3f;
        Vector3 rung = foot + toStand * (radius + 0.25f);
        foreach (int side in Geometry.Sides)
            mesh.Beam(rung + across * side, rung + across * side + Vector3.Up * (height + 1), 0.06f, Paints.Iron);
        for (float y = 0.5f; y < height; y += 0.9f)
            mesh.Beam(rung - across + Vector3.Up * y, rung + across + Vector3.Up * y, 0.04f, Paints.Iron);
        for (int post = 0; post < 12; post++)
        {
            Vector3 at = foot + Geometry.Around(post * MathF.Tau / 12) * radius * 0.72f
                + Vector3.Up * (height + radius * 0.26f);
            mesh.Beam(at, at + Vector3.Up, 0.05f, Paints.Yellow);
        }

        // The rail has the posts' radius, and its height is their base plus their length of 1, so
        // a change to either must be made in both places.
        mesh.Torus(foot + Vector3.Up * (height + radius * 0.26f + 1), Vector3.Up, radius * 0.72f, 0.05f, 12,
            Paints.Yellow);
    }

    /// <summary>
    /// A rack of pipes on frames from one point to another at a height, the pipes painted by what they carry.
    /// </summary>
    public static void PipeRack(this Scenery scenery, Vector3 from, Vector3 to, float height, Paint frame,
        IReadOnlyList<Paint> pipes)
    {
        MeshBuilder mesh = scenery.Solid;
        Vector3 along = to - from;
        float length = along.Length();
        // The two ends must differ, since this divides by their distance, and must not lie one
        // straight above the other, which would leave no sideways direction.
        Vector3 across = Vector3.Cross(Vector3.Up, along / length);
        const float Span = 7;
        // This counts the bays; the loop below sets one more frame than that. Rounding down keeps
        // frames at least 7 apart on any run that long: 20 gives two bays of 10 and three frames,
        // and 5 gives one bay.
        int frames = Math.Max(1, (int)(length / Span));
        for (int i = 0; i <= frames; i++)
        {
            Vector3 at = from + along * i / frames;
            foreach (int side in Geometry.Sides)
            {
                mesh.Block(at + across * side * 1.2f, new Vector3(0.3f, height + 1.4f, 0.3f), frame);
                scenery.Obstruct(at + across * side * 1.2f, new Vector3(0.3f, height + 1.4f, 0.3f), EnvMaterials.metal);
            }

            mesh.Beam(at - across * 1.35f + Vector3.Up * height, at + across * 1.35f + Vector3.Up * height, 0.26f,
                frame);
            mesh.Beam(at - across * 1.35f + Vector3.Up * (height + 1.3f),
                at + across * 1.35f + Vector3.Up * (height + 1.3f), 0.22f, frame);
            mesh.Beam(at - across * 1.2f + Vector3.Up * height, at + across * 1.2f + Vector3.Up * (height + 1.3f),
                0.12f, frame);
        }

        for (int pipe = 0; pipe < pipes.Count; pipe++)
        {
            float radius = 0.16f + (pipe % 2) * 0.1f;
            // Holds the sideways offset as well as the height. Half the beam's thickness, 0.13,
            // plus the pipe's own radius rests thick and thin pipes alike on the beam. The offsets
            // centre the row: three pipes lie at -0.62, 0 and 0.62.
            Vector3 lift = Vector3.Up * (height + 0.13f + radius) + across * (pipe - (pipes.Count - 1) / 2f) * 0.62f;
            mesh.Cylinder(from + lift, to + lift, radius, 10, pipes[pipe]);
            for (int i = 0; i < frames; i++)
            {
                // Half a step along puts each flange in the middle of its bay, clear of the
                // frames.
                Vector3 flange = from + lift + along * (i + 0.5f) / frames;
                mesh.Cylinder(flange - along / length * 0.08f, flange + along / length * 0.08f, radius + 0.07f, 10,
                    pipes[pipe] * 0.8f);
            }
        }
    }

    /// <summary>
    /// A bay of pallet racking, facing along -z in the current placement: uprights, beams at each level, and goods.
    /// Bays in a row share their uprights: a bay that follows another in a row has them only on the side (-1 or 1)
    /// away from it.
    /// </summary>
    public static void RackBay(this Scenery scenery, Vector3 foot, float yaw, float width, int levels,
        Paint uprights, Paint beams, IReadOnlyList<Paint> goods, int onward = 0)
    {
        const float Depth = 1.3f;
        const float Level = 2.1f;
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        // A row built towards +x passes 0 for its first bay and 1 for the rest. The bays must
        // stand exactly one width apart for the shared uprights to serve both.
        foreach (int side in onward == 0 ? Geometry.Sides : [onward])
        {
            foreach (int face in Geometry.Sides)
            {
                mesh.Block(new(side * width / 2, 0, face * Depth / 2), new(0.14f, levels * Level + 0.4f, 0.1f),
                    uprights);
            }

            for (float y = 0.6f; y < levels * Level; y += 1.8f)
                mesh.Beam(new(side * width / 2, y, -Depth / 2), new(side * width / 2, y + 1.4f, Depth / 2), 0.04f,
                    uprights);
        }

        // One box covers the whole bay, so empty places among the goods are blocked too.
        scenery.Obstruct(new Vector3(0, 0, 0), new Vector3(width, levels * Level, Depth), EnvMaterials.metal);
        for (int level = 0; level < levels; level++)
        {
            // Heights stack from here: the beams' tops are at y + 0.18, where the deck starts, and
            // the deck's top is at y + 0.32, where the goods stand.
            float y = level * Level + 0.15f;
            foreach (int face in Geometry.Sides)
                mesh.Box(new(0, y + 0.1f, face * Depth / 2), new(width, 0.16f, 0.08f), beams, 0.02f);
            mesh.Block(new(0, y + 0.18f, 0), new(width - 0.2f, 0.14f, 1.1f), Paints.Timber * dice.Vary(0.1f));
            // A bay 2.7 wide gets goods at -0.65 and 0.7; the next place, 2.05, is past the limit
            // of 0.85.
            for (float x = -width / 2 + 0.7f; x < width / 2 - 0.5f; x += 1.35f)
            {
                if (dice.Chance(0.15f))
                    continue;
                // The tallest goods end at y + 1.92 and the next level's beams begin at y + 2.12,
                // so raising this range or lowering the level spacing uses up that 0.2.
                float tall = dice.Range(0.8f, 1.6f);
                // Unchamfered: a shed holds hundreds of them.
                mesh.Block(new(x, y + 0.32f, 0), new(1.1f, tall, 1.0f), dice.Pick(goods) * dice.Vary(0.08f));
                // The label is 0.02 thick and centred at -0.51, so its back meets the goods' front
                // face at -0.5.
                if (dice.Chance(0.2f))
                    mesh.Box(new(x, y + 0.32f + tall * 0.6f, -0.51f), new(0.5f, 0.3f, 0.02f), Paints.White);
            }
        }
    }
}
