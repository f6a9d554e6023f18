/// <summary>The rig that carries the projectile's mount, whatever the weapon.</summary>
public sealed class Bow : Component
{
    public const float MAX_DISTANCE = 100;

    public SceneObject? mTransCrossHair;
    public ArrowObject? arrowObj;

    public SceneObject? trans_CrossFire => mTransCrossHair;
    /// <summary>
    /// Looked up afresh at each read; null when the rig has no such part.
    /// </summary>
    public ClipPlayer? animNode => WeaponParts.AnimNode.In(Owner)?.Get<ClipPlayer>();

    /// <summary>
    /// A speed within a millionth of zero gives infinity instead of a division; 50 units at speed
    /// 25 take 2 seconds.
    /// </summary>
    public static float GetTotalFlightTime(Vector3 start, Vector3 dest, float velocity) =>
        MathF.Abs(velocity) < 1e-6f ? float.PositiveInfinity : Vector3.Distance(start, dest) / velocity;
}
