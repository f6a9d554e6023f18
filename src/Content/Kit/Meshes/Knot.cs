namespace Harrowmere.Content;

/// <summary>A point on the centre line of a limb, branch or cable, with the thickness there.</summary>
public readonly record struct Knot(Vector3 Position, float Radius)
{
    public Knot(float x, float y, float z, float radius)
        : this(new Vector3(x, y, z), radius)
    {
    }
}
