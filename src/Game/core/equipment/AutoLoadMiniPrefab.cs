using Pool = Korvel.ObjectPool;

/// <summary>Shows an ornament from the main pool while it is enabled, and gives it back shortly after.</summary>
public class AutoLoadMiniPrefab : Component
{
    /// <summary>In seconds: long enough to keep the ornament through a switch off and on.</summary>
    private const float ReleaseDelay = 0.01f;

    public MiniPrefabType miniPrefabType;

    protected SceneObject? p_prefab;

    private Routine? s_coroutine;
    private object[]? s_paramList;

    public enum MiniPrefabType
    {
        Multiple = 0,
        Power = 1,
        Button = 2,
        GoldBuffer = 3,
    }

    public static string GetPrefabLoadPath(MiniPrefabType miniPrefabType) => $"NEW_Prefabs/Mini/{miniPrefabType}";

    public static SceneObject? GetPrefab(MiniPrefabType miniPrefabType) => Pool.Instance?.Pop(
        new Pool.PoolLabel(Pool.PoolType.UI_permanent, miniPrefabType.ToString()), GetPrefabLoadPath(miniPrefabType));

    public static void DestroyPrefab(SceneObject? obj) => Pool.Instance?.Push(obj);

    /// <summary>The data is kept, for whichever ornament it holds later.</summary>
    public void SetData(params object[] paramList) => VoluationData(s_paramList = paramList);

    /// <summary>Shows the data on the ornament.</summary>
    public virtual void VoluationData(object[] paramList)
    {
    }

    public virtual void SetObjectData()
    {
        if (!p_prefab.Exists())
            return;
        p_prefab.SetParent(Owner);
        p_prefab.ResetPose();
        p_prefab.Active = true;
        if (s_paramList is not null)
            VoluationData(s_paramList);
    }

    protected override void OnEnabled()
    {
        nimbrel.Game.CancelCall(s_coroutine);
        if (p_prefab.Exists())
            return;
        p_prefab = GetPrefab(miniPrefabType);
        SetObjectData();
    }

    protected override void OnDisabled() => s_coroutine = nimbrel.Game.DelayedCall(Release, ReleaseDelay);

    private void Release()
    {
        DestroyPrefab(p_prefab);
        p_prefab = null;
    }
}
