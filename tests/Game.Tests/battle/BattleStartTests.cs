/*
 * Drives the start of a battle through its less usual ways: an opening cut short by a touch, slow
 * templates built during the load, and a weapon that fails to load. Each test logs in first, since
 * the tables are read or changed before BattleStart.Try, and then runs frames until the scene or
 * the marksman shows how far the start has come.
 */
using Harrowmere.Dev;
using nimbrel;
using QV.Entity;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The way into a battle, when it is hurried or cannot be gone.</summary>
public sealed class BattleStartTests
{
    [Fact]
    public void ATouchSkipsTheOpeningAndTheItemsAreAppliedOnce() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        BattleStart.Try(1, items: [LevelItemManager.ExtraBullets]);
        game.RunUntil(() => Scenes.FindFirst<ShootView>() is not null);
        game.RunSeconds(1);
        Assert.False(Battle.shooter.VisionOk);
        // Read while the opening still runs, before the item counts; the eight seconds after the
        // tap leave time for a second application to show as more than + 2.
        int bullets = Battle.totalBullet;

        game.Tap(Screen.Size / 2);
        Assert.True(Battle.shooter.VisionOk);
        game.RunSeconds(8);

        Assert.Equal(bullets + 2, Battle.totalBullet);
    });

    /// <summary>Four dinosaurs; and bottles, plates, balloons and fruit in waves, with a decoy.</summary>
    [Theory]
    [InlineData(163, 4)]
    [InlineData(267, 6)]
    public void TheLoadBuildsTheSlowTemplatesOfALevelBesideTheField(int level, int slowKinds) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        string[] ahead = [.. new CampaignRules().TemplatesAhead(DataManager.Tables.GetLevelByID(level)!)];
        BattleStart.Try(level);
        game.RunUntil(() => Marksman.IsReady);

        // Several targets may share a template, so paths are compared once each. The list made
        // ahead may hold more than these, but must not lack one.
        string[] slow = [.. Battle.targetMgr.GetAllTargets()
            .Select(target => TargetObject.TemplateFolder
                + TargetObject.ReadResourceName(target.m_targetData.ResourceName).Template)
            .Where(path => World.Current.Catalog.Find(path) is { IsBackground: true })
            .Distinct()];
        Assert.Equal(slowKinds, slow.Length);
        Assert.Subset(ahead.ToHashSet(), slow.ToHashSet());
    });

    [Fact]
    public void AWeaponThatCannotBeLoadedLeadsBackToTheStagesWhereAnotherBattleStarts() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        // The row is spoiled after login and before the start, so the fault surfaces in the
        // battle's own load.
        DataManager.Tables.GetWeaponByid(1)!.srcName = "none";

        BattleStart.Try(4);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);

        Assert.Contains(game.TakeFailures(), failure => failure.ToString().Contains("The battle cannot start"));
        Assert.True(BattleStart.Try(2));
        game.RunUntil(() => Marksman.IsReady);
    });
}
