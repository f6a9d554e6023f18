/*
 * Describes the store shed field to code that reads a FieldDeclaration: fixed values for its
 * scene, sounds, picture and numbers. Escapes passes on the list that CangkuField derives from its
 * far wall, and Plugin makes a new CangkuPlugin at each call.
 */
namespace Harrowmere.Content;

/// <summary>The store shed, and the yard seen through its dock doors.</summary>
internal sealed class CangkuDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Cangku;

    public override Field Ground => Field.Cangku;

    public override string Word => "warehouse";

    public override int ShapeId => 9;

    public override string Ambience => "AMB_GARAGE";

    public override string MapPicture => "fields/Cangku/picture";

    public override string Particles => "SunMotes";

    public override int Opening => 3;

    public override int Flock => 9505;

    public override IReadOnlyList<Vector3> Escapes => CangkuField.Escapes;

    public override BaseField Plugin() => new CangkuPlugin();
}
