namespace QV.Missing;

/// <summary>Corrections for target models from bundles, which are named by ids of the form "handle@asset".</summary>
public static class Target_Missing
{
    public static Dictionary<string, Bundle> AssetPool { get; } = [];
    public static Dictionary<string, object> GoPool { get; } = [];

    /// <summary>The default asset of a handle.</summary>
    public static string? getHandler(string? asset_name, string? prefix_name) => prefix_name switch
    {
        "CmsDistancesign" => "Distance",
        "CmsEtc" => "DollWoodman",
        "CmsBarrel" => "Barrel",
        "CmsPlate" => "PlateBig_Blue",
        "CmsMatryoshka" => "Matryoshka_1",
        _ => asset_name,
    };

    /// <summary>Puts right the poses inside two of the moving targets.</summary>
    public static void setTransform(string Target_Asset_fname, SceneObject go)
    {
        string? asset = VantorUtils.findAssetName(Target_Asset_fname, '@');
        if (asset == "MoveTargetCircleWave")
            StraightenCircleWave(go);
        else if (asset == "StageMoveTargeWaveLeftRight")
            StraightenSideWave(go);
    }

    public static void Clean()
    {
        foreach (Bundle bundle in AssetPool.Values)
            bundle.Close();
        AssetPool.Clear();
        GoPool.Clear();
    }

    /// <summary>Leaves the model as it is: no target's mesh needs a repair.</summary>
    public static void MakeUpMesh(string? Target_Asset_fname)
    {
    }

    /// <summary>Leaves the model as it is: no target's shader needs a repair.</summary>
    public static void MakeUpShader(string? Target_Asset_fname, SceneObject? go)
    {
    }

    /// <summary>Leaves the model as it is: no target's clips need a repair.</summary>
    public static void MakeUpAnimation(string? Target_Asset_fname, SceneObject? go)
    {
    }

    private static void StraightenCircleWave(SceneObject go)
    {
        SceneObject? pivot = PartPath.Find(go, "move_target_B03/Dummy001");
        pivot?.LocalAngles = Vector3.Zero;
        if (PartPath.Find(pivot, "move target_B_S") is { } board)
            (board.LocalAngles, board.LocalPosition) = (new Vector3(-90, 0, 0), Vector3.Zero);
        PartPath.Find(go, "move_target_B03/move target_B")?.LocalPosition = new Vector3(0, 9, 0);
    }

    private static void StraightenSideWave(SceneObject go)
    {
        if (PartPath.Find(go, "move target_B04/target_B_moving04") is not { } carriage)
            return;
        PartPath.Find(carriage, "target_C_moving")?.Name = "target_B_moving";
        carriage.LocalAngles = new Vector3(-90, 90, 0);
        carriage.LocalScale = new Vector3(1, -1, 1);
        carriage.LocalPosition = new Vector3(-9, 2.5f, 9.65f);
    }
}
