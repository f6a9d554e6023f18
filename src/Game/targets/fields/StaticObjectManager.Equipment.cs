/*
 * Holds the arm and bow rigs and the crosshair in static fields, and puts weapons into the
 * shooter's hand. The Begin methods only start a load; its callback fills the field later, so
 * callers wait until the piece exists. The battle's load and SwapWeapon share Link, PutInHand and
 * PublishCrosshairPlace, so a change to these reaches both. A crosshair's placement goes through
 * GamePredata: PublishCrosshairPlace stores it for the weapon, and UpdateCrosshairPos applies it.
 * When a battle is left, safeReuse detaches and hides the rigs, and activeReused shows one again.
 */
using nimbrel;
using QVCore;

// The rigs and the crosshair that are kept for the whole run, and the weapon in hand.
public static partial class StaticObjectManager
{
    private const string PlainCrosshair = "Crosshair";
    internal const string ShotgunCrosshair = "CrosshairShotgun";
    internal const string MachineGunCrosshair = "Crosshair_SubmachineGun";

    /// <summary>The eye's field of view for which a swap takes a weapon's wide crosshair placement.</summary>
    private const float WideEyeFov = 80;

    private const float SwapDrop = 20;
    private const float SwapSeconds = 0.3f;
    public const float InHandScale = 5;

    public static readonly Vector3 InHandPosition = new(0, -8.5f, 1.6f);

    public static SceneObject? goArm;
    public static SceneObject? goBow;
    public static SceneObject? goCrossHair;

    /// <summary>The shooter whose weapon is being swapped. A swap that is cut short ends with its battle.</summary>
    private static Shooter? swappingFor;

    public static bool isSwaping => swappingFor.Exists();

    /// <summary>Shows the kept arm or bow rig again, if there is one.</summary>
    public static bool activeReused(EquipType type)
    {
        SceneObject? rig = type switch { EquipType.Arm => goArm, EquipType.Bow => goBow, _ => null };
        if (rig.Exists())
            rig.Active = true;
        return rig.Exists();
    }

    /// <summary>Takes the kept rigs out of a battle that is being left, and hides them.</summary>
    public static void safeReuse()
    {
        if (goBow.Exists())
        {
            List<SceneObject> arrows = [];
            // The bow is kept, so arrows left on it would come along into the next battle.
            VantorUtils.FindChilds(goBow, "Arrow", arrows);
            foreach (SceneObject arrow in arrows)
            {
                arrow.Get<ArrowObject>()?.bRef = false;
                arrow.Destroy();
            }
        }

        PutAway(goBow);
        PutAway(goArm);
        ArrowManager.clearInstance();
    }

    public static void UpdateCrosshairPos(SceneObject crosshairTrans)
    {
        TransformCross place = GamePredata.Instance.CrosshairTrans;
        (crosshairTrans.LocalPosition, crosshairTrans.LocalAngles, crosshairTrans.LocalScale) =
            (place.position, place.rotation, place.scale);
    }

    /// <summary>
    /// Lowers the weapon in hand and raises another. The callback hears false if the swap is refused.
    /// </summary>
    public static IEnumerator<Wait> SwapWeapon(
        int weaponId, bool isRewardWeapon, bool showGunPower, Action<bool>? callback)
    {
        // All refusals are decided before anything changes, so a refused swap leaves the old
        // weapon in hand.
        if (isSwaping
            || Scenes.FindFirst<Shoot>()?.mTranShooter.Get<Shooter>() is not { } shooter
            || Scenes.FindFirst<ArmController>()?.Owner is not { } previous
            || DataManager.Tables.GetWeaponByid(weaponId) is not { } weapon
            || !Assets.Has(ArmController.GetWeaponSrc(weaponId)))
        {
            callback?.Invoke(false);
            yield break;
        }

        // Set before the first wait, so a second call in the meantime is refused.
        swappingFor = shooter;
        AssetLoad<SceneObject> model = Assets.LoadLater<SceneObject>(ArmController.GetWeaponSrc(weaponId));
        Vector3 drop = Vector3.Up * SwapDrop;
        previous.MoveTo(previous.Position - drop, SwapSeconds).Then(previous.Destroy);
        // The old weapon is destroyed only when its lowering ends, so the new one appears after
        // both that and the load.
        yield return Wait.Until(() => model.IsDone && !previous.Exists());

        ArmController arm = model.Result!.Instantiate().Require<ArmController>();
        PutInHand(shooter, arm);
        // PutInHand sets the final pose; the weapon then starts 20 units lower and rises to it in
        // 0.3 seconds while the fitting goes on.
        arm.Owner.Position -= drop;
        arm.Owner.MoveLocalTo(InHandPosition, SwapSeconds);
        FitOut(shooter, arm, weapon);
        yield return Wait.For(SwapCrosshair(shooter, CrosshairFor((Global.WeaponType)weapon.weaponType, arm)));

        PlayerInfo player = shooter.mCurPlayer;
        player.weapon = weapon;
        Scenes.FindFirst<MagazineClipController>()?.OnChangeWeapon(weapon, player, isRewardWeapon);
        // Cleared before the callback, which may therefore start the next swap.
        swappingFor = null;
        // Without a set-up the comparison with null holds, so the attributes are set up as for an
        // untimed challenge.
        if (showGunPower
            && Core.Proxy.setup?.Challenge.ConstraintType != (int)Global.Enum_ConstraintType.Time)
            Scenes.FindFirst<ShootView>()?.InitGunAttribute();
        callback?.Invoke(true);
    }

    private static void FitOut(Shooter shooter, ArmController arm, WeaponDefine weapon)
    {
        Link(shooter, arm, weapon.id);
        // The match is exact: 80 takes the wide placement and 79 the other. It comes before
        // SwapCrosshair, which may apply what is published here.
        PublishCrosshairPlace(arm, isWide: shooter.eyeCamera.FieldOfView == WideEyeFov);
        arm.LoadMuzzleEffect(weapon.id);
        if (WeaponHandling.Of(weapon.weaponType).StaysUpAfterShot)
        {
            arm.AutoAim();
            shooter.OnChangeShotGun();
        }

        arm.InitWeaponParts(weapon.id);
        shooter.UpdateScopeCam();
    }

    private static IEnumerator<Wait> SwapCrosshair(Shooter shooter, string wanted)
    {
        // From Crosshair to CrosshairShotgun the object is replaced. With the same name, or no
        // asset for the wanted one, the present crosshair stays and is only reset and placed anew.
        if (goCrossHair.Exists() && goCrossHair.Name != wanted && Assets.Has(PathOf(wanted, EquipType.Crosshair)))
        {
            // The wait below tests this same field, so the old object must be gone at once or the
            // wait would end on it.
            goCrossHair.DestroyNow();
            BeginLoadingCrosshair(wanted);
            yield return Wait.Until(() => goCrossHair.Exists());
            shooter.CrosshairLoaded(goCrossHair);
        }
        else if (shooter.aimCtrl.Owner.GetInTree<CrosshairObject>(includeInactive: true) is { } crosshair)
        {
            shooter.InitCrosshairState();
            UpdateCrosshairPos(crosshair.Owner);
        }
    }

    private static void Link(Shooter shooter, ArmController arm, int weaponId)
    {
        (shooter.armCtrl, arm.mShooter) = (arm, shooter);
        // InitScopeCam comes before scopeCam is read. With the default rifle the arm is not given
        // the shooter's scope camera.
        shooter.InitScopeCam(weaponId);
        if (weaponId != UIManager.defaultRifltId)
            arm.scopeCam = shooter.scopeCam?.Owner;
    }

    private static void PutInHand(Shooter shooter, ArmController arm)
    {
        arm.Owner.SetParent(shooter.aimCtrl.Owner);
        (arm.Owner.LocalPosition, arm.Owner.LocalRotation, arm.Owner.LocalScale) =
            (InHandPosition, Quaternion.Identity, new(InHandScale));
    }

    private static void PutAway(SceneObject? rig)
    {
        if (!rig.Exists())
            return;
        // Detached first, so that the rig does not go with the battle's objects it hangs under.
        rig.SetParent(null);
        rig.ResetPose();
        rig.KeepAcrossScenes();
        rig.Active = false;
    }

    /// <summary>
    /// The weapon type's name wins, then the arm's, then the plain one. An empty name on the arm
    /// counts as none.
    /// </summary>
    private static string CrosshairFor(Global.WeaponType type, ArmController arm) =>
        WeaponHandling.Of(type).CrosshairName
        ?? (string.IsNullOrEmpty(arm.crosshairName) ? PlainCrosshair : arm.crosshairName);

    private static void PublishCrosshairPlace(ArmController arm, bool isWide) =>
        GamePredata.Instance.CrosshairTrans = isWide
        ? new TransformCross(arm.crosshairPosition80, arm.crosshairRotation, arm.crosshairScale80)
        : new TransformCross(arm.crosshairPosition50, arm.crosshairRotation, arm.crosshairScale50);

    /// <summary>
    /// A rig that still exists counts as ready. If the arm has no asset, the bow's load is not
    /// begun.
    /// </summary>
    private static bool BeginLoadingRigs() =>
        (goArm.Exists() || BeginLoading("Arm", EquipType.Arm, rig => goArm = rig))
        && (goBow.Exists() || BeginLoading("Bow", EquipType.Bow, rig => goBow = rig));

    private static bool BeginLoadingCrosshair(string name) => BeginLoading(name, EquipType.Crosshair, crosshair =>
    {
        // SwapCrosshair compares this name with the wanted one to see whether a change is needed.
        crosshair.Name = name;
        goCrossHair = crosshair;
    });

    /// <summary>False when there is no such equipment, so that no one waits for it.</summary>
    private static bool BeginLoading(string name, EquipType type, Action<SceneObject> keep)
    {
        var loader = new EquipPrefabLoader();
        loader.init(name, Core.hardware, type);
        loader.LoadAsync(null, piece =>
        {
            piece.KeepAcrossScenes();
            keep(piece);
        });
        return Assets.Has(PathOf(name, type));
    }

    private static string PathOf(string name, EquipType type) => EquipPath.pathGenerator[type].assetPath(name);
}
