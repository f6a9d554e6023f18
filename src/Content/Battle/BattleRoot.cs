using QV.Util;

namespace Harrowmere.Content;

/// <summary>
/// The player at the stand: the body and aim pivots, the cameras, and the rigs that carry the projectile.
/// </summary>
internal static class BattleRoot
{
    /// <summary>How far before the eye the crosshair stands, and so where shots start.</summary>
    public const float CrosshairDistance = 10;

    /// <summary>
    /// Weapons hang the crosshair a little below its mount, which is raised to keep it on the line of sight.
    /// </summary>
    private static readonly Vector3 SightRise = new(0, 0.1f, 0);

    private static readonly LayerMask FieldLayers = ArmController.EyeLayers & ~LayerMask.Of(Layers.Shooter);

    [Resource(StaticObjectManager.BattleRootPath)]
    private static SceneObject Root()
    {
        var root = new SceneObject();
        var body = new SceneObject("Shooter", root);
        var aim = new SceneObject("Aim", body);
        var eye = new SceneObject("Eye", new SceneObject("Eye mount", aim)) { Tag = Camera.MainTag };
        eye.Add<CameraDirector>();
        var sights = new SceneObject("Sights", aim) { LocalPosition = SightRise };

        // It is the main camera for as long as the eye is switched off.
        var tracker = new SceneObject("Trackor", root) { Tag = Camera.MainTag };
        tracker.Add(new Camera { Layers = FieldLayers, Depth = 1, Enabled = false });

        Shooter shooter = body.Add(new Shooter
        {
            input = body.Add<InputManager>(),
            aimCtrl = aim.Add(new AimController { m_aimTrans = aim, m_parentTrans = body }),
            eyeCamera = eye.Add(new Camera { Layers = ArmController.EyeLayers }),
            gunCamera = new SceneObject("Gun camera", aim).Add(Over(Layers.Arm, depth: 2)),
            scopeCam = new SceneObject("Scope camera", sights) { Active = false }.Add(new Camera
            {
                Layers = FieldLayers,
                Depth = -1,
                Target = Assets.Require<CameraTexture>(ScopeGlass.PicturePath),
            }),
            m_transCrosshairPos =
                new SceneObject("Crosshair mount", sights) { LocalPosition = Vector3.Forward * CrosshairDistance },
            camTrack = tracker.Add<LocalMoveCamera>(),
        });
        shooter.gunCamera.Near = 0.1f;
        Camera hud = new SceneObject("HUD camera", root) { LocalPosition = Vector3.Up * -1000 }
            .Add(Over(Layers.UI, depth: 10));
        return root.Add(new Shoot { mTranShooter = body, uiCamera = hud, mAllCamera = [shooter.scopeCam] }).Owner;
    }

    [Resource("Prefabs/Arm/Arm")]
    private static SceneObject Arm() => Chain("root", "weapon_mount");

    [Resource("Prefabs/Bow/Bow")]
    private static SceneObject BowRig() =>
        Chain("Scalar", "anim_node", "root_LongBow_joint", "arrow_joint", "arrow_root");

    /// <summary>A camera that draws one layer over what is there.</summary>
    private static Camera Over(int layer, float depth) =>
        new() { Layers = LayerMask.Of(layer), Depth = depth, Backdrop = Backdrop.Keep };

    private static SceneObject Chain(params string[] names) =>
        names.Aggregate(new SceneObject(), (parent, name) => new SceneObject(name, parent)).Root;
}
