using nimbrel;
using QV.Data;
using QV.Loader;
using QVCore;

/// <summary>Loads a battle, and keeps what outlives one: the field, the arm and bow rigs and the crosshair.</summary>
public static partial class StaticObjectManager
{
    public const string BattleRootPath = "UnPack/ShootScene";

    /// <summary>The level's field of view for which the load takes a weapon's wide crosshair placement.</summary>
    private const int WideLevelFov = 70;

    public static readonly Dictionary<int, SceneObject> muzzleEffectDic = [];
    public static readonly Dictionary<int, SceneObject> muzzleBulletEffectDic = [];

    public enum LoadMethod
    {
        Prefab = 0,
        BakedScene = 1,
        AssetBundle = 2,
    }

    public enum CacheStatus
    {
        Create = 0,
        Cached = 1,
    }

    public static CacheStatus cacheStatus { get; private set; }

    /// <summary>
    /// The way into every battle. The caller has taken the start guard, filled the battle's parameters and made its
    /// set-up.
    /// </summary>
    public static void LoadBattleField(BattleSetup setup)
    {
        WeaponAttributeData.instance.currentUseWeaponType = setup.WeaponType;
        CoroutineProvider.Instance.StartRoutine(LoadFieldBeforeJumpScene(setup));
        GMS.instance.LogWeaponUse(setup.Weapon);
    }

    public static IEnumerator<Wait> LoadFieldBeforeJumpScene(BattleSetup setup) =>
        LoadBattle(setup, arm => CrosshairFor(setup.WeaponType, arm));

    /// <summary>The same load, but with one of the two plain crosshairs.</summary>
    public static IEnumerator<Wait> LoadFieldBeforeJumpSceneForEditor(BattleSetup setup) => LoadBattle(
        setup, _ => WeaponHandling.Of(setup.WeaponType).SpreadsPellets ? ShotgunCrosshair : PlainCrosshair);

    public static T? Proxy<T>() where T : ConfigBase => Core.DCore.getConfigProxy<T>(DataSource.FromLocal);

    /// <summary>The shape row of a field, or none.</summary>
    public static FieldShapeDataDefine? ShapeOfField(int fieldId) =>
        DataManager.Tables.GetFieldDataByID(fieldId) is { } field
            ? DataManager.Tables.GetFieldShapeDataByID(field.FieldShapeID)
            : null;

    /// <summary>The weapon of a type that is in use, after giving the player the first one if there is none.</summary>
    public static int WeaponInUseOrDefault(Global.WeaponType type) =>
        Player.instance.GetWeaponInUse(type) is var weapon and not Player.NoWeapon
            ? weapon
            : Player.instance.SetDefaultWeaponDirectly(type);

    private static IEnumerator<Wait> LoadBattle(BattleSetup setup, Func<ArmController, string> crosshairFor)
    {
        string sceneLeft = Scenes.Active.Name;
        // What the lobby left for the collector goes before the field's build piles its own on top of it.
        HandBackLoadScratch();
        (LevelDefine level, string fieldName) = (setup.Level, setup.Shape.ResourceName);
        string weaponSrc = ArmController.GetWeaponSrc(setup.Weapon);

        // These are slow to build, so they start now, beside the field.
        AssetLoad<SceneObject> model = Assets.LoadLater<SceneObject>(weaponSrc);
        AssetLoad<SceneObject> root = Assets.LoadLater<SceneObject>(BattleRootPath);
        foreach (string template in setup.Rules.TemplatesAhead(level))
            Assets.LoadLater<SceneObject>(template);

        cacheStatus = goField.Exists() ? CacheStatus.Cached : CacheStatus.Create;
        if (goField.Exists())
            goField.Active = true;
        else
            yield return Wait.For(PreLoadField(setup.Shape.LoadMethod, fieldName));

        bool hasRigs = BeginLoadingRigs();
        yield return Wait.For(model);
        if (!goField.Exists() || !hasRigs || model.Result?.Instantiate().Get<ArmController>() is not { } arm)
        {
            GiveUp($"the field \"{fieldName}\", the rigs or the weapon \"{weaponSrc}\" did not load");
            yield break;
        }

        int weapon = setup.Weapon;
        arm.LoadMuzzleEffect(weapon);
        if (!goCrossHair.Exists())
            PublishCrosshairPlace(arm, isWide: level.fov == WideLevelFov);
        if (!(goCrossHair.Exists() || BeginLoadingCrosshair(crosshairFor(arm))))
        {
            GiveUp("the crosshair did not load");
            yield break;
        }

        yield return Wait.Until(() => goArm.Exists() && goBow.Exists() && goCrossHair.Exists() && root.IsDone);
        if (root.Result is null)
        {
            GiveUp($"\"{BattleRootPath}\" did not load");
            yield break;
        }

        StartBattle(root.Result.Instantiate(), setup, arm, weapon);
        VantorUtils.JumpToScene(Core.GameFSM, sceneLeft, Scenes.Active.Name);
        HandBackLoadScratch();
        CloseLoadingScreen();
    }

    private static void StartBattle(SceneObject root, BattleSetup setup, ArmController arm, int weapon)
    {
        LevelDefine level = setup.Level;
        root.LocalPosition = new Vector3(level.posX, level.posY, level.posZ);
        root.LocalAngles = new Vector3(level.rotX, level.rotY, level.rotZ);
        Shoot battle = root.Require<Shoot>();
        battle.Init(setup.Rules);
        Shooter shooter = battle.mTranShooter.Require<Shooter>();
        shooter.camTrack.SetOriginalPos();
        Link(shooter, arm, weapon);
        PutInHand(shooter, arm);
    }

    /// <summary>
    /// Building a field's meshes leaves a few hundred megabytes of scratch arrays, and the memory that held them stays
    /// with the process until it is collected and given back. That happens now, behind the loading screen, so that the
    /// battle's own allocations start from what the battle holds and do not pile on top of the load's.
    /// </summary>
    private static void HandBackLoadScratch() => LoadScratch.HandBack();

    private static void CloseLoadingScreen()
    {
        const float BeyondTheEnd = 2;
        ReportProgress(BeyondTheEnd);
        VantorFacade.Instance.SendNotification("loading", "mute", "out");
    }

    private static void GiveUp(string reason)
    {
        Log.Error($"The battle cannot start: {reason}.");
        PrventMultipleCall.reset();
        CloseLoadingScreen();
        Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Template, null, null);
    }
}
