using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// A creature being built: its bones, the clay that is moulded on them, and the meshes that ride on single bones. The
/// clay is skinned to the bones of the solids nearest to each point, so that it bends smoothly at the joints.
/// </summary>
public sealed class Sculpt(SceneObject model)
{
    /// <summary>The finest detail of the clay, at life size.</summary>
    public const float CellSize = 0.016f;

    /// <summary>Over how much difference in distance a point's weight passes from one bone to the next.</summary>
    private const float Softness = 0.06f;

    private readonly List<SceneObject> bones = [];
    private readonly List<int> boneOfPart = [];
    private readonly Level near = new();
    private readonly Level far = new();
    private Level? shadow;

    private readonly FourLegs? plan;

    public Sculpt(FourLegs plan, SceneObject model)
        : this(model) => this.plan = plan;

    /// <summary>The four-legged plan that it follows; a body of another plan has none.</summary>
    public FourLegs Plan => plan ?? throw new InvalidOperationException("This body follows no four-legged plan.");

    public SceneObject Model { get; } = model;
    public Clay Clay { get; } = new();

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>
    /// The bone at a path below the model; a path of the four-legged plan's names finds the bone where a longer back or
    /// neck puts it.
    /// </summary>
    public SceneObject this[string path] =>
        Model.Find(path) ?? (plan is null ? null : Model.Find(plan.Path(path)))
        ?? throw new ArgumentException($"No bone {path}.");

    /// <summary>Adds an unturned bone at a joint, and the clay that it carries.</summary>
    public SceneObject AddBone(string path, Vector3 joint, Action clay)
    {
        int cut = path.LastIndexOf('/');
        SceneObject parent = cut < 0 ? Model : this[path[..cut]];
        var bone = new SceneObject(path[(cut + 1)..], parent) { Position = Model.PointToWorld(joint) };
        bones.Add(bone);
        Shape(path, clay);
        return bone;
    }

    /// <summary>Adds clay that moves with a bone.</summary>
    public void Shape(string path, Action clay)
    {
        int bone = bones.IndexOf(this[path]);
        clay();
        boneOfPart.AddRange(Enumerable.Repeat(bone, Clay.PartCount - boneOfPart.Count));
    }

    /// <summary>Meshes the clay and skins it, in full and plainer for a distance.</summary>
    /// <param name="cellSize">The finest detail of the clay, coarser for a giant.</param>
    /// <param name="shadowTriangles">
    /// If more than none, a plainer mesh still for the shadow alone (<see cref="ShadowMesh" />), whose texels are
    /// coarser than the picture's at any distance.
    /// </param>
    public void Mould(
        int triangles, int farTriangles, Func<Vector3, Vector3, Paint, Paint> painter, float cellSize = CellSize,
        int shadowTriangles = 0)
    {
        shadow = shadowTriangles > 0 ? new Level() : null;
        MeshBuilder[] bodies = Clay.Build(
            cellSize, shadow is null ? [triangles, farTriangles] : [triangles, farTriangles, shadowTriangles], painter);
        List<(Level, MeshBuilder)> levels = [(near, bodies[0]), (far, bodies[1])];
        if (shadow is not null)
            levels.Add((shadow, bodies[2]));
        foreach ((Level level, MeshBuilder body) in levels)
        {
            int start = level.Mesh.VertexCount;
            level.Mesh.Append(body);
            var weights = new BoneBlend[level.Mesh.VertexCount - start];
            Vertex[] vertices = level.Mesh.Vertices[start..].ToArray();
            Parallel.For(0, weights.Length, index => weights[index] = Weigh(vertices[index].Position));
            level.Blends.AddRange(weights);
        }
    }

    /// <summary>
    /// Adds a mesh that moves rigidly with one bone, given in the model's space; what is too small to see from afar
    /// is left out of the far mesh and the shadow's.
    /// </summary>
    /// <param name="inShadow">
    /// What casts the shadow of the parts, where the shadow has a mesh of its own: by default the parts themselves, or
    /// none where they are small. Parts that lie within the body's outline, such as eyes, need none.
    /// </param>
    public void On(string path, Action<MeshBuilder> parts, bool small = false, Action<MeshBuilder>? inShadow = null)
    {
        byte bone = (byte)bones.IndexOf(this[path]);
        foreach (Level level in small ? [near] : (ReadOnlySpan<Level>)[near, far])
            Add(level, parts);
        if (shadow is not null && (inShadow ?? (small ? null : parts)) is { } cast)
            Add(shadow, cast);

        void Add(Level level, Action<MeshBuilder> build)
        {
            build(level.Mesh);
            level.Blends.AddRange(
                Enumerable.Repeat(new BoneBlend(bone, bone, 0), level.Mesh.VertexCount - level.Blends.Count));
        }
    }

    /// <summary>The plainest mesh, for the shadow alone, once finished, if it was moulded.</summary>
    public Mesh? ShadowMesh { get; private set; }

    /// <summary>Bakes the occlusion and puts the finished meshes on the model, the plainer for a distance.</summary>
    public MeshView Finish(Material material)
    {
        Matrix4x4[] binding = [.. bones.Select(bone => Model.LocalToWorld * bone.WorldToLocal)];
        Mesh nearMesh = near.Finish(binding), farMesh = far.Finish(binding);
        ShadowMesh = shadow?.Finish(binding, bakes: false);
        Model.Add(new DetailLevels { Near = nearMesh, Far = farMesh, FarShadow = ShadowMesh });
        return Model.Add(new MeshView { Mesh = nearMesh, Material = material, Bones = [.. bones] });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private BoneBlend Weigh(Vector3 point)
    {
        Span<float> nearest = stackalloc float[bones.Count];
        nearest.Fill(float.MaxValue);
        for (int part = 0; part < boneOfPart.Count; part++)
            nearest[boneOfPart[part]] = MathF.Min(nearest[boneOfPart[part]], Clay.PartDistance(part, point));

        int first = 0, second = -1;
        for (int bone = 1; bone < nearest.Length; bone++)
        {
            if (nearest[bone] < nearest[first])
                (second, first) = (first, bone);
            else if (second < 0 || nearest[bone] < nearest[second])
                second = bone;
        }

        if (second < 0)
            return new BoneBlend((byte)first, (byte)first, 0);
        float other = MathF.Exp(-(nearest[second] - nearest[first]) / Softness);
        return new BoneBlend((byte)first, (byte)second, other / (1 + other));
    }

    private sealed class Level
    {
        public MeshBuilder Mesh { get; } = new();
        public List<BoneBlend> Blends { get; } = [];

        /// <param name="bakes">Whether to bake the occlusion into its paint, which a shadow does not show.</param>
        public Mesh Finish(Matrix4x4[] binding, bool bakes = true)
        {
            if (bakes)
                OcclusionBake.Model(Mesh);
            return new Mesh(Mesh.Vertices.ToArray(), Mesh.Indices.ToArray()) { Skin = new Skin([.. Blends], binding) };
        }
    }
}
