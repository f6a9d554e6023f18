/*
 * Describes pictures of battles, each as a name and a function that plays a fresh game up to the
 * moment to show. The functions go through Enter, which logs in, equips a weapon, starts a level
 * and waits for it; a Marksman then aims or shoots, and the game runs on for a set time.
 * AfterShot, Aiming and Flock build the entries that differ only in such numbers. Reading the list
 * plays nothing, as the work waits inside the functions.
 */
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Moments of real battles, played by the bot.</summary>
internal sealed class BattlePictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        new(
            "battle/opening",
            game => Enter(game, 1, until: () => Scenes.FindFirst<ShootView>() is not null).RunSeconds(1.2f)),
        AfterShot("flash", level: 1, seconds: 0),
        AfterShot("flight", level: 1, seconds: 0.42f),
        AfterShot("impact", level: 1, seconds: 0.85f),
        AfterShot("bolt", level: 5, seconds: 0.8f, weapon: 30),
        AfterShot("bolt-flight", level: 5, seconds: 0.5f, weapon: 30),
        AfterShot("ragdoll", level: 4, seconds: 1.1f, target: 401),
        new("battle/hunt", game => Enter(game, 6).RunSeconds(3)),
        Aiming("hunt-scope", level: 6),
        AfterShot("hunt-fall", level: 6, seconds: 1.2f, target: 6002),
        new("battle/hunt-ice", game => Enter(game, 8).RunSeconds(4)),
        new("battle/hunt-desert", game => Enter(game, 9).RunSeconds(4)),
        AfterShot("shotgun", level: 2, seconds: 0.15f, target: 203),
        AfterShot("pistol", level: 4, seconds: 0.1f, item: LevelItemManager.Pistol),
        AfterShot("grenade", level: 4, seconds: 1.9f, item: LevelItemManager.Grenade),
        Aiming("scope", level: 5, weapon: 11),
        Aiming("grenade-aim", level: 4, item: LevelItemManager.Grenade),
        new("battle/machine-gun", game =>
        {
            // The weapon type goes in along with the weapon, because Enter would otherwise fit the
            // level for its default type.
            Enter(game, 1, UIManager.machineGunId, weaponType: Global.WeaponType.Machinegun);
            TargetObject target = Marksman.ChooseTarget()!;
            new Marksman(game).AimAt(() => Marksman.MarkOn(target));

            // It goes on firing for as long as the finger stays down.
            game.RunSeconds(0.3f);
        })
        {
            // The campaign's bullet count, crown and reward widget know only rifles and shotguns.
            Expects = ["can not found this type of weapon", "Crown  Access  Info  Error", "weapon type error"],
        },
        new("battle/weapon-show", game =>
        {
            Enter(game, 2, weapon: 23, weaponType: Global.WeaponType.Shotgun);
            Scenes.FindFirst<ShootView>()!.shooter.armCtrl!.PlayShowPartAnim(null);
            game.RunSeconds(1);
        }),
        Flock("birds", seconds: 1),
        Flock("birds-later", seconds: 4),
        new("battle/aim-outline", game =>
        {
            // The outlines within which a finger hides the crosshair, as a developer's view of the scene shows them.
            Enter(game, 1);
            Shooter shooter = Scenes.FindFirst<ShootView>()!.shooter;
            // Adds the one layer to those the camera already draws, so the outline appears over
            // the ordinary scene.
            shooter.GetEyeCamera().Layers |= LayerMask.Of(Layers.Gizmos);
            new AimPolygon(FingerDetect.CrosshairRadius, Hand.RightHand).drawPolygon(shooter.m_transScopePos!.Position);
        }),
        new("battle/miss", game =>
        {
            // Aims at a fixed point instead of a target's mark, so the shot does not depend on
            // where the targets stand.
            new Marksman(Enter(game, 1)).ShootAt(() => new Vector3(-3, 0, 34));
            game.RunSeconds(0.45f);
        }),
    ];

    /// <summary>
    /// The seconds count from the return of ShootAt, so entries with the same level and weapon show
    /// one shot at different ages: "flash" at 0, "flight" at 0.42 and "impact" at 0.85.
    /// </summary>
    private static Picture AfterShot(
        string name, int level, float seconds, int weapon = 1, int item = 0, int target = 0) =>
        new("battle/" + name, game =>
        {
            // Enter runs before Choose, since C# evaluates the new Marksman before the argument of
            // its method; the targets are thus looked up in the level just started.
            new Marksman(Enter(game, level, weapon, item)).ShootAt(Choose(target));
            game.RunSeconds(seconds);
        });

    /// <summary>The busiest bird shoot, aimed down the range while the flock flies.</summary>
    private static Picture Flock(string name, float seconds) => new("battle/" + name, game =>
    {
        new Marksman(Enter(game, 25)).AimAt(() => new Vector3(0, 4, 60));
        game.RunSeconds(seconds);
    });

    /// <summary>
    /// Like AfterShot but without firing: it holds the aim on the mark of the target that Marksman
    /// chooses.
    /// </summary>
    private static Picture Aiming(string name, int level, int weapon = 1, int item = 0) => new("battle/" + name, game =>
    {
        Enter(game, level, weapon, item);
        TargetObject target = Marksman.ChooseTarget()!;
        new Marksman(game).AimAt(() => Marksman.MarkOn(target));
        game.RunSeconds(0.2f);
    });

    /// <summary>
    /// Falls back on the bot's own choice when no target has this row, which is how the default of
    /// 0 is meant to work. A mistyped row therefore gives a picture of another target, not an
    /// error.
    /// </summary>
    private static TargetObject Choose(int row) =>
        TargetManager.tm!.GetAllTargets().Find(target => target.m_targetData.ID == row) ?? Marksman.ChooseTarget()!;

    /// <summary>
    /// Returns the game it was given, so that calls can be chained. An item of 0 means none, and a
    /// caller that needs an earlier moment than Marksman.IsReady passes its own condition.
    /// </summary>
    private static HeadlessGame Enter(
        HeadlessGame game,
        int level,
        int weapon = 1,
        int item = 0,
        Func<bool>? until = null,
        Global.WeaponType weaponType = Global.WeaponType.Riflt)
    {
        game.RunToLogin();
        // Overwrites the level's row in the loaded tables before the battle starts, also when the
        // caller leaves the type at its default.
        DataManager.Tables.GetLevelByID(level)!.fittedWeapon = (int)weaponType;
        Player.instance.SetWeaponOwn(weapon);
        Player.instance.SetWeaponInUse(weapon);
        BattleStart.Try(level, items: item == 0 ? [] : [item]);
        game.RunUntil(until ?? (() => Marksman.IsReady));
        // With an item, 1.5 seconds pass here before the caller's own time begins: "grenade"
        // shoots after them and then runs 1.9 more.
        game.RunSeconds(item == 0 ? 0 : 1.5f);
        return game;
    }
}
