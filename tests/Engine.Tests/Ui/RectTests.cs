/*
 * Checks where rectangles end up through anchors, offsets, copying, a change of parent, a camera
 * canvas and the column, row and grid layouts. The expected places are worked out for a screen of
 * 640 by 1136 with its middle at (320, 568), so they depend on that size. Anchor and offset
 * changes are read back at once, while the layout tests run a frame first.
 */
namespace Harrowmere.Engine.Tests;

public sealed class RectTests : UiTest
{
    [Fact]
    public void PositionAndAnchoredPositionAreOnePlace()
    {
        UiRect parent = Box(200, 100);
        UiRect child = Box(20, 20, parent).Pin(Alignment.TopRight, new Vector2(-10, -5));
        // The parent's top right corner is at (420, 618), and the offset of (-10, -5) leads to
        // (410, 613).
        AssertNear(new Vector3(410, 613, 0), child.Owner.Position);

        child.Owner.LocalPosition = new Vector3(0, 0, 7);
        // The anchor is (100, 50) from the parent's centre, so standing on that centre reads as
        // (-100, -50). At a width of 400 the anchor moves to x 200, and the kept offset gives 100.
        AssertNear(new Vector2(-100, -50), child.AnchoredPosition);

        parent.Width = 400;
        AssertNear(new Vector3(100, 0, 7), child.Owner.LocalPosition);
    }

    [Fact]
    public void OffsetsMoveOneSideAtATime()
    {
        UiRect panel = Box().Stretch(new Insets(10, 20, 30, 40));
        // OffsetMax counts from the upper right corner, so inward is negative: the top becomes
        // 1136 - 44 = 1092, and the other sides keep their insets.
        panel.OffsetMax = panel.OffsetMax with { Y = -44 };
        AssertNear(Rect.Between(new Vector2(10, 40), new Vector2(610, 1092)), panel.ScreenArea);
    }

    [Fact]
    public void ACopyKnowsItsSizesInItsCreationCallbacks()
    {
        SceneObject template = Recipes.Build(() =>
        {
            var root = new SceneObject();
            root.UiRect.Stretch(new Insets(10));
            root.Add(new ColumnLayout { StretchAcross = true });
            Box(0, 30, root.UiRect);
            root.Add(new SizeReader { Target = Put(new LayoutItem { Flex = 1 }, parent: root.UiRect).UiRect });
            return root;
        });
        AssertNear(new Vector2(620, 1116), template.UiRect.Size);

        // The insets leave 280 by 180 of the box; the fixed item takes 30 of the height and the
        // flexible one the other 150. OnCreate reads that size, so the copy must be laid out
        // before its callbacks run.
        SceneObject copy = template.Instantiate(Box(300, 200).Owner);
        AssertNear(new Vector2(280, 150), copy.Require<SizeReader>().Seen);
        Assert.Single(copy.Components.OfType<UiRect>());
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoredOrTheWorldPosition()
    {
        UiRect first = Box().Pin(Alignment.Top, new Vector2(0, -10));
        UiRect second = Box().Pin(Alignment.Top, new Vector2(0, -10));
        UiRect parent = Box(200, 200);
        first.Owner.SetParent(parent.Owner);
        second.Owner.SetParentInPlace(parent.Owner);
        // The new parent's top edge is at 668. SetParent keeps the offset of -10 and moves to 658;
        // SetParentInPlace stays at 1126 and gets the offset 458.
        AssertNear(new Vector2(320, 658), first.Owner.Position.XY);
        AssertNear(new Vector2(320, 1126), second.Owner.Position.XY);
        AssertNear(new Vector2(0, 458), second.AnchoredPosition);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(5f)]
    public void ACanvasInFrontOfACameraFillsItsViewWhereverItMoves(float? parallelHalfHeight)
    {
        (Canvas.Mode, Canvas.Camera) = (CanvasMode.InFrontOfCamera, new SceneObject().Add<Camera>());
        UiRect corner = Put(new Image()).UiRect.Pin(Alignment.BottomLeft);
        Canvas.Camera.ParallelHalfHeight = parallelHalfHeight;
        Canvas.Camera.Owner.Angles = new Vector3(20, 70, 0);

        // The image covers the lowest left 100 by 100 of the screen whichever way the camera
        // faces, so (99, 99) hits it and (101, 101) does not. Its local origin is the screen's
        // corner, which makes local and screen points equal.
        AssertNear(new Vector2(50), corner.ScreenCentre, 0.1f);
        AssertNear(new Vector2(30, 70), corner.ScreenToLocal(new Vector2(30, 70))!.Value, 0.1f);
        Assert.Same(corner.Owner, UiHits.First(new Vector2(99)));
        Assert.Null(UiHits.First(new Vector2(101)));
    }

    [Fact]
    public void LayoutsHugTheirContentAndSkipWhatIsHiddenOrIgnored()
    {
        ColumnLayout column =
            Put(new ColumnLayout { Spacing = 10, Padding = new Insets(5), FitWidth = true, FitHeight = true });
        UiRect head = Box(40, 20, column);
        RowLayout row = Put(new RowLayout { Spacing = 4, FitWidth = true, FitHeight = true }, parent: column);
        (_, UiRect right) = (Box(30, 30, row), Box(50, 10, row));
        Box(parent: row).Owner.Active = false;
        UiRect back = Put(new LayoutItem { Ignored = true }, parent: column).UiRect.Stretch();
        RunFrames();

        // The row is 30 + 4 + 50 = 84 wide, and padding makes the column 94. Its height is 5 + 20
        // + 10 + 30 + 5 = 70, with nothing added for the hidden box or the ignored item.
        AssertNear(new Rect(273, 533, 94, 70), back.ScreenArea);
        AssertNear(new Rect(300, 578, 40, 20), head.ScreenArea);
        AssertNear(new Rect(312, 548, 50, 10), right.ScreenArea);

        // A child moved by hand is not put back by the next frame.
        head.Owner.LocalPosition = Vector3.Zero;
        RunFrames();
        AssertNear(Middle, head.ScreenCentre);
    }

    /// <summary>
    /// A column narrower than a row of an icon and words gives the row its own width, and the row takes what it lacks
    /// from the words, which shrink; a row of icons alone keeps them whole.
    /// </summary>
    [Fact]
    public void ARowTooWideForItsColumnShrinksItsWordsAndNotItsIcons()
    {
        ColumnLayout column = Put(new ColumnLayout { Spacing = 4 }, width: 200);
        RowLayout wordy = Put(new RowLayout { Spacing = 10, FitWidth = true, FitHeight = true }, parent: column);
        UiRect icon = Box(40, 40, wordy);
        var words = new Label { Text = "Schrotflintenpatronen", FitWidth = true, ShrinkToFit = true, MinFontSize = 12 };
        Put(words, height: 40, parent: wordy);
        RowLayout icons = Put(new RowLayout { FitWidth = true, FitHeight = true }, parent: column);
        (UiRect first, UiRect second) = (Box(150, 20, icons), Box(150, 20, icons));
        RunFrames();

        Assert.True(words.PreferredWidth > 200);
        // The words get 200 - 40 - 10 = 150, while the two icons keep their 300 in a column of
        // 200.
        Assert.Equal((200f, 40f, 150f), (wordy.UiRect.Width, icon.Width, words.UiRect.Width));
        Assert.True(words.ShownFontSize < words.FontSize && !words.Overflows);
        Assert.Equal((300f, 150f, 150f), (icons.UiRect.Width, first.Width, second.Width));
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeft()
    {
        var grid = new GridLayout { CellSize = new Vector2(50, 40), Spacing = new Vector2(10), FitHeight = true };
        grid.Align = Alignment.TopLeft;
        Put(grid, 170).UiRect.Pin(Alignment.BottomLeft);
        UiRect[] cells = [.. Enumerable.Range(0, 5).Select(_ => Box(parent: grid))];
        RunFrames();
        // Three cells and two gaps fill the 170 exactly, so cell 2 ends the first row and cell 4
        // is second in the next. The first row stands on 40 + 10 = 50.
        AssertNear(new Rect(120, 50, 50, 40), cells[2].ScreenArea);
        AssertNear(new Rect(60, 0, 50, 40), cells[4].ScreenArea);
    }

    private sealed class SizeReader : Component
    {
        public UiRect? Target { get; set; }
        public Vector2 Seen { get; private set; }

        protected override void OnCreate() => Seen = Target!.Size;
    }
}
