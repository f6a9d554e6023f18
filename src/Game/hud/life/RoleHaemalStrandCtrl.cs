/// <summary>Keeps a strip of life segments over a target that takes several hits.</summary>
public sealed class RoleHaemalStrandCtrl : Component
{
    public const string TemplatePath = "UnPack/HaemalStrand";

    // The strip stands beside the first and above the second.
    public SceneObject haemalStrandPos = null!;
    public SceneObject bonePoint = null!;

    private static readonly PartPath Tracker = PartPath.Live("Trackor", builtBy: StaticObjectManager.BattleRootPath);

    private SceneObject? hPTrans;
    private HaemalStrandInfo? haemalStrandInfo;
    private SceneObject? mCamera;

    public void Init(int life)
    {
        hPTrans = Assets.Require<SceneObject>(TemplatePath).Instantiate();
        haemalStrandInfo = hPTrans.Children[0].Require<HaemalStrandInfo>();
        // One segment fewer than the life: a life of 3 gives two segments. The hit that leaves 2
        // empties the second, and the hit that leaves 1 empties the first, after which the
        // callback hides the strip.
        haemalStrandInfo.Init(life - 1);
        hPTrans.Active = false;
        mCamera = Tracker.Live() ?? Camera.Main?.Owner;
    }

    public void OnBeingHit(int mCurrHp)
    {
        if (mCurrHp <= 0 || hPTrans is not { } strip)
            return;
        strip.Active = true;
        haemalStrandInfo?.Empty(mCurrHp, () => strip.Active = false);
    }

    protected override void OnLateFrame()
    {
        if (hPTrans is not { Active: true })
            return;
        // The offset runs along the world's axis, so the strip does not swing round when the
        // target turns.
        hPTrans.Position = (haemalStrandPos.Position - Vector3.Right * 0.5f) with { Y = bonePoint.Position.Y + 2 };
        hPTrans.Rotation = mCamera?.Rotation ?? Quaternion.Identity;
    }

    protected override void OnDisabled() => hPTrans?.Active = false;

    /// <summary>
    /// The strip is instantiated without a parent, so it would outlive this object if it were not
    /// destroyed here.
    /// </summary>
    protected override void OnTeardown() => hPTrans?.Destroy();
}
