using System.Reflection;

namespace nimbrel;

/// <summary>The A/B groups, and the feature switches of the group that this run belongs to.</summary>
public static partial class ContrastTest
{
    /// <summary>The settings key that is present only in the run that drew the group.</summary>
    public const string CONTRAST_NEW = "CONTRAST_NEW";

    private static readonly ContrastTestItem[] _testGroupItems =
    [
        new(2, "VERSION_2", 100,
        [
            AD, OPEN_WIND, WEAPON_AWARD_10_480, Original_Map, No_Stab, USE_LEVEL_ITEM, WEAPON_LEVEL_UP,
            OpenVulnerabilityLimit,
        ]),
    ];

    private static readonly Dictionary<string, int> SwitchesByName = typeof(ContrastTest)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(int))
        .ToDictionary(field => field.Name, field => (int)field.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

    private static int[] forcedOn = [];
    private static int[] forcedOff = [];
    private static List<int>? _metas;

    /// <summary>The settings key of the drawn group. It holds the version, so that an update draws again.</summary>
    public static string CONTRAST_TEST_KEY => AppInfo.Current.Version + "_contrast_test";

    /// <summary>The run's group, once <see cref="Init" /> has begun.</summary>
    public static int _testGroupId { get; private set; }

    public static List<int> testGroupIds => [.. _testGroupItems.Select(group => group.id)];

    public static List<string> testGroupNames => [.. _testGroupItems.Select(group => group.name)];

    public static int testGroupCount => _testGroupItems.Length;

    /// <summary>Every group that a new player may draw.</summary>
    public static IReadOnlyList<ContrastTestItem> Groups => _testGroupItems;

    /// <summary>The switches of the group that the most new players draw, whatever this run's group is.</summary>
    public static IReadOnlyList<int> ShippedSwitches => _testGroupItems.MaxBy(group => group.percent)!.metas;

    /// <summary>The names that <see cref="Override" /> takes.</summary>
    public static IReadOnlyCollection<string> SwitchNames => SwitchesByName.Keys;

    /// <summary>False for every switch until the run has a group.</summary>
    public static bool Has(int meta) => _metas?.Contains(meta) ?? false;

    public static bool ValidateGroupId(int groupId) => FindGroup(groupId) is not null;

    /// <summary>Draws a group by the groups' shares.</summary>
    public static int RandomGroupId()
    {
        int roll = Rng.Range(0, 100);
        foreach (ContrastTestItem group in _testGroupItems)
        {
            roll -= group.percent;
            if (roll <= 0)
                return group.id;
        }

        return _testGroupItems[^1].id;
    }

    /// <summary>Fixes the run's switches in its first step, and tells the ads theirs once start-up is done.</summary>
    public static IEnumerator<Wait> Init(int testGroupId)
    {
        _testGroupId = testGroupId;
        if (FindGroup(testGroupId) is not { } group)
        {
            Log.Error($"Unknow constrast test group id:{testGroupId}");
            yield break;
        }

        _metas = [.. group.metas.Union(forcedOn).Except(forcedOff)];
        while (!Global.hasStartup)
            yield return Wait.NextFrame;
        AdManager.AdEnable = Has(AD);
    }

    /// <summary>The empty text for an id that no group has.</summary>
    public static string GetGroupName(int contrastGroupId) => FindGroup(contrastGroupId)?.name ?? "";

    /// <summary>Letter case does not matter.</summary>
    public static bool IsSwitchName(string name) => SwitchesByName.ContainsKey(name);

    /// <summary>
    /// Changes this run's switches by name, whatever its group. Call it before start-up. A switch named twice is off.
    /// </summary>
    /// <exception cref="KeyNotFoundException">A name fails <see cref="IsSwitchName" />.</exception>
    public static void Override(IEnumerable<string> on, IEnumerable<string> off) =>
        (forcedOn, forcedOff) = (Numbers(on), Numbers(off));

    private static int[] Numbers(IEnumerable<string> names) => [.. names.Select(name => SwitchesByName[name])];

    private static ContrastTestItem? FindGroup(int id) => Array.Find(_testGroupItems, group => group.id == id);
}
