/*
 * Gives each configuration table its typed pieces: a public list of rows, a private dictionary by
 * id and a getter. The constructor ties each list to its dictionary in a Table; Deserialize fills
 * the lists through those, and BuildIndexes then fills the dictionaries. The getters read only the
 * dictionaries, so they find no row until that step has run. A new table needs a list, a
 * dictionary, a getter and an entry in Tables; without the entry it is neither loaded, indexed nor
 * cleared.
 */
namespace nimbrel;

public sealed partial class TableData
{
    /// <summary>
    /// Adding or removing a row in one of these lists leaves its dictionary as it was, so
    /// BuildIndexes has to run before the getters see the change. The Table made in the constructor
    /// holds the same list object, which is why the fields must stay readonly: loading would go on
    /// filling the old list if one were replaced.
    /// </summary>
    public readonly List<AnimalProfileDefine> AnimalProfile = [];
    public readonly List<BirdFlockDefine> BirdFlock = [];
    public readonly List<BirdInfoDefine> BirdInfo = [];
    public readonly List<CameraAniamtionDefine> CameraAniamtion = [];
    public readonly List<ChallengeDataDefine> ChallengeData = [];
    public readonly List<CountryDataDefine> CountryData = [];
    public readonly List<DungonInfoDefine> DungonInfo = [];
    public readonly List<DungonKindsDefine> DungonKinds = [];
    public readonly List<DungonMapDefine> DungonMap = [];
    public readonly List<EffectDefine> Effect = [];
    public readonly List<FieldDataDefine> FieldData = [];
    public readonly List<FieldShapeDataDefine> FieldShapeData = [];
    public readonly List<GameConfigDefine> GameConfig = [];
    public readonly List<GameMateDefine> GameMate = [];
    /// <summary>
    /// Row order matters here: ScreenWords maps an English text to the first row that has it. It
    /// builds that map once for each TableData, so rows added after its first use are not found by
    /// their text.
    /// </summary>
    public readonly List<LanguageDefine> Language = [];
    public readonly List<LevelDefine> Level = [];
    public readonly List<MateEquipmentDefine> MateEquipment = [];
    public readonly List<MobileInfoDefine> MobileInfo = [];
    public readonly List<RankingDataDefine> RankingData = [];
    public readonly List<RankRobotDefine> RankRobot = [];
    public readonly List<RankRoundDefine> RankRound = [];
    public readonly List<RewardDatasDefine> RewardDatas = [];
    public readonly List<RoundTargetDefine> RoundTarget = [];
    public readonly List<RouteDefine> Route = [];
    public readonly List<SceneObjectDefine> SceneObject = [];
    public readonly List<TalentDefine> Talent = [];
    public readonly List<TalentNumDefine> TalentNum = [];
    public readonly List<TargetDataDefine> TargetData = [];
    public readonly List<TargetEffectConfigureDefine> TargetEffectConfigure = [];
    public readonly List<TreasureBoxDefine> TreasureBox = [];
    /// <summary>
    /// Skins have rows here beside the regular weapons, so code that wants only regular ones
    /// filters on isCommon above 0, as ABTestSelect.GetAllWeapon does.
    /// </summary>
    public readonly List<WeaponDefine> Weapon = [];
    public readonly List<WeaponPartDefine> WeaponPart = [];
    public readonly List<WeaponPropertyDefine> WeaponProperty = [];

    /// <summary>
    /// The values are the same row objects as in the lists, keyed by the id each row had when
    /// BuildIndex ran; a later change of a row's id does not move its entry. When two rows share an
    /// id, BuildIndexes stops with an exception, leaving that dictionary partly filled and the
    /// tables after it with their former entries.
    /// </summary>
    private readonly Dictionary<int, AnimalProfileDefine> _AnimalProfileByID = [];
    private readonly Dictionary<int, BirdFlockDefine> _BirdFlockByID = [];
    private readonly Dictionary<int, BirdInfoDefine> _BirdInfoByID = [];
    private readonly Dictionary<int, CameraAniamtionDefine> _CameraAniamtionByID = [];
    private readonly Dictionary<int, ChallengeDataDefine> _ChallengeDataByID = [];
    private readonly Dictionary<int, CountryDataDefine> _CountryDataByid = [];
    private readonly Dictionary<int, DungonInfoDefine> _DungonInfoByID = [];
    private readonly Dictionary<int, DungonKindsDefine> _DungonKindsByID = [];
    private readonly Dictionary<int, DungonMapDefine> _DungonMapByID = [];
    private readonly Dictionary<int, EffectDefine> _EffectByID = [];
    private readonly Dictionary<int, FieldDataDefine> _FieldDataByID = [];
    private readonly Dictionary<int, FieldShapeDataDefine> _FieldShapeDataByID = [];
    private readonly Dictionary<int, GameConfigDefine> _GameConfigByid = [];
    private readonly Dictionary<int, GameMateDefine> _GameMateByID = [];
    private readonly Dictionary<int, LanguageDefine> _LanguageByid = [];
    private readonly Dictionary<int, LevelDefine> _LevelByID = [];
    private readonly Dictionary<int, MateEquipmentDefine> _MateEquipmentByID = [];
    private readonly Dictionary<int, MobileInfoDefine> _MobileInfoByID = [];
    private readonly Dictionary<int, RankingDataDefine> _RankingDataByID = [];
    private readonly Dictionary<int, RankRobotDefine> _RankRobotByid = [];
    private readonly Dictionary<int, RankRoundDefine> _RankRoundByid = [];
    private readonly Dictionary<int, RewardDatasDefine> _RewardDatasByID = [];
    private readonly Dictionary<int, RoundTargetDefine> _RoundTargetByID = [];
    private readonly Dictionary<int, RouteDefine> _RouteByID = [];
    private readonly Dictionary<int, SceneObjectDefine> _SceneObjectByID = [];
    private readonly Dictionary<int, TalentDefine> _TalentByID = [];
    private readonly Dictionary<int, TalentNumDefine> _TalentNumByID = [];
    private readonly Dictionary<int, TargetDataDefine> _TargetDataByID = [];
    private readonly Dictionary<int, TargetEffectConfigureDefine> _TargetEffectConfigureByID = [];
    private readonly Dictionary<int, TreasureBoxDefine> _TreasureBoxByid = [];
    private readonly Dictionary<int, WeaponDefine> _WeaponByid = [];
    private readonly Dictionary<int, WeaponPartDefine> _WeaponPartByid = [];
    private readonly Dictionary<int, WeaponPropertyDefine> _WeaponPropertyByID = [];

    public TableData()
    {
        // The order is part of the file format: a row's tag carries a number, and Deserialize uses
        // it as the position in this list. Number 0 is AnimalProfile, 1 is BirdFlock, and so on.
        // Inserting or moving an entry would make existing files read rows into the wrong table
        // with the wrong schema, so a new table goes at the end. Numbers past the end are skipped.
        Tables =
        [
            Table.Of(AnimalProfile, _AnimalProfileByID),
            Table.Of(BirdFlock, _BirdFlockByID),
            Table.Of(BirdInfo, _BirdInfoByID),
            Table.Of(CameraAniamtion, _CameraAniamtionByID),
            Table.Of(ChallengeData, _ChallengeDataByID),
            Table.Of(CountryData, _CountryDataByid),
            Table.Of(DungonInfo, _DungonInfoByID),
            Table.Of(DungonKinds, _DungonKindsByID),
            Table.Of(DungonMap, _DungonMapByID),
            Table.Of(Effect, _EffectByID),
            Table.Of(FieldData, _FieldDataByID),
            Table.Of(FieldShapeData, _FieldShapeDataByID),
            Table.Of(GameConfig, _GameConfigByid),
            Table.Of(GameMate, _GameMateByID),
            Table.Of(Language, _LanguageByid),
            Table.Of(Level, _LevelByID),
            Table.Of(MateEquipment, _MateEquipmentByID),
            Table.Of(MobileInfo, _MobileInfoByID),
            Table.Of(RankingData, _RankingDataByID),
            Table.Of(RankRobot, _RankRobotByid),
            Table.Of(RankRound, _RankRoundByid),
            Table.Of(RewardDatas, _RewardDatasByID),
            Table.Of(RoundTarget, _RoundTargetByID),
            Table.Of(Route, _RouteByID),
            Table.Of(SceneObject, _SceneObjectByID),
            Table.Of(Talent, _TalentByID),
            Table.Of(TalentNum, _TalentNumByID),
            Table.Of(TargetData, _TargetDataByID),
            Table.Of(TargetEffectConfigure, _TargetEffectConfigureByID),
            Table.Of(TreasureBox, _TreasureBoxByid),
            Table.Of(Weapon, _WeaponByid),
            Table.Of(WeaponPart, _WeaponPartByid),
            Table.Of(WeaponProperty, _WeaponPropertyByID),
        ];
    }

    /// <summary>
    /// Like the getters below, it returns the indexed row, else the fallback, else null. Only the
    /// null case is reported, to TableLogger and to Misses, so passing a fallback also silences the
    /// report. Where an id may rightly be absent, test it first with Table.Has, which reports
    /// nothing. The ending ByID or Byid follows the spelling of the row's key field, which the
    /// report also uses to name the getter.
    /// </summary>
    public AnimalProfileDefine? GetAnimalProfileByID(int id, AnimalProfileDefine? fallback = null) =>
        Find(_AnimalProfileByID, id, fallback);

    public BirdFlockDefine? GetBirdFlockByID(int id, BirdFlockDefine? fallback = null) =>
        Find(_BirdFlockByID, id, fallback);

    /// <summary>
    /// TargetDataDefine.BirdID uses 0 for no bird, so callers test for it before they look here;
    /// otherwise a target without a bird could be reported as a miss.
    /// </summary>
    public BirdInfoDefine? GetBirdInfoByID(int id, BirdInfoDefine? fallback = null) =>
        Find(_BirdInfoByID, id, fallback);

    public CameraAniamtionDefine? GetCameraAniamtionByID(int id, CameraAniamtionDefine? fallback = null) =>
        Find(_CameraAniamtionByID, id, fallback);

    public ChallengeDataDefine? GetChallengeDataByID(int id, ChallengeDataDefine? fallback = null) =>
        Find(_ChallengeDataByID, id, fallback);

    public CountryDataDefine? GetCountryDataByid(int id, CountryDataDefine? fallback = null) =>
        Find(_CountryDataByid, id, fallback);

    public DungonInfoDefine? GetDungonInfoByID(int id, DungonInfoDefine? fallback = null) =>
        Find(_DungonInfoByID, id, fallback);

    /// <summary>
    /// The ids come from DungonMapDefine.mapContent, where 0 or less marks a cell without a kind.
    /// With mapContent 5, 0, 7, cells 1 and 3 are looked up here and cell 2 is not.
    /// </summary>
    public DungonKindsDefine? GetDungonKindsByID(int id, DungonKindsDefine? fallback = null) =>
        Find(_DungonKindsByID, id, fallback);

    public DungonMapDefine? GetDungonMapByID(int id, DungonMapDefine? fallback = null) =>
        Find(_DungonMapByID, id, fallback);

    public EffectDefine? GetEffectByID(int id, EffectDefine? fallback = null) =>
        Find(_EffectByID, id, fallback);

    public FieldDataDefine? GetFieldDataByID(int id, FieldDataDefine? fallback = null) =>
        Find(_FieldDataByID, id, fallback);

    public FieldShapeDataDefine? GetFieldShapeDataByID(int id, FieldShapeDataDefine? fallback = null) =>
        Find(_FieldShapeDataByID, id, fallback);

    public GameConfigDefine? GetGameConfigByid(int id, GameConfigDefine? fallback = null) =>
        Find(_GameConfigByid, id, fallback);

    public GameMateDefine? GetGameMateByID(int id, GameMateDefine? fallback = null) =>
        Find(_GameMateByID, id, fallback);

    public LanguageDefine? GetLanguageByid(int id, LanguageDefine? fallback = null) =>
        Find(_LanguageByid, id, fallback);

    /// <summary>
    /// CampaignStages calls this for each ChallengeData row without a fallback. A stage that has no
    /// Level row therefore still counts as a campaign stage, since null differs from the expedition
    /// type, but each enumeration reports the miss again.
    /// </summary>
    public LevelDefine? GetLevelByID(int id, LevelDefine? fallback = null) =>
        Find(_LevelByID, id, fallback);

    public MateEquipmentDefine? GetMateEquipmentByID(int id, MateEquipmentDefine? fallback = null) =>
        Find(_MateEquipmentByID, id, fallback);

    public MobileInfoDefine? GetMobileInfoByID(int id, MobileInfoDefine? fallback = null) =>
        Find(_MobileInfoByID, id, fallback);

    public RankingDataDefine? GetRankingDataByID(int id, RankingDataDefine? fallback = null) =>
        Find(_RankingDataByID, id, fallback);

    public RankRobotDefine? GetRankRobotByid(int id, RankRobotDefine? fallback = null) =>
        Find(_RankRobotByid, id, fallback);

    /// <summary>
    /// The id is that of the row, not a round number. The row for a round is found by comparing the
    /// round with roundMin and roundMax over the RankRound list.
    /// </summary>
    public RankRoundDefine? GetRankRoundByid(int id, RankRoundDefine? fallback = null) =>
        Find(_RankRoundByid, id, fallback);

    public RewardDatasDefine? GetRewardDatasByID(int id, RewardDatasDefine? fallback = null) =>
        Find(_RewardDatasByID, id, fallback);

    public RoundTargetDefine? GetRoundTargetByID(int id, RoundTargetDefine? fallback = null) =>
        Find(_RoundTargetByID, id, fallback);

    public RouteDefine? GetRouteByID(int id, RouteDefine? fallback = null) =>
        Find(_RouteByID, id, fallback);

    public SceneObjectDefine? GetSceneObjectByID(int id, SceneObjectDefine? fallback = null) =>
        Find(_SceneObjectByID, id, fallback);

    public TalentDefine? GetTalentByID(int id, TalentDefine? fallback = null) =>
        Find(_TalentByID, id, fallback);

    /// <summary>
    /// This takes the row's id, not a count of draws; the band for a count is found through
    /// drawMinCount and drawMaxCount, where a maximum of 0 leaves the band open upwards.
    /// </summary>
    public TalentNumDefine? GetTalentNumByID(int id, TalentNumDefine? fallback = null) =>
        Find(_TalentNumByID, id, fallback);

    /// <summary>
    /// A change to the returned row is seen by everyone who looks it up. An editor takes a Clone
    /// first, though the clone still shares its leg index lists with the row.
    /// </summary>
    public TargetDataDefine? GetTargetDataByID(int id, TargetDataDefine? fallback = null) =>
        Find(_TargetDataByID, id, fallback);

    /// <summary>
    /// Takes the id of a TargetData row, since the two tables share their ids. The effect ids in
    /// the result are then looked up with GetEffectByID.
    /// </summary>
    public TargetEffectConfigureDefine? GetTargetEffectConfigureByID(
        int id, TargetEffectConfigureDefine? fallback = null) =>
        Find(_TargetEffectConfigureByID, id, fallback);

    /// <summary>
    /// The row's gunID may belong to Weapon or to MateEquipment, so trying one getter and then the
    /// other reports a miss for the first whenever the id is only in the second.
    /// </summary>
    public TreasureBoxDefine? GetTreasureBoxByid(int id, TreasureBoxDefine? fallback = null) =>
        Find(_TreasureBoxByid, id, fallback);

    public WeaponDefine? GetWeaponByid(int id, WeaponDefine? fallback = null) =>
        Find(_WeaponByid, id, fallback);

    public WeaponPartDefine? GetWeaponPartByid(int id, WeaponPartDefine? fallback = null) =>
        Find(_WeaponPartByid, id, fallback);

    /// <summary>
    /// WeaponDefine.properties lists the ids to pass here, in the order in which the attributes are
    /// shown.
    /// </summary>
    public WeaponPropertyDefine? GetWeaponPropertyByID(int id, WeaponPropertyDefine? fallback = null) =>
        Find(_WeaponPropertyByID, id, fallback);
}
