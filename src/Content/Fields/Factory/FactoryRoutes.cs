namespace Harrowmere.Content;

/// <summary>
/// The ways across the factory floor to the player's stand: each a route of points on the floor, from a door or a gap
/// between the machines to close before the stand. Every route is also a path of the kind that its number gives
/// (<see cref="EnemyPathfinding.pathType" />), whose last two points, some way off, are where a gunman stops and fires
/// from; a zombie walks on past them, between the drums and the barrier, to a stride or two from the stand, where it
/// stands in the player's view as it strikes.
/// </summary>
public static class FactoryRoutes
{
    public const string RootName = "EnemyRoutes";

    /// <summary>How many of a route's last points a path attacks from.</summary>
    public const int AttackPoints = 2;

    /// <summary>The kinds of path: through the far door, in from the sides, and along the machines.</summary>
    public const int PathKinds = 3;

    /// <summary>The routes' points (x, z) on the floor, from the far end to the last attack point of their path.</summary>
    public static IReadOnlyList<Vector2[]> Routes { get; } =
    [
        [new(0, 160), new(-2, 120), new(1, 96), new(1, 70), new(-1.5f, 44), new(-2.5f, 20), new(-2, 11), new(-4.5f, 10)],
        [new(4, 150), new(6, 92), new(3, 62), new(4.5f, 36), new(3, 18), new(2.5f, 11), new(5, 10.5f)],
        [new(-19, 98), new(-10, 97), new(-7, 66), new(-8, 40), new(-5.5f, 22), new(-6, 12), new(-3.5f, 11)],
        [new(19, 82), new(10, 80), new(8.5f, 54), new(6, 30), new(6, 18), new(6.5f, 12), new(4, 11)],
        [new(-19, 50), new(-11, 48), new(-9.5f, 30), new(-8, 18), new(-7.5f, 13), new(-5, 12)],
        [new(19, 34), new(11, 36), new(9, 24), new(8, 15), new(7, 12.5f), new(3, 12)],
    ];

    /// <summary>
    /// A zombie's way on from each route's end: into the lane between the drums and the barrier, then to where it
    /// strikes, a stride or two from the stand and inside the view that the player starts with.
    /// </summary>
    public static IReadOnlyList<Vector2[]> Reaches { get; } =
    [
        [new(-1.3f, 9.2f), new(-0.4f, 2.8f)],
        [new(0.5f, 9.6f), new(0.4f, 2.9f)],
        [new(-1, 9.6f), new(-0.6f, 3.4f)],
        [new(0.3f, 10.2f), new(0.6f, 3.5f)],
        [new(-1.4f, 9.8f), new(-0.1f, 4)],
        [new(0.3f, 10.4f), new(0.15f, 3.3f)],
    ];

    /// <summary>Makes the routes under a field's root, and answers their root.</summary>
    public static SceneObject Build(SceneObject fieldRoot)
    {
        var root = new SceneObject(RootName, fieldRoot);
        for (int index = 0; index < Routes.Count; index++)
        {
            var route = new SceneObject($"route {index + 1}", root);
            List<PathPointInfo> points =
            [
                .. Routes[index].Select((point, order) => Point(route, order, point).Add(new PathPointInfo())),
            ];
            foreach (Vector2 point in Reaches[index])
                Point(route, route.Children.Count, point);
            route.Add(new EnemyPathfinding
            {
                pathType = index % PathKinds + 1,
                waypoints = points[..^AttackPoints],
                attackPoints = points[^AttackPoints..],
            });
        }

        return root;
    }

    private static SceneObject Point(SceneObject route, int order, Vector2 point) =>
        new($"point {order + 1}", route) { LocalPosition = new Vector3(point.X, 0, point.Y) };
}
