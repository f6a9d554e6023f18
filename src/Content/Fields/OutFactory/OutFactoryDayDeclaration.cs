/*
 * Answers the program's questions about the daytime yard with fixed values, taking its escape
 * points from OutFactoryField so that they are kept in one place.
 */
namespace Harrowmere.Content;

/// <summary>The works' yard by day.</summary>
internal sealed class OutFactoryDayDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_OutFactory_Day;

    public override Field Ground => Field.OutFactoryDay;

    public override string Word => "works";

    public override int ShapeId => 7;

    public override string Ambience => "AMB_FACTORY";

    public override string MapPicture => "fields/OutFactory/picture";

    public override string Particles => "SunMotes";

    public override int Opening => 2;

    public override int Flock => 9503;

    public override IReadOnlyList<Vector3> Escapes => OutFactoryField.Escapes;

    /// <summary>
    /// Each call makes a new plug-in, with Daylight set to pick the day version.
    /// </summary>
    public override BaseField Plugin() => new OutFactoryPlugin { Daylight = true };
}
