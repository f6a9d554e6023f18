using nimbrel;

/// <summary>The weapons that the campaign's chapters end with.</summary>
public sealed partial class UIManager
{
    public const int LevelsPerChapter = 10;

    /// <summary>One weapon id for each chapter, the first chapter first; 0 for a chapter without one.</summary>
    public static List<int> rewardWeaponList { get; private set; } = [];

    private static List<int> ChapterWeapons()
    {
        if (ContrastTest.weaponAwardIn10_100)
            return [14, 27, 7, 16, 2, 28, 22, 25, 37];
        if (ContrastTest.weaponAwardIn10_50)
            return [14, 27, 7, 16];
        if (!ContrastTest.weaponAwardIn10_480)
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
}
