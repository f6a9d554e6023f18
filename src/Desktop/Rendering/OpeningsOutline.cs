namespace Harrowmere.Desktop;

/// <summary>The pixels of a picture within which what lies outside a building can show through its openings.</summary>
internal static class OpeningsOutline
{
    /// <summary>
    /// The box of whole pixels round the openings, with one more all round; or none while the eye is outside,
    /// or a corner of an opening lies behind the eye, as all of what is outside may show then. An empty box means that
    /// nothing of it is in the picture.
    /// </summary>
    /// <param name="size">The picture's size in pixels.</param>
    public static Rect? Of(WallOpenings openings, Vector3 eye, in Matrix4x4 worldToClip, Vector2 size)
    {
        if (!openings.Hold(eye))
            return null;

        var reach = new Reach();
        // By index: an enumerator of the list would be allocated in every frame.
        for (int corner = 0; corner < openings.Corners.Count; corner++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(openings.Corners[corner], 1), worldToClip);
            if (clip.W <= Maths.Tiny)
                return null;
            reach.Add(clip, size);
        }

        return reach.Box(size);
    }

    /// <summary>
    /// The box of whole pixels round a gap that the sky alone shows through, with one more all round, within the
    /// picture. A gap may reach out of the view and behind the eye, as one that runs the length of a building does;
    /// only what of it lies within the view counts.
    /// </summary>
    public static Rect OfGap(in Bounds gap, in Matrix4x4 worldToClip, Vector2 size)
    {
        var reach = new Reach();
        reach.AddWithin(gap, worldToClip, size);
        return reach.Box(size);
    }

    /// <summary>Takes the clip space of a picture to that of a box of its pixels, which then fills it.</summary>
    public static Matrix4x4 Narrowing(Rect box, Vector2 size)
    {
        Vector2 half = box.Size / size;
        Vector2 centre = box.Centre / size * 2 - Vector2.One;
        return new Matrix4x4(
            1 / half.X, 0, 0, 0,
            0, 1 / half.Y, 0, 0,
            0, 0, 1, 0,
            -centre.X / half.X, -centre.Y / half.Y, 0, 1);
    }

    /// <summary>The least and most pixels that the points added so far fall on.</summary>
    private struct Reach()
    {
        public Vector2 Min = new(float.MaxValue);
        public Vector2 Max = new(float.MinValue);

        /// <summary>Adds a point ahead of the eye, in clip space.</summary>
        public void Add(Vector4 clip, Vector2 size)
        {
            Vector2 pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
            (Min, Max) = (Vector2.Min(Min, pixel), Vector2.Max(Max, pixel));
        }

        /// <summary>
        /// Adds the part of a box that lies within the view: each of its faces is cut down to what of it lies within
        /// the picture and beyond the near plane, whose corners then bound it.
        /// </summary>
        public void AddWithin(in Bounds box, in Matrix4x4 worldToClip, Vector2 size)
        {
            Span<Vector4> corners = stackalloc Vector4[8];
            for (int corner = 0; corner < 8; corner++)
            {
                var at = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                corners[corner] = Vector4.Transform(new Vector4(at, 1), worldToClip);
            }

            // Each face holds the corners that agree along one axis, taken round in order by the other two.
            Span<Vector4> face = stackalloc Vector4[MostCorners];
            Span<Vector4> cut = stackalloc Vector4[MostCorners];
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                (int one, int other) = axis == 1 ? (2, 4) : axis == 2 ? (1, 4) : (1, 2);
                for (int side = 0; side <= axis; side += axis)
                {
                    (face[0], face[1], face[2], face[3]) = (corners[side], corners[side | one],
                        corners[side | one | other], corners[side | other]);
                    int count = 4;
                    foreach (Vector4 plane in ViewPlanes)
                    {
                        count = Cut(face[..count], plane, cut);
                        cut[..count].CopyTo(face);
                    }

                    for (int corner = 0; corner < count; corner++)
                        Add(face[corner], size);
                }
            }
        }

        /// <summary>The corners that a face of four can have once cut by the five planes of the view.</summary>
        private const int MostCorners = 4 + 5;

        /// <summary>The planes of the view, in clip space: what lies within has no negative distance from any.</summary>
        private static readonly Vector4[] ViewPlanes =
            [new(1, 0, 0, 1), new(-1, 0, 0, 1), new(0, 1, 0, 1), new(0, -1, 0, 1), new(0, 0, 1, 1)];

        /// <summary>Cuts a convex polygon by a plane, keeping what lies on its inner side, and tells its corners.</summary>
        private static int Cut(ReadOnlySpan<Vector4> polygon, Vector4 plane, Span<Vector4> kept)
        {
            int count = 0;
            for (int corner = 0; corner < polygon.Length; corner++)
            {
                (Vector4 from, Vector4 to) = (polygon[corner], polygon[(corner + 1) % polygon.Length]);
                (float fromDistance, float toDistance) = (Vector4.Dot(from, plane), Vector4.Dot(to, plane));
                if (fromDistance >= 0)
                    kept[count++] = from;
                if (fromDistance >= 0 != toDistance >= 0)
                    kept[count++] = Vector4.Lerp(from, to, fromDistance / (fromDistance - toDistance));
            }

            return count;
        }

        /// <summary>
        /// The box of whole pixels round them, with one more all round, within the picture; empty if there are none.
        /// </summary>
        public readonly Rect Box(Vector2 size)
        {
            Rect box = Rect.Between(
                new Vector2(MathF.Floor(Min.X), MathF.Floor(Min.Y)) - Vector2.One,
                new Vector2(MathF.Ceiling(Max.X), MathF.Ceiling(Max.Y)) + Vector2.One);
            return box.Intersection(new Rect(Vector2.Zero, size));
        }
    }
}
