namespace Harrowmere.Content;

/// <summary>What a weapon is held by. A stock ends, and a fore-end begins, at z = -0.05.</summary>
internal static class Stocks
{
    /// <summary>A shoulder stock with a wrist, a spacer and a butt pad.</summary>
    public static void Stock(this MeshBuilder mesh, Paint paint)
    {
        mesh.Loft(paint,
        [
            (-0.42f, -0.016f, -0.154f, 0.021f), (-0.32f, -0.008f, -0.129f, 0.023f), (-0.22f, -0.012f, -0.098f, 0.02f),
            (-0.175f, -0.034f, -0.096f, 0.018f), (-0.145f, -0.034f, -0.108f, 0.018f), (-0.11f, -0.02f, -0.07f, 0.017f),
            (-0.05f, -0.004f, -0.055f, 0.021f),
        ], sides: 12);
        mesh.Band(-0.422f, 0.006f, -0.015f, -0.155f, 0.022f, Paints.Brass);
        mesh.Band(-0.436f, 0.022f, -0.016f, -0.156f, 0.022f, Paints.Leather);
    }

    /// <summary>The wood under the barrel, with a dark tip behind a brass band.</summary>
    public static void ForeEnd(this MeshBuilder mesh, Paint paint, float from, float to, float halfWidth = 0.021f)
    {
        mesh.Loft(paint,
        [
            (from, -0.004f, -0.055f, halfWidth), (float.Lerp(from, to, 0.3f), -0.004f, -0.056f, halfWidth + 0.002f),
            (to, -0.003f, -0.038f, halfWidth - 0.003f),
        ], sides: 12);
        mesh.Band(to - 0.003f, 0.009f, -0.002f, -0.04f, halfWidth - 0.0015f, Paints.Brass);
        mesh.Loft(Paints.Leather with { Gloss = 0.4f },
            [(to, -0.003f, -0.038f, halfWidth - 0.003f), (to + 0.025f, -0.003f, -0.035f, halfWidth - 0.004f),
                (to + 0.038f, -0.008f, -0.024f, halfWidth / 2)], steps: 1, sides: 12);
    }

    /// <summary>An upright grip about a centre, leaning back at its foot by so many degrees.</summary>
    public static void PistolGrip(this MeshBuilder mesh, Vector3 centre, float rake, Paint paint)
    {
        using (mesh.At(centre, pitch: 90 + rake))
        {
            mesh.Loft(paint,
                [(-0.055f, 0.02f, -0.026f, 0.014f), (-0.02f, 0.019f, -0.02f, 0.015f),
                    (0.055f, 0.022f, -0.026f, 0.016f)],
                sides: 12);
        }
    }

    /// <summary>A short ring that follows a stock's section.</summary>
    public static void Band(this MeshBuilder mesh, float z, float length, float top, float bottom, float halfWidth,
        Paint paint) =>
        mesh.Loft(paint, [(z - length / 2, top, bottom, halfWidth), (z + length / 2, top, bottom, halfWidth)],
            steps: 1, sides: 12);
}
