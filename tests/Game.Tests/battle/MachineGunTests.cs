using Harrowmere.Dev;
using nimbrel;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The machine gun, which fires for as long as the finger stays down, wherever it points.</summary>
public sealed class MachineGunTests
{
    [Fact]
    public void HoldingFiresBurstsThatBreakWhatTheyMeetUnderItsOwnCrosshair() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Stage.ConstraintValue) = ((int)Global.WeaponType.Machinegun, 60);
        Player.instance.SetWeaponInUse(UIManager.machineGunId);
        Place(Board, -3, 45, life: 60);
        Place(Bottle, 3, 50);
        range.Start();

        // The campaign's bullet count, crown and reward widget are made for rifles and shotguns only.
        Assert.Equal(
            ["can not found this type of weapon", "Crown  Access  Info  Error", "weapon type error"],
            game.TakeFailures().Select(entry => entry.Message));
        CrosshairsMonitor crosshair = Battle.shooter.crossHairMonitor!;
        Assert.True(crosshair.Owner.IsLive);
        List<Colour> colours = [];
        range.Marksman.HoldOn(
            () => Marksman.MarkOn(Target(Board)),
            () =>
            {
                colours.Add(crosshair.CrosshairsColor);
                return Target(Board).IsDead;
            });
        range.Marksman.HoldOn(() => Marksman.MarkOn(Target(Bottle)), () => Target(Bottle).IsDead);

        Assert.Contains(crosshair.m_AimTargetColor, colours);
        Assert.Equal(crosshair.m_DefaultColor, crosshair.CrosshairsColor);
        game.RunUntil(() => ShootMediator.isMatch);
    });
}
