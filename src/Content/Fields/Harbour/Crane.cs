/*
 * Builds one crane into the scenery's Solid mesh and registers obstructions for its machinery
 * house and its hanging container. Build opens a placement first, so the coordinates after it,
 * those in House included, are local to the crane's foot. A second placement at the hook then
 * carries the ropes, slings and load. Both close when Build returns.
 */
namespace Harrowmere.Content;

/// <summary>A lattice dock crane whose jib reaches out along +x with a container on its hook.</summary>
internal static class Crane
{
    public static void Build(Scenery scenery, Vector3 foot, float yaw, float scale, Paint paint, Paint load)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw, scale);
        foreach (int x in Geometry.Sides)
        {
            foreach (int z in Geometry.Sides)
                mesh.Beam(new(x * 2.6f, 0, z * 2), new(x * 1.1f, 7, z), 0.6f, paint);
        }

        mesh.Box(new(0, 7, 0), new(3.6f, 0.8f, 3.2f), Paints.Iron * 2, 0.1f);
        mesh.Truss(new(0, 7, 0), new(0, 15, 0), 1.9f, bays: 5, paint);
        House(mesh, paint);
        // Foot 14.9 and height 2.6 match the body that House centres at y 16.2; the length of 7
        // against its 5.4 takes in part of the cab and of the rear box.
        scenery.Obstruct(new(-0.8f, 14.9f, 0), new(7, 2.6f, 2.8f), EnvMaterials.metal);

        var tip = new Vector3(17, 24.5f, 0);
        var mast = new Vector3(-1.5f, 23, 0);
        mesh.Truss(new(1.5f, 17, 0), tip, 1.24f, bays: 13, paint);
        mesh.Truss(new(-1, 17.5f, 0), mast, 0.8f, bays: 4, Paints.Red);
        foreach (Vector3 anchor in (Vector3[])[tip + Vector3.Up * 0.5f, new(9, 21.2f, 0), new(-4.2f, 17, 0)])
            mesh.Beam(mast, anchor, 0.1f, Paints.Iron);

        var hook = new Vector3(16.4f, 17.8f, 0);
        mesh.Box(hook, new Vector3(0.84f, 1, 0.5f), Paints.Red, 0.12f);
        using MeshBuilder.PlacementScope slung = mesh.At(hook, yaw: 18);
        foreach (int side in Geometry.Sides)
        {
            // The ropes end at 17.8 + 6.2 = 24, just under the jib, whose centre line is at about
            // 24.2 there.
            mesh.Beam(new(side * 0.2f, 6.2f, 0), new(side * 0.2f, 0, 0), 0.08f, Paints.Iron);
            mesh.Beam(new(0, -0.3f, 0), new(side * 2.7f, -2.5f, 0), 0.08f, Paints.Iron);
        }

        // A container is built from its foot up, so its height is taken off too, which brings its
        // top to -2.5, where the slings end.
        Vector3 underside = Vector3.Up * (-2.5f - Containers.Size.Y);
        mesh.Append(Containers.Build(scenery.Dice, load, fine: false), Geometry.Pose(underside));
        scenery.Obstruct(underside, Containers.Size, EnvMaterials.metal);
    }

    private static void House(MeshBuilder mesh, Paint paint)
    {
        mesh.Box(new(-0.8f, 16.2f, 0), new(5.4f, 2.6f, 2.8f), paint, 0.2f);
        mesh.Box(new(-1, 15.5f, 0), new(4.9f, 0.28f, 2.86f), Paints.Iron);
        for (int vent = 0; vent < 5; vent++)
            mesh.Box(new(vent * 0.35f - 2.7f, 16.6f, 0), new(0.18f, 0.8f, 2.86f), Paints.Iron * 2);
        mesh.Box(new(2, 15.8f, -1), new(2.2f, 2, 1.8f), Paints.White, 0.15f);
        // The glass pokes 0.04 out of the cab's front and one side, so windows show on those two
        // faces.
        mesh.Box(new(2.2f, 16.05f, -1.1f), new(1.88f, 1, 1.68f), Paints.WindowGlass, 0.05f);
        mesh.Box(new(-4, 16, 0), new(1.8f, 2, 2.4f), Paints.Iron * 2, 0.1f);
    }
}
