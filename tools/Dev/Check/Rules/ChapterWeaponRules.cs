using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The rules of the whole campaign that rows decide: the weapon at each chapter's end, under the switches of every
/// group that a new player may draw, with its row and its models; the draw before a level, from the level at which
/// it unlocks; and the levels at which the rating prompt asks.
/// </summary>
public sealed class ChapterWeaponRules : RuleSet
{
    /// <summary>Where the screens that show a chapter weapon find its model.</summary>
    public static readonly string[] ModelFolders =
        [RewardWeaponPanel.ModelFolder, WeaponLarge_DataInjection.m_loadWeaponPath + "/"];

    /// <summary>The chapter lists to prove: those of every group's switches unless a test says otherwise.</summary>
    public IReadOnlyList<IReadOnlyList<int>>? Chapters { get; init; }

    protected override void Check()
    {
        IEnumerable<IReadOnlyList<int>> lists = Chapters ?? ContrastTest.Groups
            .Select(group => (IReadOnlyList<int>)UIManager.ChapterWeapons(group.metas.Contains));
        foreach (IReadOnlyList<int> list in lists)
        {
            foreach ((int weapon, int chapter) in list.Select((weapon, index) => (weapon, index + 1)).Where(entry => entry.weapon > 0))
                CheckChapterWeapon(chapter, weapon);
        }

        List<ChallengeDataDefine> stages = [.. Tables.CampaignStages];
        int last = stages.Select(stage => stage.ID).DefaultIfEmpty().Max();
        foreach (ChallengeDataDefine stage in stages.Where(stage => stage.ID >= EnterViewPanel.AwardLevel))
            CheckDraw(stage.ID);
        foreach (int asked in ToEvaluate.popUplevels.Where(level => level <= last))
        {
            RequireOf<ChallengeDataDefine>(
                asked,
                stages.Exists(stage => stage.ID == asked),
                $"the rating prompt asks at level {asked}, which is no stage of the map");
        }
    }

    private void CheckChapterWeapon(int chapter, int id)
    {
        string what = $"chapter {chapter} ends with weapon {id}";
        if (Tables.GetWeaponByid(id) is not { } weapon)
        {
            RequireOf<WeaponDefine>(id, false, $"{what}, which has no Weapon row");
            return;
        }

        // The upgrade screen lists only these, and only there can the player upgrade it or take it up again.
        RequireOf<WeaponDefine>(
            id,
            weapon.isCommon == 1 && weapon.weaponType is (int)Global.WeaponType.Riflt or (int)Global.WeaponType.Shotgun,
            $"{what}, which the upgrade screen does not list: it takes a rifle or a shotgun with isCommon 1");
        foreach (string model in ModelFolders.Select(folder => folder + id).Append("Prefabs/" + weapon.srcName))
            RequireOf<WeaponDefine>(id, Catalog.Find(model) is not null, $"{what}, which has no model \"{model}\"");
    }

    /// <summary>
    /// The draw lends a weapon of the level's kind, so the level must be fitted for a kind that it has weapons for;
    /// at the level where it unlocks, the play button waits for the draw.
    /// </summary>
    private void CheckDraw(int level)
    {
        LevelDefine? row = Tables.GetLevelByID(level);
        Dictionary<int, RewardInfo>? draws = row is null
            ? null
            : WeaponHandling.Of(row.fittedWeapon).Pick(RewardRandomInfo.RandomInfoRifle, RewardRandomInfo.RandomInfoShotGun);
        RequireOf<LevelDefine>(
            level, draws is not null, $"level {level} is fitted for a weapon kind that the draw before it has no weapons for");
        foreach (int weapon in draws?.Values.SelectMany(info => info.rewardInfoDic.Values)
                     .SelectMany(reward => reward.rewardList).Where(id => id < RewardRandomInfo.DoubleGold).Distinct() ?? [])
        {
            RequireOf<LevelDefine>(
                level,
                Tables.GetWeaponByid(weapon) is not null && Catalog.Find(RandomDrawManager.path + weapon) is not null,
                $"the draw before level {level} may lend weapon {weapon}, which lacks a Weapon row or an icon");
        }
    }
}
