/*
 * Ties two bus messages to lobby behaviour while the component lives: one tries to start a battle
 * for a stage and logs the start only if that succeeds, the other shows the no-ad tip.
 */
using nimbrel;

/// <summary>The rules that the lobby's screens share. Its component lives on the persistent root.</summary>
public sealed partial class UIManager : Component
{
    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.ENTER_LEVEL);
        EventBus.Listen<int>(BusMessage.ENTER_LEVEL, EnterLevel);
        EventBus.MarkPermanent(BusMessage.TIPS_OF_NOAD);
        EventBus.Listen(BusMessage.TIPS_OF_NOAD, ShowNoAdTip);
    }

    protected override void OnStart() => rewardWeaponList = ChapterWeapons(ContrastTest.Has);

    protected override void OnTeardown()
    {
        // Mirrors the Listen calls in OnCreate; a listener added there needs its pair here.
        EventBus.Unlisten(BusMessage.ENTER_LEVEL, EnterLevel);
        EventBus.Unlisten(BusMessage.TIPS_OF_NOAD, ShowNoAdTip);
    }

    private static void ShowNoAdTip() => Global.TipOfNoEnoughCoin().TipsOfNoAd();

    private static void EnterLevel(int stageId)
    {
        if (BattleStart.Try(stageId))
            GMS.instance.LogLevelStart(stageId);
    }
}
