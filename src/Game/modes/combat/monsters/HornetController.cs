using QV.Sound;
using QVCore;

/// <summary>
/// A swarm of hornets that a monster lets loose: it buzzes, spreads its buff over the round's enemies once a second and
/// shows its attack over the hall for a while, and then falls quiet.
/// </summary>
public sealed class HornetController : Component
{
    /// <summary>Where over the hall the attack shows, and for how long the swarm stays busy.</summary>
    public static readonly Vector3 AttackPlace = new(0, 8, 30);

    public const float BusySeconds = 8;
    private const float BuffEvery = 1;

    public SceneObject? effectAttack;
    public string beeFlying = "SE_HORNET_BUZZ";

    private TargetManager? mTargetMgr;
    private TargetObject? mEmitter;
    private int mRound;
    private int mPlayerAttack;
    private int mBuffID;

    /// <summary>How many times it has spread its buff.</summary>
    public int BuffCount { get; private set; }

    public void InitData(TargetObject emitter, TargetManager targetMgr, int buffID, int round, int playerAttack)
    {
        (mEmitter, mTargetMgr, mBuffID, mRound, mPlayerAttack) = (emitter, targetMgr, buffID, round, playerAttack);
        if (SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(beeFlying, MuteType.SoundEff, loop: true);
        CallEvery(BuffEvery, BuffEvery, AddBuff);
        if (effectAttack.Exists())
            korvel.Utils.PlayEffect(effectAttack, AttackPlace, BusySeconds);
        CallAfter(BusySeconds, () =>
        {
            StopSound();
            CancelCalls(AddBuff);
        });
    }

    public void AddBuff()
    {
        BuffCount++;
        if (mTargetMgr is null || mEmitter is null)
            return;
        BuffAttachManager.Instance.AttachBuff(mBuffID, mTargetMgr.GetRemainEnemyList(mRound), mEmitter, mPlayerAttack);
    }

    public void StopSound()
    {
        if (Core.IsFilled)
            Core.Sound.Stop(beeFlying, MuteType.SoundEff);
    }

    protected override void OnTeardown()
    {
        StopSound();
        CancelCalls(AddBuff);
    }
}
