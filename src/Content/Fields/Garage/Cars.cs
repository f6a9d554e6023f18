/*
 * Builds two kinds of car out of simple solids in a frame of their own, with the origin on the
 * ground under the middle and the nose towards positive z. Saloon and Van open a placement, call
 * Body for the shell, lamps and wheels they have in common, then add their own upper part. Body
 * sets no placement itself, so it must run while the caller's is open.
 */
namespace Harrowmere.Content;

/// <summary>
/// Rounded, old-fashioned cars. Each stands on a point with its nose along its yaw; one far from the stand may be
/// rounded with fewer sides.
/// </summary>
internal static class Cars
{
    private static readonly Paint Chrome = Paint.Hex(0xD0D4DC, gloss: 0.9f);
    private static readonly Paint Glass = Paint.Hex(0x3C6C90, gloss: 0.8f);

    public static void Saloon(Scenery scenery, Vector3 foot, float yaw, Paint paint, int sides = 12)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        Body(scenery, paint, sides);
        // A section gives z, top, bottom and half width. The glass starts at 1.2, below the top of
        // the body, so no gap opens between them.
        mesh.Loft(Glass, [(-1.9f, 1.45f, 1.2f, 0.9f), (-1.3f, 2.2f, 1.2f, 1.02f),
            (0.35f, 2.22f, 1.2f, 1.04f), (1.05f, 1.45f, 1.2f, 0.96f)],
            steps: 1, roundness: 0.3f, sides: sides);
        mesh.Box(new(0, 2.22f, -0.48f), new(2, 0.18f, 1.9f), Paints.White with { Gloss = 0.5f }, 0.08f);
        // The cabin is one piece of glass, and these pillars divide it into windows. Their ends
        // sink into the body and the roof.
        foreach (int side in Geometry.Sides)
        {
            mesh.Beam(new(side * 0.95f, 1.4f, 1.05f), new(side * 0.93f, 2.18f, 0.38f), 0.13f, paint);
            mesh.Beam(new(side * 1.02f, 1.4f, -0.45f), new(side * 0.98f, 2.18f, -0.45f), 0.13f, paint);
            mesh.Beam(new(side * 0.9f, 1.4f, -1.85f), new(side * 0.9f, 2.18f, -1.3f), 0.2f, paint);
        }
    }

    public static void Van(Scenery scenery, Vector3 foot, float yaw, Paint paint, int sides = 12)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw, scale: 1.1f);
        Body(scenery, paint, sides);
        mesh.Block(new(0, 1.2f, 0.75f), new(2.2f, 1.35f, 1.4f), paint, 0.2f);
        // Only 0.02 wider than the cab on either side and 0.03 proud in front, enough to show as
        // windows without the two surfaces flickering.
        mesh.Block(new(0, 1.65f, 0.85f), new(2.24f, 0.62f, 1.26f), Glass, 0.12f);
        scenery.Wall(new(0, 1.1f, -1.3f), new(2.5f, 2.1f, 2.9f), Paints.White, EnvMaterials.metal, 0.12f);
        // The stripe is shorter than the box, so its ends are buried and it shows on the sides
        // alone.
        mesh.Block(new(0, 1.9f, -1.3f), new(2.54f, 0.45f, 2.6f), paint);
    }

    private static void Body(Scenery scenery, Paint paint, int sides)
    {
        MeshBuilder mesh = scenery.Solid;
        mesh.Loft(paint with { Gloss = 0.6f },
            [(-2.6f, 1.2f, 0.55f, 0.98f), (-2.1f, 1.46f, 0.4f, 1.2f), (0.9f, 1.5f, 0.36f, 1.24f),
                (2.1f, 1.38f, 0.4f, 1.18f), (2.6f, 1.18f, 0.52f, 1)],
            roundness: 0.45f, sides: sides);
        mesh.Box(new(0, 0.88f, 2.6f), new(1.05f, 0.36f, 0.08f), Paints.Iron);
        mesh.Box(new(0, 0.88f, 2.63f), new(1.05f, 0.06f, 0.08f), Chrome);
        // The same pair of signs means front and back for the bumpers, but left and right for the
        // lamps and wheels.
        foreach (int side in Geometry.Sides)
        {
            mesh.Box(new(0, 0.55f, side * 2.62f), new(2.3f, 0.2f, 0.26f), Chrome, 0.06f);
            mesh.Sphere(new(side * 0.78f, 1, 2.54f), 0.21f, Paints.White * 1.6f, rings: 4);
            mesh.Box(new(side * 0.75f, 0.98f, -2.6f), new(0.3f, 0.18f, 0.08f), Paints.Red);
            foreach (int end in Geometry.Sides)
            {
                // The hub's height equals the tyre's radius, 0.54, so the wheels just touch the
                // ground.
                var hub = new Vector3(side * 0.9f, 0.54f, end * 1.55f);
                Vector3 outwards = Vector3.Right * side;
                mesh.Lathe(hub, outwards, sides, Paints.Rubber * 1.5f, (0, 0), (0, 0.54f), (0.32f, 0.54f),
                    (0.4f, 0.45f), (0.38f, 0.3f));
                // The cap begins at (0.38, 0.3), where the tyre's outline ends, and closes on the
                // axle; change both together.
                mesh.Lathe(hub, outwards, sides, Chrome, (0.38f, 0.3f), (0.46f, 0));
            }
        }

        // As long as the loft in front of it, from -2.6 to 2.6, so a change of length belongs in
        // both.
        scenery.Obstruct(Vector3.Up * 0.3f, new Vector3(2.4f, 1.3f, 5.2f), EnvMaterials.metal);
    }
}
