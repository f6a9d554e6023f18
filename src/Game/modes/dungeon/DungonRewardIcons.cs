using nimbrel;

/// <summary>The icon of a dungeon battle's reward, as the entry popup and the settlement show it.</summary>
public static class DungonRewardIcons
{
    /// <summary>Fills a clone of the reward template (an icon, then a count) for each reward of a level.</summary>
    public static void Show(SceneObject template, IEnumerable<DungonLevelAward> awards, Sprite gold, Sprite talent)
    {
        template.Active = false;
        foreach (DungonLevelAward award in awards)
        {
            SceneObject item = template.Instantiate(template.Parent);
            item.Active = true;
            item.GetInTree<Label>(includeInactive: true)!.Text = award.awardCount.ToString();
            Image icon = item.GetInTree<Image>(includeInactive: true)!;
            icon.Sprite = award.awardType switch
            {
                Global.DungonRewardType.Gold => gold,
                Global.DungonRewardType.MateFragment => UIGetTips.GetMateEquipmentOIcon(award.awardID),
                Global.DungonRewardType.WeaponFragment => WeaponPictures.Diagram(award.awardID),
                Global.DungonRewardType.TalentPoint => talent,
                _ => null,
            } ?? icon.Sprite;
        }
    }
}
