namespace Harrowmere.Content;

/// <summary>The open grassland, where zebra graze the long grass and gazelle dart along the game trail.</summary>
internal sealed class GrassmapDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Grassmap;

    public override Field Ground => Field.Grassmap;

    public override string Word => "grassland";

    public override int ShapeId => 14;

    public override string Ambience => "Amb_Grassmap";

    public override string MapPicture => "fields/Grassmap/picture";

    public override string Particles => "BlownSeeds";

    public override int Opening => 14;

    public override int Flock => 9514;

    /// <summary>Over the far swells, and round the rock heaps on either side, all out of the lane.</summary>
    public override IReadOnlyList<Vector3> Escapes { get; } = [new(-52, 0, 132), new(56, 0, 150), new(-8, 0, 200)];

    public override IReadOnlyList<string> Animals => [Zebra.Species.Name, Gazelle.Species.Name];

    public override BaseField Plugin() => new GrassmapPlugin();
}

/// <summary>The grassland's sun stands high on the right, and its shadows are light in the open air.</summary>
public sealed class GrassmapPlugin : BaseField
{
    public override Vector3 Default_Main_Light => new(-0.52f, -0.74f, 0.42f);

    public override Colour Default_Shadow_Color => Shade(0.46f);
}
