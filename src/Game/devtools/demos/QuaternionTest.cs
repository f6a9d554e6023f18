/// <summary>Turns its object to, or by, a quarter turn about x, and logs how alike its rotation is to that turn.</summary>
public sealed class QuaternionTest : Component
{
    public Quaternion q1;
    public Quaternion q2;

    public void ResetRotation() => Owner.Rotation = Quaternion.FromAngles(0, 0, 0);

    public void RotateToQ1() => Owner.Rotation = q1;

    public void RotateByQ1() => Owner.Rotation *= q1;

    public float QuaternionDot()
    {
        float dot = Quaternion.Dot(Owner.Rotation, q1);
        Log.Info(FormattableString.Invariant($"dot = {dot}"));
        return dot;
    }

    protected override void OnCreate() => (q1, q2) = (Quaternion.FromAngles(90, 0, 0), Quaternion.FromAngles(0, 90, 0));
}
