using Korvel;
using nimbrel;
using QV.Util;
using QVCore;

// One finger does it all: down raises the weapon, moving aims, and up fires or, over the cancel zone, lowers it again.
// The state of the status says what each does (see ShooterState), and asks the handling of the weapon in hand for
// what its kind does its own way.
public sealed partial class Shooter
{
    /// <summary>The tag of the cancel zone.</summary>
    public const string CancelTag = "Finish";

    /// <summary>The tag of what lets a touch through.</summary>
    public const string SeeThroughTag = "miss";

    /// <summary>How far through its raising clip a shotgun can fire.</summary>
    internal const float ShotgunUpShare = 0.6f;

    private Routine? delaySetAimingCor;
    private bool touchOnButton;

    public Vector3 LastDragging => sight.LastDragging;

    /// <summary>Whether the touch is on the interface: disabled, every touch is; a raised rifle or bow aims on over it.</summary>
    public bool touchOverUI() => State.LeavesTouchToInterface(this);

    /// <summary>The pointer is over some of the interface that does not let touches through.</summary>
    internal bool IsPointerOnInterface => VantorUtils.IsPointerOverUIObject(SeeThroughTag);

    /// <summary>The present combat-mode touch began on the weapon change button.</summary>
    internal bool IsTouchOnButton => touchOnButton;

    /// <summary>Whether the release may fire: not while the fire is held, a refill or a shot lasts, or during a swap.</summary>
    internal bool MayLoose => !isStopShoot && !isFillingBullet && !bulletFlying && !StaticObjectManager.isSwaping;

    public void OnInput(Vector3 pos)
    {
        if (!loadStatus.HasFlag(Shoot_Res_Status.AttendAnim))
            mFm?.JumpAttend(JumpFieldAttendAnim);
        if (!VisionOk)
            return;

        touchOnButton = Rules.HasWeaponButton && VantorUtils.IsTouchNameedUI("btnChange");
        if (!touchOverUI() && !StaticObjectManager.isSwaping)
        {
            weaponsDepotState = WeaponsDepotState.Disable;
            PlayDrawBowAnim(pos);
        }

        sight.BeginLooking();
    }

    public void OnInputIng(Vector3 pos)
    {
        if (!VisionOk)
            return;

        if (!touchOverUI())
        {
            Go(State.Frame(this, pos));
            if (touchOnButton)
                return;
        }

        sight.AimObject();
    }

    public MoveEndStatus OnInputEnd(Vector3 pos)
    {
        sight.EndLooking();
        if (!VisionOk)
            return MoveEndStatus.None;

        touchOnButton = false;
        if (!isFillingBullet)
            weaponsDepotState = WeaponsDepotState.Enable;

        bool isCalledOff = DragProcessor.WasInterrupted || VantorUtils.IsTouchTaggedUI(CancelTag);
        (ShooterState? next, MoveEndStatus answer) = State.Release(this, isCalledOff);
        Go(next);
        aimCtrl.EndTouch();
        Handling.Lifted(this);
        return answer;
    }

    /// <summary>
    /// Whether the weapon may fire. In the dungeon an empty one pauses the battle for an offer of bullets.
    /// </summary>
    public bool CheckBulletCount()
    {
        BattleRules.Fire answer = Rules.MayFire(mCurPlayer.weapon.id);
        if (answer != BattleRules.Fire.RanOut)
            return answer == BattleRules.Fire.Fires;
        View?.pauseCtrl.PauseOrStart(true);
        View?.OnDungonBulletsRunout();
        return false;
    }

    /// <summary>A press that may draw. The state in which it comes decides how far the draw goes.</summary>
    public void PlayDrawBowAnim(Vector3 startPos)
    {
        if (CheckBulletCount())
            Go(State.Press(this, startPos));
    }

    /// <summary>The release of a weapon that is up.</summary>
    public MoveEndStatus CancelDrawBowAnim()
    {
        if (Status != Shoot_Status.Aiming)
            return MoveEndStatus.None;
        (ShooterState? next, MoveEndStatus answer) = Handling.Release(this);
        Go(next);
        return answer;
    }

    /// <summary>Lowers a weapon that is up, without a shot.</summary>
    public MoveEndStatus UICancelAiming()
    {
        Handling.CallOff(this);
        if (Status != Shoot_Status.Aiming)
            return MoveEndStatus.Canceling;

        PlayerOnReady(isCancelShoot: true, false, false);
        aimCtrl.EndTouch();
        Handling.Lower(this);
        return MoveEndStatus.Canceling;
    }

    public void PressFireBtn(bool press)
    {
        if (!press || !Rules.FireButtonFires)
            PlayBowAnimation(press ? Bow_Anim.pull : Bow_Anim.end);
    }

    /// <summary>The finger is down on the battle: the aim takes the touch and the crosshair pulls.</summary>
    internal void TakeTouch(Vector3 pos)
    {
        OnTouchStart?.Invoke(pos);
        aimCtrl.BeginTouch();
        PlayBowAnimation(Bow_Anim.pull);
    }

    /// <summary>Where the finger went down for the draw under way.</summary>
    internal Vector3 PressedAt { get; private set; }

    /// <summary>The weapon starts coming up from where the finger went down.</summary>
    internal void BeginPull(Vector3 pos)
    {
        PressedAt = pos;
        aimCtrl.OnPull();
        sight.CanRotation = true;
    }

    /// <summary>The weapon is up after a delay, whatever the zoom does.</summary>
    internal void AimAfter(float delay) => delaySetAimingCor = StartRoutine(After(delay, () =>
    {
        SetStatusAim();
        aimStatus = Aiming_Status.Aim_End;
    }));

    /// <summary>The finger was lifted before the weapon was up.</summary>
    internal MoveEndStatus AbandonDraw()
    {
        sight.CancelZoom();
        delaySetAimingCor?.Stop();
        Go(IdleState.Instance);
        PlayerOnReady(false, false, false);
        OnReset();
        armCtrl.OnIdle(null);
        return MoveEndStatus.Canceling;
    }

    /// <summary>A raised weapon that stays up shows that lifting the finger over the cancel zone lowers it.</summary>
    internal void OfferCancel() => View?.AimCancel(true);

    internal static IEnumerator<Wait> After(float delay, Action step)
    {
        yield return Wait.Seconds(delay);
        step();
    }
}
