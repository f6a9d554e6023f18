/*
 * Validates the field shapes, obstacles, opening cameras and aim settings of the data tables.
 * Check first settles how many GameConfig rows there are, then walks each table, handing its rows
 * to CheckTuning or CheckShape. Both of these use IsRange for their pairs of bounds.
 */
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Places, obstacles, opening cameras and the tuning of the aim.</summary>
internal sealed class FieldRules : RuleSet
{
    private const int LoadedAsTemplate = 0;
    private const int LoadedAsBundle = 2;

    protected override void Check()
    {
        // The list pattern fixes the length as well as the id, so an empty table or a second row
        // fails.
        Require(Tables.GameConfig is [{ id: 1 }], "one GameConfig row, with the id 1");
        Each(Tables.GameConfig, CheckTuning);
        Each(Tables.FieldShapeData, CheckShape);
        Each(Tables.SceneObject, obstacle => NamesResource("Prefabs/Obstacle/", obstacle.ResourceName));
        Each(Tables.CameraAniamtion, opening =>
        {
            NamesResource("", opening.assetPath);
            MayRefer(opening.LookAnimalID, Tables.TargetData);
        });
    }

    /// <summary>
    /// Exactly two numbers, the lower first. Equal bounds pass, so [3, 3] is a range, but [5, 2]
    /// and [4] are not.
    /// </summary>
    private static bool IsRange(List<float> bounds) => bounds is [var least, var most] && least <= most;

    private void CheckTuning(GameConfigDefine tuning)
    {
        Require(tuning.CrosshairPosition.Count == 3);
        Require(tuning.CrosshairRotation.Count == 3);
        Require(tuning.CrosshairScale.Count == 3);
        Require(tuning.HumanRotRatio.Count == 2);
        Require(IsRange(tuning.CameraHorizontalFreeRange));
        Require(IsRange(tuning.CameraVerticalFreeRange));
    }

    private void CheckShape(FieldShapeDataDefine shape)
    {
        // LoadMethod decides where ResourceName is looked up: 0 means a resource under UnPack/, 2
        // is left unchecked here, and any other value means a scene of the catalog.
        if (shape.LoadMethod == LoadedAsTemplate)
            NamesResource("UnPack/", shape.ResourceName);
        else if (shape.LoadMethod != LoadedAsBundle)
            Require(Catalog.FindScene(shape.ResourceName) is not null, $"a scene named \"{shape.ResourceName}\"");

        NamesSounds(shape.EnvSoundName);
        // One field can name several effects: "a|b" checks Prefabs/Effect/a and Prefabs/Effect/b.
        foreach (string particles in shape.EnvParticleName.Split('|'))
            NamesResource("Prefabs/Effect/", particles);
        Require(IsRange(shape.HumanHorizontalFreeArea));
        Require(IsRange(shape.HumanVerticalFreeArea));
        MayRefer(shape.birdFlockID, Tables.BirdFlock);
        MayRefer(shape.CameraAnimationID, Tables.CameraAniamtion);
    }
}
