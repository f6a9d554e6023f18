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

        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // By index: an enumerator of the list would be allocated in every frame.
        for (int corner = 0; corner < openings.Corners.Count; corner++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(openings.Corners[corner], 1), worldToClip);
            if (clip.W <= Maths.Tiny)
                return null;
            Vector2 pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        Rect box = Rect.Between(
            new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One,
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One);
        return box.Intersection(new Rect(Vector2.Zero, size));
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
}
