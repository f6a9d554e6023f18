/*
 * Builds the words that answer a shot. ShotResult makes the banner above the crosshair, with one
 * clip for a score and one for a miss, and Layer makes the combo word and the two icon tokens and
 * stores their controller on the view. Gain and BuffTip are separate templates, loaded by resource
 * path.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>What the HUD says about a shot: its banner, and the words that rise from the hit.</summary>
internal static class FloatingWords
{
    public static SceneObject ShotResult(out UIShootResult result)
    {
        result = new UIShootResult
        {
            great = Art.Get("hud/praise-great"),
            Wonderful = Art.Get("hud/praise-wonderful"),
            perfect = Art.Get("hud/praise-perfect"),
        };
        // Pairs each praise sprite with its word, so the sprites must already be set on the
        // result.
        SceneObject praise = SpriteCaption.Of(
            Heading().At(0, 3), (result.great, "GREAT"), (result.Wonderful, "WONDERFUL"), (result.perfect, "PERFECT"));
        TextStyle digits = (TypeScale.Hero with { Size = 88 }).Outlined(Palette.OutlineOf(Hue.Amber));
        SceneObject common = Box(
            praise.Named("Praise").At(0, 76).As(out result.achievement),
            Picture(result.great).Named("Flash").At(0, 76).As(out result.achievementNew),
            Words("0", digits, Palette.Gold).As(out result.txt_Result_Common),
            Hero("MISS").Tinted(Palette.Mint).As(out result.txt_Miss_Result)).Named("Common").Hidden();
        // Has to follow the tree above, which assigns this image.
        result.achievementNew.Additive = true;
        // Track paths start below this box, hence "Common/Flash". Common begins hidden and neither
        // clip has a step that shows it, so that is left to other code.
        return Box(common.As(out result.common)).Named("ShotResult").At(0, BattleScreen.BannerY)
            .WithClips(
                Banner(UIShootResult.ScoreClip, drift: 16)
                    .Scale("Common/Flash", (0.15f, 1f), (0.6f, 1.5f, Ease.OutQuad))
                    .Fade("Common/Flash", (0.15f, 0.8f), (0.6f, 0f)),
                Banner(UIShootResult.MissClip, drift: -32))
            .As(out result.animCtrl).With(result);
    }

    public static SceneObject Layer(ShootView view)
    {
        // The view and the controller refer to each other, and the combo and token fields are
        // filled in while the page below is built.
        FightFloatingWordContrl words = view.floatingWordContrl = new FightFloatingWordContrl { view = view };
        var combo = new ComboItem();
        return Page(
            Box(Title("COMBO!").Tinted(Palette.Gold).Outlined(Hue.Ember).Turned(6)).Hidden().With(combo)
                .WithClips(new Clip(ComboItem.Clip, 0.6f).Appear("Text")).As(out combo.ani).As(out words.combo),
            Token("bolt").As(out words.energon),
            Token("heart").As(out words.targetLogo)).Named("Words").With(words, new nimbrel.ui.FightFloatingWord());
    }

    /// <summary>
    /// Pops in from 1.8 times its size by 0.22 s, drifts from 0.7 s and fades from 0.9 s to 1.2 s.
    /// A positive drift rises and a negative one sinks: a score goes up 16, a miss down 32.
    /// </summary>
    private static Clip Banner(string name, float drift) => new Clip(name, 1.2f)
        .Scale("Common", (0, 1.8f), (0.22f, 1f, Ease.OutBack))
        .Slide("Common", (0.7f, Vector2.Zero), (1.2f, new Vector2(0, drift)))
        .FadeGroup("Common", (0, 0f), (0.08f, 1f), (0.9f, 1f), (1.2f, 0f));

    /// <summary>
    /// Each token carries a clip under ComboItem's name besides its own, so it can be played by
    /// either.
    /// </summary>
    private static SceneObject Token(string icon)
    {
        var token = new EnergonItem();
        return Box(Glow(120), Icon(icon, 56)).Hidden().With(token)
            .WithClips(new Clip(EnergonItem.Clip, 0.5f).Appear("Icon"), new Clip(ComboItem.Clip, 0.6f).Appear("Icon"))
            .As(out token.ani);
    }

    [Resource(ItemTips.TemplatePath)]
    private static SceneObject Gain()
    {
        var tip = new ItemTips { heart = Art.Icon("heart"), gold = Art.Icon("coin") };
        return Box(Row(Icon("coin").As(out tip.currencyImg), Heading("0").As(out tip.currencyVaule)).Gap(4))
            .WithClips(new Clip(TextItem.Clip, 0.5f).Appear("Row")).As(out tip.ani).With(tip);
    }

    [Resource(ItemTipsController.TemplatePath)]
    private static SceneObject BuffTip()
    {
        // The large clickable box comes before the plate and so lies beneath it, catching taps
        // that land outside the plate.
        var tip = new ItemTipsController();
        return Box(
            Box().Sized(4 * Screen.Height).Clickable().As(out tip.maskBtn),
            Plate(Body("Lasts until the battle ends").As(out tip.message)).Appearing()).With(tip);
    }
}
