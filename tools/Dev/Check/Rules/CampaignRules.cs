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

    /// <summary>What the level spares, among which are the perches that birds land on.</summary>
    private List<SceneObject> perches = [];

    /// <summary>A perched bird's body stands about this high above its spot.</summary>
    private const float PerchedHeight = 0.4f;

    /// <summary>The kind of bird that starts on a perch rather than in flight.</summary>
    private const int SittingBird = 1;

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
            level.ShotsForGold + level.KeyShots + level.CrownShots <= limit,
            $"the crown within {limit} shots: {level.ShotsForGold} for the gold, {level.KeyShots} for the key and {level.CrownShots} left over");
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
        // A shot must not cross what is spared, nor the zone in which it takes alarm; but a perch's alarm only
        // scares its birds off, which is part of shooting at them.
        decoys = [.. spared.SelectMany(decoy => decoy.Get<LandingSpotController>() is null
            ? decoy.GetAllInTree<Collider>(includeInactive: true)
            : SolidZones(decoy))];
        perches = spared;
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
        // The targets of a round stand together, and one must not hide another from every shot.
        foreach (IGrouping<int, TargetDataDefine> round in level.TargetIds
                     .Select(id => Tables.TargetData.Find(r => r.ID == id)!)
                     .GroupBy(target => RoundOf(row, target)))
        {
            List<(TargetDataDefine Row, SceneObject Shown)> standing = [.. round.Select(target => (target, Show(target)))];
            try
            {
                foreach ((TargetDataDefine target, SceneObject shown) in standing)
                {
                    string what = $"target {target.ID} ({target.ResourceName})";
                    CheckMark(what, eye, MarkOf(shown), shape, tuning);
                    if (!LevelDerivation.IsKeyCarrier(target))
                        CheckReachable(what, eye, shown, standing.Where(other => other.Shown != shown));
                }
            }
            finally
            {
                standing.ForEach(target => target.Shown.DestroyNow());
            }
        }

        foreach (RouteDefine route in Tables.Route.Where(route => row.useRouteList.Contains(route.ID)))
        {
            foreach (string point in route.pointList)
                CheckMark($"route {route.ID} at {point}", eye, Vector(point) + Vector3.UnitY * CreatureHeight, shape, tuning);
        }

        if (row.birdCount > 0)
            CheckFlight(row, eye, shape, tuning);
    }

    /// <summary>
    /// A target is in reach while the others of its round stand if a shot at one of its zones passes all of theirs.
    /// Shots go through a target that lets them, and a key carrier flies off its place.
    /// </summary>
    private void CheckReachable(
        string what, Vector3 eye, SceneObject shown, IEnumerable<(TargetDataDefine Row, SceneObject Shown)> others)
    {
        List<Collider> screens = [.. others
            .Where(other => other.Row.Attrib != (int)TargetAttribs.IsPenetrative && !LevelDerivation.IsKeyCarrier(other.Row))
            .SelectMany(other => SolidZones(other.Shown))];
        List<Collider> zones = [.. SolidZones(shown)];
        string? hider = null;
        foreach (Vector3 mark in zones.SelectMany(zone => Samples(zone.Bounds)))
        {
            var ray = new Ray(eye, mark - eye);
            float reach = (mark - eye).Length() * 2;
            if (zones.Select(zone => zone.CastRay(ray, reach)).OfType<Hit>().Select(hit => hit.Distance)
                    .DefaultIfEmpty(float.MaxValue).Min() is var struck && struck == float.MaxValue)
                continue;
            Collider? screen = screens.Find(zone => zone.CastRay(ray, struck) is not null);
            if (screen is null)
                return;
            hider ??= screen.Owner.Root.Name;
        }

        Require(hider is null, $"{what} to be reachable by a shot while the others of its round stand, but {hider} hides it");
    }

    /// <summary>
    /// The flock's birds fly from their take-off places to waypoints drawn round the centres of their groups, which
    /// are drawn round the flock's anchors; they land on the spots of the level's perches. All of that sky, to its
    /// corners, must be in sight and within the aim's reach.
    /// </summary>
    private void CheckFlight(LevelDefine row, Vector3 eye, FieldShapeDataDefine shape, GameConfigDefine tuning)
    {
        int flockId = row.birdFlockID != 0 ? row.birdFlockID : shape.birdFlockID;
        if (Tables.BirdFlock.Find(flock => flock.ID == flockId) is not { BirdFlyArea.Count: 3 } flock)
        {
            Require(false, $"the flock {flockId} to have a row with a fly area");
            return;
        }

        // The flock works out its own anchors; its birds' groups are drawn round them.
        var root = new SceneObject("flock");
        try
        {
            LevelFlockController sky = root.Add<LevelFlockController>();
            sky.InitFlock(flock, row.birdCount);
            var spread = new Vector3(sky.spawnSphereWidth, sky.spawnSphereHeight, sky.spawnSphereDepth);
            (Vector3 half, IEnumerable<Vector3> anchors) = sky.spawnPosType switch
            {
                LevelFlockController.RandomPosType.LeftRight =>
                    (new Vector3(sky.positionSphereWidth, sky.positionSphereHeight, sky.randomSphere), sky.randomPosArray.Skip(1)),
                LevelFlockController.RandomPosType.FrontBack =>
                    (new Vector3(sky.randomSphere, sky.positionSphereHeight, sky.positionSphereDepth), sky.randomPosArray.Skip(1)),
                _ => (new Vector3(sky.positionSphereWidth, sky.positionSphereHeight, sky.positionSphereDepth),
                    sky.randomPosArray.Take(1)),
            };
            foreach (Vector3 anchor in anchors)
            {
                foreach (Vector3 corner in Corners(anchor, half + spread))
                    CheckMark($"the flock's sky at {Text(corner)}", eye, corner, shape, tuning);
            }
        }
        finally
        {
            root.DestroyNow();
        }

        foreach (Vector3 start in flock.BirdTakeOffPos.Select(Vector))
            CheckMark($"the flock's take-off at {Text(start)}", eye, start, shape, tuning);
        List<LandingSpot> spots = [.. perches.SelectMany(perch => perch.GetAllInTree<LandingSpot>(includeInactive: true))];
        foreach (LandingSpot spot in spots)
        {
            Vector3 seat = spot.Owner.Position + Vector3.UnitY * PerchedHeight;
            CheckMark($"the landing spot at {Text(seat)}", eye, seat, shape, tuning);
        }

        // The birds that are sure to sit from the start need a spot each.
        int sitting = row.assignBeast.Count(id => Tables.TargetData.Find(target => target.ID == id) is { BirdID: > 0 } bird
            && Tables.BirdInfo.Find(info => info.ID == bird.BirdID)?.BirdInitType == SittingBird);
        Require(sitting <= spots.Count, $"a landing spot for each of the {sitting} sitting birds; there are {spots.Count}");
    }

    /// <summary>Where a player might aim on a zone: its middle, and round it towards its edges.</summary>
    private static IEnumerable<Vector3> Samples(Bounds bounds) =>
        from x in new[] { 0, -0.3f, 0.3f }
        from y in new[] { 0, -0.3f, 0.3f }
        select bounds.Centre + bounds.Size * new Vector3(x, y, 0);

    private static IEnumerable<Vector3> Corners(Vector3 middle, Vector3 half) =>
        from x in new[] { -1, 1 }
        from y in new[] { -1, 1 }
        from z in new[] { -1, 1 }
        select middle + half * new Vector3(x, y, z);

    /// <summary>The zones that stop a shot: not those that only raise an alarm or serve the aim.</summary>
    private static IEnumerable<Collider> SolidZones(SceneObject shown) => shown
        .GetAllInTree<Collider>(includeInactive: true)
        .Where(zone => !zone.IsTrigger
            && zone.Owner.Layer is not (Layers.JinJie or Layers.JvJiao or Layers.IgnoreRaycast or Layers.NavMesh));

    /// <summary>The round in which a target stands: the level's rounds name their targets, and a level of one round
    /// names none.</summary>
    private static int RoundOf(LevelDefine row, TargetDataDefine target) => row.roundTargetIds
        .Split('|')
        .Select((round, index) => (Ids: round.Split('&'), Index: index))
        .FirstOrDefault(round => round.Ids.Contains(target.ID.ToString(CultureInfo.InvariantCulture)), ([], 0))
        .Index;

    private static string Text(Vector3 point) => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#} {point.Z:0.#}");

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
        Require(blocked is null, $"{what} to be in sight, but {blocked?.Collider.Owner.Name} at {Text(blocked?.Point ?? default)} is in the way");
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
