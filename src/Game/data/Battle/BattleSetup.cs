using nimbrel;
using QV.Data;

/// <summary>
/// One battle's set-up, made and checked once at its start: the level's rows, the weapon, the items, the game type and
/// the rules. The parts of the battle read it from the proxy instead of looking the rows up again.
/// </summary>
public sealed class BattleSetup
{
    private BattleSetup(
        LevelDefine level, ChallengeDataDefine challenge, FieldDataDefine field, FieldShapeDataDefine shape)
    {
        (Level, Challenge, Field, Shape) = (level, challenge, field, shape);
    }

    public LevelDefine Level { get; }
    public ChallengeDataDefine Challenge { get; }
    public FieldDataDefine Field { get; }
    public FieldShapeDataDefine Shape { get; }
    public GameType GameType { get; private init; }
    public BattleRules Rules { get; private init; } = BattleRules.Default;

    /// <summary>The level items taken into the battle.</summary>
    public List<int>? Items { get; private init; }

    /// <summary>The weapon that the battle starts with.</summary>
    public int Weapon { get; private init; }

    public int LevelId => Challenge.ID;
    public Global.WeaponType WeaponType => (Global.WeaponType)Level.fittedWeapon;

    /// <summary>
    /// The set-up of a level for the battle's parameters, or none, with the name of the first row that the level
    /// lacks. Only a complete set-up chooses the weapon, which may give the player a starter.
    /// </summary>
    public static BattleSetup? Build(int levelId, PlayerParameter param, BattleRules rules, out string missing)
    {
        TableData tables = DataManager.Tables;
        ChallengeDataDefine? challenge = tables.GetChallengeDataByID(levelId);
        LevelDefine? level = challenge is null ? null : tables.GetLevelByID(challenge.ID);
        FieldDataDefine? field = tables.GetFieldDataByID(levelId);
        FieldShapeDataDefine? shape = field is null ? null : tables.GetFieldShapeDataByID(field.FieldShapeID);
        missing = challenge is null ? "ChallengeData"
            : level is null ? "Level"
            : field is null ? "FieldData"
            : shape is null ? "FieldShapeData"
            : "";
        if (challenge is null || level is null || field is null || shape is null)
            return null;

        return new BattleSetup(level, challenge, field, shape)
        {
            GameType = param.gameType,
            Rules = rules,
            Items = param.levelItemIDList,
            Weapon = rules.ChooseWeapon((Global.WeaponType)level.fittedWeapon),
        };
    }
}
