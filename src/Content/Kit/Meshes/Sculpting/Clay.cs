using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// A soft body modelled from ellipsoids and tapered limbs that melt into each other, for creatures, hands and clouds.
/// Each part's "blend" is how wide its fillet with the earlier parts is.
/// </summary>
public sealed class Clay
{
    private readonly List<ClayPart> parts = [];

    /// <summary>Where the parts added from now on go, such as a turned head. It must not scale.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>The distance over which one part's paint fades into the next one's.</summary>
    public float PaintBlend { get; init; } = 0.012f;

    /// <summary>Adds an ellipsoid, pitched about x in degrees.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, float blend, float pitch = 0) =>
        parts.Add(new ClayEllipsoid(Geometry.Pose(centre, pitch: pitch) * Placement, radii, paint, blend));

    /// <summary>Scoops an ellipsoid out of what is there, leaving its paint in the hollow.</summary>
    public void Carve(Vector3 centre, Vector3 radii, Paint paint, float blend, float pitch = 0) =>
        parts.Add(new ClayEllipsoid(Geometry.Pose(centre, pitch: pitch) * Placement, radii, paint, blend)
        {
            Carves = true,
        });

    /// <summary>Adds a chain of tapered capsules. A width other than 1 squeezes or spreads it along x.</summary>
    public void Limb(Paint paint, float blend, Knot[] knots, Paint? tip = null, float width = 1)
    {
        for (int i = 0; i < knots.Length - 1; i++)
        {
            // A full fillet between a limb's own pieces would swell every joint.
            float fillet = i == 0 ? blend : blend * 0.2f;
            Paint shade = Paint.Mix(paint, tip ?? paint, i / MathF.Max(1, knots.Length - 2));
            parts.Add(new ClayCapsule(Placement, knots[i], knots[i + 1], width, shade, fillet));
        }
    }

    /// <summary>How many solids it has been given; a limb counts one for each of its pieces.</summary>
    public int PartCount => parts.Count;

    /// <summary>About how far a point is from one of the solids, in the order added; negative inside.</summary>
    public float PartDistance(int part, Vector3 point) => parts[part].Distance(point);

    /// <summary>Meshes the body.</summary>
    /// <param name="cellSize">The finest detail kept; about a hundredth of a creature's length.</param>
    /// <param name="triangles">How many triangles to simplify it to.</param>
    /// <param name="painter">Paints by position, normal and the parts' own paint. Simplifying keeps its edges.</param>
    public MeshBuilder Build(float cellSize, int triangles, Func<Vector3, Vector3, Paint, Paint>? painter = null) =>
        Build(cellSize, [triangles], painter)[0];

    /// <summary>Meshes the body once, and simplifies it to each of several triangle counts.</summary>
    public MeshBuilder[] Build(
        float cellSize, int[] triangleCounts, Func<Vector3, Vector3, Paint, Paint>? painter = null)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (ClayPart part in parts)
        {
            min = Vector3.Min(min, part.Min);
            max = Vector3.Max(max, part.Max);
        }

        var nets = new SurfaceNets(Distance, min, max, cellSize, cellSize * 3);
        var normals = new Vector3[nets.Points.Count];
        var paints = new Paint[nets.Points.Count];
        Parallel.For(0, normals.Length, i =>
        {
            Vector3 point = nets.Points[i];
            normals[i] = NormalAt(point, cellSize * 0.8f);
            paints[i] = painter?.Invoke(point, normals[i], PaintAt(point)) ?? PaintAt(point);
        });
        return Thin([.. nets.Points], normals, paints, [.. nets.Indices], triangleCounts);
    }

    /// <summary>One thinning serves every count, the largest first. It is the slow part, and kept when asked.</summary>
    private static MeshBuilder[] Thin(Vector3[] points, Vector3[] normals, Paint[] paints, int[] indices, int[] counts)
    {
        string? key = SharedBuilds.IsOn
            ? SharedBuilds.Describe("clay", typeof(Simplifier))
                .Add<Vector3>(points).Add<Vector3>(normals).Add<Paint>(paints).Add<int>(indices).Add<int>(counts).Key()
            : null;
        if (key is not null && SharedBuilds.Find(key) is { } kept)
            return MeshBuilder.Unpack(kept);

        var simplifier = new Simplifier(points, normals, paints, indices);
        var meshes = new MeshBuilder[counts.Length];
        foreach (int level in Enumerable.Range(0, meshes.Length).OrderByDescending(level => counts[level]))
            meshes[level] = simplifier.Reduce(counts[level]);
        if (key is not null)
            SharedBuilds.Keep(key, MeshBuilder.Pack(meshes));
        return meshes;
    }

    /// <summary>
    /// Where a line from a point inside comes out through the skin, in model space: the seat of an eye.
    /// </summary>
    public Vector3 SurfacePoint(Vector3 inside, Vector3 direction)
    {
        const float Step = 0.002f;
        Vector3 point = inside;
        while (Distance(point, Step) < 0)
            point += Geometry.Unit(direction) * Step;
        return point;
    }

    /// <summary>The distance to the skin, negative inside, and never more than <paramref name="reach"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point, float reach)
    {
        float distance = 1000;
        foreach (ClayPart part in parts)
        {
            if (Vector3.DistanceSquared(Vector3.ClampNative(point, part.Min, part.Max), point) > reach * reach)
                continue;

            float own = part.Distance(point);
            distance = part.Carves ? -Melt(-distance, own, part.Blend) : Melt(distance, own, part.Blend);
        }

        return MathF.Min(distance, reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Melt(float a, float b, float blend)
    {
        float overlap = float.MaxNative(blend - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 NormalAt(Vector3 point, float step)
    {
        Vector3 slope = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 offset = Vector3.Zero.WithElement(axis, step);
            slope[axis] = Distance(point + offset, step * 4) - Distance(point - offset, step * 4);
        }

        return Geometry.Unit(slope);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Paint PaintAt(Vector3 point)
    {
        Span<float> distances = stackalloc float[parts.Count];
        float nearest = float.MaxValue;
        for (int i = 0; i < distances.Length; i++)
        {
            distances[i] = MathF.Abs(parts[i].Distance(point));
            nearest = MathF.Min(nearest, distances[i]);
        }

        Paint paint = default;
        float total = 0;
        for (int i = 0; i < distances.Length; i++)
        {
            float weight = MathF.Exp((nearest - distances[i]) / PaintBlend);
            total += weight;
            if (weight > 0)
                paint = Paint.Mix(paint, parts[i].Paint, weight / total);
        }

        return paint;
    }
}
