using nimbrel;

/// <summary>A weapon in the player's hands: its tuning, its strength in this battle, and its scope.</summary>
public sealed partial class ArmController : Component
{
    private const float QuickestReload = 0.5f;
    private const float HighestCrit = 60;

    private static readonly LayerMask BesideScope =
        LayerMask.Of(Layers.Ground, Layers.SelfWater, Layers.Wall, Layers.Sky);

    /// <summary>What the eye sees while no scope is up.</summary>
    public static readonly LayerMask EyeLayers = BesideScope | LayerMask.Of(
        Layers.Default, Layers.TransparentFX, Layers.Target, Layers.MuzzleEffect, Layers.BackGround, Layers.Shooter,
        Layers.IgnoreRaycast);

    public ArmView armView = null!;

    /// <summary>
    /// The plain clips: all the motion of a model without the state machine, and the showing-off of any.
    /// </summary>
    public ClipPlayer? _anim;

    /// <summary>Where a pistol's bullets start.</summary>
    public SceneObject? fireStartPos;

    public string crosshairName = "";
    public bool _hasScope;

    // The crosshair's place below its mount, for a wide and for a normal field of view.
    public Vector3 crosshairPosition80 = new(0, -0.1f, 0);
    public Vector3 crosshairScale80 = new(0.5f);
    public Vector3 crosshairPosition50 = new(0, -0.1f, 0);
    public Vector3 crosshairScale50 = new(0.5f);
    public Vector3 crosshairRotation = new(0, 180, 0);

    /// <summary>The weapon's camera narrows to this field of view as the player takes aim.</summary>
    public float eyeCamFOV = 34;

    public float eyeCamPosZ = 0.85f;
    public float scopeFOVMin = 15;
    public float scopeFOVMax = 15;
    public Vector2 rotateSpeedRatio = new(0.004f);
    public float shootIncreaseRate = 1;

    /// <summary>In units a second, for the pistol, the grenade and the machine gun.</summary>
    public float bulletSpeed = 1000;

    // Bursts: the bullets of one, the seconds between two of them, and the seconds after the last.
    public int bulletsInOneShoot = 3;
    public float oneBulletShootDelay = 0.15f;
    public float shootingDelay = 0.5f;

    public float changeMagazineSpeed = 1.5f;
    public float fireSpeed = 0.7f;
    public Vector2 recoilOffset = new(0.2f, 1);
    public float recoilOffsetTime = 0.5f;
    public float shootingPreparationSpeed = 1.5f;

    /// <summary>Seconds from the touch until the weapon can fire.</summary>
    public float ZoomInCallDelay = 0.75f;

    public float shootingFocusDelay = 0.1f;
    public float shootingFocusDuration = 0.4f;

    /// <summary>The shooter's scope camera; the starter rifle is given none.</summary>
    public SceneObject? scopeCam;

    public MeshView? scopeScreen;
    public SceneObject? scopeCrosshair;
    public Image? scopeMask;

    /// <summary>Whether the weapon that was made last has a scope.</summary>
    public static bool hasScope { get; private set; } = true;

    public Shooter? mShooter { get; internal set; }
    public int currHitDamage { get; private set; }
    public float currCritRate { get; private set; }
    public float accuracyRate { get; private set; }

    public static string GetWeaponSrc(int weaponId) => "Prefabs/" + DataManager.Tables.GetWeaponByid(weaponId)?.srcName;

    /// <summary>The combat mode's set-up, which takes the weapon's strength from its row.</summary>
    public void InitWeaponInfo(int weaponID, PlayerInfo player)
    {
        WeaponDefine row = DataManager.Tables.GetWeaponByid(weaponID) ?? player.weapon;
        armView.SetFillWeaponSpeed(row.reload);
        (shootIncreaseRate, currHitDamage) = (row.speed, row.attack);
        FitParts(weaponID, swapsReticle: false);
    }

    public void AddAttackVal(int amount) => ReplaceAttackVal(currHitDamage + amount);

    public void ReplaceAttackVal(int damage) => currHitDamage = Math.Max(0, damage);

    public void AddAttackPercent(float percent) => AddAttackVal(PercentOfDamage(percent));

    public void ReplaceAttackPercent(float percent) => ReplaceAttackVal(PercentOfDamage(percent));

    public void AddReloadSpeed(float percent) => ReplaceReloadSpeed(changeMagazineSpeed * (1 - percent / 100));

    public void ReplaceReloadSpeed(float speed) => changeMagazineSpeed = MathF.Max(QuickestReload, speed);

    public void AddCurrentCrit(float amount) => ReplaceCurrentCrit(currCritRate + MathF.Max(0, amount));

    public void ReplaceCurrentCrit(float rate) => currCritRate = rate > 0 ? MathF.Min(rate, HighestCrit) : currCritRate;

    public void AddCurrentAccuracy(float amount) => accuracyRate += MathF.Max(0, amount);

    public void ReplaceCurrentAccuracy(float rate) => accuracyRate = rate > 0 ? rate : accuracyRate;

    public void SetScopeVisible(bool visible)
    {
        if (scopeCam is null)
            return;

        // A weapon with no screen to show the picture on must not blind the eye to the targets.
        scopeCam.Active = visible && scopeScreen is not null;
        scopeScreen?.Enabled = visible;
        scopeCrosshair?.Active = visible;
        scopeMask?.Enabled = visible;
    }

    /// <summary>While the scope is up, targets show only in it.</summary>
    public void ModifyEyeCameraCullMask() =>
        mShooter?.eyeCamera.Layers = scopeCam is { Active: true } ? BesideScope : EyeLayers;

    public void SetHumanWithGun(ArmView armView)
    {
        armView.Owner.SetParent(Owner);
        armView.Owner.ResetPose();
        this.armView = armView;
    }

    protected override void OnCreate()
    {
        hasScope = _hasScope;
        GamePredata tuning = GamePredata.Instance;
        (tuning.EyeCamReadyFOV, tuning.EyeCamReadyPosZ) = (eyeCamFOV, eyeCamPosZ);
        (tuning.ScopeFOVMin, tuning.ScopeFOVMax) = (scopeFOVMin, scopeFOVMax);
        (tuning.HumanRotRatio, tuning.BulletFlyRatio) = (rotateSpeedRatio, bulletSpeed);
        tuning.ShootingPreparationSpeed = shootingPreparationSpeed;
        (tuning.ShootingFocusDelay, tuning.ShootingFocusDuration) = (shootingFocusDelay, shootingFocusDuration);
        _anim?.Enabled = Machine is null;
        foreach (WeaponPartEntity part in parts)
            part.weaponPart?.Active = false;
    }

    private int PercentOfDamage(float percent) => (int)MathF.Ceiling(currHitDamage * percent / 100);
}
