/// <summary>A star on the score line. It shows the score that it needs until it is won.</summary>
/// <param name="mImg">The won star, "Img".</param>
/// <param name="mContent">The score that it needs, "Content".</param>
public sealed class StarData(SceneObject mImg, Label mContent)
{
    public bool isScoreMode { get; private set; }

    public void StarShow(bool isScoreMode) =>
        (this.isScoreMode, mImg.Active, mContent.Owner.Active) = (isScoreMode, !isScoreMode, isScoreMode);

    public void SetContent(string value) => mContent.Text = value;
}
