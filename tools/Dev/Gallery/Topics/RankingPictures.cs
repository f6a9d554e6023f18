using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The ranking time trial's screens, for a player at level 30 some way into a round.</summary>
public sealed class RankingPictures : IPictureTopic
{
    /// <summary>How long the round has run: long enough for the fastest rivals to be on the board.</summary>
    private const int RoundSeconds = 3 * 3600;

    public IEnumerable<Picture> Pictures =>
    [
        Of("screen", 7, () => { }),
        Of("board", 20, () => Screen().OnClickBtnLeaderBoard()),
        Of("entry", 7, () => Screen().RankingItemLvs[7].OnClick()),
        Of("name", 0, () => Screen().OnClickChangeUserInfo()),
        Of("reward", 0, () => Screen().ShowRewardPanel()),
    ];

    private static RankingPanel Screen() => Scenes.FindFirst<RankingPanel>()!;

    private static Picture Of(string name, int won, Action open) =>
        new($"screens/ranking-{name}", game => Show(game, won, open)) { Options = RankingRun.Reaching };

    private static void Show(HeadlessGame game, int won, Action open)
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Core.Proxy.maxlevel = RankingRun.UnlockLevel;
        Player.instance.SetDollars(12400, "pictures");
        RankingManager.Instance.StartFirstRound();
        Player.instance.SetRankActRefreshTime(Utils.timestamp - RoundSeconds);
        Player.instance.SetCurRankStartOrEnd(won > 0);
        Player.instance.SetStartRankTime(Utils.timestamp - 1500);
        Player.instance.SetRankingLv(won);
        Player.instance.SetRankOrder(won == 0 ? 4 : 0);
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        Scenes.FindFirst<UIBookMarkPanel>()!.OnClickLeaderboard();
        game.RunSeconds(0.5f);
        open();
        game.RunSeconds(1);
    }
}
