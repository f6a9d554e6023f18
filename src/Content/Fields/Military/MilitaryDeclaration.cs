namespace Harrowmere.Content;

/// <summary>The army camp's range in the pine hills. It has no ambience: the music channel plays on.</summary>
internal sealed class MilitaryDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Military;

    public override Field Ground => Field.Military;

    public override string Word => "camp";

    public override int ShapeId => 10;

    public override string MapPicture => "fields/Military/picture";

    public override string Particles => "SunMotes";

    public override int Opening => 1;

    public override int Flock => 9506;

    public override IReadOnlyList<Vector3> Escapes => MilitaryField.Escapes;

    public override BaseField Plugin() => new MilitaryPlugin();
}
