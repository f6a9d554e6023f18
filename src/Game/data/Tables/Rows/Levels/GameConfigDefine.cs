namespace nimbrel;

/// <summary>The tuning of aiming and shooting. Only row 1 is read.</summary>
public sealed class GameConfigDefine
{
    public int id;
    public List<float> CrosshairPosition = [];
    public List<float> CrosshairRotation = [];
    public List<float> CrosshairScale = [];
    public List<float> CameraHorizontalFreeRange = []; // min and max pitch, despite the name
    public List<float> CameraVerticalFreeRange = []; // min and max yaw
    public float EyeCamReadyFOV;
    public float EyeCamReadyPosZ;
    public List<float> HumanRotRatio = []; // x, y
    public float BulletFlyRatio;
    public float ShootingPreparationSpeed;
    public float ShootingFocusDelay;
    public float ShootingFocusDuration;
    public int ShotgunShrapnels; // pellets a shot
    public float ShotgunRange; // spread radius per unit of distance
    public float ShotgunSensitivity;
    public float CsGunSensitivity;
}
