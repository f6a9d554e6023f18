/// <summary>One video of the day on the daily gold panel: its gold, its place, and whether it is done or next.</summary>
public sealed class DailyGoldItemCtrl : Component
{
    public Label goldNumber = null!;
    public Label indexNumber = null!;
    public SceneObject ok = null!;
    public SceneObject curItemBg = null!;
    public SceneObject curIndexBg = null!;
    public Image? signColor;

    public void InitData(int index, bool isCur, bool isBefore)
    {
        goldNumber.Text = korvel.CSAdManager.Instance.GetDailyGold(index)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        curItemBg.Active = curIndexBg.Active = isCur;
        Colour sign = isCur ? DailyGoldAdController.blackCol : DailyGoldAdController.yellowCol;
        if (signColor is not null)
            signColor.Colour = sign;
        else
            indexNumber.Colour = isCur ? DailyGoldAdController.blackCol : Colour.White;
        goldNumber.Colour = isCur ? DailyGoldAdController.blackCol : Colour.White;
        ok.Active = isBefore;
        indexNumber.Owner.Active = !isBefore;
    }
}
