/*
 * Answers FieldDeclaration's questions for the quay with fixed values, while Plugin hands out a
 * new HarbourPlugin on each call, so no plugin is kept or shared here.
 */
namespace Harrowmere.Content;

/// <summary>The quay by the sea, with its containers and cranes.</summary>
internal sealed class HarbourDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Harbour;

    public override Field Ground => Field.Harbour;

    public override string Word => "harbour";

    public override int ShapeId => 2;

    public override string Ambience => "AMB_HARBOR";

    public override string MapPicture => "fields/Harbour/picture";

    public override int Opening => 2;

    public override BaseField Plugin() => new HarbourPlugin();
}
