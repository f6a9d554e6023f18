using Harrowmere.Dev;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

public class ProfileTests
{
    /// <summary>
    /// A level of a mode that pays well sits among the stages: the profile wins the stages on both sides of it, and
    /// neither it nor its gold.
    /// </summary>
    [Fact]
    public void A_profile_wins_the_stages_of_the_campaign_up_to_its_level_and_no_level_of_a_mode() =>
        Sandbox.Run(game =>
    {
        game.RunToLogin();
        TableData tables = DataManager.Tables;
        // No stage lies past the campaign's end, so its last two give their places to a level of a mode and the stage
        // after it.
        int[] freed = [Global.MaxLevel - 1, Global.MaxLevel];
        tables.Level.RemoveAll(row => freed.Contains(row.ID));
        tables.ChallengeData.RemoveAll(row => freed.Contains(row.ID));
        tables.FieldData.RemoveAll(row => freed.Contains(row.ID));
        tables.TargetData.RemoveAll(row => freed.Contains((row.ID - LevelDerivation.FirstOwnId) / LevelDerivation.IdSpace));
        tables.BuildIndexes();
        int shipped = tables.CampaignStages.Max(stage => stage.ID);
        int mode = shipped + 1, stage = shipped + 2;
        List<SourceError> errors = [];
        var source = new CampaignSource("levels.txt", errors).Read(
            [$"level {mode} forest rifle 9 easy", "  mode dungeon condition 40", "  plate_stick x 0 z 46",
             $"level {stage} forest rifle 9 easy", "  plate_stick x 0 z 46"]);
        LevelDerivation.Derive(source.Levels, tables, errors);
        tables.BuildIndexes();
        Assert.Empty(errors);
        Assert.True(tables.GetLevelByID(mode)!.coinsStar3 > 0);
        int dollars = Player.instance.dollars;
        int paid = Enumerable.Range(1, shipped).Append(stage).Sum(id => MedalSettlement.CoinsOf(id, ShootPhase.Gold));

        Assert.Empty(ProfileVerb.Win(stage));

        Assert.Equal(
            [ShootPhase.Gold, ShootPhase.Gold, ShootPhase.None, ShootPhase.Gold],
            new[] { 1, shipped, mode, stage }.Select(Core.Proxy.getMedal));
        Assert.Equal(dollars + paid, Player.instance.dollars);
        Assert.Equal(stage, SettingsStore.Current.GetInt(Global.rewardMaxLevel));
        int chapters = stage / UIManager.LevelsPerChapter;
        Assert.All(UIManager.rewardWeaponList.Take(chapters).Where(weapon => weapon > 0),
            weapon => Assert.True(Player.instance.IsOwnWeapon(weapon), $"weapon {weapon}"));
        Assert.Equal([$"There are only {stage} levels."], ProfileVerb.Win(stage + 1));
    });
}
