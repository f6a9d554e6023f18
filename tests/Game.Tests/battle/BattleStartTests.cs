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
        int bullets = Battle.totalBullet;

        game.Tap(Screen.Size / 2);
        Assert.True(Battle.shooter.VisionOk);
        game.RunSeconds(8);

        Assert.Equal(bullets + 2, Battle.totalBullet);
    });

    [Fact]
    public void TheLoadBuildsTheSlowTemplatesOfALevelBesideTheField() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        const int FourDinosaurs = 163;
        string[] ahead = [.. new CampaignRules().TemplatesAhead(DataManager.Tables.GetLevelByID(FourDinosaurs)!)];
        BattleStart.Try(FourDinosaurs);
        game.RunUntil(() => Marksman.IsReady);

        string[] slow = [.. Battle.targetMgr.GetAllTargets()
            .Select(target => TargetObject.TemplateFolder
                + TargetObject.ReadResourceName(target.m_targetData.ResourceName).Template)
            .Where(path => World.Current.Catalog.Find(path) is { IsBackground: true })
            .Distinct()];
        Assert.Equal(4, slow.Length);
        Assert.Equal(slow.Order(), ahead.Order());
    });

    [Fact]
    public void AWeaponThatCannotBeLoadedLeadsBackToTheStagesWhereAnotherBattleStarts() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        DataManager.Tables.GetWeaponByid(1)!.srcName = "none";

        BattleStart.Try(4);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);

        Assert.Contains(game.TakeFailures(), failure => failure.ToString().Contains("The battle cannot start"));
        Assert.True(BattleStart.Try(2));
        game.RunUntil(() => Marksman.IsReady);
    });
}
