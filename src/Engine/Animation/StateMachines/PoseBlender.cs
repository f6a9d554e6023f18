namespace Harrowmere.Engine;

/// <summary>
/// Sums weighted clips into one value for each property that any clip of a graph drives, and writes them all.
/// </summary>
internal sealed class PoseBlender
{
    private readonly Dictionary<Clip, Channel[]> channelsOfClip = [];
    private readonly Channel[] channels;

    /// <param name="root">The object below which the clips' paths lie.</param>
    /// <param name="clips">All that may be added.</param>
    /// <param name="earlier">A blender of the same tree, which knows the rest pose from before it moved things.</param>
    public PoseBlender(SceneObject root, IEnumerable<Clip> clips, PoseBlender? earlier)
    {
        Dictionary<(string, ClipProperty), Channel> byKey = earlier?.channels.ToDictionary(channel => channel.Key)
            ?? [];
        foreach (Clip clip in clips)
        {
            foreach (ClipTrack track in clip.Tracks.Where(track => !byKey.ContainsKey((track.Path, track.Property))))
                byKey[(track.Path, track.Property)] = new Channel(root, track);
            channelsOfClip[clip] = [.. clip.Tracks.Select(track => byKey[(track.Path, track.Property)])];
        }

        channels = [.. byKey.Values];
    }

    public void Add(Clip clip, float place, float weight)
    {
        Channel[] driven = channelsOfClip[clip];
        for (int index = 0; index < driven.Length; index++)
            driven[index].Add(clip.Tracks[index].At(place), weight);
    }

    /// <summary>Remembers the pose last written, for <see cref="AddFrozen" />.</summary>
    public void Freeze()
    {
        foreach (Channel channel in channels)
            channel.Frozen = channel.Written;
    }

    /// <summary>Remembers the pose that the tree shows now, whoever wrote it, for <see cref="FillFromFrozen" />.</summary>
    public void Capture()
    {
        foreach (Channel channel in channels)
            channel.Frozen = channel.Current;
    }

    /// <summary>Gives whatever weight each property still lacks to its remembered pose.</summary>
    public void FillFromFrozen()
    {
        foreach (Channel channel in channels)
            channel.Fill();
    }

    public void AddFrozen(float weight)
    {
        foreach (Channel channel in channels)
        {
            if (channel.Frozen is { } value)
                channel.Add(value, weight);
        }
    }

    /// <summary>Writes the sums. Whatever weight is missing goes to the rest pose.</summary>
    public void Write()
    {
        foreach (Channel channel in channels)
            channel.Write();
    }

    /// <summary>
    /// Writes the sums over what the tree shows now, as a layer does: the weight missing from the sums and the share
    /// that the opacity lets through go to the pose below.
    /// </summary>
    public void WriteOver(float opacity)
    {
        foreach (Channel channel in channels)
            channel.WriteOver(opacity);
    }

    private sealed class Channel
    {
        private readonly ClipBinding binding;
        private readonly Vector4? rest;
        private readonly bool isRotation;
        private Vector4 sum;
        private float weight;

        public Channel(SceneObject root, ClipTrack track)
        {
            Key = (track.Path, track.Property);
            binding = new ClipBinding(root, track.Path, track.Property);
            rest = binding.Target is { } target ? track.Property.Read?.Invoke(target) : null;
            isRotation = ReferenceEquals(track.Property, ClipProperty.Rotation);
        }

        public (string, ClipProperty) Key { get; }

        public Vector4? Current => binding.Target is { } target ? binding.Property.Read?.Invoke(target) : null;
        public Vector4? Written { get; private set; }
        public Vector4? Frozen { get; set; }

        public void Add(Vector4 value, float share)
        {
            // A rotation and its negative are the same turn: take the one that does not cancel the sum.
            sum += value * (isRotation && Vector4.Dot(sum, value) < 0 ? -share : share);
            weight += share;
        }

        public void Fill()
        {
            if (Frozen is { } value && weight < 1)
                Add(value, 1 - weight);
        }

        public void Write()
        {
            if (rest is { } value && weight < 1)
                Add(value, 1 - weight);
            if (weight > 0)
                binding.Write((Written = sum / weight).Value);
            (sum, weight) = (Vector4.Zero, 0);
        }

        public void WriteOver(float opacity)
        {
            (sum, weight) = (sum * opacity, weight * opacity);
            if (Current is { } under && weight < 1)
                Add(under, 1 - weight);
            if (weight > 0)
                binding.Write((Written = sum / weight).Value);
            (sum, weight) = (Vector4.Zero, 0);
        }
    }
}
