namespace Harrowmere.Content;

/// <summary>
/// Joins a skinned figure and the rigid parts that hang below it into one mesh that casts their whole shadow in one
/// draw: each part rides on a bone of its own, after the bones of the skin.
/// </summary>
public static class JoinedShadow
{
    /// <summary>
    /// Gives the skinned view a shadow of a mesh with its skin, such as its plainer one, and of every solid part below
    /// its object that casts a shadow and is not skinned itself; the parts' own views then cast none while it does.
    /// </summary>
    public static Mesh Join(MeshView figure, Mesh skinned)
    {
        SceneObject model = figure.Owner;
        List<SceneObject> carriers = [.. figure.Bones];
        List<Vertex> vertices = [.. skinned.Vertices];
        List<int> indices = [.. skinned.Indices];
        List<BoneBlend> blends = [.. skinned.Skin!.Blends];
        List<Matrix4x4> binding = [.. skinned.Skin.MeshToBone];
        foreach (SceneObject part in model.Tree(includeInactive: true).Skip(1))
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
                foreach (Vertex vertex in view.Mesh!.Vertices)
                {
                    vertices.Add(vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, partToModel),
                        Normal = Geometry.Unit(Vector3.TransformNormal(vertex.Normal, partToModel)),
                    });
                    blends.Add(blend);
                }

                indices.AddRange(view.Mesh.Indices.Select(index => first + index));
            }
        }

        if (carriers.Count > byte.MaxValue + 1)
            throw new InvalidOperationException($"{model.Name} has more parts than a skin can name.");
        figure.ShadowBones = [.. carriers];
        return new Mesh([.. vertices], [.. indices]) { Skin = new Skin([.. blends], [.. binding]) };
    }

    /// <summary>
    /// A plain solid that keeps its mesh. A part that casts no shadow is joined all the same, so that its object is a
    /// carrier and the shadow of another view on it is not drawn twice; it adds no triangles.
    /// </summary>
    private static bool CanJoin(MeshView view) =>
        view is { Mesh: { Skin: null, TriangleCount: > 0 }, IsStatic: false }
        && view.Material is { Blend: Blend.Opaque, Shading: not Shading.Water }
        && view.Owner.Get<DetailLevels>() is null;
}
