namespace Harrowmere.Content;

/// <summary>
/// The wind's hold on a field's clouds: the sky's animator turns them round the field one way or the other, at the
/// slow speed that the wind sets, on top of the steady turn of the sky itself.
/// </summary>
internal static class SkyDrift
{
    /// <summary>What the animator turns, under the sky; the clouds hang from it.</summary>
    public const string DriftName = "drift";

    /// <summary>The state played while the wind blows to the right, and the one for any other wind.</summary>
    public const string Clockwise = "windcloud";

    public const string Counterwise = "windcloudcounterwise";

    /// <summary>The animator's speed before any wind, the least that the wind gives it.</summary>
    public const float Calm = 0.0001f;

    /// <summary>One turn in a clip second, so that the wind's speeds make a turn in some minutes to hours.</summary>
    private const float ClipSeconds = 1;

    private static readonly StateGraph Graph = new StateGraph()
        .State(Counterwise, Turning(Counterwise, -1))
        .State(Clockwise, Turning(Clockwise, 1));

    /// <summary>Gives a sky its animator and the node that it turns, and returns that node.</summary>
    public static SceneObject Fit(SceneObject sky)
    {
        sky.Add(new Animator { Graph = Graph, Speed = Calm });
        return new SceneObject(DriftName, sky);
    }

    private static Clip Turning(string name, int way) => new Clip(name, ClipSeconds, ClipWrap.Loop)
        .Turn(DriftName, time => Vector3.Up * (way * 360 * time / ClipSeconds));
}
