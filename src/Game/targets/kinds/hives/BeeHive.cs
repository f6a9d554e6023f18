/// <summary>A hive. Any hit bursts it, and killing it lets the bees out.</summary>
public abstract class BeeHive : BurstingTarget
{
    private const float BurstSeconds = 1;
    private const float SwarmLingers = 2;
    private const float DisperseSeconds = 2.5f;

    /// <summary>The bees round the whole hive.</summary>
    public SceneObject? SurroundEffect;

    public SceneObject? ExplodeEffect;

    // The templates of a swarm: in flight, on its victim, and dispersing where no victim is left.
    public SceneObject HoneyAttackEffect = null!;
    public SceneObject AttackDisappear_long = null!;
    public SceneObject AttackDisappear_short = null!;

    public Collider[] BlockColliders = [];

    /// <summary>In units a second.</summary>
    public int FlyingSpeed;

    public abstract void StopSound();

    protected static SceneObject Swarm(SceneObject template, Vector3 position, SceneObject? parent = null)
    {
        SceneObject swarm = template.Instantiate();
        swarm.Position = position;
        swarm.SetParentInPlace(parent);
        Debris.PlayAll(swarm);
        return swarm;
    }

    protected abstract void FindFlyingEndPos(int round, Vector3 hitPoint);

    protected override void OnCreate() => ExplodeEffect?.Active = false;

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => BurstByShot();

    protected override float death(ShootResult sr, ShootData data)
    {
        BurstByShot();
        ExplodeEffect?.Active = true;
        Later(BurstSeconds, () => ExplodeEffect?.Active = false);
        FindFlyingEndPos(data.round, sr.hitRealPos);
        return PiecesStay;
    }

    protected override void Scatter(Vector3 push, float strength)
    {
        Array.ForEach(BlockColliders, collider => collider.Enabled = false);
        SurroundEffect?.Get<ParticleEmitter>()?.Stop();
        base.Scatter(push, strength);
    }

    /// <summary>The swarm's victim is dead.</summary>
    protected void Disperse(SceneObject swarm, Vector3 position)
    {
        swarm.Destroy(SwarmLingers);
        Swarm(AttackDisappear_short, position).Destroy(DisperseSeconds);
        Later(DisperseSeconds, StopSound);
    }
}
