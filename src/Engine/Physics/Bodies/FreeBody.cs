using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Harrowmere.Engine;

/// <summary>Ties a rigid body that is not kinematic to its twin in the solver.</summary>
internal sealed class FreeBody
{
    /// <summary>
    /// In radians a second. A small shard that is struck off centre would otherwise spin itself through the ground.
    /// </summary>
    private const float FastestSpin = 12;

    private readonly int shapeVersion;

    /// <summary>From the object's origin to the centre of mass, along the object's axes.</summary>
    private readonly Vector3 offset;

    private readonly float reach;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Linear, Vector3 Angular) reported;
    private int shownVersion;

    public FreeBody(RigidBody body, Solid solid)
    {
        (Body, Solid, shapeVersion) = (body, solid, body.ShapeVersion);
        Vector3 centre = body.CentreOfMass;
        offset = Owner.Rotation.Inverted * (centre - Owner.Position);
        for (SceneObject? above = Owner; above is not null; above = above.Parent)
            Depth++;
        for (Family = body; Family.Get<Joint>()?.HangsFrom is { } next && next != body;)
            Family = next;

        Bounds bounds = new Bounds().Grown(0.02f);
        foreach (ConvexCollider part in body.Parts())
        {
            var shape = new SolidShape(part, centre, Owner.Rotation);
            solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            bounds = bounds.Including(shape.Bounds);
            Collider ??= part;
        }

        reach = Vector3.Max(bounds.Max, -bounds.Min).Length();
        SetInertia(bounds.Size);
        solid.Tag = this;
        solid.EnableCcd = true;
        Adopt();
    }

    public RigidBody Body { get; }
    public Solid Solid { get; }

    /// <summary>The one that stands for it in contacts.</summary>
    public Collider? Collider { get; }

    /// <summary>The body at the top of its chain of joints.</summary>
    public RigidBody Family { get; }

    public int Depth { get; }
    public bool IsOutdated => !Body.IsLive || Body.IsKinematic || Body.ShapeVersion != shapeVersion;

    /// <summary>All that it can touch in the next step.</summary>
    public Bounds Surroundings =>
        new Bounds(Solid.Position, Solid.Position)
            .Grown(reach + 0.2f + 2 * Clock.PhysicsDelta * Solid.Velocity.Length());

    private SceneObject Owner => Body.Owner;

    public void Hang(Joint joint, Solid support)
    {
        Jitter2.World world = Solid.World;
        Vector3 axis = Owner.Rotation * joint.Axis.Unit;
        world.CreateConstraint<BallSocket>(support, Solid).Initialize(Owner.Position);
        world.CreateConstraint<ConeLimit>(support, Solid).Initialize(axis, AngularLimit.FromDegree(0, joint.Swing));
        world.CreateConstraint<TwistAngle>(support, Solid)
            .Initialize(axis, axis, AngularLimit.FromDegree(joint.Twist.Least, joint.Twist.Most));
    }

    /// <summary>Hands the solver what the game did to the body since the last step.</summary>
    public void BeforeStep()
    {
        AdoptIfMoved();
        previous = (Solid.Position, Solid.Orientation);
        Solid.AffectedByGravity = Body.UsesGravity;
        (Solid.Friction, Solid.Restitution) = (Body.Friction, Body.Bounciness);
        Solid.Damping = (Maths.Clamp01(Body.Drag * Clock.PhysicsDelta), Maths.Clamp01(
            Body.AngularDrag * Clock.PhysicsDelta));

        Vector3 linear = Body.Velocity + Body.Impulse / Solid.Mass;
        Vector3 angular =
            Body.AngularVelocity + (Vector3)JVector.Transform(Body.AngularImpulse, Solid.Data.InverseInertiaWorld);
        angular = Body.KeepsRotation ? Vector3.Zero : angular.NoLongerThan(FastestSpin);
        Body.Impulse = Body.AngularImpulse = Vector3.Zero;
        if ((linear, angular) != reported)
            (Solid.Velocity, Solid.AngularVelocity) = (linear, angular);
    }

    public void StopAt(MeshCollider surface)
    {
        const float Clearance = 0.03f;
        Vector3 way = (Vector3)Solid.Position - previous.Position;
        if (Collider is null || way == default
            || surface.CastRay(new Ray(previous.Position, way), way.Length()) is not { } hit)
            return;
        Solid.Position = hit.Point + hit.Normal * Clearance;
        Solid.Velocity = ((Vector3)Solid.Velocity).OnPlane(hit.Normal);
    }

    /// <summary>A body that the solver has put to rest keeps the speed it last had there; it tells of none.</summary>
    public void AfterStep() => (Body.Velocity, Body.AngularVelocity) = reported =
        Solid.IsActive ? (Solid.Velocity, Solid.AngularVelocity) : (Vector3.Zero, Vector3.Zero);

    public void AdoptIfMoved()
    {
        if (Owner.PoseVersion != shownVersion)
            Adopt();
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        Quaternion rotation = Quaternion.Mix(previous.Rotation, Solid.Orientation, fraction);
        Owner.Rotation = rotation;
        Owner.Position = Vector3.Lerp(previous.Position, Solid.Position, fraction) - rotation * offset;
        shownVersion = Owner.PoseVersion;
    }

    private void Adopt()
    {
        previous = (Owner.Position + Owner.Rotation * offset, Quaternion.Normalize(Owner.Rotation));
        (Solid.Position, Solid.Orientation) = previous;
        shownVersion = Owner.PoseVersion;
    }

    /// <summary>That of a solid box, kept from being needle thin, which would make joints tremble.</summary>
    private void SetInertia(Vector3 size)
    {
        float mass = MathF.Max(Body.Mass, 1e-3f);
        Vector3 squared = Vector3.Max(size * size, new Vector3(size.LengthSquared() / 8));
        Vector3 inverse = Body.KeepsRotation
            ? default
            : new Vector3(12 / mass) / (new Vector3(Vector3.Sum(squared)) - squared);
        Solid.SetMassInertia(
            new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / mass, true);
    }
}
