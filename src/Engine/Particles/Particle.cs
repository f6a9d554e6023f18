namespace Harrowmere.Engine;

/// <summary>One live particle: in the world, or in its emitter's space if it follows the emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>Sets it apart from its neighbours in fluttering and tumbling, in radians.</summary>
    public float Phase;
}
