namespace Harrowmere.Content;

/// <summary>The rainforest trail under the high canopy, whose levels the campaign names "jungle".</summary>
internal sealed class JungleDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Jungle;

    public override Field Ground => JungleField.Instance;

    public override string Word => "jungle";

    public override int ShapeId => 16;

    public override string Ambience => "Amb_Forestmap";

    public override string MapPicture => "fields/Jungle/picture";

    public override string Particles => "CanopyMotes";

    public override int Opening => 2;

    public override int Flock => 9512;

    public override IReadOnlyList<Vector3> Escapes => JungleField.Escapes;

    public override IReadOnlyList<string> Animals => [Jaguar.Species.Name, Tapir.Species.Name];

    [ResourceFamily]
    private static void Register(Catalog catalog) =>
        Weather.Add(catalog, "CanopyMotes", Speck.Glow, Weather.Drifting with
        {
            // Pollen and tiny insects that glint where the sun's shafts catch them, sinking slowly.
            Rate = 16,
            Direction = new(0.2f, -0.4f, 0.1f),
            Speed = (0.15f, 0.45f),
            Flutter = 0.9f,
            Size = (0.06f, 0.12f),
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xF8F4B0, 0.7f), Colour.Hex(0xC8F0A0, 0.5f)],
        });
}
