using System.Runtime.CompilerServices;
using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>It measures what the whole process allocates, so it runs with no other test beside it.</summary>
[CollectionDefinition(nameof(ChunkTests), DisableParallelization = true)]
[Collection(nameof(ChunkTests))]
public sealed class ChunkTests
{
    /// <summary>
    /// Ground sheets that reach round the stand and far out, as a field's do, so that every part falls into every
    /// chunk. Merging them keeps every triangle where it was and spends little more than the chunks it makes: a map of
    /// a part's vertices for each chunk that it reaches would be several times that. Joined into one mesh, they are its
    /// sections, nearest first.
    /// </summary>
    [Fact]
    public void MergingKeepsEveryTriangleAndSpendsAboutWhatItMakes()
    {
        const int Cells = 150;
        MeshBuilder[] parts = [.. Enumerable.Range(0, 4).Select(Sheet)];
        Chunks.Merge([Sheet(0)], rings: true);

        long before = GC.GetTotalAllocatedBytes(precise: true);
        Mesh[] chunks = Chunks.Merge(parts, rings: true);
        long spent = GC.GetTotalAllocatedBytes(precise: true) - before;

        long made = chunks.Sum(chunk => (long)chunk.Vertices.Length * Unsafe.SizeOf<Vertex>() + chunk.Indices.Length * sizeof(int));
        Assert.InRange(spent, made, made * 3);
        List<string> whole = Corners(parts.Select(part => (part.Vertices.ToArray(), part.Indices.ToArray())));
        Assert.Equal(whole, Corners(chunks.Select(chunk => (chunk.Vertices, chunk.Indices))));

        // Joined in one mesh, the chunks are its sections, in rings from the stand outwards.
        Mesh joined = Chunks.Join(parts)!;
        Assert.Equal(whole, Corners([(joined.Vertices, joined.Indices)]));
        int[] starts = [0, .. joined.Sections!, joined.TriangleCount];
        Assert.Equal(chunks.Length, starts.Length - 1);
        int[] rings = [.. starts[..^1].Select(first => Array.FindIndex(
            (float[])[8, 32, 100, float.PositiveInfinity], edge => Middle(joined, first).XZ.Length() < edge))];
        Assert.True(rings.Order().SequenceEqual(rings) && rings[0] == 0, string.Join(", ", rings));

        static MeshBuilder Sheet(int part)
        {
            var sheet = new MeshBuilder();
            float reach = 140 + part * 10;
            sheet.Grid(Cells, Cells, (row, column) => sheet.Add(
                new Vector3((column * 2f / Cells - 1) * reach, part, (row * 2f / Cells - 1) * reach), Vector3.Up,
                Paints.White));
            return sheet;
        }
    }

    private static Vector3 Middle(Mesh mesh, int triangle) =>
        mesh.Indices.AsSpan(triangle * 3, 3).ToArray().Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Vertices[corner].Position) / 3;

    /// <summary>Each triangle's corners, in order, whatever the vertices are numbered.</summary>
    private static List<string> Corners(IEnumerable<(Vertex[] Vertices, int[] Indices)> meshes) =>
    [
        .. meshes.SelectMany(mesh => mesh.Indices.Chunk(3).Select(corners =>
                string.Join(' ', corners.Select(corner => mesh.Vertices[corner].Position))))
            .Order(StringComparer.Ordinal),
    ];
}
