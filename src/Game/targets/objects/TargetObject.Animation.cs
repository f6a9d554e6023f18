/*
 * Drives the clip that moves a target, and the clips or figure that show its hits and death.
 * Activate calls ResumeControlAnimation and then StartLeavingTimer again after every shot, so both
 * must cope with a target that is already under way. The control clip's speed goes through
 * SetControlSpeed, which gives 0 until animPlayed is set, either at once or by the delayed start.
 * Reactions go to the figure's own player when there is one, and otherwise to PlayReactionClip.
 */
using nimbrel;
using QV.Data;

// The control clip that moves a target, and its reactions.
public sealed partial class TargetObject
{
    /// <summary>A pistol's bullet is seen to arrive this much later.</summary>
    private const float PistolReactionDelay = 0.25f;

    private const float NoticeableDelay = 0.01f;

    private ClipPlayer? m_aniEventCtrl;
    private ClipPlayer? m_aniHitDeath;

    /// <summary>The control clip's delayed start, while it is pending.</summary>
    private Tween? m_ctrlDelayCall;

    /// <summary>
    /// Stays true until the control clip is first set going, so only that first activation waits
    /// out the start delay.
    /// </summary>
    private bool animFirstPlay = true;
    private bool animPlayed;
    private float originalDestroyTime;

    public float animSpeedRatio { get; private set; } = 1;

    private bool IsPistolShot => mediator.CurPlayer.Handling.FiresVolley;
    private AnimationPlayer? Figure => Kind == TargetController.ObstacleType.Woman ? aniPlayer : null;

    public string? getCtrlAnimName() => m_aniEventCtrl is null ? null
        : CommonDefines.IsEmptyString(m_targetData.CtrlAniFileName) ? m_aniEventCtrl.DefaultClip?.Name
        : StateNameOf(m_targetData.CtrlAniFileName);

    public float GetAniLenth() => getCtrlAnimName() is { } name ? m_aniEventCtrl!.FindClip(name)?.Length ?? 0 : 0;

    /// <summary>Gives the reaction's length in seconds.</summary>
    public float PlayAnimation(TargetObjAniState anim, Vector2 direction, ShootResult? sr, ShootData? data, int life)
    {
        if (anim == TargetObjAniState.hit && targetCtrl is not null)
        {
            if (Kind != TargetController.ObstacleType.None)
                roleHaemalStrandCtrl?.OnBeingHit(Life);
            // These play the hit clip in addition to the reaction returned below, so the length
            // given here is dropped.
            if (Kind == TargetController.ObstacleType.CSMonster || aniPlayer is FeituDropArmController)
                PlayReactionClip(anim);
        }

        return aniPlayer?.PlayAnimation(anim, direction, sr, data, life) ?? PlayReactionClip(anim);
    }

    public void StopAnimation()
    {
        if (aniPlayer?.StopAnimation() != true)
            StopClips();
    }

    public void PauseAnimation()
    {
        if (aniPlayer?.PauseAnimation() == true)
            return;
        SetControlSpeed(0);
        m_ctrlDelayCall?.IsPaused = true;
    }

    public void ChangeAnimationSpeed(float ratio)
    {
        // Stored first, because SetControlSpeed multiplies by it. The leaving timer learns of it
        // only through ChangeDestoryDelay.
        animSpeedRatio = ratio;
        SetControlSpeed(1);
        Figure?.PauseAnimation(ratio);
    }

    /// <summary>Pauses it at 0, and lets it go on at 1.</summary>
    public void SetAniPauseOrStart(float pauseFacto)
    {
        SetControlSpeed(pauseFacto);
        PauseDelayTarget(pauseFacto == 0);
        (aniPlayer as TimeBombTarget ?? Figure)?.PauseAnimation(animSpeedRatio * pauseFacto);
    }

    /// <summary>Holds its delayed start and its leaving.</summary>
    public void PauseDelayTarget(bool isPause)
    {
        m_ctrlDelayCall?.IsPaused = isPause;
        targetCtrl?.IsTimerPaused = isPause;
    }

    public void ChangeDestoryDelay() =>
        targetCtrl?.OnSpeedChanged(animSpeedRatio, originalDestroyTime, m_targetData.CtrlAniStartDelay);

    private void SetControlSpeed(float factor) => VantorAnimUtility.SetSpeed(
        m_aniEventCtrl, getCtrlAnimName() ?? "", animPlayed ? m_targetData.CtrlAniSpeed * animSpeedRatio * factor : 0);

    /// <summary>
    /// Sets animPlayed before the speed, since SetControlSpeed would otherwise hold the clip at 0.
    /// </summary>
    private void DelayPlayEventAnim()
    {
        (m_ctrlDelayCall, animPlayed) = (null, true);
        SetControlSpeed(1);
    }

    private void ResumeControlAnimation()
    {
        if (Figure?.IsAnimPause() == true)
            Figure.PauseAnimation(animSpeedRatio);
        if (getCtrlAnimName() is not { } name)
            return;

        if (animFirstPlay || viewAttribute.check(TargetAttribs.RebornNextRound))
            VantorAnimUtility.ResetPlay(m_aniEventCtrl, name);
        // With a delay of 2 the clip is reset but held at speed 0, and DelayPlayEventAnim lets it
        // run 2 seconds later. An activation in the meantime finds the call pending and only
        // unpauses it.
        if (animFirstPlay && MathF.Abs(m_targetData.CtrlAniStartDelay) >= NoticeableDelay)
            m_ctrlDelayCall = Tweens.Delay(m_targetData.CtrlAniStartDelay, DelayPlayEventAnim).BoundTo(m_objShape);
        (animFirstPlay, animPlayed) = (false, m_ctrlDelayCall is null);
        m_ctrlDelayCall?.IsPaused = false;
        SetControlSpeed(1);
    }

    private void StartLeavingTimer()
    {
        // A timer that is already enabled is left alone, or every shot would start the countdown
        // anew.
        if (IsDead || targetCtrl is not { autoDestoryOnAnimEnd: true, destoryTimerEnable: false })
            return;

        // With a start delay of 1, a clip of 6 seconds, speed 1.5 and ratio 1, it leaves after 1 +
        // 6 / 1.5 = 5 seconds.
        originalDestroyTime =
            m_targetData.CtrlAniStartDelay + GetAniLenth() / (m_targetData.CtrlAniSpeed * animSpeedRatio);
        targetCtrl.DestoryDelay(originalDestroyTime, () =>
        {
            // One that was shot in time has not escaped.
            if (IsDead)
                targetCtrl.OnAutoDestory = null;
            IsDead = true;
            Activate();
        });
        // One that waits for another's place keeps the timer off, so its activation on release
        // works out the time again.
        targetCtrl.destoryTimerEnable = prevTarObj is null;
    }

    private float PlayReactionClip(TargetObjAniState anim)
    {
        if (!VantorAnimUtility.HasClip(m_aniHitDeath, anim.ToString()))
            return 0;
        // A hit clip with this ending makes the next Activate play the idle reaction again.
        IsWait |= anim == TargetObjAniState.hit && m_targetData.Hit.EndsWith("_wait", StringComparison.Ordinal);
        // A pistol's clip starts late and reports 0, so Die schedules no hiding from it.
        if (!IsPistolShot)
            return VantorAnimUtility.SafePlay(m_aniHitDeath, anim.ToString());
        Tweens.Delay(PistolReactionDelay, () => VantorAnimUtility.SafePlay(m_aniHitDeath, anim.ToString()));
        return 0;
    }

    private void StopClips()
    {
        m_aniEventCtrl?.Stop();
        m_aniHitDeath?.Stop();
    }
}
