using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Darkens vertices by how much of the sky is hidden from them, which seats things on the ground and in each other.
/// It draws the occluders' depth from many directions and tests every vertex against each picture.
/// </summary>
/// <param name="Centre">The middle of the sphere that is baked; what lies outside it stays as it is.</param>
/// <param name="Radius">The radius of that sphere.</param>
public sealed record OcclusionBake(Vector3 Centre, float Radius)
{
    private const float GoldenAngle = 2.39996f;

    /// <summary>At most 64.</summary>
    public int Directions { get; init; } = 32;

    /// <summary>The side of each depth picture, in texels.</summary>
    public int Resolution { get; init; } = 256;

    /// <summary>The y of the lowest direction: about 0.1 for what stands on the ground, -1 for what is held.</summary>
    public float LowestLight { get; init; } = 0.12f;

    /// <summary>How dark a wholly hidden vertex gets, 0..1.</summary>
    public float Strength { get; init; } = 0.85f;

    /// <summary>Lets a model shade itself.</summary>
    public static void Model(MeshBuilder model, float lowestLight = -0.3f)
    {
        (Vector3 min, Vector3 max) = model.Extent();
        var bake = new OcclusionBake((min + max) / 2, Vector3.Distance(min, max) / 2) { LowestLight = lowestLight };
        bake.Apply([model], [model]);
    }

    public void Apply(IReadOnlyList<MeshBuilder> occluders, IReadOnlyList<MeshBuilder> receivers)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Directions, 64);
        string? key = SharedBuilds.IsOn ? KeyOf(occluders, receivers) : null;
        if (key is not null && SharedBuilds.Find(key) is { } kept)
        {
            for (int i = 0; i < receivers.Count; i++)
            {
                float[] openness = SharedBuilds.Values<float>(kept[i]);
                Span<Vertex> vertices = receivers[i].Vertices;
                for (int vertex = 0; vertex < vertices.Length; vertex++)
                    vertices[vertex].Openness = openness[vertex];
            }

            return;
        }

        Bake(occluders, receivers);
        if (key is not null)
        {
            SharedBuilds.Keep(key, [
                .. receivers.Select(receiver =>
                {
                    var openness = new float[receiver.VertexCount];
                    for (int vertex = 0; vertex < openness.Length; vertex++)
                        openness[vertex] = receiver.Vertices[vertex].Openness;
                    return SharedBuilds.Bytes<float>(openness);
                }),
            ]);
        }
    }

    /// <summary>Everything that the bake reads: the occluders' triangles and the receivers' vertices.</summary>
    private string KeyOf(IReadOnlyList<MeshBuilder> occluders, IReadOnlyList<MeshBuilder> receivers)
    {
        SharedBuilds.Digest digest = SharedBuilds.Describe("occlusion", typeof(OcclusionBake))
            .Add(Centre).Add(Radius).Add(Directions).Add(Resolution).Add(LowestLight).Add(Strength)
            .Add(occluders.Count).Add(receivers.Count);
        foreach (MeshBuilder occluder in occluders)
            digest.Add<Vertex>(occluder.Vertices).Add(occluder.Indices);
        foreach (MeshBuilder receiver in receivers)
            digest.Add<Vertex>(receiver.Vertices);
        return digest.Key();
    }

    private void Bake(IReadOnlyList<MeshBuilder> occluders, IReadOnlyList<MeshBuilder> receivers)
    {
        var lights = new Vector3[Directions];
        var hidden = new ulong[receivers.Count][];
        for (int i = 0; i < hidden.Length; i++)
            hidden[i] = new ulong[receivers[i].VertexCount];

        Parallel.For(0, Directions, () => new DepthPicture(Centre, Radius, Resolution), (index, _, picture) =>
        {
            float y = float.Lerp(LowestLight, 1, (index + 0.5f) / Directions);
            lights[index] = Geometry.Around(index * GoldenAngle) * MathF.Sqrt(1 - y * y) + Vector3.Up * y;
            picture.Clear(lights[index]);
            foreach (MeshBuilder occluder in occluders)
                picture.Draw(occluder);
            for (int i = 0; i < hidden.Length; i++)
                picture.MarkHidden(receivers[i].Vertices, hidden[i], 1UL << index);
            return picture;
        }, _ => { });
        Parallel.For(0, hidden.Length, i => Darken(receivers[i].Vertices, hidden[i], lights));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Darken(Span<Vertex> vertices, ulong[] hidden, Vector3[] lights)
    {
        for (int i = 0; i < vertices.Length; i++)
        {
            if (hidden[i] == 0)
                continue;

            // The head start keeps a vertex that faces few of the directions from going black on one of them.
            float all = 1;
            float lost = 0;
            for (int light = 0; light < lights.Length; light++)
            {
                float weight = float.MaxNative(0, Vector3.Dot(vertices[i].Normal, lights[light]));
                all += weight;
                lost += weight * (int)((hidden[i] >> light) & 1);
            }

            vertices[i].Openness *= 1 - Strength * lost / all;
        }
    }
}
