/// <summary>
/// A field with routes for enemies to walk: each child of the routes' root is one, and its children are the points.
/// </summary>
public sealed class FactoryPlugin : WindlessField
{
    public SceneObject? EnemyRoutesRoot;

    public List<SceneObject>[] EnemyRoutes { get; private set; } = [];

    protected override void OnCreate()
    {
        if (!EnemyRoutesRoot.Exists())
            return;
        Log.Info("EnemyRoutesRoot exists");
        EnemyRoutes = [.. EnemyRoutesRoot.Children.Select(route => route.Children.ToList())];
    }
}
