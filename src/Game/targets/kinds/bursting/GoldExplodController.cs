/// <summary>Keeps the floor that a burst of coins bounces on at ground level.</summary>
public sealed class GoldExplodController : Component
{
    public SceneObject goldCollison = null!;

    protected override void OnStart() => goldCollison.Position = goldCollison.Position with { Y = 0 };
}
