/*
 * Checks how stages are laid out on pages of nine cells and how the challenge table is divided by
 * game type. The pager tests log in, build the view from its template, hand it a list through
 * showChallenge and let frames run before looking at pages and cells. The table test needs only a
 * login and InitChallengeData, which fills both dictionaries.
 */
using Harrowmere.App;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The stages as pages of a grid, and the split of the table into campaign and practice stages.</summary>
public sealed class StagePagerTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 1)]
    [InlineData(11, 1)]
    [InlineData(17, 2)]
    public void ThePagerOpensOnThePageOfTheNextStageAndHidesTheCellsPastTheLast(int won, int page) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        // The wins are set before showChallenge, which picks the opening page by them.
        Core.Proxy.maxlevel = won;
        ChallengeView view = Assets.Require<SceneObject>(ChallengeView.TemplatePath).Instantiate()
            .Require<ChallengeView>();
        game.RunFrames(1);
        // At nine cells a page, 22 stages fill two pages and leave four for the third.
        List<StageWrapperData> stages =
            [.. DataManager.Tables.CampaignStages.Take(22).Select(row => new StageWrapperData(row))];
        int started = 0;
        view.showChallenge(stages, _ => started++);
        game.RunSeconds(0.5f);

        Assert.Equal(3, view.Pages.Count);
        // Whole division of won + 1 by 9 gives each expected page: 1 / 9 is 0, 9 / 9 and 12 / 9
        // are 1, and 18 / 9 is 2.
        Assert.Equal(page, view.scrollMgr!.currentPageIndex);
        view.scrollMgr.SetPage(2);
        game.RunFrames(2);
        ChallengePage last = view.Owner.GetAllInTree<ChallengePage>().Single(cell => cell.DataIndex == 2);
        Assert.Equal(4, last.items.Count(cell => cell.Owner.Active));
        // The page keeps its nine cells, each with its worker; the five without a stage are only
        // inactive.
        Assert.Equal(9, last.items.Count);
        Assert.All(last.items, cell => Assert.NotNull(cell.itemworker));

        // Two clicks lead from page 2 to page 0, and the third must stop there instead of going
        // below zero.
        view.BtnLeft.Click();
        view.BtnLeft.Click();
        view.BtnLeft.Click();
        Assert.Equal(0, view.scrollMgr.currentPageIndex);
        view.BtnRight.Click();
        Assert.Equal(1, view.scrollMgr.currentPageIndex);
    });

    [Fact]
    public void AnEmptyListStillHasItsFirstPage() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        ChallengeView view = Assets.Require<SceneObject>(ChallengeView.TemplatePath).Instantiate()
            .Require<ChallengeView>();
        game.RunFrames(1);
        view.showChallenge([], null);
        game.RunFrames(2);
        Assert.Single(view.Pages);
        Assert.All(view.Owner.GetAllInTree<ChallengeItem>(), cell => Assert.False(cell.Owner.Active));
    });

    [Fact]
    public void TheTableSplitsIntoCampaignAndPracticeStagesInIdOrder() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        ChallengeManager manager = ChallengeManager.instance;
        manager.InitChallengeData();
        Assert.NotEmpty(manager.commonChallengeData);
        Assert.NotEmpty(manager.practiceChallengeData);
        // Comparing the keys with their sorted copy checks the order in which the dictionary hands
        // them out, not just its contents.
        Assert.Equal(manager.commonChallengeData.Keys.Order(), manager.commonChallengeData.Keys);
        Assert.Equal(manager.practiceChallengeData.Keys.Order(), manager.practiceChallengeData.Keys);
        Assert.All(manager.practiceChallengeData.Keys, id => Assert.NotEqual(0, ChallengeManager.GetGameType(id)));
        Assert.All(manager.commonChallengeData.Keys, id => Assert.Equal(0, ChallengeManager.GetGameType(id)));
        // The game types above keep the two sets apart, so matching the table's count shows that
        // no row was dropped.
        Assert.Equal(DataManager.Tables.ChallengeData.Count,
            manager.commonChallengeData.Count + manager.practiceChallengeData.Count);
    });
}
