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
    /// The way into every battle. The caller has taken the start guard and filled the battle's parameters.
    /// </summary>
    public static void LoadBattleField(int levelId, GameType gametype)
    {
        if (DataManager.Tables.GetLevelByID(levelId) is not { } level || ShapeOfField(levelId) is not { } shape)
        {
            GiveUp($"level {levelId} has no rows");
            return;
        }

        var weaponType = (Global.WeaponType)level.fittedWeapon;
        WeaponAttributeData.instance.currentUseWeaponType = weaponType;
        int weapon = ChooseWeapon(weaponType);
        CoroutineProvider.Instance.StartRoutine(LoadFieldBeforeJumpScene(
            shape.LoadMethod, shape.ResourceName, ArmController.GetWeaponSrc(weapon), weaponType, level, gametype));
        GMS.instance.LogWeaponUse(weapon);
    }

    public static IEnumerator<Wait> LoadFieldBeforeJumpScene(
        int loadMethod,
        string shapeRscName,
        string weaponSrc,
        Global.WeaponType weaponType,
        LevelDefine curLevel,
        GameType gametype = GameType.TargetPractice) =>
        LoadBattle(loadMethod, shapeRscName, weaponSrc, curLevel, gametype, arm => CrosshairFor(weaponType, arm));

    /// <summary>The same load, but with one of the two plain crosshairs.</summary>
    public static IEnumerator<Wait> LoadFieldBeforeJumpSceneForEditor(
        int loadMethod, string shapeRscName, string weaponSrc, Global.WeaponType weaponType,
        LevelDefine curLevel) => LoadBattle(
        loadMethod,
        shapeRscName,
        weaponSrc,
        curLevel,
        GameType.TargetPractice,
        _ => WeaponHandling.Of(weaponType).SpreadsPellets ? ShotgunCrosshair : PlainCrosshair);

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

    private static int ChooseWeapon(Global.WeaponType type)
    {
        Player player = Player.instance;
        if (DungonManager.Instance.IsDungon)
            return player.GetDungonUsedWeapon(type);

        if (WeaponHandling.Of(type) is { HandsOutStarter: true, StarterId: var starter } && !player.IsOwnWeapon(starter))
        {
            player.SetWeaponOwn(starter);
            player.SetWeaponInUse(starter);
        }

        return WeaponInUseOrDefault(type);
    }

    private static IEnumerator<Wait> LoadBattle(
        int loadMethod, string fieldName, string weaponSrc, LevelDefine level, GameType gametype, Func<ArmController,
        string> crosshairFor)
    {
        string sceneLeft = Scenes.Active.Name;

        // These are slow to build, so they start now, beside the field.
        AssetLoad<SceneObject> model = Assets.LoadLater<SceneObject>(weaponSrc);
        AssetLoad<SceneObject> root = Assets.LoadLater<SceneObject>(BattleRootPath);

        cacheStatus = goField.Exists() ? CacheStatus.Cached : CacheStatus.Create;
        if (goField.Exists())
            goField.Active = true;
        else
            yield return Wait.For(PreLoadField(loadMethod, fieldName));

        bool hasRigs = BeginLoadingRigs();
        yield return Wait.For(model);
        if (!goField.Exists() || !hasRigs || model.Result?.Instantiate().Get<ArmController>() is not { } arm)
        {
            GiveUp($"the field \"{fieldName}\", the rigs or the weapon \"{weaponSrc}\" did not load");
            yield break;
        }

        int weapon = Player.instance.GetWeaponInUse((Global.WeaponType)level.fittedWeapon);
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

        StartBattle(root.Result.Instantiate(), level, gametype, arm, weapon);
        VantorUtils.JumpToScene(Core.GameFSM, sceneLeft, Scenes.Active.Name);
        CloseLoadingScreen();
    }

    private static void StartBattle(
        SceneObject root, LevelDefine level, GameType gametype, ArmController arm, int weapon)
    {
        root.LocalPosition = new Vector3(level.posX, level.posY, level.posZ);
        root.LocalAngles = new Vector3(level.rotX, level.rotY, level.rotZ);
        Shoot battle = root.Require<Shoot>();
        battle.Init(gametype);
        Shooter shooter = battle.mTranShooter.Require<Shooter>();
        shooter.camTrack.SetOriginalPos();
        Link(shooter, arm, weapon);
        PutInHand(shooter, arm);
    }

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
