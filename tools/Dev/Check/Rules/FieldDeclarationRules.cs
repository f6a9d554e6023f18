using System.Globalization;
using Harrowmere.Content;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The declared fields agree with the tables, the catalog and the music: each names a shooting scene that the catalog
/// builds, its own shape row, and resources that exist, its own creatures among them; no two share a scene, a word or a shape; and every shape and
/// field row belongs to a declared field.
/// </summary>
public sealed class FieldDeclarationRules : RuleSet
{
    private const string SpriteFolder = "Sprites/";

    public IReadOnlyList<FieldDeclaration> Declared { get; init; } = FieldDeclaration.All;

    /// <summary>The ambiences that the music keeps for scenes that no field declares yet.</summary>
    public IReadOnlyDictionary<string, string> Awaited { get; init; } = FieldMusic.Awaited;

    protected override void Check()
    {
        Unique("scene", Declared.Select(field => field.Scene));
        Unique("campaign word", Declared.Select(field => field.Word).OfType<string>());
        Unique("shape id", Declared.Select(field => field.ShapeId.ToString(CultureInfo.InvariantCulture)));
        Each(Declared, field => $"field {field}", CheckField);
        Each(Tables.FieldShapeData, shape => Require(IsDeclared(shape.ID), "a declared field of this shape"));
        Each(Tables.FieldData, place => Require(
            IsDeclared(place.FieldShapeID), $"a declared field of the shape {place.FieldShapeID}"));
        Each(Awaited, entry => $"the music of {entry.Key}", entry =>
        {
            Require(SceneName.isShootingScene(entry.Key), "a shooting scene");
            NamesSounds(entry.Value);
        });
    }

    private bool IsDeclared(int shapeId) => Declared.Any(field => field.ShapeId == shapeId);

    private void CheckField(FieldDeclaration field)
    {
        Require(SceneName.isShootingScene(field.Scene), "one of the shooting scenes");
        Require(Catalog.FindScene(field.Scene) is not null, "a scene of this name");
        NamesResource("", field.Ground.Path);
        FieldShapeDataDefine? shape = Tables.FieldShapeData.Find(row => row.ID == field.ShapeId);
        Require(shape is not null, $"a FieldShapeData row {field.ShapeId}");
        if (shape is not null)
        {
            Require(shape.ResourceName == field.Scene, $"the FieldShapeData row {shape.ID} to name the scene");
            Require(shape.LoadMethod == FieldDeclaration.LoadedAsScene, $"the row {shape.ID} to load a scene");
        }

        NamesSounds(field.Ambience ?? "");
        if (Awaited.TryGetValue(field.Scene, out string? ambience))
            Require(field.Ambience == ambience, $"the ambience \"{ambience}\" that the scene has");
        Require(field.Word is null || field.OffTheMap || field.MapPicture is not null, "a map picture for a campaign field");
        NamesResource(SpriteFolder, field.MapPicture ?? "");
        foreach (string animal in field.Animals)
        {
            NamesResource("", TargetObject.TemplateFolder + animal);
            Require(Tables.TargetData.Any(row => row.ResourceName == animal), $"a TargetData row of its creature {animal}");
        }
    }

    private void Unique(string what, IEnumerable<string> values)
    {
        foreach (IGrouping<string, string> shared in values.GroupBy(value => value).Where(group => group.Count() > 1))
            Require(false, $"one field to a {what}, but {shared.Count()} have \"{shared.Key}\"");
    }
}
