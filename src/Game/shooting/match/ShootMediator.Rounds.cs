using nimbrel;

// After each shot: the bullet is charged, and the match goes on, moves to the next round, offers a revive or is
// decided.
public sealed partial class ShootMediator
{
    private const float DropEndDelay = 2;
    private const float TimeOutEndDelay = 1;

    /// <summary>From the decision to the match's end, in seconds, so that what was hit can finish falling.</summary>
    private float delayTime;

    private int currRoundFiredBullets;
    private bool isMatchEnd;

    /// <summary>The score at which the match stops: the gold one in the campaign.</summary>
    private int WinScore => ModeScore ?? challenge.Condition[challenge.Condition.Count == 3 ? 2 : ^2];

    private int PassScore => ModeScore ?? challenge.Condition[0];
    private int? ModeScore => rules.ModeScore(level);
    private bool HasWinScore => !IsTimed && CurPlayer.curScore >= WinScore;
    private bool IsRoundDone => Targets.checkRoundTarget(CurPlayer.curRound);

    private bool IsOutOfShots => CurPlayer.ConstraintType == Global.Enum_ConstraintType.Count
        && CurPlayer.curArrow >= CurPlayer.initedArrowCnt && rules.EndsWhenOutOfShots;

    public void NextRoundStart(bool costBullet = true)
    {
        if (isMatchEnd || isMatch)
            return;

        bool hasItemWeapon = CurPlayer.Handling.IsLent;
        if (costBullet && !hasItemWeapon)
            ChargeBullet();
        if (IsOutOfShots && LastShot is { } last && TargetsHitBy(last).Exists(hit => IsFalling(hit.Target)))
            delayTime = DropEndDelay;

        bool isRoundDone = IsRoundDone;
        bool isDecided = HasWinScore || IsOutOfShots;
        if (isRoundDone && rules.AdvancesRoundsByShots)
            isDecided = MaxRound > 0 ? !TryNextRound() : isDecided || !IsTimed;
        if (costBullet)
            baseView.shooter.bulletFlying = false;
        if (hasItemWeapon && costBullet)
            CurPlayer.useItemCurShootCount--;

        if (isDecided)
            Decide(isRoundDone);
        else
            baseView.NewRoundStart();
    }

    /// <summary>Books a bullet that was spent in a mode that keeps stock of them.</summary>
    public void OnBulletCost()
    {
        if (!rules.SpendBullet(CurPlayer.weapon.id))
            return;

        Player player = Player.instance;
        CurPlayer.Handling.Pick<Action>(
            player.AddDungonCostSniperBulletCount, player.AddDungonCostShootgunBulletCount)?.Invoke();
    }

    /// <summary>A target has finished outside any shot, which may end the match.</summary>
    public void MatchEndForBottle()
    {
        if (delayTime <= 0 && (HasWinScore || (IsRoundDone && !IsTimed && rules.AdvancesRoundsByShots && CurPlayer.curRound >= MaxRound))
            && StopShooting())
        {
            if (BattleDataSource.Instance.settlementBullet is { } countBulletsDown)
                CashInBullets(countBulletsDown);
            else
                MatchEnd();
        }
    }

    /// <summary>
    /// The bullets left fly from the column into the score. The gun's count goes first, or it would go on showing
    /// bullets that the column has already spent.
    /// </summary>
    private void CashInBullets(Action countBulletsDown)
    {
        view?.PutMagazineAway();
        countBulletsDown();
    }

    /// <summary>
    /// A target has removed itself. While a bullet flies, scoring that bullet will notice. After the match's end it
    /// changes nothing; that is only noted, since a bomb that went off by itself may still leave then.
    /// </summary>
    public void OnTargetAutoDestory()
    {
        if (isMatch)
            Log.Warning("OnTargetAutoDestory: shoot has completed.");
        else if (!baseView.shooter.bulletFlying && IsRoundDone)
            NextRoundStart(false);
    }

    /// <summary>The revive's video was watched.</summary>
    public void OnPlayAD()
    {
        CurPlayer.curArrow = CurPlayer.initedArrowCnt - Global.returnOfBullet;
        baseView.NewRoundStart();
    }

    /// <summary>The revive was declined.</summary>
    public void PhysiclVauleReduceOfFail() => MatchEnd();

    /// <summary>A failure is handled at the match's end, so this asks nothing more.</summary>
    public void OnFail() { }

    /// <summary>Changing hands is always allowed.</summary>
    public bool onHandChanged() => true;

    public void NextRoundStartCallBack(float uiDelay, TargetObject? ot)
    {
        if (uiDelay <= 0)
            return;
        if (ot is null)
            baseView.CallAfter(uiDelay, () => NextRoundStart());
        else
            baseView.CallAfter(MathF.Max(uiDelay, ot.targetCtrl?.DelayMatchedTime ?? 0), HitObstcleGameOver);
    }

    public void OnElapsedTimeUpdate(float elapsedTime)
    {
        if (!IsTimed || elapsedTime <= CurPlayer.initedSecord || !StopShooting())
            return;
        baseView.CallAfter(TimeOutEndDelay, MatchEnd);
        view?.OnLevelEnd(currRoundFiredBullets);
    }

    private static bool IsFalling(TargetObject target) =>
        target is { IsDead: true, aniPlayer: DropDownTarget, Kind: TargetController.ObstacleType.None };

    private void ChargeBullet()
    {
        CurPlayer.CostBullet();
        currRoundFiredBullets++;
        OnBulletCost();
        view?.ShowCurrBullets(CurPlayer);
    }

    /// <summary>False when that was the last round, or no shot is left for another.</summary>
    private bool TryNextRound()
    {
        bool isOver = CurPlayer.curRound >= MaxRound || IsOutOfShots;
        if (!isOver)
        {
            CurPlayer.curRound++;
            view?.OnRoundChanged(CurPlayer.curRound, currRoundFiredBullets);
            currRoundFiredBullets = 0;
        }

        Log.Info($"Round:{CurPlayer.curRound}, MatchEnd:{isOver} , maxRound:{MaxRound}");
        return !isOver;
    }

    private void Decide(bool isRoundDone)
    {
        bool isShotgun = CurPlayer.Handling.StaysUpAfterShot;
        if (isShotgun)
        {
            baseView.shooter.aimCtrl.EndTouch();
            baseView.shooter.armCtrl?.OnRelax();
        }

        if (view is null)
            return;

        if (!isRoundDone && CurPlayer.curScore < PassScore && rules.OffersRevive && AdManager.IsInitialized
            && !isShotgun)
        {
            view.OfferRevive(OnPlayAD, PhysiclVauleReduceOfFail);
        }
        else if (StopShooting() && BattleDataSource.Instance.settlementBullet is { } countBulletsDown && !IsTimed)
        {
            CashInBullets(countBulletsDown);
        }
        else
        {
            view.CallAfter(delayTime, () =>
            {
                MatchEnd();
                view.OnLevelEnd(currRoundFiredBullets);
            });
        }
    }

    /// <summary>True for the first caller only, who then has to end the match.</summary>
    private bool StopShooting()
    {
        if (isMatchEnd || isMatch)
            return false;
        view?.timerEnable = false;
        return isMatchEnd = baseView.shooter.isStopShoot = true;
    }
}
