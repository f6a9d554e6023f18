using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Meshes the surface where a distance function is zero: one point in every grid cell that the surface crosses,
/// and one quad across every grid edge that it crosses.
/// </summary>
internal sealed class SurfaceNets
{
    private readonly Vector3 origin;
    private readonly float cellSize;
    private readonly int[] counts;
    private readonly int[] strides;
    private readonly float[] distances;
    private readonly int[] pointOfCell;

    public SurfaceNets(Func<Vector3, float> distance, Vector3 min, Vector3 max, float cellSize)
    {
        this.cellSize = cellSize;
        origin = min - new Vector3(cellSize * 2);
        Vector3 cells = (max - min) / cellSize + new Vector3(6);
        counts = [(int)cells.X, (int)cells.Y, (int)cells.Z];
        strides = [1, counts[0], counts[0] * counts[1]];
        distances = new float[strides[2] * counts[2]];
        pointOfCell = new int[distances.Length];
        Parallel.For(0, counts[2], z => SampleSlice(distance, z));
        for (int z = 1; z < counts[2] - 1; z++)
            MeshSlice(z);
    }

    public List<Vector3> Points { get; } = [];

    public List<int> Indices { get; } = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleSlice(Func<Vector3, float> distance, int z)
    {
        for (int y = 0; y < counts[1]; y++)
        {
            for (int x = 0; x < counts[0]; x++)
                distances[x + y * strides[1] + z * strides[2]] = distance(origin + new Vector3(x, y, z) * cellSize);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeshSlice(int z)
    {
        for (int y = 1; y < counts[1] - 1; y++)
        {
            for (int x = 1; x < counts[0] - 1; x++)
            {
                int cell = x + y * strides[1] + z * strides[2];
                if (distances[cell] > cellSize * 2.9f || MeanCrossing(cell) is not { } crossing)
                    continue;

                pointOfCell[cell] = Points.Count;
                Points.Add(origin + (new Vector3(x, y, z) + crossing) * cellSize);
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

                (float from, float to) = (distances[sample], distances[sample + strides[axis]]);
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
        bool inside = distances[cell] < 0;
        if (inside == distances[cell + strides[axis]] < 0)
            return;

        int u = strides[(axis + (inside ? 1 : 2)) % 3];
        int v = strides[(axis + (inside ? 2 : 1)) % 3];
        (int own, int opposite) = (pointOfCell[cell], pointOfCell[cell - u - v]);
        Indices.AddRange([own, pointOfCell[cell - u], opposite, own, opposite, pointOfCell[cell - v]]);
    }
}
