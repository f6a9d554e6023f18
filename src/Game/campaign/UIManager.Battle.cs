using nimbrel;

/// <summary>What the lobby's rules give the player to take into a battle.</summary>
public sealed partial class UIManager
{
    /// <summary>The weapon of the combat mode's battles.</summary>
    public static int machineGunId = 1000;

    /// <summary>
    /// The first mate with that skill whose equipment is complete; none while mates are switched off.
    /// </summary>
    public static GameMateDefine? GetGameMateBySkillType(Global.MateSkillType type) => ContrastTest.AddGameMate
        ? DataManager.Tables.GameMate.Find(mate =>
            mate.mateSkillType == (int)type && Player.instance.HasAllEquipment(mate))
        : null;
}
