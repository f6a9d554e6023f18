namespace Harrowmere.Engine;

/// <summary>
/// The light, sky and haze of a place. Lights are linear RGB; the sky's colours are as they are seen.
/// </summary>
public sealed record Lighting
{
    /// <summary>The lighting in force, for every camera that has none of its own.</summary>
    public static Lighting Current
    {
        get => World.Current.Get<Visuals>().Lighting;
        set => World.Current.Get<Visuals>().Lighting = value;
    }

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.66f, 0.6f, -0.45f));
    public Vector3 SunLight { get; init; } = new(1.75f, 1.42f, 0.98f);
    public Vector3 SkyLight { get; init; } = new(0.48f, 0.64f, 0.92f);
    public Vector3 GroundBounce { get; init; } = new(0.39f, 0.35f, 0.20f);

    public Colour Horizon { get; init; } = Colour.Hex(0xF6E6C8);
    public Colour MidSky { get; init; } = Colour.Hex(0xA9D3E8);
    public Colour Zenith { get; init; } = Colour.Hex(0x4A94D8);

    /// <summary>Exponential, per unit beyond <see cref="HazeStart" />.</summary>
    public float HazeDensity { get; init; } = 0.0042f;

    public float HazeStart { get; init; } = 25;

    /// <summary>The part of the world in which shadows fall. Its near end (least z) gets the most detail.</summary>
    public Bounds ShadowRegion { get; init; } = new(new Vector3(-70, -2, -10), new Vector3(70, 30, 170));

    /// <summary>
    /// How far a shadow's edge is blurred, in units. Any blur is costly: it is for close-ups of one model.
    /// </summary>
    public float ShadowSoftness { get; init; }

    /// <summary>
    /// The openings of a building that holds every view, if the sky shows from inside it only through them and its
    /// gaps (<see cref="WallOpenings.SkyGaps" />), while nothing else that lies outside is split off to be drawn
    /// through them.
    /// </summary>
    public WallOpenings? SkySeenThrough { get; init; }
}
