namespace QV.Test;

/// <summary>
/// The check of the game's target and field resources outside the play path: each of the target ids that the
/// designers list, a family and an asset name joined by "@", and the field names of the developer's test scenes, is
/// looked up in the catalogue, and what is there is built and copied into the scene once.
/// </summary>
public static class ReadAssetbundles
{
    public static readonly string[] TargetIds =
    [
        "CmsDefault@TargetDefault", "CmsDefault@TargetDefault_Small", "CmsDefault@TargetDefault_tutorial_x10",
        "CmsDefault@TargetRiseUp", "CmsDefault@MoveTargetCircleWave", "CmsDefault@PendulumTarget", "CmsDefault@Target08",
        "CmsDefault@Target10", "CmsDefault@Target11", "CmsDefault@Target12", "CmsBalloon@BalloonTarget",
        "CmsDefault@StageMoveTargeWaveLeftRight", "CmsBalloon@BaloonTargetRed", "CmsDefault@TargetSingle",
        "CmsDefault@TargetDefaultDrone", "CmsBingo@TargetBingo", "CmsDefault@LineBingoTarget", "CmsBingo@TargetBingo_small",
        "CmsDefault@StageMoveTargetLeftRight", "CmsDefault@StageMoveTargetUpDown", "CmsDefault@StageMoveTargetCircle",
        "CmsBalloon@BaloonTarget", "CmsDefault@PendulumTarget_New", "CmsBalloon@BalloonStageRed",
        "CmsBalloon@BalloonStageBlue", "CmsBalloon@DollBalloonRed", "CmsEtc@DollWoodman", "CmsBottle@Bottle01",
        "CmsBottle@Bottle02", "CmsBottle@Bottle03", "CmsBottle@Bottle04", "CmsBottle@Bottle05", "CmsBottle@Bottle06",
        "CmsBottle@Bottle07", "CmsBarrel@Barrel", "CmsDefault@FruitApple", "CmsDefault@FruitMelon",
        "CmsDefault@FruitOrange", "CmsDefault@FruitPear", "CmsDefault@FruitPineapple", "CmsBarrel@Barrel_Move",
        "CmsEtc@Table", "CmsDefault@FruitCoconut", "CmsEtc@Rock", "CmsBarrel@Barrel_Large_2X", "CmsMatryoshka@Matryoshka_1",
        "CmsMatryoshka@Matryoshka_2", "CmsMatryoshka@Matryoshka_3", "CmsMatryoshka@Matryoshka_4",
        "CmsMatryoshka@Matryoshka_5", "CmsPlate@PlateBig_Blue", "CmsPlate@PlateBig_Green", "CmsPlate@PlateBig_Navy",
        "CmsPlate@PlateBig_Orange", "CmsPlate@PlateBig_Purple", "CmsPlate@PlateBig_Red", "CmsPlate@PlateBig_Yellow",
        "CmsPlate@PlateNormal_Blue", "CmsPlate@PlateNormal_Green", "CmsPlate@PlateNormal_Navy",
        "CmsPlate@PlateNormal_Orange", "CmsPlate@PlateNormal_Purple", "CmsPlate@PlateNormal_Red",
        "CmsPlate@PlateNormal_Yellow", "CmsPlate@PlateSmall_Blue", "CmsPlate@PlateSmall_Green", "CmsPlate@PlateSmall_Navy",
        "CmsPlate@PlateSmall_Orange", "CmsPlate@PlateSmall_Purple", "CmsPlate@PlateSmall_Red", "CmsPlate@PlateSmall_Yellow",
        "CmsDefault@WindmillStand", "CmsDefault@WindmillHead", "CmsDefault@Target_bone", "CmsDefault@Ball_Soccer",
        "CmsPole@WoodenPole", "CmsPole@WoodenPoleStone", "CmsDistancesign@30", "CmsDistancesign@40", "CmsDistancesign@50",
        "CmsDistancesign@60", "CmsDistancesign@70", "CmsDistancesign@80", "CmsDistancesign@90", "CmsDistancesign@100",
        "CmsDistancesign@110", "CmsDistancesign@120", "CmsDistancesign@130", "CmsDistancesign@140",
        "CmsDistancesign@150", "CmsBox@Box", "CmsDefault@TargetDrone", "CmsDefault@SoccerBall", "CmsPin@BowlPin",
        "CmsDefault@TargetDrone_1", "CmsDefault@FruitApple_Pendulum", "CmsDefault@FruitMelon_Pendulum",
        "CmsDefault@FruitOrange_Pendulum", "CmsDefault@FruitPear_Pendulum", "CmsDefault@FruitPineapple_Pendulum",
        "CmsDefault@FruitPendulun_Bone", "CmsBottle@Mground", "CmsBottle@MgroundBone", "CmsDistancesign@160",
        "CmsDistancesign@170", "CmsDistancesign@180", "CmsDistancesign@190", "CmsDistancesign@200",
        "CmsDistancesign@210", "CmsDistancesign@220", "CmsDistancesign@230", "CmsDistancesign@240",
        "CmsDistancesign@250", "CmsAnimal@HuntBear", "CmsAnimal@HuntRabbit", "CmsAnimal@HuntDeer", "CmsAnimal@SingleBear",
        "CmsAnimal@SingleRabbit", "CmsAnimal@SingleDeer", "CmsAnimal@HuntRhino", "CmsAnimal@HuntBird",
        "CmsAnimal@HuntBirdandRabbit", "CmsAnimal@HuntLion",
    ];

    /// <summary>The fields of the developer's test scenes.</summary>
    public static readonly string[] FieldNames = ["archery", "castle", "city", "citynight", "cliff", "field", "forest", "london"];

    /// <summary>
    /// The catalogue's template of a target id: the whole id in lower case, as the distance signs are named, or else
    /// the asset's name after the "@"; null when there is none.
    /// </summary>
    public static string? TemplateOf(string id) =>
        new[] { id.ToLowerInvariant(), AssetName(id) }
            .Select(name => TargetObject.TemplateFolder + name)
            .FirstOrDefault(Assets.Has);

    /// <summary>Builds each target that the catalogue has and copies it into the scene once; gives the ids built.</summary>
    public static List<string> makeUpTarget(SceneObject? parent = null)
    {
        List<string> built = [];
        foreach (string id in TargetIds)
        {
            if (TemplateOf(id) is not { } path || Assets.Load<SceneObject>(path) is not { } template)
                continue;
            template.Instantiate(parent).Destroy();
            built.Add(id);
        }

        return built;
    }

    public static string AssetName(string id) => id[(id.IndexOf('@') + 1)..];
}
