using Korvel;

namespace Harrowmere.Content;

/// <summary>
/// The camera flights that open a level. Each shows the lane and then settles into the player's own view.
/// </summary>
internal static class Openings
{
    private const string Folder = "Prefabs/Openings/";
    private const string Eye = "Eye";
    private const string Focus = "Focus";
    private const float Seconds = 2.6f;

    /// <summary>Backs up the lane from among the targets.</summary>
    [Resource(Folder + "PullBack")]
    private static SceneObject PullBack() =>
        Flight(from: new(1.5f, 7, 34), over: new(1, 7.5f, 16), lookingAt: new(0, 3, 75));

    /// <summary>Comes down from above.</summary>
    [Resource(Folder + "Descent")]
    private static SceneObject Descent() => Flight(from: new(3, 19, 22), over: new(2, 9, 12), lookingAt: new(0, 2, 66));

    /// <summary>Skims low across the lane.</summary>
    [Resource(Folder + "Skim")]
    private static SceneObject Skim() =>
        Flight(from: new(-3, 2.6f, 28), over: new(2.5f, 3.6f, 14), lookingAt: new(1, 3.5f, 62));

    /// <summary>Drops from a ledge of the canyon's right wall down to the floor.</summary>
    [Resource(Folder + "LedgeDrop")]
    private static SceneObject LedgeDrop() =>
        Flight(from: new(16, 22, 40), over: new(3, 8, 10), lookingAt: new(-1, 2, 70));

    /// <summary>Sweeps sideways over the long grass, low enough to brush it.</summary>
    [Resource(Folder + "GrassSweep")]
    private static SceneObject GrassSweep() =>
        Flight(from: new(-14, 2.2f, 24), over: new(3, 4.2f, 8), lookingAt: new(2, 2.5f, 72));

    /// <summary>Flies out to one target and round it, for a level that is about that target.</summary>
    [Resource(Folder + "Visit")]
    private static SceneObject Visit() => new SceneObject().Add(new CameraAnimationMode1
    {
        startPos = new Vector3(0, 9, 8),
        distance = 20,
        startOffset = new Vector3(-6, 2, 0),
        endOffset = new Vector3(6, 2, 0),
        oneStageTime = 1.2f,
        secondStageTime = 1.4f,
        threeStageTime = 1,
    }).Owner;

    private static SceneObject Flight(Vector3 from, Vector3 over, Vector3 lookingAt)
    {
        var opening = new SceneObject();
        var focus = new SceneObject(Focus, opening) { LocalPosition = lookingAt };
        new SceneObject(Eye, opening).Add(new VirtualCamera { LooksAt = focus, FieldOfView = 54 });
        Clip flight = new Clip("Flight", Seconds, ClipWrap.Hold)
            .Move(Eye, (0, from), (Seconds, over, Ease.Linear))
            .Drive<VirtualCamera>(Eye, (camera, weight) => camera.Weight = weight, (0.7f, 1), (Seconds - 0.05f, 0));
        opening.Add(new ClipPlayer { Clips = [flight], PlaysOnEnable = true });
        opening.Add(new CameraAnimationMode0 { stageTime = Seconds });
        return opening;
    }
}
