namespace Harrowmere.Content;

/// <summary>
/// A chunky standing figure, two units tall, on eleven bones. A costume gives its colours and what it wears.
/// </summary>
public sealed record Figure(
    Paint Skin, Paint Coat, Paint Trousers, Paint Boots, Action<MeshBuilder> OnHead, Action<MeshBuilder> OnChest)
{
    public const string Hips = "Hips";
    public const string Chest = Hips + "/Chest";
    public const string Head = Chest + "/Head";

    public static readonly Vector3 HeadCentre = new(0, 1.72f, 0);

    /// <summary>The warden of the range: green coat, red scarf, a braid and a broad hat.</summary>
    public static Figure Warden { get; } = new(
        Paint.Hex(0xF0B98E), Paint.Hex(0x3F8F5B), Paint.Hex(0xC9A36B), Paints.Leather, WardensHead, WardensChest);

    /// <param name="side">-1 is its left and 1 its right.</param>
    public static string Arm(int side) => $"{Chest}/Arm{Suffix(side)}";

    public static string Forearm(int side) => $"{Arm(side)}/Forearm";

    public static string Thigh(int side) => $"{Hips}/Thigh{Suffix(side)}";

    public static string Shin(int side) => $"{Thigh(side)}/Shin";

    /// <summary>Two dark eyes with a glint, on the front of the head.</summary>
    public static void Eyes(MeshBuilder mesh)
    {
        foreach (int side in Geometry.Sides)
        {
            mesh.Ellipsoid(
                HeadCentre + new Vector3(side * 0.085f, 0.01f, 0.2f),
                new(0.028f, 0.04f, 0.025f),
                Paint.Hex(0x2B1B14),
                4);
            mesh.Sphere(HeadCentre + new Vector3(side * 0.085f + 0.01f, 0.025f, 0.222f), 0.009f, Paints.White, 3);
        }
    }

    /// <summary>
    /// Puts the bones and the mesh below an object, with a plainer mesh that casts its shadow, whose texels are coarser
    /// than the picture's, and that shows from afar.
    /// </summary>
    /// <param name="seenFromAfar">Whether it stands in a field, rather than close before a camera of its own.</param>
    public MeshView Build(SceneObject root, bool seenFromAfar = true)
    {
        var skeleton = new Skeleton(root, levels: seenFromAfar ? 2 : 1);
        SceneObject hips = skeleton.Bone("Hips", null, new(0, 0.9f, 0), Levels((mesh, detail) =>
        {
            mesh.Ellipsoid(new(0, 0.89f, 0), new(0.225f, 0.16f, 0.19f), Trousers, detail.Of(5));
            mesh.Torus(new(0, 0.98f, 0), Vector3.Up, 0.19f, 0.035f, detail.Of(12), Boots);
            mesh.Box(new(0, 0.98f, 0.22f), new(0.09f, 0.08f, 0.03f), Paints.Brass, 0.01f);
        }));
        SceneObject chest = skeleton.Bone("Chest", hips, new(0, 1, 0), Levels((mesh, detail) =>
        {
            mesh.Lathe(
                new(0, 0.97f, 0), Vector3.Up, detail.Of(12), Coat, (0, 0.19f), (0.12f, 0.2f), (0.3f, 0.235f),
                (0.42f, 0.215f), (0.5f, 0.13f), (0.53f, 0));
            OnChest(mesh);
        }));
        skeleton.Bone("Head", chest, new(0, 1.5f, 0), Levels((mesh, detail) =>
        {
            mesh.Ellipsoid(HeadCentre, new(0.23f, 0.225f, 0.22f), Skin, detail.Of(8));
            OnHead(mesh);
        }));
        foreach (int side in Geometry.Sides)
            AddLimbs(skeleton, hips, chest, side);
        MeshView view = skeleton.Finish(new Material(Shading.Creature));
        if (root.Get<DetailLevels>() is { } levels)
            levels.Shadow = levels.Far;
        return view;
    }

    /// <summary>How many of the sides and rings of the round parts the plainer mesh keeps.</summary>
    private const float Plainer = 0.6f;

    /// <summary>The least sides or rings that a round part keeps.</summary>
    private const int LeastRound = 3;

    /// <summary>How finely a level rounds its parts.</summary>
    private readonly record struct Detail(float Share)
    {
        public int Of(int segments) => Math.Max(LeastRound, (int)MathF.Round(segments * Share));
    }

    /// <summary>Adds parts to the full mesh and, more coarsely rounded, to the plainer one.</summary>
    private static Action<MeshBuilder[]> Levels(Action<MeshBuilder, Detail> parts) => meshes =>
    {
        for (int level = 0; level < meshes.Length; level++)
            parts(meshes[level], new Detail(level == 0 ? 1 : Plainer));
    };

    private static string Suffix(int side) => side < 0 ? "Left" : "Right";

    private static void WardensHead(MeshBuilder mesh)
    {
        Paint hair = Paint.Hex(0xB5502A);
        Paint felt = Paint.Hex(0x9A6B3A);
        Eyes(mesh);
        mesh.Sphere(HeadCentre + new Vector3(0, -0.04f, 0.22f), 0.028f, Paint.Hex(0xE89F78), 4);
        mesh.Sweep(
            Paint.Hex(0x9C3B2E),
            new(4),
            new(-0.055f, 1.625f, 0.195f, 0.007f),
            new(0, 1.605f, 0.195f, 0.012f),
            new(0.055f, 1.625f, 0.195f, 0.007f));
        mesh.Ellipsoid(HeadCentre + new Vector3(0, 0.03f, -0.055f), new(0.25f, 0.23f, 0.22f), hair, 6);
        mesh.Sweep(
            hair,
            new(),
            new(0.17f, 1.62f, -0.05f, 0.07f),
            new(0.2f, 1.48f, 0.13f, 0.06f),
            new(0.15f, 1.28f, 0.22f, 0.03f));
        mesh.Lathe(
            new(0, 1.84f, -0.01f), new(0, 1, -0.2f), 14, felt, (0, 0), (0, 0.39f), (0.03f, 0.39f), (0.04f, 0.22f),
            (0.19f, 0.18f), (0.22f, 0));
        mesh.Torus(new(0, 1.9f, -0.022f), new(0, 1, -0.2f), 0.21f, 0.025f, 12, Paints.Red);
        mesh.Sweep(
            Paints.Ivory,
            new(Thinness: 0.3f),
            new(-0.2f, 1.9f, 0, 0.015f),
            new(-0.26f, 2.04f, -0.05f, 0.05f),
            new(-0.27f, 2.17f, -0.14f, 0.005f));
    }

    private static void WardensChest(MeshBuilder mesh)
    {
        mesh.Torus(new(0, 1.48f, 0.01f), new(0, 1, 0.25f), 0.13f, 0.05f, 10, Paints.Red);
        mesh.Sweep(
            Paints.Red,
            new(Thinness: 0.4f),
            new(0, 1.45f, 0.16f, 0.06f),
            new(-0.02f, 1.36f, 0.225f, 0.06f),
            new(-0.03f, 1.27f, 0.24f, 0.005f));
        foreach (float height in new[] { 1.09f, 1.19f })
            mesh.Sphere(new(0, height, 0.1f + height * 0.1f), 0.02f, Paints.Brass, 3);
    }

    private void AddLimbs(Skeleton skeleton, SceneObject hips, SceneObject chest, int side)
    {
        Vector3 shoulder =
            new(side * 0.25f, 1.38f, 0), elbow = new(side * 0.32f, 1.13f, 0), wrist = new(side * 0.35f, 0.92f, 0.03f);
        SceneObject arm = skeleton.Bone(
            $"Arm{Suffix(side)}",
            chest,
            shoulder,
            Levels((mesh, detail) => mesh.Capsule(new(shoulder, 0.09f), new(elbow, 0.075f), Coat, detail.Of(8))));
        skeleton.Bone("Forearm", arm, elbow, Levels((mesh, detail) =>
        {
            mesh.Capsule(new(elbow, 0.072f), new(wrist, 0.066f), Coat, detail.Of(8));
            mesh.Ellipsoid(wrist - Vector3.Up * 0.08f, new(0.06f, 0.08f, 0.07f), Skin, detail.Of(4));
        }));

        Vector3 hip = new(side * 0.11f, 0.85f, 0), knee = new(
            side * 0.13f, 0.48f, 0.01f), ankle = new(side * 0.13f, 0.12f, 0);
        SceneObject thigh = skeleton.Bone(
            $"Thigh{Suffix(side)}", hips, hip,
            Levels((mesh, detail) => mesh.Capsule(new(hip, 0.115f), new(knee, 0.09f), Trousers, detail.Of(8))));
        skeleton.Bone("Shin", thigh, knee, Levels((mesh, detail) =>
        {
            mesh.Capsule(new(knee - Vector3.Up * 0.06f, 0.1f), new(ankle, 0.08f), Boots, detail.Of(8));
            mesh.Ellipsoid(new(ankle.X, 0.07f, 0.07f), new(0.09f, 0.075f, 0.17f), Boots, detail.Of(4));
        }));
    }
}
