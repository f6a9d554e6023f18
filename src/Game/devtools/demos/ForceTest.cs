/// <summary>Pushes its body along z with gravity off until it first touches something; Reset puts it back.</summary>
public sealed class ForceTest : Component, IContactListener
{
    public float force = 800;
    public RigidBody? mRigid;
    public Vector3 ori_pos;
    public Quaternion ori_rotate;

    public void Force() => mRigid?.AddForce(new Vector3(0, 0, force));

    public void ResetBody()
    {
        (Owner.Position, Owner.Rotation) = (ori_pos, ori_rotate);
        // The object has its starting pose back by now, even if it has no body.
        if (mRigid is null)
            return;
        // A contact may have turned gravity on, so it goes off again for the next push.
        mRigid.UsesGravity = false;
        // Without clearing both velocities the body would leave the restored pose with the motion
        // it had.
        mRigid.Velocity = Vector3.Zero;
        mRigid.AngularVelocity = Vector3.Zero;
    }

    public void OnContact(Collider other, Vector3 point, float speed)
    {
        if (mRigid is not null)
            mRigid.UsesGravity = true;
    }

    protected override void OnStart()
    {
        (ori_pos, ori_rotate, mRigid) = (Owner.Position, Owner.Rotation, Owner.Get<RigidBody>());
        if (mRigid is not null)
            mRigid.UsesGravity = false;
    }
}
