/// <summary>
/// The progress bar of a result: three stage marks on the way to a prize, a cover for the early levels and a chest
/// past level 80, and the weapon picture that the prize stands for.
/// </summary>
public sealed class UnlockProgressInfo : Component
{
    public const int FramesPerLevel = 7;

    /// <summary>Of the bar's fill clip, which the result cuts into steps.</summary>
    public const float FrameRate = 30;

    public const int ShortBarLevels = 10;
    public const int LongBarLevels = 20;
    public const int ShortBarUntil = 20;
    public const int CoverUntil = 80;

    private static readonly string[] Clips = ["BoxIdleAni", "BoxOpenAni", "CoverIdleAni", "CoverOpenAni"];

    /// <summary>The highest levels that take each weapon picture, the last for every level above.</summary>
    private static readonly int[] PictureBands = [10, 20, 40, 60];

    public UnlockLevelInfo level_1 = null!;
    public UnlockLevelInfo level_2 = null!;
    public UnlockLevelInfo level_3 = null!;
    public ClipPlayer boxAni = null!;
    public ClipPlayer coverAni = null!;
    public SceneObject goBox = null!;
    public SceneObject goCover = null!;
    public Image gunLock = null!;
    public Image gunOpen = null!;
    public List<Sprite> spritLock = [];
    public List<Sprite> spritOpen = [];
    public int level;

    /// <summary>Levels on the bar of a level, 10 up to level 20 and 20 above.</summary>
    public static int LevelsOnBar(int level) => level <= ShortBarUntil ? ShortBarLevels : LongBarLevels;

    /// <summary>The place of a level on its bar, 1 to the bar's length.</summary>
    public static int PlaceOnBar(int level)
    {
        int length = LevelsOnBar(level);
        return level % length == 0 ? length : level % length;
    }

    public static bool HasChest(int level) => level > CoverUntil;

    /// <summary>Fills the marks and the look for a level, and gives the bar's frame for it.</summary>
    public int SetButtonInfo(int level)
    {
        this.level = level;
        int length = LevelsOnBar(level);
        int start = level - (level % length == 0 ? length : level % length);
        int[] marks = length == ShortBarLevels ? [3, 6, 9] : [6, 11, 16];
        foreach ((UnlockLevelInfo mark, int place) in new[] { level_1, level_2, level_3 }.Zip(marks))
            mark.OnSetBtnInfo(start + place);

        bool isChest = HasChest(level);
        goBox.Active = isChest;
        goCover.Active = !isChest;
        PlayAni(isChest ? TreasureBoxAni.BoxIdle : TreasureBoxAni.CoverIdle);
        int picture = Array.FindIndex(PictureBands, band => level <= band) is var band and >= 0
            ? band
            : PictureBands.Length;
        gunLock.Sprite = spritLock.ElementAtOrDefault(picture);
        gunOpen.Sprite = spritOpen.ElementAtOrDefault(picture);
        return FramesPerLevel * (PlaceOnBar(level) - 1);
    }

    /// <summary>Plays a clip of the chest or the cover from its start, and gives its length.</summary>
    public float PlayAni(TreasureBoxAni clip)
    {
        ClipPlayer player = clip is TreasureBoxAni.BoxIdle or TreasureBoxAni.BoxOpen ? boxAni : coverAni;
        player.Stop();
        return player.Replay(Clips[(int)clip])?.Length ?? 0;
    }
}
