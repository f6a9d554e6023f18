/*
 * Builds the wave display and binds its parts to a TargetStateContrlUI, which Build also stores in
 * the battle's view, and supplies the target signs and edge arrows as separate resources. The
 * display starts hidden, and its banner and tap hint are moved by clips under names that
 * TargetStateContrlUI defines.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The bar along which a wave's targets run, the banner that announces the wave, and the arrows at the edges.
/// </summary>
internal static class WaveBar
{
    private const float Length = 240;

    public static SceneObject Build(ShootView view, Canvas canvas)
    {
        TargetStateContrlUI bar = view.targetStateContrlUI = new TargetStateContrlUI { mCanvas = canvas };
        // The start and end spots are children of the track at -120 and 120, its two ends, so they
        // move with it and follow a change of Length.
        SceneObject track = Picture("bars/track-light").Sized(Length, 16).As(out bar.slider).Holding(
            BattleScreen.Spot(-Length / 2, 0).As(out bar.startPos),
            BattleScreen.Spot(Length / 2, 0).As(out bar.endPos));
        // The banner starts fully faded, so it is unseen until its clip runs. The clip swells it
        // to 0.7 by 0.3 s, holds it to 1.25 s, then shrinks and fades it out by 1.5 s.
        SceneObject banner = Picture("frames/ribbon").At(0, BattleScreen.BannerY).Faded(0)
            .Holding(
                Row(Title("WAVE").Outlined(Hue.Ember), Title("1").Outlined(Hue.Ember).As(out view.waveText_en))
                    .At(0, 22))
            .WithClips(new Clip(TargetStateContrlUI.ReadyClip, 1.5f)
                .Scale("", (0, 0.4f), (0.3f, 0.7f, Ease.OutBack), (1.25f, 0.7f), (1.5f, 0.5f))
                .FadeGroup("", (0, 0f), (0.15f, 1f), (1.25f, 1f), (1.5f, 0f)));
        return Page(
                Plate(Body("0/0").Width(56).As(out bar.targetCount), track).Gap(20).Padded(new Insets(14, 0, 28, 0))
                    .Height(44).At(Alignment.TopLeft, 104, -152),
                banner.As(out bar.goAni).As(out view.waveCount_en),
                Icon("hand", 96).At(0, -300).Hidden().As(out bar.tapTips)
                    .WithClips(
                        Motions.Enter(TargetStateContrlUI.TapEnterClip), Motions.Pulse(TargetStateContrlUI.TapClip))
                    .As(out bar.tapAni))
            .Named("Waves").Hidden().With(bar);
    }

    [Resource(TargetStateContrlUI.SignPath)]
    private static SceneObject Sign() => Icon("target", 36).Appearing();

    [Resource(TargetStateContrlUI.ArrowPath)]
    private static SceneObject Arrow()
    {
        var marker = new TargetItemUI();
        SceneObject arrow = Picture("hud/edge-arrow").Tinted(Palette.Gold).As(out marker.mImage)
            .Holding(Value("1").Tinted(Palette.Bark).At(8, 2).As(out marker.sequenceTxt));
        // The arrow's picture points left, so a pivot on its left edge keeps the tip in place when
        // the arrow is turned. The count is a child and turns with it.
        arrow.UiRect.Pivot = Alignment.Left.Point;
        return arrow.With(marker);
    }
}
