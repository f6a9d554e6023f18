/*
 * Builds the tree for PurchaseSuccess and hands that component the labels, images, buttons and
 * clip players it works with. The weapon's details and the unlock show are made as two separate
 * layers, each with a clip of its own, and are then joined under one root that has a short
 * fade-in. Pictures made with a null sprite have nothing to show until one is given to them
 * through the popup's fields.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A weapon just obtained: its picture, grade, name and stats, after an unlock that fills its fragments.
/// </summary>
internal static class WeaponGainScreen
{
    /// <summary>
    /// The last keys of the unlock clip are counted back from this. At 2.8 the icon holds its size
    /// from 0.7 to 2.5, then swells to 1.3 while the layer fades out. It has to stay above 1, or
    /// the key at 0.7 would no longer come before the hold ends.
    /// </summary>
    private const float UnlockSeconds = 2.8f;
    /// <summary>
    /// The bar fills from 0.4 to 1.6 seconds, which leaves it full for 0.9 before the fade starts
    /// at 2.5.
    /// </summary>
    private const float FillEnds = 1.6f;

    [Resource(PurchaseSuccess.TemplatePath)]
    private static SceneObject Build()
    {
        var popup = new PurchaseSuccess { goFx = RewardScreens.SideFx(160) };
        // The two blocks are told apart by their order alone, rifle at 0 and shotgun at 1, so
        // reordering them in WeaponParts.Stats would swap them here without an error.
        SceneObject stats = WeaponParts.Stats(
            out popup.prepareSpeedRatioText, out popup.bulletSpeedRatioText, out popup.magnificationRatioText,
            out popup.chamberCapacityText, out popup.attackRangeText);
        (popup.goPropertyRiflt, popup.goPropertyShotGun) = (stats.Children[0], stats.Children[1]);
        SceneObject shown = Column(
                Ribbon("NEW WEAPON"),
                Box(Picture(sprite: null).As(out popup.currWeapon)).Sized(480, 170),
                Row(WeaponPicker.GradeMark().As(out popup.mLevel), Title().As(out popup.weaponName)).Gap(12),
                Row(Gauge(out _, Hue.Green, 1).Width(300), Value().As(out Label full)).Gap(12),
                Card(stats),
                Row(
                    Primary("EQUIP").Width(300).As(out popup.purchase),
                    Primary("BUY").Trailing(Price("coin").Part("Text", text => text.As(out popup.TxtPurchase)))
                        .Width(300).Hidden().As(out popup.BtnPurchase)).Gap(16))
            .Gap(18).Named("Shown").At(0, 40)
            .WithClips(new Clip(PurchaseSuccess.RevealClip, 0.5f).Scale("", (0, 0.7f), (0.35f, 1.08f, Ease.OutBack),
                (0.5f, 1f)))
            .As(out popup.OpenAnim);
        // Neither this label nor the gauge beside it is given to the popup, so the text is set
        // once, here.
        full.Text = "MAX";

        // The eight entries are one and the same picture; at 0.06 seconds each, a run through them
        // takes 0.48.
        var frames = new FrameAnim
        {
            animationSprites = [.. Enumerable.Range(0, 8).Select(_ => Art.Get("fx/burst"))],
            delayTime = 0.06f,
        };
        // The clip reaches its targets by path, so the names Icon and Fill must stay in step with
        // it. The gauge's own handle is dropped because the clip drives the slider through
        // Fill/Bar.
        SceneObject unlock = Page(
                Dim(0.9f),
                Box(
                    Glow(520, Palette.Jade).Faded(0.8f),
                    Glow(520, Palette.Sky).Faded(0.8f),
                    Glow(520, Palette.Gold).Faded(0.8f)).Named("Backdrops").At(0, 80).As(out popup.RewardBg),
                Box(Picture(sprite: null).As(out popup.RewardIcon)).Named("Icon").Sized(480, 170).At(0, 80),
                Picture(sprite: null).Sized(56, 34).At(-200, 190).As(out popup.RewardLevel),
                Row(Gauge(out _, Hue.Amber).Width(320), Value().As(out popup.RewardTxt)).Gap(12)
                    .Named("Fill").At(0, -80),
                Picture("fx/burst").Named("Frames").Sized(420).At(0, 80).Hidden().With(frames)
                    .As(out SceneObject frameImage))
            .Named("Unlock").WithClips(new Clip(PurchaseSuccess.UnlockClip, UnlockSeconds)
                .Scale("Icon", (0, 0.4f), (0.5f, 1.1f, Ease.OutBack), (0.7f, 1f), (UnlockSeconds - 0.3f, 1f),
                    (UnlockSeconds, 1.3f))
                .Drive<Slider>("Fill/Bar", (slider, value) => slider.Value = value, (0.4f, 0f), (FillEnds, 1f))
                .FadeGroup("", (UnlockSeconds - 0.3f, 1f), (UnlockSeconds, 0f)))
            .As(out popup.RewardAnim);
        // The image belongs to an object created inside the expression above, after the FrameAnim,
        // so it can only be linked now.
        frames.image = frameImage.Require<Image>();
        (popup.RewardRoot, popup.FrameImage) = (unlock, frameImage);
        // The unlock layer comes last so that it lies over the details and the close button until
        // it fades. The canvas order comes to 70, against 40 for the upgrade screen.
        SceneObject root = Page(
                SettlementParts.FadingDim(),
                SettlementParts.Halo(),
                shown,
                popup.goFx,
                ScreenCloseButton().As(out popup.btnClose),
                unlock)
            .Named("Gain_weaponNew").OnCanvas(WeaponParts.CanvasOrder + 30)
            .WithClips(new Clip("Enter", 0.3f).FadeGroup("", (0, 0f), (0.25f, 1f))).As(out popup.mainAni).With(popup);
        popup.ani = popup.mainAni;
        return root;
    }
}
