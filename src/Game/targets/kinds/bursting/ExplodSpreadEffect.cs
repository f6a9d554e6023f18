/// <summary>Scenery that falls apart when it is hit, or when an oil drum goes up.</summary>
public sealed class ExplodSpreadEffect : AnimationPlayer
{
    private const float PiecesStay = 10;

    public Collider[] ExtraCollider = [];
    public RigidBody[] ExtraBody = [];
    public ClipPlayer[] Anims = [];

    public void FallDownEffect()
    {
        // Both loose bodies and extra colliders are needed; with either list empty the scenery
        // stays as it is.
        if (ExtraBody.Length == 0 || ExtraCollider.Length == 0)
            return;
        // The clips stop before the bodies are freed, so that animation does not hold the parts
        // against gravity.
        Get<ClipPlayer>()?.Stop();
        Array.ForEach(Anims, clips => clips.Stop());
        Array.ForEach(ExtraCollider, collider => collider.Enabled = true);
        Array.ForEach(ExtraBody, Debris.Drop);
        // The extra push needs at least two bodies and goes to the first alone; a single body just
        // falls.
        if (ExtraBody is [var first, _, ..])
            first.AddExplosion(10, first.Owner.Position + Vector3.Up * 10, radius: 5);
    }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => death(sr, data);

    protected override float death(ShootResult sr, ShootData data)
    {
        FallDownEffect();
        // The same time is given even when nothing fell.
        return PiecesStay;
    }
}
