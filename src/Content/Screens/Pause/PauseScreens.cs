/*
 * Builds two page trees that the splash view's paths name: the battle's pause dialog together with
 * the quit dialog, and the combat mode's pause panel. Both pause windows come from Paused, which
 * gives them the same sound switches and the same clip names, so they differ only in title, ways
 * out and the view they are wired to. Each view is created first, filled while its tree is built,
 * and attached to the page last. The windows start hidden and are opened by their clips.
 */
using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The pause and quit dialog and the combat mode's pause panel. The splash screen makes them for the whole run.
/// </summary>
internal static class PauseScreens
{
    /// <summary>Above every screen and popup, and below the loading screen.</summary>
    private const int CanvasOrder = 700;

    [Resource(SplashView.QuitRootPath)]
    private static SceneObject QuitRoot()
    {
        // Equals the time PlainFadeOut takes to reach transparent. That clip turns opaque again at
        // twice this time, so keep the two in step.
        var view = new QuitView { t_FadeInOut = Motions.EnterSeconds };
        // The field names do not follow the labels: REPLAY is btnContinue, and CONTINUE is
        // btnClose. The window is stored twice, as the object to show and as the animation to
        // play.
        SceneObject pause = Paused(
                Heading().As(out view.m_titleLable),
                Row(
                    Home().As(out view.btnHome),
                    Secondary("REPLAY").Leading(Icon("replay", 40)).Wide().As(out view.btnContinue)),
                Resume().As(out view.btnClose))
            .As(out view.ShootQuit).As(out view.aniShootQuit);
        SceneObject quit = Popup(
                Ribbon().As(out view.txtContent),
                Card(
                    Picture("pictures/crest").Sized(300, 220).Set<Image>(image => image.KeepAspect = true),
                    Body("The hunt will wait for you.")),
                Row(
                    TextButton("QUIT", Hue.Ember, ButtonShape.Large).Wide().As(out view.btnQuit),
                    Primary("STAY").Wide().As(out view.btnCancel)))
            .WithClips(Motions.PopupIn(QuitView.LobbyInClip), Motions.PopupOut(QuitView.LobbyOutClip))
            .Hidden().As(out view.GameQuit).As(out view.aniGameQuit);
        // Lists both dialogs that share this page; a further one belongs here as well.
        view.children = [pause, quit];
        // The plain fades sit on the page and act on everything in it, whereas each dialog carries
        // its own popup clips.
        return Page(pause, quit).OnCanvas(CanvasOrder)
            .WithClips(Motions.FadeIn(QuitView.PlainInClip), PlainFadeOut()).As(out view.animCtrl)
            .With(view, new MediatorPlug { mediatorEnum = MediatorEnum.Quit });
    }

    [Resource(SplashView.PauseRootPath)]
    private static SceneObject CombatRoot()
    {
        var view = new PausePanelManager();
        // Paused has already attached the clips when the animation is stored, which is why the
        // lookup of BattleOutClip below can rely on finding one.
        SceneObject pause = Paused(Heading("Combat"), Home().As(out view.btnMain), Resume().As(out view.btnClose))
            .As(out view.goPoint).As(out view.mAnimation);

        // Nothing else hides this one.
        view.mAnimation.FindClip(QuitView.BattleOutClip)!.Show("", (0, true), (Motions.ExitSeconds, false));
        // Runs in real time, so that the panel's clips still play while the game's time stands
        // still.
        return Page(pause.InRealTime()).OnCanvas(CanvasOrder).With(view);
    }

    // It ends opaque again, for the next opening may be by a group's own clip.
    private static Clip PlainFadeOut() => new Clip(QuitView.PlainOutClip, 2 * Motions.EnterSeconds)
        .FadeGroup("", (0, 1f), (Motions.EnterSeconds, 0f), (2 * Motions.EnterSeconds, 1f, Ease.Step));

    /// <summary>
    /// The ways out may be one button or a row of several, as the two callers show. The clips go on
    /// the window itself, so a caller can store the result directly as its animation.
    /// </summary>
    private static SceneObject Paused(SceneObject title, SceneObject waysOut, SceneObject resume) =>
        Popup(
            Ribbon("PAUSED"),
            title,
            Well(SoundSettings.DialogSwitches()).Padded(new Insets(20, 24, 20, 12)),
            Space(0),
            waysOut,
            resume)
            .WithClips(Motions.PopupIn(QuitView.BattleInClip), Motions.PopupOut(QuitView.BattleOutClip)).Hidden();

    /// <summary>
    /// Makes a new button per call, because each window needs its own to place and wire.
    /// </summary>
    private static SceneObject Home() => Secondary("HOME").Leading(Icon("home", 40)).Wide();

    private static SceneObject Resume() => Primary("CONTINUE").Leading(Icon("play", 40)).Wide();
}
