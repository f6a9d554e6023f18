namespace Harrowmere.Engine;

/// <summary>
/// Hangs its object's rigid body from another, at the object's origin. The limits count from the pose in which the body
/// is set free. Bodies that are joined, however indirectly, pass through each other.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>None, or a kinematic body, holds it to the spot.</summary>
    public RigidBody? HangsFrom { get; set; }

    /// <summary>The direction of the limb, in its object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How far the axis may swing to any side, in degrees.</summary>
    public float Swing { get; set; } = 45;

    /// <summary>How far it may twist about the axis, in degrees.</summary>
    public (float Least, float Most) Twist { get; set; } = (-20, 20);
}
