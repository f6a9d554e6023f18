/// <summary>A star on the score line. It shows the score that it needs until it is won.</summary>
public sealed class StarData(SceneObject root)
{
    private readonly SceneObject mImg = root.Find("Img")!;
    private readonly Label mContent = root.Find("Content")!.Require<Label>();

    public bool isScoreMode { get; private set; }

    public void StarShow(bool isScoreMode) =>
        (this.isScoreMode, mImg.Active, mContent.Owner.Active) = (isScoreMode, !isScoreMode, isScoreMode);

    public void SetContent(string value) => mContent.Text = value;
}
