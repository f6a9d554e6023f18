using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Texts, mates, talents, prizes and the tables of the modes.</summary>
public sealed class MetaRules : RuleSet
{
    protected override void Check()
    {
        Each(Tables.Language, text => Require(text.en != ""));
        CheckMates();
        CheckPrizes();
        CheckModes();
    }

    private void CheckMates()
    {
        Require(Tables.GetGameMateByID(0) is not null);
        SpriteSet? icons = Assets.Load<SpriteSet>(Global._atlasName);
        Each(Tables.GameMate, mate =>
        {
            NamesResource(GameMatePanel.ModelFolder, mate.name);
            Refers(mate.equipments, Tables.MateEquipment);
            NamesText(mate.skillDescription);
            Require(mate.equipments.Count <= GameMatePanel.ITEM_COUNT);
            Require(icons?.Names.Contains(mate.iconName) == true && icons.Names.Contains(mate.iconName + "Gray"));

            // The figure dresses its pieces by their places in the row's list.
            if (Catalog.Find(GameMatePanel.ModelFolder + mate.name) is not null)
            {
                int pieces = Assets.Require<SceneObject>(GameMatePanel.ModelFolder + mate.name)
                    .Get<GameMateCtrl>()?.goEquipments.Count ?? -1;
                Require(pieces == mate.equipments.Count);
            }
        });
        Each(Tables.MateEquipment, piece =>
        {
            // Rewards are compared by id alone, and weapons have the ids below.
            Require(piece.ID is > 100 and < 1000);
            Require(piece.maxFragmentCount > 0);
            Require(icons?.Names.Contains(piece.iconName) == true);
            NamesText(piece.name);
            NamesText(piece.originDescription);
        });
    }

    private void CheckPrizes()
    {
        Each(Tables.Talent, talent => NamesText(talent.talentInfo));
        Each(Tables.TalentNum, band => Refers(band.skillRates.Select(FirstNumber), Tables.Talent));
        Each(Tables.TreasureBox, chests =>
        {
            RefersToFragments(chests.gunID, chests.treasureDropType);
            Require(chests.oldexchanageCount < chests.exchangeCount1
                && chests.exchangeCount1 < chests.exchangeCount2 && chests.exchangeCount2 < chests.exchangeCount3,
                "strictly rising costs from where the first bar starts");
            int given = chests.fragmentCount1 + chests.fragmentCount2 + chests.fragmentCount3;
            Require(given >= FragmentsToComplete(chests.gunID, chests.treasureDropType),
                $"chests that complete their item, but they give {given} fragments");
        });
        CheckChestOrder();
        Each(Tables.RewardDatas, prize =>
        {
            RefersToFragments(prize.RewardID, prize.RewardType);
            // A weight of 1 would make the draw's off-by-one give the row twice its share.
            Require(prize.RewardWeights >= 2);
            Require(prize.RewardCount > 0);
        });
    }

    /// <summary>
    /// One row of chests a weapon or piece, since the chests' state is stored by its id; and each row of a kind starts
    /// no lower than the one before it ended, so that the bar only climbs.
    /// </summary>
    private void CheckChestOrder()
    {
        Each(Tables.TreasureBox.GroupBy(chests => chests.gunID), item => $"TreasureBox gunID {item.Key}",
            item => Require(item.Count() == 1, $"one row of chests to an item, but {item.Count()} have it"));
        foreach (IGrouping<int, TreasureBoxDefine> kind in Tables.TreasureBox.GroupBy(chests => chests.exchangeType))
        {
            TreasureBoxDefine[] rows = [.. kind.OrderBy(chests => chests.orderIndex)];
            Each(rows.Skip(1).Zip(rows), pair => $"TreasureBox {pair.First.id}", pair =>
                Require(pair.First.oldexchanageCount >= pair.Second.exchangeCount3,
                    $"costs that rise from row {pair.Second.id}'s last"));
        }
    }

    private int FragmentsToComplete(int prizeId, int kind) => kind == (int)Global.TreasureDropType.WeaponFragment
        ? Tables.GetWeaponByid(prizeId)?.maxFragmentCount ?? 0
        : Tables.GetMateEquipmentByID(prizeId)?.maxFragmentCount ?? 0;

    private void CheckModes()
    {
        Each(Tables.DungonMap, map => Refers(map.mapContent.Where(kind => kind > 0), Tables.DungonKinds));
        Each(Tables.DungonKinds, cell =>
        {
            Refers(cell.dungonLevels, Tables.Level);
            Refers(cell.gunAwards.Select(FirstNumber), Tables.Weapon);
            Refers(cell.equipAwards.Select(FirstNumber), Tables.MateEquipment);
        });
        Each(Tables.RankingData, step => Refers(step.LeaderboardLevels, Tables.Level));
    }

    private static int FirstNumber(string pair) => Numbers(pair)[0];

    private void RefersToFragments(int prizeId, int kind)
    {
        if (kind == (int)Global.TreasureDropType.WeaponFragment)
            Refers(prizeId, Tables.Weapon);
        else
            Refers(prizeId, Tables.MateEquipment);
    }
}
