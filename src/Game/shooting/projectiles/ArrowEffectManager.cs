/*
 * Keeps one trail effect for each ArrowState, made from the same template. Playing first fills any
 * gaps, then hangs the effect on the given parent, while stopping leaves it in the cache for the
 * next shot. ClearAll destroys the effects, and a later play makes new ones.
 */
using QV.Loader;
using QVCore;

public enum ArrowState
{
    fly = 0,
    hit = 1,
}

/// <summary>One shooter's trail effects, which move from projectile to projectile.</summary>
public sealed class ArrowEffectManager
{
    public const string TrailPath = "Prefabs/Effect/Arrow_Effect_Trail";

    private readonly Dictionary<ArrowState, DelayDisable> arrowFxCached = [];

    /// <summary>Makes those that are missing: one that hung on a projectile may have been destroyed with it.</summary>
    public void preLoadWhenArrowOK()
    {
        foreach (ArrowState state in Enum.GetValues<ArrowState>())
        {
            // The check fails both for a state never made and for an effect destroyed since, so
            // either is replaced. A new copy is stopped at once, to stay quiet until played.
            if (!arrowFxCached.GetValueOrDefault(state).Exists()
                && Core.ResLoader.Load(TrailPath, null, ResCacheMode.Template) is SceneObject template)
                (arrowFxCached[state] = template.Instantiate().Require<DelayDisable>()).StopEff();
        }
    }

    public void playArrowFx(ArrowState state, SceneObject parent, Vector3 offset)
    {
        preLoadWhenArrowOK();
        // A state still missing here means that the template did not load.
        if (!arrowFxCached.TryGetValue(state, out DelayDisable? effect))
        {
            Log.Error($"playArrowFx arrowFxCached is not has DelayDisable state={state}");
            return;
        }

        (effect as ArrowFxDelay)?.PlayEff(parent);
        if (state == ArrowState.fly)
            effect.Owner.LookAt(-offset);
    }

    public void stopArrowFx(ArrowState state)
    {
        if (arrowFxCached.GetValueOrDefault(state) is { } effect && effect.Exists())
            effect.StopEff();
    }

    public void ClearAll()
    {
        foreach (DelayDisable effect in arrowFxCached.Values)
            effect.Owner.Destroy();
        arrowFxCached.Clear();
    }
}
