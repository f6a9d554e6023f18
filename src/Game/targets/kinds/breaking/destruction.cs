/// <summary>A prop that shatters at any hit, or by itself after a while.</summary>
public sealed class @destruction : ChunkTarget
{
    /// <summary>Whether the projectile vanishes instead of sticking in it.</summary>
    public bool HiddenScarInTheMomentOfHit;

    /// <summary>Whether its remains go after <see cref="time" /> seconds.</summary>
    public bool DestroyAftertime = true;

    public float time = 15;

    /// <summary>Whether it shatters by itself after <see cref="AutoDestTime" /> seconds.</summary>
    public bool AutoDestroy = true;

    public float AutoDestTime = 2;

    public void Crushing()
    {
        SceneObject axes = (targetObj?.FatherObj?.FatherObj ?? targetObj?.FatherObj ?? targetObj)?.m_objShape ?? Owner;
        Shatter(axes.Forward, axes.Up, axes.Right, tumbles: true);
        if (DestroyAftertime)
            Owner.Destroy(time);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (AutoDestroy)
            CallAfter(AutoDestTime, Crushing);
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => death(sr, data);

    protected override float death(ShootResult sr, ShootData data)
    {
        Crushing();
        return time;
    }
}
