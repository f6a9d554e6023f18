/*
 * Describes the yard's night version to the game, with its own scene, picture and particles.
 */
namespace Harrowmere.Content;

/// <summary>The same yard after dark, under its lamps.</summary>
internal sealed class OutFactoryNightDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_OutFactory_Night;

    public override Field Ground => Field.OutFactoryNight;

    public override string Word => "works-night";

    public override int ShapeId => 8;

    public override string Ambience => "AMB_FACTORY";

    public override string MapPicture => "fields/OutFactory/night";

    public override string Particles => "NightMoths";

    public override int Opening => 1;

    public override int Flock => 9504;

    /// <summary>
    /// Read from the field, so the ways out stay where its halls, pipes and gates are.
    /// </summary>
    public override IReadOnlyList<Vector3> Escapes => OutFactoryField.Escapes;

    /// <summary>
    /// Must agree with Ground, which is the night field.
    /// </summary>
    public override BaseField Plugin() => new OutFactoryPlugin { Daylight = false };
}
