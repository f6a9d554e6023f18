/// <summary>A target whose contents spill when it is hit or when it lands.</summary>
public sealed class DropDownController : AnimationPlayer, IContactListener
{
    public SceneObject? partsOuterRoot;
    public SceneObject? partsInnerRoot;
    public float explosionForce = 200;
    public SoundSource? dropDownSound;
    public float displayTime = 2;

    /// <summary>Otherwise only the shell's own picture goes, and what hangs below it stays.</summary>
    public bool hidePartOuterAndChild = true;

    /// <summary>
    /// Set by a shot as well as by a landing, so contents spilled in the air do not spill again
    /// when the shell touches the ground.
    /// </summary>
    private bool mIsOnGround;

    public void OnContact(Collider other, Vector3 point, float speed)
    {
        if (!mIsOnGround && other.Owner.Layer == Layers.Ground)
            Spill();
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => Spill();

    protected override float death(ShootResult sr, ShootData data) => Spill();

    /// <summary>
    /// Both shots and landings end here. The shell goes first, then the inner root is switched on
    /// so that its pieces can show and move.
    /// </summary>
    private float Spill()
    {
        Sound(dropDownSound);
        mIsOnGround = true;
        if (hidePartOuterAndChild)
            partsOuterRoot?.Active = false;
        else if (partsOuterRoot is not null)
            Debris.HideShell(partsOuterRoot);

        partsInnerRoot?.Active = true;
        foreach (SceneObject piece in partsInnerRoot?.Children ?? [])
        {
            // The way comes from the target's shape, not from the piece; crossing it with up gives
            // a level axis at right angles to the flight, so each piece tumbles along its path.
            Vector3 way = Debris.Narrow(targetObj.m_objShape);
            Debris.Throw(piece, way * explosionForce, Vector3.Cross(partsInnerRoot!.Up, way));
        }

        return displayTime;
    }
}
