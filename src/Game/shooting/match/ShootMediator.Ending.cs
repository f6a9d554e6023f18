/*
 * Ends a battle, records its outcome and leads back to the lobby. MatchEnd, FailAction and
 * HitObstcleGameOver first ask TryEnd, which raises isMatch and so admits one of them per match.
 * The one admitted stores a PlayerShootParam in playerProxy, directly or through a settlement such
 * as EndCampaignLevel. The ways out, OnGameOver, OnFailToQuit and OnReplay, meet in Leave, which
 * starts QuitCoroutine once. The record has to be stored before leaving, because the next scene
 * reads it.
 */
using nimbrel;
using QV.Data;
using QV.Loader;
using QVCore;

// The medal, the record that the lobby reads, and the way out. A match ends once, whoever asks.
public sealed partial class ShootMediator
{
    private const float CombatEndDelay = 3;

    /// <summary>
    /// Raised by the first Leave. A later request to go starts no second routine, and the job it
    /// brought is dropped.
    /// </summary>
    private bool isLeaving;

    /// <summary>The medal for a score, from thresholds for copper, silver, gold and perhaps the crown.</summary>
    public static ShootPhase MedalFor(int score, IReadOnlyList<int> thresholds) =>
        thresholds.Count == 4 && score >= thresholds[3] ? ShootPhase.Crown
        : score >= thresholds[2] ? ShootPhase.Gold
        : score >= thresholds[1] ? ShootPhase.Silver
        : score >= thresholds[0] ? ShootPhase.Copper
        : ShootPhase.Fail;

    public void MatchEnd()
    {
        if (!TryEnd())
            return;

        if (view is null)
        {
            BattleDataSource.Instance.CloseBattleUI();
            EndCombat();
        }
        else
        {
            view.CloseBattleUI();
            rules.Settle(this, view);
        }
    }

    /// <summary>An animal has reached the player.</summary>
    public void FailAction()
    {
        // The view is checked before TryEnd, which would otherwise close the match with no panel
        // to show the loss.
        if (view is null || !TryEnd())
            return;
        playerProxy.shootParam = Record(ShootPhase.Fail) with { GoldScore = 0, SilverScore = 0, CopperScore = 0 };
        // ScreenFragmentation runs at once, and its result is the delay after which the fail panel
        // opens.
        view.CallAfter(view.ScreenFragmentation(), () => view.OnFail(playerProxy, OnFailToQuit));
    }

    public void HitObstcleGameOver()
    {
        if (!TryEnd())
            return;

        Publish(Record(ShootPhase.Fail) with { targetId = 0, dropKey = false, goldItemRate = 0 });
        // A pending skip is used up by this one ending. Without it, an ad shows only if one is
        // loaded and isOverNoAdLevel holds.
        if (GMSExt.IsSkipNextINTER_Ad)
        {
            GMSExt.IsSkipNextINTER_Ad = false;
        }
        else if (AdManager.instance is { interstitialAdState: AdState.Loaded } ads && AdPerception.isOverNoAdLevel)
        {
            ads.ShowInterstitialAd(null);
            GMS.instance.LogInterstitialAd(InterstitialAdType.LEVEL_END);
        }

        OnGameOver();
    }

    public void OnGameOver()
    {
        Tweens.CancelAll();
        Leave(null);
    }

    public void OnFailToQuit()
    {
        Tweens.CancelAll();
        Leave(_ => Global.preScene = SceneName.SplashScene);
    }

    /// <summary>Leaves, and runs a job that starts the level again once the lobby's scene is there.</summary>
    public void OnReplay(Action<string>? dojob)
    {
        Leave(dojob);
        GameView.IsOpenWindEnter = ShootView.IsOpenWindScrene;
    }

    public IEnumerator<Wait> QuitCoroutine(Action<string>? dojob)
    {
        // Asked again each second until the answer is true. With no handler the result is null,
        // which also keeps the routine waiting.
        while (doQuitWork?.Invoke() != true)
            yield return Wait.Seconds(1);
        StaticObjectManager.safeReuse();
        Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Prefab, null, dojob);
    }

    private void Leave(Action<string>? dojob)
    {
        if (!isLeaving)
            Core.KestroTask.StartRoutine(QuitCoroutine(dojob));
        isLeaving = true;
    }

    private bool TryEnd()
    {
        if (isMatch || !baseView.Exists())
            return false;
        // Must come before isMatch is raised, since StopShooting does nothing once it is. Its
        // result is ignored because a decided round may have stopped the shooting already, and the
        // match still has to end.
        StopShooting();
        isMatch = true;
        EventBus.Send(BusMessage.Pause);
        return true;
    }

    /// <summary>Only an end with health left is a win.</summary>
    private void EndCombat()
    {
        bool won = CurPlayer.curHp > 0;
        Publish(new PlayerShootParam
        {
            winLose = won ? WinOrLose.Win : WinOrLose.Lose,
            phase = won ? ShootPhase.Silver : ShootPhase.Fail,
            killEnemeys = CurPlayer.kill,
            headShot = CurPlayer.headShot,
            residueHp = CurPlayer.curHp,
            currlevel = challenge.ID,
        });
        baseView.CallAfter(CombatEndDelay, OnGameOver);
    }

    /// <summary>The campaign's settlement: the medal, the items used up, and the panel of a win or a loss.</summary>
    public void EndCampaignLevel(ShootView shown)
    {
        // Untimed levels go by score: with thresholds 10, 20 and 30, a score of 25 gives Silver.
        // Timed levels ignore the score: one collected prize gives Gold, none gives Fail.
        ShootPhase medal = !IsTimed ? MedalFor(CurPlayer.curScore, challenge.Condition)
            : acquireCurrency.Count > 0 ? ShootPhase.Gold
            : ShootPhase.Fail;
        PlayerShootParam record = Record(medal);
        Publish(record);
        if (medal != ShootPhase.Fail)
            OweWin(record);
        playerProxy.WriteWinAhead(record);
        // Items are used up on a loss as well as on a win. A missing list counts as empty.
        foreach (int item in ContrastTest.IsUseLevelItem ? CurPlayer.levelItemIDList ?? [] : [])
        {
            Player.instance.ConsumeLevelItem(item);
            GMS.instance.OnConsumeLevelItem(item, CurPlayer.choosenFieldID);
        }

        // Cleared only now, because Record has already read the rate for this match.
        useGoldItemRate = 0;
        if (medal == ShootPhase.Fail)
            shown.OnFail(playerProxy, OnFailToQuit);
        else
            shown.QuitBattleAni(record, isBelleDie, OnGameOver);
    }

    /// <summary>Notes what the win's result screens are to pay for certain, before the win itself is written.</summary>
    private void OweWin(PlayerShootParam record)
    {
        int level = playerProxy.param.choosenFieldID;
        (int coins, int diamonds) = IsTimed
            ? CountdownSettlement.CertainPay(level, record)
            : (MedalSettlement.CertainPay(level, record), 0);
        UIManager.Owe(level, playerProxy.RecordedMedal(record), coins, diamonds);
    }

    /// <summary>
    /// Needs at least three thresholds in Condition, or the indexing throws; a fourth, for the
    /// crown, is not copied. Bullets left are the total less those spent, so 10 and 7 give 3.
    /// </summary>
    private PlayerShootParam Record(ShootPhase medal) => new()
    {
        score = CurPlayer.curScore,
        arrowed = CurPlayer.curArrow,
        winLose = medal == ShootPhase.Fail ? WinOrLose.Lose : WinOrLose.Win,
        phase = medal,
        CopperScore = challenge.Condition[0],
        SilverScore = challenge.Condition[1],
        GoldScore = challenge.Condition[2],
        residueBullets = (view?.totalBullet ?? 0) - CurPlayer.curArrow,
        leftoverScore = CurPlayer.leftoverScore,
        combo = CurPlayer.combo,
        getCurrencies = acquireCurrency,
        targetId = CurPlayer.keyTargetId,
        dropKey = CurPlayer.dropKey,
        goldItemRate = useGoldItemRate,
    };

    private void Publish(PlayerShootParam record)
    {
        if (record.phase == ShootPhase.Fail)
            Sdks.GameStats.FailMission(MissionId, "");
        else
            Sdks.GameStats.CompleteMission(MissionId);
        playerProxy.shootParam = record;
        playerProxy.forBGPhase = record.phase;
    }
}
