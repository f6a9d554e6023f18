namespace Harrowmere.Content;

/// <summary>The red canyon, where bighorn keep to the ledges and a cougar follows them down the dry wash.</summary>
internal sealed class CanyonDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Canyon;

    public override Field Ground => Field.Canyon;

    public override string Word => "canyon";

    public override int ShapeId => 13;

    public override string Ambience => "Amb_Canyon";

    public override string MapPicture => "fields/Canyon/picture";

    public override string Particles => "CanyonDust";

    public override int Opening => 13;

    public override int Flock => 9513;

    /// <summary>Up the wash past the bend, and into the side ravines, all beyond the walls' feet.</summary>
    public override IReadOnlyList<Vector3> Escapes { get; } = [new(-30, 0, 150), new(34, 0, 146), new(4, 0, 196)];

    public override IReadOnlyList<string> Animals => [Bighorn.Species.Name, Cougar.Species.Name];

    public override BaseField Plugin() => new CanyonPlugin();
}

/// <summary>The canyon's light comes over the left wall, and its shadows are deep.</summary>
public sealed class CanyonPlugin : BaseField
{
    public override Vector3 Default_Main_Light => new(0.34f, -0.66f, 0.67f);

    public override Colour Default_Shadow_Color => Shade(0.62f);
}
