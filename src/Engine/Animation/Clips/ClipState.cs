namespace Harrowmere.Engine;

/// <summary>The playback of one clip on one player.</summary>
public sealed class ClipState
{
    private readonly ClipBinding[] bindings;

    internal ClipState(Clip clip, SceneObject root)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        bindings = [.. clip.Tracks.Select(track => new ClipBinding(root, track.Path, track.Property))];
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public ClipWrap Wrap { get; set; }

    /// <summary>0 holds it and a negative speed runs it backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>In seconds. It runs on past the length while looping, and is 0 again once it has stopped.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time" /> in lengths of the clip.</summary>
    public float Progress
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    internal void Sample(float time)
    {
        float place = Clip.PlaceAt(time, Wrap);
        for (int index = 0; index < bindings.Length; index++)
            bindings[index].Write(Clip.Tracks[index].At(place));
    }
}
