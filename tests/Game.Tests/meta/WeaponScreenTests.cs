/*
 * Tests the weapon screen, its display figures, the weapon tables and assets behind it, and the
 * reward card that counts fragments. The screen tests open WeaponLarge_DataInjection, run two
 * frames so that its WeaponLarge view is filled, then act on the view and check both it and
 * Player. The view's lists are indexed by weapon type: 0 for the rifles, 1 for the shotguns.
 * Progress in Core.Proxy.maxlevel is set before a screen opens, because it decides what is locked
 * there.
 */
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

public sealed class WeaponScreenTests
{
    /// <summary>The weapon that the first chapter's end gives.</summary>
    private const int ChapterOneWeapon = 11;

    /// <summary>
    /// Calls static functions, so it needs no running game. A larger prepare figure lights fewer
    /// segments (1 gives 13, 2.5 gives 1), while a larger bullet speed or scope figure lights more.
    /// A bullet speed of 300 gives -2, so the ratio is not held at zero and a caller can receive a
    /// negative count.
    /// </summary>
    [Fact]
    public void TheBarsLightTheirSegmentsFromTheDisplayStats()
    {
        (int Lit, int Expected)[] cases =
        [
            (WeaponShopPanel.GetPrepareSpeedRatio(1), 13), (WeaponShopPanel.GetPrepareSpeedRatio(2.5f), 1),
            (WeaponShopPanel.GetBulletSpeedRatio(800), 5), (WeaponShopPanel.GetBulletSpeedRatio(432), 0),
            (WeaponShopPanel.GetBulletSpeedRatio(400), 0), (WeaponShopPanel.GetBulletSpeedRatio(300), -2),
            (WeaponShopPanel.GetScopeFOVRatio(0), 1), (WeaponShopPanel.GetScopeFOVRatio(30), 3),
            (WeaponShopPanel.GetScopeFOVRatio(50), 5), (WeaponShopPanel.GetAttackRange(10), 7),
            (WeaponShopPanel.GetCartridgeCapacity(5), 4),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Lit));
        // Shortening starts above 1000, not at it, and 12345 must not round up to 12.35K.
        Assert.Equal(["1000", "1.00K", "12.34K"], [.. new[] { 1000, 1001, 12345 }
            .Select(WeaponLarge_DataInjection.GoldNumShow)]);
    }

    [Fact]
    public void EveryListedWeaponHasItsOwnModelPictureAndPartsAndTheRetiredOnesAreNeverListed() => Run(_ =>
    {
        // A listed id among these must have isCommon 0; any other listed id must have 1.
        int[] retired = [14, 27, 28, 37];
        foreach ((IReadOnlyList<int> order, Global.WeaponType type) in
                 new[] { (WeaponShowContrl.rifleShowOrder, Global.WeaponType.Riflt),
                     (WeaponShowContrl.ShotGunShowOrder, Global.WeaponType.Shotgun) })
        {
            foreach (int id in order)
            {
                WeaponDefine row = DataManager.Tables.GetWeaponByid(id)!;
                Assert.Equal(
                    ((int)type, id, retired.Contains(id) ? 0 : 1), (row.weaponType, row.originalId, row.isCommon));
                Assert.NotNull(WeaponPictures.Diagram(id));
                Assert.Equal(5, Assets.Require<SceneObject>($"Weapon/WeaponPrefabBackpack/{id}")
                    .Require<WeaponPartShow>().parts.Length);
            }
        }

        // Both lists go into one check, so a rifle and a shotgun cannot share a model either.
        string[] models = [.. WeaponShowContrl.rifleShowOrder.Concat(WeaponShowContrl.ShotGunShowOrder)
            .Select(id => DataManager.Tables.GetWeaponByid(id)!.srcName)];
        Assert.Equal(models.Length, models.Distinct().Count());
        // Row order counts here: weapon 1 must come first in the table and 23 second.
        Assert.Equal([1, 23], DataManager.Tables.Weapon.Take(2).Select(row => row.id));
        // Weapons 31 and 32 are rewarded with their full fragment count at once; any other row
        // must reward none.
        Assert.All(DataManager.Tables.Weapon, row => Assert.Equal(
            row.id is 31 or 32 ? row.maxFragmentCount : 0, row.rewardFragmentCount));
        Assert.Equal(3, DataManager.Tables.GetWeaponByid(34)!.currentcyType);
    });

    [Fact]
    public void AModelShowsThePartsItsLevelsHaveFittedAndTheNextOneAsAHologram() => Run(_ =>
    {
        Player.instance.GetWeaponSaveInfo(7);
        // One instance goes through the three levels, so Show also has to restyle parts that it
        // has already shown.
        SceneObject model = Assets.Require<SceneObject>("Weapon/WeaponPrefabBackpack/7").Instantiate();
        var show = model.Require<WeaponPartShow>();
        // Each upgrade raises the three attributes, so the level sum runs 0, 3, 6.
        foreach ((int level, string looks) in new[] { (0, "H----"), (1, "FFFH-"), (2, "FFFFF") })
        {
            foreach (int attribute in (int[])[701, 702, 703])
                Player.instance.SetWeaponInfo(7, attribute, level);
            show.Show(7);
            // Writes one letter a part: a dash for hidden, H for the hologram material, F for
            // fitted. A level sum of 3 gives three fitted parts and the fourth as a hologram; a
            // sum of 6 exceeds the five parts, so no hologram is left.
            string shown = string.Concat(show.parts.Select(part => !part.weaponPart!.Active ? '-'
                : part.weaponPart.Require<MeshView>().Material == show.hologramMat ? 'H' : 'F'));
            Assert.Equal(looks, shown);
        }
    });

    [Fact]
    public void AnUpgradePaysThePriceRaisesEveryAttributeAndIgnoresAPressAfterTheLastLevel() => Run(game =>
    {
        Player player = Player.instance;
        player.SetDollars(10000, "test");
        var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
        game.RunFrames(2);
        WeaponLarge view = screen.m_weaponLarge;
        Assert.Equal((1, WeaponLarge.WeaponState.Equipped), (view.CurrentData.weaponID, view.weaponState));

        int price = DataManager.Tables.GetWeaponByid(1)!.price;
        for (int upgrade = 1; upgrade <= 5; upgrade++)
        {
            game.Tap(view.m_updateAttribute);
            game.RunSeconds(1);
        }

        // The price stays the same from level to level and one payment raises the three attributes
        // together, so five taps cost five times the price and leave each attribute at 5.
        Assert.Equal(10000 - 5 * price, player.dollars);
        Assert.Equal([5, 5, 5], [.. DataManager.Tables.GetWeaponByid(1)!.properties
            .Select(id => player.GetAttributeUpdateInfo(1, id))]);
        Assert.False(view.IsCanUpdate());
        // Fully upgraded, its equipped badge still stands beside the grade mark, not over it.
        game.RunFrames(2);
        (Rect grade, Rect badge) = (view.m_levelImage.Owner.UiRect.ScreenArea, view.equipedObj.UiRect.ScreenArea);
        Assert.True(view.equipedObj.Active && badge.Min.X >= grade.Max.X, $"{grade} and {badge}");
        // Calls the handler directly, past whatever the button does at the last level, to check
        // that the handler itself takes no gold.
        view.ClickUpdate!(view.weaponDataArray[0], 0, false);
        Assert.Equal(10000 - 5 * price, player.dollars);
    });

    [Fact]
    public void UnlockingAListedRifleTakesItAndLeavesTheOldOneReadyToTake() => Run(game =>
    {
        var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
        game.RunFrames(2);
        WeaponLarge.WeaponData[] rifles = screen.m_weaponLarge.weaponDataArray[0];
        // Both entries are found by state, so the test does not depend on the order of the list.
        int old = Array.FindIndex(rifles, entry => entry.weaponState == WeaponLarge.WeaponState.Equipped);
        int locked = Array.FindIndex(rifles, entry => entry.weaponState == WeaponLarge.WeaponState.Unlock);
        Assert.True(old >= 0 && locked >= 0);

        screen.UnlockGun(0, locked);
        Assert.Equal(rifles[locked].weaponID, Player.instance.GetWeaponInUse(Global.WeaponType.Riflt));
        // The array fetched before the unlock is read again, so UnlockGun has to update its
        // entries in place.
        Assert.Equal((WeaponLarge.WeaponState.Equipped, WeaponLarge.WeaponState.CanEquipped),
            (rifles[locked].weaponState, rifles[old].weaponState));
        Assert.Equal((int)WeaponLarge.WeaponState.Equipped,
            Player.instance.GetWeaponSaveInfo(rifles[locked].weaponID).State);
    });

    /// <summary>
    /// Before level 5 the shotgun tab looks shut and says why at a tap; then it opens. A weapon that a chapter gives
    /// names the stage that ends the chapter, and no tag beside it names its own unlock level.
    /// </summary>
    [Fact]
    public void TheShotgunTabLooksShutAndSaysWhyUntilLevel5AndALockedWeaponNamesWhatGivesIt() => Run(game =>
    {
        foreach ((int reached, int list) in new[] { (2, 0), (5, 1) })
        {
            Core.Proxy.maxlevel = reached;
            var screen = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
            game.RunFrames(2);
            SceneObject padlock = screen.m_btn_shotGun.Owner.Find(WeaponLarge_DataInjection.TabLock)!;
            Assert.Equal(list == 0, padlock.Active);

            game.Tap(screen.m_btn_shotGun);
            game.RunFrames(2);
            Assert.Equal(list, screen.m_weaponLarge.weaponType);
            // SingleOrDefault also fails the test if two tips are live at once.
            string? toast = Scenes.FindAll<AlertTips>().SingleOrDefault(tip => tip.Owner.IsLive)?.tipsContent.Text;
            Assert.Equal(list == 0 ? "Reach stage 5 to unlock the shotguns." : null, toast);
            screen.Owner.Destroy();
            // Lets the first pass's tip run out, because the second pass expects none.
            game.RunSeconds(1.5f);
        }

        var shown = Open<WeaponLarge_DataInjection>(WeaponLarge_DataInjection.TemplatePath);
        game.RunFrames(2);
        WeaponLarge view = shown.m_weaponLarge;
        // FastSwitching takes a place in the list, not a weapon id, so the place is looked up
        // first.
        view.FastSwitching(0, Array.FindIndex(view.weaponDataArray[0], weapon => weapon.weaponID == ChapterOneWeapon));
        Assert.Equal((WeaponLarge.WeaponState.Unlock, "Clear stage 10 to get it", ""),
            (view.weaponState, view.lockedText.Text, view.lockTips.Text));
    });

    [Fact]
    public void ShortOfGoldBeforeLevel25TheUpgradeGoesToPlayTheNextLevelAndAfterTheLastOneTheMapStays() =>
        Run(game =>
        {
            Player.instance.SetDollars(0, "test");
            int last = DataManager.Tables.ChallengeData.Max(row => row.ID);
            // Having reached level 2 must bring up level 3; at the highest ID in the table there
            // is no next level, so no popup may be live.
            foreach ((int reached, int? entry) in new (int, int?)[] { (2, 3), (last, null) })
            {
                Core.Proxy.maxlevel = reached;
                Scenes.Load(SceneName.GameScene);
                game.RunSeconds(1);
                UIBookMarkPanel bar = Scenes.FindFirst<GameView>()!.uiBookMarkPanel!;
                bar.OnClickBtnWeapon(Global.WeaponType.Riflt, switchToStrongest: false);
                game.RunFrames(2);
                var screen = Scenes.FindFirst<WeaponLarge_DataInjection>()!;
                game.Tap(screen.m_weaponLarge.m_updateAttribute);
                game.RunSeconds(1);
                // Without gold the tap closes the weapon screen and moves the bar to the target
                // practice tab, while the game view stays.
                Assert.False(screen.Exists());
                Assert.Equal(UIBookMarkPanel.UIBtnType.BtnTargetPractice, bar.SelectedTab);
                Assert.NotNull(Scenes.FindFirst<GameView>());
                Assert.Equal(
                    entry, Scenes.FindAll<EnterViewPanel>().SingleOrDefault(popup => popup.Owner.IsLive)?.Level);
            }

            Assert.Equal(0, Player.instance.GetAttributeUpdateInfo(1, 101));
        });

    [Fact]
    public void ACardCountsFragmentsUpAndCallsBackOnlyWhenTheyComplete() => Run(game =>
    {
        // The full count is 30. 27 and 5 make 32, shown as 30/30 with one callback; 2 and 3 stop
        // at 5/30 with none. A card that starts at or above 30 keeps showing 30/30, does not call
        // back and reports a failure.
        foreach ((int before, int added, string shown, bool green, int calls, bool error) in new[]
                 {
                     (27, 5, "30/30", true, 1, false), (2, 3, "5/30", false, 0, false),
                     (30, 2, "30/30", true, 0, true), (45, 1, "30/30", true, 0, true),
                 })
        {
            var card = Open<CardItem>(RewardBoxItem.TemplatePath);
            int callbacks = 0;
            card.InitByWeaponFragment(31, before, added);
            Assert.Equal($"{Math.Min(before, 30)}/30", card.textProgress.Text);
            card.PlayAddAnimation(() => callbacks++);
            // Read before any time passes, so the failure has to come from the call itself, not
            // from the running animation.
            Assert.Equal(error, game.TakeFailures().Any(entry => entry.Message.Contains("PlayAddAnimation")));
            game.RunSeconds(0.3f);
            Assert.Equal((shown, green, calls), (card.textProgress.Text, card.goPressGreen.Active, callbacks));
            card.Owner.Destroy();
        }

        var gold = Open<CardItem>(RewardBoxItem.TemplatePath);
        gold.InitByGold(100);
        // OnAddCount sets the figure instead of adding to it: 100, then 100, then 250 ends as
        // x250, not x450.
        gold.OnAddCount(100);
        gold.OnAddCount(250);
        Assert.Equal(("x250", false), (gold.goldCountText.Text, gold.textProgress.Owner.Active));
    });
}
