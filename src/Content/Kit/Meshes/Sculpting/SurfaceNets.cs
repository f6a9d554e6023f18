using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Meshes the surface where a distance function is zero: one point in every grid cell that the surface crosses,
/// and one quad across every grid edge that it crosses.
/// </summary>
internal sealed class SurfaceNets
{
    /// <summary>The side of the blocks in which the samples far from the skin are taken together, in cells.</summary>
    private const int Block = 4;

    /// <summary>
    /// How much further than a block's size its middle must be beyond the reach: the solids' distances are estimates,
    /// which can overstate a little how far a point lies.
    /// </summary>
    private const float Margin = 1.5f;

    /// <summary>The blocks of layers sampled at once, side by side, before the mesh is taken on through them.</summary>
    private const int BlocksAtOnce = 8;

    private readonly Vector3 origin;
    private readonly float cellSize;
    private readonly int[] counts;
    private readonly int[] strides;

    /// <summary>
    /// The samples of the layers that the mesh is being taken through: a slice reads the samples of the layer below
    /// and above it too, so the window keeps two layers of the last batch of blocks under the next one.
    /// </summary>
    private readonly float[] distances;

    /// <summary>The first sample of <see cref="distances" /> in the whole grid's numbering.</summary>
    private int distancesFrom;

    /// <summary>
    /// Each cell's point in the slice being meshed and the one below it, the only ones that its quads reach; the cell
    /// of the first entry, in the whole grid's numbering, is <see cref="pointsFrom" />.
    /// </summary>
    private readonly int[] pointOfCell;

    private int pointsFrom;

    /// <param name="distance">The distance from a point; one beyond the reach given with it may be the reach.</param>
    /// <param name="reach">How far the samples of the mesh reach: a distance beyond it is sampled as the reach.</param>
    public SurfaceNets(Func<Vector3, float, float> distance, Vector3 min, Vector3 max, float cellSize, float reach)
    {
        this.cellSize = cellSize;
        origin = min - new Vector3(cellSize * 2);
        Vector3 cells = (max - min) / cellSize + new Vector3(6);
        counts = [(int)cells.X, (int)cells.Y, (int)cells.Z];
        strides = [1, counts[0], counts[0] * counts[1]];
        int layers = Math.Min(counts[2], BlocksAtOnce * Block) + 2;
        distances = new float[strides[2] * layers];
        pointOfCell = new int[strides[2] * 2];
        int blocks = (counts[2] + Block - 1) / Block;
        int sampledTo = 0;
        for (int z = 1; z < counts[2] - 1; z++)
        {
            // The slice reads the layer above it, which the next batch of blocks samples.
            if (z + 1 >= sampledTo)
            {
                int firstBlock = sampledTo / Block;
                int lastBlock = Math.Min(blocks, firstBlock + BlocksAtOnce);
                ShiftDistances(sampledTo - 2);
                Parallel.For(firstBlock, lastBlock, block => SampleLayer(distance, block, reach));
                sampledTo = Math.Min(counts[2], lastBlock * Block);
            }

            ShiftPoints(z - 1);
            MeshSlice(z);
        }
    }

    public List<Vector3> Points { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// Samples a layer of blocks. Most of the box round a body is far from its skin, where only the side matters: a
    /// block whose middle lies well beyond the reach, by more than its own size, is filled with the reach on its side
    /// of the skin, and only the blocks near the skin are sampled point by point.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleLayer(Func<Vector3, float, float> distance, int layer, float reach)
    {
        float half = Block * 0.5f;
        float clear = reach + half * MathF.Sqrt(3) * cellSize * Margin;
        for (int blockY = 0; blockY * Block < counts[1]; blockY++)
        {
            for (int blockX = 0; blockX * Block < counts[0]; blockX++)
            {
                (int x0, int y0, int z0) = (blockX * Block, blockY * Block, layer * Block);
                (int x1, int y1, int z1) = (Math.Min(x0 + Block, counts[0]), Math.Min(y0 + Block, counts[1]),
                    Math.Min(z0 + Block, counts[2]));
                Vector3 middle =
                    origin + (new Vector3(x0 + x1, y0 + y1, z0 + z1) * 0.5f - new Vector3(0.5f)) * cellSize;
                float far = distance(middle, clear * 2);
                bool filled = MathF.Abs(far) > clear;
                for (int z = z0; z < z1; z++)
                {
                    for (int y = y0; y < y1; y++)
                    {
                        for (int x = x0; x < x1; x++)
                        {
                            distances[x + y * strides[1] + z * strides[2] - distancesFrom] = filled
                                ? MathF.CopySign(reach, far)
                                : distance(origin + new Vector3(x, y, z) * cellSize, reach);
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// Starts the window of samples at a layer, keeping the two layers there that the last batch sampled, for the next
    /// batch to be sampled above them.
    /// </summary>
    private void ShiftDistances(int fromLayer)
    {
        int from = fromLayer * strides[2];
        if (fromLayer >= 0)
            Array.Copy(distances, from - distancesFrom, distances, 0, 2 * strides[2]);
        distancesFrom = from;
    }

    /// <summary>Moves the points' window up to a layer and the one above it, which has no points yet.</summary>
    private void ShiftPoints(int fromLayer)
    {
        int slice = strides[2];
        if (fromLayer * slice == pointsFrom)
            return;

        Array.Copy(pointOfCell, slice, pointOfCell, 0, slice);
        Array.Clear(pointOfCell, slice, slice);
        pointsFrom = fromLayer * slice;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeshSlice(int z)
    {
        for (int y = 1; y < counts[1] - 1; y++)
        {
            for (int x = 1; x < counts[0] - 1; x++)
            {
                // A corner far from the skin is taken to leave the cell uncrossed, which spares most cells the
                // search for crossings; a crossed edge still gets its quad, and the cells round it their points.
                int cell = x + y * strides[1] + z * strides[2];
                if (distances[cell - distancesFrom] <= cellSize * 2.9f && MeanCrossing(cell) is { } crossing)
                    AddPoint(cell, crossing, new Vector3(x, y, z));
                for (int axis = 0; axis < 3; axis++)
                    JoinAcross(cell, axis);
            }
        }
    }

    /// <summary>The mean of the places where the surface crosses a cell's edges, within the cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3? MeanCrossing(int cell)
    {
        Vector3 sum = Vector3.Zero;
        int crossings = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            (int x, int y, int z) = (corner & 1, (corner >> 1) & 1, corner >> 2);
            int sample = cell + x + y * strides[1] + z * strides[2];
            for (int axis = 0; axis < 3; axis++)
            {
                if (((corner >> axis) & 1) == 1)
                    continue;

                int at = sample - distancesFrom;
                (float from, float to) = (distances[at], distances[at + strides[axis]]);
                if (from < 0 == to < 0)
                    continue;

                sum += new Vector3(x, y, z).WithElement(axis, from / (from - to));
                crossings++;
            }
        }

        return crossings == 0 ? null : sum / crossings;
    }

    private void JoinAcross(int cell, int axis)
    {
        bool inside = distances[cell - distancesFrom] < 0;
        if (inside == distances[cell + strides[axis] - distancesFrom] < 0)
            return;

        int u = strides[(axis + (inside ? 1 : 2)) % 3];
        int v = strides[(axis + (inside ? 2 : 1)) % 3];
        (int own, int opposite) = (PointOf(cell), PointOf(cell - u - v));
        // As a span, a quad's corners are added without an array of their own.
        Indices.AddRange((ReadOnlySpan<int>)[own, PointOf(cell - u), opposite, own, opposite, PointOf(cell - v)]);
    }

    /// <summary>
    /// The point of a cell beside a crossed edge. The quick test on one corner passes over a cell whose distance there
    /// is overstated, as where blended and carved parts meet, though the surface crosses it: that cell gets its point
    /// now.
    /// </summary>
    private int PointOf(int cell)
    {
        if (pointOfCell[cell - pointsFrom] == 0)
        {
            (int x, int y, int z) = (cell % strides[1], cell / strides[1] % counts[1], cell / strides[2]);
            AddPoint(cell, MeanCrossing(cell)!.Value, new Vector3(x, y, z));
        }

        return pointOfCell[cell - pointsFrom] - 1;
    }

    /// <summary>Gives a cell its point, where the surface crosses it; a cell's entry is its point's number plus one.</summary>
    private void AddPoint(int cell, Vector3 crossing, Vector3 corner)
    {
        pointOfCell[cell - pointsFrom] = Points.Count + 1;
        Points.Add(origin + (corner + crossing) * cellSize);
    }
}
