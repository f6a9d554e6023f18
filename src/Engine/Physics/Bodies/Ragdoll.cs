namespace Harrowmere.Engine;

/// <summary>
/// Hands an animated figure's bones to physics, and can blend them back. It sits beside the figure's animator. A hit
/// that does not fell it only bends the struck bone and the ones above it, springing back on top of the animation.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>How stiffly a bent bone springs back, and how soon it stops swinging.</summary>
    private const float Stiffness = 160;

    private const float Damping = 15;

    /// <summary>In degrees a second, the fastest that a hit sets a bone bending.</summary>
    private const float MostBendSpeed = 500;

    /// <summary>The share of a bend that passes to the bone above.</summary>
    private const float PassedUp = 0.5f;

    private readonly List<Bend> bends = [];
    private (Vector3 Position, Quaternion Rotation)[] fallenPose = [];
    private float blendLeft;
    private float settleLeft = -1;

    /// <summary>It has gone limp.</summary>
    public event Action? Fell;

    /// <summary>It is still limp, and about to blend into whatever the animator is told to play.</summary>
    public event Action? Rising;

    public event Action? Risen;

    /// <summary>Raised once, <see cref="SettleSeconds" /> after a fall.</summary>
    public event Action? Settled;

    /// <summary>Kinematic bodies that hang from each other by joints, the root first.</summary>
    public RigidBody[] Bones { get; set; } = [];

    /// <summary>The impulse that one unit of a hit's force gives.</summary>
    public float Kick { get; set; } = 0.1f;

    public float BlendSeconds { get; set; } = 0.4f;

    /// <summary>Seconds from a fall to <see cref="Settled" />; 0 or less never raises it.</summary>
    public float SettleSeconds { get; set; }

    public bool IsLimp { get; private set; }

    /// <summary>Goes limp, pushed at the bone that a collider belongs to, or else at the root.</summary>
    public void Fall(Collider? struck, Vector3 force) => Fall(BoneOf(struck), force, Vector3.Zero);

    /// <summary>Goes limp, pushed at one bone and, in shares by mass, all over.</summary>
    public void Fall(RigidBody? bone, Vector3 force, Vector3 wholeForce)
    {
        bends.Clear();
        SetLimp(true);
        (Bones.Contains(bone) ? bone : Bones.FirstOrDefault())?.AddImpulse(force * Kick);
        float mass = Bones.Sum(body => body.Mass);
        foreach (RigidBody body in Bones)
            body.AddImpulse(wholeForce * (Kick * body.Mass / MathF.Max(mass, Maths.Tiny)));
        settleLeft = SettleSeconds > 0 ? SettleSeconds : -1;
        Fell?.Invoke();
    }

    /// <summary>Swings a bone, and less so those above it, along a push, while it stays animated.</summary>
    public void React(RigidBody bone, Vector3 force)
    {
        if (IsLimp || force.LengthSquared() < Maths.Tiny)
            return;
        Vector3 axis = Vector3.Cross(force, Vector3.Up);
        axis = axis.LengthSquared() < Maths.Tiny ? Vector3.Right : axis.Unit;
        float speed = MathF.Min(force.Length() * Kick * 60, MostBendSpeed);
        for (SceneObject? node = bone.Owner; node is not null && speed > 1; node = Above(node))
        {
            bends.RemoveAll(bend => bend.Bone == node);
            bends.Add(new Bend(node, axis) { Speed = speed });
            speed *= PassedUp;
        }
    }

    public RigidBody? BoneOf(Collider? collider) =>
        collider?.Owner.GetInParents<RigidBody>() is { } body && Bones.Contains(body) ? body : null;

    public void Rise()
    {
        if (!IsLimp)
            return;
        fallenPose = [.. Bones.Select(bone => (bone.Owner.LocalPosition, bone.Owner.LocalRotation))];
        Rising?.Invoke();
        SetLimp(false);
        blendLeft = BlendSeconds;
    }

    protected override void OnLateFrame()
    {
        if (settleLeft > 0 && (settleLeft -= Clock.Delta) <= 0)
            Settled?.Invoke();
        Swing();
        if (IsLimp || blendLeft <= 0)
            return;

        float share = MathF.Max(0, blendLeft -= Clock.Delta) / BlendSeconds;
        for (int index = 0; index < Bones.Length; index++)
        {
            SceneObject bone = Bones[index].Owner;
            bone.LocalPosition = Vector3.Lerp(bone.LocalPosition, fallenPose[index].Position, share);
            bone.LocalRotation = Quaternion.Mix(bone.LocalRotation, fallenPose[index].Rotation, share);
        }

        if (blendLeft <= 0)
            Risen?.Invoke();
    }

    /// <summary>Adds the bends on top of the pose that the animator has just written.</summary>
    private void Swing()
    {
        float delta = Clock.Delta;
        for (int index = bends.Count - 1; index >= 0; index--)
        {
            Bend bend = bends[index];
            bend.Speed += (-Stiffness * bend.Angle - Damping * bend.Speed) * delta;
            bend.Angle += bend.Speed * delta;
            if (!bend.Bone.IsLive || (MathF.Abs(bend.Angle) < 0.05f && MathF.Abs(bend.Speed) < 0.5f))
            {
                bends.RemoveAt(index);
                continue;
            }

            bend.Bone.Rotation =
                Quaternion.CreateFromAxisAngle(bend.Axis, float.DegreesToRadians(bend.Angle)) * bend.Bone.Rotation;
        }
    }

    private SceneObject? Above(SceneObject bone) =>
        bone.Parent?.GetInParents<RigidBody>() is { } body && Bones.Contains(body) ? body.Owner : null;

    private void SetLimp(bool isLimp)
    {
        IsLimp = isLimp;
        Get<Animator>()?.Enabled = !isLimp;
        foreach (RigidBody bone in Bones)
            (bone.IsKinematic, bone.UsesGravity) = (!isLimp, isLimp);
    }

    private sealed class Bend(SceneObject bone, Vector3 axis)
    {
        public SceneObject Bone { get; } = bone;
        public Vector3 Axis { get; } = axis;
        public float Angle { get; set; }
        public float Speed { get; set; }
    }
}
