using nimbrel;
using QVCore;

/// <summary>One of the twenty levels of a run on the ranking screen: won, the next to play, or locked.</summary>
public sealed class RankingLvItem : Component
{
    public Button mBtn = null!;
    public SceneObject goBefore = null!;
    public SceneObject goAfter = null!;
    public Label lvText = null!;
    public int curLv;
    public RankingPanel? mRankingPanel;

    public void OnInit(int lv)
    {
        curLv = lv;
        lvText.Text = $"{lv}";
        int won = Player.instance.RankingLv;
        Show(lv <= won ? goBefore : lv == won + 1 ? mBtn.Owner : goAfter);
    }

    /// <summary>Back to a fresh run: only the first level is open.</summary>
    public void ResetItemState() => Show(curLv == 1 ? mBtn.Owner : goAfter);

    /// <summary>
    /// Opens the level's entry popup, on the level drawn for this step once and kept until it is won.
    /// </summary>
    public void OnClick()
    {
        if (DataManager.Tables.GetRankingDataByID(curLv)?.LeaderboardLevels is not { Count: > 0 } levels)
            return;
        RankingManager ranking = RankingManager.Instance;
        int level = ranking.curLv != 0 && levels.Contains(ranking.curLv) ? ranking.curLv : Rng.Pick(levels);
        ranking.curLv = level;
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        if (LobbyScreens.Open(RankingPanel.EnterPath, mRankingPanel?.Owner) is not { } popup)
            return;
        RankingLevelEnter enter = popup.Require<RankingLevelEnter>();
        enter.OnInit(curLv, level);
        mRankingPanel?.rankingLevelEnter = enter;
    }

    protected override void OnCreate() => mBtn.Clicked += OnClick;

    private void Show(SceneObject shown)
    {
        goBefore.Active = shown == goBefore;
        goAfter.Active = shown == goAfter;
        mBtn.Owner.Active = shown == mBtn.Owner;
    }
}
