namespace Korvel;

/// <summary>An opening that its template's own virtual cameras play.</summary>
public sealed class CameraAnimationMode0 : CameraAnimationModeBase
{
    public float stageTime;
}
