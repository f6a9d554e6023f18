using nimbrel;

/// <summary>
/// The run's clock on a ranking battle's screen: the time since the run began, the one number that the ranking screen,
/// the level's result and the board show, so that the player sees it count while playing.
/// </summary>
public sealed class RankingRunClock : Component
{
    public Label text = null!;

    private int shown = -1;

    protected override void OnFrame()
    {
        Player save = Player.instance;
        int seconds = save.IsStartCurRank ? Math.Max(Utils.timestamp - save.StartRankTime, 0) : 0;
        if (seconds == shown)
            return;
        shown = seconds;
        text.Text = RankingManager.Instance.ParseTimeSeconds(seconds, true);
    }
}
