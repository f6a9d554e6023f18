/*
 * Builds a freight container as a mesh of its own, centred on the origin in x and z. Build lays a
 * plain core, then makes one long side, one end and two corner posts twice, half a turn apart, so
 * the helpers only describe the side at -z and the end at +x.
 */
namespace Harrowmere.Content;

/// <summary>Ribbed freight containers, lying along x.</summary>
internal static class Containers
{
    /// <summary>
    /// Many offsets below, such as 2.92, 1.17 and the ribs' 5.6, are written for these measures and
    /// must change with them.
    /// </summary>
    public static readonly Vector3 Size = new(6, 2.6f, 2.5f);

    /// <summary>A container that stands on the origin. A fine one has chamfers and door bars.</summary>
    public static MeshBuilder Build(Dice dice, Paint paint, bool fine)
    {
        var mesh = new MeshBuilder();
        float chamfer = fine ? 0.03f : 0;
        // Inset by 0.12 a side, so its face at z -1.13 lies just behind the ribs.
        mesh.Block(Vector3.Up * 0.05f, Size - new Vector3(0.24f, 0.1f, 0.24f), paint * 0.8f);
        for (int yaw = 0; yaw < 360; yaw += 180)
        {
            using MeshBuilder.PlacementScope placed = mesh.At(Vector3.Zero, yaw);
            Ribs(mesh, dice, paint, fine ? 14 : 9);
            // Pale paint, high in both the first and third albedo components, takes blue ink,
            // since white would not show on it.
            Emblem(mesh, paint.Albedo.X > 0.5f && paint.Albedo.Z > 0.5f ? Paints.Blue : Paints.White * 0.9f);
            foreach (int side in Geometry.Sides)
            {
                // Gives 0.09 and 2.51, the bottom and top rails.
                float y = Size.Y / 2 + side * 1.21f;
                mesh.Beam(new(-2.9f, y, -1.17f), new(2.9f, y, -1.17f), 0.17f, paint * 1.1f);
                mesh.Beam(new(2.92f, y, -1.15f), new(2.92f, y, 1.15f), 0.17f, paint * 1.1f);
                mesh.Block(new(side * 2.92f, 0, -1.17f), new(0.2f, Size.Y, 0.2f), paint * 0.9f, chamfer);
                if (fine)
                    Door(mesh, side, paint);
            }
        }

        return mesh;
    }

    private static void Ribs(MeshBuilder mesh, Dice dice, Paint paint, int count)
    {
        (float Along, float Z)[] fold = [(0, -1.14f), (0.2f, -1.23f), (0.55f, -1.23f), (0.75f, -1.14f)];
        // Ribs share 5.6 of the length: 0.4 each for 14, about 0.62 for 9.
        float pitch = 5.6f / count;
        // Must be read before the ribs are added, so that the repaint below leaves earlier
        // vertices alone.
        int first = mesh.VertexCount;
        for (int rib = 0; rib < count; rib++)
        {
            Paint shade = paint * dice.Vary(0.07f);
            for (int i = 0; i < fold.Length - 1; i++)
            {
                var from = new Vector3((rib + fold[i].Along) * pitch - 2.8f, 0.15f, fold[i].Z);
                var to = new Vector3((rib + fold[i + 1].Along) * pitch - 2.8f, 0.15f, fold[i + 1].Z);
                mesh.Face(shade, -Vector3.Forward, from, to, to + Vector3.Up * 2.3f, from + Vector3.Up * 2.3f);
            }
        }

        // Only the ribs' bottom vertices, at 0.15, lie under 1; rust is drawn for each and fades
        // up towards the clean top edge.
        mesh.Repaint((at, _, shade) => at.Y < 1 ? Paint.Mix(shade * 0.8f, Paints.Rust, dice.Range(0, 0.5f)) : shade,
            first);
    }

    private static void Emblem(MeshBuilder mesh, Paint ink)
    {
        for (int chevron = 0; chevron < 3; chevron++)
        {
            // At -1.245 the marks sit 0.015 in front of the ribs' crests, which keeps them from
            // flickering into the metal.
            var point = new Vector3(0.9f + chevron * 0.5f, 1.6f, -1.245f);
            foreach (int side in Geometry.Sides)
            {
                var tail = new Vector3(-0.3f, side * 0.4f, 0);
                Vector3 width = Vector3.Right * 0.3f;
                mesh.Face(ink, -Vector3.Forward, point, point + width, point + width + tail, point + tail);
            }
        }

        mesh.Panel(new Vector3(1.4f, 0.95f, -1.245f), new Vector2(1.6f, 0.09f), ink);
    }

    private static void Door(MeshBuilder mesh, int side, Paint paint)
    {
        mesh.Box(new(2.9f, Size.Y / 2, side * 0.55f), new(0.08f, 2.2f, 1.04f), paint);
        // Runs twice, at 0.25 and 0.8, giving each leaf two bars.
        for (float z = 0.25f; z < 1; z += 0.55f)
        {
            mesh.Beam(new(3, 0.15f, side * z), new(3, 2.45f, side * z), 0.05f, Paints.White * 0.7f);
            mesh.Beam(new(3, 1, side * z), new(3, 1, side * (z + 0.2f)), 0.06f, Paints.White * 0.7f);
        }
    }
}
