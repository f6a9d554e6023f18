using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The offer of more shots for a video, with a ring that runs down.</summary>
public static class ReviveOffer
{
    /// <summary>A hidden page for the battle panel. It sets the view's field for it.</summary>
    public static SceneObject Build(ShootView view)
    {
        ResurrectionPanel offer = view.mResurrectPanel = new ResurrectionPanel { view = view };
        // Each new second swells out of its digit once and is gone before the next, so no old digit lingers.
        Clip echo = new Clip(ResurrectionPanel.EchoClip, 0.6f, ClipWrap.Hold)
            .Scale("", (0, 1f), (0.6f, 1.9f, Ease.OutQuad)).FadeGroup("", (0, 0.4f), (0.6f, 0f));
        SceneObject clock = Box(
            Picture("frames/disc").Sized(188).Tinted(Palette.Well),
            Picture("fx/ring").Sized(200).Tinted(Palette.Ink),
            Picture("fx/ring").Sized(200).Tinted(Palette.Amber).As(out offer.targetImage),
            Hero().WithClips(echo).As(out offer.countDown_Txt),
            Hero().As(out offer.countDown),
            Icon("ammo", 96).Hidden().As(out offer.waiting)).Sized(200);
        offer.targetImage.Fill = FillDirection.Clockwise;
        return Popup(
                Ribbon("KEEP GOING?"),
                clock,
                Card(
                    Body("You are out of bullets"),
                    Row(
                        Icon("ammo", 80),
                        SettlementParts.Amount().Set<Label>(label => label.Text = $"+{Global.returnOfBullet}"))),
                ButtonOf(
                    Hue.Green, ButtonShape.Large, null,
                    Row(Icon("video", 44), Heading("REVIVE").Outlined(Hue.Green)).Gap(10).As(out offer.btnFlagPlay),
                    Box(Picture("fx/spinner").Sized(52)).Sized(52).Hidden().As(out offer.btnFlagLoading))
                    .Width(368).As(out offer.playAD),
                CloseButton().As(out offer.close))
            .Named("ReviveOffer").OnCanvas(SettlementParts.CanvasOrder).Hidden().With(offer);
    }
}
