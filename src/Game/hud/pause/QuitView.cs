using Korvel;
using Korvel.WorkControl;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>The dialog behind the back key: in a battle it pauses, and anywhere else it asks whether to quit.</summary>
public sealed partial class QuitView : Component
{
    public const string BattleInClip = "ShootQuitFadeIn";
    public const string BattleOutClip = "ShootQuitOut";
    public const string LobbyInClip = "GameQuitFadeIn";
    public const string LobbyOutClip = "GameQuitFadeOut";

    private const string CloseSound = "UI_SETTINGMISS";
    private const float ReplayDelay = 0.8f;

    /// <summary>Plays on.</summary>
    public Button btnClose = null!;

    public Button btnCancel = null!;
    public Button btnQuit = null!;

    /// <summary>Starts the level again.</summary>
    public Button btnContinue = null!;

    public Button btnHome = null!;
    public Label txtContent = null!;

    /// <summary>What is hidden while the dialog is closed.</summary>
    public SceneObject[] children = [];

    public SceneObject GameQuit = null!;
    public SceneObject ShootQuit = null!;
    public ClipPlayer aniGameQuit = null!;
    public ClipPlayer aniShootQuit = null!;
    public Label m_titleLable = null!;

    private ShootView? view;

    /// <summary>Whether this dialog stopped the step driver, and so has to start it again.</summary>
    private bool hasStoppedSteps;

    public enum QuitStatus
    {
        None = 0,
        FadeIn_Begin = 1,
        FadeIn_End = 2,
        FadeOut_Begin = 3,
        FadeOut_End = 4,
    }

    public QuitStatus Status { get; private set; }

    /// <summary>Whether it holds a battle paused.</summary>
    public bool Pause { get; private set; }

    private static bool IsInBattle => SceneName.isShootingScene(Core.GameFSM.CurScene);

    private bool IsClosed => Status is QuitStatus.None or QuitStatus.FadeOut_End;
    private bool TakesAnswers => Status is QuitStatus.FadeIn_Begin or QuitStatus.FadeIn_End;

    public void showQuit_View()
    {
        if (!IsClosed)
            return;

        m_titleLable.Text = (IsInBattle ? Core.Proxy.rules.Title(Core.Proxy.param) : null)
            ?? ShootView.StageTitle(Global.currLevel);
        PauseOrStart(IsInBattle);
        ShowGroup();
        BeginFadeIn((IsInBattle ? aniShootQuit.Replay(BattleInClip) : aniGameQuit.Replay(LobbyInClip))!.Length);
    }

    public void PauseOrStart(bool isPause)
    {
        if (isPause)
            view = Scenes.FindFirst<ShootView>() is { targetMgr: not null } loaded ? loaded : null;
        Pause = isPause && view.Exists();
        if (view.Exists())
            view.pauseCtrl.HoldForDialog(isPause);
    }

    public void FadeIn_Complete()
    {
        Status = QuitStatus.FadeIn_End;
        hasStoppedSteps = StepWorkingClass.instance is { canWork: true };
        if (StepWorkingClass.instance.Exists())
            EventBus.Send(BusMessage.Pause);
    }

    public void FadeOut_Complete()
    {
        Status = QuitStatus.FadeOut_End;
        PauseOrStart(false);
        ShowChildren(false);
        if (hasStoppedSteps && StepWorkingClass.instance.Exists())
            EventBus.Send(BusMessage.Play);
        hasStoppedSteps = false;
    }

    /// <summary>Closes the dialog, and gives how long that takes.</summary>
    public float OnFadeOut(ClipPlayer player, string clipName)
    {
        Clock.Scale = 1;
        Core.Sound.Play(CloseSound);
        float length = player.Replay(clipName)!.Length;
        BeginFadeOut(length);
        return length;
    }

    public void CanelShootQuit() => OnFadeOut(aniShootQuit, BattleOutClip);

    public void CanelGameQuit() => OnFadeOut(aniGameQuit, LobbyOutClip);

    public void Repaly()
    {
        CanelShootQuit();
        if (view is { IsDestroyed: false, mMediator: var battle })
            Tweens.Delay(ReplayDelay, () => battle.OnReplay(_ => worker(battle.challenge.ID))).BoundTo(view);
    }

    /// <summary>Starts a level as the last battle was started.</summary>
    public void worker(int id)
    {
        if (!Core.Proxy.rules.StartAgain(id, Core.Proxy.param))
            EventBus.Send(BusMessage.ENTER_LEVEL_CS);
    }

    /// <summary>Leaves a battle for the lobby, and anything else for the desktop.</summary>
    public void Quit(ClipPlayer player, string clipName)
    {
        Clock.Scale = 1;
        if (!TryQuitApp())
            BattleExit.After(OnFadeOut(player, clipName), DungonQuitStatistics);
    }

    public void DungonQuitStatistics()
    {
        if (view?.mMediator is { } battle)
            battle.rules.OnQuit(battle.CurPlayer);
    }

    protected override void OnCreate()
    {
        Answer(btnClose, CanelShootQuit);
        Answer(btnCancel, CanelGameQuit);
        Answer(btnContinue, Repaly);
        Answer(btnQuit, () => Quit(aniGameQuit, LobbyOutClip));
        Answer(btnHome, () => Quit(aniShootQuit, BattleOutClip));
        txtContent.Text = "QUIT?";
        ShowChildren(false);
        Scenes.ActiveChanged += Dismiss;
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Back) || UIManager.isEnterShop)
            return;

        // A combat battle has its own pause.
        if (IsClosed && Scenes.FindFirst<PracticeShootView>() is { } combat)
            combat.OnClickPause();
        else
            showQuit_View();
    }

    protected override void OnTeardown() => Scenes.ActiveChanged -= Dismiss;

    private static bool TryQuitApp()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        World.Current.IsQuitRequested |= !IsInBattle;
        return !IsInBattle;
    }

    /// <summary>The first answer holds: the buttons do nothing while the dialog closes.</summary>
    private void Answer(Button button, Action answer) => button.Clicked += () =>
    {
        if (TakesAnswers)
            answer();
    };

    /// <summary>
    /// The dialog outlives its scene, but its question does not: "home" in the lobby would quit the game.
    /// </summary>
    private void Dismiss(Scene left, Scene entered)
    {
        if (IsClosed)
            return;
        CancelCalls();
        FadeOut_Complete();
    }

    private void BeginFadeIn(float seconds)
    {
        Status = QuitStatus.FadeIn_Begin;
        CallAfter(seconds, FadeIn_Complete);
    }

    private void BeginFadeOut(float seconds)
    {
        CancelCalls();
        Status = QuitStatus.FadeOut_Begin;
        CallAfter(seconds, FadeOut_Complete);
    }

    private void ShowGroup() => (ShootQuit.Active, GameQuit.Active) = (IsInBattle, !IsInBattle);

    private void ShowChildren(bool shown)
    {
        foreach (SceneObject child in children)
            child.Active = shown;
    }
}
