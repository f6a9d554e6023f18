namespace Harrowmere.Engine;

/// <summary>
/// Merges scenery that never moves into fewer, larger meshes, so that it takes fewer draws: under each child of a root,
/// the plain meshes that share a material become one, drawn from the child, which still shows and hides it whole.
/// </summary>
public static class StaticBatching
{
    /// <summary>Merges the meshes under each child of the root and tells how many views were merged away.</summary>
    public static int Combine(SceneObject root)
    {
        int merged = 0;
        foreach (SceneObject child in root.Children.ToArray())
            merged += CombineUnder(child);
        return merged;
    }

    private static int CombineUnder(SceneObject holder)
    {
        // A skinned mesh follows its bones and a textured one needs its coordinates, so those stay as they are.
        MeshView[] plain = [.. holder.GetAllInTree<MeshView>().Where(view => view.Mesh is { Skin: null, Uvs: null } && view.Tint.A >= 1)];
        int merged = 0;
        foreach (IGrouping<(Material, bool), MeshView> group in plain.GroupBy(view => (view.Material, view.CastsShadow)))
        {
            MeshView[] views = [.. group];
            if (views.Length < 2)
            {
                views[0].IsStatic = true;
                continue;
            }

            holder.Add(new MeshView
            {
                Mesh = Merge(views, holder.LocalToWorld),
                Material = group.Key.Item1,
                CastsShadow = group.Key.Item2,
                IsStatic = true,
            });
            foreach (MeshView view in views)
                view.DestroyNow();
            merged += views.Length;
        }

        return merged;
    }

    /// <summary>The views' meshes in the holder's space, their tints baked into the colours.</summary>
    private static Mesh Merge(MeshView[] views, Matrix4x4 holderToWorld)
    {
        Matrix4x4.Invert(holderToWorld, out Matrix4x4 worldToHolder);
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (MeshView view in views)
        {
            Matrix4x4 toHolder = view.Owner.LocalToWorld * worldToHolder;
            Vector3 tint = view.Tint.Linear;
            int first = vertices.Count;
            foreach (Vertex vertex in view.Mesh!.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toHolder),
                    Normal = Vector3.TransformNormal(vertex.Normal, toHolder).Unit,
                    Albedo = vertex.Albedo * tint,
                });
            }

            indices.AddRange(view.Mesh.Indices.Select(index => first + index));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
