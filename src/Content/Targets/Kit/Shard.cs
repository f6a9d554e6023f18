namespace Harrowmere.Content;

/// <summary>
/// A piece of something broken. Once its body is set free it leaves its target, flies outward, lies a moment and
/// shrinks away, so that wreckage never piles up.
/// </summary>
public sealed class Shard : Component
{
    /// <summary>Targets are larger than life, and would seem to float at the true pull.</summary>
    private const float ExtraGravity = 1.3f;

    private const float LiesSeconds = 2.6f;
    private const float ShrinksSeconds = 0.5f;
    private const float SpinShare = 1.2f;

    public RigidBody body = null!;

    /// <summary>The speed with which it leaves, along its own axes.</summary>
    public Vector3 kick;

    private bool isLoose;

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
            return;
        if (!isLoose)
            BreakLoose();
        body.AddForce(Physics.Gravity * (ExtraGravity * body.Mass));
    }

    private void BreakLoose()
    {
        isLoose = true;
        Owner.SetParentInPlace(null);
        Vector3 speed = Owner.Rotation * kick;
        body.Velocity += speed;
        body.AngularVelocity += new Vector3(speed.Y, speed.Z, -speed.X) * SpinShare;
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(LiesSeconds + kick.Length() % 1);
        body.IsKinematic = true;
        Vector3 size = Owner.LocalScale;
        for (float left = ShrinksSeconds; left > 0; left -= Clock.Delta)
        {
            Owner.LocalScale = size * (left / ShrinksSeconds);
            yield return Wait.NextFrame;
        }

        Owner.Destroy();
    }
}
