namespace Harrowmere.Dev;

/// <summary>
/// The pictures that a draw, a reward or a prize can ask for, by the paths that the game builds from its rows: a prize
/// without one shows an empty card.
/// </summary>
internal sealed class PictureRules : RuleSet
{
    protected override void Check()
    {
        Each(DrawnPrizes(), prize => $"the draw's prize {prize}", prize =>
        {
            Pictures(RandomDrawManager.RollIconPath(prize));
            Pictures(RandomDrawManager.ResultPath(prize));
        });
        Each(Tables.RewardDatas, prize => Fragment(prize.RewardID, prize.RewardType));
        Each(Tables.TreasureBox, chests => Fragment(chests.gunID, chests.treasureDropType));
        Each(Tables.DungonKinds, cell =>
        {
            foreach (int weapon in cell.gunAwards.Select(award => Numbers(award)[0]))
                Fragment(weapon, (int)Global.TreasureDropType.WeaponFragment);
            foreach (int piece in cell.equipAwards.Select(award => Numbers(award)[0]))
                Fragment(piece, (int)Global.TreasureDropType.MateFragment);
        });
    }

    /// <summary>Every prize of every draw, whatever its odds: each can come up.</summary>
    private static IEnumerable<int> DrawnPrizes() =>
        new[] { RewardRandomInfo.RandomInfoRifle, RewardRandomInfo.RandomInfoShotGun }
            .SelectMany(table => table.Values)
            .SelectMany(draw => draw.rewardInfoDic.Values)
            .SelectMany(kind => kind.rewardList)
            .Concat(RandomDrawManager.Multipliers)
            .Concat(RandomDrawManager.StageRewards)
            .Distinct()
            .Order();

    /// <summary>A weapon's fragments show its diagram, and a mate's piece its icon in the mates' atlas.</summary>
    private void Fragment(int id, int kind)
    {
        if (kind == (int)Global.TreasureDropType.WeaponFragment)
            Pictures(global::WeaponPictures.DiagramFolder + id);
        else
            Require(UIGetTips.GetMateEquipmentOIcon(id) is not null, $"an icon for mate equipment {id}");
    }

    private void Pictures(string path) => Require(
        Assets.Has(path) && Assets.Load<SceneObject>(path)?.Get<Image>()?.Sprite is not null,
        $"a picture at \"{path}\"");
}
