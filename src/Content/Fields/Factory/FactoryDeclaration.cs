namespace Harrowmere.Content;

/// <summary>
/// The combat mode's factory floor, which the zombies walk across to the player. Only the combat stages are set here.
/// </summary>
internal sealed class FactoryDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Factory_Drop;

    public override Field Ground => Field.Factory;

    public override int ShapeId => 6;

    public override string Word => "factory";

    public override bool OffTheMap => true;

    public override string Particles => "SunMotes";

    /// <summary>Out past the hall's far end: its side walls shut the default ways off at either hand of the lane.</summary>
    public override IReadOnlyList<Vector3> Escapes { get; } = [new(-36, 0, 194), new(30, 0, 196), new(0, 0, 178)];

    public override BaseField Plugin() => new FactoryPlugin();

    /// <summary>
    /// Puts the enemies' routes under the scene's root, for the plug-in to find when it is made, and the hall's room with
    /// its boss door.
    /// </summary>
    public override void Furnish(SceneObject root, BaseField plugin)
    {
        if (plugin is FactoryPlugin factory)
            factory.EnemyRoutesRoot = FactoryRoutes.Build(root);
        FactoryRoom.Build(root);
    }
}
