/*
 * Describes the frozen lake as a field: its light, the shape and paint of its ground, and the
 * steps that draw its sky, mountains and forests. Dressing lists those steps, with the terrain and
 * water from Lay at the end. Two measures shape the land: GroundHeight raises the banks by Ashore
 * and digs the open water by FromLead. GroundPaint, Woods and FarWoods read Ashore again, so snow
 * and trees follow the bank when it moves.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A frozen lake between snowy woods and a glacier, in the last pink sun, with the northern lights out.
/// </summary>
internal sealed partial class IcemapField : Field
{
    /// <summary>
    /// This must lie between the bottom of the open water at -0.9 and the ice at 0. Ice sets its
    /// floes at this height, and GroundPaint turns to clear ice on the way down to it.
    /// </summary>
    private const float LeadLevel = -0.25f;

    private static readonly Paint ClearIce = Paint.Hex(0x5CA8D4, gloss: 0.5f);
    private static readonly Paint FrostedIce = Paint.Hex(0xB0D8EC, gloss: 0.3f);
    private static readonly Paint Snow = Paints.Snow * 0.86f;

    /// <summary>
    /// Peaks draws these in a fan of 70 degrees to either side, 400 to 650 away, so a summit must
    /// lie inside it to be seen whole.
    /// </summary>
    private static readonly Vector3[] Summits =
    [
        new(-34, 168, 560), new(70, 138, 540), new(-140, 128, 520), new(175, 160, 520), new(-250, 168, 480),
        new(290, 130, 450), new(-370, 140, 400), new(400, 170, 370), new(-470, 160, 280), new(480, 130, 260),
    ];

    public override string Name => "Icemap";

    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.56f, 0.5f, -0.66f)),
        SunLight = new Vector3(1.7f, 1.16f, 0.78f),
        SkyLight = new Vector3(0.36f, 0.52f, 0.95f),
        GroundBounce = new Vector3(0.44f, 0.52f, 0.72f),
        Horizon = Colour.Hex(0xFFD4C4),
        MidSky = Colour.Hex(0x94A8E4),
        Zenith = Colour.Hex(0x243C90),
        HazeDensity = 0.0026f,
    };

    /// <summary>Snow puffs up as sand does.</summary>
    public override EnvMaterials GroundSurface => EnvMaterials.sand;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.085f, 4 + z * 0.085f);

    public override float GroundHeight(float x, float z)
    {
        // On the lake this is negative, so both ramps below give 0 and the ice is level. Drifts
        // reach full depth 2.5 up the bank; slopes begin at 3 and stay at 0 within 15 of the
        // origin.
        float ashore = Ashore(x, z);
        float drifts = Ramp(0, 2.5f, ashore) * (0.35f + Noise.Smooth(x * 0.22f, z * 0.16f) * 1.1f);
        float slopes =
            Ramp(3, 60, ashore) * (5 + Noise.Smooth(x * 0.03f, z * 0.03f) * 8) * Ramp(15, 70, float.Hypot(x, z));
        // Within 0.6 half widths of the water's middle the ground lies at -0.9, and beyond 1.2 it
        // is left as it was.
        return float.Lerp(-0.9f, drifts + slopes, Ramp(0.6f, 1.2f, FromLead(x, z)));
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Aurora, Peaks, Woods, FarWoods, Ice, Camp,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize)
        {
            Reach = 280,
            Mottle = 0.04f,
            Water = new Water(LeadLevel, Paint.Hex(0x48B4D0), Paint.Hex(0x18548C), Depth: 0.55f),
        }),
    ];

    /// <summary>The distance from the middle of the open water in front of the stand, in half widths.</summary>
    private static float FromLead(float x, float z)
    {
        // Past either end the end point itself is measured from, which rounds the water off. The
        // floes in Ice are placed by hand around this line and must move with it.
        float along = Math.Clamp(z, 6, 22);
        float middle = -2.6f + (along - 9) * 0.34f + MathF.Sin(along * 0.55f) * 0.6f;
        // The half width narrows from 2.1 at z = 6 to 1.14 at z = 22, and the noise roughens the
        // shoreline.
        return float.Hypot(x - middle, z - along) / (2.1f - (along - 6) * 0.06f)
            + Noise.Smooth(x * 0.9f, z * 0.7f) * 0.3f - 0.15f;
    }

    /// <summary>
    /// Caps facets at 0.55 within 5.5 of (0, 14), counting z at half, so the water's outline is
    /// drawn finely; the cap then loosens by 0.5 per unit.
    /// </summary>
    private static float FacetSize(float x, float z) =>
        MathF.Min(FacetSizeAt(x, z), 0.55f + MathF.Max(0, float.Hypot(x, (z - 14) * 0.5f) - 5.5f) * 0.5f);

    /// <summary>How far a point is up the lake's bank; negative on the ice.</summary>
    private float Ashore(float x, float z) =>
        OutsideClearing(x, z) - Noise.Smooth(x * 0.1f, z * 0.12f) * 2.5f - z * 0.02f + Ramp(26, 14, z) * 4;

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        Paint ice =
            Paint.Mix(ClearIce, FrostedIce, Ramp(0.25f, 0.75f, Noise.Rough(at.X * 0.2f + at.Z * 0.06f, at.Z * 0.1f)));
        Paint snow = Paint.Mix(Paints.SnowShade, Snow, Ramp(0.2f, 0.55f, Vector3.Dot(normal, Lighting.ToSun)));
        // The last ramp runs downwards: it is 0 at the ice's surface and 1 at LeadLevel, so the
        // sides of the hole show clear ice.
        return Paint.Mix(Paint.Mix(ice, snow, Ramp(-0.9f, 0.5f, Ashore(at.X, at.Z))), ClearIce,
            Ramp(0, LeadLevel, at.Y));
    }

    /// <summary>Curtains of light. They add to the sky, so black is where they fade out.</summary>
    private void Aurora(Scenery scenery)
    {
        const int Folds = 300;
        const float Distance = 1200;
        (float Rise, Paint Glow)[] veil =
            [(-0.012f, default), (0, Paint.Hex(0x20A020)), (0.04f, Paint.Hex(0x0C5820)),
                (0.13f, Paint.Hex(0x280820)), (0.2f, default)];
        var mesh = new MeshBuilder();
        for (int curtain = 0; curtain < 2; curtain++)
        {
            mesh.Grid(Folds, veil.Length - 1, (fold, row) =>
            {
                // The last column of the grid lies on the first. Whole-number multiples of
                // bearing, and the remainder taken of fold, make the two agree, so the curtain
                // closes without a seam.
                float bearing = fold * MathF.Tau / Folds;
                float hem = 0.31f + curtain * 0.09f + MathF.Sin(bearing * 7 + curtain * 2.2f) * 0.05f
                    + MathF.Sin(bearing * 23 + curtain) * 0.014f;
                float rays = (0.55f + 0.45f * Noise.Hash(fold % Folds, curtain))
                    * Ramp(-1.1f, 0.4f, MathF.Cos(bearing * 5 + curtain * 1.9f - 0.6f));
                Vector3 outwards = Around(bearing);
                mesh.Add((outwards + Vector3.Up * (hem + veil[row].Rise)) * Distance, -outwards,
                    veil[row].Glow * rays * rays);
            });
        }

        var glow = new Material(Shading.Unlit) { Blend = Blend.Additive };
        scenery.TurningPieces.Add(new("aurora", mesh, glow, Vector3.Up * 0.25f));
    }

    private void Peaks(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        // The reversed ramp adds up to 30 behind the origin and nothing beyond z = 100, so the
        // hills ahead stay lower and leave the summits in view.
        scenery.Distant.Range((-180, 180), (240, 380), (110, 5),
            (x, z) => Ramp(235, 330, float.Hypot(x, z))
                * (16 + Noise.Smooth(x * 0.025f, z * 0.025f) * 26 + Ramp(100, -100, z) * 30),
            (_, normal) => Paint.Mix(Paints.SnowShade, Snow, Vector3.Dot(normal, Lighting.ToSun) * 1.6f));
        // The snow line drops as a face flattens: with normal.Y at 0.3 it is 99, while on level
        // ground it is -20, so snow lies there at any height.
        scenery.Distant.Range((-70, 70), (400, 650), (130, 15),
            (x, z) => Mountains.Peaks(x, z, Summits) + Noise.Smooth(x * 0.06f, z * 0.06f) * 13,
            (at, normal) => Mountains.Alpine(at, normal, Lighting.ToSun, snowLine: 150 - normal.Y * 170) * 0.62f);

        Paint[] glacier =
            [Snow, FrostedIce, ClearIce * 0.8f, FrostedIce, ClearIce, ClearIce * 1.3f, FrostedIce, Snow, Snow, Snow];
        // Radii of at least 5 at steps of 8 make neighbours overlap into one wall of ice.
        for (float x = -34; x < 50; x += 8)
        {
            var radii = new Vector3(dice.Range(5, 9), dice.Range(9, 22) + MathF.Abs(x - 4) * 0.25f, 10);
            scenery.Distant.Mesa(dice, new Vector3(x, 0, 206 + dice.Spread(9)), radii, glacier, sides: 6, crest: 0.3f);
        }
    }

    private void Woods(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Height)[] framing =
            [(-8.2f, 29, 15), (16.5f, 46, 16), (-13, 53, 14), (-15, 22, 11), (17, 20, 12)];
        foreach ((float x, float z, float height) in framing)
            scenery.Fir(On(x, z), height, tiers: 8, Spruce, Snow);
        foreach (Vector3 foot in Scatter(dice, 190, 48, 185, degrees: 60).Concat(Scatter(dice, 80, 34, 100)))
        {
            // Keeps the near view ahead open: a fir at (10, 40) is 41 away and within 45 degrees
            // of +z, so it is dropped.
            bool inView = foot.Z > MathF.Abs(foot.X) && foot.Length() < 48;
            if (Ashore(foot.X, foot.Z) > 4 && !inView && Vector2.Distance(foot.XZ, CabinSite - new Vector2(0, 6)) > 14)
                scenery.Fir(foot, dice.Range(8, 15), tiers: foot.Length() < 70 ? 6 : 4, Spruce, Snow);
        }
    }

    private void FarWoods(Scenery scenery)
    {
        foreach (Vector3 foot in Scatter(scenery.Dice, 360, 110, 235))
        {
            // Keeps these trees far up the bank, where three tiers each are enough for the
            // distance.
            if (Ashore(foot.X, foot.Z) > 34)
                scenery.Distant.Conifer(scenery.Dice, foot, scenery.Dice.Range(10, 16), tiers: 3, Spruce, Snow);
        }
    }
}
