using nimbrel;

/// <summary>The rules that the lobby's screens share. Its component lives on the persistent root.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>The event that starts a campaign level, whose id it carries, without the entry popup.</summary>
    public const string EnterLevelEvent = "ENTER_LEVEL";

    /// <summary>The event that tells the player that no video can be had.</summary>
    public const string NoAdEvent = "TIPS_OF_NOAD";

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(EnterLevelEvent);
        EventBus.Listen<int>(EnterLevelEvent, EnterLevel);
        EventBus.MarkPermanent(NoAdEvent);
        EventBus.Listen(NoAdEvent, ShowNoAdTip);
    }

    protected override void OnStart() => rewardWeaponList = ChapterWeapons(ContrastTest.Has);

    protected override void OnTeardown()
    {
        EventBus.Unlisten(EnterLevelEvent, EnterLevel);
        EventBus.Unlisten(NoAdEvent, ShowNoAdTip);
    }

    private static void ShowNoAdTip() => Global.TipOfNoEnoughCoin().TipsOfNoAd();

    private static void EnterLevel(int stageId)
    {
        if (BattleStart.Try(stageId))
            GMS.instance.LogLevelStart(stageId);
    }
}
