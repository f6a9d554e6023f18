namespace Harrowmere.Engine;

// Where an object stands. World values are worked out when they are read and kept until something above moves.
public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isPoseStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; they read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Parent.AsSeenByChild(Parent.Rotation.Inverted * value));
    }

    /// <inheritdoc cref="LocalAngles" />
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return localToWorld;
        }
    }

    /// <summary>The identity when it has been scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Differs from an earlier reading when it, or something above it, has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(angles));

    /// <summary>Swings it round a world axis through a point.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.About(axis, degrees);
        Position = centre + turn * (Position - centre);
        Rotation = turn * Rotation;
    }

    /// <summary>Puts it at its parent's origin, unturned and unscaled.</summary>
    public void ResetPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 localScale = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(localScale.LengthSquared()))
            LocalScale = localScale;
    }

    /// <summary>A mirror above a child turns the child the other way round the axes that lie in the mirror.</summary>
    private Quaternion AsSeenByChild(Quaternion turn)
    {
        Vector3 sign = Vector3.CopySign(Vector3.One, WorldScale);
        return new Quaternion(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!isPoseStale)
            return;

        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * Parent.AsSeenByChild(LocalRotation);
        }

        isPoseStale = false;
        poseVersion++;
    }
}
