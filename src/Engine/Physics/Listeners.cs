namespace Harrowmere.Engine;

/// <summary>
/// A component that hears, in a physics step, when a collider of its object or of its rigid body begins and ceases to
/// overlap another, where at least one of the two is a trigger. A collider that is switched off leaves without a call.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The layers of the other colliders that it cares about.</summary>
    LayerMask TriggerLayers => LayerMask.All;

    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other)
    {
    }
}

/// <summary>
/// A component that hears when the moving rigid body of its object runs into something, or something into its collider.
/// </summary>
public interface IContactListener
{
    void OnContact(Collider other, Vector3 point, float speed);
}
