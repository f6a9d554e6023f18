using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

// Changes to what is already built. They work in model space; note VertexCount before adding a shape and pass it
// as "from" to change that shape alone.
public sealed partial class MeshBuilder
{
    /// <summary>Paints by position and normal. The callback also gets the paint that is there.</summary>
    public void Repaint(Func<Vector3, Vector3, Paint, Paint> painter, int from = 0)
    {
        foreach (ref Vertex vertex in Vertices[from..])
        {
            Paint paint = painter(vertex.Position, vertex.Normal, new Paint(vertex.Albedo, vertex.Gloss, vertex.Extra));
            vertex.Albedo = paint.Albedo;
            vertex.Gloss = paint.Gloss;
            vertex.Extra = paint.Extra;
        }
    }

    /// <summary>
    /// Moves each vertex to where the callback says, given its position and normal. Normals stay. The room measured
    /// within the shapes built is forgotten, since it may no longer be within them.
    /// </summary>
    public void Deform(Func<Vector3, Vector3, Vector3> move, int from = 0)
    {
        Insides.Clear();
        foreach (ref Vertex vertex in Vertices[from..])
            vertex.Position = move(vertex.Position, vertex.Normal);
    }

    /// <summary>A copy in which every triangle is a flat facet.</summary>
    public MeshBuilder Faceted()
    {
        var copy = new MeshBuilder();
        for (int i = 0; i < indices.Count; i++)
        {
            copy.vertices.Add(vertices[indices[i]] with { Normal = Geometry.Unit(AreaNormal(i / 3)) });
            copy.indices.Add(i);
        }

        return copy;
    }

    /// <summary>Rounds the shading off: vertices at one position share the mean normal of the faces there.</summary>
    public void Smooth()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = 0; i < indices.Count; i++)
        {
            Vector3 key = WeldKey(vertices[indices[i]]);
            sums[key] = sums.GetValueOrDefault(key) + AreaNormal(i / 3);
        }

        foreach (ref Vertex vertex in Vertices)
            vertex.Normal = Geometry.Unit(sums.GetValueOrDefault(WeldKey(vertex)));

        // Adding zero turns a negative zero into the positive one.
        static Vector3 WeldKey(Vertex vertex) => Vector3.Round(vertex.Position * 10000) + Vector3.Zero;
    }

    /// <summary>The box round everything built.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bounds Extent()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (ref Vertex vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }

    private Vector3 AreaNormal(int triangle)
    {
        Vector3 a = vertices[indices[triangle * 3]].Position;
        Vector3 b = vertices[indices[triangle * 3 + 1]].Position;
        Vector3 c = vertices[indices[triangle * 3 + 2]].Position;
        return Vector3.Cross(b - a, c - a);
    }
}
