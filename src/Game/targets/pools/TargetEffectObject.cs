using QV.Data;

/// <summary>The moment at which a target plays a pooled effect or sound.</summary>
public enum TargetEffStatus
{
    Active = 0,
    Hit = 1,
    HitBase = 2,
    Death = 3,
}

/// <summary>What one target plays, by moment. It is filled from lists of names that commas separate.</summary>
public class TargetEffectObject<T> where T : class
{
    protected Dictionary<TargetEffStatus, T[]> m_FxSampe { get; } = [];

    public virtual void load(TargetEffStatus status, string SpecOne)
    {
        if (!CommonDefines.IsEmptyString(SpecOne))
            m_FxSampe[status] = [.. SpecOne.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Load).OfType<T>()];
    }

    public T[]? getTargetEffect(TargetEffStatus status) => m_FxSampe.GetValueOrDefault(status);

    public virtual void clearAll() => m_FxSampe.Clear();

    private static T? Load(string name)
    {
        string path = "Prefabs/Effect/effects/" + name;
        T? asset = Assets.Load<T>(path);
        if (asset is null)
            Log.Info("fullpath : " + path);
        return asset;
    }
}
