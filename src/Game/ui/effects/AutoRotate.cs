/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>In degrees a second.</summary>
    public Vector3 angleSpeed;

    protected override void OnFrame() => Owner.Turn(angleSpeed * Clock.Delta);
}
