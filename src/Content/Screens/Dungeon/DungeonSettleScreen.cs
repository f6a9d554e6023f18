/*
 * Builds the object tree that DungonSettlePanel drives, as the resource at its template path. One
 * method makes the view, then lays out the win page, the fail popup, a confetti shower and a
 * camera, and each As call stores a part in a field of the view. The view joins the root last,
 * once those fields are filled.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The end of a dungeon battle: a won cell's score and what it paid under a shower, or the fail view.</summary>
internal static class DungeonSettleScreen
{
    private const float WinLength = 1.2f;

    /// <summary>After the battle's cameras, the HUD's too, so that the panel lies over the faded battle.</summary>
    private const float CameraDepth = 20;

    [Resource(DungonSettlePanel.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new DungonSettlePanel
        {
            goldIcon = Art.Icon("coin"),
            talentIcon = Art.Icon("upgrade"),
            goFx = Confetti.Shower(60, fan: 100, reach: 520).Named("Fx"),
        };
        // The clip finds its parts by path from this page, so "Window/Ribbon" depends on the panel
        // keeping the name "Window". The one page fills both winAni and transWin.
        SceneObject win = Page(
                Dim(0.7f),
                Box(Rays(640).Faded(0.45f), Glow(420, Palette.Gold)).At(0, 260),
                Panel(
                        Ribbon("CELL CLEARED"),
                        Caption("SCORE").Tinted(Palette.Mint),
                        Hero("0").Outlined(Hue.Teal).As(out view.score),
                        Card(Body("You earned"), Row(DungeonPopups.Reward().As(out view.goRewardItem)).Gap(24)),
                        Primary("CONTINUE").Wide().As(out view.mButton))
                    .Named("Window"),
                Box().Named("FxRoot").At(0, 360).As(out view.fxTrans))
            .Named("Win")
            .WithClips(Motions.PopupIn(DungonSettlePanel.WinClip, WinLength).Appear("Window/Ribbon", 0.2f))
            .As(out view.winAni).As(out view.transWin);
        SceneObject fail = Popup(
                Ribbon("FAILED"),
                Box(Icon("heart-spent", 150)).Height(160),
                Card(Body("The cell holds. Its battle waits for you on the map.")),
                Secondary("BACK").Leading(Icon("home", 40)).Wide().As(out view.btnFailQuit))
            .Named("Fail").As(out view.tranFail);
        // With no layers to draw and the backdrop kept, this camera leaves the picture of the
        // cameras before it in place.
        view.mCamera = new SceneObject("SettleCamera")
            .With(new Camera { Depth = CameraDepth, Backdrop = Backdrop.Keep, Layers = LayerMask.None }).Hidden();
        return Page(win, fail, view.goFx.Hidden(), view.mCamera).OnCanvas(SettlementParts.CanvasOrder).With(view);
    }
}
