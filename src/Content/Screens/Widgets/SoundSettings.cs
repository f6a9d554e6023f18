/*
 * Builds the sound switches for the dialogs, the lobby's fold-out, the drawer and the settings
 * popup. Silence is shown in two ways: Switches gives a panel an on and an off sprite for each
 * icon, while Marked lays a second icon within the first. The drawer and the popup pass their
 * clips through Arriving and Leaving, which tell the panel when a move has ended; the fold-out's
 * single clip carries no such event.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The four places in which the music and the effects can be switched.</summary>
public static class SoundSettings
{
    /// <summary>
    /// Times the fold-out and the drawer; the settings popup takes its timing from Motions.
    /// </summary>
    private const float SlideSeconds = 0.3f;

    /// <summary>The pair of switches in the pause and quit dialogs.</summary>
    public static SceneObject DialogSwitches()
    {
        var set = new QuitVoiceSet();
        return Row(Marked("music", out set.btnBgm, out set.bgm), Marked("sound", out set.btnSoundeff, out set.soundeff))
            .Gap(32).With(set);
    }

    /// <summary>The lobby's gear, from which the switches fold out downward.</summary>
    public static SceneObject FoldOut(out UISettingPanel control)
    {
        var panel = control = new UISettingPanel();
        // The order here is the order downward, so quit comes lowest.
        SceneObject[] buttons = [.. Switches(panel), IconButton("quit", hue: Hue.Ember).As(out Button quit)];
        (panel.btnQuit, panel.btnList) = (quit, [.. buttons]);
        var unfold = new Clip("SettingUnfold", SlideSeconds);
        foreach ((int index, SceneObject button) in buttons.Index())
        {
            // The name must be set before the next statement, which uses it as the clip's path.
            // Each button slides from the gear to its own step: index 0 to -84, 1 to -168 and 2 to
            // -252, and is fully visible after 0.15 seconds.
            button.Named(index.ToString());
            unfold.Slide(button.Name, (0, Vector2.Zero), (SlideSeconds, new(0, -84 * (index + 1)), Ease.OutCubic))
                .FadeGroup(button.Name, (0, 0f), (SlideSeconds / 2, 1f));
        }

        // The buttons come before the gear so that they slide out from beneath it.
        return Box(
            Box(buttons).WithClips(unfold).As(out panel.rectAnimation).Hidden(),
            IconButton("gear").As(out panel.btnSetting))
            .Sized(72).With(panel);
    }

    [Resource("UnPack/SettingPanel")]
    private static SceneObject Drawer()
    {
        var panel = new SettingPanel();
        SceneObject drawer = Plate([.. Switches(panel), IconButton("quit", hue: Hue.Ember).As(out Button quit)])
            .Padded(24, 16).At(0, -640).Named("Drawer").Blocking();
        panel.btnQuit = quit;
        // Tagging waits until the drawer is complete, so that each part within it gets the tag.
        // The gear is outside the drawer and goes without.
        drawer.Tree().ForEach(part => part.Tag = SettingPanel.InsideTag);
        // The drawer rises by 170. Each clip begins where the one before it leaves the drawer, so
        // changing a position here keeps them joined, but the drawer's first placement above
        // repeats the -640.
        Vector2 away = new(0, -640), shown = new(0, -470);
        // No links join these states, so a change between them has to be asked for by state name.
        StateGraph graph = new StateGraph()
            .State("Away", new Clip("Away", 1).Slide("Drawer", (0, away)))
            .State(
                SettingPanel.ShowState,
                Arriving(
                    new Clip("Show", SlideSeconds).Slide("Drawer", (0, away), (SlideSeconds, shown, Ease.OutBack))))
            .State(
                SettingPanel.HideState,
                Leaving(new Clip("Hide", SlideSeconds).Slide("Drawer", (0, shown), (SlideSeconds, away))));
        return Page(drawer, IconButton("gear", panel.switchFullSetting).At(Alignment.TopRight, -Margin, -Margin))
            .With(new Animator { Graph = graph }, panel).OnCanvas(10);
    }

    [Resource("UnPack/SettingView")]
    private static SceneObject Dialog()
    {
        var view = new SettingView();
        SceneObject popup = Popup(
            Ribbon("SETTINGS"),
            Row(Switches(view)).Gap(32),
            Primary("RATE US", view.ToEvaluate).Wide(),
            Secondary("QUIT").Wide().As(out Button quit),
            CloseButton().As(out view.btn));
        view.btnQuit = quit;
        // The exit clip destroys the popup, so it cannot be shown again afterwards. Leaving is
        // applied first, which adds the panel's finishing call ahead of the destruction.
        Clip exit = Leaving(Motions.PopupOut(SettingView.ExitClip))
            .Event<SettingView>(Motions.ExitSeconds, closed => closed.Owner.Destroy());
        // There is no gear here, so being shown calls switchFullSetting, which a press on the gear
        // does for the drawer.
        return popup.WithClips(Arriving(Motions.PopupIn(SettingView.EnterClip)), exit)
            .As(out view.ani).With(view, new WhenShown { Action = view.switchFullSetting }).OnCanvas(10);
    }

    /// <summary>
    /// The event is set at the clip's own length, 0.3 seconds for the drawer, so it follows a
    /// change of timing.
    /// </summary>
    private static Clip Arriving(Clip clip) =>
        clip.Event<SlidingSettings>(clip.Length, panel => panel.showFullSettingFinished());

    private static Clip Leaving(Clip clip) =>
        clip.Event<SlidingSettings>(clip.Length, panel => panel.hideFullSettingFinished());

    /// <summary>
    /// Callers spread the result into their rows and rely on music coming before sound. The images
    /// are looked up at Face/Icon within each button, so that path must match what IconButton
    /// builds.
    /// </summary>
    private static SceneObject[] Switches(SoundSwitchPanel panel)
    {
        (panel.bgmOn, panel.bgmOff, panel.soundOn, panel.soundOff) =
            (Art.Icon("music"), Art.Icon("music-off"), Art.Icon("sound"), Art.Icon("sound-off"));
        SceneObject music =
            IconButton("music").As(out panel.btnBgm), sound = IconButton("sound").As(out panel.btnSoundeff);
        (panel.bgm, panel.soundeff) =
            (music.Child("Face/Icon").Require<Image>(), sound.Child("Face/Icon").Require<Image>());
        return [music, sound];
    }

    /// <summary>The game shows the second child of the icon as the mark of silence.</summary>
    private static SceneObject Marked(string icon, out Button button, out Image picture)
    {
        SceneObject control = IconButton(icon, shape: ButtonShape.Large).Width(128).As(out button);
        // The empty box is there to be the first child, which makes the crossed icon the second;
        // without it the mark would move to the wrong place.
        control.Child("Face/Icon").Holding(Box(), Icon(icon + "-off", 56).Hidden()).As(out picture);
        return control;
    }
}
