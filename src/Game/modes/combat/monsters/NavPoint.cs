/// <summary>
/// An editor's marker of a path point: blue where a monster can stand on it, red where the walkable ground is too far
/// from it or above it. The editor calls it when the marker is chosen.
/// </summary>
public sealed class NavPoint : Component
{
    /// <summary>How far above and below the marker the walkable ground is looked for.</summary>
    public const float SearchReach = 1;

    /// <summary>How far from the ground the marker may stand and still count as on it.</summary>
    public const float MostOffGround = 0.4f;

    public int useTime;
    public Colour okColor = Colour.Hex(0x0000FF);
    public Colour noOkColor = Colour.Hex(0xFF0000);

    /// <summary>The walkable ground found at the last look.</summary>
    private Vector3? groundHit;

    /// <summary>The marker's look, found at the first calibration.</summary>
    private MeshView? look;

    /// <summary>Tints the marker by whether it stands on the walkable ground, where its tint differs.</summary>
    public void ColorCalibration(Vector3 position)
    {
        look ??= Owner.GetInTree<MeshView>(includeInactive: true);
        Colour wanted = PointIsInNavMesh(position) ? okColor : noOkColor;
        if (look is not null && look.Tint != wanted)
            look.Tint = wanted;
    }

    /// <summary>The walkable ground is within reach, at most a little away, and not above the point.</summary>
    public bool PointIsInNavMesh(Vector3 position)
    {
        groundHit = Physics.CastRay(new Ray(position + Vector3.Up * SearchReach, -Vector3.Up), 2 * SearchReach)?.Point;
        return groundHit is { } ground && Vector3.Distance(ground, position) <= MostOffGround
            && position.Y >= ground.Y;
    }

    /// <summary>The editor's choice of this marker.</summary>
    public void OnSelected() => ColorCalibration(Owner.Position);
}
