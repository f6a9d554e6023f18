using Harrowmere.App;
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// Plays the ranking time trial by touches alone: from the lobby of a player who has won level 30, into the ranking
/// tab, through the steps of a run, each by its cell and its entry popup, and at the end of a whole run to the board.
/// </summary>
public sealed class RankingRun(HeadlessGame game, Campaigner bot)
{
    /// <summary>Whether the first step is first lost on purpose, every shot into the sky, and then tried again.</summary>
    public bool LosesFirst { get; init; }

    /// <summary>How many steps were lost.</summary>
    public int Lost { get; private set; }

    /// <summary>The highest level at which the ranking tab opens.</summary>
    public const int UnlockLevel = UIBookMarkPanel.LEADERBOARD_OPEN_LEVEL;

    private const int MostAttempts = 3;
    private const float LongestVideo = 30;

    /// <summary>The switches that reach the mode.</summary>
    public static GameOptions Reaching(GameOptions options) => options with
    {
        SwitchesOn = [.. options.SwitchesOn.Append(nameof(ContrastTest.OPEN_RANKING)).Distinct()],
        SwitchesOff = [.. options.SwitchesOff.Append(nameof(ContrastTest.No_Stab)).Distinct()],
    };

    /// <summary>
    /// Plays the steps given in turn; each lost attempt is tried again, a few times. Steps that the run has won already,
    /// as one that an ended game left half done has, are passed over.
    /// </summary>
    public List<object> Play(IEnumerable<int> steps, ProblemLog log)
    {
        bot.Begin();
        OpenTab();
        List<object> results = [];
        foreach (int step in steps.Where(step => step > Player.instance.RankingLv))
        {
            int attempts = 1;
            bool won = PlayStep(step, isLosing: LosesFirst && results.Count == 0);
            for (; !won && attempts < MostAttempts + (LosesFirst ? 1 : 0); attempts++)
                won = PlayStep(step);
            if (!won)
                log.Add($"Ranking step {step} was not won.");
            results.Add(new { step, won, attempts, level = Core.Proxy.param.choosenFieldID });
        }

        if (Player.instance.RankingLv >= RankingManager.RunLevels)
            OpenBoard(log);
        return results;
    }

    private static RankingPanel? Screen => Scenes.FindFirst<RankingPanel>();

    private void OpenTab()
    {
        UIBookMarkPanel tabs = Scenes.FindFirst<UIBookMarkPanel>()
            ?? throw new InvalidOperationException("The lobby has no tab bar.");
        game.RunSeconds(1);
        game.Tap(tabs.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnLeaderboard]);
        game.RunUntil(() => Screen is { IsLive: true });
    }

    /// <summary>By the step's cell and its popup into the battle, and back to the ranking tab. True if it was won.</summary>
    private bool PlayStep(int step, bool isLosing = false)
    {
        int before = Player.instance.RankingLv;
        game.Tap(ReachStep(step));
        game.RunUntil(() => Scenes.Active.Name != SceneName.GameScene);
        return FinishStep(before, isLosing);
    }

    /// <summary>
    /// From the lobby's ranking tab to a step's entry popup, by the step's cell; gives its enter button, ready to be
    /// pressed.
    /// </summary>
    public Button ReachStep(int step)
    {
        if (Screen is not { IsLive: true })
            OpenTab();
        RankingLevelEnter enter = OpenEntry(step);
        if (Campaigner.IsReachable(enter.btnAd))
        {
            game.Tap(enter.btnAd);
            game.RunUntil(() => !enter.Exists(), withinSeconds: LongestVideo);
            enter = OpenEntry(step);
        }

        return AwaitReachable(() => enter.btnEnter);
    }

    /// <summary>Fights the step's battle to its end and back to the ranking tab. True if it raised the steps won.</summary>
    /// <param name="isLosing">Whether every shot goes astray, to lose the step on purpose.</param>
    public bool FinishStep(int before, bool isLosing = false)
    {
        bot.Fight(isLosing);
        RankingSettlePanel settle = AwaitPanel();
        if (Player.instance.RankingLv == before)
        {
            Lost++;
            game.Tap(AwaitReachable(() => settle.btnFailQuit));
        }

        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene && Screen is { IsLive: true });
        game.RunSeconds(0.5f);
        return Player.instance.RankingLv > before;
    }

    /// <summary>From the ranking tab back to the level map, by the map's tab, where the lobby's other ways start.</summary>
    public void BackToMap()
    {
        UIBookMarkPanel tabs = Scenes.FindFirst<UIBookMarkPanel>()
            ?? throw new InvalidOperationException("The lobby has no tab bar.");
        game.Tap(tabs.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnTargetPractice]);
        game.RunUntil(() => Screen is not { IsLive: true });
    }

    private RankingLevelEnter OpenEntry(int step)
    {
        Button cell = AwaitReachable(() => Screen?.RankingItemLvs.FirstOrDefault(item => item.curLv == step)?.mBtn);
        game.Tap(cell);
        game.RunUntil(() => Scenes.FindFirst<RankingLevelEnter>() is { } popup
            && (Campaigner.IsReachable(popup.btnEnter) || Campaigner.IsReachable(popup.btnAd)));
        return Scenes.FindFirst<RankingLevelEnter>()!;
    }

    private RankingSettlePanel AwaitPanel()
    {
        game.RunUntil(() => Scenes.FindFirst<RankingSettlePanel>() is not null);
        return Scenes.FindFirst<RankingSettlePanel>()!;
    }

    /// <summary>Opens the board, on which a finished run stands once the round has run longer than its time.</summary>
    private void OpenBoard(ProblemLog log)
    {
        game.Tap(AwaitReachable(() => Screen?.btnLeaderboard));
        game.RunUntil(() => Scenes.FindFirst<Top50Controller>() is { IsLive: true });
        game.RunSeconds(1);
        Top50Controller board = Scenes.FindFirst<Top50Controller>()!;
        if (!Player.instance.RankDatas.Any(entry => entry.RobotID == 0))
            log.Add("The finished run is not on the board.");
        game.Tap(AwaitReachable(() => board.closeBtn));
    }

    private Button AwaitReachable(Func<Button?> find)
    {
        game.RunUntil(() => Campaigner.IsReachable(find()));
        return find()!;
    }
}
