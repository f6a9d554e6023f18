/*
 * Makes the everyday things to shoot at and the stands that carry them. A Breakable holds the
 * shape, shards and burst of a thing; OnStump, PlateOnStick and Balloon turn one into a Prop by
 * adding a place and a stand. The plate and the fruits are single shared instances, whereas Bottle
 * and Balloon make a new one for each call. Fruits share two helpers: Globe draws the body and
 * Fruit adds the stalk and leaf in its trim.
 */
namespace Harrowmere.Content;

/// <summary>Bottles, plates, balloons and fruit, and the stump that they are set on.</summary>
public static class Wares
{
    public const float StumpHeight = 2.6f;
    public const float BottleTop = 1.35f;

    private const float PlateRadius = 1.3f;

    private static readonly Vector3 Front = -Vector3.UnitZ;
    /// <summary>
    /// Front and Stalk stand above the properties made from Dish and Fruit, so both are set before
    /// a constructor receives callbacks that read them.
    /// </summary>
    private static readonly Paint Stalk = Paint.Hex(0x5E7A2C);

    public static (string Name, uint Colour)[] BottleColours { get; } =
        [("green", 0x2FA85A), ("amber", 0xE0821E), ("blue", 0x38A8E0)];

    public static (string Name, uint Colour)[] BalloonColours { get; } =
        [("red", 0xEE3434), ("yellow", 0xFFC822), ("blue", 0x2E92EE), ("pink", 0xF560B0)];

    public static Breakable Plate { get; } = new(Dish, new Shattering(7, Paints.White), Bursts.China, "hit_plate");

    public static Breakable Melon { get; } = Fruit(0xF0424A, 0x2A1C10, mesh => Globe(
        mesh, new(1.2f, 1.3f, 1.2f), 0, stripe => Paint.Hex(stripe % 3 == 0 ? 0xA6D860u : 0x23803Cu, 0.4f)));

    /// <summary>
    /// The darker paint goes to every third column, the same ones that Globe sinks, so it lies in
    /// the furrows.
    /// </summary>
    public static Breakable Pumpkin { get; } = Fruit(0xFFB43C, 0xFFF4DA, mesh => Globe(
        mesh, new(1.45f, 1.1f, 1.45f), 0.1f, rib => Paint.Hex(rib % 3 == 0 ? 0xC85410u : 0xF8861Cu, 0.25f)));

    /// <summary>
    /// Columns 10 and 11 of the 30 get the lighter red, a blush at 120 and 132 degrees round the
    /// fruit.
    /// </summary>
    public static Breakable Apple { get; } = Fruit(0xFFF0BC, 0xD8302C, mesh => Globe(
        mesh, new(0.85f, 0.82f, 0.85f), 0, side => Paint.Hex(side is > 9 and < 12 ? 0xF0602Cu : 0xDC2A28u, 0.7f)));

    public static Breakable Bottle(uint colour) => new(
        mesh => Flask(mesh, Paint.Hex(colour, 0.9f)),
        new Shattering(6, Paint.Hex(colour, 0.9f) * 1.5f),
        Bursts.Glass(colour),
        "hit_glass");

    /// <summary>A balloon that floats at a height, tied to a weight.</summary>
    public static Prop Balloon(uint colour, float height)
    {
        Paint rubber = Paint.Hex(colour, 0.8f);
        // The string is drawn in the skin's space, so its end at -height is the ground. Its second
        // knot, at -0.45 * height, is below the first at -1.5 only if height is over about 3.34; a
        // lower balloon would have a string that first climbs.
        var skin = new Breakable(Skin, new Shattering(4, rubber * 0.6f, 5), Bursts.Pop(colour), "hit_balloon")
        {
            Trim = mesh => mesh.Sweep(Paints.White, new SweepStyle(Sides: 3, Steps: 3), new(0, -1.5f, 0, 0.03f),
                new(0.18f, -height * 0.45f, 0, 0.03f), new(-0.12f, -height * 0.75f, 0, 0.03f),
                    new(0, -height, 0, 0.03f)),
        };
        // The pivot is at the ground, where the string meets the weight, so that end keeps its
        // place when the balloon moves about it.
        var prop = new Prop(skin, Vector3.Up * height, Weight, pivot: Vector3.Zero);

        // Only scraps are left of a skin that was stretched.
        foreach (SceneObject scrap in prop.Pieces.Children)
            scrap.LocalScale = new Vector3(0.55f, 0.25f, 0.3f);
        return prop;

        void Skin(MeshBuilder mesh) => mesh.Lathe(Vector3.Zero, Vector3.Up, 16, rubber, (-1.68f, 0), (-1.68f, 0.17f),
            (-1.48f, 0.07f), (-1.3f, 0.36f), (-0.9f, 0.74f), (-0.4f, 1.04f), (0.1f, 1.17f), (0.55f, 1.12f),
            (0.95f, 0.88f), (1.22f, 0.5f), (1.33f, 0));

        static void Weight(MeshBuilder mesh) => mesh.Lathe(
            Vector3.Zero, Vector3.Up, 8, Paints.Rope, (-0.3f, 0.5f), (0.25f, 0.5f), (0.55f, 0.14f), (0.75f, 0.24f));
    }

    public static Prop OnStump(Breakable what) => Prop.Standing(what, StumpHeight, Stump);

    /// <summary>
    /// The plate's lowest point rests at 3. At 0.85 to either side its rim is 1.3 - 0.98 = 0.32
    /// higher, which is why the arms of the cradle end at 3.35. A change of PlateRadius needs new
    /// arms.
    /// </summary>
    public static Prop PlateOnStick() => Prop.Standing(Plate, 3, mesh =>
    {
        mesh.Lathe(Vector3.Zero, Vector3.Up, 10, Paints.Navy, (-0.4f, 0.75f), (0.14f, 0.75f), (0.35f, 0.14f));
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 2.95f, 0.09f, 6, Paints.Brass);
        mesh.Sweep(Paints.Brass, new SweepStyle(Sides: 5), new(-0.85f, 3.35f, -0.1f, 0.05f),
            new(0, 2.95f, -0.05f, 0.08f), new(0.85f, 3.35f, -0.1f, 0.05f));
    });

    /// <summary>
    /// A sawn tree stump: bark in ridges and furrows that flares into the stubs of roots at the foot, and a pale cut top
    /// with year rings inside a lip of bark.
    /// </summary>
    private static void Stump(MeshBuilder mesh)
    {
        // Must be even: the grid comes back to side 0 at side 14, and with an odd number a ridge
        // would meet a furrow at the seam.
        const int Sides = 14;
        var dice = new Dice(26);
        // One factor for each side, used at all heights, so a ridge keeps its line from foot to
        // top.
        float[] knots = [.. Enumerable.Range(0, Sides).Select(_ => dice.Vary(0.05f))];
        (float Height, float Radius)[] rings =
            [(-0.4f, 1.0f), (0.15f, 0.84f), (0.75f, 0.73f), (StumpHeight - 0.12f, 0.69f), (StumpHeight + 0.02f, 0.67f)];
        var bark = new MeshBuilder();
        bark.Grid(rings.Length - 1, Sides, (ring, side) =>
        {
            bool ridge = side % 2 == 1;
            Vector3 outwards = Geometry.Around(side * MathF.Tau / Sides);
            float radius = rings[ring].Radius * (ridge ? 1.1f : 0.9f) * knots[side % Sides];
            bark.Add(outwards * radius + Vector3.Up * rings[ring].Height, outwards,
                Paints.Bark * (ridge ? 1.85f : 0.85f) * (ring == rings.Length - 1 ? 0.8f : 1));
        });
        mesh.Append(bark.Faceted());

        foreach ((float radius, float shade) in (ReadOnlySpan<(float, float)>)
            [(0.64f, 1), (0.48f, 0.8f), (0.32f, 1), (0.16f, 0.75f)])
        {
            // Each smaller disc lies a little higher, so that the rings don't share a plane. The
            // innermost is at StumpHeight + 0.0148, still below the lip of bark at + 0.02.
            mesh.Disc(Vector3.Up * (StumpHeight + 0.01f + (0.64f - radius) * 0.01f), Vector3.Up, radius, Sides,
                Paints.CutWood * shade);
        }

        for (int root = 0; root < 5; root++)
        {
            // The jitter is added before the scaling, so it is a share of the 72 degrees between
            // roots: 0.25 means 18 degrees.
            Vector3 way = Geometry.Around((root + dice.Spread(0.25f)) * MathF.Tau / 5);
            float reach = dice.Range(1.05f, 1.2f);
            mesh.Sweep(Paints.Bark * 1.5f, new SweepStyle(Sides: 5, Steps: 2, Tip: Paints.Bark * 1.1f, Thinness: 0.7f),
                new Knot(way * 0.5f + Vector3.Up * 0.55f, 0.3f), new Knot(way * 0.85f + Vector3.Up * 0.12f, 0.22f),
                new Knot(way * reach - Vector3.Up * 0.02f, 0.1f));
        }
    }

    private static void Flask(MeshBuilder mesh, Paint glass)
    {
        const int Sides = 12;
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, glass, (-1.3f, 0), (-1.3f, 0.44f), (-1.2f, 0.52f), (-0.85f, 0.52f));
        // The label's bands start and end at the glass radius of 0.52. Each is a separate lathe
        // because a lathe takes one paint, and its ends must match its neighbours or a gap opens.
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, Paints.White, (-0.85f, 0.52f), (-0.6f, 0.52f));
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, Paints.Red, (-0.6f, 0.52f), (-0.42f, 0.52f));
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, Paints.White, (-0.42f, 0.52f), (-0.17f, 0.52f));
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, glass,
            (-0.17f, 0.52f), (0.15f, 0.52f), (0.38f, 0.43f), (0.6f, 0.24f), (0.8f, 0.19f), (1.15f, 0.18f));
        mesh.Lathe(Vector3.Zero, Vector3.Up, Sides, Paints.Brass,
            (1.15f, 0.18f), (1.15f, 0.23f), (BottleTop, 0.22f), (BottleTop, 0));
    }

    private static void Dish(MeshBuilder mesh)
    {
        const int Sides = 24;
        Paint glaze = Paints.White with { Gloss = 0.6f };
        Paint cobalt = Paints.Blue with { Gloss = 0.6f };
        mesh.Lathe(Vector3.Zero, Front, Sides, glaze, (-0.16f, 0), (-0.16f, 0.75f), (0.1f, PlateRadius));
        mesh.Lathe(Vector3.Zero, Front, Sides, Paints.Brass, (0.1f, PlateRadius), (0.14f, 1.23f));
        mesh.Lathe(Vector3.Zero, Front, Sides, cobalt, (0.14f, 1.23f), (0.08f, 0.98f));
        mesh.Lathe(Vector3.Zero, Front, Sides, glaze, (0.08f, 0.98f), (0.05f, 0.85f), (-0.06f, 0.68f), (-0.06f, 0));
        // The well's floor is at -0.06, the petals at -0.03 and this disc at -0.02, so each layer
        // shows in front of the last.
        mesh.Disc(Front * -0.02f, Front, 0.14f, 8, Paints.Yellow);
        for (int petal = 0; petal < 6; petal++)
        {
            using (mesh.At(Front * -0.03f, roll: petal * 60))
                mesh.Face(cobalt, Front, new(0, 0.15f, 0), new(0.14f, 0.4f, 0), new(0, 0.6f, 0), new(-0.14f, 0.4f, 0));
        }
    }

    private static Breakable Fruit(uint flesh, uint seeds, Action<MeshBuilder> shape) =>
        new(shape, new Shattering(7, Paint.Hex(flesh, 0.3f), 6, Depth: 1), Bursts.Juice(flesh, seeds), "hit_fruit")
        {
            Trim = mesh =>
            {
                // The mesh must already hold the fruit, and its top is read before the stalk
                // raises it. The stalk starts 0.25 below, deeper than the dimple: the melon's top
                // is 1.24 and its pole 1.12.
                float top = mesh.Extent().Max.Y;
                mesh.Sweep(Stalk, new SweepStyle(Sides: 5), new(0, top - 0.25f, 0, 0.13f),
                    new(0.04f, top + 0.15f, 0, 0.08f), new(0.22f, top + 0.36f, 0, 0.06f));
                mesh.Sweep(Paints.Grass, new SweepStyle(Thinness: 0.25f, ThinAxis: Front), new(0, top, 0, 0.02f),
                    new(-0.35f, top + 0.24f, 0, 0.17f), new(-0.75f, top + 0.25f, 0, 0));
            },
        };

    /// <summary>A round fruit, dimpled at both ends, painted by meridian and grooved at every third.</summary>
    private static void Globe(MeshBuilder mesh, Vector3 radii, float groove, Func<int, Paint> paintAt)
    {
        const int Rows = 10;
        // Must be a multiple of 3, so that the last column, which closes the seam, is grooved like
        // column 0.
        const int Meridians = 30;
        mesh.Grid(Rows, Meridians, (row, column) =>
        {
            (float across, float down) = MathF.SinCos(MathF.PI * row / Rows);
            Vector3 way = Geometry.Around(MathF.Tau * column / Meridians) * across + Vector3.Up * down;
            // The groove fades towards the poles: for the pumpkin it is 0.1 at the equator and
            // 0.03 one row from the end.
            float sunk = row is 0 or Rows ? 0.14f : column % 3 == 0 ? groove * across : 0;
            // Dividing by the radii gives the direction of a smooth ellipsoid's normal; dimples
            // and grooves don't enter into it.
            mesh.Add(way * radii * (1 - sunk), way / radii, paintAt(column % Meridians));
        });
    }
}
