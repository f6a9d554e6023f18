namespace Harrowmere.Content;

/// <summary>
/// The words that a screen's recipe is written in; take them with <c>using static</c>. Each gives a scene object, which
/// <see cref="Placing" />, <see cref="Styling" />, <see cref="Wiring" /> and <see cref="Motions" /> adjust.
/// </summary>
public static partial class Ui
{
    /// <summary>From the screen's edge, and between neighbours.</summary>
    public const float Margin = 16;

    /// <summary>An empty rectangle whose children place themselves.</summary>
    public static SceneObject Box(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Box").With(new UiRect()).Holding(children);

    /// <summary>The root of a screen. It fills its parent; add <c>OnCanvas</c> if it will have none.</summary>
    public static SceneObject Page(params ReadOnlySpan<SceneObject> children) =>
        Box().Named("Page").Filling().Holding(children);

    /// <summary>As large as its children, which are centred one below the other.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        Box().Named("Column").AsLine<ColumnLayout>().Holding(children);

    /// <summary>As large as its children, which stand side by side.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        Box().Named("Row").AsLine<RowLayout>().Holding(children);

    public static SceneObject Grid(int columns, Vector2 cell, params ReadOnlySpan<SceneObject> children) =>
        Box(children).Named("Grid")
            .With(new GridLayout { Columns = columns, CellSize = cell, FitWidth = true, FitHeight = true })
            .Aligned(Alignment.Top)
            .Gap(Margin);

    /// <summary>A fixed length of nothing in a row or column.</summary>
    public static SceneObject Space(float length) => Box().Named("Space").Sized(length);

    /// <summary>Pushes its neighbours in a row to the two ends.</summary>
    public static SceneObject Spring() => Space(0).Named("Spring").Wide();

    /// <summary>A column that scrolls. Give it a height; its parts are "Viewport" and "Viewport/Content".</summary>
    public static SceneObject ScrollList(params ReadOnlySpan<SceneObject> children) =>
        Scroller(Column(children).Spanning(Alignment.Top));

    /// <summary>Scrolls any content, which is pinned to the side that it starts from.</summary>
    public static SceneObject Scroller(SceneObject content, bool horizontal = false) =>
        Box(Page(content.Named("Content")).Named("Viewport").Masking())
            .Named("List")
            .With(new ScrollView { Content = content.UiRect, Horizontal = horizontal, Vertical = !horizontal })
            .Wide();

    private static SceneObject AsLine<T>(this SceneObject piece) where T : LineLayout, new() =>
        piece.With(new T { Spacing = Margin, FitWidth = true, FitHeight = true });
}
