/*
 * Sets the measures and light of the garage and lays all that is flat: the hall's floor, the
 * forecourt's markings and the ground under them. Dressing lists the steps that build the scene
 * and ends with the terrain. ClearingAt decides where the forecourt's edges run, and the markings,
 * lamps and tyres as well as the buildings are placed from it. The ground is level at 0, so
 * positions are written with y 0, and flat layers are told apart by small lifts in multiples of
 * Paving.Coat.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>A motor workshop at sundown, looking out over its long forecourt to a depot and the town.</summary>
internal sealed partial class GarageField : Field
{
    private const float HallHalfWidth = 15;
    private const float HallBack = -9;
    /// <summary>
    /// Floor, Hall and the terrain's Covered test share this value, and Forecourt starts its edge
    /// lines from it. The painted lines and furniture in the hall have fixed positions and don't
    /// follow.
    /// </summary>
    private const float HallFront = 24;

    private static readonly Paint Asphalt = Paint.Hex(0x74707C);

    public override string Name => "Garage";

    /// <summary>
    /// The sun is behind the stand and to the right, as the forecourt runs towards positive z, so
    /// it lights the fronts that face the player.
    /// </summary>
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(0.32f, 0.55f, -0.78f)),
        SunLight = new Vector3(2.2f, 1.38f, 0.72f),
        SkyLight = new Vector3(0.56f, 0.58f, 0.92f),
        GroundBounce = new Vector3(0.56f, 0.4f, 0.32f),
        Horizon = Colour.Hex(0xFFD08C),
        MidSky = Colour.Hex(0xF0B0A4),
        Zenith = Colour.Hex(0x6C78C8),
        HazeDensity = 0.003f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    private protected override (float Left, float Right) ClearingAt(float z) => (-3.5f - z * 0.085f, 3.5f + z * 0.085f);

    public override float GroundHeight(float x, float z) => 0;

    /// <summary>
    /// The terrain lies one coat below 0, so that the floor and markings don't flicker against it,
    /// and Covered marks the area where the hall's slabs take its place.
    /// </summary>
    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Floor, Hall, Workshop, Forecourt, LockUps, FillingStation, Depot, Town,
        .. Lay(new Terrain((_, _) => -Paving.Coat, GroundPaint, (x, z) => FacetSizeAt(x, z))
        {
            Reach = 420,
            Mottle = 0.035f,
            Covered = at => MathF.Abs(at.X) < HallHalfWidth && at.Z is > HallBack and < HallFront,
        }),
    ];

    /// <summary>
    /// The noise is stretched along z, so the patches run lengthwise down the forecourt. Moss
    /// replaces asphalt between 24 and 30 outside the clearing. Forecourt calls this too, to match
    /// its stains to the ground.
    /// </summary>
    private Paint GroundPaint(Vector3 at, Vector3 normal) => Paint.Mix(
        Asphalt * (0.78f + 0.44f * Noise.Rough(at.X * 0.22f, at.Z * 0.09f)), Paints.Moss * 0.8f,
        Ramp(24, 30, OutsideClearing(at.X, at.Z)));

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFE4C0), Paint.Hex(0xC890B4), flatness: 0.6f);
        scenery.Flock(new Vector3(-6, 27, 110), 14, Paints.Iron * 2, Paints.Iron);
    }

    private void Floor(Scenery scenery)
    {
        Paint screed = Paint.Hex(0x9AA0A0);
        scenery.Slabs(-HallHalfWidth, _ => HallHalfWidth, HallBack, HallFront, screed);
        foreach (int side in Sides)
            scenery.Line(new(side * 2.5f, 2), new(side * 3.6f, HallFront - 1), 0.16f, Paints.Yellow);
        foreach (Vector3 spot in Scatter(scenery.Dice, 14, 9, 22, degrees: 45))
            scenery.Stain(spot, scenery.Dice.Range(0.25f, 0.6f), screed * 0.35f, screed);

        // A chequered starting line.
        const float Square = 0.6f;
        for (int i = 0; i < 18; i++)
        {
            // Half of i picks one of nine columns, from x -2.4 to 2.4, and its remainder one of
            // two rows, at z 12 and 12.6.
            var corner = new Vector2((i / 2 - 4) * Square, 12 + i % 2 * Square);
            // Column plus i is even for white: 0 is white, 1 and 2 are dark and 3 is white again,
            // so neighbours differ both ways.
            Paint paint = (i / 2 + i) % 2 == 0 ? Paints.White : Paints.Iron;
            scenery.Line(corner, corner + Vector2.UnitY * Square, Square, paint, Paving.Coat * 2);
        }

        var sill = new Vector3(HallHalfWidth, Paving.Coat * 2, HallFront - 1);
        scenery.Ground.HazardBand(sill with { X = -sill.X }, sill, Vector3.Forward, Vector3.Up);
        scenery.Platform();
    }

    private void Forecourt(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // Strokes of 3.6 with gaps of 3.4. They widen with distance, from 0.247 at z 27, to stay
        // visible far off.
        for (float z = 27; z < LaneEnd; z += 7)
            scenery.Line(new(0, z), new(0, z + 3.6f), 0.22f + z * 0.001f, Paints.Yellow);
        // The ground's colour is taken at the spot itself, since the asphalt is mottled and one
        // fixed shade would not match.
        foreach (Vector3 spot in Scatter(scenery.Dice, 22, 27, LaneEnd, degrees: 7))
            scenery.Stain(spot, scenery.Dice.Range(0.5f, 1.5f), Asphalt * 0.6f, GroundPaint(spot, Vector3.Up));
        for (float x = -14; x < 15; x += 2)
            scenery.Line(new(x, LaneEnd), new(x, LaneEnd + 6), 1, Paints.White);
        foreach (int side in Sides)
        {
            // The sign is turned round for the arrow: those on the left point down-range and those
            // on the right back, as in two lanes.
            for (float z = 56; z < LaneEnd - 10; z += 30)
                Arrow(scenery, new Vector2(side * 4, z), -side);

            // Uses the right edge for both sides, which holds only while ClearingAt is
            // symmetrical.
            Vector3 Edge(float z, float beyond) => new(side * (ClearingAt(z).Right + beyond), 0, z);
            // A single stroke is enough because the edge is a straight function of z; a curved
            // clearing would need several.
            scenery.Line(Edge(HallFront, 0).XZ, Edge(LaneEnd + 8, 0).XZ, 0.24f, Paints.White);
            for (float z = 30; z < LaneEnd; z += 5)
                scenery.Line(Edge(z, 0).XZ, Edge(z, 5).XZ, 0.2f, Paints.White);
            for (float z = 44; z < LaneEnd; z += 34)
                mesh.LampPost(Edge(z, 1.2f), side * -90, Paints.Teal * 0.6f, Buildings.Lamplight);
            for (float z = 33; z < LaneEnd; z += 23)
                mesh.TyreStack(scenery.Dice, Edge(z, 1), 3, side < 0 ? Paints.White : Paints.Yellow);
        }

        // The far end meets the first lamp post on its side, which also stands at z 44 and 1.2
        // beyond the edge. If the lamps move, both strings of bunting must follow.
        scenery.Bunting(new(ClearingAt(44).Left - 1.2f, 8, 44), new(-HallHalfWidth, 10, HallFront));
        scenery.Bunting(new(ClearingAt(44).Right + 1.2f, 8, 44), new(HallHalfWidth, 10, HallFront));
        Cars.Saloon(scenery, new(-10.6f, 0, 37.5f), yaw: 112, Paints.Yellow);
        Cars.Saloon(scenery, new(-13.6f, 0, 72), yaw: -80, Paints.White);
        Cars.Van(scenery, new(-17.5f, 0, 102), yaw: 130, Paints.Orange);
        Cars.Saloon(scenery, new(17.4f, 0, 98), yaw: -100, Paints.Green);
        Cars.Van(scenery, new(21, 0, 132), yaw: -120, Paints.Blue);
        Cars.Van(scenery, new(17, 0, 33), yaw: -130, Paints.Teal);
    }

    /// <summary>A road marking that points down-range (1) or back (-1).</summary>
    private static void Arrow(Scenery scenery, Vector2 tip, int way)
    {
        // Measures back from the tip against the arrow's direction. For a tip at z 56 the head
        // ends at 53.5 and the shaft at 49 when way is 1, but at 58.5 and 63 when it is -1.
        Vector3 At(float across, float back) => new(tip.X + across, Paving.Coat, tip.Y - way * back);
        scenery.Line(At(0, 2.5f).XZ, At(0, 7).XZ, 0.35f, Paints.White);
        scenery.Ground.Face(Paints.White * 0.85f, Vector3.Up, At(0, 0), At(-0.7f, 2.5f), At(0.7f, 2.5f));
    }
}
