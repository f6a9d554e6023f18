/*
 * Opens the level entry popup at chosen levels and checks when its box gives a bonus, which amount
 * lands in Global.awardDic under the level's ID, and which badge shows it. Open builds the popup
 * from its template and hands back a function that tells which level was started. The dictionary
 * outlives a popup, so the first test clears it between boxes.
 */
using Harrowmere.App;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The entry popup whose box holds a bonus for the level, free at its award level and for a video above.</summary>
public sealed class BonusBoxTests
{
    [Fact]
    public void TheBoxIsLockedBelowItsLevelFreeAtItAndOpensForAWatchedVideoAboveIt() => Run(game =>
    {
        EnterView locked = Open(game, EnterView.AwardLevel - 1, out _);
        game.Tap(locked.btnBox);
        Assert.True(locked.boxAni.IsPlaying(EnterView.LockedClip));
        Assert.Empty(Global.awardDic);
        Assert.True(locked.btnPlay.Owner.Active);
        locked.Owner.Destroy();

        EnterView free = Open(game, EnterView.AwardLevel, out Func<int?> started);
        // At the award level Play stays hidden until the box has been opened and PlayAfter seconds
        // have gone by, so the player meets the box first.
        Assert.False(free.btnPlay.Owner.Active);
        game.Tap(free.btnBox);
        Assert.InRange(Global.awardDic[EnterView.AwardLevel], 1, EnterView.MostSteps * EnterView.SecondsPerStep);
        Assert.False(free.btnBox.Interactable);
        game.RunSeconds(EnterView.PlayAfter + 0.1f);
        Assert.True(free.btnPlay.Owner.IsLive);
        PhysicalContrl.physicalVaule = 3;
        game.Tap(free.btnPlay);
        // The function gives null until the popup's callback has run, so this also proves that the
        // level was entered.
        Assert.Equal(EnterView.AwardLevel, started());

        Global.awardDic.Clear();
        EnterView paid = Open(game, EnterView.AwardLevel + 2, out _);
        game.Tap(paid.btnBox);
        Assert.True(paid.spinner.Active);
        // Play is barred while the video is awaited and comes back once the bonus is in.
        Assert.False(paid.btnPlay.Interactable);
        game.RunUntil(() => !paid.spinner.Active, withinSeconds: 20);
        Assert.True(Global.awardDic.ContainsKey(EnterView.AwardLevel + 2));
        Assert.True(paid.btnPlay.Interactable);
    });

    [Fact]
    public void WithoutAVideoTheBoxStaysShutAndPlayComesBack() => Run(AdMode.None, [], game =>
    {
        EnterView paid = Open(game, EnterView.AwardLevel + 2, out _);
        game.Tap(paid.btnBox);
        // One second beyond the wait, so the popup has given up on the video; the box can then be
        // tapped again.
        game.RunSeconds(EntryVideo.WaitSeconds + 1);
        Assert.Empty(Global.awardDic);
        Assert.Equal((false, true, true), (paid.spinner.Active, paid.btnPlay.Interactable, paid.btnBox.Interactable));
    });

    /// <summary>Seconds on a timed level, range on a shotgun's, bullets on a rifle's: each on its own badge.</summary>
    [Fact]
    public void TheBonusFitsTheLevelSecondsRangeOrBullets() => Run(game =>
    {
        ChallengeDataDefine[] levels = [.. DataManager.Tables.ChallengeData.Where(row => row.ID < 100)];
        // A time limit decides before the weapon does: the other two cases leave timed levels out,
        // so no level fits two cases.
        bool IsTimed(ChallengeDataDefine row) => row.ConstraintType == (int)Global.Enum_ConstraintType.Time;
        int FittedTo(ChallengeDataDefine row) => DataManager.Tables.GetLevelByID(row.ID)!.fittedWeapon;
        (ChallengeDataDefine Level, Func<EnterView, Label> Badge, int Step, string Unit)[] cases =
        [
            (levels.First(IsTimed), view => view.timeBadge, EnterView.SecondsPerStep, "s"),
            (levels.First(row => !IsTimed(row) && FittedTo(row) == (int)Global.WeaponType.Shotgun),
                view => view.rangeBadge, EnterView.RangePerStep, "%"),
            (levels.First(row => !IsTimed(row) && FittedTo(row) == (int)Global.WeaponType.Riflt),
                view => view.bulletBadge, 1, ""),
        ];
        foreach ((ChallengeDataDefine level, Func<EnterView, Label> badgeOf, int step, string unit) in cases)
        {
            EnterView view = Open(game, level.ID, out _);
            // Draws directly instead of tapping the box, so the level's place around the award
            // level and the videos play no part.
            view.DrawBonus();
            int amount = Global.awardDic[level.ID];
            // The amount is a whole number of steps. For bullets the step is 1, so there only the
            // range check below can fail.
            Assert.Equal(0, amount % step);
            Assert.InRange(amount / step, 1, EnterView.MostSteps);
            Label badge = badgeOf(view);
            Assert.Equal(unit == "" ? $"X{amount}" : $"+{amount}{unit}", badge.Text);
            Assert.Single(new[] { view.timeBadge, view.rangeBadge, view.bulletBadge }, shown => shown.Owner.IsLive);
            // Three steps of range expect 1 + 3 * RangeRatioPerStep. The other levels expect 1, so
            // the bullet case, which follows the shotgun's, also proves that the ratio was set
            // back.
            float ratio = unit == "%" ? 1 + EnterView.RangeRatioPerStep * amount / step : 1;
            Assert.Equal(ratio, Player.instance.shotgunRangeRatio, 0.001f);
            view.Owner.Destroy();
        }
    });

    private static EnterView Open(HeadlessGame game, int level, out Func<int?> started)
    {
        // The returned function captures this variable, not its value, so it sees a start that
        // happens after Open has returned.
        int? entered = null;
        started = () => entered;
        EnterView view = LobbyScreens.Open(EnterView.TemplatePath, null)!.Require<EnterView>();
        view.showEnterView(DataManager.Tables.GetChallengeDataByID(level)!, challenge => entered = challenge.ID);
        game.RunFrames(2);
        return view;
    }
}
