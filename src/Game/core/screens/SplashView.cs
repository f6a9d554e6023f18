using nimbrel;
using QVCore;

/// <summary>
/// The splash panel: a loading sign, and then the login button, which leads to the lobby or to the first level.
/// </summary>
public sealed class SplashView : Component
{
    public const string QuitRootPath = "UnPack/QuitRootPaneNew";
    public const string LoadingRootPath = "UnPack/LoadingRoot";
    public const string PauseRootPath = "UnPack/PausePanelCS";

    private const int FirstLevel = 1;
    private const float LoginDelay = 1;

    /// <summary>The login button. The recipe leaves its object inactive and gives it no handler.</summary>
    public Button btn = null!;

    /// <summary>The button's picture, which swells once as it appears.</summary>
    public Image enter = null!;

    /// <summary>Shown until the login is offered.</summary>
    public SceneObject loading = null!;

    /// <summary>The template of an effect that comes with the panel.</summary>
    public SceneObject? FX;

    /// <summary>What the button does for a returning player. The mediator sets it.</summary>
    public Action? login;

    private PerformanceTest? performance;
    private Tween? tween;
    private bool createdQuitView;
    private bool hasLoggedIn;

    public enum LoginState
    {
        None = 0,
        ReadCfgFinish = 1,
        PerformanceFinish = 2,
    }

    public LoginState state { get; private set; }

    public void showLogin()
    {
        // What the result of a win had still to pay when the last run ended, if the win was recorded.
        UIManager.SettleOwed();
        CallAfter(LoginDelay, delayTakePlace);
        InitQuitView();
    }

    /// <summary>Makes the quit dialog, the loading screen and the pause panel, which stay for the whole run.</summary>
    public void InitQuitView()
    {
        if (createdQuitView)
            return;
        createdQuitView = true;
        foreach (string path in (string[])[QuitRootPath, LoadingRootPath, PauseRootPath])
            Core.ResLoader.Instantiate(path).KeepAcrossScenes();

        // The loading screen first shows when the player starts a battle, which should not wait for its pictures.
        Scenes.FindFirst<LoadingView>()?.Get<Canvas>()?.Rehearse();
    }

    public void delayTakePlace()
    {
        btn.Owner.Active = btn.Interactable = enter.Enabled = true;
        loading.Active = false;
        tween = enter.Owner.ScaleTo(1.3f, 0.25f).Then(() => tween = enter.Owner.ScaleTo(1, 0.1f));
    }

    /// <summary>Allows the login, after the benchmark if the main camera carries one.</summary>
    public void SwitchBtnState()
    {
        if (!performance.Exists())
        {
            SwitchBtnEnable();
            return;
        }

        state = LoginState.ReadCfgFinish;
        (performance.splash, performance.BeginTest) = (this, true);
    }

    public void SwitchBtnEnable() => state = LoginState.PerformanceFinish;

    /// <summary>Only the first press that is allowed counts.</summary>
    public void LoginBtn()
    {
        if (state != LoginState.PerformanceFinish || hasLoggedIn)
            return;
        hasLoggedIn = true;

        CheckMobileScore();
        Core.hardware.SettingByPerformance();
        Leave();
        Global.ReplacementOfmonetarySystem();
        if (ContrastTest.IsWeaponLevelUp)
            Global.HandlerOldPlayerWeapon();
        UIManager.HandleTempCurrency();
        if (ContrastTest.IsWeaponLevelUp)
            Player.instance.ResetAdDayCount();
    }

    /// <summary>
    /// Settles a doubtful grade by the first row of the device table that names this model or graphics chip.
    /// </summary>
    public void CheckMobileScore()
    {
        HardwareFacts device = Sdks.Device.Hardware;
        MobileInfoDefine? row = DataManager.Tables.MobileInfo.Find(
            known => known.mobileName == device.Model || known.gpuName == device.GraphicsDeviceName);
        if (row is not null && Core.hardware.AllowedModify)
            Core.hardware.ModifyPerformance_net(row.score);
    }

    protected override void OnCreate()
    {
        Get<Canvas>()?.Camera = Camera.Main;
        loading.Active = true;
        performance = Camera.Main?.Get<PerformanceTest>();
        btn.Clicked += LoginBtn;
        FX?.Instantiate();
    }

    protected override void OnStart() => btn.Interactable = false;

    protected override void OnTeardown() => tween?.Cancel();

    private void Leave()
    {
        if (!Player.instance.IsFirstLogin || Core.Proxy.maxlevel != 0)
        {
            login?.Invoke();
            return;
        }

        EventBus.Send(BusMessage.ENTER_LEVEL, FirstLevel);
        Player.instance.OnFirstLogin();
        GMS.instance.LogFirstLogin();
    }
}
