namespace nimbrel;

/// <summary>A camera move that opens a battle.</summary>
public sealed class CameraAniamtionDefine
{
    public int ID;
    public string assetPath = "";
    public int AnimationMode; // 0 plain; 1 and 3 look at LookAnimalID; others skip the opening
    public int LookAnimalID; // TargetData id
}
