namespace Harrowmere.Engine.Tests;

public sealed class AtlasTests : UiTest
{
    private static readonly Sprite Large = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="600"><rect width="600" height="600" fill="#0f0"/></svg>
        """);

    /// <summary>
    /// Ten pictures of nearly 600 pixels a side fill a page and open the next. What the full page held is drawn again
    /// on the new one, unless that page filled up so soon after it was opened that it is kept beside the next.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void AFullPageIsForgottenUnlessItFilledAtOnce(float secondsBeforeFilling, bool isKept)
    {
        Put(new Image { Sprite = Red() });
        Texture first = Draw().Batches[0].Texture!;
        RunSeconds(secondsBeforeFilling);

        UiRect sheet = Box(1, 1);
        for (int i = 0; i < 10; i++)
        {
            float side = (590 - i) / Screen.Density;
            Put(new Image { Sprite = Large }, side, side, sheet);
        }

        Assert.Contains(Draw().Batches.ToArray(), batch => batch.Texture != first);
        sheet.Owner.Active = false;
        Assert.Equal(isKept, Draw().Batches[0].Texture == first);
    }

    /// <summary>
    /// A picture too large to share a page keeps a page of its own while it is shown now and then; once it has gone
    /// unshown for a while the page is given up, and the next frame that shows it again has its pixels on a new one.
    /// </summary>
    [Fact]
    public void ALargePictureIsForgottenOnceUnshownAndDrawnAgainWhenShown()
    {
        float side = 700 / Screen.Density;
        UiRect large = Put(new Image { Sprite = Large }, side, side).Owner.Get<UiRect>()!;
        AtlasPage first = PageOfTheLarge();
        for (int second = 0; second < 8; second++)
        {
            RunSeconds(2);
            Assert.Same(first, PageOfTheLarge());
        }

        large.Owner.Active = false;
        RunSeconds(6);
        Draw();
        Assert.True(first.IsRetired);

        large.Owner.Active = true;
        AtlasPage again = PageOfTheLarge();
        Assert.NotSame(first, again);
        Assert.False(again.IsRetired);
        Assert.True(again.TryTake(out AtlasPage.Piece piece));
        int middle = (piece.Height / 2 * piece.Width + piece.Width / 2) * 4;
        Assert.Equal([0, 255, 0, 255], piece.Span.Slice(middle, 4).ToArray());
    }

    private AtlasPage PageOfTheLarge() =>
        Draw().Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>().Distinct().Single();
}
