using QV.Sound;
using QVCore;

/// <summary>
/// A combat monster's skills. None has been given one yet, so every question answers no; what it keeps are the
/// effects of its attacks, which go with it.
/// </summary>
public sealed class SkillController : Component
{
    private readonly List<Routine> mCalls = [];
    private readonly List<SceneObject> mEffects = [];
    private readonly List<string> mSounds = [];

    public bool UseBeginSkill() => false;

    public bool UseEndSkill() => false;

    public bool UseExceptAttackSkill() => false;

    public bool UseAttackSkill(Vector3 playerPos) => false;

    public bool IsLaunchSkill() => false;

    /// <summary>Shows an effect on the monster for at least a while, and for as long as its particles last.</summary>
    public void PlayAttackEffect(string skillEffect, SceneObject? effectAttach, float durtion)
    {
        if (skillEffect == "" || effectAttach is null
            || Assets.Load<SceneObject>($"Prefabs/Effect/{skillEffect}") is not { } template)
            return;
        SceneObject effect = template.Instantiate(effectAttach);
        (effect.LocalPosition, effect.LocalScale, effect.LocalRotation) = (default, Vector3.One, Quaternion.Identity);
        mEffects.Add(effect);
        float lifetime = MathF.Max(durtion, Debris.PlayAll(effect));
        mCalls.Add(nimbrel.Game.DelayedCall(() => effect.Destroy(), lifetime));
    }

    /// <summary>Cancels the pending removals, takes the live effects away at once and silences the skills.</summary>
    public void DestroyAll()
    {
        for (int index = mEffects.Count - 1; index >= 0; index--)
        {
            if (!mEffects[index].Exists())
                continue;
            if (index < mCalls.Count)
                nimbrel.Game.CancelCall(mCalls[index]);
            mEffects[index].Destroy();
        }

        foreach (string sound in mSounds)
            Core.Sound.Stop(sound, MuteType.SoundEff);
    }
}
