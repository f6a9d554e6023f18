/// <summary>
/// Lets two joined bodies, a parent and the child that hangs from it, fall as a ragdoll or hold still, and puts them
/// back where they were when the scene began; its operations are the test scene's buttons.
/// </summary>
public sealed class TestRagdollCtrl : Component
{
    public RigidBody? father;
    public RigidBody? son;
    public bool start;
    public Vector3 originPos;
    public Quaternion originRotation;
    public Vector3 originPosSon;
    public Quaternion originRotationSon;

    protected override void OnCreate()
    {
        if (father is not null)
            (originPos, originRotation) = (father.Owner.Position, father.Owner.Rotation);
        if (son is not null)
            (originPosSon, originRotationSon) = (son.Owner.Position, son.Owner.Rotation);
    }

    public void SatrtRagdoll()
    {
        start = !start;
        Free(father, start);
        Free(son, start);
    }

    public void FatherRagdoll() => Toggle(father);

    public void SonRagdoll() => Toggle(son);

    public void Reset()
    {
        start = false;
        Free(father, false);
        Free(son, false);
        if (father is not null)
            (father.Owner.Position, father.Owner.Rotation) = (originPos, originRotation);
        if (son is not null)
            (son.Owner.Position, son.Owner.Rotation) = (originPosSon, originRotationSon);
    }

    private static void Toggle(RigidBody? body)
    {
        if (body is not null)
            Free(body, body.IsKinematic);
    }

    /// <summary>A free body falls with gravity; a held one is kinematic and feels none.</summary>
    private static void Free(RigidBody? body, bool free)
    {
        if (body is null)
            return;
        body.IsKinematic = !free;
        body.UsesGravity = free;
    }
}
