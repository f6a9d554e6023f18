/// <summary>The shop's stat bars: each display stat becomes a number of lit segments.</summary>
public sealed partial class WeaponShopPanel : Component
{
    private const float LongestPreparation = 2.5f;
    private const float PreparationStep = 0.12f;
    private const int SlowestBullet = 432;
    private const int BulletStep = 64;

    /// <summary>A shorter preparation lights more segments.</summary>
    public static int GetPrepareSpeedRatio(float speed) =>
        (int)MathF.Floor((LongestPreparation / speed - 1) / PreparationStep + 1);

    public static int GetBulletSpeedRatio(int speed) => (speed - SlowestBullet) / BulletStep;

    public static int GetScopeFOVRatio(int fov) => RoundEven((fov / 100f + 0.15f) / 0.14f);

    public static int GetAttackRange(float range) => ShotgunSegments(range);

    public static int GetCartridgeCapacity(int capacity) => ShotgunSegments(capacity);

    /// <summary>Lights the first segments below the root, the root included, in hierarchy order.</summary>
    public static void SetPropertyVaule(float value, SceneObject root)
    {
        int index = 0;
        foreach (Image segment in root.GetAllInTree<Image>(includeInactive: true))
            segment.Enabled = index++ < value;
    }

    private static int ShotgunSegments(float value) => RoundEven((value + 1.3f) / 1.35f - 1);

    private static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
