/*
 * Plays the reward paths one after another on a started game: the reward box and its video offer,
 * the weapon panel, the slot machine and the draw roll, plus the parsers of reward texts. Most
 * tests set up the player through Player.instance, open a screen from its template, let game time
 * pass and compare the player's gold, fragments and keys with what the screen showed.
 * MetaFixture.Run starts at level 14, so a test that needs another level calls AtLevel before it
 * opens a screen. Player, tables and RewardRandomInfo are shared state, which is why the order of
 * setting, opening and reading matters.
 */
using Harrowmere.App;
using Harrowmere.Content;
using nimbrel;
using nimbrel.data;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

public sealed class RewardTests
{
    [Fact]
    public void WithoutMatesTheBoxPaysTheFirstCandidatesFirstAndFillsTheRestWithGold() => Run(_ =>
    {
        // Only 31 and 32 drop as fragments, so they are the two candidates, 31 first.
        var draw = new RewardDraw(RewardDraw.Box);
        // Asks for four cards: the two fragment candidates yield two of them and gold fills the
        // other two.
        draw.InitRewardWithWeaponAndEquip(4);
        // Both fragment cards go to 31, first three and then two, so the order of the candidates
        // decides and 32 gets nothing yet.
        Assert.Equal(
            [(3, 31, RewardItemType.WeaponFagments), (2, 31, RewardItemType.WeaponFagments)],
            draw.Items.Take(2).Select(item => (item.Count, item.Id, item.Type)));
        Assert.Equal([1002, 1003], draw.Items.Skip(2).Select(item => item.Id));
        // The gold is a three-star win of the level reached, times one of the box's weights.
        float win = UIManager.GetLuckyDrawDollars();
        // With a win of zero the allowed amounts would all be 0, and cards of no gold would pass
        // the check below.
        Assert.True(win > 0);
        // The cast drops fractions, as the paid count is a whole number. A win of 320 would allow
        // 320, 480, 640 and 800.
        int[] amounts = [.. new[] { 1, 1.5f, 2, 2.5f }.Select(weight => (int)(win * weight))];
        Assert.All(draw.Items.Skip(2), gold => Assert.Contains(gold.Count, amounts));

        // Weapon 31 is whole at 30 fragments. From 28 the first card is cut from three to two, and
        // the second card moves on to 32.
        Player.instance.SetFragmentCounts(31, 28);
        var capped = new RewardDraw(RewardDraw.Box);
        capped.InitRewardWithWeaponAndEquip(2);
        Assert.Equal((2, 31), (capped.Items[0].Count, capped.Items[0].Id));
        Assert.Equal(32, capped.Items[1].Id);
    });

    /// <summary>
    /// Needs no started game, since the parsers work on the text alone. RewardItemData takes the
    /// count before the id, so "3#2" is id 3 with count 2. A missing part, a third part, a part
    /// that is no number, null and empty text yield the default value instead of an exception.
    /// </summary>
    [Fact]
    public void ALevelItemTextIsAnIdAndACountJoinedByAHash()
    {
        (string? Text, RewardItemData Expected)[] cases =
        [
            ("3#2", new(2, 3, RewardItemType.LevelItem)), ("5", default), (null, default), ("", default),
            ("1#2#3", default), ("x#2", default),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, RewardDraw.GetRewardFromLevelItem(pair.Text)));
        // The text is well formed, but an id of zero does not make a valid reward.
        Assert.False(RewardDraw.GetRewardFromLevelItem("0#3").IsValid);
        // The empty pieces between and after the bars are skipped, so this text holds two items.
        Assert.Equal(3, RewardedItem.GetRewardedItem("0:11:1||1:1:500|").Count + 1);
        Assert.Equal((Global.RewardedItemType.CurrencyItem, 1, 500),
            RewardedItem.GetRewardedItem("0:11:1|1:1:500").Select(item => (item.type, item.subType, item.num)).Last());
        // Text without colons still yields one item, with a count of 0, so a caller gets an entry
        // that pays nothing rather than an empty list.
        Assert.Equal(0, RewardedItem.GetRewardedItem("junk").Single().num);
    }

    [Fact]
    public void TheFirstWinOfLevel10GivesWeapon11WholeAndAnOwnedWeaponStaysOwned() => Run(game =>
    {
        // Replaces the fixture's level 14 before the box opens, because the box fills its cards
        // from the level reached.
        AtLevel(10);
        var box = Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath);
        // A single card of 30 fragments is the whole weapon at once.
        Assert.Equal([(30, 11)], box.Datas.Select(data => (data.Count, data.Id)));
        game.RunSeconds(4);
        // Level 10 lies below the level from which the box offers a video.
        Assert.False(box.BtnAd.Owner.Active);
        var panel = Scenes.FindFirst<RewardWeaponPanel>()!;
        Assert.Equal((11, WeaponState.InStock), (panel.weaponId, Player.instance.weapons[11]));
        game.Tap(panel.btnGet);
        game.RunFrames(2);
        // Taking the reward puts weapon 11 in use in slot 0 without marking it as owned; its state
        // and its use are kept separately.
        Assert.Equal((false, 11), (Player.instance.IsOwnWeapon(11), Player.instance.GetWeaponInUse(0)));
        Assert.False(box.Exists());

        // Completing the fragments of a weapon that is owned leaves it owned.
        Player.instance.SetWeaponOwn(11);
        // The box's handler and then the panel's OnInit run for a weapon already owned, as both
        // could write the in-stock state over it.
        Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath).GetWeaponReward(new(5, 11, RewardItemType.WeaponFagments));
        Open<RewardWeaponPanel>(RewardWeaponPanel.TemplatePath).OnInit(11, null);
        Assert.Equal(WeaponState.Own, Player.instance.weapons[11]);
        // A box opened after that no longer has weapon 11 among its cards, although the level is
        // still 10.
        Assert.DoesNotContain(Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath).Datas, data => data.Id == 11);
    });

    [Fact]
    public void BuyingAWeaponAtExactlyItsPriceLeavesNoGoldAndASecondPressPaysNothing() => Run(game =>
    {
        // Thirty fragments make the weapon whole, which lets the panel offer it for sale.
        Player.instance.SetFragmentCounts(31, 30);
        // Gold equal to the price tests the boundary: a comparison that asked for more than the
        // price would refuse here.
        Player.instance.SetDollars(DataManager.Tables.GetWeaponByid(31)!.price, "test");
        var panel = Open<RewardWeaponPanel>(RewardWeaponPanel.TemplatePath);
        panel.OnInit(31, null);
        game.RunFrames(1);
        Assert.True(panel.go_Buy.Active);
        game.Tap(panel.btn);
        // Calls the handler directly, so the second press arrives even if the button has stopped
        // taking taps.
        panel.OnClickBuy();
        game.RunSeconds(1);
        Assert.Equal((0, true), (Player.instance.dollars, Player.instance.IsOwnWeapon(31)));
    });

    /// <summary>
    /// The last value is how many cards are paid: the free one, plus three for a watched video. At
    /// level 14 without a video, or with one that fails, the free card remains; at level 13 no
    /// video is offered.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Rewarded, 14, 4)]
    [InlineData(AdMode.None, 14, 1)]
    [InlineData(AdMode.Failing, 14, 1)]
    [InlineData(AdMode.Rewarded, 13, 1)]
    public void FromLevel14AVideoOpensTheBoxForThreeCardsMoreAndWithoutOneTheButtonComesBack(
        AdMode ads, int level, int granted) => Run(ads, [], game =>
    {
        AtLevel(level);
        var box = Open<RewardBoxViwe>(RewardBoxViwe.TemplatePath);
        game.RunSeconds(4);
        // Taken before the video, so it can be shown below that the video adds to the free card's
        // fragments and takes none away.
        int fragments = Player.instance.GetFragmentCounts(31) + Player.instance.GetFragmentCounts(32);
        Assert.Equal(level > 13, box.BtnAd.Owner.Active);
        if (level > 13)
        {
            game.Tap(box.BtnAd);
            // Leaves time for the video to end and for the further cards to be paid.
            game.RunSeconds(20);
            // After a paid video the button stays away; after a failed one it is back for another
            // try.
            Assert.Equal(granted > 1, !box.BtnAd.Owner.Active);
            Assert.True(box.BtnNext.Interactable);
        }

        // The expected sum comes from the first cards in the box's own order. Gold cards among
        // them are left out, since only fragments are compared.
        int paid = box.Datas.Take(granted).Where(data => data.Type == RewardItemType.WeaponFagments)
            .Sum(data => data.Count);
        Assert.Equal(paid, Player.instance.GetFragmentCounts(31) + Player.instance.GetFragmentCounts(32));
        Assert.True(fragments <= paid);
        Assert.Equal(granted > 1 ? 1 : 0, VideoReports());
    });

    [Fact]
    public void ThreeKeysBuyThreeDistinctStopsAndClosingBeforeTheirCardsStillGrantsThem() => Run(game =>
    {
        Player.instance.SetKeys(3);
        int gold = Player.instance.dollars;
        var machine = Open<SlotMachineView>(SlotMachineView.TemplatePath);
        // With three keys at hand the close button is hidden until the draws have been made.
        Assert.False(machine.BtnClose.Owner.Active);
        game.Tap(machine.BtnDraw);
        game.RunUntil(() => machine.BtnClose.Owner.Active, withinSeconds: 60);
        Assert.Equal(0, Player.instance.Keys);
        // Six different stops are set, of which the first three are the ones bought here.
        Assert.Equal(6, machine.Stops.Distinct().Count());
        // Copied into an array while the machine still exists, because the next tap closes it.
        RewardItemData[] won = [.. machine.Stops.Take(3).Select(stop => machine.Items[stop].Data)];
        game.Tap(machine.BtnClose);
        game.RunSeconds(2);

        // No reward card is left on screen, yet the gold and fragments below have been granted.
        Assert.Null(Scenes.FindFirst<SlotMachineReward>());
        Assert.Equal(gold + won.Where(data => data.Type == RewardItemType.Dollars).Sum(data => data.Count),
            Player.instance.dollars);
        Assert.Equal(won.Where(data => data.Id == 31).Sum(data => data.Count), Player.instance.GetFragmentCounts(31));
    });

    [Fact]
    public void WithTwoKeysTheMachineOnlySaysItIsDrawing() => Run(game =>
    {
        Player.instance.SetKeys(2);
        var machine = Open<SlotMachineView>(SlotMachineView.TemplatePath);
        game.Tap(machine.BtnDraw);
        // Long enough for a draw to begin; the status must still be None and both keys unspent.
        game.RunSeconds(3);
        Assert.Equal((2, LotteryStatus.None, "IN THE DRAWINGS"),
            (Player.instance.Keys, machine.LtyStatus, Global.TipOfNoEnoughCoin().tips.Text));
        Assert.True(machine.BtnClose.Owner.Active);
    });

    [Fact]
    public void TheFirstDrawAimsAtTheBestWeaponAndPutsTheRewardFourth() => Run(game =>
    {
        AtLevel(1);
        // The first round has weapon 30 still to win, so the draw aims at it; the second owns it,
        // so another must be chosen.
        foreach (bool ownsBest in (bool[])[false, true])
        {
            if (ownsBest)
                Player.instance.SetWeaponOwn(30);
            var draw = MetaFixture.Show<RandomDrawManager>(() => DrawRoll.Build(out _));
            draw.SetExhibitionInfo(1);
            Assert.Equal(!ownsBest, draw.rewardItemId == 30);
            // The roll comes to rest on its fourth entry, index 3, so the reward has to stand
            // exactly there.
            Assert.Equal(draw.rewardItemId, draw.Entries[3].weaponID);
            Assert.NotEqual(draw.rewardItemId, draw.displayItemId);
            draw.PlayRandomAni();
            game.RunSeconds(6);
            // The prize fixed before the roll is the one stored under entry 1 once the roll has
            // ended.
            Assert.Equal(draw.rewardItemId, RewardRandomInfo.GetRewardItemID(1));
            // Clears the stored prize, so that the second round draws afresh for the same entry.
            RewardRandomInfo.Reset(1);
            draw.Owner.Destroy();
        }

        Assert.Equal(3, RewardRandomInfo.RandomCount);
    });

    [Theory]
    [InlineData(100)]
    [InlineData(200)]
    public void ADrawnMultiplierHasAPictureOnTheResultAndWhenTheEntryOpensAgain(int multiplier) => Run(game =>
    {
        AtLevel(1);
        var draw = MetaFixture.Show<RandomDrawManager>(() => DrawRoll.Build(out _));
        // Stores the multiplier as the result without a roll, so both views can be asked for its
        // picture directly.
        RewardRandomInfo.SetRewardID(LotteryResults.RewardBuff, 1, multiplier);
        draw.randomExhibition.OnExhibitionReward(1);
        draw.OnHaveBeenRewarded(LotteryResults.RewardBuff, multiplier);

        Assert.Equal((true, true), (draw.randomExhibition.buffImg.Sprite is not null, draw.buffImg.Sprite is not null));
    });

    [Fact]
    public void EveryPrizeOfAPracticeStagesDrawHasAPictureOnTheRollAndOnTheResult() => Run(game =>
    {
        var draw = MetaFixture.Show<RandomDrawManager>(() => DrawRoll.Build(out _));
        draw.SetExhibitionInfo_stage(1);
        Assert.All(draw.Entries, entry => Assert.NotNull(entry.rewardSp));
        // Both pictures are emptied before each prize; otherwise one left from the prize before
        // would hide a missing one.
        foreach (int prize in RandomDrawManager.StageRewards)
        {
            (draw.randomExhibition.reward.Sprite, draw.rewardImg.Sprite) = (null, null);
            RewardRandomInfo.SetRewardID_stage(1, prize);
            draw.randomExhibition.OnExhibitionReward_stage(1);
            draw.OnHaveBeenRewarded_stage(prize);
            Assert.NotNull(draw.rewardImg.Sprite);
            Assert.NotNull(draw.randomExhibition.reward.Sprite);
        }
    });
}
