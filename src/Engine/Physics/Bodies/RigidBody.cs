namespace Harrowmere.Engine;

/// <summary>
/// Lets physics move its object, with the convex colliders at and below it as its shape. A force acts for the next
/// physics step; an impulse is a force times a time. Moving the object by hand puts the body there.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body is moved only by hand and takes no forces. Others bump into it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Impulse = AngularImpulse = Vector3.Zero;
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public float Friction { get; set; } = 0.6f;
    public float Bounciness { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; } = 0.05f;

    public float AngularDrag { get; set; } = 0.6f;

    /// <summary>Holds it upright, or however it is turned.</summary>
    public bool KeepsRotation { get; set; }

    /// <summary>The layers of what it bumps into.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Vector3 Impulse { get; set; }

    /// <summary>About its centre of mass.</summary>
    internal Vector3 AngularImpulse { get; set; }

    /// <summary>Counts the changes to the set of its colliders.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The middle of its shape, in the world.</summary>
    public Vector3 CentreOfMass => Parts() is [_, ..] parts
        ? parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.Shape.Centre) / parts.Count
        : Owner.Position;

    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsDelta);

    public void AddForce(Vector3 force, Vector3 point) => AddImpulse(force * Clock.PhysicsDelta, point);

    public void AddTorque(Vector3 torque) => AngularImpulse += IsKinematic ? default : torque * Clock.PhysicsDelta;

    public void AddImpulse(Vector3 impulse) => Impulse += IsKinematic ? default : impulse;

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AngularImpulse += IsKinematic ? default : Vector3.Cross(point - CentreOfMass, impulse);
    }

    /// <summary>
    /// A force away from a point, fading to nothing at the radius. The lift makes it seem to come from lower down.
    /// </summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0)
    {
        Vector3 middle = CentreOfMass;
        float share = radius > 0 ? 1 - Maths.Clamp01(Vector3.Distance(middle, centre) / radius) : 1;
        AddForce((middle - centre + Vector3.Up * lift).Unit * force * share);
    }

    internal void Reshape() => ShapeVersion++;

    internal List<ConvexCollider> Parts() =>
        Owner.GetAllInTree<ConvexCollider>()
            .FindAll(part => part is { Enabled: true, IsTrigger: false } && part.Body == this);

    protected override void OnEnabled() => World.Current.Get<PhysicsWorld>().Bodies.Add(this);

    protected override void OnDisabled() => World.Current.Get<PhysicsWorld>().Bodies.Remove(this);
}
