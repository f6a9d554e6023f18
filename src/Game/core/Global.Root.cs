using nimbrel;
using QV.Data;
using QV.FSM;
using QV.Loader;
using QVCore;

/// <summary>
/// The component of the persistent root. It leads from the first frame to the login button, and passes on the
/// platform's pause and quit.
/// </summary>
public sealed partial class Global : Component
{
    /// <summary>Both the name and the tag of the persistent root.</summary>
    public const string RootTag = "Global";

    public const string SplashPanelPath = "UnPack/LoadingPanel_EN";
    public const string ErrorPanelPath = "UnPack/RoomIsFullRoot";

    private const int NoGroup = -1;

    private static SettingsStore Settings => SettingsStore.Current;

    private static int StoredGroup => Settings.GetInt(ContrastTest.CONTRAST_TEST_KEY, NoGroup);

    /// <summary>Moves an object below the persistent root. Without a root it stays, and dies with its scene.</summary>
    public static void Adopt(SceneObject service)
    {
        if (Scenes.FindTagged(RootTag) is { } root && root != service)
            service.SetParent(root);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        InitContrastTest();
        Core.defaultRun();
        ReadFinished();
        Clock.Scale = 1;
        StartSocialSdk();
        Sdks.AppStats.CheckDependencies(OnAppStatsChecked);
        if (!Settings.Has(physicalVaule))
            Settings.Set(physicalVaule, physicalStandard);
        Scenes.ActiveChanged += OnSceneChanged;
        AdjuestHelper.Instance.Init();
    }

    protected override void OnStart()
    {
        LoadSplashPanel();
        GMS.instance.Init();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (Core.IsFilled)
            Core.DevFSM.handleStateChg(paused ? DeviceState.GamePaused : DeviceState.GameResume);
    }

    protected override void OnAppQuit()
    {
        if (!Core.IsFilled)
            return;
        Log.Guard(DeviceState.GameQuit, Core.DevFSM.handleStateChg);

        // The process ends after this call, and a start-up that failed has nobody else to stop the worker. Nothing
        // of the game may run on after the quit, as when a test's copy of the game is let go of.
        Core.ThreadTask.Quit();
        Core.ThreadTask.WaitUntilEnded();
    }

    private static void LoadSplashPanel()
    {
        if (Scenes.Active.Name != SceneName.SplashScene)
            return;
        preScene = SceneName.SplashScene;
        Core.ResLoader.LoadAsync(
            SplashPanelPath, null, ResCacheMode.Template, null, (panel, _, _) => (panel as SceneObject)?.Instantiate());
    }

    /// <summary>Whatever went wrong with the data, the next start unpacks it again.</summary>
    private static void FailStartup()
    {
        Settings.Remove(CopyOnInstall.VersionKey);
        Core.ResLoader.Instantiate(ErrorPanelPath);
    }

    /// <summary>Every switch is known when this returns.</summary>
    private void InitContrastTest()
    {
        int group = StoredGroup;
        if (ContrastTest.ValidateGroupId(group))
        {
            Settings.Remove(ContrastTest.CONTRAST_NEW);
        }
        else
        {
            group = ContrastTest.RandomGroupId();
            Settings.Set(ContrastTest.CONTRAST_TEST_KEY, group);
            Settings.Set(ContrastTest.CONTRAST_NEW, 1);
            StartRoutine(ReportGroup(group));
            AdjuestHelper.Instance.LogABTestingGroupId(group);
        }

        StartRoutine(ContrastTest.Init(group));
    }

    private void ReadFinished()
    {
        Log.Info("---Read Engine Configure Finished ----");
        VantorFacade facade = InitFacade();
        new CopyOnInstall().ApplicationOn(
            this, Core.DCore, CopyStart: null, CopyFinished: GoOn,
            NoCopy: GoOn, CopyError: FailStartup, onProgress: null);

        void GoOn()
        {
            Settings.Set(CopyOnInstall.VersionKey, AppInfo.Current.Version);
            Installed(facade);
        }
    }

    private VantorFacade InitFacade()
    {
        VantorFacade facade = VantorFacade.Instance;
        facade.Initialize();
        Core.GameFSM.registerStateReceiver(Get<BGMusic>());
        return facade;
    }

    private void Installed(VantorFacade facade)
    {
        StartRoutine(DataManager.Instance.GetTableData(OnTablesLoaded, FailStartup));

        void OnTablesLoaded()
        {
            GamePredata.Instance.InitData();
            facade.SendNotification(EventsEnum.STARTUP);
            hasStartup = true;
        }
    }

    private void OnSceneChanged(Scene prev, Scene curr)
    {
        if (curr.Name == SceneName.GameScene)
            Owner.GetOrAdd<PhysicalContrl>();
    }
}
