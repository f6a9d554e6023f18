namespace Harrowmere.Content;

/// <summary>
/// The motions that a target's row can name. Each moves only the node that plays it, so it suits any target.
/// </summary>
public static class ControlClips
{
    [ResourceFamily]
    public static void Register(Catalog catalog)
    {
        Add("sway", 3.6f, (clip, wave) => clip.Turn("", time => new(wave(time * 2) * 1.2f, 0, wave(time) * 4)));
        Add("swing", 3.4f, (clip, wave) => clip.Turn("", time => new(0, 0, wave(time) * 32)));
        Add("spin", 9, (clip, _) => clip.Turn("", time => new(0, 0, -time / 9 * 360)));
        Add("slide", 7, (clip, wave) => clip.Move("", time => Vector3.Right * wave(time) * Boards.RailReach));
        Add("hop", 3, (clip, wave) => clip.Move("", time => Vector3.Up * MathF.Abs(wave(time)) * 3));
        Add("fly", 11, (clip, wave) => clip
            .Move("", time => new(wave(time) * 5, wave(time * 2) * 1.2f, 0))
            .Turn("", time => new(0, wave(time) * 15, wave(time) * 9)));

        void Add(string name, float seconds, Func<Clip, Func<float, float>, Clip> tracks) => catalog.Add(
            TargetObject.ClipFolder + name,
            () => tracks(new Clip(name, seconds, ClipWrap.Loop), time => MathF.Sin(time / seconds * MathF.Tau)));
    }
}
