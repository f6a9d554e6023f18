/*
 * Builds a popup with a scrolling list, in which Show makes the recipe, instantiates it and hands
 * it the numbers, and ConfigureCellData writes a cell's number into its label.
 */
using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>A recycling list of numbered cells, to look at and to try.</summary>
public sealed class NumberedList : ScrollableCell1
{
    public const float CellHeight = 96;

    public Label title = null!;

    public static ScrollableAreaController1 Show(int count)
    {
        ScrollableAreaController1 list = Recipes.Build(() =>
        {
            var cell = new NumberedList();
            Box(
                Card(Row(Icon("target"), Value().As(out cell.title), Spring(), Icon("star-gold")).Wide()).Padded(24, 12)
                    .Width(480)).With(cell);
            return Popup(
                Ribbon("STAGES"),
                RecyclingLists.Of(new ScrollableAreaController1(), cell, new(480, CellHeight)).Height(640)).OnCanvas(5);
        }).Instantiate().GetInTree<ScrollableAreaController1>()!;
        list.Init();
        // The numbers start at 1: a count of 3 gives 1, 2, 3, and 0 gives an empty list. A
        // negative count throws.
        list.InitializeWithData(Enumerable.Range(1, count).ToList());
        return list;
    }

    public override void ConfigureCellData() => title.Text = $"Stage {DataObject}";
}
