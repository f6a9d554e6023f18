/// <summary>
/// The feel of shooting, read from the tables at start-up. Each weapon rig writes its own values over some of it.
/// </summary>
public sealed class GamePredata : Singleton<GamePredata>
{
    private const int ConfigRow = 1;

    public TransformCross CrosshairTrans = new(Vector3.Zero, Vector3.Zero, Vector3.Zero);
    public FloatRange CameraHorizontalFreeRange;
    public FloatRange CameraVerticalFreeRange;

    // The weapon rig's values. The scope's two come from the rig alone.
    public float EyeCamReadyFOV;
    public float EyeCamReadyPosZ;
    public float ScopeFOVMax;
    public float ScopeFOVMin;
    public Vector2 HumanRotRatio;
    public float BulletFlyRatio;
    public float ShootingPreparationSpeed;
    public float ShootingFocusDelay;
    public float ShootingFocusDuration;

    public int ShotgunShrapnels;
    public float ShotgunRange;
    public float ShotgunSensitivity;
    public float CsGunSensitivity;

    /// <summary>What the table lacks reads as 0; the table check reports it.</summary>
    public void InitData()
    {
        nimbrel.GameConfigDefine row = DataManager.Tables.GetGameConfigByid(ConfigRow) ?? new();
        CrosshairTrans = new(Triple(row.CrosshairPosition), Triple(row.CrosshairRotation), Triple(row.CrosshairScale));
        CameraHorizontalFreeRange = Range(row.CameraHorizontalFreeRange);
        CameraVerticalFreeRange = Range(row.CameraVerticalFreeRange);
        HumanRotRatio = Triple(row.HumanRotRatio).XY;
        EyeCamReadyFOV = row.EyeCamReadyFOV;
        EyeCamReadyPosZ = row.EyeCamReadyPosZ;
        BulletFlyRatio = row.BulletFlyRatio;
        ShootingPreparationSpeed = row.ShootingPreparationSpeed;
        ShootingFocusDelay = row.ShootingFocusDelay;
        ShootingFocusDuration = row.ShootingFocusDuration;
        ShotgunShrapnels = row.ShotgunShrapnels;
        ShotgunRange = row.ShotgunRange;
        ShotgunSensitivity = row.ShotgunSensitivity;
        CsGunSensitivity = row.CsGunSensitivity;
    }

    private static Vector3 Triple(List<float> cell) =>
        new(cell.ElementAtOrDefault(0), cell.ElementAtOrDefault(1), cell.ElementAtOrDefault(2));

    private static FloatRange Range(List<float> cell) => new(cell.ElementAtOrDefault(0), cell.ElementAtOrDefault(1));
}
