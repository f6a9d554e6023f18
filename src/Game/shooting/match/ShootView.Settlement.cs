using QV.Data;

// The hand-over to the panels that end a battle. They own the way out, through the callback that they are given.
public sealed partial class ShootView
{
    private const float TopBarAway = 330;
    private const float WeaponButtonAway = 150;
    private const float MagazineAway = -160;
    private const float SlideAway = 0.5f;
    private const float BoxFlight = 0.3f;
    private const float DungeonFadeAfter = 1;
    private const float DungeonFade = 0.3f;

    /// <summary>The chest beside the timer, which flies into a timed level's settlement.</summary>
    public SceneObject boxTrans = null!;

    public ClipPlayer m_ScreenFragmentation = null!;

    public void OfferRevive(Action onWatched, Action onDeclined)
    {
        goCancel.Active = false;
        mResurrectPanel.OnFail(onWatched, onDeclined);
        mResurrectPanel.OnShow();
    }

    public void OnFail(PlayerProxy pProxy, Action Callback) =>
        Open<FailPanel>("UnPack/FailPanel").OnInit(pProxy, this, Callback);

    /// <summary>Cracks the screen, and gives how long that takes.</summary>
    public float ScreenFragmentation()
    {
        m_ScreenFragmentation.Owner.Active = true;
        return m_ScreenFragmentation.Replay()?.Length ?? 0;
    }

    /// <summary>The battle's view fades out before the dungeon's result shows, on a camera of its own.</summary>
    public void OnDungonQuit(bool isWin, Action callBack)
    {
        CloseHud();
        DungonSettlePanel panel = Open<DungonSettlePanel>(DungonSettlePanel.TemplatePath);
        HideWind();
        Owner.GetOrAdd<UiGroup>().FadeTo(0, DungeonFade).After(DungeonFadeAfter).BoundTo(Owner)
            .Then(() => panel.OnDungonSettle(mMediator.CurPlayer, isWin, callBack));
    }

    /// <summary>The HUD makes way for the ranking's result, which leaves the battle through the callback.</summary>
    public void OnRankingQuit(PlayerInfo player, bool isWin, Action callBack)
    {
        CloseHud();
        SlideBarsAway();
        HideWind();
        Open<RankingSettlePanel>(RankingSettlePanel.TemplatePath, Owner).ShowWinOrFail(player, isWin, callBack);
    }

    public void QuitBattleAni(PlayerShootParam param, bool isBelleDie, Action callBack)
    {
        CloseHud();
        if (IsTimed)
        {
            countDownstart.OnTimeOut(() =>
            {
                SlideReadoutsAway();
                SlideWeaponButtonAway().Then(countDownstart.OnSettle).Then(() => CountdownLevelSettle(param));
            });
        }
        else if (param.phase == ShootPhase.Crown)
        {
            SettleOfCrown(param, callBack);
        }
        else
        {
            CallAfter(SlideAway, SlideBarsAway);
            CallAfter(2 * SlideAway, () => SettleOfWin(param, callBack));
        }
    }

    public void SettleOfCrown(PlayerShootParam param, Action callBack)
    {
        string path = UIManager.isNewCrownSettle ? "UnPack/SettlePanelOfCrownNew" : "UnPack/SettlePanelOfCrown";
        CrownSettlementPanel panel = Open<CrownSettlementPanel>(path, Owner);
        panel.view = this;
        panel.OnCrownEnter(param, proChallengData, callBack);
    }

    public void SettleOfWin(PlayerShootParam param, Action callBack)
    {
        GameWinSettle panel = Open<GameWinSettle>("UnPack/SettlePanelOfWinNew");
        panel.view = this;
        HideWind();
        panel.SettleAniPlay(param, callBack);
    }

    public void CountdownLevelSettle(PlayerShootParam param)
    {
        CountdownSettlement panel = Open<CountdownSettlement>("UnPack/CountDowSettle");
        panel.view = this;
        panel.OnSettleCurrency(param);

        // The two canvases share the screen but not their space.
        Vector2 onScreen = boxTrans.UiRect.ScreenCentre;
        boxTrans.SetParent(panel.parents);
        boxTrans.Position = panel.parents.UiRect.ScreenToWorld(onScreen) ?? boxTrans.Position;
        boxTrans.ScaleTo(1, BoxFlight);
        boxTrans.MoveTo(panel.rectTrans.Owner.Position, BoxFlight).Then(() =>
        {
            rectTop.SlideTo(axis: 1, TopBarAway, BoxFlight);
            panel.PalyEnterAni();
            boxTrans.Active = false;
        });
    }

    /// <summary>Clears the HUD away when the crown's panel asks for it.</summary>
    public void OnSettle()
    {
        SlideBarsAway();
        HideWind();
    }

    private static T Open<T>(string path, SceneObject? parent = null) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate(parent).Require<T>();

    private void CloseHud()
    {
        gobuff?.Active = false;
        goHand?.Active = false;
        rewardCtrl.OnSettle();
        targetStateContrlUI.OnGameOver();
        weaponDepot.Interactable = goCancel.Active = false;
    }

    private void SlideBarsAway()
    {
        rectTop.SlideTo(axis: 1, TopBarAway, SlideAway);
        SlideWeaponButtonAway();
        SlideReadoutsAway();
        CloseBattleUI();
    }

    /// <summary>
    /// Closes the HUD's panels. The shot-limit panel's line and bullet column lie over the top bar and beside it, and
    /// fade as they leave. The plain bar under the line goes with them at once: it counts the score against the gold
    /// medal, where the line counts it against the crown, and the two must not take turns on the one bar.
    /// </summary>
    public void CloseBattleUI()
    {
        if (Player.ConstraintType == Global.Enum_ConstraintType.Count)
            TargetScoreStar.Active = false;
        BattleDataSource.Instance.CloseBattleUI();
    }

    /// <summary>The wave bar goes up with the top bar, and the magazine down off the screen.</summary>
    private void SlideReadoutsAway()
    {
        targetStateContrlUI.Owner.UiRect.SlideTo(axis: 1, TopBarAway, SlideAway);
        PutMagazineAway();
    }

    public void PutMagazineAway() => clipController.Owner.UiRect.SlideTo(axis: 1, MagazineAway, SlideAway);

    private Tween SlideWeaponButtonAway() => btn_weapon.SlideTo(axis: 0, WeaponButtonAway, SlideAway);

    private void HideWind()
    {
        windUI.Owner.Active = false;
        btn_removeWind?.Owner.Active = false;
    }
}
