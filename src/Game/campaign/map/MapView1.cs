using QVCore;

/// <summary>The map whose pages each have a picture of their own, and whose sign walks on after a won level.</summary>
public sealed class MapView1 : MapView
{
    /// <summary>One for each page template.</summary>
    public List<Sprite> BgImages = [];

    protected override object MakePage(bool showRoad, int template, List<(Vector2 Pos, StageWrapperData Cfg)> stages) =>
        new MapPage1.PageData(
            showRoad, BgImages.ElementAtOrDefault(template),
            [.. stages.Select(stage => new MapPage.ItemData(stage.Pos, stage.Cfg))]);

    protected override void AfterPages(int count)
    {
        if (BgImages.Count > 0)
            NextPageBg?.Sprite = BgImages[count % BgImages.Count];
    }

    protected override void HideCloud(float gap)
    {
    }

    /// <summary>
    /// Just after a won level the sign starts on it, and walks to the next one when the coins have flown.
    /// </summary>
    protected override void PlaceSign()
    {
        if (Global.currLevel == 0 || Global.currLevel != Core.Proxy.maxlevel + 1 || lastPassed is null)
        {
            base.PlaceSign();
        }
        else
        {
            CurLevelSign.AnchoredPosition = SignPlace(lastPassed);
            float wait = (currencyAniCtrl?.GetAniLength() ?? 0) + 0.1f;
            Tweens.Delay(wait, () => CurLevelSign.AnchoredPosition = SignPlace(Ahead)).BoundTo(this);
            PlaySign(wait);
        }

        CurLevelSign.Owner.SiblingIndex = int.MaxValue;
    }
}
