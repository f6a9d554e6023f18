/*
 * Assembles the shooter's rig from parts that can arrive in different orders, and records what has
 * arrived. SetPlayer stores the battle's objects, then starts the loads; each callback attaches
 * its part and reports a bit through Set_Load_Status. The bow hangs on the arm and the projectile
 * on the bow, so MountBow and Mount do nothing while a mount point is missing, and the callback
 * that supplies it calls them again. The end of the opening arrives as one more bit and leads to
 * OnShootReady. Replacing a projectile takes its bit away, so VisionOk can turn false in
 * mid-battle.
 */
using nimbrel;
using QV.Util;
using QVCore;

// Mounting the arm, the bow, the crosshair and the projectile. No touch counts until all are there and the opening is
// over.
public sealed partial class Shooter
{
    private FieldManager? mFm;
    /// <summary>
    /// A set of flags that Set_Load_Status fills and Clear_Load_Status empties. VisionOk compares
    /// it with the whole set, so one missing bit holds it false.
    /// </summary>
    private Shoot_Res_Status loadStatus;
    private Action? OnAttendAnimEnd;
    private SceneObject? m_transBowPos;
    private SceneObject? m_transArrowPos;
    private SceneObject? Go_Bow;
    /// <summary>
    /// The projectile on the bow; getNewArrow leaves it null until ArrowLoaded delivers the next.
    /// The pistol's bullets are mounted without being stored here.
    /// </summary>
    private ArrowObject? Go_Arrow;
    private Bow? bowCtrl;
    private CrosshairObject? crosshairCtrl;

    /// <summary>The machine gun's crosshair.</summary>
    public CrosshairsMonitor? crossHairMonitor { get; internal set; }

    /// <summary>The crosshair's centre, from which shots start.</summary>
    public SceneObject? m_transScopePos { get; private set; }

    public ArrowManager? arrowManager { get; private set; }
    public bool VisionOk => loadStatus == Shoot_Res_Status.All_Done;

    /// <summary>The speed of the draw, once the weapon is in hand.</summary>
    public float PullSpeed => mDefaultDrawSpeed * mCurPlayer.DrawBowSpeed;

    /// <summary>The seconds of a full draw at that speed.</summary>
    public float t_DrawBow => mDefaultDrawTime / PullSpeed;

    /// <summary>The combat gun fires wherever the screen is touched.</summary>
    public bool IsTouchScreenShoot => mCurPlayer.weapon.id == UIManager.machineGunId;

    /// <summary>The crosshair's clip for each state of a draw, and the speed it plays at.</summary>
    public static readonly Dictionary<Bow_Anim, BOW_ANI_META> BOW_ANI = new()
    {
        [Bow_Anim.idle] = new("idle", 1),
        [Bow_Anim.pull] = new("pull", 1),
        [Bow_Anim.shoot] = new("shoot", 1),
        [Bow_Anim.shake] = new("shake", 1),
        [Bow_Anim.intro] = new("intro", 1),
        [Bow_Anim.hit] = new("hit", 1),
    };

    /// <summary>
    /// This and the time below are zero until BowLoaded sets them, so PullSpeed and t_DrawBow mean
    /// nothing before that. With the speed at 1, the time at 1.2 and a DrawBowSpeed of 1.5,
    /// PullSpeed is 1.5 and a full draw takes 0.8 seconds.
    /// </summary>
    private float mDefaultDrawSpeed;
    private float mDefaultDrawTime;

    public enum DrawAnim
    {
        Normal = 0,
        Reversely = 1,
    }

    /// <summary>
    /// A class and not a struct, because prepareBowAnimSpeed writes sp through the dictionary's
    /// reference; a struct would come back from the indexer as a copy.
    /// </summary>
    public sealed class BOW_ANI_META(string n, float sp)
    {
        public string n = n;
        public float sp = sp;
    }

    /// <summary>Starts a battle. It calls back when the opening is over.</summary>
    public void SetPlayer(
        PlayerInfo player,
        FieldManager fm,
        BaseShootView view,
        FieldShapeDataDefine fieldShape,
        Action? done)
    {
        (mCurPlayer, mFm, baseView, OnAttendAnimEnd) = (player, fm, view, done);
        DragProcessor.IsWatchMode = player.mode != GameMode.Play;
        (original_Fov, original_gun_fov) = (eyeCamera.FieldOfView, gunCamera.FieldOfView);
        HandLike(player.curHand);
        // The arm goes first: a kept arm is handled before Load returns, so m_transBowPos is set
        // when the next line reads it. If the arm comes later, ArmLoaded finds the mount and
        // MountBow moves the bow there.
        Load(EquipType.Arm, StaticObjectManager.goArm, aimCtrl.Owner, ArmLoaded);
        Load(EquipType.Bow, StaticObjectManager.goBow, m_transBowPos, BowLoaded);
        CrosshairLoaded(StaticObjectManager.goCrossHair);

        GamePredata tuning = GamePredata.Instance;
        aimCtrl.Init(
            tuning.CameraHorizontalFreeRange, tuning.CameraVerticalFreeRange, player,
            fieldShape.HumanHorizontalFreeArea, fieldShape.HumanVerticalFreeArea);
        LoadArrow(Rules.ProjectilesAtStart(player.initedArrowCnt));
        if (!Rules.HasOpening)
        {
            armCtrl.InitWeaponInfo(player.weapon.id, player);
            // With no opening to play, the callback is JumpFieldAttendAnim, which also gives the
            // eye camera back the field of view stored above.
            fm.JumpAttend(JumpFieldAttendAnim);
            return;
        }

        if (ContrastTest.IsWeaponLevelUp)
            armCtrl.InitWeaponParts(player.weapon.id);

        // The weapon in hand would hang in the air in front of the opening's camera.
        gunCamera.Enabled = false;
        // When the AttendAnim bit comes in through this callback, OnShootReady turns the gun
        // camera on again.
        fm.PlayAttend(Set_Load_Status, this);
    }

    public void CrosshairLoaded(SceneObject? obj)
    {
        // Returning here leaves the crosshair's bit unreported, and VisionOk needs that bit.
        if (!obj.Exists())
            return;
        obj.SetParent(m_transCrosshairPos);
        StaticObjectManager.UpdateCrosshairPos(obj);
        (crosshairCtrl, crossHairMonitor) =
            (obj.Get<CrosshairObject>(), obj.GetInTree<CrosshairsMonitor>() ?? crossHairMonitor);
        // This has to follow the assignment above, since PlayBowAnimation plays on the crosshair
        // objects stored there.
        InitCrosshairState();
        SetTransScope(WeaponParts.CrossCenter.In(obj));
        Set_Load_Status(Shoot_Res_Status.Crosshair_Loaded);
    }

    public void SetTransScope(SceneObject? scope) => aimCtrl.scope = m_transScopePos = scope;

    /// <summary>
    /// BOW_ANI has no entry for stand. It is asked for only under the same test by which
    /// PlayBowAnimation picks the screen's crosshair, so crosshairCtrl does not get it from here.
    /// </summary>
    public void InitCrosshairState() => PlayBowAnimation(Handling.UsesScreenCrosshair ? Bow_Anim.stand : Bow_Anim.idle);

    public void OnChangeShotGun()
    {
        if (crosshairCtrl.Exists())
            crosshairCtrl.OnChangeShotGun();
    }

    public void PlayBowAnimation(Bow_Anim ani)
    {
        if (Handling.UsesScreenCrosshair)
            crossHairMonitor?.PlayAnimWithMachinegun(ani);
        else if (crosshairCtrl.Exists())
            crosshairCtrl.PlayAnim(ani);
    }

    public void Set_Load_Status(Shoot_Res_Status bits)
    {
        loadStatus |= bits;
        // Whichever of arm and bow comes second sets the clip speeds. A new projectile's bit does
        // not set them again.
        if (bits is Shoot_Res_Status.Arm_Loaded or Shoot_Res_Status.Bow_Loaded
            && loadStatus.HasFlag(Shoot_Res_Status.Arm_Loaded | Shoot_Res_Status.Bow_Loaded))
            prepareBowAnimSpeed();
        // This runs whenever a bit arrives and the set is complete, so also after a replaced
        // projectile. The hand is passed as a function, so the aim reads its value at the time of
        // the call.
        if (VisionOk)
            (aimCtrl.eye, aimCtrl.targetMgr, aimCtrl.curHandLike) =
                (eyeCamera.Owner, targetMgr, () => mCurPlayer.curHand);
        // The test is on the incoming bits and not on loadStatus; otherwise each later projectile
        // would run OnShootReady again.
        if (bits == Shoot_Res_Status.AttendAnim)
            OnShootReady();
    }

    public void Clear_Load_Status(Shoot_Res_Status bits) => loadStatus &= ~bits;

    public void JumpFieldAttendAnim(Shoot_Res_Status bits)
    {
        eyeCamera.FieldOfView = original_Fov;
        Set_Load_Status(bits);
    }

    /// <summary>Whether the projectile that has flown can be used again, because it stuck in nothing.</summary>
    public bool getNewOrResetArrow(bool hitted, EnvMaterials missTag, HitObjectType objType) => hitted
        ? Go_Arrow?.final_to?.IsPenetrative == true
        : objType is not (HitObjectType.Ground or HitObjectType.Wall or HitObjectType.Target);

    /// <summary>
    /// Call getNewOrResetArrow before this: for a hit it judges by final_to, which is cleared here
    /// for the next flight.
    /// </summary>
    public void resetPreArrow()
    {
        Go_Arrow?.final_to = null;
        if (Handling.AnnouncesShots)
            EventBus.Send(BusMessage.REUSE_BULLET);
    }

    public void getNewArrow()
    {
        // The one that has flown stays where it struck.
        Go_Arrow = null;
        // The bit goes before the request. If getArrow called back at once, clearing it afterwards
        // would wipe out the new projectile's bit.
        Clear_Load_Status(Shoot_Res_Status.Arrow_Loaded);
        arrowManager?.getArrow(ArrowLoaded);
    }

    /// <summary>Lets go of the input, if loading has got that far.</summary>
    public bool ClearAll()
    {
        if (VisionOk)
            input.Clear();
        return VisionOk;
    }

    private static void Load(EquipType type, SceneObject? kept, SceneObject? parent, Action<SceneObject> loaded)
    {
        // A kept object is handed over before Load returns, while a loaded one may come after
        // SetPlayer has moved on. The callbacks therefore cannot count on each other's order.
        if (StaticObjectManager.activeReused(type))
        {
            kept!.SetParent(parent);
            loaded(kept);
            return;
        }

        var loader = new EquipPrefabLoader();
        loader.init(type.ToString(), Core.hardware, type);
        loader.LoadAsync(parent, loaded);
    }

    private void ArmLoaded(SceneObject obj)
    {
        obj.SetLayerOfTree(Layers.Arm);
        m_transBowPos = WeaponParts.WeaponMount.In(obj);
        MountBow();
        Set_Load_Status(Shoot_Res_Status.Arm_Loaded);
    }

    private void BowLoaded(SceneObject obj)
    {
        (Go_Bow, bowCtrl) = (obj, obj.GetOrAdd<Bow>());
        (mDefaultDrawSpeed, mDefaultDrawTime) = (1, 1.2f);
        m_transArrowPos = WeaponParts.ArrowRoot.In(obj);
        MountBow();
        Mount(Go_Arrow);
        Set_Load_Status(Shoot_Res_Status.Bow_Loaded);
    }

    /// <summary>
    /// BOW_ANI is static, so these speeds hold for whatever reads the table, not just for this
    /// shooter. It needs the draw speed from BowLoaded.
    /// </summary>
    private void prepareBowAnimSpeed() => (BOW_ANI[Bow_Anim.idle].sp, BOW_ANI[Bow_Anim.pull].sp) = (0.5f, PullSpeed);

    /// <summary>
    /// ArmLoaded and BowLoaded both call this, and the second to come does the work. Position and
    /// angles are set after the parent because they are relative to it.
    /// </summary>
    private void MountBow()
    {
        if (Go_Bow is null || m_transBowPos is null)
            return;
        Go_Bow.SetParent(m_transBowPos);
        (Go_Bow.LocalPosition, Go_Bow.LocalAngles) = (Vector3.Zero, new Vector3(0, -90, -90));
    }

    private void LoadArrow(int totalArrows)
    {
        var projectile = new ArrowCfg
        {
            ID = 100,
            ResourceName = "Arrow",
            SkinName = "none",
            HeadNodeName = "bone_jiantou",
            HeadTailName = "tail_jiantou",
            CenterNodeName = "jian",
        };
        arrowManager = ArrowManager.getInstance(projectile, totalArrows);
        arrowManager.getArrow(ArrowLoaded);
    }

    private void ArrowLoaded(ArrowObject arrow)
    {
        Mount(Go_Arrow = arrow);
        arrowFxMgr.preLoadWhenArrowOK();
        arrow.TrackShadow();
        // Reported last, since this bit may complete the set and the projectile must be mounted by
        // then.
        Set_Load_Status(Shoot_Res_Status.Arrow_Loaded);
    }

    /// <summary>
    /// A projectile that arrives before the bow is left alone here, and BowLoaded mounts it later.
    /// OnReset calls this too, to put the projectile back on the bow.
    /// </summary>
    internal void Mount(ArrowObject? arrow)
    {
        if (!arrow.Exists() || m_transArrowPos is null)
            return;
        arrow.Owner.SetParent(m_transArrowPos);
        (arrow.Owner.LocalPosition, arrow.Owner.LocalAngles) = (Vector3.Zero, ArrowObject.DISPLAY_ROT);
        arrow.PutOnLayer(Layers.Arrow);
    }
}
