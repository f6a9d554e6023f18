/*
 * Builds the stage pager: one page with an empty grid serves as the template of a horizontal
 * recycling list, which stands between two arrow buttons.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The stages as pages of a grid, turned sideways by a swipe or the arrows beside them.</summary>
internal static class StagePager
{
    private const int Columns = 3;
    private const int Rows = 3;
    private static readonly Vector2 CellSlot = new(150, 150);
    /// <summary>
    /// Holds the grid with room to spare: three slots of 150 take 450 of the 480 across and 450 of
    /// the 500 down.
    /// </summary>
    private static readonly Vector2 PageSize = new(480, 500);

    [Resource(ChallengeView.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new ChallengeView();
        // The page is told the same counts that shape the grid below, so nine stages fill it;
        // change them through the constants to keep both in step.
        var page = new ChallengePage { NUMBER_OF_COLUMNS = Columns, NUMBER_OF_ROWS = Rows };
        SceneObject cell = Box(
                Picture("frames/well-dark").Filling(new Insets(8)).Named("Bg").As(out page.Bg),
                Grid(Columns, CellSlot).Named("Content").As(out page.Content))
            .Named("Page").Sized(PageSize.X, PageSize.Y);
        // The list's item size and its own size are both PageSize, so one whole page fills the
        // view.
        SceneObject pager = RecyclingLists.Of(new PageView(), cell.With(page).Require<ChallengePage>(), PageSize,
                horizontal: true)
            .Sized(PageSize.X, PageSize.Y);
        return Page(
                Ground(),
                Panel(
                        Ribbon("STAGES"),
                        Row(
                            IconButton("left").As(out view.BtnLeft),
                            pager,
                            IconButton("right").As(out view.BtnRight)).Gap(8))
                    .At(0, 0))
            .Named("ChallengeView").OnCanvas(20).With(view);
    }
}
