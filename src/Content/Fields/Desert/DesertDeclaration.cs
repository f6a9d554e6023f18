/*
 * Ties the desert field together for the rest of the program: its scene, word, shape number and
 * asset names are fixed values, and Plugin makes a new DesertPlugin at each call.
 */
namespace Harrowmere.Content;

/// <summary>The wagon track through the dunes.</summary>
internal sealed class DesertDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Desert;

    public override Field Ground => Field.Desert;

    public override string Word => "desert";

    public override int ShapeId => 4;

    public override string Ambience => "AMB_DESERT";

    public override string MapPicture => "fields/Desert/picture";

    public override string Particles => "BlownSand";

    public override int Opening => 2;

    public override BaseField Plugin() => new DesertPlugin();
}
