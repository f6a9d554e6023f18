using nimbrel;
using nimbrel.data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// What a player does on the map between levels where the switches offer it, by touches alone: opens the chests that
/// the stars have paid for, takes the lottery's free draws and those that spare gold pays for, and goes to the mates'
/// screen to see new pieces arrive and to take a finished mate into battle.
/// </summary>
/// <param name="spare">The gold that the player may spend on a level's way in and still buy what the plan buys.</param>
public sealed class Errands(HeadlessGame game, Campaigner bot, Func<int, int> spare)
{
    /// <summary>As many as a row of the chest bar holds, and a few draws: enough to stop a loop that gets nowhere.</summary>
    private const int MostRounds = 6;

    /// <summary>Long enough for fragments to fly into their cells and fill them.</summary>
    private const float FlyInSeconds = 3;

    private int chests, draws, mateVisits, equipped;

    /// <summary>What was done, by kind.</summary>
    public ErrandsDone Done => new(chests, draws, mateVisits, equipped);

    /// <summary>Whether the map offers something to do before a level.</summary>
    public bool AreDue(int level) => ChestDue() is not null || IsDrawDue(level) || IsMateDue();

    /// <summary>Does what is due, from the map, and comes back to the map.</summary>
    public void Run(int level)
    {
        for (int round = 0; round < MostRounds && AreDue(level); round++)
        {
            if (ChestDue() is { } chest)
                OpenChest(chest);
            else if (IsDrawDue(level))
                Draw();
            else
                VisitMates();
            game.RunUntil(IsMapUp);
        }
    }

    private static TreasureController? Bar() =>
        Scenes.FindFirst<TreasureController>() is { Owner.IsLive: true } bar ? bar : null;

    private static TreasureBoxCtrl? ChestDue() =>
        Bar()?.boxArray.FirstOrDefault(box => box.BoxObtainState() == TreasureBoxCtrl.ObtainState.CanObtain);

    private static bool IsMapUp() => Scenes.FindAll<ChallengeItem>().Any(stage => Campaigner.IsReachable(stage.btn));

    /// <summary>Expands the bar if the chest is folded away, opens it, and closes what it gave.</summary>
    private void OpenChest(TreasureBoxCtrl chest)
    {
        if (!Campaigner.IsReachable(chest.btn))
            game.Tap(Bar()!.openBtn);
        game.Tap(bot.AwaitReachable(() => chest.btn));
        TreasureAwardController award = Await<TreasureAwardController>();
        chests++;
        game.RunSeconds(FlyInSeconds);
        bot.Moment?.Invoke("chest");
        // A chest that completes a weapon presents it first; its card leads back to the chest's panel.
        game.RunUntil(() => !award.Exists() || Campaigner.IsReachable(award.closeBtn) || Campaigner.IsReachable(Gift()));
        for (int tap = 0; tap < MostRounds && award.Exists(); tap++)
        {
            game.Tap(bot.AwaitReachable(() => Campaigner.IsReachable(Gift()) ? Gift() : award.Exists() ? award.closeBtn : null));
            game.RunSeconds(1);
        }
    }

    private static Button? Gift() => Scenes.FindFirst<RewardWeaponPanel>()?.btn;

    private static Button? LotteryButton() => Scenes.FindFirst<GameBGView>()?.btnLottery;

    private static bool IsFreeDrawOffered() =>
        Utils.timestamp - Player.instance.GetLastLottery10Time() >= LotteryBtnContrl.FreeInterval;

    private bool IsDrawDue(int level) => Campaigner.IsReachable(LotteryButton())
        && (IsFreeDrawOffered() || spare(level) >= LotteryPanelContrl.lottery3Gold);

    /// <summary>The free ten by video when it is offered, or else three for gold; the cards collected, and back.</summary>
    private void Draw()
    {
        bool isFree = IsFreeDrawOffered();
        game.Tap(LotteryButton()!);
        LotteryPanelContrl panel = Await<LotteryPanelContrl>();
        game.Tap(bot.AwaitReachable(() => isFree ? panel.btnAD10 : panel.btnLottery3));
        UIGetLotteryReward cards = Await<UIGetLotteryReward>();
        game.RunSeconds(FlyInSeconds);
        bot.Moment?.Invoke("lottery");
        game.Tap(bot.AwaitReachable(() => isFree ? cards.btnLotteryGet10 : cards.btnLotteryGet3));
        game.RunUntil(() => !cards.Exists());
        draws++;
        game.Tap(bot.AwaitReachable(() => panel.btnClose));
    }

    private static bool IsMateDue()
    {
        if (TabBar() is not { IsOpenMate: true })
            return false;
        return Player.instance.MateState(0) != MateState.MateOwn
            || DataManager.Tables.GameMate.Any(mate => GameMatePanel.CheckShowRedPoint(mate.ID));
    }

    /// <summary>
    /// By the tab to the mates' screen: each mate shown in turn, so that her new pieces fly in, and the last one
    /// that is whole and not yet in battle taken into it; then back by the map's tab.
    /// </summary>
    private void VisitMates()
    {
        game.Tap(bot.AwaitReachable(() => Tab(UIBookMarkPanel.UIBtnType.BtnMate)));
        GameMatePanel screen = Await<GameMatePanel>();
        mateVisits++;
        game.RunSeconds(FlyInSeconds);
        bot.Moment?.Invoke("mates");
        foreach (SceneObject button in screen.gameMateList.Keys.ToList())
        {
            game.Tap(bot.AwaitReachable(() => button.Get<Button>()));
            game.RunSeconds(FlyInSeconds);
            if (Campaigner.IsReachable(screen.btnEquip))
            {
                game.Tap(screen.btnEquip);
                equipped++;
                game.RunSeconds(0.5f);
                bot.Moment?.Invoke("mate-equipped");
            }
        }

        game.Tap(bot.AwaitReachable(() => Tab(UIBookMarkPanel.UIBtnType.BtnTargetPractice)));
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene && IsMapUp());
    }

    private static UIBookMarkPanel? TabBar() => Scenes.FindAll<UIBookMarkPanel>().FirstOrDefault(bar => bar.Owner.IsLive);

    /// <summary>A tab of the bar, once its middle is on the screen: the bar slides back in when the map comes back.</summary>
    private static Button? Tab(UIBookMarkPanel.UIBtnType type) =>
        TabBar()?.UIBtnDic.GetValueOrDefault(type)?.Get<Button>() is { } tab
            && new Rect(Vector2.Zero, Screen.Size).Contains(tab.UiRect.ScreenCentre)
                ? tab
                : null;

    private T Await<T>()
        where T : Component
    {
        game.RunUntil(() => Scenes.FindFirst<T>() is { Owner.IsLive: true });
        return Scenes.FindFirst<T>()!;
    }
}
