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

    public override BaseField Plugin() => new GaragePlugin();
}
