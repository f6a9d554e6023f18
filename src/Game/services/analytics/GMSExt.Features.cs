/*
 * Forwards reports about weapons, mates, lottery, items, gold, combat, ranking and dungeon play to
 * the analytics sinks. Each method wraps its arguments in a lambda and passes it to Tell, in the
 * other half of this class, which does nothing in the editor and otherwise runs the lambda once
 * for each sink. The lambda calls the INetWorkEvent method of the same name, which picks the event
 * names and parameters. Nothing is stored or checked here, so a new event needs a method on the
 * interface and a matching one here.
 */
namespace nimbrel;

public static partial class GMSExt
{
    // Weapons
    public static void LogWeaponUse(this GMS gms, int weaponId) => gms.Tell(sink => sink.LogWeaponUse(weaponId));

    /// <summary>
    /// The sink is typed as the interface because its default methods, such as this one, can't be
    /// called through a sink's class.
    /// </summary>
    public static void LogWeaponPurchase(this GMS gms, int weaponId) =>
        gms.Tell(sink => sink.LogWeaponPurchase(weaponId));

    /// <summary>
    /// The index and total reach the sinks as given, so the caller decides whether counting starts
    /// at 0 or 1.
    /// </summary>
    public static void LogAd2Weapon(this GMS gms, int weaponId, int currAdIdx, int adTotal) =>
        gms.Tell(sink => sink.LogAd2Weapon(weaponId, currAdIdx, adTotal));

    /// <summary>
    /// The count ends up inside a text: 5 is reported as "enhance_5".
    /// </summary>
    public static void OnWeaponPowerup(this GMS gms, int weaponID, int count) =>
        gms.Tell(sink => sink.OnWeaponPowerup(weaponID, count));

    // Mates and talents
    public static void OnMateFunctionUnlock(this GMS gms) => gms.Tell(sink => sink.OnMateFunctionUnlock());
    public static void OnEnterMatePanel(this GMS gms) => gms.Tell(sink => sink.OnEnterMatePanel());
    /// <summary>
    /// The id becomes a parameter in one wording and part of the event name in the other, so each
    /// mate gets its own app-analytics event.
    /// </summary>
    public static void OnMateUnlock(this GMS gms, int mateId) => gms.Tell(sink => sink.OnMateUnlock(mateId));
    public static void OnMateEquiped(this GMS gms, int mateId) => gms.Tell(sink => sink.OnMateEquiped(mateId));
    public static void OnEnterTalent(this GMS gms, int point) => gms.Tell(sink => sink.OnEnterTalent(point));

    /// <summary>
    /// The count comes before the talent id. Both are ints, so swapped arguments would compile and
    /// report wrong figures.
    /// </summary>
    public static void OnTalentDrawCount(this GMS gms, int count, int talentId) =>
        gms.Tell(sink => sink.OnTalentDrawCount(count, talentId));

    /// <summary>
    /// Nothing here remembers an earlier call; the caller must see to it that this is reported only
    /// the first time.
    /// </summary>
    public static void OnFirstOpenTalentEnoughPoint(this GMS gms) =>
        gms.Tell(sink => sink.OnFirstOpenTalentEnoughPoint());

    // Reward box, slot machine and lottery
    public static void LogSlotMachineOpen(this GMS gms) => gms.Tell(sink => sink.LogSlotMachineOpen());
    public static void LogSlotMachineAdRequest(this GMS gms) => gms.Tell(sink => sink.LogSlotMachineAdRequest());
    public static void LogRewardBoxOpen(this GMS gms) => gms.Tell(sink => sink.LogRewardBoxOpen());
    public static void LogRewardBoxAdRequest(this GMS gms) => gms.Tell(sink => sink.LogRewardBoxAdRequest());
    public static void OnLottery10Unlock(this GMS gms) => gms.Tell(sink => sink.OnLottery10Unlock());
    /// <summary>
    /// The level goes out as a number in one wording and as text in the other.
    /// </summary>
    public static void OnEnterLottery10(this GMS gms, int level) => gms.Tell(sink => sink.OnEnterLottery10(level));
    public static void OnLottery3(this GMS gms) => gms.Tell(sink => sink.OnLottery3());
    public static void OnLottery10(this GMS gms) => gms.Tell(sink => sink.OnLottery10());
    public static void OnLottery(this GMS gms) => gms.Tell(sink => sink.OnLottery());

    // Level items
    public static void OnOpenLevelItemViewAD(this GMS gms, int itemID, int levelID) =>
        gms.Tell(sink => sink.OnOpenLevelItemViewAD(itemID, levelID));

    /// <summary>
    /// The item comes first and the level second, as in the other item calls that take both. The
    /// item id ends up in the event name and the level in a parameter.
    /// </summary>
    public static void OnWatchLevelItemAD(this GMS gms, int itemID, int levelID) =>
        gms.Tell(sink => sink.OnWatchLevelItemAD(itemID, levelID));

    public static void OnConsumeLevelItem(this GMS gms, int itemID, int levelID) =>
        gms.Tell(sink => sink.OnConsumeLevelItem(itemID, levelID));

    /// <summary>
    /// Carries the level alone, as does the call for entering with no item, so the two cases differ
    /// only by event name.
    /// </summary>
    public static void OnUnuseItemEnterLevel(this GMS gms, int levelID) =>
        gms.Tell(sink => sink.OnUnuseItemEnterLevel(levelID));

    public static void OnNoItemEnterLevel(this GMS gms, int levelID) =>
        gms.Tell(sink => sink.OnNoItemEnterLevel(levelID));

    public static void OnRandomLevelItemReward(this GMS gms, int itemID) =>
        gms.Tell(sink => sink.OnRandomLevelItemReward(itemID));

    // Gold for free and for ads
    public static void OnEnterADGetGold(this GMS gms) => gms.Tell(sink => sink.OnEnterADGetGold());
    /// <summary>
    /// The count is already text and is passed on unchanged, so its format is up to the caller.
    /// </summary>
    public static void OnClickFreeGold(this GMS gms, string count) => gms.Tell(sink => sink.OnClickFreeGold(count));
    public static void OnClickAdGold(this GMS gms, string count) => gms.Tell(sink => sink.OnClickAdGold(count));

    /// <summary>
    /// Both arguments are texts: the time first, then the count. They go out under the keys "time"
    /// and "count".
    /// </summary>
    public static void OnClickFreeGoldByDay(this GMS gms, string timeData, string count) =>
        gms.Tell(sink => sink.OnClickFreeGoldByDay(timeData, count));

    public static void OnClickADGoldByDay(this GMS gms, string timeData, string count) =>
        gms.Tell(sink => sink.OnClickADGoldByDay(timeData, count));

    // Combat and unlimited fire power
    public static void LogUnlockCS(this GMS gms) => gms.Tell(sink => sink.LogUnlockCS());
    /// <summary>
    /// For app analytics the level is part of the name, as in L4_CS_IN, so each level has its own
    /// enter, win and fail events.
    /// </summary>
    public static void LogCSLevelEnter(this GMS gms, int level) => gms.Tell(sink => sink.LogCSLevelEnter(level));
    public static void LogCSLevelWin(this GMS gms, int level) => gms.Tell(sink => sink.LogCSLevelWin(level));
    public static void LogCSLevelFail(this GMS gms, int level) => gms.Tell(sink => sink.LogCSLevelFail(level));

    /// <summary>
    /// Named apart from the ordinary combat events: level 4 gives L4_UNLIMIT_POWER_IN, not
    /// L4_CS_IN.
    /// </summary>
    public static void LogUnlimitPowerLevelEnter(this GMS gms, int level) =>
        gms.Tell(sink => sink.LogUnlimitPowerLevelEnter(level));

    public static void LogUnlimitPowerLevelWin(this GMS gms, int level) =>
        gms.Tell(sink => sink.LogUnlimitPowerLevelWin(level));

    // Ranking
    public static void OnUnLockRank(this GMS gms) => gms.Tell(sink => sink.OnUnLockRank());
    public static void OnEnterRankingPanel(this GMS gms) => gms.Tell(sink => sink.OnEnterRankingPanel());
    public static void OnPopAddPowerPanel(this GMS gms) => gms.Tell(sink => sink.OnPopAddPowerPanel());
    public static void OnClickTop50Btn(this GMS gms) => gms.Tell(sink => sink.OnClickTop50Btn());
    public static void OnClickRankingReset(this GMS gms) => gms.Tell(sink => sink.OnClickRankingReset());
    public static void OnClickRankingResetConfirm(this GMS gms) => gms.Tell(sink => sink.OnClickRankingResetConfirm());

    /// <summary>
    /// The round comes before the level in both ranking calls that take the two. The level ends up
    /// in the app wording's name, the round in its parameter.
    /// </summary>
    public static void OnRankingSuccess(this GMS gms, int round, int level) =>
        gms.Tell(sink => sink.OnRankingSuccess(round, level));

    public static void OnEnterRankLevel(this GMS gms, int round, int level) =>
        gms.Tell(sink => sink.OnEnterRankLevel(round, level));

    /// <summary>
    /// The time is sent as the bare number given; no unit goes with it, so all callers must use the
    /// same one.
    /// </summary>
    public static void OnCurRankRoundComplete(this GMS gms, int round, int consumeTime) =>
        gms.Tell(sink => sink.OnCurRankRoundComplete(round, consumeTime));

    // Dungeon
    public static void OnEnterDungeon(this GMS gms, string enterMethod, int periodNum) =>
        gms.Tell(sink => sink.OnEnterDungeon(enterMethod, periodNum));

    /// <summary>
    /// Four ints in a row, so the order matters: period, row, info id, kind. Period and row form
    /// the app wording's name.
    /// </summary>
    public static void OnClickDungeonGrid(this GMS gms, int periodNum, int rowNum, int infoID, int kindType) =>
        gms.Tell(sink => sink.OnClickDungeonGrid(periodNum, rowNum, infoID, kindType));

    /// <summary>
    /// The result text is reported as it stands, so callers must spell each outcome the same way
    /// every time.
    /// </summary>
    public static void OnResultDungeonLevel(this GMS gms, int levelID, string result, int bulletCostCount) =>
        gms.Tell(sink => sink.OnResultDungeonLevel(levelID, result, bulletCostCount));

    /// <summary>
    /// The row comes before the period here, unlike in OnClickDungeonGrid. All seven arguments are
    /// ints, so the compiler won't catch a swap.
    /// </summary>
    public static void OnPassDungeonLevel(this GMS gms, int rowNum, int periodNum, int sinperCount, int shootgunCount,
        int sinperBulletCount, int shootgunBulletCount, int playAdCount) =>
        gms.Tell(sink => sink.OnPassDungeonLevel(
            rowNum, periodNum, sinperCount, shootgunCount, sinperBulletCount, shootgunBulletCount, playAdCount));

    /// <summary>
    /// Period and info id name the app event; the level id and the two counts of bullets left go
    /// along as parameters.
    /// </summary>
    public static void OnFailDungeonLevel(this GMS gms, int periodNum, int infoID, int levelID,
        int sinperLeftBulletCount, int shootgunLeftBulletCount) =>
        gms.Tell(sink => sink.OnFailDungeonLevel(
            periodNum, infoID, levelID, sinperLeftBulletCount, shootgunLeftBulletCount));
}
