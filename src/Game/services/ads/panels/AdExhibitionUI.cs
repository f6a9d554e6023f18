/// <summary>A backdrop behind the banner ad.</summary>
public sealed class AdExhibitionUI : Component
{
    public const string TemplatePath = "Unpack/AdExhibitionUI";

    public Image AdBgImg = null!;

    public void OnShowBanner(float height)
    {
        Owner.Active = true;
        // The backdrop spans the screen's width, so only its height is added to what its anchors give it.
        AdBgImg.UiRect.ExtraSize = new Vector2(0, height);
    }
}
