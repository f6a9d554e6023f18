namespace Harrowmere.Content;

/// <summary>The forest glade: the first field of the campaign, its levels named "forest".</summary>
internal sealed class ForestDeclaration : FieldDeclaration
{
    public override string Scene => SceneName.Bake_Forestmap02;

    public override Field Ground => Field.Forest;

    public override string Word => "forest";

    public override int ShapeId => 1;

    public override string Ambience => "Amb_Forestmap";

    public override string MapPicture => "fields/Forest/picture";

    public override string Particles => "FallingLeaves";

    public override int Opening => 1;
}
