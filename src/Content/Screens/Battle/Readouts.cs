/*
 * Builds small gauges and counters, each as a tree of pieces already bound to its controller's
 * fields. Magazine, Wind, HeadShots and PlayerLife return their controller through an out
 * parameter, while PreparationRing stores its own on the view. Nothing here updates a reading: the
 * texts are starting values for the controllers to replace.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The HUD's small instruments.</summary>
public static class Readouts
{
    public static SceneObject Magazine(out MagazineClipController magazine)
    {
        magazine = new MagazineClipController { bullets = Art.Icon("bullet"), arrows = Art.Icon("arrow") };
        // One plate holds four alternative displays, of which only the rifle's starts visible. A
        // new display should start hidden as well, or it will show beside the rifle's.
        return Plate(
                Row(
                    Icon("bullet", 40).As(out magazine.bulletsRifle),
                    Value("0").As(out magazine.text_Rifle),
                    Value("∞").As(out magazine.infinityRifle)).Gap(4).As(out magazine.rifleBullets),
                // The battle's column counts every shell left; the gun's two numbers split them into the loaded and
                // the spare, and say so.
                Column(
                        Row(
                            Icon("shell", 40),
                            Value("0/0").As(out magazine.text_shotGun),
                            // A timed level's clip and the sign for its endless reserve read as one word.
                            Row(Value("0/").As(out magazine.text_TimeLv), Value("∞")).Gap(0)
                                .As(out magazine.infinityShotGun))
                            .Gap(4),
                        Caption("in gun / spare").Tinted(Colour.White))
                    .Gap(-4).Hidden().As(out magazine.shotGunBullets),
                // The dungeon's stock for the gun in hand, whose icon and count the display places by the gun.
                Box(Icon("bullet", 24).As(out magazine.bulletIcon), Value("0").As(out magazine.textBullets))
                    .Sized(120, 56).Hidden().As(out magazine.dungonBullets),
                Value("∞").Hidden().As(out magazine.goEndless))
            .Named("Magazine").Padded(new Insets(12, 6, 20, 6)).With(magazine);
    }

    /// <summary>It rests at half this size.</summary>
    public static SceneObject Wind(out UIWind_Indicator wind)
    {
        wind = new UIWind_Indicator();
        // Arguments are evaluated in order, so the ChangeStart spot must stay listed before the
        // heading whose animation reads it. Both stand at (0, -170), which makes the spot a record
        // of where the heading begins.
        SceneObject dial = Box(
            Picture("frames/disc").Sized(152).Tinted(Palette.Ink, 0.9f),
            Picture("fx/ring").Sized(150).Tinted(Palette.Rim),
            Icon("wind", 56).At(-62, 56),
            BattleScreen.Spot(0, 22).As(out wind.anchorInd),
            Picture("hud/wind-arrow").Sized(76).At(0, 22).As(out wind.img_Indicator),
            Title("0.0").At(0, -44).As(out wind.txt_WindNum),
            BattleScreen.Spot(0, -170).Named("ChangeStart").As(out SceneObject changeStart),
            Heading("0.0").Tinted(Palette.Lime).At(0, -170).Hidden().As(out wind.windChange)
                .With(new WindBuffChangeAni { initPos = changeStart })).Named("Dial");
        // The two spots mark places for the dial: the centre at banner height, and the right-hand
        // column. The clip doubles the dial by 0.2 s, then turns it once round while it shrinks,
        // and hides it at 0.65 s, just before the turn ends. It moves only the inner "Dial", not
        // the box that holds the clip.
        return Page(
            BattleScreen.Spot(0, BattleScreen.BannerY).As(out wind.windInitPos),
            BattleScreen.Spot(BattleScreen.ColumnX, 274).As(out wind.anchor),
            Box(dial.As(out wind.content)).Hidden().With(wind)
                .WithClips(new Clip(UIWind_Indicator.DisableClip, 0.7f)
                    .Scale("Dial", (0, 1f), (0.2f, 2f), (0.7f, 1f))
                    .Roll("Dial", (0.2f, 0f), (0.7f, 360f))
                    .Show("Dial", (0, true), (0.65f, false)))
                .As(out wind.mAnimation)).Named("Wind");
    }

    public static SceneObject PreparationRing(ShootView view)
    {
        UIProgressTip tip = view.uiProgressTip = new UIProgressTip { view = view };
        // The dot sits 104 above the middle of its box, and the box is what the controller gets.
        // Rotating the box therefore carries the dot round a circle of radius 104.
        SceneObject dot = Box(Picture("frames/disc").Sized(12).At(0, 104)).As(out tip.goPoint);
        return Page(Box(dot).Hidden().As(out tip.parentTrans)).Named("Preparation").With(tip);
    }

    /// <summary>For the combat mode's panel.</summary>
    public static SceneObject HeadShots(out HeadShotCtrl counter)
    {
        counter = new HeadShotCtrl();
        SceneObject plate = Plate(Icon("headshot"), Heading().As(out counter.headShotCount)).Hidden();
        // The clips sit on the outer box because the plate starts hidden, and their paths run from
        // there: "Plate" for the entrance, "Plate/Text" for the count alone.
        return Box(plate.As(out counter.point))
            .WithClips(
                Motions.Enter(HeadShotCtrl.ShowClip, "Plate"), Motions.Bump(HeadShotCtrl.CountClip, "Plate/Text"))
            .As(out counter.mAni).With(counter);
    }

    /// <summary>For the combat mode's panel.</summary>
    public static SceneObject PlayerLife(out PlayerHpBarCtrl life)
    {
        life = new PlayerHpBarCtrl();
        // The green gauge fills the ember one and has its own backing tinted clear, so the ember
        // fill can show wherever the green is shorter. The two sliders are separate and each has
        // to be set.
        SceneObject front = Gauge(out life.playerHpSlider, Hue.Green, 1).Filling().Tinted(Colour.Clear);
        return Gauge(out life.interiorSlider, Hue.Ember, 1).Holding(front, Icon("heart").On(Alignment.Left)).With(life);
    }
}
