using nimbrel;
using QV.Data;

/// <summary>How a battle's player is made from the battle's parameters and the level.</summary>
public sealed partial class PlayerInfo
{
    private const int FallbackClip = 10;

    /// <summary>The battle's player, with the weapon that the battle's rules chose for it.</summary>
    /// <exception cref="InvalidOperationException">The tables lack the weapon.</exception>
    public static PlayerInfo CreateSimulate(
        PlayerParameter param,
        ChallengeDataDefine challenge,
        GameType gameType,
        List<int>? itemIDList,
        int weaponId)
    {
        BattleRules rules = BattleRules.Of(gameType, param);
        WeaponDefine weapon = DataManager.Tables.GetWeaponByid(weaponId)
            ?? throw new InvalidOperationException($"Level {challenge.ID} needs weapon {weaponId}, which has no row.");

        // The row is shared, so the whole clip stays in it for the rest of the run.
        if (!rules.CountsLevelShots)
            weapon.clipCapcity = GetWeaponClipSpec(weapon.id);

        var player = new PlayerInfo(weapon)
        {
            arm_id = param.arm_id,
            bow_id = param.bow_id,
            crosshair_id = param.crosshair_id,
            arrow_id = param.arrow_id,
            choosenFieldID = param.choosenFieldID,
            curHand = param.hand,
            mode = param.mode,
            levelItemIDList = itemIDList,
            currClipCapcity = weapon.clipCapcity,
            gameType = gameType,
            ConstraintType = (Global.Enum_ConstraintType)challenge.ConstraintType,
        };
        player.SetLimits(challenge.ConstraintValue, rules.CountsLevelShots, inDungeonCell: param.cellIndex != 0);
        return player;
    }

    /// <summary>The weapon's whole clip, in a mode whose level counts no shots.</summary>
    public static int GetWeaponClipSpec(int weaponID)
    {
        if (DataManager.Tables.GetWeaponByid(weaponID) is { } row)
            return row.clip;

        Log.Error("can not found this weapon data");
        return FallbackClip;
    }

    private static int ExtraShotsFromMate() =>
        (int)(UIManager.GetGameMateBySkillType(Global.MateSkillType.AddShootTimes)?.skillResult ?? 0);

    private void SetLimits(int limit, bool countsLevelShots, bool inDungeonCell)
    {
        if (!countsLevelShots)
        {
            initedArrowCnt = Unlimited;
            ResetBulletsClip();
            return;
        }

        FillClip(limit);
        if (ConstraintType == Global.Enum_ConstraintType.Count)
            initedArrowCnt = limit + ExtraShotsFromMate();
        else
            initedSecord = limit;

        if (inDungeonCell)
            initedArrowCnt = Unlimited;
    }
}
