/// <summary>
/// The life of one shot, from the release to its scoring, around the record that the hit test decided. Its events
/// come once each and in this order: launched, a hit applied for each target that takes one, landed, finished. Those
/// who play the shot back raise them at the moments they reach; those who answer it subscribe when it is released.
/// Finishing lets go of every listener, so that nothing of one shot reaches the next.
/// </summary>
public sealed class Shot(ShootData data, TargetManager targets)
{
    public enum Stage
    {
        Released = 0,
        Launched = 1,
        Landed = 2,
        Finished = 3,
    }

    public ShootData Data { get; } = data;

    /// <summary>The targets of the battle in which it was fired.</summary>
    public TargetManager Targets { get; } = targets;

    public Stage stage { get; private set; }

    /// <summary>What plays it back; none before the launch, and none for a blast.</summary>
    public ArrowObject? Projectile { get; private set; }

    /// <summary>Whether the tracking camera watches the flight, rather than leaving the view at the stand.</summary>
    public bool IsTracked { get; private set; }

    /// <summary>Whether the tracking camera may show the impact close up.</summary>
    public bool FollowActive { get; private set; }

    /// <summary>The projectile has left, and its flight has begun.</summary>
    public event Action<Shot>? Launched;

    /// <summary>A target has taken one of the record's hits; the index is the hit's place in the record.</summary>
    public event Action<Shot, ShootResult, int>? HitApplied;

    /// <summary>The projectile has come to the end of its flight, at a target or at none.</summary>
    public event Action<Shot>? Landed;

    /// <summary>The shot's picture is over: it may be scored.</summary>
    public event Action<Shot>? Finished;

    public void Launch(ArrowObject projectile, bool isTracked, bool followActive)
    {
        Advance(Stage.Released, Stage.Launched);
        (Projectile, IsTracked, FollowActive) = (projectile, isTracked, followActive);
        Launched?.Invoke(this);
    }

    public void ApplyHit(ShootResult hit, int index)
    {
        Advance(Stage.Launched, Stage.Launched);
        HitApplied?.Invoke(this, hit, index);
    }

    public void Land()
    {
        Advance(Stage.Launched, Stage.Landed);
        Landed?.Invoke(this);
    }

    /// <summary>A blast, which has no flight, goes from its release to here.</summary>
    public void Finish()
    {
        if (stage == Stage.Finished)
            throw new InvalidOperationException("A shot finishes once.");
        stage = Stage.Finished;
        Action<Shot>? finished = Finished;
        (Launched, HitApplied, Landed, Finished) = (null, null, null, null);
        finished?.Invoke(this);
    }

    private void Advance(Stage from, Stage to)
    {
        if (stage != from)
            throw new InvalidOperationException($"A shot that is {stage} cannot become {to}.");
        stage = to;
    }
}
