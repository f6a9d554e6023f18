/*
 * Plays the weapon's show to its end or cancels it midway, and checks that either way it finishes
 * once, with the weapon at rest and able to hit.
 */
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The weapon in hand turns to show itself off, and is back at rest when it is needed.</summary>
public sealed class WeaponShowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShowTurnsTheWeaponAndPutsItBackOnceWhetherOrNotItIsCutShort(bool isCut) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();
        ArmController arm = Battle.shooter.armCtrl!;
        SceneObject eye = arm.Owner.Find("Eye")!;
        int shown = 0;

        arm.PlayShowPartAnim(() => shown++);
        game.RunSeconds(0.9f);
        // Proves that the turn is under way; otherwise the rest pose checked below would hold
        // without any show.
        Assert.True(Vector3.Distance(eye.LocalAngles, Vector3.Zero) > 10);
        if (isCut)
            arm.CancelGunShow();
        game.RunSeconds(1.5f);

        Assert.Equal((1, true), (shown, arm.IsFinishShowGun));
        Assert.Equal(Quaternion.Identity, eye.LocalRotation);
        Assert.True(range.Shoot(Board).getHited);
    });
}
