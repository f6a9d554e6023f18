/// <summary>A target that shatters into chunks, which are hidden until then.</summary>
public abstract class ChunkTarget : AnimationPlayer
{
    public SceneObject[] Chunks = [];

    /// <summary>What shows while it is whole.</summary>
    public SceneObject[] HidingObjs = [];

    /// <summary>Shown when it shatters.</summary>
    public SceneObject? FX;

    public float ExplosionForce = 200;
    public float ChunksRotation = 20;

    protected override void OnStart()
    {
        Get<SoundSource>()?.Pitch = Rng.Range(0.7f, 1.1f);
        Array.ForEach(HidingObjs, whole => whole.Active = true);
    }

    /// <param name="main">The way that the chunks fly, and their first axis of spin.</param>
    /// <param name="lift">The way that they stray to one side only.</param>
    /// <param name="side">The way that they stray to either side.</param>
    /// <param name="tumbles">Whether they also spin about <paramref name="side" />.</param>
    protected void Shatter(Vector3 main, Vector3 lift, Vector3 side, bool tumbles)
    {
        Array.ForEach(HidingObjs, whole => whole.Active = false);
        FX?.Active = true;
        Sound(Get<SoundSource>());
        Debris.HideShell(Owner);
        foreach (SceneObject chunk in Chunks)
        {
            Vector3 spin = main * Debris.Spin(
                ChunksRotation) + (tumbles ? side * Debris.Spin(ChunksRotation) : default);
            Debris.Throw(chunk, Debris.Narrow(main, lift, side) * ExplosionForce, chunk.Rotation * spin);
        }
    }
}
