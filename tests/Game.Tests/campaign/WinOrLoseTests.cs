/*
 * Drives the result panel from a won or lost battle to whatever follows it: the prize bar, a
 * currency popup, a weapon offer, a buy suggestion, a gift or the next level's entry. A test opens
 * the lobby with a number of wins, may rewrite the level's reward, and only then calls Show, since
 * the panel works from the table row and the player's state. Await then runs the game until the
 * expected popup is there. Rewards, prices, balances and wins are shared state, so their setup has
 * to come before the panel is shown.
 */
using Harrowmere.App;
using Harrowmere.Engine;
using nimbrel;
using nimbrel.data;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The result with a prize bar, which pays a level's own reward at its first win.</summary>
public sealed class WinOrLoseTests
{
    [Theory]
    [InlineData(13, new[] { 13, 16, 19 }, 14, false)]
    [InlineData(20, new[] { 13, 16, 19 }, 63, false)]
    [InlineData(25, new[] { 26, 31, 36 }, 28, false)]
    [InlineData(40, new[] { 26, 31, 36 }, 133, false)]
    [InlineData(85, new[] { 86, 91, 96 }, 28, true)]
    public void TheBarMarksThreeStagesAndJumpsToTheLevelsFrame(int level, int[] marks, int frame, bool isChest) =>
        Sandbox.Run(game =>
        {
            OpenLobby(game, won: level);
            // The template holds a short bar of 10 levels and a longer one of 20, so the one
            // fitting the level is chosen by name. Inactive objects are searched too, because a
            // bar may be switched off.
            UnlockProgressInfo bar = Assets.Require<SceneObject>(WinOrLosePanel.TemplatePath).Instantiate()
                .GetAllInTree<UnlockProgressInfo>(includeInactive: true)
                .Single(found => UnlockProgressInfo.LevelsOnBar(level) == (found.Owner.Name == "BarShort" ? 10 : 20));
            // Each level is worth seven frames from the start of its bar: level 13 on the bar from
            // 11 gives 2 * 7 = 14, level 40 on the bar from 21 gives 19 * 7 = 133, and level 85 on
            // the bar from 81 gives 28.
            Assert.Equal(frame, bar.SetButtonInfo(level));
            Assert.Equal(marks, new[] { bar.level_1, bar.level_2, bar.level_3 }.Select(mark => int.Parse(
                mark.text_common.Text, System.Globalization.CultureInfo.InvariantCulture)).ToArray());
            Assert.Equal((isChest, !isChest), (bar.goBox.Active, bar.goCover.Active));
            Assert.Equal(bar.spritLock[level <= 10 ? 0 : level <= 20 ? 1 : level <= 40 ? 2 : 4], bar.gunLock.Sprite);
        });

    /// <summary>
    /// Gold and diamonds are both paid, and the reward counts as gained only when it is received: a panel left before
    /// then offers it again.
    /// </summary>
    [Fact]
    public void ACurrencyRewardPaysGoldAndDiamondsWhenReceivedAndStaysDueUntilThen() => Sandbox.Run(game =>
    {
        const int Level = 11;
        OpenLobby(game, won: Level);
        // Entries are parted by bars and their fields by colons. Both gold entries add up, 300 +
        // 20 = 320, beside 5 diamonds.
        Reward(Level, "1:1:300|1:2:5|1:1:20");
        (int gold, int diamonds) = (Player.instance.dollars, Player.instance.diamonds);

        WinOrLosePanel panel = Show(game, Level);
        Assert.True(panel.isUnlock);
        Assert.False(panel.NextLevelBtn.Owner.Active);
        CountdownSettlement popup = Await<CountdownSettlement>(game);
        game.RunSeconds(1);
        Assert.Equal(0, Player.instance.GetLevelRewardGainCount(Level));
        // The panel is left with its reward not received, so the gain count must stay at 0 and the
        // next panel must offer the reward again.
        panel.Owner.Destroy();
        game.RunFrames(2);

        panel = Show(game, Level);
        // Asking for a live popup keeps one left over from the destroyed panel from being taken
        // for the new one.
        popup = Await<CountdownSettlement>(game, found => found.Owner.IsLive);
        Assert.Equal((320, 5), (popup.dollars, popup.diamonds));
        game.RunSeconds(2);
        Assert.True(panel.NextLevelBtn.Owner.Active);
        // The second click must not pay again: the balances below rise by 320 and 5 only once.
        popup.clickToReceive.Click();
        popup.clickToReceive.Click();
        game.RunSeconds(3);

        Assert.Equal((gold + 320, diamonds + 5), (Player.instance.dollars, Player.instance.diamonds));
        Assert.Equal(1, Player.instance.GetLevelRewardGainCount(Level));
        Assert.Equal(Global.CurrencyScaleConversion(gold + 320), panel.CoinTxt.Text);
        Assert.False(popup.Exists());

        panel.Owner.Destroy();
        // Once the reward has been gained, showing the same level again must bring up no popup.
        Show(game, Level);
        game.RunSeconds(2);
        Assert.Null(Scenes.FindFirst<CountdownSettlement>());
    });

    /// <summary>An entry that does not read, or names no weapon, is skipped: no weapon 0 reaches the save.</summary>
    [Fact]
    public void AWeaponRewardUnlocksOnlyTheWeaponsItNames() => Sandbox.Run(game =>
    {
        const int Level = 11;
        const int Rifle = 31;
        OpenLobby(game, won: Level);
        // Only the third entry names a weapon: x is no number, 99999 is not in the table, and 7
        // has no further fields. That makes the three warnings counted below.
        Reward(Level, "0:x:1|0:99999:1|0:31:1|7");
        List<string> warnings = [];
        // Listening starts before Show, as the warnings are written while the panel handles the
        // reward.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };

        WinOrLosePanel panel = Show(game, Level);
        game.RunSeconds(3);
        Assert.Equal(WeaponState.InStock, Player.instance.weapons[Rifle]);
        Assert.False(Player.instance.weapons.ContainsKey(0));
        Assert.False(Player.instance.weapons.ContainsKey(99999));
        Assert.Equal(3, warnings.Count(line => line.Contains("rewards no weapon")));
        Assert.Equal(-1, SettingsStore.Current.GetInt(DataManager.Tables.GetWeaponByid(Rifle)!.name));
        // The unreadable entries do not keep the level's reward from counting as gained.
        Assert.Equal(1, Player.instance.GetLevelRewardGainCount(Level));
        Assert.True(panel.NextLevelBtn.Owner.Active);
    });

    /// <summary>Going on from a win opens the next level's entry; past the campaign's last level nothing opens.</summary>
    [Fact]
    public void NextOpensTheFollowingLevelAndNothingFollowsTheLastOne() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 4);
        WinOrLosePanel panel = Show(game, 4);
        Image fill = panel.sliderOne.Owner.Find("Way/Track/Fill")!.Require<Image>();
        // Level 4 stands at (4 - 1) * 7 = 21 of the short bar's 63 frames. It is read right after
        // Show, before the bar has moved on to 28.
        Assert.Equal(21 / 63f, fill.FillAmount, 0.01f);
        game.RunSeconds(2.5f);

        // The win moves the bar on by one level.
        Assert.Equal(28 / 63f, fill.FillAmount, 0.01f);
        panel.NextLevelBtn.Click();
        // The waiting follow-up is held in cor: it is set when a level comes next and stays null
        // after the last one.
        Assert.NotNull(UIManager.cor);
        game.RunFrames(1);
        Assert.False(panel.Exists());
        game.RunSeconds(3);
        Assert.Contains(Scenes.FindAll<EnterViewPanel>(), popup => popup.Level == 5 && popup.Owner.IsLive);

        int last = DataManager.Tables.CampaignStages.Max(stage => stage.ID);
        // Loading the lobby again also clears away the entry popup of level 5, without which the
        // check for no entry popups at the end would fail.
        OpenLobby(game, won: last);
        panel = Show(game, last);
        game.RunSeconds(2);
        panel.NextLevelBtn.Click();
        Assert.Null(UIManager.cor);
        game.RunSeconds(3);
        Assert.Empty(Scenes.FindAll<EnterViewPanel>());
    });

    [Fact]
    public void ALostResultReplaysWhileStaminaLastsAndGoesHomeToTheMap() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 6);
        int replays = 0;
        WinOrLosePanel panel = Show(game, 6, WinOrLose.Lose, () => replays++);
        Assert.Equal((false, true), (panel.winState.Active, panel.failState.Active));
        Assert.Equal("600", panel.failScore.Text);
        // Replaying only calls the callback given to Show, which here just counts, so the same
        // panel is still there for the home button.
        panel.CurrentLevelBtn.Click();
        Assert.Equal(1, replays);
        panel.fail_Home.Click();
        game.RunFrames(2);
        Assert.False(panel.Exists());
        Assert.True(Scenes.FindFirst<GameView>()!.MapContent.Active);
    });

    /// <summary>
    /// A weapon reward opens the result screen's own offer: bought there, the acquired popup's equip closes the offer,
    /// and the result screen goes on to suggest the next weapon, which is bought in its turn; every price shows at
    /// once in the screen's counters.
    /// </summary>
    [Fact]
    public void AWeaponRewardOpensTheOfferWhoseCloseLeadsToTheBuySuggestion() => Sandbox.Run(game =>
    {
        const int Level = 11;
        const int Rifle = 31;
        const int Greywolf = 17;
        OpenLobby(game, won: Level);
        Reward(Level, $"0:{Rifle}:1");
        // A second weapon in stock gives the screen something to suggest once the offer has
        // closed.
        Player.instance.SetWeaponInStock(Greywolf);
        // The gold covers both purchases exactly: the rifle takes 400 and leaves 600, which is the
        // price of the suggested weapon.
        Player.instance.SetDollars(1000, "test");
        Player.instance.SetDiamonds(0);

        WinOrLosePanel panel = Show(game, Level);
        game.RunSeconds(3);
        UnlockPanel3D offer = panel.unlockPanel3D;
        WeaponUnlockInfo3D info = offer.weaponUnlockInfo;
        Assert.True(offer.Owner.IsLive && info.Owner.IsLive && panel.isUnlockWeapon);
        Assert.Equal([Rifle], info.weaponID);
        // The reward only puts the weapon in stock; it still has to be bought through the offer.
        Assert.Equal(WeaponState.InStock, Player.instance.weapons[Rifle]);
        // The suggestion is held back for as long as the offer is up.
        Assert.False(panel.suggestToBuy.Owner.Active);

        game.Tap(info.btnPurchase);
        PurchaseSuccess bought = Await<PurchaseSuccess>(game);
        Assert.Equal(Global.CurrencyScaleConversion(600), panel.CoinTxt.Text);
        Assert.False(offer.scrollView3D!.Owner.Active);
        game.RunSeconds(2);
        // On the acquired popup this button equips: it puts the rifle in use and closes both the
        // popup and the offer beneath it.
        game.Tap(bought.purchase);
        game.RunFrames(2);
        Assert.True(Player.instance.IsWeaponInUse(Rifle));
        Assert.False(offer.Exists() || bought.Exists());
        Assert.False(panel.isUnlockWeapon);

        SuggestToBuyInfo suggestion = panel.suggestToBuy;
        Assert.True(suggestion.Owner.IsLive);
        Assert.Equal((Greywolf, "600"), (suggestion.weaponID, suggestion.price.Text));
        game.Tap(suggestion.btn);
        Assert.True(Player.instance.IsOwnWeapon(Greywolf));
        Assert.Equal((0, Global.CurrencyScaleConversion(0)), (Player.instance.dollars, panel.CoinTxt.Text));
        Assert.False(suggestion.Owner.Active);
        // The weapon is checked because the rifle's purchase raised a popup of the same type.
        Assert.NotNull(Await<PurchaseSuccess>(game, found => found.mWeapon?.id == Greywolf));
    });

    /// <summary>
    /// While the offer is up, back closes only the offer, which leads to the suggestion; the next back leaves the
    /// screen. The offer's continue arrow closes it the same way without charging.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackOrTheArrowClosesTheOfferAloneAndTheSuggestionFollows(bool isBack) => Sandbox.Run(game =>
    {
        const int Level = 11;
        const int Greywolf = 17;
        OpenLobby(game, won: Level);
        Reward(Level, "0:31:1");
        Player.instance.SetWeaponInStock(Greywolf);
        // 300 gold is too little for the rifle, so the offer shows its arrow and the purchase
        // button merely goes on. The other weapon's price is lowered to 300, so that it can be
        // afforded and suggested. Both must be set before Show.
        Player.instance.SetDollars(300, "test");
        Player.instance.SetDiamonds(0);
        DataManager.Tables.GetWeaponByid(Greywolf)!.price = 300;

        WinOrLosePanel panel = Show(game, Level);
        game.RunSeconds(3);
        Assert.True(panel.unlockPanel3D.weaponUnlockInfo.go_Arrow.Active);
        // The offer covers the screen's own back button, which only a press from outside the pointer reaches.
        if (isBack)
            panel.btnBack.Click();
        else
            game.Tap(panel.unlockPanel3D.weaponUnlockInfo.btnPurchase);
        game.RunFrames(2);
        Assert.False(panel.unlockPanel3D.Exists());
        Assert.True(panel.Owner.IsLive);
        // Closing the offer either way costs nothing and leaves the rifle unowned.
        Assert.Equal((300, false), (Player.instance.dollars, Player.instance.IsOwnWeapon(31)));
        Assert.Equal(Greywolf, panel.suggestToBuy.weaponID);
        Assert.True(panel.suggestToBuy.Owner.IsLive);

        // With the offer gone the back button is no longer covered, so a real tap reaches it and
        // closes the screen.
        game.Tap(panel.btnBack);
        game.RunFrames(2);
        Assert.False(panel.Exists());
    });

    /// <summary>
    /// The stages that give a gift open the gift panel after the result, and taking the gift goes on to that stage:
    /// a free weapon straight to its entry, the gold through its popup to the rating prompt.
    /// </summary>
    [Theory]
    [InlineData(24, 16)]
    [InlineData(37, 2)]
    [InlineData(6, 0)]
    public void TheResultsFollowUpOpensTheGiftWhichGoesOnToTheNextStage(int won, int weapon) => Sandbox.Run(game =>
    {
        int next = won + 1;
        OpenLobby(game, won: won);
        Reward(won, "");
        // A weapon of 0 in the test's row means the gift is gold. In that case the rating prompt
        // is made due at the next level; otherwise -1 keeps it from asking.
        Global.assessmentLevel = weapon == 0 ? next : -1;
        int gold = Player.instance.dollars;
        WinOrLosePanel panel = Show(game, won);
        game.RunSeconds(2);
        // The panel has two next buttons, so the tap goes to whichever is showing.
        game.Tap(panel.NextLevelBtn.Owner.Active ? panel.NextLevelBtn : panel.nextLevelBtnCountDown);
        GivingWeaponsPanel gift = Await<GivingWeaponsPanel>(game);
        Assert.Equal((weapon != 0, next), (gift.isWeapon, gift.level));
        game.RunSeconds(1);
        game.Tap(gift.btn);
        if (weapon == 0)
        {
            // The receive button has to be live and interactable before it is tapped, or the gold
            // would not be paid.
            game.RunUntil(() => gift.settle.clickToReceive.IsLive && gift.settle.clickToReceive.Interactable);
            game.Tap(gift.settle.clickToReceive);
            game.RunSeconds(1);
            Assert.Equal(gold + GivingWeaponsPanel.GiftGold, Player.instance.dollars);
            ToEvaluate prompt = Await<ToEvaluate>(game);
            Assert.Equal(next, prompt.level);

            // The prompt would cut off the map's side buttons, so they wait under it as under a result.
            SceneObject sides = Scenes.FindFirst<GameView>()!.bGView.sides;
            Assert.False(sides.Active);
            game.RunSeconds(1);
            game.Tap(prompt.btn_later!);
            game.RunFrames(2);
            Assert.True(sides.Active);
        }
        else
        {
            // A gift weapon is owned and in use at once, with no purchase or equip step.
            Assert.True(Player.instance.IsOwnWeapon(weapon) && Player.instance.IsWeaponInUse(weapon));
            game.RunSeconds(2);
            Assert.Contains(Scenes.FindAll<EnterViewPanel>(), popup => popup.Level == next && popup.Owner.IsLive);
        }

        Assert.False(gift.Exists());
    });

    /// <summary>
    /// Logs in only when no lobby is up, so a test can call it again to start over with other wins.
    /// The wins are set before the scene loads, so that the lobby is built from them.
    /// </summary>
    private static void OpenLobby(HeadlessGame game, int won)
    {
        if (Scenes.FindFirst<GameView>() is null)
            game.RunToLogin();
        Core.Proxy.maxlevel = won;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
    }

    /// <summary>
    /// Writes into the loaded table row, so it has to run before the panel for that level is shown.
    /// A level missing from the table throws.
    /// </summary>
    private static void Reward(int level, string items)
    {
        DataManager.Tables.GetLevelByID(level)!.rewardedItems = items;
    }

    /// <summary>
    /// Needs the lobby, since the panel is attached to its GameView. The score of 600 is the one
    /// the lost result displays, and without a retry callback replaying does nothing.
    /// </summary>
    private static WinOrLosePanel Show(HeadlessGame game, int level, WinOrLose result = WinOrLose.Win,
        Action? retry = null)
    {
        // The result passed to showWinOrLose carries no level, so the battle is created first to
        // say which level was played.
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        WinOrLosePanel panel = Assets.Require<SceneObject>(WinOrLosePanel.TemplatePath)
            .Instantiate(Scenes.FindFirst<GameView>()!.Owner).Require<WinOrLosePanel>();
        panel.showWinOrLose(new() { winLose = result, phase = ShootPhase.Gold, score = 600 }, retry ?? (() => { }));
        game.RunFrames(2);
        return panel;
    }

    /// <summary>
    /// Runs the game until a component of the type passes the test, then returns the first that
    /// does. Without a test any one found will do, even one that is not live, so callers who care
    /// must ask for that.
    /// </summary>
    private static T Await<T>(HeadlessGame game, Func<T, bool>? test = null) where T : Component
    {
        game.RunUntil(() => Scenes.FindAll<T>().Any(found => test?.Invoke(found) ?? true));
        return Scenes.FindAll<T>().First(found => test?.Invoke(found) ?? true);
    }
}
