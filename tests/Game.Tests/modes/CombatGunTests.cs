using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The combat gun in hand: its muzzle effects, shared between guns, and the magazine it shows.</summary>
public sealed class CombatGunTests
{
    [Fact]
    public void GunsWhoseFlashesShareANameShareOneFlashAndAMagazineOfNoNameShowsNone() => Run(game =>
    {
        ArmController Rig(int weapon, string flash)
        {
            ArmController arm = Assets.Require<SceneObject>(ArmController.GetWeaponSrc(weapon)).Instantiate()
                .Require<ArmController>();
            (arm.muzzleEffectPrefab, arm.muzzleBulletEffectPrefab) = (new SceneObject(flash), null);
            arm.LoadMuzzleEffect(weapon);
            return arm;
        }

        Rig(40, "Flash");
        Rig(41, "Flash");
        Rig(42, "Spark");
        Dictionary<int, SceneObject> flashes = StaticObjectManager.muzzleEffectDic;
        Assert.Same(flashes[40], flashes[41]);
        Assert.NotSame(flashes[40], flashes[42]);
        Assert.All(flashes.Values, flash => Assert.False(flash.Active));
        Assert.DoesNotContain(42, StaticObjectManager.muzzleBulletEffectDic.Keys);

        ArmController arm = Rig(43, "Flash");
        var point = new SceneObject("MagazinePoint", arm.partsOfGunAttach ??= new SceneObject("Parts", arm.Owner));
        SceneObject[] magazines = [new("Drum", point), new("Box", point)];
        arm.DisplayGunMagzine("Box", "MagazinePoint");
        Assert.Equal([false, true], magazines.Select(magazine => magazine.Active));
        arm.DisplayGunMagzine("Belt", "MagazinePoint");
        Assert.All(magazines, magazine => Assert.False(magazine.Active));
    });
}
