namespace Harrowmere.Engine;

public enum ParticleFacing
{
    /// <summary>Flat to the camera.</summary>
    Camera,

    /// <summary>Drawn out along its way, like a spark or a rain drop; the texture's up points ahead.</summary>
    Motion,

    /// <summary>Lying level, like a ripple.</summary>
    Ground,

    /// <summary>Turning over as it spins, like a leaf or a splinter.</summary>
    Tumbling,
}

/// <summary>How an emitter's particles are born, move and look. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public Texture? Texture { get; init; }

    /// <summary>The part of the texture that is used.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    public Blend Blend { get; init; } = Blend.Alpha;
    public ParticleFacing Facing { get; init; }

    /// <summary>Before anything is emitted.</summary>
    public float Delay { get; init; }

    /// <summary>How long it emits at its <see cref="Rate" />, and the time between bursts if it loops.</summary>
    public float EmitsFor { get; init; } = 0.1f;

    /// <summary>A looping emitter goes on until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether it starts as if it had been running for a while, as weather does.</summary>
    public bool StartsFull { get; init; }

    /// <summary>How many are born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box round the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Which way they leave, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far they may stray from the direction, in degrees; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of an aimless drift, as of snow or flies.</summary>
    public float Flutter { get; init; }

    /// <summary>Whether they are carried along with the emitter instead of being left in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies the colour more and more towards the end of life.</summary>
    public Colour EndTint { get; init; } = Colour.White;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>Multiplies the alpha, over a life from 0 to 1.</summary>
    public Curve Opacity { get; init; } = Curve.Straight((0.5f, 1), (1, 0));
}
