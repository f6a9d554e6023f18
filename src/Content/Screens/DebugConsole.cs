/*
 * Builds the console's object tree around one ShowLog, whose own methods are the keys' click
 * handlers. Its three LogLists are shared: each gets its caption label from a key in the top row
 * and its text label from a scroll list below, so both pieces report to the same object.
 */
using nimbrel;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The debug console: its buttons, and below them a list for each kind of line. No scene carries it.</summary>
internal static class DebugConsole
{
    /// <summary>
    /// Canvas order, far over the 40 that the dungeon popups use.
    /// </summary>
    private const int AboveEverything = 1000;
    private const float ButtonHeight = 150;
    private const float ListHeight = 260;

    [Resource(ShowLog.TemplatePath)]
    private static SceneObject Build()
    {
        var console = new ShowLog();
        // The lists must exist before the tree is built, because the row and column below write
        // labels straight into their fields; a null list would throw there.
        console.logDatas = new LogList { title = "显示log日志:" };
        console.errorDatas = new LogList { title = "显示error日志:" };
        console.warningDatas = new LogList { title = "显示warning日志:" };

        // The three toggle keys start with no text; their labels are kept as captions. The key
        // that calls ToggleOpen is added outside this row, so it isn't part of settings.
        SceneObject switches = Row(
            Key("清理", 80, console.Clear),
            Key("", 140, console.ToggleLog).As(out console.logDatas.caption),
            Key("", 140, console.ToggleError).As(out console.errorDatas.caption),
            Key("", 140, console.ToggleWarning).As(out console.warningDatas.caption)).Gap(4).As(out console.settings);
        SceneObject column = Column(
            Row(Key(">>Debug设置", 120, console.ToggleOpen), switches).Gap(4),
            Lines(console.logDatas, Colour.White),
            Lines(console.errorDatas, Palette.Ember),
            Lines(console.warningDatas, Palette.Gold));
        return Page(column.Gap(4).Aligned(Alignment.TopLeft).At(Alignment.TopLeft))
            .OnCanvas(AboveEverything).With(console);
    }

    /// <summary>
    /// The text wraps 8 units short of the key's width: a key of 80 wraps at 72.
    /// </summary>
    private static SceneObject Key(string text, float width, Action onClick) =>
        Box(Wash(Palette.Ink, 0.8f), Caption(text).Width(width - 8).Wrapped().At(0, 0))
            .Sized(width, ButtonHeight)
            .Tappable(onClick);

    private static SceneObject Lines(LogList list, Colour colour) =>
        ScrollList(Caption().Width(Screen.Width - 2 * Margin).Wrapped()
                .Aligned(Alignment.TopLeft).Tinted(colour).As(out list.text))
            .Sized(Screen.Width, ListHeight)
            .With(list);
}
