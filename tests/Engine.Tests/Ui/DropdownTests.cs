/*
 * Drives a dropdown by taps and by its value, and checks the text shown, whether the list is open
 * and which changes are reported. Menu builds the control by hand and places its rows, RowCentre
 * repeats that arithmetic in screen points, and Rows picks the option objects out of the list. Row
 * positions and tap points both rest on RowHeight, so they must change together.
 */
namespace Harrowmere.Engine.Tests;

public sealed class DropdownTests : UiTest
{
    private const float RowHeight = 40;

    [Fact]
    public void AClickOpensTheListARowChoosesItsTextAndAPressElsewhereClosesItUnchanged()
    {
        (Dropdown dropdown, List<int> changes) = Menu(["rifle", "shotgun", "factory"]);
        Assert.Equal(("rifle", false), (dropdown.Shown.Text, dropdown.IsOpen));

        Tap(Middle);
        Assert.True(dropdown.IsOpen);
        Assert.Equal(["rifle", "shotgun", "factory"], Rows(dropdown).Select(row => row.GetInTree<Label>()!.Text));
        Tap(RowCentre(2));
        Assert.Equal((2, "factory", false), (dropdown.Value, dropdown.Shown.Text, dropdown.IsOpen));

        // Neither opening adds a change: the tap at (1, 1), outside box and list, only closes it,
        // and the second chooses the row that is already the value.
        Tap(Middle);
        Tap(Vector2.One);
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));
        Tap(Middle);
        Tap(RowCentre(2));
        Assert.Equal([2], changes);
    }

    [Fact]
    public void TheValueStaysInTheListAndEmptyingItChoosesNothingAndKeepsItShut()
    {
        (Dropdown dropdown, List<int> changes) = Menu(["a", "b"]);
        // A value beyond either end is brought to the nearest option, here 7 to 1 and -3 to 0, and
        // listeners hear the corrected number.
        dropdown.Value = 7;
        Assert.Equal((1, "b"), (dropdown.Value, dropdown.Shown.Text));
        dropdown.Value = -3;
        Assert.Equal(0, dropdown.Value);
        Assert.Equal([1, 0], changes);

        dropdown.ClearOptions();
        Tap(Middle);
        Assert.Equal((0, "", false), (dropdown.Value, dropdown.Shown.Text, dropdown.IsOpen));
        Assert.Empty(Rows(dropdown));

        dropdown.AddOptions(["x"]);
        dropdown.AddOptions(["y", "z"]);
        dropdown.Value = 2;
        Assert.Equal(("z", 3), (dropdown.Shown.Text, Rows(dropdown).Count));
    }

    /// <summary>A dropdown in the middle, whose list hangs below it, a row of <see cref="RowHeight" /> each.</summary>
    private (Dropdown Dropdown, List<int> Changes) Menu(string[] texts)
    {
        UiRect box = Box(200, RowHeight);
        var shown = new SceneObject("Shown", box.Owner).Add(new UiRect { Size = new Vector2(200, RowHeight) }).Owner
            .Add(new Label());
        // With its pivot on the top edge and half a row of offset, the list begins exactly at the
        // box's lower edge.
        var list = new SceneObject("List", box.Owner).Add(new UiRect
        {
            Size = new Vector2(200, RowHeight * 8),
            Pivot = new Vector2(0.5f, 1),
            AnchoredPosition = new Vector2(0, -RowHeight / 2),
        }).Owner;
        var row = new SceneObject("Row", list).Add(new UiRect
        {
            Size = new Vector2(200, RowHeight),
            AnchorMin = new Vector2(0.5f, 1),
            AnchorMax = new Vector2(0.5f, 1),
        }).Owner;
        new SceneObject("Text", row).Add(new UiRect { Size = new Vector2(200, RowHeight) }).Owner.Add(new Label());
        var dropdown = new Dropdown { Shown = shown, List = list, Row = row };
        dropdown.AddOptions(texts);
        box.Owner.Add(dropdown);
        List<int> changes = [];
        dropdown.Changed += changes.Add;
        RunFrames();
        // The list has no layout of its own here, so the rows are placed by hand: row 2 is centred
        // 100 below the list's top.
        List<SceneObject> rows = Rows(dropdown);
        for (int index = 0; index < rows.Count; index++)
            rows[index].UiRect.AnchoredPosition = new Vector2(0, -RowHeight * (index + 0.5f));
        return (dropdown, changes);
    }

    /// <summary>
    /// The template is named "Row", so the prefix keeps it out.
    /// </summary>
    private static List<SceneObject> Rows(Dropdown dropdown) =>
        [.. dropdown.List.Children.Where(child => child.Name.StartsWith("Option", StringComparison.Ordinal))];

    /// <summary>Where the row of that index is, in screen points with y up from the bottom.</summary>
    private static Vector2 RowCentre(int index) => Middle - new Vector2(0, RowHeight / 2 + RowHeight * (index + 0.5f));
}
