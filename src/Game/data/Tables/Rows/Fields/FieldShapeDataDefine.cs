namespace nimbrel;

/// <summary>A place: its scene, ambience, shadows and aiming limits.</summary>
public sealed class FieldShapeDataDefine
{
    public int ID;
    public string ResourceName = "";
    public string EnvSoundName = ""; // empty or "none": silent
    public string EnvParticleName = ""; // names joined by '|'; empty or "none": none
    public List<string> AttendAnim = [];
    public int LoadMethod; // 0 template, 1 scene, 2 bundle
    public int ShaowType; // ShadowType
    public List<float> HumanHorizontalFreeArea = []; // min and max yaw
    public List<float> HumanVerticalFreeArea = []; // min and max pitch
    public int birdFlockID; // for levels that name none
    public int CameraAnimationID; // for levels that name none
}
