/// <summary>The eight items that can be taken into a level.</summary>
public sealed class LevelItemManager : Singleton<LevelItemManager>
{
    public const string IconAtlas = "SpriteAtlas/ItemIcon";

    public const int ExtraBullets = 1;
    public const int MoreGold = 3;
    public const int SlowMotion = 4;
    public const int DoubleScore = 5;
    public const int WiderRange = 6;
    public const int Grenade = 7;
    public const int Pistol = 8;

    /// <summary>
    /// Keyed by ID; a repeated id would throw while the manager is being built.
    /// </summary>
    private readonly Dictionary<int, LevelItemsDefine> levelItemDict = new[]
    {
        Item(ExtraBullets, 2), Item(2, 20), Item(MoreGold, 2), Item(SlowMotion, 15, 0.3f),
        Item(DoubleScore, 2), Item(WiderRange, 2), Item(Grenade, 51, 10), Item(Pistol, 50, 6),
    }.ToDictionary(item => item.ID);

    /// <summary>
    /// An unknown id yields the default value, whose ID is 0, instead of throwing.
    /// </summary>
    public LevelItemsDefine GetLevelItemsByID(int id) => levelItemDict.GetValueOrDefault(id);

    /// <summary>
    /// Everything but the parameters follows from the id: 4 gives texts 46004 and 46104, icon
    /// "IconSkill04" and effect 4.
    /// </summary>
    private static LevelItemsDefine Item(int id, int first, float second = 0) =>
        new(id, 46000 + id, 46100 + id, $"IconSkill{id:00}", id, first, second);
}
