using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The offer of the weapons that a won level unlocks: their models turning on a carousel, and under them the chosen
/// one's name, the page dots and arrows, and the button that buys it or goes on.
/// </summary>
internal static class UnlockOffer
{
    [Resource(UnlockPanel3D.TemplatePath)]
    private static SceneObject Build() => Make(out _);

    /// <summary>
    /// The offer on its own page, which the result screen also holds as its part, dimmed deeper there so that the
    /// result's window does not show through.
    /// </summary>
    public static SceneObject Make(out UnlockPanel3D made, float dim = 0.85f)
    {
        var offer = made = new UnlockPanel3D();
        var info = new WeaponUnlockInfo3D { coins = Art.Icon("coin"), diamonds = Art.Icon("gem"), ads = Art.Icon("video") };
        offer.weaponUnlockInfo = info;
        SceneObject stage = ModelStage.Build(out offer.stage, 600, 300);

        SceneObject dot = Picture("frames/disc").Named("Dot").Sized(28).Tinted(Palette.Rim, 0.6f)
            .Holding(Picture("frames/disc").Named("Mark").Sized(20).Tinted(Palette.Gold).At(0, 0));
        SceneObject button = ButtonOf(Hue.Amber, ButtonShape.Large, null,
                Row(Heading("BUY").Outlined(Hue.Amber), Picture(Art.Icon("coin")).As(out info.currencyImg),
                    Heading("0").Outlined(Hue.Amber).As(out info.price)).Gap(10).Named("Price").As(out info.go_Price),
                Row(Icon("video", 40), Heading("0/0").Outlined(Hue.Amber).As(out info.ad_text)).Gap(8)
                    .Named("Ad").As(out info.go_Ad),
                Row(Heading("CONTINUE").Outlined(Hue.Amber), Icon("right", 40)).Gap(8).Named("Arrow")
                    .As(out info.go_Arrow))
            .Width(420).As(out info.btnPurchase);
        SceneObject block = Column(
                Ribbon("NEW WEAPON"),
                Title().As(out info.weaponName),
                Box(
                        Picture("frames/disc").Named("WeaponBg").Sized(460, 120).Tinted(Palette.Rim, 0.5f)
                            .At(0, -110).As(out info.weaponBg),
                        stage)
                    .Sized(600, 300),
                Row(
                    IconButton("left").As(out info.btn_left).Part("Face/Icon", icon => icon.As(out info.btn_img_left)),
                    Row(dot.As(out info.prefabPoint)).Gap(10).Named("Points").Width(300).As(out info.pointParent),
                    IconButton("right").As(out info.btn_right).Part("Face/Icon", icon => icon.As(out info.btn_img_right)))
                    .Gap(16),
                button)
            .Gap(16).Named("WeaponUnlockInfo").At(0, 40).Hidden()
            .WithClips(new Clip(WeaponUnlockInfo3D.EnterClip, 0.4f)
                .Scale("", (0, 0.6f), (0.28f, 1.06f, Ease.OutQuad), (0.4f, 1f, Ease.OutBack)))
            .As(out info.ani)
            .With(info);
        return Page(
                Dim(dim),
                Box(Rays(700).Faded(0.4f), Glow(560, Palette.Gold).Faded(0.5f)).Named("Box").Sized(0).At(0, 120)
                    .As(out offer.box),
                block,
                Box().Named("Currency").Filling().Hidden().As(out offer.go_Currency))
            .Named("UnlockPanel3D").OnCanvas(WeaponParts.CanvasOrder + 20).With(offer);
    }
}
