/*
 * Pairs each weapon path with each moment of a shot and describes one picture for every pair. A
 * picture's callback first runs Hold, which brings the game to the forest with the weapon in hand,
 * then the moment's action, which steps the game to the instant to be shown. The actions depend on
 * the layout that Hold leaves, with the cameras and the weapon under one parent.
 */
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Every weapon in hand over the forest, at each stage of a shot.</summary>
public sealed class WeaponPictures : IPictureTopic
{
    private static readonly (string Name, Action<HeadlessGame, ArmController> Act)[] Moments =
    [
        ("1-rest", (_, _) => { }),
        ("2-aim", Aim),
        ("3-fire", Fire),
        ("4-cycle", (game, arm) => Run(game, arm.OnReload, 0.42f)),
        ("5-fill", (game, arm) => Run(game, () => arm.OnWeaponFill(2, null, () => { }), 0.56f)),
    ];

    public IEnumerable<Picture> Pictures =>
        from path in WeaponTemplate.Paths
        from moment in Moments
        let name = $"weapons/{Path.GetFileName(path).ToLowerInvariant()}-{moment.Name}"
        select new Picture(name, game => moment.Act(game, Hold(game, path))) { Size = (540, 960) };

    private static ArmController Hold(HeadlessGame game, string path)
    {
        game.RunToLogin();
        Scenes.Active.Roots.ToList().ForEach(root => root.Active = false);
        Camera eye = FieldPictures.Show(Field.Forest);
        // The field camera leaves out the arm layer and the gun camera takes only that layer, with
        // the backdrop kept, so the weapon lies over the field and is not drawn by both.
        eye.Layers = ~LayerMask.Of(Layers.Arm);
        new SceneObject("Gun camera", eye.Owner).Add(
            new Camera { Depth = 1, Near = 0.1f, Layers = LayerMask.Of(Layers.Arm), Backdrop = Backdrop.Keep });

        SceneObject weapon = Assets.Require<SceneObject>(path).Instantiate(eye.Owner);
        weapon.LocalPosition = StaticObjectManager.InHandPosition;
        weapon.LocalScale = new Vector3(StaticObjectManager.InHandScale);
        ArmController arm = weapon.Require<ArmController>();
        arm.scopeCam = new SceneObject("Scope camera", eye.Owner) { Active = false };
        arm.scopeCam.Add(new Camera
        {
            Depth = -1,
            FieldOfView = arm.scopeFOVMin,
            Layers = eye.Layers,
            Target = Assets.Require<CameraTexture>(ScopeGlass.PicturePath),
        });
        return arm;
    }

    private static void Aim(HeadlessGame game, ArmController arm)
    {
        arm.SetScopeVisible(true);
        // Hold hangs the gun camera beside the weapon, so it is found through the parent, by the
        // very name given there.
        arm.Owner.Parent!.Find("Gun camera")!.Require<Camera>().FieldOfView = arm.eyeCamFOV;
        Run(game, () => arm.OnReday(null, null), 0.6f);
    }

    private static void Fire(HeadlessGame game, ArmController arm)
    {
        Aim(game, arm);
        // Without an effect prefab the whole call is skipped, arguments included, so such a weapon
        // needs no muzzle position.
        arm.muzzleEffectPrefab?.InstantiateAt(arm.muzzleEffectPos!.Position + arm.muzzleOffsetPos, arm.Owner.Rotation);
        Run(game, arm.armView.Fire, 0.03f);
    }

    private static void Run(HeadlessGame game, Action start, float seconds)
    {
        start();
        game.RunSeconds(seconds);
    }
}
