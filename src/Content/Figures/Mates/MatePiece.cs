/*
 * Describes a wearable piece as a bone path and a callback that draws its shapes. The factories
 * draw nothing themselves; Build runs the callback into a new mesh and hangs the result on the
 * bone. Coordinates are in the space of the standing figure, with the ground at 0, the front
 * towards positive z and its right towards positive x. Sizes are set just outside the body shapes
 * in Figure, so a change to the body's measures has to be carried over here by hand.
 */
namespace Harrowmere.Content;

/// <summary>A piece of a mate's equipment: the bone that carries it, and its shapes in the figure's space.</summary>
internal sealed record MatePiece(string Bone, Action<MeshBuilder> Shapes)
{
    /// <summary>
    /// Comes to y 1.89, a little below the top of the skin at 1.945, so that a hat sits down over
    /// the head rather than on its tip.
    /// </summary>
    private static readonly Vector3 HeadTop = Figure.HeadCentre + new Vector3(0, 0.17f, -0.01f);

    public static MatePiece BroadHat(Paint felt, Paint band) => new(Figure.Head, mesh =>
    {
        // Each pair is a distance along the axis and a radius. The brim runs out to 0.39, the
        // crown narrows from 0.2 to 0.17, and a radius of 0 at either end closes the shape.
        mesh.Lathe(HeadTop, Vector3.Up, 16, felt, (-0.03f, 0), (-0.03f, 0.38f), (0, 0.39f), (0.02f, 0.2f),
            (0.17f, 0.17f), (0.2f, 0));
        mesh.Torus(HeadTop + Vector3.Up * 0.04f, Vector3.Up, 0.195f, 0.028f, 14, band);
    });

    public static MatePiece RainHat(Paint oilskin) => new(Figure.Head, mesh =>
    {
        mesh.Ellipsoid(HeadTop - Vector3.Up * 0.02f, new(0.25f, 0.16f, 0.25f), oilskin, 7);
        // The axis leans forward, so the brim's front edge hangs about 0.08 below its centre and
        // the back edge stands as much above it.
        mesh.Lathe(HeadTop - new Vector3(0, 0.07f, 0.03f), new(0, 1, 0.25f), 16, oilskin,
            (-0.015f, 0), (-0.015f, 0.34f), (0.015f, 0.33f), (0.015f, 0));
    });

    public static MatePiece FeatheredCap(Paint cloth, Paint feather) => new(Figure.Head, mesh =>
    {
        mesh.Ellipsoid(HeadTop - Vector3.Up * 0.03f, new(0.25f, 0.12f, 0.27f), cloth, 7);
        mesh.Sweep(feather, new(Thinness: 0.3f), new(0.16f, 1.9f, -0.05f, 0.04f), new(0.28f, 2.05f, -0.16f, 0.05f),
            new(0.3f, 2.2f, -0.3f, 0.005f));
    });

    public static MatePiece TallHat(Paint silk, Paint band) => new(Figure.Head, mesh =>
    {
        mesh.Lathe(HeadTop - Vector3.Up * 0.03f, Vector3.Up, 16, silk, (0, 0), (0, 0.31f), (0.03f, 0.31f),
            (0.03f, 0.19f), (0.36f, 0.2f), (0.36f, 0));
        mesh.Torus(HeadTop + Vector3.Up * 0.06f, Vector3.Up, 0.195f, 0.03f, 14, band);
    });

    public static MatePiece Crown(Paint gold, Paint gem) => new(Figure.Head, mesh =>
    {
        // The profile climbs the outer wall and comes down the inner one without reaching radius
        // 0, which leaves an open ring with the hair showing through.
        mesh.Lathe(HeadTop - Vector3.Up * 0.03f, Vector3.Up, 16, gold, (0, 0.2f), (0.09f, 0.21f), (0.09f, 0.17f),
            (0, 0.16f));
        foreach (int point in Enumerable.Range(0, 6))
        {
            // Six points 60 degrees apart at radius 0.19, the middle of the ring's wall, which
            // spans 0.17 to 0.21 at the top.
            Vector3 round = Quaternion.FromAngles(0, point * 60, 0) * new Vector3(0, 0, 0.19f);
            // The ring starts 0.03 below HeadTop and is 0.09 high, so 0.06 above HeadTop is its
            // upper edge, where the spikes must stand.
            mesh.Lathe(HeadTop + round + Vector3.Up * 0.06f, Vector3.Up, 6, gold, (0, 0.045f), (0.12f, 0));
            // The factor moves a gem from radius 0.19 to about 0.205, onto the outer wall, so that
            // half of it stands out.
            mesh.Sphere(HeadTop + round * 1.08f + Vector3.Up * 0.02f, 0.025f, gem, 3);
        }
    });

    public static MatePiece Spectacles(Paint rim) => new(Figure.Head, mesh =>
    {
        // The offsets across and up repeat those in Figure.Eyes, with a greater z to sit in front;
        // moving the eyes means moving these too.
        foreach (int side in Geometry.Sides)
            mesh.Torus(Figure.HeadCentre + new Vector3(side * 0.085f, 0.01f, 0.225f), Vector3.Forward, 0.05f, 0.01f,
                12, rim);
        // The bridge ends at 0.035 either side, where the rims' centre lines come nearest: 0.085
        // less their radius of 0.05.
        mesh.Cylinder(Figure.HeadCentre + new Vector3(-0.035f, 0.02f, 0.23f),
            Figure.HeadCentre + new Vector3(0.035f, 0.02f, 0.23f), 0.008f, 4, rim);
    });

    public static MatePiece Scarf(Paint wool) => new(Figure.Chest, mesh =>
    {
        mesh.Torus(new(0, 1.48f, 0.01f), new(0, 1, 0.25f), 0.14f, 0.06f, 12, wool);
        mesh.Sweep(wool, new(Thinness: 0.4f), new(0.05f, 1.45f, 0.17f, 0.07f), new(0.08f, 1.34f, 0.23f, 0.07f),
            new(0.09f, 1.2f, 0.25f, 0.01f));
    });

    /// <summary>A coat over the body's own, from the shoulders to below the hips.</summary>
    public static MatePiece Coat(Paint cloth, Paint buttons) => new(Figure.Chest, mesh =>
    {
        // Covers y 0.72 to 1.52. At y 1.27 it is 0.25 wide against the body's 0.235, and a smaller
        // radius would let the body's own coat show through.
        mesh.Lathe(new(0, 0.72f, 0), Vector3.Up, 14, cloth, (0, 0), (0, 0.27f), (0.3f, 0.25f), (0.55f, 0.25f),
            (0.68f, 0.27f), (0.78f, 0.17f), (0.8f, 0));
        foreach (float height in new[] { 1.05f, 1.17f, 1.29f })
            mesh.Sphere(new(0, height, 0.255f), 0.025f, buttons, 3);
    });

    public static MatePiece Cloak(Paint cloth, Paint clasp) => new(Figure.Chest, mesh =>
    {
        mesh.Lathe(new(0, 0.5f, -0.06f), new(0, 1, -0.12f), 16, cloth, (0, 0.42f), (0.5f, 0.33f), (0.95f, 0.2f),
            (0.97f, 0));
        mesh.Sphere(new(0, 1.42f, 0.2f), 0.04f, clasp, 4);
    });

    public static MatePiece Belt(Paint leather, Paint buckle) => new(Figure.Hips, mesh =>
    {
        // Reaches out to 0.255, past the 0.225 of the belt that the figure already has, and so
        // hides it; the buckle likewise sits in front of the figure's own.
        mesh.Torus(new(0, 0.98f, 0), Vector3.Up, 0.215f, 0.04f, 16, leather);
        mesh.Box(new(0, 0.98f, 0.25f), new(0.11f, 0.09f, 0.03f), buckle, 0.01f);
    });

    public static MatePiece Satchel(Paint canvas, Paint strap) => new(Figure.Chest, mesh =>
    {
        mesh.Box(new(-0.27f, 0.86f, 0.06f), new(0.12f, 0.22f, 0.26f), canvas, 0.04f);
        // The strap leaves the front of the bag at the left hip, crosses the chest to the right
        // shoulder, and returns down the back to the bag.
        mesh.Sweep(strap, new(Thinness: 0.4f), new(-0.25f, 0.98f, 0.15f, 0.03f), new(0, 1.3f, 0.25f, 0.03f),
            new(0.2f, 1.45f, 0.1f, 0.03f), new(0.05f, 1.35f, -0.22f, 0.03f), new(-0.25f, 0.98f, -0.05f, 0.03f));
    });

    public static MatePiece Purse(Paint velvet, Paint clasp) => new(Figure.Hips, mesh =>
    {
        mesh.Ellipsoid(new(0.26f, 0.82f, 0.1f), new(0.08f, 0.1f, 0.07f), velvet, 6);
        mesh.Torus(new(0.26f, 0.91f, 0.1f), Vector3.Up, 0.04f, 0.012f, 8, clasp);
    });

    public static MatePiece Watch(Paint gold) => new(Figure.Chest, mesh =>
    {
        mesh.Disc(new(0.1f, 1.12f, 0.25f), Vector3.Forward, 0.05f, 14, gold);
        mesh.Sweep(gold, new(4), new(0.1f, 1.17f, 0.25f, 0.006f), new(0.05f, 1.23f, 0.245f, 0.006f),
            new(-0.05f, 1.22f, 0.24f, 0.006f));
    });

    public static MatePiece Boots(Paint leather) => new(Figure.Hips, mesh =>
    {
        // A piece has one bone, so the pair hangs from the hips, which both legs share, and does
        // not follow a bend of the thighs or shins.
        foreach (int side in Geometry.Sides)
        {
            mesh.Capsule(new(new Vector3(side * 0.13f, 0.36f, 0.005f), 0.11f),
                new(new Vector3(side * 0.13f, 0.12f, 0), 0.095f), leather, 10);
            mesh.Ellipsoid(new(side * 0.13f, 0.07f, 0.08f), new(0.105f, 0.085f, 0.19f), leather, 5);
        }
    });

    public static MatePiece Waders(Paint rubber) => new(Figure.Hips, mesh =>
    {
        foreach (int side in Geometry.Sides)
        {
            mesh.Capsule(new(new Vector3(side * 0.12f, 0.82f, 0), 0.13f),
                new(new Vector3(side * 0.13f, 0.12f, 0), 0.1f), rubber, 10);
            mesh.Ellipsoid(new(side * 0.13f, 0.07f, 0.08f), new(0.11f, 0.09f, 0.2f), rubber, 5);
        }
    });

    /// <summary>Carried in the left hand.</summary>
    public static MatePiece Lantern(Paint metal, Paint flame) => new(Figure.Forearm(-1), mesh =>
    {
        // Placed by the left hand, whose shape spans y 0.76 to 0.84: the handle runs through just
        // that stretch, and the lantern's top meets its lower end at 0.76.
        Vector3 hand = new(-0.36f, 0.72f, 0.08f);
        mesh.Cylinder(hand + Vector3.Up * 0.12f, hand + Vector3.Up * 0.04f, 0.012f, 4, metal);
        mesh.Lathe(hand - Vector3.Up * 0.16f, Vector3.Up, 8, metal, (0, 0.08f), (0.03f, 0.08f), (0.03f, 0.06f),
            (0.15f, 0.06f), (0.15f, 0.08f), (0.2f, 0.02f));
        mesh.Sphere(hand - Vector3.Up * 0.05f, 0.045f, flame, 4);
    });

    public static MatePiece Net(Paint cord, Paint pole) => new(Figure.Chest, mesh =>
    {
        mesh.Cylinder(new(0.25f, 0.5f, -0.25f), new(-0.2f, 1.85f, -0.25f), 0.02f, 6, pole);
        mesh.Torus(new(-0.23f, 1.95f, -0.25f), new(0.3f, 0.1f, 1), 0.16f, 0.015f, 12, cord);
        mesh.Ellipsoid(new(-0.23f, 1.93f, -0.3f), new(0.14f, 0.14f, 0.08f), cord, 5);
    });

    public static MatePiece Falcon(Paint plumage, Paint beak) => new(Figure.Arm(-1), mesh =>
    {
        // Just above the left shoulder, whose top is at y 1.47; the bird's body begins at 1.49.
        // Hung from the upper arm, it moves when that arm turns.
        Vector3 perch = new(-0.28f, 1.5f, 0);
        mesh.Ellipsoid(perch + new Vector3(0, 0.12f, 0), new(0.08f, 0.13f, 0.09f), plumage, 6);
        mesh.Sphere(perch + new Vector3(0, 0.28f, 0.02f), 0.065f, plumage, 5);
        mesh.Lathe(perch + new Vector3(0, 0.27f, 0.07f), Vector3.Forward, 5, beak, (0, 0.02f), (0.05f, 0));
        mesh.Sweep(plumage, new(Thinness: 0.3f), new(perch + new Vector3(0, 0.04f, -0.06f), 0.06f),
            new(perch + new Vector3(0, -0.1f, -0.14f), 0.02f));
    });

    public static MatePiece Glove(Paint leather) => new(Figure.Forearm(-1), mesh =>
        mesh.Capsule(new(new Vector3(-0.33f, 1.04f, 0.015f), 0.085f), new(new Vector3(-0.355f, 0.82f, 0.035f), 0.085f),
            leather, 10));

    public static MatePiece Ledger(Paint cover, Paint pages) => new(Figure.Forearm(1), mesh =>
    {
        mesh.Box(new(0.4f, 0.82f, 0.12f), new(0.05f, 0.26f, 0.2f), cover, 0.01f);
        mesh.Box(new(0.4f, 0.82f, 0.12f), new(0.055f, 0.24f, 0.18f), pages);
    });

    public static MatePiece Horn(Paint brass) => new(Figure.Forearm(1), mesh =>
        mesh.Lathe(new(0.36f, 0.8f, 0.1f), new Vector3(0.2f, 0.9f, 0.3f).Unit, 12, brass, (0f, 0.02f), (0.3f, 0.03f),
            (0.42f, 0.07f), (0.46f, 0.12f), (0.46f, 0.1f)));

    /// <summary>The piece as an object of its own on its bone, placed so that its shapes keep the figure's space.</summary>
    public SceneObject Build(SceneObject figure, string name)
    {
        var mesh = new MeshBuilder();
        Shapes(mesh);
        // Works on the builder, so it has to come after the shapes are drawn and before ToMesh
        // takes the result.
        OcclusionBake.Model(mesh);
        // The position is set after the parent, which cancels the bone's offset: the head bone is
        // at y 1.5, and without this a hat drawn at 1.89 would appear near 3.39. Rotation is not
        // made up for, so the bones must still be in their rest pose here.
        var piece = new SceneObject(name, figure.Find(Bone) ?? figure) { Position = figure.Position };
        piece.Add(new MeshView { Mesh = mesh.ToMesh() });
        return piece;
    }
}
