namespace Harrowmere.Content;

/// <summary>
/// The standard motions, as clips under whatever name the game plays them by, and the calls that attach them.
/// </summary>
public static class Motions
{
    public const float EnterSeconds = 0.25f;
    public const float ExitSeconds = 0.18f;

    /// <summary>For a <see cref="Ui.Popup" />. A longer clip has time left for further tracks and events.</summary>
    public static Clip PopupIn(string name = "Enter", float length = EnterSeconds) =>
        new Clip(name, length).FadeGroup("Dim", (0, 0f), (EnterSeconds, 1f)).Appear("Window");

    /// <inheritdoc cref="PopupIn" />
    public static Clip PopupOut(string name = "Exit", float length = ExitSeconds) =>
        new Clip(name, length).FadeGroup("Dim", (0, 1f), (ExitSeconds, 0f)).Vanish("Window");

    public static Clip Enter(string name = "Enter", string path = "") => new Clip(name, EnterSeconds).Appear(path);

    public static Clip Exit(string name = "Exit", string path = "") => new Clip(name, ExitSeconds).Vanish(path);

    public static Clip FadeIn(string name, float length = EnterSeconds, string path = "") =>
        new Clip(name, length).FadeGroup(path, (0, 0f), (length, 1f));

    public static Clip FadeOut(string name, float length = EnterSeconds, string path = "") =>
        new Clip(name, length).FadeGroup(path, (0, 1f), (length, 0f));

    /// <summary>One dip and rebound, as of a press.</summary>
    public static Clip Press(string name = "Press", string path = "") =>
        new Clip(name, 0.2f).Scale(path, (0, 1f), (0.06f, 0.9f), (0.2f, 1f, Ease.OutBack));

    /// <summary>One swell, as of a counter that has gained.</summary>
    public static Clip Bump(string name = "Bump", string path = "") =>
        new Clip(name, 0.25f).Scale(path, (0, 1f), (0.08f, 1.25f, Ease.OutQuad), (0.25f, 1f));

    public static Clip Pulse(string name = "Pulse", string path = "", float swell = 1.06f) =>
        new Clip(name, 1.2f, ClipWrap.Loop).Scale(path, (0, 1f), (0.6f, swell), (1.2f, 1f));

    /// <summary>Clockwise, without end.</summary>
    public static Clip Spin(string name = "Spin", string path = "", float secondsPerTurn = 1) =>
        new Clip(name, secondsPerTurn, ClipWrap.Loop).Roll(path, (0, 0f), (secondsPerTurn, -360f, Ease.Linear));

    /// <summary>A short shake now and then, as of a gift that wants opening.</summary>
    public static Clip Wiggle(string name = "Wiggle", string path = "") => new Clip(name, 2, ClipWrap.Loop)
        .Roll(path, (0, 0f), (0.08f, 10f), (0.2f, -10f), (0.32f, 7f), (0.44f, -4f), (0.54f, 0f));

    public static Clip Twinkle(float phase)
    {
        const float Period = 2.4f;
        return new Clip("Twinkle", Period, ClipWrap.Loop)
            .Scale("", time => new Vector3(MathF.Max(0, MathF.Sin((time / Period + phase) * MathF.Tau))));
    }

    extension(Clip clip)
    {
        /// <summary>The standard entrance: a part is unseen until its start, then overshoots into place.</summary>
        public Clip Appear(string path, float start = 0, float seconds = Motions.EnterSeconds) => clip
            .Scale(path, (start, 0.6f), (start + seconds, 1f, Ease.OutBack))
            .FadeGroup(path, (start, 0f), (start + seconds / 2, 1f));

        /// <summary>The standard exit.</summary>
        public Clip Vanish(string path, float start = 0, float seconds = Motions.ExitSeconds) => clip
            .Scale(path, (start, 1f), (start + seconds, 0.7f, Ease.InBack))
            .FadeGroup(path, (start + seconds / 3, 1f), (start + seconds, 0f));
    }

    extension(SceneObject piece)
    {
        /// <summary>Gives it clips for the game to play, in place of any it had. The first is the default.</summary>
        public SceneObject WithClips(params ReadOnlySpan<Clip> clips)
        {
            ClipPlayer player = piece.GetOrAdd<ClipPlayer>();
            (player.Clips, player.PlaysOnEnable, player.InRealTime) = ([.. clips], false, false);
            return piece;
        }

        /// <summary>
        /// Like <see cref="WithClips" />, but the first plays whenever it is shown, and all run while paused.
        /// </summary>
        public SceneObject Plays(params ReadOnlySpan<Clip> clips) =>
            piece.WithClips(clips).Set<ClipPlayer>(player => player.PlaysOnEnable = true).InRealTime();

        /// <summary>Lets its clips run while the game's clock stands still.</summary>
        public SceneObject InRealTime() => piece.Set<ClipPlayer>(player => player.InRealTime = true);

        public SceneObject Pulsing(float swell = 1.06f) => piece.Plays(Pulse(swell: swell));

        public SceneObject Spinning(float secondsPerTurn = 1) => piece.Plays(Spin(secondsPerTurn: secondsPerTurn));

        /// <summary>Springs in whenever it is shown, after a delay in seconds.</summary>
        public SceneObject Appearing(float delay = 0) =>
            piece.Plays(new Clip("Enter", delay + EnterSeconds).Appear("", delay));
    }
}
