/*
 * Checks how labels order, break, measure, shrink and locate their text. Some tests read the
 * label's own measurements, and others look at the vertices from Draw, where colour tags mark the
 * characters to find. WidthOf measures each string in a new label, so strings can be compared
 * without fixed widths. Line counts are checked through heights, in steps of LineHeight.
 */
namespace Harrowmere.Engine.Tests;

public sealed class TextTests : UiTest
{
    private const float LineHeight = 35;

    /// <summary>Each piece gets a colour of its own, which shows where it is drawn.</summary>
    [Theory]
    [InlineData("one |two |three", "012")]
    [InlineData("مرحلة |جديدة", "10")]
    [InlineData("مرحلة |1|2|/|3| من", "512340")]
    [InlineData("سلاح |Heron |Two| جديد", "3120")]
    [InlineData("Buy |سلاح |جديد| now", "0213")]
    [InlineData("مكافأة |(|+|5|%|)", "523410")]
    public void MixedDirectionsAreDrawnInReadingOrder(string pieces, string leftToRight)
    {
        // The piece's index becomes the red part of its colour, read back from the lowest byte,
        // which works for indices of one digit. In "512340" piece 0 stands rightmost as the line
        // runs right to left, while 1, 2, / and 3 keep their order from left to right.
        var tagged = pieces.Split('|').Select((piece, index) => $"<color=#0{index}0000>{piece}</color>");
        Put(new Label { Text = string.Concat(tagged) });
        IEnumerable<uint> seen = Draw().Vertices.ToArray().OrderBy(vertex => vertex.Position.X)
            .Select(vertex => vertex.Colour & 255);
        Assert.Equal(leftToRight, string.Concat(seen.Distinct()));
    }

    /// <summary>
    /// An empty line counts, and a word too long for the width is split. Three ideographs fit into
    /// 90, but the full stop may not begin a line, so it takes the third one down with it and six
    /// characters need three lines.
    /// </summary>
    [Theory]
    [InlineData("one\n\nthree", 500, 3)]
    [InlineData("mmm mmm mmm", 130, 3)]
    [InlineData("mmmmmm", 120, 2)]
    [InlineData("一二三四五六", 90, 2)]
    [InlineData("一二三。四五", 90, 3)]
    [InlineData("ยิงเป้าให้โดน", 70, 3)]
    public void LinesBreakWhereTheScriptAllows(string text, float width, int lines) =>
        Assert.Equal(lines * LineHeight, Put(new Label { Text = text, Wrap = true }, width).PreferredHeight);

    [Fact]
    public void OnlyWellFormedTagsAreObeyed()
    {
        Assert.Equal(WidthOf("abc"), WidthOf("a<color=#16F317>b</color>c"));
        Assert.Equal(WidthOf("abc") * 2, WidthOf("<size=56>abc</size>"), 1.1f);
        // Tags with a short colour or without an opening partner are drawn as text, so the
        // brackets add to the width.
        Assert.True(WidthOf("<color=#12>a</size> <") > WidthOf("color=#12a/size"));
    }

    [Fact]
    public void ArabicLettersJoin() => Assert.True(WidthOf("ببب") < WidthOf("ب") * 2);

    [Fact]
    public void TextShrinksToFitRatherThanSplitAWordAndGrowsBack()
    {
        Label label = Put(new Label { Text = "Zielfernrohr", Wrap = true, ShrinkToFit = true }, 120, 200);
        Assert.InRange(DrawnBounds().Width, 108, 124);
        // Less than one line's height shows that the word was shrunk and not broken in two.
        Assert.True(DrawnBounds().Height < LineHeight);

        Assert.False(label.Overflows);

        // Shrinking ends at MinFontSize, and only then does the label overflow. The new size is
        // read without running a frame.
        label.UiRect.Width = 5;
        Assert.Equal(label.MinFontSize, label.ShownFontSize, 0.01f);
        Assert.True(label.Overflows);
        label.UiRect.Width = 500;
        Assert.Equal(label.FontSize, label.ShownFontSize);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// U+0378 is an unassigned code point, so no glyph is to be expected for it.
    /// </summary>
    [Theory]
    [InlineData("Zielfernrohr", false)]
    [InlineData("สวัสดี 你好 こんにちは 안녕 Привет Tiếng Việt مرحبا", false)]
    [InlineData("a\u0378b", true)]
    public void ACharacterThatNoFontDrawsIsTold(string text, bool lacks) =>
        Assert.Equal(lacks, Put(new Label { Text = System.Text.RegularExpressions.Regex.Unescape(text) }).LacksGlyphs);

    /// <summary>The marked character is drawn in red 1; its laid-out place must hold what is drawn of it.</summary>
    [Theory]
    [InlineData("ab<color=#010000>c</color>d", 100, 2, 0)]
    [InlineData("mmm mmm <color=#010000>m</color>mm", 130, 8, 2)]
    public void ALaidOutCharacterTellsWhereItStands(string text, float width, int index, int line)
    {
        Label label = Put(new Label { Text = text, Wrap = true, Align = Alignment.TopLeft }, width, 200);
        Rect area = label.CharacterArea(index)!.Value;
        // Vertices count from the canvas's centre, so Middle is added to compare them with world
        // points, which are screen points on this overlay canvas. The index skips tags: c is
        // character 2.
        Vector2 drawn = Bounds.Around(Draw().Vertices.ToArray().Where(vertex => (vertex.Colour & 255) == 1)
            .Select(vertex => vertex.Position)).Centre.XY + Middle;
        Vector2 centre = label.Owner.PointToWorld(new Vector3(area.Centre, 0)).XY;

        Assert.InRange(drawn.X - centre.X, -2, 2);
        Assert.InRange(drawn.Y, centre.Y - area.Height, centre.Y + area.Height / 2);
        Rect first = label.CharacterArea(0)!.Value;
        // With y pointing up, a lower line has the smaller y, so the third line is 70 below the
        // first.
        Assert.Equal(line * LineHeight, first.Min.Y - area.Min.Y, 0.5f);
    }

    [Fact]
    public void ASpaceWhereALineBreaksStandsWithTheCharacterBeforeIt()
    {
        Label label = Put(new Label { Text = "mmm mmm mmm", Wrap = true }, 130, 200);
        // Character 3 is the space at the break. The text has 11 characters, so 10 is the last
        // index with an area.
        Assert.Equal(label.CharacterArea(2), label.CharacterArea(3));
        Assert.Equal((Rect?)null, label.CharacterArea(11));
        Assert.Equal((Rect?)null, label.CharacterArea(-1));
    }

    private float WidthOf(string text) => Put(new Label { Text = text }).PreferredWidth;
}
