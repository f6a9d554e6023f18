using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The gift of a fixed stage: a box of gold, or a weapon, with its hint and the button that takes it.</summary>
internal static class GiftPanel
{
    [Resource(GivingWeaponsPanel.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new GivingWeaponsPanel
        {
            weapon_16 = WeaponPictures.Diagram(16),
            weapon_2 = WeaponPictures.Diagram(GivingWeaponsPanel.SecondGiftWeapon),
        };
        SceneObject body = Popup(
                Ribbon("GIFT").As(out panel.rewardName),
                Pill("NEW WEAPON", Hue.Amber).Named("CurrLevel").Hidden().As(out panel.currlevel),
                Box(
                        Rays(360).Faded(0.5f),
                        Icon("gift", 180).Named("Box").Hidden().As(out panel.img_box),
                        Box(Picture(sprite: null).Named("Gun").As(out panel.gun)).Named("Weapon").Sized(0).Hidden()
                            .As(out panel.img_weapon))
                    .Sized(420, 220),
                Paragraph().As(out panel.mText),
                Primary("TAKE IT").Wide().As(out panel.btn))
            .Named("Panel").As(out panel.go_panel);
        SceneObject settle = CurrencyScreens.Gift(out panel.settle).Hidden();
        SceneObject page = Page(Dim(0.85f), body, settle)
            .Named("GiveGiftsPanel").OnCanvas(WeaponParts.CanvasOrder + 20)
            .WithClips(new Clip(GivingWeaponsPanel.EnterClip, 0.4f)
                .Scale("Panel", (0, 0.6f), (0.28f, 1.06f, Ease.OutQuad), (0.4f, 1f, Ease.OutBack)))
            .As(out panel.ani)
            .With(panel);
        // The gold's popup ends the whole gift, and the rating prompt takes the gift's place.
        panel.settle.parents = page;
        return page;
    }
}
