/*
 * Checks the ranking's rules through RankingManager and the player's list of entries, without
 * opening its screen. Started runs the game to the login, which loads the tables, and the tests
 * then thin out or change those tables to force the case they need. Entry turns a robot's row into
 * a ranking entry, while the player's own entry is the one with RobotID 0.
 */
using nimbrel;
using nimbrel.data;

namespace Harrowmere.Tests;

public sealed class RankingTests
{
    [Fact]
    public void TheTimeTextShowsWhatItMustWithAndWithoutSeconds() => Started(_ =>
    {
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit. Without seconds, a time under a day
        // ends in a space, and from a day on the minutes go: a day and an hour and a half reads
        // "1d 02h".
        RankingManager ranking = RankingManager.Instance;
        (int Seconds, bool HasSec, string Text)[] cases =
        [
            (3725, true, "1h 02min 05s"), (59, true, "59s"), (90061, true, "1d 01h 01min 01s"), (0, true, "Play time trial"),
            (5400, false, "1h 30min "), (5460, false, "1h 31min "), (86400 + 5400, false, "1d 02h"),
        ];
        Assert.All(cases, item => Assert.Equal(item.Text, ranking.ParseTimeSeconds(item.Seconds, item.HasSec)));
        // The places sit on both sides of each step in the prizes: 3, 10 and 11, 50 and 51. Place
        // 0 means no place and pays nothing.
        Assert.Equal([30000, 20000, 15000, 15000, 10000, 10000, 0, 0],
            new[] { 1, 2, 3, 10, 11, 50, 51, 0 }.Select(RankingManager.AwardOf));
    });

    [Fact]
    public void ARobotIsRetimedAtMostOnceMoreThanItsStepsAndOnlyWhenTheThrottleAllows() => Started(game =>
    {
        RankRobotDefine row = DataManager.Tables.RankRobot.First(robot => robot.stepCount == 3);
        RankRobotDefine still = DataManager.Tables.RankRobot.First(robot => robot != row);
        // With a step of zero this robot's time must stay at its base however often it is retimed.
        still.robotstep = 0;
        DataManager.Tables.RankRound.Clear();
        Player.instance.RefreshRankDatas([Entry(row, row.baseTime), Entry(still, still.baseTime)]);
        RankingManager ranking = RankingManager.Instance;

        // The calls come at 0, 0, 60, 120 and 180 seconds, and the throttle lets through those at
        // 0, 60 and 180.
        List<bool> retimed = [ranking.BuildRanking(), ranking.BuildRanking()];
        game.RunSeconds(60);
        retimed.Add(ranking.BuildRanking());
        game.RunSeconds(60);
        retimed.Add(ranking.BuildRanking());
        game.RunSeconds(60);
        retimed.Add(ranking.BuildRanking());
        Assert.Equal([true, false, true, false, true], retimed);
        for (int more = 0; more < 3; more++)
            ranking.RefreshPlayerRobotTime();

        RankData moved = Player.instance.RankDatas.Single(entry => entry.RobotID == row.id);
        // Three allowed builds and three direct calls ask for six retimings, but the count stops
        // at 4, one above the row's three steps.
        Assert.Equal(4, moved.RobotRefreshCount);
        // Four retimings take off four steps, give or take a few seconds.
        Assert.InRange(moved.ConsumeTime, row.baseTime - 4 * row.robotstep - 5, row.baseTime - 4 * row.robotstep + 4);
        Assert.Equal(still.baseTime, Player.instance.RankDatas.Single(entry => entry.RobotID == still.id).ConsumeTime);
    });

    [Fact]
    public void AThinPeriodGivesWhatItHasAndALostRowKeepsItsTime() => Started(_ =>
    {
        List<RankRobotDefine> robots = DataManager.Tables.RankRobot;
        // Leaves the second period only the rows whose id divides by 3, fewer than a full share.
        robots.RemoveAll(robot => robot.periodNum == 2 && robot.id % 3 != 0);
        int thin = robots.Count(robot => robot.periodNum == 2);
        RankingManager ranking = RankingManager.Instance;
        ranking.InitRankingData();
        Assert.Equal(5 * RankingManager.RankingPeriodPerCount + thin, Player.instance.RankDatas.Count);

        int lost = Player.instance.RankDatas[0].RobotID, time = Player.instance.RankDatas[0].ConsumeTime;
        // The entry stays in the ranking while its row is gone from the table, so a retiming finds
        // no step for it and must leave its time alone.
        robots.RemoveAll(robot => robot.id == lost);
        ranking.RefreshPlayerRobotTime();
        Assert.Equal(time, Player.instance.RankDatas.Single(entry => entry.RobotID == lost).ConsumeTime);
    });

    [Fact]
    public void ASecondFinishedRunReplacesTheFirstAndTheSlowestRunTakesTheLastPlace() => Started(_ =>
    {
        RankRobotDefine row = DataManager.Tables.RankRobot[0];
        // Sixty entries with times from 1000 to 1059. The player's 999999 is slower than them all
        // and comes 61st.
        Player.instance.RefreshRankDatas(Enumerable.Range(0, 60).Select(at => Entry(row, 1000 + at)));
        Player.instance.InitMRankData(new RankData { RankingSerNum = "ID:12345678", ConsumeTime = 999999 });
        RankingManager.AddPlayerRankToTop50(Player.instance.MRankData!);
        Assert.Equal(61, Player.instance.RankingOrder);

        Player.instance.SetRankTime(1030);
        RankingManager.AddPlayerRankToTop50(Player.instance.MRankData!);
        Assert.Equal(61, Player.instance.RankDatas.Count);
        Assert.Equal(1030, Player.instance.RankDatas.Single(entry => entry.RobotID == 0).ConsumeTime);
        // 1030 ties with the entry at index 30, so either order of the two is accepted: place 31
        // or 32.
        Assert.InRange(Player.instance.RankingOrder, 31, 32);
    });

    /// <summary>With the tables loaded, at the splash screen.</summary>
    private static void Started(Action<HeadlessGame> test) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        test(game);
    });

    private static RankData Entry(RankRobotDefine row, int time) =>
        new() { RobotID = row.id, ConsumeTime = time, RankingSerNum = row.robotName, Country = row.robotCountry };
}
