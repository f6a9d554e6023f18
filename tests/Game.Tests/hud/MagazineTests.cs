/*
 * Checks the two numbers the magazine shows, shells in the clip and shells to spare, against the
 * stage's limit. One test shoots through a wave and its reload, in a level limited by shots and in
 * one limited by time. The other calls the controller directly with a fill larger than the limit.
 * Level and stage values are set before range.Start, which begins the battle with them.
 */
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The shotgun's count of the clip and the spare shells, from the first wave through a reload.</summary>
public sealed class MagazineTests
{
    private const int Shots = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotgunsClipAndSpareFollowEachShotAndTheReload(bool isTimed) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        (Stage.ConstraintType, Stage.ConstraintValue) =
            ((int)(isTimed ? Global.Enum_ConstraintType.Time : Global.Enum_ConstraintType.Count), isTimed ? 60 : Shots);
        Place(Bottle, 0, 40);
        Place(LaterBoard, 3, 50);
        range.Start();
        MagazineClipController magazine = Battle.clipController;
        int clip = ShootingRange.Shooter.currClipCapcity;
        // The clip must outlast the first shot and still leave a spare shell, or the counts below
        // would not tell clip and spare apart.
        Assert.InRange(clip, 2, Shots - 1);
        Assert.False(magazine.goEndless.IsLive);
        Assert.Equal(isTimed, magazine.infinityShotGun.IsLive);
        Assert.Equal(isTimed ? $"{clip}/" : $"{clip}/{Shots - clip}", Count());

        range.Shoot(Bottle);
        Assert.Equal(isTimed ? $"{clip - 1}/" : $"{clip - 1}/{Shots - clip}", Count());

        // The next wave comes once the clip has been filled from the spare shells.
        game.RunUntil(() => ShootingRange.Shooter.curRound == 1 && !Battle.shooter.isFillingBullet);
        game.RunSeconds(1);
        // The shot has come off the total and the clip is full again: with a clip of 4, the count
        // goes from 4/2 to 3/2 and then 4/1.
        Assert.Equal(isTimed ? $"{clip}/" : $"{clip}/{Shots - 1 - clip}", Count());
        Assert.Equal((clip, isTimed ? PlayerInfo.Unlimited - 1 - clip : Shots - 1 - clip),
            (magazine.bulletsInClip, magazine.remainingBullets));

        // A timed level writes to another label and leaves the spare blank, though
        // remainingBullets still counts down from Unlimited.
        string Count() => isTimed ? magazine.text_TimeLv.Text : magazine.text_shotGun.Text;
    });

    [Fact]
    public void AReloadBeyondTheBattlesBulletsIsToldAndShownAsItIsAndABonusAddsToTheSpare() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}");
        Stage.ConstraintValue = Shots;
        Place(Bottle, 0, 40);
        range.Start();
        MagazineClipController magazine = Battle.clipController;
        List<LogEntry> logged = [];
        Log.Written += logged.Add;

        // Filling 8 from a total of 6 leaves 6 - 8 = -2 to spare, shown unclamped. The bonus of 3
        // then raises the total to 9 and the spare to 1.
        magazine.OnFillBullets(Shots + 2, ShootingRange.Shooter);
        Assert.Equal($"{Shots + 2}/-2", magazine.text_shotGun.Text);
        Assert.Contains(logged, entry => entry is { Level: LogLevel.Warning, Message: MagazineClipController.NegativeMargin });

        Assert.Equal(Shots + 3, magazine.OnRewardBulltes(3, Battle));
        Assert.Equal($"{Shots + 2}/1", magazine.text_shotGun.Text);
    });
}
