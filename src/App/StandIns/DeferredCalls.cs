namespace Harrowmere.App;

/// <summary>Lets a stand-in answer in a later frame, on real time and whatever scenes come and go.</summary>
public sealed class DeferredCalls
{
    private Host? host;

    public void NextFrame(Action answer) => After(0, answer);

    public void After(float realSeconds, Action answer)
    {
        if (!host.Exists())
        {
            host = new SceneObject("StandIns").Add<Host>();
            host.Owner.KeepAcrossScenes();
        }

        host.StartRoutine(Answer(realSeconds, answer));
    }

    private static IEnumerator<Wait> Answer(float realSeconds, Action answer)
    {
        yield return Wait.RealSeconds(realSeconds);
        answer();
    }

    private sealed class Host : Component;
}
