using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The dungeon map editor, a developer's tool: the climb's background with a marker on each cell, a bar that steps
/// between maps, adds a marker and saves into the table sources, and the panel that edits a tapped cell.
/// </summary>
internal static class DungeonEditorScreen
{
    private const float FieldWidth = 300;
    private const float FieldHeight = 56;
    private const float OptionHeight = 52;
    private const float ToolWidth = 130;

    /// <summary>Where the kinds' list hangs from the top of the screen: under the kind's field, over the panel.</summary>
    private const float ListX = 76;
    private const float ListY = -676;

    /// <summary>Below the bar's own line, where the editor says what it did.</summary>
    private const float StatusY = -118;

    [SceneRecipe(DungonMapEditor.SceneName)]
    private static IEnumerable<SceneObject> Roots() => [Editor()];

    private static SceneObject Editor()
    {
        var canvas = new DungonTestCtrl();
        var tool = new DungonMapEditor { canvas = canvas };
        SceneObject climb = Picture("dungeon/climb").Named("Map").Blocking()
            .Sized(Screen.Width, DungeonScreen.ClimbHeight).At(Alignment.Bottom);
        climb.UiRect.Pivot = Alignment.Bottom.Point;
        canvas.cellParent = climb.UiRect;
        return Page(
                climb,
                Shade(Alignment.Top, 200, 0.5f),
                Plate(
                        IconButton("left").As(out tool.prevBtn),
                        Value("MAP 1").Width(120).As(out tool.mapName),
                        IconButton("right").As(out tool.nextBtn),
                        SmallButton("ADD").Width(ToolWidth).As(out tool.addBtn),
                        SmallButton("SAVE", hue: Hue.Green).Width(ToolWidth).As(out tool.saveBtn))
                    .At(Alignment.Top, 0, -40),
                Caption().At(Alignment.Top, 0, StatusY).As(out tool.status),
                CellPanel(canvas))
            .Named("DungonTestCanvas").OnCanvas().With(canvas, tool);
    }

    /// <summary>The edit panel: the kind by name and by id, the lists of cells, and its three buttons.</summary>
    private static SceneObject CellPanel(DungonTestCtrl canvas)
    {
        SceneObject options = Column().Named("Options").Gap(0).Hidden();
        SceneObject option = Picture("frames/well-light").Holding(Body().InkedForCream().Filling()).Named("Option")
            .Sized(FieldWidth, OptionHeight).Tappable().Hidden();
        options.Holding(option);
        SceneObject shown = Value().InkedForCream().Filling(new Insets(20, 0, 56, 0))
            .Set<Label>(label => label.Align = Alignment.Left);
        canvas.typeDropDown = new Dropdown { Shown = shown.Require<Label>(), List = options, Row = option };
        SceneObject chooser = LightWell(
                shown,
                Icon("down", 36).On(Alignment.Right, -12))
            .Named("TypeDropDown").Sized(FieldWidth, FieldHeight).With(canvas.typeDropDown);
        SceneObject window = Panel(
                Ribbon("CELL"),
                Labelled("KIND", chooser),
                Labelled("KIND ID", Field(out canvas.kindIDInput, "hole")),
                Labelled("OPENS", Field(out canvas.numberInput, "2|3")),
                Labelled("BREAKS", Field(out canvas.brokenInput, "none")),
                Labelled("REVEALS", Field(out canvas.seeInput, "none")),
                Row(
                    SmallButton("OK", hue: Hue.Amber).Width(ToolWidth).As(out canvas.okBtn),
                    SmallButton("CANCEL").Width(ToolWidth).As(out canvas.cancelBtn),
                    SmallButton("DELETE", hue: Hue.Ember).Width(ToolWidth).As(out canvas.deletBtn)))
            .Named("Window");
        options.At(Alignment.Top, ListX, ListY);
        options.UiRect.Pivot = Alignment.Top.Point;
        return Page(window.At(Alignment.Bottom, 0, 40), options).Named("CellEditor").As(out canvas.cellEditor);
    }

    private static SceneObject Labelled(string name, SceneObject field) =>
        Row(Body(name).Width(140).Set<Label>(label => label.Align = Alignment.Left), field).Gap(12);

    /// <summary>A cream line for a number or a list of cells, with its caret.</summary>
    private static SceneObject Field(out TextField field, string placeholder)
    {
        SceneObject line = RankingBoard.NameField(out field).Named("Field").Sized(FieldWidth, FieldHeight);
        field.Placeholder = placeholder;
        return line;
    }

    /// <summary>A cell's marker: the slab of the climb with the kind's id over it and the cell's id in a badge.</summary>
    [Resource(DungonTestCtrl.CellTemplatePath)]
    private static SceneObject Marker()
    {
        var marker = new DungonCellTestCtrl();
        return Box(
                Picture("dungeon/floor-later").Named("Floor").Sized(112, 84).As(out marker.face),
                Title().Named("Kind").At(0, 6).As(out marker.dungonKindStr),
                Badge(Caption().Named("Id").As(out marker.cellIndexStr)).On(Alignment.TopLeft, 8, -4))
            .Named("DungonCellTest").Sized(112, 96).On(Alignment.Bottom).Tappable().As(out marker.btn)
            .With(marker);
    }
}
