/// <summary>Where the combat mode's panels put their weapon models.</summary>
public static class WeaponExhibitionData
{
    /// <summary>
    /// Static fields initialise from top to bottom, and mainByExhibition calls BoughtScale, which
    /// reads these ratios. They must stay above the dictionaries, or the scales would be built from
    /// zeros. The layout flag is read once, when the class is first initialised.
    /// </summary>
    public static readonly float ratio_35 = UIManager.isHorizontalVersion ? 0.7f : 1;
    public static readonly float ratio_40 = 1;
    public static readonly float ratio_41 = 0.9f;
    public static readonly float ratio_42 = UIManager.isHorizontalVersion ? 0.8f : 1;

    /// <summary>
    /// Holds the same eleven ids as BoughtIds in another order, so a new weapon belongs in both
    /// arrays.
    /// </summary>
    private static readonly int[] ShownIds = [40, 41, 43, 44, 45, 47, 42, 46, 35, 48, 49];
    private static readonly int[] BoughtIds = [35, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49];

    public static readonly Dictionary<int, ModelData> mainExhibition = ShownIds.ToDictionary(
        id => id, _ => new ModelData(Vector3.One, Vector3.Zero, Vector3.One));

    public static readonly Dictionary<int, ModelData> mainByExhibition = BoughtIds.ToDictionary(
        id => id,
        id => new ModelData(
            new Vector3(320, UIManager.isHorizontalVersion ? 567.97f : 568, 98), Vector3.Zero,
            Vector3.One * BoughtScale(id)));

    /// <summary>
    /// Picks the table by panel type, then the row by weapon id. A type outside the two named ones
    /// has no table, so it is logged and gets the default value, whose scale is zero.
    /// </summary>
    public static ModelData GetModelData(int weaponId, ExhibitionModelType type)
    {
        Dictionary<int, ModelData>? placements = type switch
        {
            ExhibitionModelType.MainPanelExhibition => mainExhibition,
            ExhibitionModelType.MainPanelBuy => mainByExhibition,
            _ => null,
        };
        if (placements?.GetValueOrDefault(weaponId) is { } found)
            return found;
        Log.Error($"Model data error:weaponId:{weaponId}::{type}");
        return default;
    }

    /// <summary>
    /// Id 41 is scaled by 0.9 on each axis, while 42 to 49 share ratio_42: 0.8 in the horizontal
    /// version, otherwise 1.
    /// </summary>
    private static float BoughtScale(int id) => id switch
    {
        35 => ratio_35,
        40 => 1,
        41 => ratio_41,
        _ => ratio_42,
    };
}

public enum ExhibitionModelType
{
    MainPanelExhibition = 0,
    MainPanelBuy = 1,
}

/// <param name="postion">Where it stands.</param>
/// <param name="rotation">In Euler degrees.</param>
/// <param name="scale">Its size.</param>
public readonly record struct ModelData(Vector3 postion, Vector3 rotation, Vector3 scale);
