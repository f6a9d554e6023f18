/*
 * Answers FieldDeclaration's questions for the frozen shore with fixed values; it names particles
 * as well, and leaves the choice of plugin to the base class.
 */
namespace Harrowmere.Content;

/// <summary>The frozen shore, whose levels the campaign names "ice".</summary>
internal sealed class IcemapDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Icemap;

    public override Field Ground => Field.Icemap;

    public override string Word => "ice";

    public override int ShapeId => 5;

    public override string Ambience => "Amb_Icemap";

    public override string MapPicture => "fields/Icemap/picture";

    public override string Particles => "Snowfall";

    public override int Opening => 1;
}
