/*
 * Takes the ranking screens by writing a player's ranking state straight into the game and then
 * opening the screen through the lobby's own button. Show does this for a given number of levels
 * won, and the callback given to it acts on the open panel. Battle and Settle go further, the
 * first into a real battle and the second to a settle panel built from a simulated result. Both
 * use the first leaderboard level of ranking row 8, which matches the seven levels won that they
 * are shown with.
 */
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The ranking time trial's screens, for a player at level 30 some way into a round.</summary>
public sealed class RankingPictures : IPictureTopic
{
    /// <summary>How long the round has run: long enough for the fastest rivals to be on the board.</summary>
    private const int RoundSeconds = 3 * 3600;

    /// <summary>
    /// The index 7 in RankingItemLvs counts from zero, so with seven levels won it picks the eighth
    /// entry, the next to play.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        Of("screen", 7, () => { }),
        Of("board", 20, () => Screen().OnClickBtnLeaderBoard()),
        Of("entry", 7, () => Screen().RankingItemLvs[7].OnClick()),
        Of("name", 0, () => Screen().OnClickChangeUserInfo()),
        Of("name-typing", 0, () =>
        {
            Screen().OnClickChangeUserInfo();
            // The delay runs inside the last second that Show plays after the callback: the field
            // gets its focus at 0.2 and has 0.8 seconds left before the picture.
            Tweens.Delay(0.2f, () => Scenes.FindFirst<UserRankInfoPanel>()!.mInputField.Focus()).BoundTo(Screen());
        }),
        Of("reward", 0, () => Screen().ShowRewardPanel()),
        Of("restart", 7, () =>
        {
            Screen().OnClickBtnLeaderBoard();
            Screen().mTop50Controller!.OnPressResetBtn();
        }),
        Of("entry-no-stamina", 7, () =>
        {
            Player.instance.SetHp(0);
            Screen().RankingItemLvs[7].OnClick();
        }),
        Of("won", 7, () => Settle(isWin: true)),
        Of("lost", 7, () => Settle(isWin: false)),
        new("screens/ranking-battle", Battle) { Options = RankingRun.Reaching },
    ];

    /// <summary>The eighth level of the run in play, with the run's clock counting beside its title.</summary>
    private static void Battle(HeadlessGame game)
    {
        // Show is called with an empty action only to put the ranking state and screen in place.
        // The picture is not made through Of, so it sets its own options in the list.
        Show(game, 7, () => { });
        int level = DataManager.Tables.GetRankingDataByID(8)!.LeaderboardLevels[0];
        RankingManager.Instance.IsRanking = true;
        BattleStart.Try(level, isRanking: true);
        game.RunUntil(() => Marksman.IsReady);
        game.RunSeconds(1);
    }

    /// <summary>The end of the run's eighth level, over the ranking screen as the battle's end would show it.</summary>
    private static void Settle(bool isWin)
    {
        const int step = 8;
        int level = DataManager.Tables.GetRankingDataByID(step)!.LeaderboardLevels[0];
        // The assignment inside the argument list sets Global.currLevel and passes the same value
        // on, so the global and the proxy agree on the level.
        Core.Proxy.create(1, 100, 100, 100, Global.currLevel = level, Hand.RightHand, GameMode.Play,
            GameType.TargetPractice, null, true, 0);
        PlayerInfo player = PlayerInfo.CreateSimulate(
            Core.Proxy.param, DataManager.Tables.GetChallengeDataByID(level)!, GameType.TargetPractice, null,
            new RankingRules().ChooseWeapon((Global.WeaponType)DataManager.Tables.GetLevelByID(level)!.fittedWeapon));
        player.curScore = 120;
        Assets.Require<SceneObject>(RankingSettlePanel.TemplatePath).Instantiate()
            .Require<RankingSettlePanel>().ShowWinOrFail(player, isWin, () => { });
    }

    private static RankingPanel Screen() => Scenes.FindFirst<RankingPanel>()!;

    private static Picture Of(string name, int won, Action open) =>
        new($"screens/ranking-{name}", game => Show(game, won, open)) { Options = RankingRun.Reaching };

    /// <summary>
    /// Must run before anything calls Screen(), which finds no panel until the leaderboard button
    /// has been pressed.
    /// </summary>
    private static void Show(HeadlessGame game, int won, Action open)
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Core.Proxy.maxlevel = RankingRun.UnlockLevel;
        Player.instance.SetDollars(12400, "pictures");
        // The round is started first, so that the times, level and order written below are the
        // ones that stand, whatever the start itself writes.
        RankingManager.Instance.StartFirstRound();
        Player.instance.SetRankActRefreshTime(Utils.timestamp - RoundSeconds);
        Player.instance.SetCurRankStartOrEnd(won > 0);
        // The run began 1500 seconds ago, 25 minutes, which falls inside the round of 10800
        // seconds.
        Player.instance.SetStartRankTime(Utils.timestamp - 1500);
        Player.instance.SetRankingLv(won);
        // Only a player with no level won gets the order 4; with 7 or 20 won it is 0.
        Player.instance.SetRankOrder(won == 0 ? 4 : 0);
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        Scenes.FindFirst<UIBookMarkPanel>()!.OnClickLeaderboard();
        game.RunSeconds(0.5f);
        open();
        game.RunSeconds(1);
    }
}
