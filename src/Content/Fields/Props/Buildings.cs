namespace Harrowmere.Content;

/// <summary>Sheds and the parts of their fronts. A front faces -z in the builder's current placement.</summary>
internal static class Buildings
{
    /// <summary>Bright enough to glow in the shade.</summary>
    public static readonly Paint Lamplight = new(new Vector3(6, 3.6f, 1.1f));

    /// <summary>A gabled warehouse whose front stands on a point and that runs back from there.</summary>
    public static void Warehouse(this Scenery scenery, Vector3 foot, float yaw, Vector3 size, Paint walls, Paint roof)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        scenery.Wall(new Vector3(0, 0, size.Z / 2), size, walls, EnvMaterials.brick);
        mesh.Block(new Vector3(0, 0, size.Z / 2), new Vector3(size.X + 0.3f, 1, size.Z + 0.3f), Paints.Concrete * 0.8f);
        mesh.Gable(Vector3.Up * size.Y, size with { Y = size.X * 0.22f }, walls, roof);
        mesh.RollerDoor(new Vector3(0, 0, -0.1f), new Vector2(size.X * 0.36f, size.Y * 0.62f), roof);
        mesh.Disc(new Vector3(0, size.Y * 1.04f, -0.06f), -Vector3.Forward, size.X * 0.065f, 12, Paints.White);
        mesh.Disc(new Vector3(0, size.Y * 1.04f, -0.12f), -Vector3.Forward, size.X * 0.05f, 12, Paints.WindowGlass);
        var pane = new Vector2(size.X * 0.15f, size.Y * 0.24f);
        foreach (int side in Geometry.Sides)
        {
            mesh.Window(new Vector3(side * size.X * 0.34f, size.Y * 0.55f, 0), pane, Paints.WindowGlass);
            using (mesh.At(new Vector3(side * size.X / 2, 0, size.Z / 2), yaw: side * -90))
            {
                for (float along = 3 - size.Z / 2; along < size.Z / 2 - 2; along += 5.5f)
                    mesh.Window(new Vector3(along, size.Y * 0.6f, 0), pane, Paints.WindowGlass);
            }
        }
    }

    /// <summary>A pitched roof with its two gable ends, from the middle of the front wall's top.</summary>
    public static void Gable(
        this MeshBuilder mesh, Vector3 eaves, Vector3 size, Paint walls, Paint roof, float thickness = 0.3f)
    {
        Vector3 half = Vector3.Right * size.X / 2;
        Vector3 ridge = eaves + Vector3.Up * size.Y;
        Vector3 back = Vector3.Forward * size.Z;
        mesh.Face(walls, -back, eaves - half, eaves + half, ridge);
        mesh.Face(walls, back, eaves - half + back, eaves + half + back, ridge + back);
        float slope = float.RadiansToDegrees(MathF.Atan2(size.Y, half.X));
        float length = float.Hypot(size.Y, half.X) + 0.6f;
        foreach (int side in Geometry.Sides)
        {
            using (mesh.At(ridge + back / 2, roll: -side * slope))
            {
                mesh.Block(new(side * (length / 2 - thickness / 2), 0, 0),
                    new(length, thickness, size.Z + 1), roof, 0.08f);
            }
        }
    }

    /// <summary>A slatted door in a pale frame, standing on a point of a front.</summary>
    public static void RollerDoor(this MeshBuilder mesh, Vector3 foot, Vector2 size, Paint paint)
    {
        const int Slats = 7;
        mesh.Block(foot, new Vector3(size.X + 0.6f, size.Y + 0.3f, 0.2f), Paints.White * 0.8f);
        Vector3 half = Vector3.Right * size.X / 2;
        for (int slat = 0; slat < Slats; slat++)
        {
            Vector3 low = foot + new Vector3(0, size.Y * slat / Slats, -0.12f);
            Vector3 high = low + Vector3.Up * size.Y / Slats;
            Vector3 lip = Vector3.Lerp(low, high, 0.22f) - Vector3.Forward * 0.07f;
            mesh.Face(paint * 0.6f, -Vector3.Forward, low - half, low + half, lip + half, lip - half);
            mesh.Face(paint, -Vector3.Forward, lip - half, lip + half, high + half, high - half);
        }
    }

    /// <summary>Four panes in a pale frame, about a point of a front.</summary>
    public static void Window(this MeshBuilder mesh, Vector3 centre, Vector2 size, Paint glass)
    {
        mesh.Panel(centre - Vector3.Forward * 0.05f, size + new Vector2(0.35f), Paints.White * 0.85f);
        for (int pane = 0; pane < 4; pane++)
        {
            var offset = new Vector3((pane % 2 - 0.5f) * size.X / 2, (pane / 2 - 0.5f) * size.Y / 2, -0.1f);
            mesh.Panel(centre + offset, size / 2 - new Vector2(0.1f), glass * (pane < 2 ? 0.8f : 1.3f));
        }
    }

    /// <summary>An upright rectangle on a front.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 centre, Vector2 size, Paint paint)
    {
        (Vector3 x, Vector3 y) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2);
        mesh.Face(paint, -Vector3.Forward, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A hooped tank with a pointed lid on braced legs; about 11 high at scale 1.</summary>
    public static void WaterTower(this MeshBuilder mesh, Vector3 foot, float scale, Paint tank, Paint frame)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw: 25, scale);
        mesh.Truss(-Vector3.Up * 0.5f, Vector3.Up * 6, 2.6f, bays: 3, frame);
        mesh.Cylinder(Vector3.Up * 6, Vector3.Up * 6.25f, 2.5f, 12, frame);
        mesh.Lathe(Vector3.Up * 6.25f, Vector3.Up, 12, tank, (0, 2), (3.2f, 2));
        mesh.Lathe(Vector3.Up * 9.4f, Vector3.Up, 12, frame, (0, 0), (0, 2.35f), (1.4f, 0));
        for (float y = 6.9f; y < 9; y += 1.7f)
            mesh.Lathe(Vector3.Up * y, Vector3.Up, 12, frame * 0.7f, (0, 2.05f), (0.18f, 2.05f));
    }
}
