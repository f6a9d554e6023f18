/// <summary>Removes itself as soon as it is made.</summary>
public sealed class TestDrawGizmos : Component
{
    protected override void OnCreate() => Destroy();
}
