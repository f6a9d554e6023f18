/*
 * Lets the player edit the name and flag of the own ranking entry. OnStart builds one clickable
 * item per country plus a neutral one, and marks the stored country. Clicks move the mark and
 * index; nothing is saved until OnClickConfirm writes the changes and refreshes the ranking panel.
 */
using nimbrel;
using QVCore;

/// <summary>The dialog in which the player names the own entry and picks its flag.</summary>
public sealed class UserRankInfoPanel : Component
{
    /// <summary>A name that fits the board's row.</summary>
    public const int NameLength = 16;

    private const string IdPrefix = "ID:";

    public Sprite? UNFlag;
    public TextField mInputField = null!;

    /// <summary>Children: 0 the selection mark, 1 the flag's button.</summary>
    public SceneObject goItemm = null!;

    public readonly List<SceneObject> flagsList = [];
    public SceneObject content = null!;
    public Button btnConfirm = null!;
    public RankingPanel? rankingPanel;
    public int index;
    /// <summary>
    /// Holds the chosen flag's code, not the typed name, which stays in mInputField.
    /// </summary>
    public string userName = "";


    private static Player Save => Player.instance;

    /// <summary>
    /// Must run once per dialog: a second call would add another confirm handler and another set of
    /// flags.
    /// </summary>
    public void OnInit()
    {
        btnConfirm.Clicked += OnClickConfirm;
        string country = Save.MRankData?.Country ?? "";
        mInputField.MaxLength = NameLength;
        mInputField.Text = (Save.MRankData?.RankingSerNum ?? "").Replace(IdPrefix, "", StringComparison.Ordinal);
        goItemm.Active = false;
        List<CountryDataDefine> countries = DataManager.Tables.CountryData;
        // The loop runs one step past the table for the neutral flag: with 3 countries, i = 3 gets
        // UNFlag and the default code.
        for (int i = 0; i <= countries.Count; i++)
        {
            SceneObject item = goItemm.Instantiate(content);
            bool isNeutral = i == countries.Count;
            // The item's name carries the country code, which the comparison below and
            // OnClickConfirm read back.
            item.Name = isNeutral ? RankingManager.DefaultUserCountryCode : countries[i].CountryCode;
            item.Children[1].Require<Image>().Sprite = isNeutral ? UNFlag : LoadNationalFlag(item.Name);
            SceneObject chosen = item;
            item.Children[1].Require<Button>().Clicked += () => OnClickSelect(chosen);
            item.Children[0].Active = false;
            if (country == item.Name)
            {
                item.Children[0].Active = true;
                (index, userName) = (i, item.Name);
            }

            item.Active = true;
            flagsList.Add(item);
        }

        // With no stored country, or one that has no item, index was not set above, so the flag it
        // already points to (0 by default) is marked and would be confirmed.
        if (country.Length == 0 || flagsList.All(item => item.Name != country))
            flagsList[index].Children[0].Active = true;
    }

    public void OnClickSelect(SceneObject button)
    {
        int at = flagsList.IndexOf(button);
        if (at < 0)
            return;
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        // The old mark goes off before the new one goes on, so clicking the chosen flag again
        // leaves it marked.
        flagsList[index].Children[0].Active = false;
        index = at;
        userName = button.Name;
        button.Children[0].Active = true;
    }

    /// <summary>Stores what changed. An empty name keeps the one before.</summary>
    public void OnClickConfirm()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        string code = flagsList[index].Name;
        // Without an own entry nothing is stored, but the dialog still closes.
        if (Save.MRankData is { } own)
        {
            if (code != own.Country)
                Save.SetRankCountry(code);
            string name = mInputField.Text.Trim();
            if (name.Length > 0 && name != own.RankingSerNum)
                Save.SetRankName(name);
        }

        rankingPanel?.SetRankPlayerInfo();
        Owner.Destroy();
    }

    public Sprite? LoadNationalFlag(string code) => RankingManager.FlagOf(code);

    protected override void OnStart() => OnInit();
}
