using QV.Sound;
using QVCore;

/// <summary>
/// What a combat monster shoots, which is itself a target: it shows its first stage, and when shot it comes apart once.
/// None defends its shooter, and none flies yet.
/// </summary>
public sealed class SkillBulletController : AnimationPlayer
{
    public const float defaultExplosionForce = 300;

    /// <summary>The projectile's looks, the first shown at the start.</summary>
    public List<SceneObject> bulletStats = [];

    public SceneObject? partsOuterRoot;
    public SceneObject? partsInnerRoot;
    public List<string> splashSounds = [];
    public string flySounds = "";

    private readonly Dictionary<SceneObject, (Vector3 Position, Quaternion Rotation)> mOrig = [];

    public SkillBulletObj BulletObj { get; set; } = new();

    public bool mHasExploded { get; private set; }

    /// <summary>Plays a sound and shows an effect on a part of a target, as a projectile's end does.</summary>
    public static void HiddenBulletEffect(string soundName, string effectName, string attachName, SceneObject targetTrans)
    {
        if (soundName != "" && SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(soundName, MuteType.SoundEff);
        if (effectName == "" || PartPath.Find(targetTrans, attachName, isDeep: true) is not { } attach)
            return;
        CombatEffects.PlayOnce(CombatEffects.Template(effectName), attach.Position);
    }

    public void FlyBullet(int damage)
    {
    }

    public int Dead(int round, int gunDamage, int baseDamage) => 0;

    public bool IsDefenceBullet() => false;

    public void PlayFlySound()
    {
        if (flySounds != "" && SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(flySounds, MuteType.SoundEff);
    }

    public void PlayHitEffect(string skillEffect, SceneObject effectAttach) =>
        CombatEffects.PlayOnce(CombatEffects.Template(skillEffect), effectAttach.Position);

    /// <summary>Comes apart once: the whole gives way to its pieces, which fly with the push given, or a default one.</summary>
    public void Explode(Vector3? forceVector = null)
    {
        if (mHasExploded)
            return;
        if (splashSounds.Count > 0 && SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(Rng.Pick(splashSounds), MuteType.SoundEff);
        float strength = forceVector?.Length() ?? defaultExplosionForce;
        partsOuterRoot?.Active = false;
        partsInnerRoot?.Active = true;
        SceneObject axes = targetObj?.m_objShape ?? Owner;
        Debris.Burst(mOrig.Keys, axes, forceVector ?? Vector3.Zero, strength);
        mHasExploded = true;
    }

    protected override void OnCreate()
    {
        foreach (SceneObject part in partsInnerRoot?.Children ?? [])
            mOrig[part] = (part.LocalPosition, part.LocalRotation);
        for (int index = 0; index < bulletStats.Count; index++)
            bulletStats[index].Active = index == 0;
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0;

    protected override float death(ShootResult sr, ShootData data)
    {
        EventBus.Send(BusMessage.CHECK_MATCHEND);
        return 0;
    }
}
