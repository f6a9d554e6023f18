namespace Harrowmere.Content;

/// <summary>The motor workshop at sundown and its forecourt.</summary>
internal sealed class GarageDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Garage;

    public override Field Ground => Field.Garage;

    public override string Word => "garage";

    public override int ShapeId => 3;

    public override string Ambience => "AMB_GARAGE";

    public override string MapPicture => "fields/Garage/picture";

    public override string Particles => "SunMotes";

    public override int Opening => 3;

    /// <summary>
    /// Past the street's far end on the left, whose houses shut off the way to the default point, and down the open
    /// forecourt on the right.
    /// </summary>
    public override IReadOnlyList<Vector3> Escapes { get; } = [new(-50, 0, 186), new(56, 0, 130), new(0, 0, 178)];

    public override BaseField Plugin() => new GaragePlugin();
}
