/*
 * Follows a battle's start from the table rows it needs to the rules object that its mode plays
 * by. The first test breaks the chain of rows at a different link for each level and expects a
 * refusal that leaves no setup behind. The others check which rules the start flags select, and
 * how those rules count bullets, allow fire and score a kill.
 */
using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The set-up that a battle is started with, and the rules of each mode that it carries.</summary>
public sealed class BattleSetupTests
{
    private const int Rifle = UIManager.defaultRifltId;

    [Fact]
    public void ALevelThatLacksARowDoesNotStartAndLogsOnceWhileTheNextLevelStarts() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        TableData tables = DataManager.Tables;
        // Levels 3 and 5 lose a row outright, and the indexes are rebuilt so that lookups by ID
        // miss it too. Level 4 keeps its field row, which now points at a shape that does not
        // exist.
        tables.Level.RemoveAll(row => row.ID == 3);
        tables.FieldData.RemoveAll(row => row.ID == 5);
        tables.BuildIndexes();
        tables.GetFieldDataByID(4)!.FieldShapeID = -1;

        foreach ((int level, string row) in (ReadOnlySpan<(int, string)>)
            [(999, "ChallengeData"), (3, "Level"), (5, "FieldData"), (4, "FieldShapeData")])
        {
            Assert.False(BattleStart.Try(level));
            Assert.Contains($"level {level} has no {row} row", Assert.Single(game.TakeFailures()).ToString());
            Assert.Null(Core.Proxy.setup);
        }

        Assert.True(BattleStart.Try(2));
        game.RunUntil(() => Marksman.IsReady);
        Assert.Equal((2, 2), (Core.Proxy.setup!.LevelId, Scenes.FindFirst<ShootView>()!.LevelId));
        Assert.IsType<CampaignRules>(Core.Proxy.rules);
    });

    /// <summary>
    /// The rows fix the precedence: actual combat wins over every flag, then the dungeon, by its
    /// flag or by a cell index alone, then ranking; campaign is what remains.
    /// </summary>
    [Theory]
    [InlineData(GameType.TargetPractice, false, 0, false, typeof(CampaignRules))]
    [InlineData(GameType.TargetPractice, true, 0, false, typeof(DungeonRules))]
    [InlineData(GameType.TargetPractice, false, 7, false, typeof(DungeonRules))]
    [InlineData(GameType.TargetPractice, false, 0, true, typeof(RankingRules))]
    [InlineData(GameType.TargetPractice, true, 7, true, typeof(DungeonRules))]
    [InlineData(GameType.ActualCombat, false, 0, false, typeof(CombatRules))]
    [InlineData(GameType.ActualCombat, true, 7, true, typeof(CombatRules))]
    public void TheFlagsOfTheStartChooseTheModesRules(
        GameType type, bool isDungon, int cellIndex, bool isRanking, Type rules) =>
        Assert.IsType(rules, BattleRules.Choose(type, isDungon, cellIndex, isRanking));

    [Fact]
    public void OnlyTheDungeonCountsBulletsPerWeaponAndOnlyTheCombatModeScoresNoKill() => Sandbox.Run(game =>
    {
        const int ZoneScore = 5;
        game.RunToLogin();
        // The number stored is bullets spent, not bullets left, so the dungeon row below expects
        // the full stock less 3.
        Player.instance.SetDungonBullet(Rifle, 3);
        (BattleRules Rules, int? BulletsLeft, int Kill)[] modes =
        [
            (new CampaignRules(), null, ZoneScore),
            (new DungeonRules(), DungonManager.DungonBulletPerGun - 3, ZoneScore),
            (new RankingRules(), null, ZoneScore),
            (new CombatRules(), null, 0),
        ];
        foreach ((BattleRules rules, int? left, int kill) in modes)
        {
            Assert.Equal((left, kill), (rules.BulletsLeftOf(Rifle), rules.ScoreOfKill(ZoneScore)));
            Assert.Equal(BattleRules.Fire.Fires, rules.MayFire(Rifle));
        }

        // The dungeon's stock runs out and stays empty, and a weapon that it did not hand out cannot fire at all.
        var dungeon = new DungeonRules();
        // Three are already spent, so these stock + 1 calls go four past the end. SpendBullet
        // still answers true: it tells that the mode keeps a count, not that a bullet was left,
        // and the spent count stops at the full stock.
        for (int shot = 0; shot <= DungonManager.DungonBulletPerGun; shot++)
            Assert.True(dungeon.SpendBullet(Rifle));
        Assert.Equal((0, BattleRules.Fire.RanOut), (dungeon.BulletsLeftOf(Rifle), dungeon.MayFire(Rifle)));
        Assert.Equal(DungonManager.DungonBulletPerGun, Player.instance.GetDungonBullet(Rifle));
        Assert.Equal(BattleRules.Fire.Holds, dungeon.MayFire(Rifle + 1));
        Assert.False(new CampaignRules().SpendBullet(Rifle));
    });
}
