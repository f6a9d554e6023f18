namespace nimbrel;

/// <summary>Makes single pieces of a battle outside the usual load.</summary>
public static class LevelBattleFieldLoader
{
    private const string UiPath = "UnPack/ShootRoot";
    private const int NearestSign = 30;
    private const int FarthestSign = 130;
    private const int SignSpacing = 20;

    public static SceneObject LoadUI() => Assets.Require<SceneObject>(UiPath).Instantiate();

    public static IEnumerator<Wait> LoadUIAsync()
    {
        AssetLoad<SceneObject> load = Assets.LoadLater<SceneObject>(UiPath);
        yield return Wait.For(load);
        load.Result?.Instantiate();
    }

    /// <summary>The signs up to a distance, nearest first.</summary>
    public static List<SceneObject> LoadDistanceSigns(int km)
    {
        List<SceneObject> signs = [];
        for (int distance = NearestSign; distance <= Math.Min(FarthestSign, km); distance += SignSpacing)
            signs.Add(Assets.Require<SceneObject>($"Prefabs/Targets/cmsdistancesign@{distance}").Instantiate());
        return signs;
    }
}

/// <summary>Marks the root of a battle that was put together by hand.</summary>
public sealed class LevelBattleManager : Component;
