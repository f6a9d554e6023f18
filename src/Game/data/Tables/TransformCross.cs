/// <summary>Where the crosshair stands. The rotation is in degrees.</summary>
public sealed class TransformCross(Vector3 pos, Vector3 rot, Vector3 scal)
{
    public Vector3 position = pos;
    public Vector3 rotation = rot;
    public Vector3 scale = scal;
}
