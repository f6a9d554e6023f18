using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Texts, mates, talents, prizes and the tables of the modes.</summary>
public sealed class MetaRules : RuleSet
{
    protected override void Check()
    {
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
        CheckTalents();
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
    /// The talents 1 to 5 in the order of their cells, and bands of draws that follow on from the first draw with no gap
    /// to one without an end, each rating every talent, so that every draw finds a price and a talent that can rise.
    /// </summary>
    private void CheckTalents()
    {
        Require(Tables.Talent.Select(talent => talent.ID).SequenceEqual(Enumerable.Range(1, 5)),
            "the talents 1 to 5 in order");
        Each(Tables.Talent, talent =>
        {
            NamesText(talent.talentInfo);
            Require(talent.maxLevel > 0 && talent.increaseParam > 0);
        });
        // Where each band must start: at the first draw, or where the band before it ends.
        Dictionary<TalentNumDefine, int> starts = Tables.TalentNum.Index()
            .ToDictionary(pair => pair.Item, pair => pair.Index == 0 ? 1 : Tables.TalentNum[pair.Index - 1].drawMaxCount);
        TalentNumDefine? last = Tables.TalentNum.LastOrDefault();
        Each(Tables.TalentNum, band => Require(band.drawMinCount <= starts[band]
            && (band.drawMaxCount == 0) == (band == last) && (band == last || band.drawMaxCount > starts[band]),
            "draws on from the band before, with only the last band open-ended"));
        Require(Tables.TalentNum.Count > 0, "bands of talent draws");
        Each(Tables.TalentNum, band =>
        {
            Refers(band.skillRates.Select(FirstNumber), Tables.Talent);
            HashSet<int> rated = [.. TalentController.RatesOf(band, Tables.Talent.Select(talent => talent.ID).ToHashSet()).Keys];
            Require(rated.SetEquals(Tables.Talent.Select(talent => talent.ID)), "a rate above 0 for every talent");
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
