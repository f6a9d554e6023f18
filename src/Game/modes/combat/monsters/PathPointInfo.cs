/// <summary>A marker of a point on a monster's path.</summary>
public sealed class PathPointInfo : Component
{
    /// <summary>Whether the monster may attack once it is there.</summary>
    public bool attackNextPoint;

    public Vector3 postion => Owner.Position;
}
