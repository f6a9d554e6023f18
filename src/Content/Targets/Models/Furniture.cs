/*
 * Builds the solid cover of a range, its shelf and its distance signs, and registers all but the
 * signs with the catalog. Shapes go through Prop.Part, which bakes their occlusion. Solid then
 * wraps the mesh in one hull, while Shelf gives each board its own box. Both replace the target
 * layer that Prop.Node sets with the wall layer, which is among Prop.Floors, so pieces of broken
 * targets can land on them. Signs get no collider.
 */
namespace Harrowmere.Content;

/// <summary>What stands on a range and is not shot for score: cover, shelves and distance signs.</summary>
public static class Furniture
{
    /// <summary>The heights of the two boards of a shelf.</summary>
    public const float LowerShelf = 1.5f;

    public const float UpperShelf = 4.7f;

    private const float ShelfWidth = 7.6f;

    /// <summary>
    /// Hands over recipes, each of which builds a new tree when it is called. The paths are the
    /// keys by which these things are asked for, and the surface given to Solid ends up as the
    /// object's tag.
    /// </summary>
    [ResourceFamily]
    public static void Register(Catalog catalog)
    {
        catalog.Add("Prefabs/Obstacle/shelf", Shelf);
        catalog.Add("Prefabs/Obstacle/obstacle_wooden", () => Solid(EnvMaterials.wood, Hoarding));
        catalog.Add("Prefabs/Obstacle/roadblock", () => Solid(EnvMaterials.concrete, Roadblock));
        catalog.Add("Prefabs/Obstacle/hay_bale", () => Solid(EnvMaterials.grass, HayBale));
        catalog.Add("Prefabs/Obstacle/crate", () => Solid(EnvMaterials.wood, Crate));
    }

    /// <summary>A crate three units each way.</summary>
    public static void Crate(MeshBuilder mesh) => mesh.Crate(new Dice(3), Vector3.Zero, 3, 0);

    /// <summary>Far signs are larger, so that all can be read from the stand.</summary>
    public static SceneObject DistanceSign(int distance)
    {
        SceneObject root = Prop.Node("", null);
        SceneObject sign = Prop.Part("sign", root, mesh =>
        {
            foreach (int side in Geometry.Sides)
                mesh.Block(new(side * 0.75f, -0.5f, 0.14f), new(0.2f, 2.4f, 0.2f), Paints.Timber, 0.03f);
            mesh.Box(new(0, 1.6f, 0), new(2.4f, 1.35f, 0.14f), Paints.White, 0.05f);
            mesh.Box(new(0, 1.6f, -0.05f), new(2.2f, 1.15f, 0.1f), Paint.Hex(0x1D6661));
        });
        // Gives 0.8 for a distance of 10 and 1.7 for 100. The child is scaled and not the root, so
        // a caller can place the root freely; the feet start below ground at every size.
        sign.LocalScale = new Vector3(0.7f + distance / 100f);
        // A child of the sign, so it grows with it. It floats 0.04 in front of the coloured panel,
        // whose face is at -0.1.
        Prop.Node("number", sign, new Vector3(0, 1.6f, -0.14f))
            .Add(new WorldText { Text = $"{distance}", FontSize = 100, Colour = Colour.Hex(0xFFF4DA) });
        return root;
    }

    private static SceneObject Solid(EnvMaterials surface, Action<MeshBuilder> shape)
    {
        SceneObject root = Prop.Part("", null, shape);
        (root.Layer, root.Tag) = (Layers.Wall, surface.ToString());
        // A hull bridges hollows, so this suits shapes that are nearly convex. It takes in the
        // whole mesh, down to the tips of loose straws.
        root.Add(HullCollider.Around(root.Require<MeshView>().Mesh!));
        return root;
    }

    private static SceneObject Shelf()
    {
        var boardSize = new Vector3(ShelfWidth, 0.26f, 1.5f);
        // The constants are the heights of the boards' upper faces, so the middles lie half a
        // thickness lower, at 1.37 and 4.57. A thing placed at LowerShelf or UpperShelf then rests
        // on the wood.
        Vector3[] boards = [.. new[] { LowerShelf, UpperShelf }.Select(top => Vector3.Up * (top - boardSize.Y / 2))];
        SceneObject root = Prop.Part("", null, mesh =>
        {
            foreach (Vector3 board in boards)
                mesh.Box(board, boardSize, Paints.CutWood, 0.05f);
            foreach (int side in Geometry.Sides)
            {
                float x = side * (ShelfWidth / 2 - 0.35f);
                foreach (int end in Geometry.Sides)
                    mesh.Block(new(x, -0.5f, end * 0.55f), new(0.3f, UpperShelf + 0.3f, 0.3f), Paints.Timber, 0.04f);
                // The brace climbs one unit while running one unit inwards, and its end at 1.3
                // sinks into the lower board, whose underside is at 1.24.
                mesh.Beam(new(x, 0.3f, -0.55f), new(x - side, LowerShelf - 0.2f, -0.55f), 0.2f, Paints.Timber * 0.8f);
            }
        });
        (root.Layer, root.Tag) = (Layers.Wall, nameof(EnvMaterials.wood));
        // One box for each board keeps the space between them open; a single hull would fill it
        // and block shots at what stands on the lower board. The same array drew the boards, so
        // the two can't drift apart.
        foreach (Vector3 board in boards)
            root.Add(new BoxCollider { Centre = board, Size = boardSize });
        return root;
    }

    private static void Hoarding(MeshBuilder mesh)
    {
        // A fixed seed gives the same planks at every build. Height is drawn before shade, so
        // adding or moving a draw changes all planks after it.
        var dice = new Dice(8);
        for (int plank = -3; plank <= 3; plank++)
        {
            var size = new Vector3(0.7f, 4.4f + dice.Spread(0.15f), 0.18f);
            mesh.Block(new(plank * 0.73f, -0.4f, 0), size, Paints.Timber * dice.Range(0.7f, 1.1f), 0.04f);
        }

        // The brace ends at the heights of the two rails, which lie 0.03 further forward and cover
        // its ends.
        mesh.Beam(new(-2.3f, 0.8f, -0.12f), new(2.3f, 3.2f, -0.12f), 0.26f, Paints.CutWood * 0.8f);
        foreach (float height in new[] { 0.8f, 3.2f })
            mesh.Box(new(0, height, -0.18f), new(5.2f, 0.4f, 0.2f), Paints.CutWood, 0.04f);
    }

    private static void Roadblock(MeshBuilder mesh)
    {
        mesh.Extrude(Paints.Concrete * 0.75f, 5,
            (-0.9f, -0.4f), (-0.9f, 0.4f), (-0.35f, 1.1f), (-0.35f, 2.4f), (0.35f, 2.4f), (0.35f, 1.1f), (0.9f, 0.4f),
            (0.9f, -0.4f));
        for (int stripe = 0; stripe < 6; stripe++)
        {
            // Stripes are 0.7 wide and lean by 0.5, so each starts where the last one ends. Six
            // reach from -2.35 to 1.15 + 1.2 = 2.35, inside the block's length of 5, and lie 0.03
            // off its face.
            float x = stripe * 0.7f - 2.35f;
            mesh.Face(stripe % 2 == 0 ? Paints.Yellow : Paints.Iron, -Vector3.UnitZ, new(x, 1.35f, -0.38f),
                new(x + 0.7f, 1.35f, -0.38f), new(x + 1.2f, 2.2f, -0.38f), new(x + 0.5f, 2.2f, -0.38f));
        }
    }

    private static void HayBale(MeshBuilder mesh)
    {
        var dice = new Dice(4);
        Paint hay = Paint.Hex(0xE2BC58);
        // Slices are 0.72 wide but 0.55 apart, so they overlap and leave no gaps.
        for (int slice = -3; slice <= 3; slice++)
            mesh.Block(new(slice * 0.55f, -0.3f, 0), new(0.72f, 2.3f, 2.2f * dice.Vary(0.04f)), hay * dice.Vary(0.15f),
                0.16f);
        foreach (int side in Geometry.Sides)
            mesh.Block(new(side * 1.1f, -0.3f, 0), new(0.12f, 2.33f, 2.34f), Paints.Rust, 0.05f);

        // Loose straws lie over the faces and top, pale and dark, and some stick out past the edges, so that it reads
        // as pressed hay rather than a block.
        for (int straw = 0; straw < 96; straw++)
        {
            // Straws take turns: 0 is the front, 1 the back and 2 the top, 32 each.
            int face = straw % 3;
            // All three are drawn for every straw, though a side ignores deep and the top ignores
            // up; leaving one out would change every later straw.
            float across = dice.Range(-1.85f, 1.85f), up = dice.Range(-0.2f, 1.9f), deep = dice.Range(-1.05f, 1.05f);
            Vector3 root = face == 2 ? new(across, 2.01f, deep) : new(across, up, (face == 0 ? -1 : 1) * 1.12f);
            Vector3 outwards = face == 2 ? Vector3.UnitY : Vector3.UnitZ * (face == 0 ? -1 : 1);
            Vector3 way = Geometry.Unit(new Vector3(dice.Pick(Geometry.Sides), dice.Spread(0.5f), 0)
                + (face == 2 ? Vector3.UnitZ * dice.Spread(0.6f) : Vector3.Zero));
            float length = dice.Range(0.25f, 0.6f);
            // One straw in four lifts its tip clearly off the hay. The others rise just 0.02,
            // enough to keep them from sinking into the face.
            Vector3 tip = root + way * length + outwards * (dice.Chance(0.25f) ? dice.Range(0.1f, 0.25f) : 0.02f);
            mesh.Sweep(hay * dice.Range(0.6f, 1.15f),
                new SweepStyle(Sides: 3, Steps: 1, Thinness: 0.35f, ThinAxis: outwards),
                new Knot(root, 0.055f), new Knot(tip, 0.012f));
        }
    }
}
