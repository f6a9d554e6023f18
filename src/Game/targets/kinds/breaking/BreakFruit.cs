/// <summary>A fruit whose pieces become bodies only when it breaks.</summary>
public sealed class BreakFruit : AnimationPlayer
{
    public SceneObject parts = null!;

    private bool isBroken;

    public void Run()
    {
        if (isBroken)
            return;

        // The flag is set before anything else, so a second hit or a death after a hit does
        // nothing.
        isBroken = parts.Active = true;
        // Detached, the pieces no longer depend on the fruit's object, but they also lose its
        // scale, which the next line copies.
        parts.SetParentInPlace(null);
        parts.LocalScale = Owner.LocalScale;
        parts.Get<SoundSource>()?.Pitch = Rng.Range(0.84f, 1.28f);
        foreach (SceneObject piece in parts.Children)
        {
            // Only a piece with a mesh and no collider of its own gets a hull.
            if (piece.Get<Collider>() is null && piece.Get<MeshView>()?.Mesh is { } mesh)
                piece.Add(HullCollider.Around(mesh));
            piece.GetOrAdd<RigidBody>().AddExplosion(200, Owner.Position, radius: 3, lift: 0.05f);
            piece.Destroy(Rng.Range(5f, 30));
        }
    }

    /// <summary>
    /// Hides the pieces at the start, unless the fruit has been broken already.
    /// </summary>
    protected override void OnStart() => parts.Active = isBroken;

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => death(sr, data);

    protected override float death(ShootResult sr, ShootData data)
    {
        Run();
        return 0;
    }
}
