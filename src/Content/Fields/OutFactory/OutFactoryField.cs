using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The yard of a works, by day or by night: a rail spur leads from the loading dock between the brick halls on the left
/// and the tanks and pipe racks on the right to the gates, with the chimneys and the cooling tower beyond. At night the
/// same site is lit by its lamps, whose light lies on the ground and the walls round them.
/// </summary>
internal sealed partial class OutFactoryField(bool night) : Field
{
    private const float HallFront = -14;
    private const float YardEnd = 188;

    private static readonly Paint Asphalt = Paint.Hex(0x807C84);
    private static readonly Paint Cinders = Paint.Hex(0x8C7C6A);

    private static readonly Lighting Day = new()
    {
        ToSun = Unit(new Vector3(-0.4f, 0.7f, -0.4f)),
        SunLight = new Vector3(1.8f, 1.5f, 1.08f),
        GroundBounce = new Vector3(0.42f, 0.36f, 0.26f),
        Horizon = Colour.Hex(0xF4E4C4),
        MidSky = Colour.Hex(0xB0D2E4),
        Zenith = Colour.Hex(0x5494CC),
        HazeDensity = 0.0034f,
    };

    // The moon is the key light, bright enough that the targets keep their colours; the lamps do the rest.
    private static readonly Lighting Night = new()
    {
        ToSun = Unit(new Vector3(-0.45f, 0.6f, -0.66f)),
        SunLight = new Vector3(0.3f, 0.39f, 0.72f),
        SkyLight = new Vector3(0.1f, 0.13f, 0.26f),
        GroundBounce = new Vector3(0.24f, 0.16f, 0.09f),
        Horizon = Colour.Hex(0x4A4A6C),
        MidSky = Colour.Hex(0x1C2A52),
        Zenith = Colour.Hex(0x0A1230),
        HazeDensity = 0.0046f,
    };

    /// <summary>Where wounded creatures run: past the last hall, past the end of the pipes, or out of the gates.</summary>
    public static IReadOnlyList<Vector3> Escapes { get; } =
        [new(-22, 0, YardEnd - 8), new(17, 0, YardEnd - 4), new(-3.5f, 0, YardEnd + 18)];

    private readonly Lamps lamps = night ? new Lamps(NightLamps()) : Lamps.None;

    public override string Name => night ? "OutFactoryNight" : "OutFactoryDay";

    public override Lighting Lighting => night ? Night : Day;

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    /// <summary>Whether the site is shown after dark.</summary>
    public bool AfterDark => night;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.1f, 4 + z * 0.1f);

    public override float GroundHeight(float x, float z) => 0;

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Yard, Track, Dock, Halls, Tanks, Pipes, Gates, Chimneys, Beyond, Lamplit,
        .. Lay(new Terrain((_, _) => -Paving.Coat, GroundPaint, (x, z) => FacetSizeAt(x, z))
        {
            Reach = 420,
            Mottle = 0.05f,
        }).Select(slice => (Action<Scenery>)(scenery =>
        {
            slice(scenery);
            Lit(scenery);
        })),
    ];

    /// <summary>Tarmac in the yard, cinders along the tracks and scrub beyond the works.</summary>
    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float wear = 0.8f + 0.4f * Noise.Rough(at.X * 0.2f, at.Z * 0.08f);
        Paint yard = Paint.Mix(Asphalt * wear, Cinders * wear, Ramp(1.8f, 0.6f, MathF.Abs(at.X - TrackX)));
        Paint paint = Paint.Mix(yard, Paints.Moss * 0.75f, Ramp(26, 34, OutsideClearing(at.X, at.Z)));
        return night ? paint * 0.52f : paint;
    }

    /// <summary>Lights a step's scenery by the lamps, after dark.</summary>
    private void Lit(Scenery scenery) => lamps.Apply(scenery);

    private void Sky(Scenery scenery)
    {
        if (!night)
        {
            scenery.Clouds(Lighting, Paint.Hex(0xFFF8EC), Paint.Hex(0xB8C4DC), flatness: 0.7f);
            scenery.Flock(new Vector3(8, 30, 120), 12, Paints.Iron * 2, Paints.Iron);
            return;
        }

        scenery.Clouds(Lighting, Paint.Hex(0x5A6490), Paint.Hex(0x1E2648), flatness: 0.5f);
        Moon(scenery.Distant, new Vector3(-70, 200, 420));
        Stars(scenery);
    }

    private static void Moon(MeshBuilder mesh, Vector3 at)
    {
        // Unlit by the sky it is in: bright enough that the haze cannot put it out.
        Vector3 toStand = -Unit(at);
        mesh.Disc(at, toStand, 16, 20, new Paint(new Vector3(40, 38, 30)));
        mesh.Disc(at - toStand * 2, toStand, 24, 20, new Paint(new Vector3(2.2f, 2.4f, 3.4f)));
    }

    private static void Stars(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (int i = 0; i < 160; i++)
        {
            float bearing = dice.Range(-100, 100);
            float elevation = 14 + MathF.Pow(dice.Next(), 0.7f) * 60;
            Vector3 at = (Around(float.DegreesToRadians(bearing)) * MathF.Cos(float.DegreesToRadians(elevation))
                + Vector3.Up * MathF.Sin(float.DegreesToRadians(elevation))) * 450;
            float size = dice.Range(1.4f, 2.8f);
            scenery.Distant.Disc(at, -Unit(at), size, 4, new Paint(new Vector3(30, 30, 36) * dice.Range(0.5f, 1)));
        }
    }

    /// <summary>The bulbs' own glow and the light that they cast, after dark; by day the lamps are dark.</summary>
    private Paint Bulb => night ? Buildings.Lamplight * 5 : Paints.White * 0.9f;

    /// <summary>Window glass: lit from inside after dark, here and there.</summary>
    private Paint Glass(Dice dice) =>
        night && dice.Chance(0.7f) ? Buildings.Lamplight * dice.Range(1.4f, 2.6f) : Paints.WindowGlass;

    private void Lamplit(Scenery scenery)
    {
        // Each lamp's post and bulb. The light they cast is in the other steps' paint.
        MeshBuilder mesh = scenery.Solid;
        foreach (int side in Sides)
        {
            for (float z = 34; z < YardEnd; z += 32)
            {
                var post = new Vector3(side * (ClearingAt(z).Right + 1.5f), 0, z);
                mesh.LampPost(post, side * -90, Paints.Navy, Bulb);
                Beside(scenery, post + new Vector3(side * 1.6f, 0, 3), (int)z);
            }
        }

        // Every other pair of posts holds a wire across the yard with a lamp over the rails.
        foreach (float z in SpanWires)
        {
            float reach = ClearingAt(z).Right + 1.5f;
            var middle = new Vector3(TrackX - 1.4f, 8.6f, z);
            mesh.Cord(new(-reach, 8.9f, z), middle, 0.3f, 0.03f, Paints.Iron);
            mesh.Cord(middle, new(reach, 8.9f, z), 0.3f, 0.03f, Paints.Iron);
            mesh.Lampshade(middle, Paints.Iron * 2, Bulb);
        }

        foreach ((Vector3 foot, float yaw) in Masts)
            Floodlights(scenery, foot, yaw);
        Lit(scenery);
    }

    /// <summary>A little of what a yard leaves at the foot of its lamps: drums, stacked pallets or crates.</summary>
    private static void Beside(Scenery scenery, Vector3 foot, int which)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        switch (which % 3)
        {
            case 0:
                mesh.Drum(foot, Paints.Blue, Paints.White);
                mesh.Drum(foot + new Vector3(0.9f, 0, 0.5f), Paints.Red);
                mesh.Drum(foot + new Vector3(0.2f, 0, 1.2f), Paints.Blue);
                break;
            case 1:
                for (int layer = 0; layer < 5; layer++)
                    mesh.Pallet(dice, foot + Vector3.Up * layer * 0.21f, dice.Spread(8));
                break;
            default:
                mesh.Crate(dice, foot, 1.4f, dice.Spread(20));
                mesh.Crate(dice, foot + new Vector3(0.3f, 1.4f, 0.1f), 1, dice.Spread(30));
                scenery.Obstruct(foot, new Vector3(1.4f, 2.4f, 1.4f), EnvMaterials.wood);
                break;
        }
    }

    /// <summary>The z of the pairs of posts that carry a wire and a lamp across the yard.</summary>
    private static readonly float[] SpanWires = [66, 130];

    /// <summary>Where the floodlight masts stand, and which way they face.</summary>
    private static readonly (Vector3 Foot, float Yaw)[] Masts = [(new(-17, 0, 64), 60), (new(19, 0, 122), -70)];

    private void Floodlights(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        mesh.Truss(foot, foot + Vector3.Up * 22, 0.9f, bays: 9, Paints.Steel);
        scenery.Obstruct(foot, new Vector3(0.9f, 22, 0.9f), EnvMaterials.metal);
        using MeshBuilder.PlacementScope placed = mesh.At(foot + Vector3.Up * 22, yaw);
        mesh.Box(Vector3.Zero, new Vector3(4.4f, 0.2f, 0.8f), Paints.Iron);
        for (int i = -1; i <= 1; i++)
        {
            for (int row = 0; row < 2; row++)
            {
                var at = new Vector3(i * 1.4f, 0.6f + row * 1.1f, 0.2f);
                mesh.Box(at, new Vector3(1.1f, 0.9f, 0.5f), Paints.Iron * 1.5f, 0.05f);
                mesh.Panel(at + new Vector3(0, 0, 0.27f) * -1, new Vector2(0.9f, 0.7f), Bulb);
            }
        }
    }

    /// <summary>The lamps along the yard, the floodlights on their masts and the lamps over the hall doors.</summary>
    private static IReadOnlyList<Lamps.Lamp> NightLamps()
    {
        List<Lamps.Lamp> all = [];
        foreach (int side in Sides)
        {
            for (float z = 34; z < YardEnd; z += 32)
            {
                float x = side * (4 + z * 0.1f + 1.5f) - side * 1.8f;
                all.Add(new(new Vector3(x, 8.3f, z), 20, Lamps.Sodium));
            }
        }

        foreach ((Vector3 foot, float yaw) in Masts)
            all.Add(new(foot + Vector3.Up * 22 + Around(float.DegreesToRadians(yaw)) * 12, 46, Lamps.Floodlight * 0.6f));
        foreach (float z in HallDoors)
            all.Add(new(new Vector3(HallLine(z) + 1.5f, 7, z), 11, Lamps.Sodium * 0.6f));
        foreach (float z in SpanWires)
            all.Add(new(new Vector3(TrackX - 1.4f, 8, z), 18, Lamps.Sodium * 0.8f));
        all.Add(new(new Vector3(0, 6, 12), 14, Lamps.Sodium * 0.45f));
        all.Add(new(new Vector3(-6, 7, YardEnd - 4), 16, Lamps.Sodium));
        all.Add(new(new Vector3(8, 7, YardEnd - 4), 16, Lamps.Sodium));
        return all;
    }
}
