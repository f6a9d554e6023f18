/// <summary>A backdrop behind the banner ad.</summary>
public sealed class AdExhibitionUI : Component
{
    public const string TemplatePath = "Unpack/AdExhibitionUI";

    public Image AdBgImg = null!;

    /// <summary>
    /// Shows the backdrop and gives its image the banner's height; the width is set to 0.
    /// </summary>
    public void OnShowBanner(float height)
    {
        Owner.Active = true;
        AdBgImg.UiRect.Size = new Vector2(0, height);
    }
}
