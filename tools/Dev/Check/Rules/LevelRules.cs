/*
 * Checks that each stage, its level and its field fit together, and that a level refers to rows
 * that exist. Check tests the order of the stages first, then passes ChallengeData rows to
 * CheckStage and each Level row to both CheckSetUp and CheckTargets. CheckTargets relies on
 * HasRoute to match creatures that need a path with the routes that the level lists.
 */
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Levels: the Level, ChallengeData and FieldData rows that share an id.</summary>
internal sealed class LevelRules : RuleSet
{
    /// <summary>
    /// Added to an attribute's type to give the id of its Language row, so type 6 needs row 43106.
    /// </summary>
    private const int FirstAttributeText = 43100;

    protected override void Check()
    {
        // Index counts from 0, so the stage at index 2 must have the ID 3. Reordering the stages
        // fails just as a gap does.
        Require(
            Tables.CampaignStages.Index().All(stage => stage.Item.ID == stage.Index + 1),
            "the ChallengeData ids of the map's stages to run from 1 without gaps");
        Each(Tables.ChallengeData, CheckStage);
        Each(Tables.Level, CheckSetUp);
        Each(Tables.Level, CheckTargets);
        Each(Tables.FieldData, field =>
        {
            // Together with the checks of CheckStage, this keeps one number for a stage's level,
            // field and round factor group.
            Require(field.RoundFactorGroupID == field.ID);
            Refers(field.ID, Tables.Level);
            Refers(field.FieldShapeID, Tables.FieldShapeData);
        });
    }

    private void CheckStage(ChallengeDataDefine stage)
    {
        Refers(stage.ID, Tables.Level);
        Refers(stage.FieldID, Tables.FieldData);
        Require(stage.FieldID == stage.ID);
        Require(stage.ConstraintType is 1 or 2);
        Require(stage.ConstraintValue > 0);
        // Exactly four scores, each strictly above the last: [100, 200, 300, 400] passes, while
        // [100, 100, 300, 400] fails.
        Require(
            stage.Condition is [var copper, var silver, var gold, var crown]
            && copper < silver && silver < gold && gold < crown,
            "four ascending scores in Condition");
    }

    private void CheckSetUp(LevelDefine level)
    {
        Require(level.gameType != (int)Global.GameType.Common || level.fittedWeapon is 0 or 2, "fittedWeapon 0 or 2");
        Require(level.hpCoefficient > 0);
        Require(level.fov is not (70 or 80));
        Require(level.windMin <= level.windMax);
        // One value to each type, so a type added to a level needs a value added with it.
        Require(level.AttributeTypeData.Count == level.AttributeValueData.Count);
        Refers(level.AttributeTypeData.Select(type => FirstAttributeText + type), Tables.Language);
        Refers(level.obstacleList, Tables.SceneObject);
        Refers(level.useRouteList, Tables.Route);
        MayRefer(level.birdFlockID, Tables.BirdFlock);
        MayRefer(level.CameraAnimationID, Tables.CameraAniamtion);
    }

    private void CheckTargets(LevelDefine level)
    {
        // Each creature in a pool needs a weight; an empty pool passes with an empty weight list.
        Require(level.beastPool.Count == level.beastWeight.Count);
        Require(level.birdPool.Count == level.birdWeight.Count);
        Refers(level.assignBeast, Tables.TargetData);
        Refers(level.beastPool, Tables.TargetData);
        Refers(level.birdPool, Tables.TargetData);
        Refers(level.fakeTargetList, Tables.TargetData);
        Refers(Numbers(level.roundTargetIds), Tables.TargetData);

        // Assigned beasts take the place of the pool: if there are any, the pool's beasts are not
        // tested for routes.
        List<int> beasts = level.assignBeast.Count > 0 ? level.assignBeast : level.beastPool;
        foreach (TargetDataDefine target in Tables.TargetData.Where(row => beasts.Contains(row.ID)))
        {
            if (target.FindPath == 1)
                Require(HasRoute(level, target), $"a route for target {target.ID}, whose FindPath is 1");
        }
    }

    /// <summary>
    /// The route must be in the level's own list and of the target's type, where a RouteType of -1
    /// accepts every type. A target of type 2 fails if the level lists only routes of types 1 and
    /// 3, or none.
    /// </summary>
    private bool HasRoute(LevelDefine level, TargetDataDefine target) => Tables.Route.Any(route =>
        level.useRouteList.Contains(route.ID) && (target.RouteType == -1 || target.RouteType == route.type));
}
