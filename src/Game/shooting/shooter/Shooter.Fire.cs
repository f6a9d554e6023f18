using Korvel;
using nimbrel;
using QVCore;

// The shot of a rifle, shotgun or bow, from the release until the projectile and the camera take over.
public sealed partial class Shooter
{
    /// <summary>In units a second. A shot at an animal is slow enough to be watched.</summary>
    private const float WatchedSpeed = 100;

    private const float PlainSpeed = 3000;

    /// <summary>The frames for which the kick shows before the projectile leaves.</summary>
    private const int KickFrames = 3;

    /// <summary>The bullets of the machine gun's present burst, and the time until its next bullet, in seconds.</summary>
    internal int bulletCounter;
    internal float cooldownTimer;

    /// <summary>A shot has been released: its listeners subscribe to it now, before it is launched.</summary>
    public event Action<Shot>? ShotReleased;

    /// <summary>How far round where a shot lands it alarms animals, beyond their own zones.</summary>
    public enum HitType : ushort
    {
        None = 5,
        Animal = 10,
    }

    public static void playShootSound() =>
        Core.Sound.Play(Rng.Pick([GlobalConstans.SE_SHOOT1, GlobalConstans.SE_SHOOT2, GlobalConstans.SE_SHOOT3]));

    /// <summary>
    /// Decides all that a shot along the aim would do, and changes nothing but the projectile's speed.
    /// </summary>
    public ShootData DecideShot(Vector3 fireStartPos)
    {
        Vector3 aim = fireStartPos - eyeCamera.Owner.Position;
        ShootResult_Raycast sr = hits.roughlyGetTarget(fireStartPos, aim);
        mCurPlayer.ArrowSpeedFactor = !Handling.SpreadsPellets && sr.tag == GlobalConstans.AnimalTag ? WatchedSpeed : PlainSpeed;
        ShootData shot = hits.RecordOf(sr);
        hits.s_alertList.Clear();
        hits.RaySupplement(new Ray(sr.endPos, aim), shot);
        hits.Walk(shot);
        if (shot.getFinalHitTarget() is { } last)
            (shot.hitTime, shot.totalTime, shot.fireDestPos) = (last.hitTime, last.hitTime, last.hitRealPos);
        return shot;
    }

    /// <summary>The plain shot, from the crosshair's centre along the aim.</summary>
    internal void FireAlongAim() => StartRoutine(Fire(FirePoint));

    public IEnumerator<Wait> Fire(Vector3 fireStartPos)
    {
        bulletFlying = true;
        ShootData shot = DecideShot(fireStartPos);
        yield return Wait.NextFrame;

        mCurPlayer.curShoot = shot;
        PostFire(shot);
        hits.TriggerAlert(shot, shot.fireDestPos, shot.getHited ? HitType.Animal : HitType.None, round: 0);
    }

    public static bool HasHitTargetObject(ShootData sdata, TargetObject targetObject) =>
        sdata.listResults.Exists(hit => hit.targetObject == targetObject);

    /// <summary>Makes the shot's object, to which the camera and the battle listen.</summary>
    public Shot Release(ShootData data)
    {
        var shot = new Shot(data, targetMgr);
        camTrack.Watch(shot);
        ShotReleased?.Invoke(shot);
        return shot;
    }

    public void PostFire(ShootData data)
    {
        StartRoutine(BowShootAnim(Release(data)));
        if (Handling.PausesTargetsOnHit && data.getHited)
            targetMgr.PauseRoundAnim(Round);
    }

    /// <summary>
    /// False when the shot hit something that may strike back, which the player should watch from the stand.
    /// </summary>
    public bool CheckDropTarget(ShootData shootData) => !shootData.listResults.Exists(hit =>
        hit.targetObject is { isRealTarget: true, targetCtrl.promptType: TargetController.TargetPromptType.CanAttack });

    private IEnumerator<Wait> BowShootAnim(Shot shot)
    {
        ShootData data = shot.Data;
        Go_Arrow?.keepTrans();
        armCtrl.PlayFireSound();
        armCtrl.OnShootGo(data, aimCtrl);
        if (Handling.AnnouncesShots)
            EventBus.Send(BusMessage.SHOOT_GO, data);
        if (Rules.SpendsBulletAsFired)
            mCurPlayer.CostBullet();

        for (int frame = 0; frame < KickFrames; frame++)
            yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;

        PlayBowAnimation(data.getHited && Handling.SpreadsPellets ? Bow_Anim.hit : Bow_Anim.shoot);
        if (!Go_Arrow.Exists())
            yield break;
        Go_Arrow.restoreTrans();
        lookAtTarget(shot, Go_Arrow);
    }

    private void lookAtTarget(Shot shot, ArrowObject arrow)
    {
        ShootData data = shot.Data;
        bool follows = Handling.FollowsShot(this, data);
        if (follows)
        {
            eyeCamera.Enabled = gunCamera.Enabled = false;
            armCtrl.SetScopeVisible(false);
            camTrack.TakeOver(original_Fov);
        }

        if (data.getHited && !Handling.SpreadsPellets)
            camTrack.PlayEffect();
        Launch(arrow, shot, isTracked: true, follows || Handling.FollowsLongHits);
    }

    /// <summary>Shows where a grenade thrown along the aim would land.</summary>
    internal void ShowThrowRange() => View?.grenadeEffectCtrl?.ShowEffect(
        true, CameraMoveController.GetAspectFromFov((int)eyeCamera.FieldOfView) * targetMgr.Max_Target_Z);

    /// <summary>A gun's, a pistol's or a grenade's shot leaves at the rig's speed.</summary>
    internal void BeginGunShot() => (bulletFlying, mCurPlayer.ArrowSpeedFactor) = (true, armCtrl.bulletSpeed);

    /// <summary>A tracked shot is the camera's from here on; an untracked one leaves the view at the stand.</summary>
    internal void Launch(ArrowObject arrow, Shot shot, bool isTracked, bool followActive)
    {
        ShootData data = shot.Data;
        if (data.getFinalHitTarget() is { } last)
            (arrow.final_to, arrow.targetPos) = (last.targetObject, last.hitRealPos);
        arrow.arrowFx = arrowFxMgr;
        arrow.PlayArrowFlight();
        arrow.Shoot(shot, mCurPlayer.ArrowSpeed, mCurPlayer.tempWeaponType);
        arrowFxMgr.playArrowFx(ArrowState.fly, arrow.m_transHeader, data.fireDestPos);
        shot.Launch(arrow, isTracked, followActive);
    }
}
