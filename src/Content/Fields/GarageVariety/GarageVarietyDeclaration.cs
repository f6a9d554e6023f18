/*
 * Gives the field framework the identity, scene and dressing settings of this field as fixed
 * overrides of FieldDeclaration. The list of escapes is not kept here but read from
 * GarageVarietyField, which holds it.
 */
namespace Harrowmere.Content;

/// <summary>The used-car and repair yard on the edge of town, in the morning sun.</summary>
internal sealed class GarageVarietyDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Garage_Variety;

    public override Field Ground => Field.GarageVariety;

    public override string Word => "car-yard";

    public override int ShapeId => 12;

    public override string Ambience => "AMB_GARAGE";

    public override string MapPicture => "fields/GarageVariety/picture";

    public override string Particles => "SunMotes";

    public override int Opening => 1;

    public override int Flock => 9508;

    public override IReadOnlyList<Vector3> Escapes => GarageVarietyField.Escapes;

    /// <summary>
    /// Builds a new plugin on each call, so two calls never share an instance.
    /// </summary>
    public override BaseField Plugin() => new GarageCSPlugin();
}
