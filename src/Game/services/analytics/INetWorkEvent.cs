/*
 * Words each game event and leaves its delivery to the class that implements the interface. A
 * default method builds one or two AnalyticsEvent values and calls Send, where each sink picks the
 * common or the app wording. Plain strings turn into events without parameters through
 * AnalyticsEvent's implicit conversion. Summed adds a value of 1, which only the social network's
 * sink reads, and only from the common wording. Ads, level start and end, and first login have no
 * default, so each sink must write them. Names and keys are what the services group by, so
 * changing one starts a new series.
 */
using nimbrel;
using static AnalyticsEvent;

/// <summary>
/// An analytics sink, and the vocabulary that all sinks share. An event has a wording for the two services that keep
/// ids in parameters and one for the app-analytics service, which mostly wants them in the name.
/// </summary>
public interface INetWorkEvent
{
    /// <summary>
    /// Shared because the social network's sink sends this event itself and must use the same name
    /// as the default method.
    /// </summary>
    protected const string TalentAffordable = "EVT_FIRST_OPEN_TALENT_ENOUGH_POINT";

    /// <summary>
    /// Must run before the first event for a sink that starts its own SDK here, as TalkingDataEvent
    /// does; the other two leave it empty.
    /// </summary>
    void Init();

    /// <summary>Sends whichever of the two wordings this sink's service takes.</summary>
    protected void Send(AnalyticsEvent common, AnalyticsEvent app);

    /// <summary>
    /// For events whose wording is the same everywhere. One value fills both places, so whichever a
    /// sink picks, it sends the same thing.
    /// </summary>
    private void Send(AnalyticsEvent everywhere) => Send(everywhere, everywhere);

    // Ads and levels; each sink words the first six itself
    void LogRewardedAd(string tag, string type);
    /// <summary>
    /// The form without a type. Sinks fill the gap differently: one leaves the type out, one puts
    /// the tag in the event name and one uses the tag as the type.
    /// </summary>
    void LogRewardedAd(string tag);
    void LogInterstitialAd(string type);
    void LogLevelStart(int levelId);
    void LogLevelEnd(int levelId, bool success);
    void LogFirstLogin();
    void LogBannerShow() => Send("EVT_SHOW_BANNER");

    /// <summary>
    /// The answer goes out as the text "True" or "False", under a different key in each wording:
    /// GO_AHEADID in the common one, GO_AHEAD in the other.
    /// </summary>
    void LogReview(int level, bool goahead) => Send(
        new("EVT_REVIEW_GAME", ("LEVEL", level), ("GO_AHEADID", $"{goahead}")),
        new($"EVT_REVIEW_GAME_{level}", ("GO_AHEAD", $"{goahead}")));

    // Weapons
    void LogWeaponUse(int weaponId) =>
        Send(new("EVT_WEAPON_USE", ("WEAPON_ID", weaponId)), $"EVT_WEAPON_USE_{weaponId}");

    void LogWeaponPurchase(int weaponId) =>
        Send(new("EVT_WEAPON_PURCHASE", ("WEAPON_ID", weaponId)), $"EVT_WEAPON_PURCHASE_{weaponId}");

    /// <summary>
    /// Weapon 7 at ad 1 of 3 gives EVT_AD_2_WEAPON_7_1_3 for app analytics; the first 2 belongs to
    /// the fixed name.
    /// </summary>
    void LogAd2Weapon(int weaponId, int currAdIdx, int adTotal) => Send(
        new("EVT_AD_2_WEAPON", ("WEAPONID", weaponId), ("CURR", currAdIdx), ("TOTAL", adTotal)),
        $"EVT_AD_2_WEAPON_{weaponId}_{currAdIdx}_{adTotal}");

    /// <summary>
    /// The weapon is in the name for all services: weapon 3 raised to count 5 sends Weapon_3_get
    /// with parameter "enhance_5".
    /// </summary>
    void OnWeaponPowerup(int weaponID, int count) =>
        Send(new($"Weapon_{weaponID}_get", ("parameter", $"enhance_{count}")));

    // Mates and talents
    void OnMateFunctionUnlock() => Send("EVT_MATE_FUNCTION_UNLOCK", "MATE_FUNCTION_UNLOCK");
    void OnEnterMatePanel() => Send("EVT_ENTER_MATE_PANEL");
    /// <summary>
    /// The app name drops the EVT_ prefix as well as taking the id: mate 4 gives MATE_UNLOCK_4.
    /// </summary>
    void OnMateUnlock(int mateId) => Send(new("EVT_MATE_UNLOCK", ("MATE_ID", mateId)), $"MATE_UNLOCK_{mateId}");
    void OnMateEquiped(int mateId) => Send(new("EVT_MATE_EQUIPED", ("MATE_ID", mateId)), $"MATE_EQUIPED_{mateId}");

    void OnEnterTalent(int point) =>
        Send(new("EVT_ENTER_TALENT", ("point", point)), new("ENTER_TALENT", ("point", point)));

    /// <summary>
    /// The app wording splits by count, not by talent: the fourth draw is TALENT_DRAWCOUNT_4, with
    /// the talent as its parameter.
    /// </summary>
    void OnTalentDrawCount(int count, int talentId) => Send(
        new("EVT_TALENT_DRAWCOUNT", ("Talent_ID", talentId), ("DrawCount", count)),
        new($"TALENT_DRAWCOUNT_{count}", ("Talent_ID", talentId)));

    /// <summary>
    /// A sink may replace this default with a public method of the same signature, as FaceBookEvent
    /// does.
    /// </summary>
    void OnFirstOpenTalentEnoughPoint() => Send(TalentAffordable, "FIRST_OPEN_TALENT_ENOUGH_POINT");

    // Reward box, slot machine and lottery
    void LogSlotMachineOpen() => Send("EVT_SLOTMACHINE_OPEN");
    void LogSlotMachineAdRequest() => Send("LogSlotMachineAdRequest");
    void LogRewardBoxOpen() => Send("EVT_REWARDBOX_OPEN");
    void LogRewardBoxAdRequest() => Send("EVT_REWARDBOX_REQUEST");
    void OnLottery10Unlock() => Send("EVT_LOTTERY10_UNLOCK");

    /// <summary>
    /// Same name and key in both wordings; only the value differs, a number in the common one and
    /// text in the other.
    /// </summary>
    void OnEnterLottery10(int level) =>
        Send(new("EVT_ENTER_LOTTERY10", ("level", level)), new("EVT_ENTER_LOTTERY10", ("level", $"{level}")));

    void OnLottery3() => Send("EVT_LOTTERY_3");
    void OnLottery10() => Send("EVT_LOTTERY_10");
    void OnLottery() => Send("EVT_LOTTERY_ALL");

    // Level items
    void OnOpenLevelItemViewAD(int itemID, int levelID) => Send(
        Summed($"EVT_OPEN_LEVEL_ITEM_VIEWAD_{itemID}", ("levelID", levelID)),
        new($"OPEN_LEVEL_ITEM_VIEWAD_{itemID}", ("levelID", levelID)));

    /// <summary>
    /// The two names differ by more than the prefix: item 2 gives EVT_WATCH_LEVEL_ITEM_AD_2 but
    /// WATCH_LEVEL_ITEMAD_2.
    /// </summary>
    void OnWatchLevelItemAD(int itemID, int levelID) => Send(
        Summed($"EVT_WATCH_LEVEL_ITEM_AD_{itemID}", ("levelID", levelID)),
        new($"WATCH_LEVEL_ITEMAD_{itemID}", ("levelID", levelID)));

    void OnConsumeLevelItem(int itemID, int levelID) => Send(
        Summed($"EVT_CONSUME_LEVEL_ITEM_{itemID}", ("levelID", levelID)),
        new($"CONSUME_LEVEL_ITEM_{itemID}", ("levelID", levelID)));

    /// <summary>
    /// No item id is known here, so both names are fixed and the level is the only detail.
    /// </summary>
    void OnUnuseItemEnterLevel(int levelID) => Send(
        Summed("EVT_UNUSE_ITEM_ENTER_LEVEL", ("levelID", levelID)),
        new("UNUSE_ITEM_ENTER_LEVEL", ("levelID", levelID)));

    void OnNoItemEnterLevel(int levelID) =>
        Send(Summed("EVT_NOITEM_ENTER_LEVEL", ("levelID", levelID)), new("NOITEM_ENTER_LEVEL", ("levelID", levelID)));

    /// <summary>
    /// Unlike the other item events, the item id is a parameter and the name is the same for all
    /// items.
    /// </summary>
    void OnRandomLevelItemReward(int itemID) => Send(
        Summed("EVT_RANDOM_LEVEL_ITEM_REWARD", ("itemID", itemID)),
        new("RANDOM_LEVEL_ITEM_REWARD", ("itemID", itemID)));

    // Gold for free and for ads
    void OnEnterADGetGold() => Send(GMSExt.Enter_ADGetGold);
    /// <summary>
    /// The name comes from GMSExt's constants, so a change there changes what is sent here.
    /// </summary>
    void OnClickFreeGold(string count) => Send(new(GMSExt.Click_FreeGold, ("count", count)));
    void OnClickAdGold(string count) => Send(new(GMSExt.Click_AdGold, ("count", count)));

    void OnClickFreeGoldByDay(string timeData, string count) =>
        Send(new(GMSExt.DayCount_FreeGold, ("time", timeData), ("count", count)));

    void OnClickADGoldByDay(string timeData, string count) =>
        Send(new(GMSExt.DayCount_ADGold, ("time", timeData), ("count", count)));

    // Combat and unlimited fire power
    void LogUnlockCS() => Send("EVT_UNLOCK_CS");
    /// <summary>
    /// The common name is complete as it stands, underscore included; the level follows only as a
    /// parameter. Level 8 gives the app name L8_CS_IN.
    /// </summary>
    void LogCSLevelEnter(int level) => Send(new("EVT_CS_LEVEL_ENTER_", ("level", level)), $"L{level}_CS_IN");
    void LogCSLevelWin(int level) => Send(new("EVT_CS_LEVEL_WIN_", ("level", level)), $"L{level}_CS_WIN");
    void LogCSLevelFail(int level) => Send(new("EVT_CS_LEVEL_FAIL_", ("level", level)), $"L{level}_CS_FAIL");

    void LogUnlimitPowerLevelEnter(int level) =>
        Send(new("EVT_UNLIMIT_POWER_ENTER_", ("level", level)), $"L{level}_UNLIMIT_POWER_IN");

    void LogUnlimitPowerLevelWin(int level) =>
        Send(new("EVT_UNLIMIT_POWER_LV_WIN_", ("level", level)), $"L{level}_UNLIMIT_POWER_WIN");

    // Ranking
    void OnUnLockRank() => Send("EVT_RANKING_UNLOCK");
    void OnEnterRankingPanel() => Send("EVT_ENTER_RANKING_PANEL");
    void OnPopAddPowerPanel() => Send("EVT_POP_ADDPOWER_PANEL");
    void OnClickTop50Btn() => Send("EVT_CLICK_TOP50_BTN");
    void OnClickRankingReset() => Send("EVT_CLICK_RANKING_RESET");
    void OnClickRankingResetConfirm() => Send("EVT_CLICK__RESET_CONFIRM");

    /// <summary>
    /// Level 6 in round 2 gives the app event RANKING_SUCCESS_6 with RankingRound 2, while the
    /// common wording keeps both as parameters.
    /// </summary>
    void OnRankingSuccess(int round, int level) => Send(
        Summed("EVT_RANKING_SUCCESS", ("RankingRound", round), ("RankingLv", level)),
        new($"RANKING_SUCCESS_{level}", ("RankingRound", round)));

    void OnEnterRankLevel(int round, int level) => Send(
        Summed("EVT_RANK_LEVEL", ("RankingRound", round), ("RankingLv", level)),
        new($"EVT_RANK_LEVEL_{level}", ("RankingRound", round)));

    /// <summary>
    /// Here the round, not a level, goes into the app name, and the time taken stays a parameter.
    /// </summary>
    void OnCurRankRoundComplete(int round, int consumeTime) => Send(
        Summed("EVT_RANK_ROUND_COMPLETE", ("ConsumeTime", consumeTime), ("RankingRound", round)),
        new($"EVT_RANK_ROUND_COMPLETE_{round}", ("ConsumeTime", consumeTime)));

    // Dungeon
    void OnEnterDungeon(string enterMethod, int periodNum) => Send(
        Summed("EVT_ENTER_DUNGEON", ("periodNum", periodNum), ("EnterMethod", enterMethod)),
        new($"ENTER_DUNGEON_{periodNum}", ("EnterMethod", enterMethod)));

    /// <summary>
    /// The info id is sent as "infoID" in the common wording but as "levelID" in the app one.
    /// Period 5, row 2 gives CLICK_DUNGEON_GRID_5_2.
    /// </summary>
    void OnClickDungeonGrid(int periodNum, int rowNum, int infoID, int kindType) => Send(
        Summed("EVT_CLICK_DUNGEON_GRID",
            ("periodNum", periodNum), ("rowNum", rowNum), ("infoID", infoID), ("kindType", kindType)),
        new($"CLICK_DUNGEON_GRID_{periodNum}_{rowNum}", ("levelID", infoID), ("kindType", kindType)));

    /// <summary>
    /// The level id moves into the app name; the result and the bullet count are parameters in both
    /// wordings.
    /// </summary>
    void OnResultDungeonLevel(int levelID, string result, int bulletCostCount) => Send(
        Summed("EVT_RESULT_DUNGEON_LEVEL",
            ("levelID", levelID), ("result", result), ("bulletCostCount", bulletCostCount)),
        new($"RESULT_DUNGEON_LEVEL_{levelID}", ("result", result), ("bulletCostCount", bulletCostCount)));

    /// <summary>
    /// The five counts are gathered once, so that both wordings carry the same keys in the same
    /// order.
    /// </summary>
    void OnPassDungeonLevel(int rowNum, int periodNum, int sinperCount, int shootgunCount, int sinperBulletCount,
        int shootgunBulletCount, int playAdCount)
    {
        (string, object)[] stock =
        [
            ("sinperCount", sinperCount), ("shootgunCount", shootgunCount), ("sinperBulletCount", sinperBulletCount),
            ("shootgunBulletCount", shootgunBulletCount), ("playAdCount", playAdCount),
        ];
        // The common wording puts period and row in front of the counts as numbers. The app
        // wording has them in its name, as in PASS_DUNGEON_LEVEL_5_2, and sends the counts as
        // texts.
        Send(
            new("EVT_PASS_DUNGEON_LEVEL", [("periodNum", periodNum), ("rowNum", rowNum), .. stock]),
            new($"PASS_DUNGEON_LEVEL_{periodNum}_{rowNum}", AsTexts(stock)));
    }

    void OnFailDungeonLevel(int periodNum, int infoID, int levelID, int sinperLeftBulletCount,
        int shootgunLeftBulletCount)
    {
        (string, object)[] left =
        [
            ("levelID", levelID), ("sinperLeftBulletCount", sinperLeftBulletCount),
            ("shootgunLeftBulletCount", shootgunLeftBulletCount),
        ];
        // Built like the pass event, but the name holds period and info id; the level id stays
        // among the parameters in both wordings.
        Send(
            new("EVT_FAIL_DUNGEON_LEVEL", [("periodNum", periodNum), ("infoID", infoID), .. left]),
            new($"FAIL_DUNGEON_LEVEL_{periodNum}_{infoID}", AsTexts(left)));
    }

    /// <summary>
    /// Keeps keys and order and formats each value as text, so 3 becomes "3" and a null would
    /// become an empty string.
    /// </summary>
    private static (string, object)[] AsTexts((string Key, object Value)[] parameters) =>
        [.. parameters.Select(parameter => (parameter.Key, $"{parameter.Value}"))];
}
