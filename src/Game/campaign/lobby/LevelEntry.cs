using Korvel;
using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>The ways into a campaign level that the lobby's screens share.</summary>
public static class LevelEntry
{
    public const string EnterPopupPath = "UnPack/LeveLEnterInfo";
    public const string EnterPopupWithItemsPath = "UnPack/LeveLEnterInfoForUseItem";

    /// <summary>The battle-start worker: starts the stage's battle, unless one is starting already.</summary>
    public static void Start(StageWrapperData stage)
    {
        if (stage.challengeData is not { } challenge)
        {
            EventBus.Send(BusMessage.ENTER_LEVEL_CS, stage.stageID);
            return;
        }

        BattleStart.Try(challenge.ID, items: stage.levelItemList);
    }

    /// <summary>Opens the entry popup of a level, with the template that the item switch chooses.</summary>
    public static SceneObject? OpenPopup(int level, Action<StageWrapperData> worker, SceneObject? parent = null)
    {
        if (DataManager.Tables.GetChallengeDataByID(level) is not { } challenge)
            return null;
        SceneObject popup = Core.ResLoader.Instantiate(PopupPath, parent ?? Scenes.FindFirst<GameView>()?.Owner);
        Show(popup, new StageWrapperData(challenge), worker);
        return popup;
    }

    public static string PopupPath => ContrastTest.IsUseLevelItem ? EnterPopupWithItemsPath : EnterPopupPath;

    public static void Show(SceneObject popup, StageWrapperData stage, Action<StageWrapperData> worker)
    {
        if (popup.Get<EnterViewPanelForUseItem>() is { } withItems)
            withItems.showEnterView(stage, worker);
        else
            popup.Get<EnterViewPanel>()?.showEnterView(stage, worker);
    }

    /// <summary>Loads the popup now and opens it after a delay, as the screens that close first do.</summary>
    public static void OpenPopupLater(int level, Action<StageWrapperData> worker, float seconds)
    {
        var template = (SceneObject?)Core.ResLoader.Load(PopupPath, null, ResCacheMode.No_Cache | ResCacheMode.Prefab);
        if (template is null || DataManager.Tables.GetChallengeDataByID(level) is not { } challenge)
            return;
        Tweens.Delay(seconds, () =>
            Show(template.Instantiate(Scenes.FindFirst<GameView>()?.Owner), new StageWrapperData(challenge), worker));
    }

    /// <summary>Has a sound played as the effects channel plays it.</summary>
    public static void Click() => Core.Sound.Play(GlobalConstans.UI_BUTTON);
}
