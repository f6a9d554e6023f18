using QV.Sound;
using QVCore;

/// <summary>
/// The gas that a cracked bottle lets out: it hisses and spreads its cloud, which stays once this is gone, and looks
/// once a second for a monster to give its buff to.
/// </summary>
public sealed class N2Controller : Component
{
    private const float LookEvery = 1;

    public SceneObject? effectPrefab;
    public string gasSound = "SE_GAS_HISS";

    private TargetManager? mTargetMgr;
    private int mTrigerBuffID;
    private int mRound;
    private float mLastUpdate;

    public bool mUpdate { get; private set; }

    /// <summary>The monster that the gas gives its buff to, once one is chosen.</summary>
    public TargetObject? mTarget { get; set; }

    public void InitData(TargetManager targetMgr, float radius, int buffID, int round)
    {
        (mTargetMgr, mTrigerBuffID, mRound) = (targetMgr, buffID, round);
        if (SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(gasSound, MuteType.SoundEff);
        PlayEffect();
        (mUpdate, mLastUpdate) = (true, Clock.RealNow);
    }

    /// <summary>The cloud comes out where the bottle is; when it has spread, the gas is spent and this goes.</summary>
    public void PlayEffect()
    {
        if (!effectPrefab.Exists())
            return;
        (SceneObject _, float seconds) = CombatEffects.Play(effectPrefab!, null, Owner.Position);
        CallAfter(seconds, () =>
        {
            mUpdate = false;
            StopSound();
            Owner.Destroy();
        });
    }

    public void StopSound()
    {
        if (Core.IsFilled)
            Core.Sound.Stop(gasSound, MuteType.SoundEff);
    }

    /// <summary>A monster within the gas's reach, were any chosen.</summary>
    public bool FindMonster() => false;

    protected override void OnFrame()
    {
        if (!mUpdate || Clock.RealNow - mLastUpdate < LookEvery)
            return;
        mLastUpdate = Clock.RealNow;
        FindMonster();
        if (mTarget is { IsDead: false, BuffMgr: { } buffs })
            buffs.AddBuff(mTrigerBuffID, 0);
    }
}
