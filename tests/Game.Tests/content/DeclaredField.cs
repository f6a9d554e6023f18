using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>A field declared on the forest's ground, for testing what is made of declarations.</summary>
internal sealed class DeclaredField(string scene, int shape, string? word, string? ambience, string? picture = null)
    : FieldDeclaration
{
    public override string Scene => scene;

    public override Field Ground => Field.Forest;

    public override string? Word => word;

    public override int ShapeId => shape;

    public override string? Ambience => ambience;

    public override string? MapPicture => picture;
}
