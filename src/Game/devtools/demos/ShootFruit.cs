/// <summary>Breaks the fruit on its own object while the pointer is held down; the fruit breaks only once.</summary>
public sealed class ShootFruit : Component
{
    protected override void OnFrame()
    {
        if (Input.Touch is { IsOver: false })
            Owner.Get<BreakFruit>()?.Run();
    }
}
