/// <summary>The mark that a projectile leaves where it struck.</summary>
public sealed class ArrowScar : Component
{
    public SceneObject arrowScar = null!;
    public SceneObject bulletDecal = null!;

    public void showScar(Vector3 pos, Vector3 Normal, int weaponId)
    {
        arrowScar.Active = ArrowObject.ShootsArrows(weaponId);
        // Just one of the two marks shows, the arrow's or the bullet's, as the weapon id decides.
        bulletDecal.Active = !arrowScar.Active;
        (Owner.Active, Owner.Position) = (true, pos);
        // The right-hand turn spins the mark about its own forward axis, so that repeated marks on
        // one surface differ.
        Owner.Rotation = Quaternion.Facing(Normal) * Quaternion.About(Vector3.Forward, Rng.Range(0, 180));
    }

    public void addParent(ArrowObject ao)
    {
        Owner.SetParent(ao.m_transHeader);
        // Zeroed after the parent is set, so this replaces the position that showScar gave.
        Owner.LocalPosition = Vector3.Zero;
    }

    public void ChangeChildLayer() => Owner.SetLayerOfTree(Layers.Default);
}
