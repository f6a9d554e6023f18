namespace Harrowmere.Engine;

/// <summary>
/// Hands an animated figure's bones to physics, and can blend them back. It sits beside the figure's animator.
/// </summary>
public sealed class Ragdoll : Component
{
    private (Vector3 Position, Quaternion Rotation)[] fallenPose = [];
    private float blendLeft;

    /// <summary>It has gone limp.</summary>
    public event Action? Fell;

    /// <summary>It is still limp, and about to blend into whatever the animator is told to play.</summary>
    public event Action? Rising;

    public event Action? Risen;

    /// <summary>Kinematic bodies that hang from each other by joints, the root first.</summary>
    public RigidBody[] Bones { get; set; } = [];

    /// <summary>The impulse that one unit of a hit's force gives.</summary>
    public float Kick { get; set; } = 0.1f;

    public float BlendSeconds { get; set; } = 0.4f;
    public bool IsLimp { get; private set; }

    /// <summary>Goes limp, pushed at the bone that a collider belongs to, or else at the root.</summary>
    public void Fall(Collider? struck, Vector3 force)
    {
        SetLimp(true);
        RigidBody? bone = struck?.Owner.GetInParents<RigidBody>();
        (Bones.Contains(bone) ? bone : Bones.FirstOrDefault())?.AddImpulse(force * Kick);
        Fell?.Invoke();
    }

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

    private void SetLimp(bool isLimp)
    {
        IsLimp = isLimp;
        Get<Animator>()?.Enabled = !isLimp;
        foreach (RigidBody bone in Bones)
            (bone.IsKinematic, bone.UsesGravity) = (!isLimp, isLimp);
    }
}
