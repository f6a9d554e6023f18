/// <summary>Lets a label rise for a moment each time that it is shown.</summary>
public sealed class WindBuffChangeAni : Component
{
    private const float Seconds = 0.5f;
    private const float RiseSpeed = 0.1f;

    public SceneObject initPos = null!;

    protected override void OnEnabled()
    {
        Owner.Position = Owner.Position with { Y = initPos.Position.Y };
        CallAfter(Seconds, () => Owner.Active = false);
    }

    protected override void OnFrame() => Owner.Position += Owner.Up * RiseSpeed * Clock.Delta;
}
