/*
 * Plays battles in the sandboxed game and checks their score, medal, pay, waves, lent weapons,
 * pause and repeatability. Apart from the seed test, which lets a Campaigner begin a battle by
 * itself, the tests set up a ShootingRange with its stage, level and targets, and then call Start.
 * They shoot single targets or hand the range's marksman to a Campaigner, whose Finish plays on
 * and returns the medal. Outcomes come from the shooter, the targets, Core.Proxy and the saved
 * settings.
 */
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>Whole battles, played by touches: rounds, medals, items, pausing and pay.</summary>
public sealed class MatchTests
{
    /// <summary>
    /// Read from the settings on each call, so it shows the balance as it stands after the pay.
    /// </summary>
    private static int Coins => SettingsStore.Current.GetInt("TEMP_COINS");

    [Theory]
    [InlineData(5, 0, ShootPhase.Fail, 0)]
    [InlineData(100, 0, ShootPhase.Copper, 60)]
    [InlineData(200, 0, ShootPhase.Silver, 160)]
    [InlineData(380, 1, ShootPhase.Gold, 300)]
    [InlineData(380, 0, ShootPhase.Crown, 300)]
    public void SavedShotsAddToTheScoreAndTheMedalIsPaidOnce(
        int value, int misses, ShootPhase medal, int coins) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        // Three shots are allowed and the board takes one, which leaves up to two saved ones at 10
        // each. A board worth 380 thus ends at 400 without a miss, a Crown, and at 390 with one, a
        // Gold.
        Stage.ConstraintValue = 3;
        Place(Board, 0, 60).Value = value;
        range.Start();
        if (misses > 0)
            range.Miss();

        Assert.Equal(medal, new Campaigner(game, range.Marksman).Finish());
        Assert.Equal(value + (2 - misses) * 10, Core.Proxy.shootParam.score);
        // A second payment would show as double: a score of 120 pays 60 once.
        Assert.Equal(coins, Coins);
    });

    [Fact]
    public void AWaveWaitsForTheOneBeforeAndTheClipIsRefilled() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        Place(Bottle, -3, 40);
        Place(LaterBoard, 3, 50);
        range.Start();
        // The level's round list puts this board in the second wave, so its shape exists from the
        // start but stays inactive.
        Assert.False(Target(LaterBoard).m_objShape.Active);

        range.Shoot(Bottle);
        game.RunUntil(() => Marksman.IsReady);

        // The second wave is round 1, and the clip is back at 2 although a shot was spent on the
        // bottle.
        Assert.Equal((1, 2), (ShootingRange.Shooter.curRound, ShootingRange.Shooter.bulletsInClip));
        Assert.True(Target(LaterBoard).m_objShape.Active);
        range.Shoot(LaterBoard);
        game.RunUntil(() => ShootMediator.isMatch);
    });

    [Fact]
    public void AnOilDrumLeavesEveryTargetWithOneLife() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(OilDrum, 0, 45);
        Place(Board, 5, 60, life: 900);
        range.Start();

        range.Shoot(OilDrum);

        // The board drops from 900 to 1 but lives, and the drum itself scores nothing either.
        Assert.Equal((1, false, 0), (Target(Board).Life, Target(Board).IsDead, ShootingRange.Shooter.curScore));
    });

    [Theory]
    [InlineData(LevelItemManager.Grenade, 1)]
    [InlineData(LevelItemManager.Pistol, 6)]
    public void ALentWeaponKillsCostsNoBulletAndIsGivenBack(int item, int shots) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Barrel, 1, 50);
        Place(RailBoard, 0, 110);
        range.Start(item);
        // The rifle has id 1, so any other id means that the lent weapon is in hand. Its return
        // further down shows that the lent one is used up.
        game.RunUntil(() => ShootingRange.Shooter.weapon.id != 1 && Marksman.IsReady);

        for (int shot = 0; shot < shots; shot++)
            range.Shoot(() => new Vector3(1, 1.5f, 50));
        game.RunUntil(() => ShootingRange.Shooter.weapon.id == 1 && Marksman.IsReady);

        // The barrel's 10 is scored, while curArrow stays 0 because lent shots are not counted.
        Assert.Equal((10, 0), (ShootingRange.Shooter.curScore, ShootingRange.Shooter.curArrow));
        Assert.Equal(1, Player.instance.GetWeaponInUse(Global.WeaponType.Riflt));
        Assert.True(IsMoving(game, Target(RailBoard)));
        Assert.True(range.Shoot(RailBoard).getHited);
    });

    [Fact]
    public void APauseHoldsATargetAndItsTimerWhichThenRunsOut() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(RailBoard, 0, 60);
        Place(Bottle, -4, 40);
        // The flag is set on the prefab before Start, so that the rail target ends itself when its
        // animation does.
        Assets.Require<SceneObject>("Prefabs/Targets/target_circle_rail")
            .Require<TargetController>().autoDestoryOnAnimEnd =
            true;
        range.Start();

        game.Tap(Battle.pauseMgr);
        // This outlasts the whole animation by a second: a timer that ran on through the pause
        // would have ended the target by now.
        game.RunSeconds(Target(RailBoard).GetAniLenth() + 1);
        Assert.False(IsMoving(game, Target(RailBoard)) || Target(RailBoard).IsDead);
        game.Tap(Scenes.FindFirst<QuitView>()!.btnClose);
        game.RunSeconds(1);

        Assert.True(IsMoving(game, Target(RailBoard)));
        game.RunUntil(() => Target(RailBoard).IsDead);
    });

    [Fact]
    public void AWatchedVideoGivesShotsBack() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Stage.ConstraintValue = 1;
        Place(Board, 0, 60).Value = 100;
        range.Start();
        // The miss spends the only shot, so the medal below can be won only with shots that the
        // video gives back.
        range.Miss();
        game.RunSeconds(1.5f);

        game.Tap(Battle.mResurrectPanel.playAD);

        Assert.Equal(ShootPhase.Copper, new Campaigner(game, range.Marksman).Finish());
    });

    [Fact]
    public void TheSameSeedPlaysTheSameBattle()
    {
        List<string> runs = [];
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Run(game =>
            {
                ShootPhase? medal = new Campaigner(game, new Marksman(game, new Random(7))).Begin();
                // The next random value is recorded too, so runs that drew a different number of
                // values differ even if medal, score and frame agree.
                runs.Add($"{medal} with {Core.Proxy.shootParam.score} in frame {Clock.Frame}, then {Rng.Value}");
            });
        }

        Assert.Equal(runs[0], runs[1]);
    }

    /// <summary>
    /// Compares two marks taken 0.3 seconds apart, so each call also moves the battle on by that
    /// time.
    /// </summary>
    private static bool IsMoving(HeadlessGame game, TargetObject target)
    {
        Vector3 before = Marksman.MarkOn(target);
        game.RunSeconds(0.3f);
        return Marksman.MarkOn(target) != before;
    }
}
