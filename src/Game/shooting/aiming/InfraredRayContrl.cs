/// <summary>A laser sight on a gun.</summary>
public sealed class InfraredRayContrl : Component
{
    public const string IR1 = "LaserSight_01";
    public const string IR2 = "LaserSight_02";

    public SceneObject launchingPoint = null!;

    public void SetIRLaunchPoint(int weaponID, string? iRName)
    {
        if (!string.IsNullOrEmpty(iRName))
            launchingPoint.LocalPosition = launchingPoint.LocalPosition with { Z = GetCurrIROffset(iRName, weaponID) };
    }

    /// <summary>Every sight's beam starts at its own front.</summary>
    public float GetCurrIROffset(string iRName, int weaponId) => 0;
}
