/*
 * Shows and pays a won boss's award, and flies gold and talent points into the counters. The
 * screen's opening fills bossAward, and OpenBoxCanvas lays out a card for each part of it.
 * Pressing the open button pays the award and clears bossAward, then hides the box after a delay;
 * the close button drops the award unpaid. The save is changed before a flight starts, so flights
 * are display only and end by bringing a counter to the saved amount.
 */
using Korvel;
using nimbrel;
using QVCore;

// A won boss's award box, and the flight of a won battle's gold and talent points into their counters.
public sealed partial class DungonController
{
    private const float CardsVanish = 0.5f;
    private const float PassedPanelAfter = 1;

    private readonly List<DungonBossAwardItemCtrl> bossAwardList = [];

    public IReadOnlyList<DungonBossAwardItemCtrl> AwardCards => bossAwardList;

    public void OpenBoxCanvas()
    {
        // Card only appends, so cards of an earlier showing must go first or they would stand
        // beside the new ones.
        ClearCards();
        boxCanvas.Active = true;
        openAwardBoxBtn.Interactable = true;
        if (bossAward is not { } award || bossAwardPrefab is null)
            return;
        Card().InitPointData(award.talentNum);
        Card().InitGoldData(award.gold);
        // A fragment id of 0 or below gets no card. The count read from the save here is the one
        // before payment, since the award is paid only when the box is opened.
        if (award.weaponFragmentID > 0)
            Card().InitWeaponData(award.weaponFragmentID, Save.GetFragmentCounts(award.weaponFragmentID), award.weaponFragmentCount);
        if (award.equipFragmentID > 0)
            Card().InitFragmentData(award.equipFragmentID, Save.GetEquipmentFragments(award.equipFragmentID), award.equipFragmentCount);
    }

    /// <summary>Pays the award, lets the cards vanish and flies the gold and the points into their counters.</summary>
    public void OnPressOpenBoxBtn()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        if (bossAward is not { } award || !openAwardBoxBtn.Interactable)
            return;
        openAwardBoxBtn.Interactable = false;
        // Clearing the award before paying it, together with the disabled button, makes a second
        // press return at the guard above.
        bossAward = null;
        Save.SetDollars(Save.dollars + award.gold, "dungon open box");
        Save.SetTalentPoint(Save.GetTalentPoint + award.talentNum);
        // A true result puts the gun at the front of the own-gun row.
        if (Dungeon.AddWeaponFragment(award.weaponFragmentID, award.weaponFragmentCount))
            AddOwnGun(award.weaponFragmentID);
        if (award.equipFragmentID > 0)
            Save.AddEquipmentFragments(award.equipFragmentID, award.equipFragmentCount);
        foreach (DungonBossAwardItemCtrl card in bossAwardList)
            card.DisapearEffect();
        CallAfter(CardsVanish, () =>
        {
            ClearCards();
            boxCanvas.Active = false;
            CaculateStandIndexPos();
            flyCanvas.Active = true;
            // The saved totals already include the award, so they are the final amounts the
            // counters must reach.
            Fly(flyGold, textGolds, Save.dollars);
            Fly(flyPoint, textTalentPoint, Save.GetTalentPoint);
            if (Dungeon.IsPassFinalBoss())
                CallAfter(PassedPanelAfter, ShowPassed);
        });
    }

    /// <summary>Closes the box unopened: nothing is paid, and it does not come back.</summary>
    public void OnPressCloseBoxBtn()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        HideAwardBox();
        bossAward = null;
    }

    /// <summary>The battle's gold and talent points, paid already by the settlement, fly from the won cell.</summary>
    public void FlyAward(List<DungonLevelAward> awardList, DungonCellController cell)
    {
        cell.flyCanvas.Active = true;
        // Entries with another awardID get no flight.
        foreach (DungonLevelAward award in awardList.Where(award => award.awardID == 0))
        {
            if (award.awardType == Global.DungonRewardType.Gold)
            {
                // The counter steps back to the amount before the award so that the flight can
                // raise it: with 500 saved and an award of 120 it shows 380, then runs to 500.
                textGolds.RefreshCurrency(Save.dollars - award.awardCount);
                Fly(cell.flyGold, textGolds, Save.dollars);
            }
            else if (award.awardType == Global.DungonRewardType.TalentPoint)
            {
                textTalentPoint.RefreshCurrency(Save.GetTalentPoint - award.awardCount);
                Fly(cell.flyPoint, textTalentPoint, Save.GetTalentPoint);
            }
        }
    }

    /// <summary>The conquered dungeon: the countdown stops, and its plate goes, until the rebuild.</summary>
    private void ShowPassed()
    {
        flyCanvas.Active = false;
        passLvPanel.Active = true;
        // Zero fails the countdown test in OnFrame, so no rebuild starts while this panel is up.
        mLeftTime = 0;
        expiredTime.Text = "";
        expiredTime.Owner.Parent?.Active = false;
    }

    /// <summary>
    /// Leaves bossAward alone; both callers clear it themselves.
    /// </summary>
    private void HideAwardBox()
    {
        ClearCards();
        boxCanvas.Active = false;
        openAwardBoxBtn.Interactable = true;
    }

    private static void Fly(UIFlyCurrency flight, UICurrencyTextChange counter, int amount)
    {
        // Flights aim at the counter's first child when it has one, otherwise at the counter
        // itself.
        SceneObject target = counter.Owner.Children.Count > 0 ? counter.Owner.Children[0] : counter.Owner;
        flight.FlyCurrency(target.Position, () => counter.RefreshCurrencyWithAnim(amount));
    }

    private DungonBossAwardItemCtrl Card()
    {
        DungonBossAwardItemCtrl card = bossAwardPrefab!.Instantiate(awardParent).Require<DungonBossAwardItemCtrl>();
        card.Owner.Active = true;
        bossAwardList.Add(card);
        return card;
    }

    private void ClearCards()
    {
        foreach (DungonBossAwardItemCtrl card in bossAwardList)
            card.Owner.Destroy();
        bossAwardList.Clear();
    }
}
