/// <summary>
/// A body or foot collider of an animal. A dead body's first touch of ground or water raises dust or a splash; a live
/// foot keeps track of whether it is in water, and splashes as it goes in.
/// </summary>
public sealed class CollisionFunctionScript : Component, ITriggerListener, IContactListener
{
    public BodyParts bodyParts;
    public OnRegion onRegion;
    public EffectHandleScript effectHandleScript = null!;

    private Collider? s_collider;

    public enum BodyParts
    {
        body = 0,
        foot = 1,
    }

    public enum OnRegion
    {
        None = 0,
        Ground = 1,
        Water = 2,
    }

    public Collider? collider => s_collider ??= Get<Collider>();

    /// <summary>Only ground and water matter to it.</summary>
    public LayerMask TriggerLayers => LayerMask.Of(Layers.Ground, Layers.SelfWater);

    /// <summary>The layer of a mask with one bit, or −1.</summary>
    public static int IndexFromMask(int mask)
    {
        if (mask == 0 || (mask & (mask - 1)) != 0)
            return -1;
        return System.Numerics.BitOperations.TrailingZeroCount(mask);
    }

    public void OnContact(Collider other, Vector3 point, float speed) => Touch(other, point);

    public void OnTriggerEntered(Collider other)
    {
        // The point of this collider nearest to the other's middle.
        Vector3 point = collider is { } own
            ? Vector3.Clamp(other.Owner.Position, own.Bounds.Min, own.Bounds.Max)
            : Owner.Position;
        if (bodyParts == BodyParts.body)
        {
            Touch(other, point);
            return;
        }

        if (effectHandleScript.normalBehavior.targetObject is { IsDead: true })
            return;
        if (other.Owner.Layer == Layers.SelfWater && onRegion == OnRegion.None)
        {
            onRegion = OnRegion.Water;
            effectHandleScript.WaterFlowerEffect(point);
        }
        else if (other.Owner.Layer == Layers.Ground && onRegion == OnRegion.None)
        {
            onRegion = OnRegion.Ground;
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (bodyParts != BodyParts.foot)
            return;
        if ((other.Owner.Layer == Layers.SelfWater && onRegion == OnRegion.Water)
            || (other.Owner.Layer == Layers.Ground && onRegion == OnRegion.Ground))
            onRegion = OnRegion.None;
    }

    /// <summary>A dead body's first touch of ground or water, unless it has begun to sink or lies down.</summary>
    private void Touch(Collider other, Vector3 point)
    {
        NormalBehavior animal = effectHandleScript.normalBehavior;
        if (animal.targetObject is not { IsDead: true } || animal.startSink || effectHandleScript.isCollision
            || animal.IsLieDown())
            return;

        OnRegion region = other.Owner.Layer switch
        {
            Layers.SelfWater when onRegion == OnRegion.None => OnRegion.Water,
            Layers.Ground when onRegion == OnRegion.None => OnRegion.Ground,
            _ => OnRegion.None,
        };
        if (region == OnRegion.None)
            return;

        onRegion = region;
        if (region == OnRegion.Water)
            effectHandleScript.FallEffectWater(point);
        else
            effectHandleScript.FallEffectAsh(point);
        effectHandleScript.onRegion = region;
        effectHandleScript.isCollision = true;
    }
}
