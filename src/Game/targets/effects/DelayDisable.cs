/// <summary>An effect that stops itself after a while, and may then go back to the main pool.</summary>
public class DelayDisable : Component
{
    private const float TestSeconds = 2;

    /// <summary>How long it plays, in seconds.</summary>
    public float delay;

    /// <summary>Takes the place of the z that it is played at, while <see cref="EnableZ" /> is set.</summary>
    public float z;

    public bool EnableZ = true;
    public SceneObject? shotMark;
    public ParticleEmitter[] mPs = [];
    public bool usePool;

    /// <summary>A zombie's fire plays where it is, and leaves its parent when it stops.</summary>
    public bool isZombieFire;

    public bool isPlaying { get; private set; }

    /// <summary>Plays at a position, turned along the last hit of a shot if one is given.</summary>
    public virtual void PlayEff(Vector3 pos, ShootData? shootData, bool local)
    {
        if (!isZombieFire)
            Place(EnableZ ? pos with { Z = z } : pos, shootData?.getFinalHitTarget(), local);
        shotMark?.Active = true;
        isPlaying = true;
        PlayEffOnly(needAutoStop: true);
    }

    public void PlayEffOnly(bool needAutoStop)
    {
        Array.ForEach(mPs, emitter => emitter.Play());
        if (needAutoStop)
            CallAfter(delay, StopEff);
    }

    public virtual void StopEff()
    {
        Array.ForEach(mPs, emitter => emitter.Stop());
        isPlaying = false;
        if (isZombieFire)
            Owner.SetParentInPlace(null);
        if (usePool)
            Korvel.ObjectPool.Instance?.Push(Owner);
    }

    /// <summary>Plays it to its end, and destroys it.</summary>
    public void PlayEffectForTest()
    {
        PlayEffOnly(needAutoStop: false);
        float longest = mPs.Select(emitter => emitter.Duration).Append(delay).Max();
        delay = longest > 0 ? longest : TestSeconds;
        CallAfter(delay, StopEffectForTest);
    }

    public void StopEffectForTest()
    {
        Array.ForEach(mPs, emitter => emitter.Stop());
        Owner.Destroy();
    }

    private void Place(Vector3 position, ShootResult? hit, bool local)
    {
        if (local)
            Owner.LocalPosition = position;
        else
            Owner.Position = position;
        if (hit is not null)
            Owner.Rotation = Quaternion.Facing(hit.hitNormal) * Quaternion.About(Vector3.Forward, Rng.Range(0, 180));
    }
}
