/// <summary>
/// Draws a red line through the screen points that it is given, each put into the world on the main camera's near
/// plane, so that it lies over the scene like a stroke on the glass; cleared three seconds after it is asked. Its gizmo
/// draws the same stroke through the screen positions themselves, taken as world points (a pixel a unit), on the
/// <see cref="Layers.Gizmos" /> layer that only an editor's view of the scene draws.
/// </summary>
public sealed class GLDrawLines : Component
{
    public const string LineShader = "Lines/Colored_Blended";

    /// <summary>How long the points stay after <see cref="clearPoint" />.</summary>
    public const float ClearDelay = 3;

    /// <summary>A screen position no longer than this is taken for none.</summary>
    private const float NoPosition = 0.01f;

    public Material lineMat = null!;
    public List<Vector3>? points;
    public List<Vector3>? gizmosPoints;

    private LineView? line;
    private LineView? gizmo;
    private Routine? delayClean;

    /// <summary>Adds a point under a screen position, at the near clip distance of the main camera.</summary>
    public void addPoint(Vector3 screenPosition)
    {
        if (points is null || gizmosPoints is null || screenPosition.Length() <= NoPosition)
            return;
        if (Camera.Main is not { } camera)
            return;
        points.Add(camera.ScreenToWorld(new Vector3(screenPosition.XY, camera.Near)));
        gizmosPoints.Add(screenPosition);
    }

    /// <summary>Empties both lists three seconds from now.</summary>
    public void clearPoint()
    {
        nimbrel.Game.CancelCall(delayClean);
        delayClean = nimbrel.Game.DelayedCall(
            () =>
            {
                points?.Clear();
                gizmosPoints?.Clear();
            },
            ClearDelay);
    }

    protected override void OnCreate()
    {
        lineMat = Shader.Bind(new Material(Shading.Unlit) { Blend = Blend.Alpha }, LineShader);
        (points, gizmosPoints) = ([], []);
        line = Owner.Add(new LineView { Colour = Colour.Hex(0xFF0000), Blend = lineMat.Blend });
        var gizmos = new SceneObject("Gizmos", Owner) { Layer = Layers.Gizmos };
        gizmo = gizmos.Add(new LineView { Colour = Colour.Hex(0xFF0000), Blend = lineMat.Blend });
    }

    /// <summary>The line shows the points as they are once the frame's changes are in, before the camera draws.</summary>
    protected override void OnLateFrame()
    {
        Follow(line, points);
        Follow(gizmo, gizmosPoints);
    }

    protected override void OnTeardown() => nimbrel.Game.CancelCall(delayClean);

    private static void Follow(LineView? view, List<Vector3>? through)
    {
        if (view is null)
            return;
        view.Points.Clear();
        if (through is { Count: >= 2 })
            view.Points.AddRange(through);
    }
}
