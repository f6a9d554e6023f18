namespace Harrowmere.Content;

/// <summary>
/// Joins a skinned figure and the rigid parts that hang below it into one mesh that casts their whole shadow in one
/// draw: each part rides on a bone of its own, after the bones of the skin.
/// </summary>
public static class JoinedShadow
{
    /// <summary>
    /// Gives the skinned view a shadow of a mesh with its skin, such as its plainer one, and of every solid part below
    /// its object that casts a shadow and is not skinned itself; the parts' own views then cast none while it does. A
    /// part casts its plainer shadow mesh where it has one.
    /// </summary>
    public static Mesh Join(MeshView figure, Mesh skinned) =>
        Join(figure, skinned, figure.Owner.Tree(includeInactive: true).Skip(1));

    /// <summary>
    /// Casts the shadows of solids that move each on its own, such as a swarm, in one draw: the first view's mesh is
    /// skinned to its own object, which draws it as it was, and the other objects' views ride on bones after it.
    /// </summary>
    public static void Group(MeshView first, IEnumerable<SceneObject> others)
    {
        Mesh plain = first.Mesh!;
        first.Mesh = SkinnedToOwner(plain);
        first.Bones = [first.Owner];
        Mesh caster = first.ShadowMesh ?? plain;
        first.ShadowMesh = Join(first, new Mesh(caster.Vertices, caster.Indices)
        {
            Skin = new Skin(new BoneBlend[caster.Vertices.Length], [Matrix4x4.Identity]),
        }, others);
    }

    /// <summary>
    /// A plain mesh as the first view of a <see cref="Group" /> draws it: skinned whole to its own object, so that
    /// another form of it, such as a plainer one for a distance, can take its place.
    /// </summary>
    public static Mesh SkinnedToOwner(Mesh plain) => new(plain.Vertices, plain.Indices)
    {
        Uvs = plain.Uvs,
        Skin = new Skin(new BoneBlend[plain.Vertices.Length], [Matrix4x4.Identity]),
    };

    private static Mesh Join(MeshView figure, Mesh skinned, IEnumerable<SceneObject> parts)
    {
        SceneObject model = figure.Owner;
        List<SceneObject> carriers = [.. figure.Bones];
        List<Vertex> vertices = [.. skinned.Vertices];
        List<int> indices = [.. skinned.Indices];
        List<BoneBlend> blends = [.. skinned.Skin!.Blends];
        List<Matrix4x4> binding = [.. skinned.Skin.MeshToBone];
        foreach (SceneObject part in parts)
        {
            MeshView[] views = [.. part.Components.OfType<MeshView>().Where(view => view != figure)];
            if (views.Length == 0 || !Array.TrueForAll(views, CanJoin))
                continue;

            Matrix4x4 partToModel = part.LocalToWorld * model.WorldToLocal;
            var blend = new BoneBlend((byte)carriers.Count, (byte)carriers.Count, 0);
            carriers.Add(part);
            binding.Add(model.LocalToWorld * part.WorldToLocal);
            foreach (MeshView view in views.Where(view => view.CastsShadow))
            {
                int first = vertices.Count;
                Mesh mesh = view.ShadowMesh ?? view.Mesh!;
                foreach (Vertex vertex in mesh.Vertices)
                {
                    vertices.Add(vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, partToModel),
                        Normal = Geometry.Unit(Vector3.TransformNormal(vertex.Normal, partToModel)),
                    });
                    blends.Add(blend);
                }

                indices.AddRange(mesh.Indices.Select(index => first + index));
            }
        }

        if (carriers.Count > byte.MaxValue + 1)
            throw new InvalidOperationException($"{model.Name} has more parts than a skin can name.");
        figure.ShadowBones = [.. carriers];
        return new Mesh([.. vertices], [.. indices]) { Skin = new Skin([.. blends], [.. binding]) };
    }

    /// <summary>
    /// A plain solid, whose shadow is joined as it is now: one whose shadow mesh changes with the distance casts its
    /// nearest. A part that casts no shadow is joined all the same, so that its object is a carrier and the shadow of
    /// another view on it is not drawn twice; it adds no triangles.
    /// </summary>
    private static bool CanJoin(MeshView view) =>
        view is { Mesh: { Skin: null, TriangleCount: > 0 }, IsStatic: false } && view.ShadowMesh?.Skin is null
        && view.Material is { Blend: Blend.Opaque, Shading: not Shading.Water };
}
