using System.Globalization;
using Harrowmere.Content;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The campaign's levels as a player meets them: every target in plain sight of the stand and within the aim's
/// reach, and every medal's score within the shots or the time that the level gives.
/// </summary>
internal sealed class CampaignRules : RuleSet
{
    /// <summary>A creature's body stands about this high above the route.</summary>
    private const float CreatureHeight = 1.5f;

    /// <summary>The zones of the level's decoys, which a shot at a target must not pass through.</summary>
    private List<Collider> decoys = [];

    protected override void Check()
    {
        Each(Tables.ChallengeData, stage =>
        {
            if (Campaign.FirstOrDefault(level => level.Plan.Id == stage.ID) is { } level)
                CheckScores(stage, level);
        });

        foreach (IGrouping<CampaignField, LevelReckoning> place in Campaign.GroupBy(level => level.Plan.Field))
        {
            SceneObject ground = Assets.Require<SceneObject>(place.Key.Ground.Path).Instantiate();
            try
            {
                Each(Tables.Level.Where(row => place.Any(level => level.Plan.Id == row.ID)), row =>
                    CheckSight(row, place.First(level => level.Plan.Id == row.ID)));
            }
            finally
            {
                ground.DestroyNow();
            }
        }
    }

    private void CheckScores(ChallengeDataDefine stage, LevelReckoning level)
    {
        int limit = stage.ConstraintValue;
        if (level.Plan.Form == LevelForm.Timed)
        {
            Require(level.ShotsForGold <= limit, $"every prize within {limit} s; it takes about {level.ShotsForGold} s");
            return;
        }

        Require(
            level.ShotsForGold <= limit,
            $"the gold score {stage.Condition[2]} within {limit} shots at power {level.Power}; it takes {level.ShotsForGold}");
        Require(
            level.ShotsForGold + level.CrownShots <= limit,
            $"the crown within {limit} shots: {level.ShotsForGold} for the gold and {level.CrownShots} left over");
    }

    private void CheckSight(LevelDefine row, LevelReckoning level)
    {
        var eye = new Vector3(row.posX, row.posY, row.posZ);
        FieldShapeDataDefine shape = Tables.FieldShapeData.Find(candidate => candidate.ID == level.Plan.Field.ShapeId)!;
        GameConfigDefine tuning = Tables.GameConfig[0];
        // The obstacles are solid, and the casts below see them.
        List<SceneObject> standing = [.. Tables.SceneObject.Where(obstacle => row.obstacleList.Contains(obstacle.ID))
            .Select(obstacle =>
            {
                SceneObject made = Assets.Require<SceneObject>("Prefabs/Obstacle/" + obstacle.ResourceName).Instantiate();
                (made.Position, made.Angles, made.LocalScale) =
                    (Vector(obstacle.Position), Vector(obstacle.Rotation), Vector(obstacle.Scale));
                return made;
            })];
        List<SceneObject> spared = [.. row.fakeTargetList.Select(id => Tables.TargetData.Find(r => r.ID == id)!)
            .Where(decoy => !LevelDerivation.IsKeyCarrier(decoy)).Select(Show)];
        decoys = [.. spared.SelectMany(decoy => decoy.GetAllInTree<Collider>(includeInactive: true))];
        try
        {
            CheckMarks(row, level, eye, shape, tuning);
        }
        finally
        {
            spared.ForEach(decoy => decoy.DestroyNow());
            standing.ForEach(obstacle => obstacle.DestroyNow());
        }
    }

    private void CheckMarks(
        LevelDefine row, LevelReckoning level, Vector3 eye, FieldShapeDataDefine shape, GameConfigDefine tuning)
    {
        foreach (TargetDataDefine target in level.TargetIds.Select(id => Tables.TargetData.Find(r => r.ID == id)!))
        {
            SceneObject shown = Show(target);
            try
            {
                CheckMark($"target {target.ID} ({target.ResourceName})", eye, MarkOf(shown), shape, tuning);
            }
            finally
            {
                shown.DestroyNow();
            }
        }

        foreach (RouteDefine route in Tables.Route.Where(route => row.useRouteList.Contains(route.ID)))
        {
            foreach (string point in route.pointList)
                CheckMark($"route {route.ID} at {point}", eye, Vector(point) + Vector3.UnitY * CreatureHeight, shape, tuning);
        }
    }

    private static SceneObject Show(TargetDataDefine target)
    {
        SceneObject shown = Assets.Require<SceneObject>(TargetObject.TemplateFolder + Template(target)).Instantiate();
        shown.Position = Vector(target.Position);
        shown.LocalScale = Vector(target.SelfScale);
        return shown;
    }

    /// <summary>The middle of the target's largest zone, where a player would aim.</summary>
    private static Vector3 MarkOf(SceneObject shown) => shown
        .GetAllInTree<Collider>(includeInactive: true)
        .Where(zone => zone.Owner.Layer is not (Layers.JinJie or Layers.JvJiao))
        .Select(zone => zone.Bounds)
        .DefaultIfEmpty(new Bounds(shown.Position + Vector3.UnitY, Vector3.One))
        .MaxBy(bounds => bounds.Size.X * bounds.Size.Y * bounds.Size.Z)
        .Centre;

    private void CheckMark(string what, Vector3 eye, Vector3 mark, FieldShapeDataDefine shape, GameConfigDefine tuning)
    {
        Vector3 way = mark - eye;
        Hit? blocked = Physics.CastRay(new Ray(eye, way), way.Length(), LayerMask.Of(Layers.Ground, Layers.Wall));
        Require(blocked is null, $"{what} to be in sight, but {blocked?.Collider.Owner.Name} is in the way");
        var ray = new Ray(eye, way);
        Collider? spared = decoys.Find(decoy => decoy.CastRay(ray, way.Length()) is not null);
        Require(spared is null, $"{what} to be clear of what must be spared, but {spared?.Owner.Root.Name} is in the way");

        // The body turns within the field's area and the aim within the tuning's range beyond it.
        float yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        float rise = float.RadiansToDegrees(MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z)));
        float yawMost = shape.HumanHorizontalFreeArea[1] + tuning.CameraVerticalFreeRange[1];
        float yawLeast = shape.HumanHorizontalFreeArea[0] + tuning.CameraVerticalFreeRange[0];
        float pitchMost = shape.HumanVerticalFreeArea[1] + tuning.CameraHorizontalFreeRange[1];
        float pitchLeast = shape.HumanVerticalFreeArea[0] + tuning.CameraHorizontalFreeRange[0];
        Require(yaw >= yawLeast && yaw <= yawMost, $"{what} within the aim's turn {yawLeast}..{yawMost}, at {yaw:0.#}");
        Require(
            -rise >= pitchLeast && -rise <= pitchMost,
            $"{what} within the aim's tilt {-pitchMost}..{-pitchLeast} above the level, at {rise:0.#}");
    }

    /// <summary>The template that a later round's target is a hidden twin of: the check wants it shown.</summary>
    private static string Template(TargetDataDefine target) =>
        target.ResourceName.Split('#')[0].Replace(TargetWiring.Later, "");

    private static Vector3 Vector(string text)
    {
        float[] parts = [.. text.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new Vector3(parts[0], parts[1], parts[2]);
    }
}
