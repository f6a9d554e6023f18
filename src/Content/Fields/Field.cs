namespace Harrowmere.Content;

/// <summary>
/// A place to shoot in. It runs along +z from a stand above the origin; its lane is open, nearly level ground for
/// targets, and all the rest is scenery.
/// </summary>
public abstract class Field
{
    public const float LaneStart = 28;
    public const float LaneEnd = 165;

    /// <summary>The lane's greatest half width per unit of distance. Beyond it stands what frames the view.</summary>
    private protected const float LaneSpread = 0.17f;

    public static Field Forest { get; } = new ForestField();
    public static Field Harbour { get; } = new HarbourField();
    public static Field Garage { get; } = new GarageField();
    public static Field Desert { get; } = new DesertField();
    public static Field Icemap { get; } = new IcemapField();
    public static Field Factory { get; } = new FactoryField();
    public static Field OutFactoryDay { get; } = new OutFactoryField(night: false);
    public static Field OutFactoryNight { get; } = new OutFactoryField(night: true);
    public static Field Cangku { get; } = new CangkuField();
    public static Field Military { get; } = new MilitaryField();
    public static Field Military2 { get; } = new Military2Field();
    public static Field GarageVariety { get; } = new GarageVarietyField();
    public static Field Canyon { get; } = new CanyonField();
    public static Field Grassmap { get; } = new GrassmapField();

    /// <summary>The grounds of the declared fields (<see cref="FieldDeclaration" />).</summary>
    public static IReadOnlyList<Field> All => FieldDeclaration.Grounds;

    public abstract string Name { get; }

    /// <summary>The resource path of its scenery template, with colliders. Its child "ground" is the land.</summary>
    public string Path => $"Fields/{Name}";

    /// <summary>The scenery puts this in force while it is live.</summary>
    public abstract Lighting Lighting { get; }

    /// <summary>Where the player's eye is.</summary>
    public Vector3 Stand { get; } = new(0, 4.4f, 0);

    /// <summary>What a shot into the ground strikes.</summary>
    public abstract EnvMaterials GroundSurface { get; }

    [ResourceFamily]
    public static void Register(Catalog catalog)
    {
        foreach (Field field in All)
            catalog.Add(field.Path, () => FieldTemplate.Build(field), background: true);
    }

    public abstract float GroundHeight(float x, float z);

    /// <summary>
    /// The x of the lane's edges, from <see cref="LaneStart"/> to <see cref="LaneEnd"/>. Whatever stands between them
    /// is on dry ground and in plain view of the stand.
    /// </summary>
    public (float Left, float Right) LaneAt(float z)
    {
        (float left, float right) = ClearingAt(z);
        return (MathF.Max(left, -z * LaneSpread), MathF.Min(right, z * LaneSpread));
    }

    /// <summary>The point on the ground at (x, z).</summary>
    public Vector3 On(float x, float z) => new(x, GroundHeight(x, z), z);

    /// <summary>The steps that build the scenery. They run side by side, each into a scenery of its own.</summary>
    internal abstract IEnumerable<Action<Scenery>> Dressing();

    /// <summary>
    /// The steps that build what lies outside a building that holds every view from the stand, after those of
    /// <see cref="Dressing" />: it is seen from inside only through the openings of <see cref="SeenThrough" />.
    /// </summary>
    internal virtual IEnumerable<Action<Scenery>> Outdoors() => [];

    /// <summary>The openings in the building's wall through which what <see cref="Outdoors" /> builds is seen.</summary>
    public virtual WallOpenings? SeenThrough => null;

    /// <summary>The x of the edges of the ground that is kept open, from the stand to the lane's end.</summary>
    private protected abstract (float Left, float Right) ClearingAt(float z);

    /// <summary>How far a point lies outside the clearing; negative inside.</summary>
    private protected float OutsideClearing(float x, float z)
    {
        (float left, float right) = ClearingAt(Math.Clamp(z, 0, LaneEnd));
        return MathF.Max(MathF.Max(left - x, x - right), MathF.Max(-z, z - LaneEnd));
    }

    /// <summary>The steps that build a terrain.</summary>
    private protected static IEnumerable<Action<Scenery>> Lay(Terrain terrain) =>
        Enumerable.Range(0, Terrain.Slices).Select(slice =>
            (Action<Scenery>)(scenery => terrain.BuildSlice(slice, scenery.Ground, scenery.Water, scenery.GroundDrawing)));

    /// <summary>A facet size that looks even from the stand, and is coarser where no one aims.</summary>
    private protected static float FacetSizeAt(float x, float z, float share = 0.06f)
    {
        float distance = MathF.Sqrt(x * x + z * z);
        return 0.45f + distance * share + MathF.Max(0, distance * 0.6f - z) * 0.1f;
    }

    /// <summary>
    /// Spots on the ground, spread evenly as seen from the stand, within some degrees to each side of +z.
    /// </summary>
    private protected IEnumerable<Vector3> Scatter(Dice dice, int count, float near, float far, float degrees = 180)
    {
        const float GoldenRatio = 0.618034f;
        float start = dice.Next();
        for (int i = 0; i < count; i++)
        {
            float across = (start + i * GoldenRatio + dice.Spread(0.02f) + 1) % 1 * 2 - 1;
            float distance = near * MathF.Pow(far / near, (i + dice.Next()) / count);
            Vector3 spot = Geometry.Around(float.DegreesToRadians(across * degrees)) * distance;
            yield return On(spot.X, spot.Z);
        }
    }
}
