namespace Harrowmere.Content;

/// <summary>
/// A living field behind the title. It is built in the background and appears as a mist lifts from it.
/// </summary>
internal sealed class TitleBackdrop : Component
{
    private const float LiftSeconds = 1.2f;

    public Field field = null!;
    public SceneObject eye = null!;
    public Image mist = null!;

    protected override void OnStart() => StartRoutine(BringIn());

    // Slow waves whose periods do not divide each other, so that the drift never visibly repeats.
    protected override void OnFrame()
    {
        eye.LocalPosition = field.Stand + new Vector3(Wave(41) * 0.9f, Wave(23) * 0.2f, Wave(67) * 1.5f);
        eye.LocalAngles = new Vector3(Wave(31) * 0.5f - 8.5f, Wave(53) * 2.5f, 0);

        static float Wave(float period) => MathF.Sin(Clock.RealNow / period * MathF.Tau);
    }

    private IEnumerator<Wait> BringIn()
    {
        // The first picture comes first, and a run that draws none is spared the work.
        yield return Wait.Until(static () => World.Current.IsWatched);
        AssetLoad<SceneObject> scenery = Assets.LoadLater<SceneObject>(field.Path);
        yield return Wait.For(scenery);
        scenery.Result?.Instantiate(Owner);
        Tweens.To(mist, () => mist.Alpha, alpha => mist.Alpha = alpha, 0f, LiftSeconds)
            .Eased(Ease.InOutSine).InRealTime();
    }
}
