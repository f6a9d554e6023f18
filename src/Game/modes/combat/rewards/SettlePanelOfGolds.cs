using QVCore;

/// <summary>
/// The settlement after a won combat stage: it hosts the gold box, and once the gold is taken it gives the map and
/// its tab bar back to the lobby, which answers "ready" with the level map.
/// </summary>
public sealed class SettlePanelOfGolds : Component
{
    public const string EnterMapClip = "EnterMapViewAni";
    public const float EnterMapSpeed = 0.7f;

    public OpenGoldBoxCtrl openGoldBoxCtrl = null!;
    public Label stageText = null!;
    public SceneObject? goFx;

    /// <summary>Not set by the panel; cleared when it goes.</summary>
    public Action? DoJob;

    private SettleEffects effects;

    public SceneObject? go_fx_left => effects.go_fx_left;
    public SceneObject? go_fx_right => effects.go_fx_right;

    /// <summary>The panel shows no result values but the stage; the gold is the box's.</summary>
    public void showWinOrLose(QV.Data.PlayerShootParam param, Action? tryMore, int stage, int golds)
    {
        stageText.Text = ScreenWords.Formatted("STAGE {0} CLEARED", stage);
        openGoldBoxCtrl.golds = golds;
        openGoldBoxCtrl.OnEnter();
        openGoldBoxCtrl.PlayAniDollar();
    }

    /// <summary>The celebration, twice, mirrored; the panel's clip calls it.</summary>
    public void PlaySettleFx()
    {
        if (goFx is not null)
            effects.Play(goFx, this);
    }

    /// <summary>Shows the map again, with its entry clip and its tab bar, and hands the lobby back its "ready".</summary>
    public void EnterMainPanel()
    {
        // The tab bar comes back with the map, as it does after the campaign's result.
        Owner.Parent?.Get<GameView>()?.ShowMapAgain();

        Owner.Destroy();
        effects.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    protected override void OnCreate() => openGoldBoxCtrl.OnReceivedGolds = EnterMainPanel;

    protected override void OnTeardown()
    {
        effects.Destroy();
        DoJob = null;
        PlayMapEntry(Owner.Parent?.Get<GameView>());
    }

    /// <summary>The map that a combat settlement covered comes in again, with its tab bar.</summary>
    public static void PlayMapEntry(GameView? view)
    {
        if (view is null)
            return;
        view.MapContent.Get<ClipPlayer>()?.Play(EnterMapClip)?.Speed = EnterMapSpeed;
        view.uiBookMarkPanel?.PlayEnterAni();
    }
}
