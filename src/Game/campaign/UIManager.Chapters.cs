using nimbrel;

/// <summary>The weapons that the campaign's chapters end with.</summary>
public sealed partial class UIManager
{
    public const int LevelsPerChapter = 10;

    /// <summary>Chapter ends give no weapon past this level while no switch says otherwise.</summary>
    public const int oldMaxWeaponLv = BattleResultPanel.oldMaxWeaponLv;

    /// <summary>One weapon id for each chapter, the first chapter first; 0 for a chapter without one.</summary>
    public static List<int> rewardWeaponList { get; private set; } = [];

    /// <summary>The chapter weapons of a run whose switches are those that <paramref name="isOn" /> names.</summary>
    public static List<int> ChapterWeapons(Func<int, bool> isOn)
    {
        if (isOn(ContrastTest.WEAPON_AWARD_10_100))
            return [14, 27, 7, 16, 2, 28, 22, 25, 37];
        if (isOn(ContrastTest.WEAPON_AWARD_10_50))
            return [14, 27, 7, 16];
        if (!isOn(ContrastTest.WEAPON_AWARD_10_480))
            return [11, 14, 16, 2, 28, 22];

        // Ten chapters a line.
        return
        [
            11, 7, 0, 2, 0, 16, 0, 25, 0, 17,
            0, 22, 0, 24, 0, 21, 0, 0, 29, 0,
            0, 33, 0, 0, 34, 0, 0, 36, 0, 0,
            0, 0, 30, 0, 0, 0, 0, 26, 0, 0,
            0, 0, 39, 0, 0, 0, 0, 38,
        ];
    }

    /// <summary>The highest level up to which a chapter's end gives its weapon, under the same switches.</summary>
    public static int ChapterWeaponsUntil(Func<int, bool> isOn) =>
        isOn(ContrastTest.WEAPON_AWARD_10_100) ? BattleResultPanel.newMaxWeaponLv1
        : isOn(ContrastTest.WEAPON_AWARD_10_50) ? BattleResultPanel.newMaxWeaponLv2
        : isOn(ContrastTest.WEAPON_AWARD_10_480) ? BattleResultPanel.newMaxWeaponLv3
        : oldMaxWeaponLv;

    /// <summary>The stage whose clearing ends the chapter that gives a weapon, if a chapter gives it.</summary>
    public static int? ChapterEndGiving(int weaponId) =>
        rewardWeaponList.IndexOf(weaponId) is var chapter and >= 0
            && (chapter + 1) * LevelsPerChapter <= ChapterWeaponsUntil(ContrastTest.Has)
            ? (chapter + 1) * LevelsPerChapter
            : null;
}
