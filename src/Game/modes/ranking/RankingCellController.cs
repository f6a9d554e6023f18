/*
 * Fills one row of the ranking with place, medal, flag, name and time. InitRankingData takes a
 * board entry and its place counted from 0, and a null entry makes a blank row. SetSelfInfo reads
 * the player's stored data and a place counted from 1, where 0 stands for no place. Both put out
 * the medals first, so a row that is filled again does not keep an old one.
 */
using nimbrel;
using nimbrel.data;

/// <summary>A row of the top-50 board, or the player's own row below it.</summary>
public sealed class RankingCellController : Component
{
    public const string TmpRankInfo_1 = "-";
    public const string TmpRankInfo_3 = "---";

    /// <summary>The number sits lower beside a medal.</summary>
    private const float MedalNumberY = -3.5f;
    private const float PlainNumberY = 1;
    private const int Medals = 3;

    public SceneObject goldMedal = null!;
    public SceneObject silverMedal = null!;
    public SceneObject copperMedal = null!;
    public Label rankingNumber = null!;
    public Image countryFlag = null!;
    public Label playerSerNumber = null!;
    public Label playerConsumeTime = null!;
    public SceneObject selectBg = null!;
    public SceneObject normalBg = null!;


    /// <summary>An entry at a place counted from 0, or an empty row.</summary>
    public void InitRankingData(RankData? entry, int rankNumber)
    {
        ShowMedal(-1);
        if (entry is null)
        {
            selectBg.Active = false;
            (rankingNumber.Text, playerConsumeTime.Text, playerSerNumber.Text) =
                (TmpRankInfo_1, TmpRankInfo_3, TmpRankInfo_3);
            countryFlag.Owner.Active = false;
            SetNumberY(PlainNumberY);
            return;
        }

        playerSerNumber.Text = entry.RankingSerNum;
        rankingNumber.Text = $"{rankNumber + 1}";
        ShowFlag(entry.Country);
        // The place counts from 0 here, so 0, 1 and 2 have a medal; SetSelfInfo tests 1 to 3 for
        // the same three places.
        SetNumberY(rankNumber is >= 0 and < Medals ? MedalNumberY : PlainNumberY);
        ShowMedal(rankNumber);
        playerConsumeTime.Text = RankingManager.Instance.ParseTimeSeconds(entry.ConsumeTime, true);
        // Robots have ids above 0 and the player's entry has 0, so this highlights the player's
        // own row on the board.
        selectBg.Active = entry.RobotID == 0;
        normalBg.Active = !selectBg.Active;
    }

    /// <summary>The player's own row, at the stored place.</summary>
    public void SetSelfInfo()
    {
        ShowMedal(-1);
        selectBg.Active = false;
        if (Player.instance.MRankData is not { } own)
            return;
        ShowFlag(own.Country);
        playerSerNumber.Text = own.RankingSerNum;
        int place = Player.instance.RankingOrder;
        // Without a place the flag and name still show, while place and time become dashes.
        if (place == 0)
        {
            (rankingNumber.Text, playerConsumeTime.Text) = (TmpRankInfo_1, TmpRankInfo_3);
            SetNumberY(PlainNumberY);
            return;
        }

        SetNumberY(place is >= 1 and <= Medals ? MedalNumberY : PlainNumberY);
        // ShowMedal counts from 0: second place passes 1 and lights silver.
        ShowMedal(place - 1);
        rankingNumber.Text = $"{place}";
        playerConsumeTime.Text = RankingManager.Instance.ParseTimeSeconds(own.ConsumeTime, true);
    }

    public Sprite? GetFlagSprite(string code) => RankingManager.FlagOf(code);

    /// <summary>An entry without a country shows the neutral flag.</summary>
    private void ShowFlag(string country)
    {
        countryFlag.Sprite = GetFlagSprite(country.Length > 0 ? country : RankingManager.DefaultUserCountryCode);
        countryFlag.Owner.Active = true;
    }

    /// <summary>Gold, silver and copper for the places counted from 0; none for any other.</summary>
    private void ShowMedal(int rankNumber)
    {
        goldMedal.Active = rankNumber == 0;
        silverMedal.Active = rankNumber == 1;
        copperMedal.Active = rankNumber == 2;
    }

    /// <summary>
    /// The position is replaced by a copy that differs in Y alone, so the X set in the layout
    /// stays.
    /// </summary>
    private void SetNumberY(float y) =>
        rankingNumber.Owner.UiRect.AnchoredPosition = rankingNumber.Owner.UiRect.AnchoredPosition with { Y = y };
}
