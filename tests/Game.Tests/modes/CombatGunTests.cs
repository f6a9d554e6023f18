/*
 * Tests the two components that carry a gun's effects, ArmController and CsWeaponController, alone
 * and in a combat battle. Both register muzzle flashes by weapon id in the static dictionaries of
 * StaticObjectManager, where guns whose flash prefabs have the same name point at one instance.
 * LoadMuzzleEffect must run first: it registers the flash dark, then Fire lights it and
 * MuzzleEffectHide puts it out. InStage starts a whole battle in a sandbox, for the tests that
 * need targets, a shooter or the end of a match.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The combat gun in hand: its muzzle effects, shared between guns, and the magazine it shows.</summary>
public sealed class CombatGunTests
{
    /// <summary>The combat lobby's guns.</summary>
    private static readonly int[] CombatGuns = [35, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49];

    [Fact]
    public void GunsWhoseFlashesShareANameShareOneFlashAndAMagazineOfNoNameShowsNone() => Run(game =>
    {
        // Swaps the rig's own effects for an empty object of the given name, so that the name
        // alone decides what is shared; the null bullet effect must add no entry.
        ArmController Rig(int weapon, string flash)
        {
            ArmController arm = Assets.Require<SceneObject>(ArmController.GetWeaponSrc(weapon)).Instantiate()
                .Require<ArmController>();
            (arm.muzzleEffectPrefab, arm.muzzleBulletEffectPrefab) = (new SceneObject(flash), null);
            arm.LoadMuzzleEffect(weapon);
            return arm;
        }

        // Each call makes a new prefab object, so 40 and 41 can share by name but not by
        // reference.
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
        // No child is called Belt, so both magazines are hidden; the one shown before does not
        // stay.
        arm.DisplayGunMagzine("Belt", "MagazinePoint");
        Assert.All(magazines, magazine => Assert.False(magazine.Active));
    });

    [Fact]
    public void EveryCombatGunFiresItsOwnFlashTowardsTheAimAndThrowsACasing() => Run(game =>
    {
        var aim = new Vector3(3, 2, 40);
        foreach (int weapon in CombatGuns)
        {
            SceneObject rig = Assets.Require<SceneObject>(ArmController.GetWeaponSrc(weapon)).Instantiate();
            rig.Position = new Vector3(0, 1, 0);
            ArmController arm = rig.Require<ArmController>();
            CsWeaponController gun = rig.Require<CsWeaponController>();

            // The rig leaves the flash and the casings to the gun, so that a shot lights one flash.
            Assert.Null(arm.muzzleEffectPrefab);
            Assert.Null(arm.gunShellObj);
            Assert.NotNull(gun.muzzleEffectPrefab);
            Assert.True(gun.muzzleEffectPos?.IsWithin(rig), $"gun {weapon}");

            gun.LoadMuzzleEffect(weapon);
            SceneObject flash = gun.muzzleEffect!;
            Assert.Same(flash, StaticObjectManager.muzzleEffectDic[weapon]);
            Assert.False(flash.Active);

            // Casings of guns fired earlier may still be live, so the count before the shot is the
            // base.
            int casings = Scenes.FindAll<GunShellController>().Count(casing => casing.Owner.IsLive);
            gun.Fire(new ShootData { fireDirectDestPos = aim });
            Assert.True(flash.Active);
            Assert.Equal(gun.muzzleEffectPos!.Position, flash.Position);
            // A dot product of unit vectors above 0.999 allows about 2.5 degrees between the flash
            // and the aim.
            Assert.True(Vector3.Dot(flash.Forward, Vector3.Normalize(aim - flash.Position)) > 0.999f, $"gun {weapon}");
            Assert.True(Scenes.FindAll<GunShellController>().Count(casing => casing.Owner.IsLive) > casings);
            // The next gun gets this same flash and expects it dark at the start, so it is put out
            // here.
            gun.MuzzleEffectHide();
            Assert.False(flash.Active);
        }

        // The guns' flashes are of one template, so they share one instance.
        Assert.Single(StaticObjectManager.muzzleEffectDic.Values.Distinct());
    });

    [Fact]
    public void AGunsMagazineChooserShowsOneAndIgnoresAnEmptyName() => Run(game =>
    {
        CsWeaponController gun = Assets.Require<SceneObject>(ArmController.GetWeaponSrc(40)).Instantiate()
            .Require<CsWeaponController>();
        // The point hangs two levels below the attach node, so a search of the direct children
        // would miss it.
        var point = new SceneObject("MagazinePoint", new SceneObject("Deep", gun.partsOfGunAttach));
        SceneObject[] magazines = [new("Drum", point), new("Box", point), new("Belt", point)];
        // The rows run in order on one gun and build on each other: after Box is shown, an empty
        // part name or an empty point name changes nothing, so Box stays. A name that matches no
        // magazine, such as Sling, is not ignored like an empty one but hides all three.
        var cases = new (string Part, string Point, bool[] Shown)[]
        {
            ("Box", "MagazinePoint", [false, true, false]),
            ("", "MagazinePoint", [false, true, false]),
            ("Belt", "", [false, true, false]),
            ("Belt", "MagazinePoint", [false, false, true]),
            ("Sling", "MagazinePoint", [false, false, false]),
        };
        foreach ((string part, string pointName, bool[] shown) in cases)
        {
            gun.DisplayGunMagzine(part, pointName);
            Assert.Equal(shown, magazines.Select(magazine => magazine.Active));
        }

        // A name left empty attaches nothing, and leaves the point as it was.
        gun.AttachToGun("", "MagazinePoint");
        gun.AttachToGun("Scope", "");
        Assert.Null(gun.PartAt("MagazinePoint"));
        Assert.Equal(3, point.Children.Count);
    });

    [Fact]
    public void TheLoadOfTheLastStageBuildsEveryMonsterItPlacesBesideTheField() => InStage(null,
        battle =>
        {
            // The templates foretold for the level are compared with those of the targets in
            // place. Both are sorted, so order does not count, and since the placed ones are
            // distinct, a duplicate in the forecast fails too.
            string[] ahead = [.. new CombatRules().TemplatesAhead(battle.mMediator.level)];
            string[] placed = [.. battle.targetMgr.GetAllTargets()
                .Select(target => TargetObject.TemplateFolder
                    + TargetObject.ReadResourceName(target.m_targetData.ResourceName).Template)
                .Distinct()];
            Assert.Equal(placed.Order(), ahead.Order());
            Assert.Contains(TargetObject.TemplateFolder + CombatMonsters.Zombie, ahead);
        });

    [Fact]
    public void TheCombatBattleLightsTheGunsFlashAtEachShotAndLetsItGoAtTheEnd() => InStage(1, (battle, game) =>
    {
        // Once the shooter may fire, the flash of the first gun is registered and still dark.
        game.RunUntil(() => !battle.shooter.isStopShoot);
        SceneObject flash = StaticObjectManager.muzzleEffectDic[35];
        Assert.False(flash.Active);

        bool lit = false;
        var marksman = new Marksman(game);
        TargetObject zombie = battle.targetMgr.GetRemainEnemyList(1).MinBy(target => target.m_objShape.Position.Z)!;
        // The second callback samples the flash during the hold, and the or keeps a flash seen at
        // one sample even if it is dark at the next.
        marksman.HoldOn(() => Marksman.MarkOn(zombie), () => lit |= flash.IsLive);
        Assert.True(lit);

        battle.mMediator.MatchEnd();
        game.RunUntil(() => !battle.Exists());
        // The dictionaries are static and outlast the battle, so its end has to empty them, or the
        // next battle would find flashes of one that is gone.
        Assert.Empty(StaticObjectManager.muzzleEffectDic);
        Assert.Empty(StaticObjectManager.muzzleBulletEffectDic);
    });

    private static void InStage(int? stage, Action<PracticeShootView> test) => InStage(stage, (battle, _) => test(battle));

    /// <summary>In the battle of a combat stage, or of the last one, started with the lobby's first gun.</summary>
    private static void InStage(int? stage, Action<PracticeShootView, HeadlessGame> test)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOn = [nameof(ContrastTest.CS_WEAPON_AWARD_10_90)] },
            game =>
            {
                // The gun is given before the stage starts, since the battle is fought with it.
                game.RunToLogin();
                PracticeMainPanel.GiveFirstGun();
                // Stages count from 1, so the number of stage levels is also the number of the
                // last stage, which null asks for.
                Assert.True(CsGameView.DoJobPractice(stage ?? CsGameView.StageLevels.Count));
                game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { Owner.IsLive: true });
                test(Scenes.FindFirst<PracticeShootView>()!, game);
            });
    }
}
