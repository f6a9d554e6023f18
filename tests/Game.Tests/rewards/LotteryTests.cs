/*
 * Checks the lottery's draw, its prices, its free draw for a video and the doubling of three
 * cards. Run starts a game in a fresh folder with the wanted kind of ads and loads the map, and
 * OpenLottery taps the side button there. A draw passes from the lottery screen, which takes the
 * gold and keeps the rows in lotteryList, to UIGetLotteryReward, which shows them as cards. The
 * tests set the player's gold and fragments beforehand, so every balance can be worked out
 * exactly.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The gold lottery and its cards, opened from the map's side button and pressed as a player would.</summary>
public sealed class LotteryTests
{
    /// <summary>
    /// Twelve hours in seconds, the wait between two free draws of ten.
    /// </summary>
    private const int Interval = 43200;

    private static Player Player => Player.instance;

    [Fact]
    public void ARollWinsTheFirstRowWhoseRunningSumReachesIt()
    {
        // The running sums are 2, 5 and 10. Roll 2 is reached by the first sum and roll 5 by the
        // second, so each stays with the earlier row.
        RewardDatasDefine[] rows = [new() { ID = 1, RewardWeights = 2 }, new() { ID = 2, RewardWeights = 3 }, new() { ID = 3, RewardWeights = 5 }];
        int[] drawn = [.. Enumerable.Range(0, LotteryPanelContrl.GetAllWeight(rows)).Select(roll => LotteryPanelContrl.Pick(rows, roll).ID)];
        // The first row takes one roll more than its weight, the last one fewer.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3, 3], drawn);
    }

    [Fact]
    public void OnlyPrizesThatCanStillBeUsedAreDrawnAndABatchWithNoneLeftIsPaidInGold() => Run(AdMode.Rewarded, game =>
    {
        List<RewardDatasDefine> prizes = DataManager.Tables.RewardDatas;
        // Fills every weapon but the first prize's to its maximum, which leaves a single prize to
        // draw.
        foreach (RewardDatasDefine prize in prizes.Skip(1))
            Player.SetFragmentCounts(prize.RewardID, DataManager.Tables.GetWeaponByid(prize.RewardID)!.maxFragmentCount);
        Assert.All(LotteryPanelContrl.GetRewardsInfo(10), row => Assert.Equal(prizes[0].ID, row.ID));

        // 30 is this weapon's maximum, so now no prize is left and the draw returns an empty list.
        Player.SetFragmentCounts(prizes[0].RewardID, 30);
        Assert.Empty(LotteryPanelContrl.GetRewardsInfo(3));
        // Exactly the price, so the balance falls to zero and what is there afterwards is the gold
        // paid in place of the three cards.
        Player.SetDollars(LotteryPanelContrl.lottery3Gold, "test");
        LotteryPanelContrl screen = OpenLottery(game);
        game.Tap(screen.btnLottery3);
        game.RunSeconds(2);
        Assert.Equal(3 * LotteryRewardItem.goldCount, Player.dollars);
        UIGetLotteryReward result = Scenes.FindFirst<UIGetLotteryReward>()!;
        Assert.All(result.mLotteryRewardItems, card => Assert.Equal(("Golds", true), (card.textName.Text, card.isOther)));
    });

    [Fact]
    public void APaidBatchChargesItsPriceAndGrantsEveryCardCappedAtTheMaximum() => Run(AdMode.Rewarded, game =>
    {
        int weapon = DataManager.Tables.RewardDatas[0].RewardID;
        // One short of the maximum of 30, so any win of this weapon meets the cap.
        Player.SetFragmentCounts(weapon, 29);
        Player.SetDollars(LotteryPanelContrl.lottery10Gold + 7, "test");
        LotteryPanelContrl screen = OpenLottery(game);
        game.Tap(screen.btnLottery10);
        // No frame has run since the tap: the price is taken, the label updated and the rows drawn
        // within the tap itself.
        Assert.Equal("7", screen.textDollars.Text);
        Assert.Equal(10, screen.lotteryList!.Count);
        // One weapon can come up several times in ten, so its wins are summed before the cap is
        // applied: 29 held and 3 won still gives 30.
        foreach (IGrouping<int, RewardDatasDefine> prize in screen.lotteryList.GroupBy(row => row.RewardID))
        {
            int held = prize.Key == weapon ? 29 : 0;
            Assert.Equal(Math.Min(30, held + prize.Sum(row => row.RewardCount)), Player.GetFragmentCounts(prize.Key));
        }

        UIGetLotteryReward result = Scenes.FindFirst<UIGetLotteryReward>()!;
        game.RunUntil(() => result.btnLotteryGet10.Owner.IsLive);
        game.RunFrames(2);

        // The grid has scrolled on to its later rows; a drag down brings the first row's names back into view.
        UiRect window = result.lottery10Content.Parent!.UiRect;
        Label first = result.mLotteryRewardItems[0].textName;
        // Both corners of the name must lie in the window, so a name cut off at an edge does not
        // count as visible.
        bool InView() => window.ScreenArea.Contains(first.Owner.UiRect.ScreenArea.Min)
            && window.ScreenArea.Contains(first.Owner.UiRect.ScreenArea.Max);
        Assert.False(InView());
        game.Drag(window.ScreenCentre, window.ScreenCentre - new Vector2(0, 300), 0.5f);
        game.RunSeconds(1);
        Assert.True(InView(), "The first row of prizes cannot be scrolled back into view.");

        // The gold changes while the result covers the lottery, so the label can only read 1234 if
        // it is refreshed by the time the result has closed.
        Player.SetDollars(1234, "test");
        game.Tap(result.btnLotteryGet10);
        game.RunSeconds(3);
        Assert.False(result.Exists());
        Assert.Equal("1234", screen.textDollars.Text);

        // Too little gold: a toast, and nothing is drawn.
        game.Tap(screen.btnLottery3);
        Assert.Equal(1234, Player.dollars);
        Assert.Null(Scenes.FindFirst<UIGetLotteryReward>());
        Assert.Equal("Gold Shortage!", Scenes.FindFirst<AlertTips>()!.tipsContent.Text);
    });

    [Fact]
    public void TheOddsListShowsEveryPrizesShareOfAllTheWeights() => Run(AdMode.Rewarded, game =>
    {
        LotteryPanelContrl screen = OpenLottery(game);
        game.Tap(screen.btnTip3);
        Assert.True(screen.goTip.Active);
        // Inactive children of the list are left out, so the count is one shown line for each
        // prize.
        List<SceneObject> lines = [.. screen.goTipItem.Parent!.Children.Where(line => line.Active)];
        Assert.Equal(DataManager.Tables.RewardDatas.Count, lines.Count);
        Assert.Equal(["Bramble", "20.00%"], lines[0].GetAllInTree<Label>().Select(text => text.Text));
    });

    /// <summary>A failed video, or none, pays nothing, stores nothing and is not reported as watched.</summary>
    [Theory]
    [InlineData(AdMode.Rewarded, true)]
    [InlineData(AdMode.Failing, false)]
    [InlineData(AdMode.None, false)]
    public void TheFreeTenAreDrawnOnlyForAWatchedVideoAndThenCountTwelveHoursDown(AdMode ads, bool watched) =>
        Run(ads, game =>
        {
            LotteryPanelContrl screen = OpenLottery(game);
            LotteryBtnContrl free = screen.lotteryBtnContrl;
            Assert.True(free.goAdIcon.Active);
            game.Tap(free.mButton);
            // Either ending stops the wait: the cards after a watched video, or the toast after a
            // failed or missing one.
            game.RunUntil(() => Scenes.FindFirst<UIGetLotteryReward>() is not null || Scenes.FindFirst<AlertTips>() is not null,
                withinSeconds: 10);
            // The toast is read before the next ten seconds run, as it may be gone after them.
            string? toast = Scenes.FindFirst<AlertTips>()?.tipsContent.Text;
            game.RunSeconds(10);
            Assert.Equal(watched, Scenes.FindFirst<UIGetLotteryReward>() is not null);
            // The list is null when nothing was ever drawn, which counts as zero cards.
            Assert.Equal(watched ? 10 : 0, screen.lotteryList?.Count ?? 0);
            Assert.Equal(watched, Player.GetLastLottery10Time() > 0);
            Assert.Equal((watched, !watched), (free.IsCountDown, free.goAdIcon.Active));
            Assert.Equal(watched ? 1 : 0, MetaFixture.VideoReports());
            // Around ten seconds have gone from the twelve hours, so the last digit is left open.
            if (watched)
                Assert.StartsWith("11:59:5", free.countDownText.Text);
            else
                Assert.Equal("PLEASE TRY AGAIN LATER", toast);
        });

    [Fact]
    public void ACountdownThatEndsOnScreenOffersTheDrawAndKeepsItOfferedAfterwards() => Run(AdMode.Rewarded, game =>
    {
        // The last free draw lies twelve hours less two seconds back, so the countdown opens at
        // 00:00:02.
        int drawn = Utils.timestamp - Interval + 2;
        Player.SetLottery10Time(drawn);
        LotteryPanelContrl screen = OpenLottery(game);
        LotteryBtnContrl free = screen.lotteryBtnContrl;
        Assert.Equal((true, "00:00:02"), (free.IsCountDown, free.countDownText.Text));
        game.RunSeconds(3);
        Assert.Equal((false, true), (free.IsCountDown, free.goAdIcon.Active));
        // The end of the countdown leaves the stored time of the last draw untouched. The offer
        // then rests on that time being old enough, which also holds when the lottery is opened
        // again.
        Assert.Equal(drawn, Player.GetLastLottery10Time());

        game.Tap(screen.btnClose);
        game.RunSeconds(1);
        Assert.True(OpenLottery(game).lotteryBtnContrl.goAdIcon.Active);
        Assert.Equal("12:00:00", LotteryBtnContrl.FormatTime(Interval));
    });

    [Fact]
    public void ClosingWhileAVideoIsAwaitedDropsItAndNoAnswerComesLater() => Run(AdMode.Rewarded, game =>
    {
        // The video comes a moment after it is asked for: the player leaves before.
        LotteryPanelContrl screen = OpenLottery(game);
        // Both handlers are called directly with no frame between them, so the screen closes
        // before the video can arrive.
        screen.lotteryBtnContrl.OnClickAd();
        screen.OnClickClose();
        game.RunSeconds(10);
        Assert.Null(Scenes.FindFirst<AdCardView>());
        Assert.Equal(0, Player.GetLastLottery10Time());
        Assert.Null(Scenes.FindFirst<UIGetLotteryReward>());
        Assert.Equal(0, MetaFixture.VideoReports());

        // The same for the doubling of three, when the lottery is left under it.
        Player.SetDollars(LotteryPanelContrl.lottery3Gold, "test");
        screen = OpenLottery(game);
        game.Tap(screen.btnLottery3);
        UIGetLotteryReward result = Scenes.FindFirst<UIGetLotteryReward>()!;
        game.RunUntil(() => result.btnLotteryAd3.Owner.IsLive);
        // Read after the three were paid for, so any later change could only come from the dropped
        // video.
        int gold = Player.dollars;
        result.OnClickBtn3Ad();
        // Destroys the lottery screen while the result above it still awaits its video. Neither
        // gold nor a report may follow.
        screen.Owner.Destroy();
        game.RunSeconds(10);
        Assert.Equal((gold, 0), (Player.dollars, MetaFixture.VideoReports()));
    });

    [Theory]
    [InlineData(AdMode.Rewarded, 2)]
    [InlineData(AdMode.Failing, 1)]
    public void AVideoDoublesEveryCardOfThreeAndTheCollectButtonComesBack(AdMode ads, int times) => Run(ads, game =>
    {
        Player.SetDollars(LotteryPanelContrl.lottery3Gold, "test");
        LotteryPanelContrl screen = OpenLottery(game);
        game.Tap(screen.btnLottery3);
        UIGetLotteryReward result = Scenes.FindFirst<UIGetLotteryReward>()!;
        game.RunUntil(() => result.btnLotteryAd3.Owner.IsLive);
        game.RunFrames(2);
        // Taken after the first grant and before the video, so what the player holds now is a
        // single share. A watched video must bring it to twice that, capped at 30, and a failed
        // one must leave it.
        Dictionary<int, int> once = Held();

        game.Tap(result.btnLotteryAd3);
        game.RunSeconds(10);
        Assert.True(result.btnLotteryGet3.Owner.Active && result.btnLotteryGet3.Interactable);
        // The video button goes only once the doubling has been granted. After a failure it stays,
        // and the collect button is usable in both cases.
        Assert.Equal(times == 2, !result.btnLotteryAd3.Owner.Active);
        foreach ((int weapon, int count) in once)
            Assert.Equal(Math.Min(30, count * times), Player.GetFragmentCounts(weapon));
        // The cards show the doubled count without the cap, unlike the fragments held: a card of 2
        // reads "x4".
        Assert.All(result.mLotteryRewardItems, card =>
            Assert.Equal("x" + card.Row!.RewardCount * times, card.textCount.Text));
        // One report for the watched video and none for the failed one.
        Assert.Equal(times - 1, MetaFixture.VideoReports());

        game.Tap(result.btnLotteryGet3);
        game.RunSeconds(3);
        Assert.False(result.Exists());
    });

    /// <summary>
    /// Rows may share a weapon, and a repeated key would make ToDictionary throw, so the ids are
    /// made distinct first.
    /// </summary>
    private static Dictionary<int, int> Held() => DataManager.Tables.RewardDatas.Select(row => row.RewardID).Distinct()
        .ToDictionary(weapon => weapon, Player.GetFragmentCounts);

    private static LotteryPanelContrl OpenLottery(HeadlessGame game)
    {
        game.Tap(Scenes.FindFirst<GameBGView>()!.btnLottery);
        // Gives the opened screen two frames before it is looked up.
        game.RunFrames(2);
        return Scenes.FindFirst<LotteryPanelContrl>()!;
    }

    private static void Run(AdMode ads, Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        // Turns on the LOTTERY_10 switch for each of these games and sets how their video ads
        // behave.
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, Ads = ads, SwitchesOn = ["LOTTERY_10"] }, game =>
        {
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            // The level is set before the map loads, so the map is built for a player at level 15.
            Core.Proxy.maxlevel = 15;
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            test(game);
        });
    }
}
