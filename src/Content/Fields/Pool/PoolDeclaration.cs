namespace Harrowmere.Content;

/// <summary>The watering hole on the savanna, whose levels the campaign names "pool".</summary>
internal sealed class PoolDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Pool_Scene;

    public override Field Ground => PoolField.Instance;

    public override string Word => "pool";

    public override int ShapeId => 15;

    public override string Ambience => "Amb_Forestmap";

    public override string MapPicture => "fields/Pool/picture";

    public override string Particles => "DriftingSeeds";

    public override int Opening => 3;

    public override int Flock => 9511;

    public override IReadOnlyList<Vector3> Escapes => PoolField.Escapes;

    public override IReadOnlyList<string> Animals => [Hippo.Species.Name, Buffalo.Species.Name];

    [ResourceFamily]
    private static void Register(Catalog catalog) =>
        Weather.Add(catalog, "DriftingSeeds", Speck.Glow, Weather.Drifting with
        {
            // Thistledown off the grass, lit by the low sun, drifting over the water on the evening air.
            Rate = 9,
            Direction = new(1, 0.12f, 0.3f),
            Speed = (0.4f, 0.9f),
            Flutter = 0.6f,
            Size = (0.07f, 0.13f),
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFF0C8, 0.7f), Colour.Hex(0xFFD890, 0.5f)],
        });
}
