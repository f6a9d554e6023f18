using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// A creature being built: its bones, the clay that is moulded on them, and the meshes that ride on single bones. The
/// clay is skinned to the bones of the solids nearest to each point, so that it bends smoothly at the joints.
/// </summary>
public sealed class Sculpt(FourLegs plan, SceneObject model)
{
    /// <summary>The finest detail of the clay, at life size.</summary>
    private const float CellSize = 0.016f;

    /// <summary>Over how much difference in distance a point's weight passes from one bone to the next.</summary>
    private const float Softness = 0.06f;

    private readonly List<SceneObject> bones = [];
    private readonly List<int> boneOfPart = [];
    private readonly MeshBuilder mesh = new();
    private readonly List<BoneBlend> blends = [];

    public FourLegs Plan { get; } = plan;
    public SceneObject Model { get; } = model;
    public Clay Clay { get; } = new();

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>The bone at a path below the model.</summary>
    public SceneObject this[string path] => Model.Find(path) ?? throw new ArgumentException($"No bone {path}.");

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

    /// <summary>Meshes the clay and skins it.</summary>
    public void Mould(int triangles, Func<Vector3, Vector3, Paint, Paint> painter)
    {
        MeshBuilder body = Clay.Build(CellSize, triangles, painter);
        int start = mesh.VertexCount;
        mesh.Append(body);
        var weights = new BoneBlend[mesh.VertexCount - start];
        Vertex[] vertices = mesh.Vertices[start..].ToArray();
        Parallel.For(0, weights.Length, index => weights[index] = Weigh(vertices[index].Position));
        blends.AddRange(weights);
    }

    /// <summary>Adds a mesh that moves rigidly with one bone, given in the model's space.</summary>
    public void On(string path, Action<MeshBuilder> parts)
    {
        byte bone = (byte)bones.IndexOf(this[path]);
        parts(mesh);
        blends.AddRange(Enumerable.Repeat(new BoneBlend(bone, bone, 0), mesh.VertexCount - blends.Count));
    }

    /// <summary>Bakes the occlusion and puts the finished mesh on the model.</summary>
    public MeshView Finish(Material material)
    {
        OcclusionBake.Model(mesh);
        var skin = new Skin([.. blends], [.. bones.Select(bone => Model.LocalToWorld * bone.WorldToLocal)]);
        return Model.Add(new MeshView
        {
            Mesh = new Mesh(mesh.Vertices.ToArray(), mesh.Indices.ToArray()) { Skin = skin },
            Material = material,
            Bones = [.. bones],
        });
    }

    public int TriangleCount => mesh.Indices.Length / 3;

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
}
