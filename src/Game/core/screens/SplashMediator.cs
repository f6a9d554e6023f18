using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>
/// Starts the title music and offers the login, as soon as both the splash panel and the data are there.
/// </summary>
public sealed class SplashMediator : Mediator
{
    private readonly SplashView splash;
    private bool isShown;

    public SplashMediator(string name, SceneObject viewObject)
        : base(name, viewObject)
    {
        splash = viewObject.Require<SplashView>();
        splash.login = static () => Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Prefab, null, null);
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Splash);
    }

    public override string[] ListNotificationInterests() => [EventsEnum.ConfigRead];

    public override void OnRegister()
    {
        if (Core.IsFilled && Core.DCore.DataReady)
            Show();
    }

    public override void HandleNotification(Notification notification)
    {
        Show();
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Start);
    }

    /// <summary>Once, though a panel that registers while the notification is on its way is told both ways.</summary>
    private void Show()
    {
        if (isShown)
            return;
        isShown = true;
        Core.Sound.PlayBGM(BGMusic.LobbyMusic, loop: true);
        Core.Sound.Play("SE_TITLE");
        splash.showLogin();
        splash.SwitchBtnState();
        VersionUpgradeAdapter.CheckWeapons();
    }
}
