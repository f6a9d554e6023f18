/// <summary>A bursting target with a splash, which may hum while it is whole and can be dropped.</summary>
public abstract class SplashingTarget : BurstingTarget
{
    public SceneObject? splashEffect;

    /// <summary>A further collider that the burst switches off.</summary>
    public Collider? extra_simple_c;

    // What it falls with, when whoever carries it lets go.
    public Collider[] ExtraCollider = [];
    public RigidBody? ExtraBody;

    public SoundSource? AwakeSound;

    protected override SoundSource? Ambience => AwakeSound;

    public void FallDown()
    {
        if (ExtraBody is null || ExtraCollider.Length == 0)
            return;
        Array.ForEach(ExtraCollider, collider => collider.Enabled = true);
        Debris.Drop(ExtraBody);
    }

    protected override void OnStart() => Sound(AwakeSound);

    protected void Splash()
    {
        AwakeSound?.Stop();
        extra_simple_c?.Enabled = false;
        if (splashEffect is not null)
            Debris.PlayAll(splashEffect);
    }
}
