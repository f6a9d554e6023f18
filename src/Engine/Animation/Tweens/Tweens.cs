namespace Harrowmere.Engine;

/// <summary>
/// Starts, pauses and cancels tweens. A tween takes its first step in the frame after the one that made it.
/// </summary>
public static class Tweens
{
    private static List<Tween> Running => World.Current.Get<Runner>().Tweens;

    public static Tween Delay(float seconds, Action? callback) => Start(null, seconds, null).Then(callback);

    public static Tween Value(float from, float to, float seconds, Action<float> show) =>
        Start(null, seconds, () => t => show(float.Lerp(from, to, t)));

    /// <summary>Takes a value of a target from wherever it is when the tween begins.</summary>
    public static Tween To(SceneMember? target, Func<float> read, Action<float> write, float to, float seconds) =>
        To(target, read, write, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(SceneMember?,Func{float},Action{float},float,float)" />
    public static Tween To(SceneMember? target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        To(target, read, write, to, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(SceneMember?,Func{float},Action{float},float,float)" />
    public static Tween To(SceneMember? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        To(target, read, write, to, seconds, Vector3.Lerp);

    /// <inheritdoc cref="To(SceneMember?,Func{float},Action{float},float,float)" />
    public static Tween To(SceneMember? target, Func<Colour> read, Action<Colour> write, Colour to, float seconds) =>
        To(target, read, write, to, seconds, Colour.Mix);

    /// <summary>
    /// The general form: <c>begin</c> reads the start values and gives the step that takes the eased progress.
    /// </summary>
    public static Tween Start(SceneMember? target, float seconds, Func<Action<float>>? begin)
    {
        var tween = new Tween(target, seconds, begin);
        Running.Add(tween);
        return tween;
    }

    /// <summary>Cancels those with this id or target. A scene object stands for its components too.</summary>
    public static void Cancel(object idOrTarget) => Matching(idOrTarget).ForEach(tween => tween.Cancel());

    public static void CancelAll() => Running.ForEach(tween => tween.Cancel());

    public static void SetPaused(object idOrTarget, bool paused) =>
        Matching(idOrTarget).ForEach(tween => tween.IsPaused = paused);

    public static void SetAllPaused(bool paused) => Running.ForEach(tween => tween.IsPaused = paused);

    public static bool IsRunning(object idOrTarget) => Matching(idOrTarget).Count > 0;

    private static Tween To<T>(
        SceneMember? target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        Start(target, seconds, () =>
        {
            T from = read();
            return t => write(mix(from, to, t));
        });

    private static List<Tween> Matching(object key) => Running.FindAll(tween =>
        !tween.IsDone && (key.Equals(tween.Id) || key == tween.Target || key == (tween.Target as Component)?.Owner));

    private sealed class Runner : WorldSystem
    {
        public List<Tween> Tweens { get; } = [];

        protected internal override FramePhase Phase => FramePhase.Tweens;

        protected internal override void Run()
        {
            Tweens.RemoveAll(static tween => tween.IsDone);
            for (int index = 0; index < Tweens.Count; index++)
            {
                Tween tween = Tweens[index];
                if (tween.IsDone || tween.IsPaused || tween.MadeInFrame == Clock.Frame)
                    continue;
                try
                {
                    tween.Advance();
                }
                catch (Exception error)
                {
                    tween.Cancel();
                    Log.Exception(error);
                }
            }
        }
    }
}
