/// <summary>What the shot controller has ready. It takes touches only once it has everything.</summary>
[Flags]
public enum Shoot_Res_Status
{
    None = 0,
    Arm_Loaded = 1,
    Bow_Loaded = 2,
    Crosshair_Loaded = 4,
    Arrow_Loaded = 8,

    /// <summary>The field's entry animation has ended.</summary>
    AttendAnim = 16,

    All_Done = Arm_Loaded | Bow_Loaded | Crosshair_Loaded | Arrow_Loaded | AttendAnim,
}
