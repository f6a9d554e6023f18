namespace Harrowmere.Content;

/// <summary>Tracks for the clips of screens. A path is that of a part below the player, and empty for its own object.</summary>
public static class UiTracks
{
    /// <summary>A part gets its group when it is first faded, so that a recipe need not prepare it.</summary>
    private static readonly ClipProperty Opacity =
        new(owner => owner.GetOrAdd<UiGroup>(), (group, value) => ((UiGroup)group).Alpha = value.X);

    private static readonly ClipProperty Place =
        ClipProperty.Of<UiRect>((rect, value) => rect.AnchoredPosition = new Vector2(value.X, value.Y));

    extension(Clip clip)
    {
        /// <summary>Fades a part with everything below it.</summary>
        public Clip Fade(string path, params Keyframe<float>[] keys)
        {
            Func<float, float> at = Keyframes.Through(keys, float.Lerp);
            return clip.Track(path, Opacity, time => new Vector4(at(time)));
        }

        /// <summary>Moves a part through the places that <c>At</c> would give it. Not for an item of a layout.</summary>
        public Clip Slide(string path, params Keyframe<Vector2>[] keys)
        {
            Func<float, Vector2> at = Keyframes.Through(keys, Vector2.Lerp);
            return clip.Track(path, Place, time => new Vector4(at(time), 0, 0));
        }

        /// <summary>Turns a part anticlockwise, in degrees.</summary>
        public Clip Roll(string path, params Keyframe<float>[] keys)
        {
            Func<float, float> at = Keyframes.Through(keys, float.Lerp);
            return clip.Turn(path, time => new Vector3(0, 0, at(time)));
        }

        /// <summary>The standard entrance: a part is unseen until its start, then overshoots into place.</summary>
        public Clip Appear(string path, float start = 0, float seconds = Motions.EnterSeconds) => clip
            .Scale(path, (start, 0.6f), (start + seconds, 1f, Ease.OutBack))
            .Fade(path, (start, 0f), (start + seconds / 2, 1f));

        /// <summary>The standard exit.</summary>
        public Clip Vanish(string path, float start = 0, float seconds = Motions.ExitSeconds) => clip
            .Scale(path, (start, 1f), (start + seconds, 0.7f, Ease.InBack))
            .Fade(path, (start + seconds / 3, 1f), (start + seconds, 0f));
    }
}
