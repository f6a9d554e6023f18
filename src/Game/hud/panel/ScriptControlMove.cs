/// <summary>A straight move between two local positions.</summary>
public sealed record ScriptControlMove(SceneObject target, Vector3 startPoint, Vector3 endPoint)
{
    public void Show(float progress) => target.LocalPosition = Vector3.Mix(startPoint, endPoint, progress);
}
