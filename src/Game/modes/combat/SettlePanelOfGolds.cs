using QVCore;

/// <summary>
/// The settlement after a won combat stage: it hosts the gold box, and once the gold is taken it gives the map and
/// its tab bar back to the lobby, which answers "ready" with the level map.
/// </summary>
public sealed class SettlePanelOfGolds : Component
{
    public const string EnterMapClip = "EnterMapViewAni";
    public const float EnterMapSpeed = 0.7f;

    private const float RightFxDelay = 1;

    public OpenGoldBoxCtrl openGoldBoxCtrl = null!;
    public Label stageText = null!;
    public SceneObject? goFx;

    /// <summary>Not set by the panel; cleared when it goes.</summary>
    public Action? DoJob;

    public SceneObject? go_fx_left { get; private set; }
    public SceneObject? go_fx_right { get; private set; }

    /// <summary>The panel shows no result values but the stage; the gold is the box's.</summary>
    public void showWinOrLose(QV.Data.PlayerShootParam param, Action? tryMore, int stage, int golds)
    {
        stageText.Text = $"STAGE {stage} CLEARED";
        openGoldBoxCtrl.golds = golds;
        openGoldBoxCtrl.OnEnter();
        openGoldBoxCtrl.PlayAniDollar();
    }

    public void PlaySettleFx()
    {
        if (goFx is null)
            return;
        go_fx_left = goFx.Instantiate(Owner);
        go_fx_right = goFx.Instantiate(Owner);
        Vector3 left = go_fx_left.LocalPosition;
        Vector3 turn = go_fx_left.LocalAngles;
        (go_fx_right.LocalPosition, go_fx_right.LocalAngles) = (left with { X = -left.X }, turn with { Y = -turn.Y });
        PlayAll(go_fx_left);
        Tweens.Delay(RightFxDelay, () =>
        {
            if (go_fx_right.Exists())
                PlayAll(go_fx_right);
        }).BoundTo(this);
    }

    /// <summary>Shows the map again, with its entry clip and its tab bar, and hands the lobby back its "ready".</summary>
    public void EnterMainPanel()
    {
        // The tab bar comes back with the map, as it does after the campaign's result.
        if (Owner.Parent?.Get<GameView>() is { } view)
        {
            view.MapContent.Active = true;
            view.uiBookMarkPanel?.Owner.Active = !nimbrel.ContrastTest.IsNoStab;
        }

        Owner.Destroy();
        DestroyFx();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    protected override void OnCreate() => openGoldBoxCtrl.OnReceivedGolds = EnterMainPanel;

    protected override void OnTeardown()
    {
        DestroyFx();
        DoJob = null;
        if (Owner.Parent?.Get<GameView>() is { } view)
        {
            view.MapContent.Get<ClipPlayer>()?.Play(EnterMapClip)?.Speed = EnterMapSpeed;
            view.uiBookMarkPanel?.PlayEnterAni();
        }
    }

    private static void PlayAll(SceneObject fx) => fx.GetAllInTree<ParticleEmitter>().ForEach(system => system.Play());

    private void DestroyFx()
    {
        if (go_fx_left.Exists())
            go_fx_left.Destroy();
        if (go_fx_right.Exists())
            go_fx_right.Destroy();
    }
}
