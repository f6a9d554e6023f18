using System.Globalization;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The draw of a level's entry popup: seven icons that spin past a window and come to rest with the fourth in it, the
/// result it shows once drawn, and the screen that presents what it gave.
/// </summary>
public static class DrawRoll
{
    private const int Items = 7;
    private const float Spacing = 132;
    private const float Window = 3 * Spacing;
    private const float RestSeconds = 1.6f;
    private const float WellRim = 8;
    private const float DrawWidth = 220;

    /// <summary>The heights of the draw with its button under the roll, and without.</summary>
    private const float WithButton = 300;

    /// <inheritdoc cref="WithButton" />
    public const float WithoutButton = 236;

    /// <summary>How far right of a card's middle the roll puts a weapon's picture.</summary>
    private const float PowerBeside = 40;

    /// <summary>The roll, the result in its place, and the result screen, with the draw button under the roll.</summary>
    public static SceneObject Build(out RandomDrawManager draw)
    {
        SceneObject roll = Build(out draw, out SceneObject button);
        roll.Find("DrawRoll")!.Holding(button);
        return roll.Sized(Window, WithButton);
    }

    /// <summary>
    /// For the entry popup's recipe: the same, with the draw button handed out to stand beside the play button. The
    /// button's tip below the draw's level stands under the roll.
    /// </summary>
    public static SceneObject Build(out RandomDrawManager draw, out SceneObject button)
    {
        var roll = draw = new RandomDrawManager { currency_new = Art.Icon("coins") };
        SceneObject strip = Row().Named("Strip").Gap(Spacing - 112);
        for (int index = 0; index < Items; index++)
        {
            strip.Holding(Item(out RewardItemRollCtrl item).Named($"Item{index}"));
            roll.rewardRollList.Add(item);
        }

        // The strip stands with its fourth item in the window; the spin runs it past and the rest brings it back.
        float home = 0;
        float start = home + 3 * Spacing;
        Clip spin = new Clip(RandomDrawManager.RotateClip, 0.4f, ClipWrap.Loop)
            .Move("Dial/Window/Strip", (0, new Vector3(start, 0, 0)), (0.4f, new Vector3(start - 2 * Spacing, 0, 0)));
        Clip rest = new Clip(RandomDrawManager.StopClip, RestSeconds)
            .Move("Dial/Window/Strip", (0, new Vector3(start, 0, 0)),
                (RestSeconds, new Vector3(home, 0, 0), Ease.OutCubic));
        Clip unlock = new Clip(RandomDrawManager.UnlockClip, 0.8f)
            .Scale("Dial/Lock", (0, 1f), (0.3f, 1.3f), (0.8f, 0f, Ease.InBack));
        Clip locked = new Clip(RandomDrawManager.LockedClip, 0.6f)
            .Turn("Dial/Lock", (0, Vector3.Zero), (0.15f, new Vector3(0, 0, 12)), (0.45f, new Vector3(0, 0, -12)),
                (0.6f, Vector3.Zero))
            .Scale("LockTip", (0, 1f), (0.2f, 1.15f, Ease.OutQuad), (0.6f, 1f, Ease.OutBack));
        button = VideoButton("DRAW").Width(DrawWidth).As(out roll.btn_AD)
            .Part("Face/Icon", mark => roll.videoMark = mark)
            .Holding(Icon("lock", 40).Named("Lock").On(Alignment.BottomRight, -8, 8).Hidden().As(out roll.buttonLock));
        // The window cuts the strip inside the well's rounded ends, so that no passing item stands over its rim.
        SceneObject window = Box(strip.At(0, 0)).Named("Window").Sized(Window - 2 * WellRim, 150 - 2 * WellRim)
            .Masking();
        SceneObject widget = Column(
                Box(
                    Picture("frames/well-dark").Sized(Window, 150),
                    window,
                    Picture("frames/outline").Sized(132, 150).Tinted(Palette.Gold).Named("Frame"),
                    Picture("fx/ring").Sized(190).Tinted(Palette.Gold, 0.5f).As(out roll.lightCircul),
                    // The lock covers the whole middle cell, so that what lies under it stays a surprise.
                    Box(Picture("frames/item").Sized(112, 128), Icon("lock", 72)).Named("Lock").Sized(112, 128)
                        .Hidden(),
                    Icon("hand", 80).Named("Hand").At(70, -60).Hidden().As(out roll.go_Hand))
                    .Named("Dial").Sized(Window, 190)
                    .WithClips(Motions.Pulse(RandomDrawManager.HandClip, "Hand", 1.15f)).As(out roll.ani),
                Caption("From here on, each draw costs a video").Hidden().As(out roll.adTip),
                Caption(string.Format(CultureInfo.InvariantCulture, "The draw opens at stage {0}",
                    RandomDrawManager.OpenLevel)).InkedForCream().Named("LockTip").Hidden().As(out roll.lockTip))
            .Gap(8).Named("DrawRoll").WithClips(spin, rest, unlock, locked).As(out roll.randomAni).With(roll);

        SceneObject result = Box(
                Glow(260, Palette.Gold).Faded(0.6f),
                Icon("coins", 64).At(-150, 0).As(out roll.currency),
                Picture(sprite: null).Hidden().Scaled(0.7f).As(out roll.rewardImg),
                Picture(sprite: null).Hidden().Scaled(0.7f).As(out roll.buffImg))
            .Named("Result").Sized(Window, 190).Hidden().As(out roll.rewardDisplay);
        SceneObject exhibition = Exhibition(out roll.randomExhibition);
        return Box(widget, result, exhibition).Named("Draw").Sized(Window, WithoutButton);
    }

    private static SceneObject Exhibition(out RandomRewardExhibition screen)
    {
        var view = screen = new RandomRewardExhibition { currency_new = Art.Icon("coins") };
        return Page(
                Dim(0.9f).Named("Bg").As(out view.go_bg),
                Box(Rays(900).Faded(0.5f)).Named("Light").As(out view.go_light),
                Glow(700, Palette.Jade).Named("Begin").As(out view.go_BG_begin),
                Rays(700).Faded(0.6f).Named("Spin").As(out view.light),
                Column(
                    Ribbon("YOU GOT"),
                    Box(
                        Picture(sprite: null).Hidden().As(out view.reward),
                        Picture(sprite: null).Hidden().As(out view.buffImg),
                        Icon("coins", 80).At(-160, 0).As(out view.currency)).Sized(480, 200),
                    Caption("For this level").Tinted(Palette.Gold),
                    Primary("PLAY").As(out view.btn_enter),
                    Secondary("LATER").Width(240).As(out view.btn_close)).Gap(20).At(0, 80))
            .Named("RandomRewardExhibition").Hidden().OnCanvas(WeaponParts.CanvasOrder + 25)
            .WithClips(new Clip(RandomRewardExhibition.ShowClip, 0.5f)
                .Scale("Column", (0, 0.6f), (0.35f, 1.08f, Ease.OutBack), (0.5f, 1f)))
            .As(out view.ani).With(view);
    }

    private static SceneObject Item(out RewardItemRollCtrl item)
    {
        item = new RewardItemRollCtrl();

        // The roll anchors a weapon's picture to the right of the middle, beside a power label; this card puts that
        // label under the picture instead, so the picture's holder stands as far to the left and the weapon comes out
        // in the middle. A multiplier's coins, which the roll leaves where they are, start in the middle too. The power
        // wears the mark that it has on the upgrade screen: a heart would read as stamina, which the play button asks for.
        SceneObject picture = Box(Picture(sprite: null).Scaled(0.46f).At(PowerBeside, 0).As(out item.rewardIcon))
            .Sized(0).At(-PowerBeside, 6);
        return Box(
                Picture("frames/card").Filling(),
                picture,
                Row(Icon("target", 22).As(out item.weaponPowerIcon), Caption().Tinted(Palette.Bark)
                    .As(out item.weaponPower)).Gap(2).On(Alignment.Bottom, 0, 18),
                Row(Icon("coin", 28).As(out item.goldNumIcon), Value().Tinted(Palette.Bark).As(out item.goldNum))
                    .Gap(2).On(Alignment.Bottom, 0, 20),
                Picture(sprite: null).Sized(44, 28).On(Alignment.TopLeft, 24, -16).As(out item.grade))
            .Named("Item").Sized(112, 132).With(item);
    }
}
