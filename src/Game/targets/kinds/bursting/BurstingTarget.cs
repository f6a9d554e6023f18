/// <summary>
/// A target that is a shell ("Parts outer") round loose pieces ("Parts inner", "Parts common"), and bursts once.
/// </summary>
public abstract class BurstingTarget : AnimationPlayer
{
    /// <summary>Seconds for which the pieces lie about.</summary>
    protected const float PiecesStay = 10;

    public float defaultExplosionForce = 300;

    public bool hasExploded { get; protected set; }

    // The shapes that make the shell hold no pieces that stay whole.
    private static readonly PartPath Outer = PartPath.Below<BurstingTarget>("Parts outer");
    private static readonly PartPath Inner = PartPath.Below<BurstingTarget>("Parts inner");
    private static readonly PartPath Common = PartPath.Below<BurstingTarget>("Parts common", mayBeAbsent: true);

    protected SceneObject? partsOuterRoot => Outer.In(Owner);
    protected SceneObject? partsInnerRoot => Inner.In(Owner);
    protected SceneObject? partsCommonRootTransform => Common.In(Owner);
    protected IEnumerable<SceneObject> Pieces =>
        [.. partsInnerRoot?.Children ?? [], .. partsCommonRootTransform?.Children ?? []];

    /// <summary>A sound that plays while it is whole, and so is none of its bursting sounds.</summary>
    protected virtual SoundSource? Ambience => null;

    /// <summary>Without a force the pieces only scatter.</summary>
    public void Explode(Vector3? forceVector = null)
    {
        if (hasExploded)
            return;
        hasExploded = true;
        SoundOneOf(Owner.GetAllInTree<SoundSource>(includeInactive: true).FindAll(source => source != Ambience));
        Debris.HideShell(Owner);
        partsOuterRoot?.Active = false;
        partsInnerRoot?.Active = true;
        Scatter(forceVector ?? default, forceVector?.Length() ?? defaultExplosionForce);
    }

    /// <summary>Bursts away from the player.</summary>
    protected float BurstByShot()
    {
        Explode(Vector3.Forward * defaultExplosionForce);
        return PiecesStay;
    }

    protected virtual void Scatter(Vector3 push, float strength) =>
        Debris.Burst(Pieces, targetObj.m_objShape, push, strength);
}
