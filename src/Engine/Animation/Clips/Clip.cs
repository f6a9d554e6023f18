namespace Harrowmere.Engine;

/// <summary>What happens when a clip reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>It shows its last pose and stops.</summary>
    Once,
    Loop,
    BackAndForth,

    /// <summary>It goes on showing its last pose.</summary>
    Hold,
}

/// <summary>
/// Drives one property of the object at a path below the player; the empty path is the player's own object.
/// </summary>
public sealed record ClipTrack(string Path, ClipProperty Property, Func<float, Vector4> At);

/// <summary>A call at a time of a clip, made on a component of the object at a path.</summary>
public sealed record ClipEvent(float Time, string Path, Func<SceneObject, Component?> Find, Action<Component> Call);

/// <summary>
/// An animation of a tree of objects, put together by chained calls. A track is given as keys or as a function of the
/// time in seconds. Poses are local, and angles are interpolated as they stand.
/// </summary>
public sealed class Clip : Asset
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public Clip(string name, float length, ClipWrap wrap = ClipWrap.Once) =>
        (Name, Length, Wrap) = (name, length, wrap);

    public float Length { get; }
    public ClipWrap Wrap { get; }
    public IReadOnlyList<ClipTrack> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>The same motion and events under another name.</summary>
    public Clip Renamed(string name)
    {
        var copy = new Clip(name, Length, Wrap);
        copy.tracks.AddRange(tracks);
        copy.events.AddRange(events);
        return copy;
    }

    /// <summary>
    /// The stretch of the clip between two frames at a frame rate, as a clip of its own that plays once: its poses
    /// and the events in that stretch, from time 0. A stretch past the end holds the last pose.
    /// </summary>
    public Clip Cut(string name, int fromFrame, int toFrame, float frameRate)
    {
        float start = Math.Max(0, fromFrame) / frameRate;
        float end = Math.Max(start, toFrame / frameRate);
        var cut = new Clip(name, end - start);
        foreach (ClipTrack track in tracks)
            cut.tracks.Add(track with { At = time => track.At(Math.Min(start + time, Length)) });
        foreach (ClipEvent call in events)
        {
            if (call.Time >= start && call.Time <= end)
                cut.events.Add(call with { Time = call.Time - start });
        }

        return cut;
    }

    public Clip Track(string path, ClipProperty property, Func<float, Vector4> at)
    {
        tracks.Add(new ClipTrack(path, property, at));
        return this;
    }

    public Clip Move(string path, Func<float, Vector3> at) =>
        Track(path, ClipProperty.Position, time => at(time).AsVector4());

    public Clip Move(string path, params Keyframe<Vector3>[] keys) => Move(path, Keyframes.Through(keys, Vector3.Lerp));

    public Clip Rotate(string path, Func<float, Quaternion> at) =>
        Track(path, ClipProperty.Rotation, time => at(time).AsVector4());

    public Clip Turn(string path, Func<float, Vector3> anglesAt) =>
        Rotate(path, time => Quaternion.FromAngles(anglesAt(time)));

    public Clip Turn(string path, params Keyframe<Vector3>[] angles) =>
        Turn(path, Keyframes.Through(angles, Vector3.Lerp));

    public Clip Scale(string path, Func<float, Vector3> at) =>
        Track(path, ClipProperty.Scale, time => at(time).AsVector4());

    public Clip Scale(string path, params Keyframe<Vector3>[] keys) =>
        Scale(path, Keyframes.Through(keys, Vector3.Lerp));

    public Clip Scale(string path, params Keyframe<float>[] keys)
    {
        Func<float, float> at = Keyframes.Through(keys, float.Lerp);
        return Scale(path, time => new Vector3(at(time)));
    }

    /// <summary>Switches an object on and off.</summary>
    public Clip Show(string path, params Keyframe<bool>[] keys)
    {
        Func<float, bool> at = Keyframes.Through(keys, (from, _, _) => from);
        return Track(path, ClipProperty.Active, time => new Vector4(at(time) ? 1 : 0));
    }

    /// <summary>Drives a number of a component.</summary>
    public Clip Drive<T>(string path, Action<T, float> write, Func<float, float> at) where T : Component =>
        Track(path, ClipProperty.Of<T>((target, value) => write(target, value.X)), time => new Vector4(at(time)));

    /// <inheritdoc cref="Drive{T}(string,Action{T,float},Func{float,float})" />
    public Clip Drive<T>(string path, Action<T, float> write, params Keyframe<float>[] keys) where T : Component =>
        Drive(path, write, Keyframes.Through(keys, float.Lerp));

    /// <summary>Drives a colour of a component.</summary>
    public Clip Paint<T>(string path, Action<T, Colour> write, params Keyframe<Colour>[] keys) where T : Component
    {
        Func<float, Colour> at = Keyframes.Through(keys, Colour.Mix);
        return Track(
            path,
            ClipProperty.Of<T>((target, value) => write(target, Colour.FromParts(value))),
            time => at(time).Parts);
    }

    /// <summary>Calls a component whenever playback passes a time, in either direction.</summary>
    public Clip Event<T>(float time, Action<T> call, string path = "") where T : Component
    {
        int place = events.FindLastIndex(earlier => earlier.Time <= time) + 1;
        events.Insert(place, new ClipEvent(time, path, owner => owner.Get<T>(), target => call((T)target)));
        return this;
    }

    /// <summary>The paths of the tracks and events that would find nothing below a player's object.</summary>
    public IEnumerable<string> LooseEnds(SceneObject root) =>
        tracks.Select(track => (track.Path, track.Property.Find))
            .Concat(events.Select(call => (call.Path, Find: (Func<SceneObject, SceneMember?>)call.Find)))
            .Where(end => root.Find(end.Path) is not { } owner || end.Find(owner) is null)
            .Select(end => end.Path)
            .Distinct();

    /// <summary>The place in the clip that a running time stands for.</summary>
    internal float PlaceAt(float time, ClipWrap wrap) => Length <= 0 ? 0 : wrap switch
    {
        ClipWrap.Loop => Maths.Wrap(time, Length),
        ClipWrap.BackAndForth => Maths.BackAndForth(time, Length),
        _ => Math.Clamp(time, 0, Length),
    };
}
