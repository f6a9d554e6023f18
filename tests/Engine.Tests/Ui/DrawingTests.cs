namespace Harrowmere.Engine.Tests;

public sealed class DrawingTests : UiTest
{
    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f, -50, -50, 30, 100)]
    [InlineData(FillDirection.Downward, 0.3f, -50, 20, 100, 30)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, -50, 50, 100)]
    public void AFillShowsItsShare(FillDirection fill, float amount, float x, float y, float width, float height)
    {
        Put(new Image { Sprite = Red(), Fill = fill, FillAmount = amount });
        AssertNear(new Rect(x, y, width, height), DrawnBounds());
    }

    [Fact]
    public void ASlicedBarKeepsBothEnds()
    {
        Put(new Image { Sprite = Red("data-slice=\"4 0 6 0\""), FillAmount = 0.5f });
        IEnumerable<float> edges = Draw().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X));
        Assert.Equal([-50, -46, -6, 0], edges.Distinct());
    }

    [Fact]
    public void MasksCutAndGroupsFadeOnlyWhatIsBelowThem()
    {
        UiMask outer = Put(new UiMask());
        outer.Owner.Add(new UiGroup { Alpha = 0.5f });
        UiMask inner = Put(new UiMask(), parent: outer);
        inner.Owner.LocalPosition = new Vector3(60, 0, 0);
        inner.Owner.LocalScale = new Vector3(-1, 0.5f, 0);
        Put(new Image(), 500, 500, inner);
        AssertNear(new Rect(10, -25, 40, 50), DrawnBounds());

        Put(new Image(), 300, 300);
        Assert.Equal(300, DrawnBounds().Width);
        Assert.Equal((128u, 255u), (Draw().Vertices[0].Colour >> 24, Draw().Vertices[^1].Colour >> 24));
    }

    [Fact]
    public void ARehearsalRasterisesWhatIsHiddenAndLeavesItHidden()
    {
        Put(new Image { Sprite = Red() });
        var page = (AtlasPage)Draw().Batches[0].Texture!;
        int alone = Draw().Vertices.Length;
        Written(page);
        UiRect sheet = Box(300, 300);
        sheet.Owner.Add(new UiGroup { Alpha = 0 });
        sheet.Owner.Active = false;
        Put(new Image { Sprite = Red("data-slice=\"2 0 2 0\"") }, 80, 40, sheet);

        Canvas.Rehearse();
        Assert.False(sheet.Owner.Active);
        Assert.Equal(0, sheet.Get<UiGroup>()!.Alpha);
        Assert.NotEmpty(Written(page));

        sheet.Owner.Active = true;
        sheet.Get<UiGroup>()!.Alpha = 1;
        Assert.True(Draw().Vertices.Length > alone);
        Assert.Empty(Written(page));
    }

    /// <summary>
    /// What lies behind an opaque element is left out only where the cover is solid, and only while the cover shows at
    /// full opacity: a fade, a tint, a move or a pop that pushes it out from under the cover draws it again.
    /// </summary>
    [Theory]
    [InlineData("covered", false)]
    [InlineData("cover fading", true)]
    [InlineData("cover translucent", true)]
    [InlineData("cover gone", true)]
    [InlineData("cover moved", true)]
    [InlineData("grown past the middle", true)]
    public void WhatIsBehindAnOpaqueElementIsLeftOutWhileItIsCovered(string change, bool isDrawn)
    {
        (Image back, Image front) = BehindASlicedCover(150, 60);
        switch (change)
        {
            case "cover fading":
                front.Owner.Add(new UiGroup { Alpha = 0.99f });
                break;
            case "cover translucent":
                front.Alpha = 0.9f;
                break;
            case "cover gone":
                front.Owner.Active = false;
                break;
            case "cover moved":
                front.Owner.LocalPosition = new Vector3(20, 0, 0);
                break;
            case "grown past the middle":
                back.Owner.LocalScale = new Vector3(1.1f);
                break;
        }

        int pieces = (front.Owner.Active ? 9 : 0) + (isDrawn ? 1 : 0);
        Assert.Equal(pieces * 4, Draw().Vertices.Length);
        Assert.True(back.Owner.IsLive);
    }

    /// <summary>
    /// A sliced piece just inside a sliced cover, as a plate's border lies inside its rim, keeps only its corners, which
    /// reach out to where the cover's corners may be rounded: its middle and its edges lie where the cover is solid.
    /// </summary>
    [Fact]
    public void ASlicedPieceJustInsideASlicedCoverKeepsOnlyItsCorners()
    {
        (Image back, Image front) = BehindASlicedCover(156, 66);
        back.Sprite = front.Sprite;
        Assert.Equal((9 + 4) * 4, Draw().Vertices.Length);
    }

    [Theory]
    [InlineData(1, 40, false, 40, 0xFF0000FF)]
    [InlineData(1, 200, false, 200, 0xFF0000FF)]
    [InlineData(2, 40, true, 80, 0xFF4D4D4D)]
    [InlineData(0.5f, 200, false, 100, 0xFF0000FF)]
    public void ASpriteIsRasterisedUprightAtTheSizeShown(float density, float width, bool grey, int pixels, uint top)
    {
        Put(new Image { Sprite = Red(), Greyed = grey, KeepAspect = true }, width, 500);
        Draw();
        Screen.Density = density;
        try
        {
            var page = (AtlasPage)Draw().Batches[0].Texture!;
            List<AtlasPage.Piece> pieces = Written(page);
            (Vector2 min, Vector2 max) = (Draw().Vertices[0].Uv * page.Width, Draw().Vertices[2].Uv * page.Width);
            AssertNear(new Vector2(pixels, pixels / 2f), max - min);
            Assert.InRange(PixelAt(pieces, max - Vector2.One), top - 0x010101, top);
            Assert.Equal(0u, PixelAt(pieces, min));
        }
        finally
        {
            Screen.Density = 1;
        }
    }

    [Fact]
    public void AScreenIsOneDrawCallAndAnIdleFrameAllocatesNothing()
    {
        ScrollView view = Put(new ScrollView(), 400, 400);
        view.Owner.Add<UiMask>();
        view.Content = Put(new ColumnLayout { FitHeight = true }, parent: view).UiRect;
        Put(new Image(), parent: view.Content).Owner.Add<Slider>();
        Put(new Image { Sprite = Red(), Fill = FillDirection.Clockwise, FillAmount = 0.7f }, parent: view.Content);
        var style = new TextStyle { OutlineWidth = 3, ShadowOffset = Vector2.One };
        Put(new Label { Text = "Two words", Style = style, Wrap = true, FitHeight = true }, parent: view.Content);
        World.Input.Move(Middle);

        Action draw = () => Draw();
        long before = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            before = frame == 60 ? GC.GetAllocatedBytesForCurrentThread() : before;
            World.Step(draw);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, Draw().Batches.Length);
    }

    /// <summary>A plain piece of a size, and behind it a cover of 160 by 70 whose sprite has borders of 4.</summary>
    private (Image Back, Image Front) BehindASlicedCover(float width, float height)
    {
        Image back = Put(new Image(), width, height);
        Image front = Put(new Image { Sprite = Red("data-slice=\"4 4 4 4\"") }, 160, 70);
        back.Behind = front;
        return (back, front);
    }

    /// <summary>What has been written on a page since the last call, taken as the renderer takes it.</summary>
    private static List<AtlasPage.Piece> Written(AtlasPage page)
    {
        List<AtlasPage.Piece> pieces = [];
        while (page.TryTake(out AtlasPage.Piece piece))
            pieces.Add(piece);
        return pieces;
    }

    /// <summary>A pixel of the page where one of the pieces covers it; a page starts clear.</summary>
    private static uint PixelAt(List<AtlasPage.Piece> pieces, Vector2 point)
    {
        (int x, int y) = ((int)point.X, (int)point.Y);
        int cover = pieces.FindLastIndex(piece =>
            x >= piece.X && x < piece.X + piece.Width && y >= piece.Y && y < piece.Y + piece.Height);
        if (cover < 0)
            return 0;
        AtlasPage.Piece found = pieces[cover];
        return BitConverter.ToUInt32(found.Pixels, ((y - found.Y) * found.Width + x - found.X) * 4);
    }
}
