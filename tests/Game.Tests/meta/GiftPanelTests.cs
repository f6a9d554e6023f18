/*
 * Checks the gift panel in both of its forms, a weapon or gold, and the screen that follows it.
 * Gift creates the panel, sets the next level and lets the test choose the form; the test then
 * taps the button and looks at the player and at the scene. A free weapon leads on to the level,
 * while a weapon that is not free and the gold both lead to the rating prompt, which must receive
 * the level number.
 */
using Harrowmere.Dev;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The gifts of fixed stages: gold once, or a weapon, and where each goes on to.</summary>
public class GiftPanelTests
{
    private const int Copperhead = 16;
    private const int Gatepost = 2;
    private const int NextLevel = 15;

    private static GivingWeaponsPanel Gift(HeadlessGame game, Action<GivingWeaponsPanel> open)
    {
        var panel = Core.ResLoader.Instantiate(GivingWeaponsPanel.TemplatePath).Require<GivingWeaponsPanel>();
        panel.level = NextLevel;
        open(panel);
        // Half a second passes before the panel is handed back, so its opening is over when the
        // test taps.
        game.RunSeconds(0.5f);
        return panel;
    }

    [Theory]
    [InlineData(Copperhead, true)]
    [InlineData(Gatepost, true)]
    [InlineData(25, false)]
    public void AWeaponGiftIsOwnedAndInHandThenGoesToTheLevelWhenFreeElseToTheRatingPrompt(int weapon, bool isFree) =>
        Run(game =>
        {
            GivingWeaponsPanel panel = Gift(game, gift => gift.OnGiveWeapon(weapon, isFree));
            // Any gift but weapon 2 shows weapon 16's picture.
            Assert.Same(weapon == Gatepost ? panel.weapon_2 : panel.weapon_16, panel.gun.Sprite);
            Assert.NotNull(panel.gun.Sprite);
            Assert.True(panel.img_weapon.Active && panel.currlevel.Active);

            game.Tap(panel.btn);
            game.RunSeconds(1);
            Assert.False(panel.Exists());
            Assert.True(Player.instance.IsOwnWeapon(weapon) && Player.instance.IsWeaponInUse(weapon));
            ToEvaluate? prompt = Scenes.FindFirst<ToEvaluate>();
            // Exactly one of the two destinations may appear: the prompt, or one of the two panels
            // that enter a level.
            Assert.Equal(!isFree, prompt is not null);
            Assert.Equal(isFree, Scenes.FindFirst<EnterViewPanel>() is not null
                || Scenes.FindFirst<EnterViewPanelForUseItem>() is not null);
            if (prompt is not null)
                Assert.Equal(NextLevel, prompt.level);
        });

    [Fact]
    public void TheGoldGiftPaysOnceAndHandsTheStageToTheRatingPrompt() => Run(game =>
    {
        Player.instance.SetDollars(100, "test");
        GivingWeaponsPanel panel = Gift(game, gift =>
        {
            // The form is switched before the gift is given, so that the panel treats it as gold.
            gift.isWeapon = false;
            gift.OnGiveCurrency();
        });
        Assert.Equal(("GIFT", false, true), (panel.rewardName.Text, panel.currlevel.Active, panel.img_box.Active));
        game.Tap(panel.btn);
        Assert.False(panel.go_panel.Active);
        // The tap hides the gift and starts a settlement, whose receive button goes live only
        // later; a tap before that would be lost.
        game.RunUntil(() => panel.settle.clickToReceive.IsLive);
        game.Tap(panel.settle.clickToReceive);
        game.RunFrames(2);
        // The starting 100 shows that the gold is added once and does not replace the balance.
        Assert.Equal(100 + GivingWeaponsPanel.GiftGold, Player.instance.dollars);
        Assert.False(panel.Exists());
        Assert.Equal(NextLevel, Scenes.FindFirst<ToEvaluate>()!.level);
    });
}
