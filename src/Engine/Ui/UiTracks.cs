namespace Harrowmere.Engine;

/// <summary>Clip tracks for rectangles, colours and fills.</summary>
public static class UiTracks
{
    private static readonly ClipProperty AnchoredPosition =
        ClipProperty.Of<UiRect>(static (rect, value) => rect.AnchoredPosition = value.AsVector2());

    private static readonly ClipProperty Size =
        ClipProperty.Of<UiRect>(static (rect, value) => rect.Size = value.AsVector2());

    private static readonly ClipProperty GroupAlpha =
        new(static owner => owner.GetOrAdd<UiGroup>(), static (group, value) => ((UiGroup)group).Alpha = value.X);

    extension(Clip clip)
    {
        /// <summary>Drives an anchored position.</summary>
        public Clip Slide(string path, params Keyframe<Vector2>[] keys) => Through(clip, path, AnchoredPosition, keys);

        public Clip Resize(string path, params Keyframe<Vector2>[] keys) => Through(clip, path, Size, keys);

        /// <summary>Drives the colour of an image or a label.</summary>
        public Clip Tint(string path, params Keyframe<Colour>[] keys) =>
            clip.Paint<Drawable>(path, static (drawable, colour) => drawable.Colour = colour, keys);

        /// <summary>Drives the alpha of an image or a label.</summary>
        public Clip Fade(string path, params Keyframe<float>[] keys) =>
            clip.Drive<Drawable>(path, static (drawable, alpha) => drawable.Alpha = alpha, keys);

        /// <summary>Fades an object with everything below it. It is given a group if it has none.</summary>
        public Clip FadeGroup(string path, params Keyframe<float>[] keys)
        {
            Func<float, float> at = Keyframes.Through(keys, float.Lerp);
            return clip.Track(path, GroupAlpha, time => new Vector4(at(time)));
        }

        /// <summary>Turns an object in the canvas's plane, anticlockwise in degrees.</summary>
        public Clip Roll(string path, params Keyframe<float>[] keys)
        {
            Func<float, float> at = Keyframes.Through(keys, float.Lerp);
            return clip.Turn(path, time => new Vector3(0, 0, at(time)));
        }

        public Clip Fill(string path, params Keyframe<float>[] keys) =>
            clip.Drive<Image>(path, static (image, amount) => image.FillAmount = amount, keys);
    }

    private static Clip Through(Clip clip, string path, ClipProperty property, Keyframe<Vector2>[] keys)
    {
        Func<float, Vector2> at = Keyframes.Through(keys, Vector2.Lerp);
        return clip.Track(path, property, time => at(time).AsVector4());
    }
}
