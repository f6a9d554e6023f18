namespace Harrowmere.Content;

/// <summary>The forward base in the desert, which reuses the camp's kit in its own layout and light.</summary>
internal sealed class Military2Declaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Military2;

    public override Field Ground => Field.Military2;

    public override string Word => "base";

    public override int ShapeId => 11;

    public override string Ambience => "AMB_DESERT";

    public override string MapPicture => "fields/Military2/picture";

    public override string Particles => "BlownSand";

    public override int Opening => 3;

    public override int Flock => 9507;

    public override IReadOnlyList<Vector3> Escapes => Military2Field.Escapes;

    public override BaseField Plugin() => new MilitaryPlugin();
}
