using QV.Loader;
using QV.Missing;
using QVCore;

namespace QV.Test;

/// <summary>
/// The check of the game's target and field resources outside the play path, placed on an object of a test scene: when
/// it is first shown it loads each of the targets that the designers list, a family and an asset name joined by "@",
/// from its bundle file, copies it into the scene and puts it right as the game puts loaded targets right. Its other
/// loaders take each of the resource loader's other ways: a bundle asynchronously, a bundle by its file address, all of
/// a bundle's assets, and the field scenes of the developer's test scenes, added to the scene. What they make is put
/// under its object.
/// </summary>
public sealed class ReadAssetbundles : Component
{
    public const string TargetFolder = "Target";
    public const string BowBundle = "Bow/settype001_bow";
    public const string ArmFile = "Arm/arm01";
    public const string ArmAsset = "arm01";
    public const string DefaultTargets = "Target/cmsdefault";
    public const string FieldFolder = "BG/";
    public const string CheckedField = "archery";

    /// <summary>Both a bundle's and the built-in resources' way, uncached.</summary>
    public const ResCacheMode BundleMode = ResCacheMode.No_Cache | ResCacheMode.AssetBundle;

    public const ResCacheMode FieldMode = ResCacheMode.AssetBundle | ResCacheMode.SceneAdditive;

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

    private static ResLoaderMgr Loader => Core.ResLoader;

    /// <summary>
    /// The catalogue's template of a target id: the whole id in lower case, as the distance signs are named, or else
    /// the asset's name after the "@"; null when there is none.
    /// </summary>
    public static string? TemplateOf(string id) =>
        new[] { id.ToLowerInvariant(), AssetName(id) }
            .Select(name => TargetObject.TemplateFolder + name)
            .FirstOrDefault(Assets.Has);

    public static string AssetName(string id) => id[(id.IndexOf('@') + 1)..];

    /// <summary>The bundle of a target id below the data folder, such as "target/cmsdefault@targetdefault".</summary>
    public static string BundleOf(string id) => Path.Combine(TargetFolder, id).ToLowerInvariant();

    /// <summary>
    /// Each listed target whose bundle file is there: its mesh put right, its asset loaded and copied, its bundle
    /// closed and its shaders put right; the repairs' caches are emptied at the end. Gives the ids copied.
    /// </summary>
    public List<string> makeUpTarget()
    {
        List<string> made = [];
        foreach (string id in TargetIds)
        {
            string bundle = BundleOf(id);
            if (!File.Exists(ResLoaderMgr.getBasePath(bundle)))
                continue;
            Target_Missing.MakeUpMesh(id);
            SceneObject? instance = Keep(Loader.Load(bundle, VantorUtils.findAssetName(id, '@'), BundleMode));
            Loader.UnLoad(bundle);
            Target_Missing.MakeUpShader(id, instance);
            if (instance is not null)
                made.Add(id);
        }

        Target_Missing.Clean();
        return made;
    }

    /// <summary>The bow's bundle, asynchronously, and a copy of what it holds.</summary>
    public Routine OneWay() =>
        Loader.LoadAsync(BowBundle, null, BundleMode, null, (loaded, _, _) => Keep(loaded));

    /// <summary>The arm's bundle by its file address in the shipped data's folder, and a copy of its asset.</summary>
    public Routine SecondWay() => StartRoutine(ByAddress());

    /// <summary>Every asset of the default targets' bundle, and a copy of each.</summary>
    public Routine loadAll() =>
        Loader.LoadAssetsAsync(DefaultTargets, null, (assets, _) => Array.ForEach(assets, asset => Keep(asset)));

    /// <summary>The checked field's scene from its bundle, added to the scene, and its shaders put right.</summary>
    public void makeUpField() => Loader.LoadSceneAsync(
        FieldFolder + CheckedField, FieldMode, null, path => Field_Missing.MakeUp(VantorUtils.getAssetName(path)));

    /// <summary>Every test field's scene from its bundle in the shipped data's folder, added to the scene.</summary>
    public void LoadAllField()
    {
        foreach (string field in FieldNames)
            Loader.LoadSceneAsync(Path.Combine(DeviceInfo.StreamingPath, FieldFolder + field), FieldMode, null, null);
    }

    /// <summary>The file address of the arm's bundle.</summary>
    public static string ArmAddress => new Uri(Path.Combine(DeviceInfo.StreamingPath, ArmFile)).AbsoluteUri;

    protected override void OnStart() => makeUpTarget();

    private IEnumerator<Wait> ByAddress()
    {
        string address = ArmAddress;
        BundleLoad opening = Bundle.OpenLater(new Uri(address).LocalPath);
        yield return Wait.For(opening);
        if (opening.Result is not { } bundle)
        {
            Log.Error($"{address} cannot be read as a bundle.");
            yield break;
        }

        Keep(bundle.Load(ArmAsset));
        bundle.Close();
    }

    /// <summary>A copy under this object of a loaded template; none for anything else.</summary>
    private SceneObject? Keep(object? loaded) => loaded is SceneObject template ? template.Instantiate(Owner) : null;
}
