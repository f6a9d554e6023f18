using Korvel.WorkControl;
using nimbrel;
using Controller = NormalAnimatorController;

// What a disturbed animal does: stands alert, flees, or runs at the player.
public partial class NormalBehavior
{
    /// <summary>How far from its start an animal runs when the level has no escape point far enough away.</summary>
    private const float FallbackFlight = s_minEscapeDis + 10;

    private const float PlayerGroundReach = 100;

    /// <summary>An animal that already flees or attacks ignores further alarms.</summary>
    public virtual void Alert()
    {
        if (animatorController is { behaviorType: Controller.BehaviorType.Normal } && !s_isGone)
            NewAlertAction();
    }

    /// <summary>Takes alarm, and the birds on its back fly off.</summary>
    public void NewAlertAction()
    {
        animatorController?.aniState = Controller.AniState.Alert;
        landSpotCtrl?.ScareAll();
    }

    /// <summary>Stands alert for a while, then walks on along its route.</summary>
    public void AlertAction()
    {
        StopNavWork();
        if (StepWorkingClass.instance is null)
        {
            Log.Error(NoDriverMessage);
            return;
        }

        StartSequence(new TimerStep(this, m_alertTime));
    }

    /// <summary>Flees at once, as from bees.</summary>
    public virtual void EscapeBehavior()
    {
        if (animatorController is not { behaviorType: Controller.BehaviorType.Normal } || s_isGone)
            return;
        animatorController.behaviorType = Controller.BehaviorType.Escape;
        animatorController.CrossFadeMove();
        NewRun();
    }

    public void Run() => NewRun();

    public void NewRun()
    {
        StopNavWork();
        if (StepWorkingClass.instance is null)
            return;
        StartSequence(new Run01(this), new MoveToPoint02(this), new Run03(this));
    }

    /// <summary>The attack has reached the player, and the level is lost.</summary>
    public void HitEvent() => targetObject?.mediator.FailAction();

    /// <summary>Frees the escape points that this animal has claimed.</summary>
    public void ResetEscPointData()
    {
        for (int index = 0; index < escPointDataArray.Count; index++)
        {
            if (escPointDataArray[index].useObject == this)
                escPointDataArray[index] = new EscPointData(escPointDataArray[index].position);
        }
    }

    /// <summary>Once the animator moves: how a flight ends and where it goes, or where an attack stops.</summary>
    private void ChooseRunGoal()
    {
        if (s_isMove)
            return;
        Vector3? goal = null;
        switch (animatorController?.behaviorType)
        {
            case Controller.BehaviorType.Escape:
                animatorController.StopEffect();
                s_isreturn = Rng.Range(1, 101) <= m_returnWeight;
                goal = s_escapePoint = EscapeGoal();
                break;
            case Controller.BehaviorType.Attack when targetObject is not null:
                Vector3 player = targetObject.mediator.baseView.shooter.Owner.Position;
                goal = Physics.CastRay(new Ray(player, -Vector3.Up), PlayerGroundReach)?.Point ?? player;
                navMeshAgent?.StoppingDistance = m_attackPointOffset.Z + s_stoppingDistance;
                // Head on, the bar over its back would hang far above it and stray across the view as it comes.
                if (hpRootAttack is not null)
                    targetObject.hpManger?.SwitchAttackHp(hpRootAttack);
                break;
        }

        Go(goal);
    }

    private Vector3 EscapeGoal()
    {
        List<Vector3> points = DataManager.Tables.GetLevelByID(GlobalDataSource.Instance.currentLevelID) is { } level
            ? [.. level.escapePointList.Select(QV.Util.Utils.ToVector3)]
            : [];
        Vector3 position = Owner.Position;
        Vector3 eye = mainCamera?.Position ?? Vector3.Zero;
        Vector3 look = mainCamera?.Forward ?? Vector3.Forward;
        if (Run01.GetEscapePoint(points, position, eye, look) is { } point)
            return point;

        // The table is expected to give a point far enough away; without one it runs straight on, away from the eye.
        Vector3 away = (position - eye) with { Y = 0 };
        return position + (away.LengthSquared() > 0 ? away.Unit : Vector3.Forward) * FallbackFlight;
    }

    private void EndRun()
    {
        switch (animatorController?.behaviorType)
        {
            case Controller.BehaviorType.Escape:
                animatorController.ResetAniState();
                if (s_isreturn)
                {
                    animatorController.behaviorType = Controller.BehaviorType.Normal;
                    NewXunLu();
                }
                else
                {
                    Vanish();
                }

                break;
            case Controller.BehaviorType.Attack:
                animatorController.Attack(HitEvent);
                if (hpRootAttack is not null)
                    targetObject?.hpManger?.SwitchAttackHp(hpRootAttack);
                break;
        }
    }

    /// <summary>It has got away: the player is told, and the match may be over.</summary>
    private void Vanish()
    {
        s_isGone = true;
        if (targetObject is null)
            return;
        targetObject.DestroyTarget(false);
        targetObject.mediator.MatchEndForBottle();
        Global.TipOfNoEnoughCoin().TipsOfDIY(string.Format("{0} is missing", targetObject.m_targetData.Describe));
    }
}
