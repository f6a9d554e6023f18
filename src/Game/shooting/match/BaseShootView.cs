using nimbrel;

/// <summary>What the mediator, the shooter and the projectiles know of a battle's panel, whatever the mode.</summary>
public abstract class BaseShootView : Component
{
    public LifebarManager? lifeBarManager;

    /// <summary>Whether a wave is waiting for its banner to end.</summary>
    public bool readyForRoundStart;

    // The battle root, the mediator and the start of loading set these, in that order.
    public SceneObject mTransShooter { get; internal set; } = null!;
    public Shoot mShoot { get; internal set; } = null!;
    public ShootMediator mMediator { get; private set; } = null!;
    public ChallengeDataDefine proChallengData { get; protected set; } = null!;
    public FieldManager fieldMgr { get; protected set; } = null!;
    public TargetManager targetMgr { get; protected set; } = null!;
    public Shooter shooter { get; protected set; } = null!;
    public SceneObject transTarget { get; protected set; } = null!;
    public Global.WeaponType weaponType { get; protected set; }

    /// <summary>The mediator's scoring of a shot, once the camera has followed it to its end.</summary>
    protected Action? trackCameraEvent { get; private set; }

    /// <summary>What each shot's end is answered with: <see cref="trackCameraEvent"/>, made once a battle.</summary>
    private Action<Shot>? scoreShot;

    public void RegPlugin(ShootMediator mediator, Action camTrackDone) =>
        (mMediator, trackCameraEvent) = (mediator, camTrackDone);

    /// <summary>A shot has been released: it is scored when it is finished.</summary>
    public void FollowShot(Shot shot) => shot.Finished += scoreShot ??= _ => trackCameraEvent?.Invoke();

    /// <summary>Builds the battle, and calls back when its field and targets are there.</summary>
    public abstract void StartLoad(
        Action finished,
        ChallengeDataDefine challengeCfg,
        FieldDataDefine fieldCfg,
        FieldShapeDataDefine fieldShapeCfg);

    /// <summary>Brings on the current round's targets.</summary>
    public abstract void RoundStart();

    /// <summary>Gets ready for the next shot, after one that did not end the match.</summary>
    public abstract void NewRoundStart();

    public abstract void OnFillBulletsEnd();

    /// <summary>The weapon is up: the arm aims and the shot may go.</summary>
    public virtual void OnShooterAimStatusChanged(Shooter.Aiming_Status status)
    {
        if (status != Shooter.Aiming_Status.Aim_Start)
            return;
        shooter.armCtrl!.OnAim();
        shooter.OnShotgunAim?.Invoke();
        shooter.isShootReady = true;
    }

    /// <summary>Lets go of the input, the sounds and the projectiles before the battle is left.</summary>
    protected bool LetGo()
    {
        shooter.input.Clear();
        shooter.OnAimStatusChanged -= OnShooterAimStatusChanged;
        QVCore.Core.Sound.StopAll();
        shooter.arrowManager?.SafeClearAll();
        return true;
    }

    public virtual int GetMaxRound(int challengeID) => 0;

    public virtual void OnPause(bool isPause)
    {
    }

    public virtual void ShowObstacleCue(string name, TargetController targetCtrl, Action? doJob)
    {
    }

    protected override void OnTeardown() => fieldMgr?.Destroy();
}
