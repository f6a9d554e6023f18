/*
 * Supplies the shapes of a scarecrow and a sparring post, and turns a figure's bones into a chain
 * of jointed bodies. Scarecrow hands its face and bib recipes to Figure, while the post's trunk,
 * arm and hand are separate meshes for a caller to place. Rig works on a finished figure: it finds
 * bones by path and gives them held bodies, which keep their pose until something sets them free.
 * The scarecrow's face and bib are drawn on the +z side, whereas a Prop's front is -z.
 */
namespace Harrowmere.Content;

/// <summary>The straw figures of the range, and the bodies and joints with which any figure falls.</summary>
public static class Dummies
{
    /// <summary>How much larger than life figures are.</summary>
    public const float Scale = 3;

    /// <summary>
    /// Static initialisers run from top to bottom and Scarecrow reads this colour at once, so it
    /// must stay above it.
    /// </summary>
    private static readonly Paint Sacking = Paint.Hex(0xDDBE86);
    private static readonly Paint Straw = Paint.Hex(0xF4D060);

    public static Figure Scarecrow { get; } =
        new(Sacking, Paint.Hex(0xE8762C), Paints.Navy * 1.8f, Paints.Leather * 1.6f, Face, Bib);

    /// <summary>Gives each bone a held body, a collider and a joint. The hips come first.</summary>
    public static List<RigidBody> Rig(SceneObject figure)
    {
        // Bones are made from the hips outwards, because a joint needs the body it hangs from to
        // exist already. The list keeps that order: hips, chest, head, then arm, forearm, thigh
        // and shin for each side.
        List<RigidBody> bones = [];
        RigidBody hips = Bone(Figure.Hips, null, 3, 0, new(0, -0.02f, 0), new(0, 0.02f, 0), 0.22f);
        RigidBody chest = Bone(Figure.Chest, hips, 4, 25, new(0, 0.15f, 0), new(0, 0.28f, 0), 0.25f);
        Bone(Figure.Head, chest, 1.5f, 35, new(0, 0.2f, 0), new(0, 0.26f, 0), 0.24f);
        foreach (int side in Geometry.Sides)
        {
            RigidBody arm = Bone(Figure.Arm(side), chest, 1, 110, default, new(side * 0.07f, -0.25f, 0), 0.09f);
            Bone(Figure.Forearm(side), arm, 0.8f, 60, default, new(side * 0.03f, -0.29f, 0.03f), 0.08f);
            RigidBody thigh = Bone(Figure.Thigh(side), hips, 2, 60, default, new(side * 0.02f, -0.37f, 0), 0.115f);
            Bone(Figure.Shin(side), thigh, 1.5f, 50, default, new(0, -0.36f, 0.02f), 0.1f);
        }

        return bones;

        // The ends of the capsule are in the bone's own space, and default is the bone's origin.
        // The two ends must differ for a jointed bone, since their difference is the joint's axis.
        RigidBody Bone(string path, RigidBody? above, float mass, float swing, Vector3 from, Vector3 to, float radius)
        {
            // The figure must have a bone at each path used here; a null result fails on the next
            // line.
            SceneObject bone = figure.Find(path)!;
            bone.Tag = Prop.StruckTag;
            // Held at first, so the figure stands as posed. Bodies collide with floors and walls
            // but not with one another, so overlapping limbs don't push each other apart when they
            // fall.
            RigidBody body = bone.Add(new RigidBody { IsKinematic = true, Mass = mass, CollidesWith = Prop.Floors });
            bone.Add(CapsuleCollider.Between(from, to, radius));
            if (above is not null)
                bone.Add(new Joint { HangsFrom = above, Axis = to - from, Swing = swing });
            bones.Add(body);
            return body;
        }
    }

    /// <summary>The trunk of a sparring post, whose arms are pegged on.</summary>
    public static void Post(MeshBuilder mesh)
    {
        // Starts half a unit below ground and ends at 5, hidden in the head, whose lowest point is
        // 5.3 - 0.58 = 4.72.
        mesh.Cylinder(Vector3.Up * -0.5f, Vector3.Up * 5, 0.26f, 8, Paints.Timber);
        mesh.Capsule(new(0, 2.8f, 0, 0.62f), new(0, 3.9f, 0, 0.8f), Sacking, 12);
        mesh.Torus(Vector3.Up * 3, Vector3.Up, 0.66f, 0.09f, 12, Paints.Red);
        mesh.Sphere(Vector3.Up * 5.3f, 0.58f, Sacking);
        mesh.Torus(Vector3.Up * 5.45f, Vector3.Up, 0.55f, 0.09f, 12, Paints.Red);
    }

    public static void PostArm(MeshBuilder mesh) => mesh.Box(Vector3.Zero, new(0.5f, 1.8f, 0.4f), Paints.Timber, 0.07f);

    public static void PostHand(MeshBuilder mesh)
    {
        mesh.Ellipsoid(Vector3.Zero, new(0.5f, 0.58f, 0.45f), Paints.Red with { Gloss = 0.5f });
        mesh.Torus(Vector3.Up * -0.48f, Vector3.Up, 0.3f, 0.1f, 10, Paints.White);
    }

    private static void Face(MeshBuilder mesh)
    {
        Paint thread = Paint.Hex(0x3A2416);
        foreach (int side in Geometry.Sides)
        {
            foreach (int slant in Geometry.Sides)
            {
                // Two strokes rolled 45 either way cross to make an eye. Each placement ends with
                // its using block, so the next stroke starts again from the figure's own space.
                using (mesh.At(Figure.HeadCentre + new Vector3(side * 0.09f, 0.02f, 0.205f), side * 22,
                    roll: slant * 45))
                    mesh.Box(Vector3.Zero, new(0.1f, 0.022f, 0.02f), thread);
            }

            for (int wisp = 0; wisp < 4; wisp++)
            {
                // Each wisp starts under the hat's brim, tapers to nothing and ends 0.05 lower
                // than the one before, which makes a fan.
                mesh.Sweep(Straw, new SweepStyle(Sides: 3, Steps: 1),
                    new(side * 0.17f, 1.85f, wisp * 0.05f - 0.08f, 0.04f),
                    new(side * (0.36f - wisp * 0.02f), 1.79f - wisp * 0.05f, wisp * 0.06f - 0.1f, 0));
            }
        }

        // The middle knot is 0.035 below the ends, which bends the mouth into a smile.
        mesh.Sweep(thread, new SweepStyle(Sides: 4), new(-0.1f, 1.65f, 0.19f, 0.01f), new(0, 1.615f, 0.2f, 0.012f),
            new(0.1f, 1.65f, 0.19f, 0.01f));
        mesh.Lathe(new(0, 1.84f, 0), new(0.15f, 1, -0.15f), 10, Paints.Steel,
            (0, 0.24f), (0.03f, 0.24f), (0.03f, 0.21f), (0.25f, 0.16f), (0.25f, 0));
    }

    private static void Bib(MeshBuilder mesh)
    {
        mesh.Torus(new(0, 1.5f, 0), Vector3.Up, 0.12f, 0.04f, 8, Paints.Rope);
        Paint[] rings = [Paints.White, Paints.Red, Paints.White, Paints.Red];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            // Each ring stands 0.006 in front of the larger one behind it, so their faces don't
            // coincide. Radii run 0.19, 0.144, 0.098, 0.052; a sixth ring would come out negative.
            float front = 0.245f + ring * 0.006f;
            mesh.Cylinder(new(0, 1.24f, 0.18f), new(0, 1.24f, front), 0.19f - ring * 0.046f, 14, rings[ring]);
        }
    }
}
