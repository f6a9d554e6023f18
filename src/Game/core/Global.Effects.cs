using Pool = Korvel.ObjectPool;

/// <summary>
/// Effects from the main pool, by their resource path. Without the pool or the template nothing happens.
/// </summary>
public sealed partial class Global
{
    /// <summary>Plays an effect at a world position. It goes back to the pool by itself.</summary>
    public static void CreateEffect(string effectName, Vector3 position) =>
        TakeEffect(effectName, usePool: true)?.PlayEff(position, null, local: false);

    /// <summary>Starts an effect that the caller places and stops.</summary>
    public static DelayDisable? CreateMountEffect(string effectName, bool usePool)
    {
        DelayDisable? effect = TakeEffect(effectName, usePool);
        effect?.PlayEffOnly(needAutoStop: false);
        return effect;
    }

    private static DelayDisable? TakeEffect(string path, bool usePool)
    {
        DelayDisable? effect = Pool.Instance?.Pop(new(Pool.PoolType.UI_Game, path), path)?.Require<DelayDisable>();
        effect?.usePool = usePool;
        return effect;
    }
}
