/// <summary>The fixed numbers of shooting.</summary>
public static class MagicNum
{
    /// <summary>
    /// These are constants, so the compiler copies each value into the code that reads it: another
    /// assembly that uses one must be rebuilt after a change.
    /// </summary>
    public const float TRACTOR_FACTOR = 0.1f;
    public const float WIND_FACTOR_IN_REALITY = 0.526f;
    public const float ARROW_FLY_MAXIMUM_SOUND = 50;
    public const float MISS_TARGET_OFSSET = 130;
    public const float TRACT_CAMERA_OFFSET_HEIGHT = 2;
    public const float TRACT_CAMERA_OFFSET_Z = -10;
    public const float TRACK_DISTANCE = 30;
    public const float TRACK_CAMERA_START_DELAY = 0.2f;
    public const float TRACK_CAMERA_TRACK_DURATION = 1.5f;
    /// <summary>
    /// LocalMoveCamera does not read this for its hold after a miss. It has its own MissHold, also
    /// 0.6, so changing one leaves the other as it was.
    /// </summary>
    public const float TRACK_CAMERA_MISS_TARGET_DURATION = 0.6f;
    public const float DRAW_CAMERA_FOV = 34;
    public const float ARROW_FLIGHT_ROTATE_SPEED = 3;
    public const int BOW_LOOSE_FRAME = 3;
    public const float Render_Disappear_Radio_In = 1.5f;
    public const float Render_Disappear_Radio_Out = 3.5f;
    public const float Finger_AimCenter_Distance = 6;
    public const float AIM_MAX_ROTATE_SPEED = 0.5f;
    public const float ShootReadySpark = 3.5f;
    public const float CrossHair_Radius = 0.1f;
    public const int UI_ASSISTANT_MOVEX = 20;
    public const float Camera_Height = 0;
    public const float Min_AUDIO_INVERVAL = 0.12f;

    /// <summary>The shooter's resting angles, in degrees.</summary>
    public static readonly Vector3 ShooterInitAngle = Vector3.Zero;

    /// <summary>The resting angles in the combat mode.</summary>
    public static readonly Vector3 ShooterInitAngleSpecial = new(6, 0, 0);
}
