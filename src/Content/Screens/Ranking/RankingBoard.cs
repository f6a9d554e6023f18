/*
 * Builds the ranking's board and the dialog for the player's name and flag, each a page of its own
 * registered under a path of RankingPanel. Cell makes both the hidden template for the list's rows
 * and the player's own row below the list, so a change to it alters both alike. Top50Controller
 * and UserRankInfoPanel are created first and get their fields filled while the trees are built.
 * Names, times, prizes and flags are placeholders until those behaviours set them.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The round's top 50: the rows of the finished, the player's own row, the run clock, the prizes and the paid
/// restart; and the dialog in which the player names the own entry and picks its flag.
/// </summary>
internal static class RankingBoard
{
    private const int CanvasOrder = 30;
    /// <summary>
    /// Higher than CanvasOrder, so the dialog covers the board when both are open.
    /// </summary>
    private const int DialogOrder = 45;
    /// <summary>
    /// Leaves 20 on either side within the window's 600.
    /// </summary>
    private const float RowWidth = 560;
    /// <summary>
    /// With the list's gap of 6 a row takes 70, so the view of 520 shows about seven rows, and all
    /// 50 need 50 * 64 + 49 * 6 = 3494.
    /// </summary>
    private const float RowHeight = 64;

    /// <summary>
    /// The order counts: the board collects the prize labels in this order, so index 0 is the first
    /// place and index 3 the places 11 to 50.
    /// </summary>
    private static readonly (string Icon, string Places)[] Prizes =
        [("medal-gold", "1st"), ("medal-silver", "2nd"), ("medal-copper", "3rd-10th"), ("trophy", "11th-50th")];

    [Resource(RankingPanel.Top50Path)]
    private static SceneObject Board()
    {
        var board = new Top50Controller();
        // The template's controller is discarded, because each copy of the row carries its own.
        // The template is hidden, so a copy has to be shown after it is made.
        board.rankPrefab = Cell(out _).Hidden();
        // Reaches into the scroll list by path to space its rows and to give the board the parent
        // for new ones.
        SceneObject list = ScrollList(board.rankPrefab).Named("Board").Height(520)
            .Part("Viewport/Content", content => content.Gap(6).As(out board.cellParent));
        // The spread runs through the prizes at once and in order, adding each label to awardList
        // as its tile is made. That list must therefore exist as soon as the controller does. Four
        // tiles of 128 and three gaps of 8 take 536 of the window's 600.
        SceneObject prizes = Row([.. Prizes.Select(prize => Tile(Column(Icon(prize.Icon, 36),
                    Value("0").InkedForCream().Set<Label>(board.awardList.Add),
                    Caption(prize.Places).InkedForCream()).Gap(0))
                .Named(prize.Places).Sized(128, 104))])
            .Gap(8).Named("Prizes");
        SceneObject tip = Panel(Paragraph("Play the twenty levels as fast as you can. The board fills as the rivals "
                    + "finish; when the round ends, your place pays its prize.").As(out board.textTip),
                SmallButton("OK").As(out board.btnCloseTip))
            .Named("Tip").Width(480).At(0, 120);
        // The own row stands outside the scroll list, so it stays in view wherever the list is
        // scrolled. The 300 on the restart button is only a label here and has to agree with what
        // the restart charges. The tip comes last, to lie over the window.
        return Page(
                Dim(),
                Panel(
                        Ribbon("TOP 50"),
                        IconButton("help").Named("Help").On(Alignment.TopLeft, 44, -44).As(out board.tipsBtn),
                        CloseButton().As(out board.closeBtn),
                        list,
                        Cell(out board.mRankingCell).Named("Own"),
                        Row(Icon("clock", 36), Value("Play time trial").As(out board.playerConsumeTime)).Gap(8)
                            .Named("Clock"),
                        prizes,
                        Secondary("RESTART").Trailing(Price("coin", "300")).Width(320).As(out board.resetBtn))
                    .Gap(12).Width(600).Named("Window"),
                tip.As(out board.goTip))
            .Named("Top50Canvas").OnCanvas(CanvasOrder).With(board);
    }

    /// <summary>One row: medal or number, flag, name and time; the highlight marks the player's own.</summary>
    private static SceneObject Cell(out RankingCellController cell)
    {
        var row = new RankingCellController();
        cell = row;
        // The three medals and the number share one place at the left edge. The medals start
        // hidden, so a fresh row shows the number, and the controller has to swap them for the top
        // three. The flag ends at 80 + 54 = 134 and the name starts at 148; long names and times
        // shrink to stay inside their boxes.
        return Box(
                Picture("frames/well-dark").Named("Normal").Filling().As(out row.normalBg),
                Picture("frames/well-light").Named("Selected").Filling().Hidden().As(out row.selectBg),
                Icon("medal-gold", 52).Named("Gold").At(Alignment.Left, 14, 0).Hidden().As(out row.goldMedal),
                Icon("medal-silver", 52).Named("Silver").At(Alignment.Left, 14, 0).Hidden().As(out row.silverMedal),
                Icon("medal-copper", 52).Named("Copper").At(Alignment.Left, 14, 0).Hidden().As(out row.copperMedal),
                Box(Value("-").Outlined().Filling().As(out row.rankingNumber)).Named("Place").Sized(52, 40)
                    .At(Alignment.Left, 14, 0),
                Picture(NationalFlags.Flag(RankingManager.DefaultUserCountryCode)).Named("Flag").Sized(54, 36)
                    .At(Alignment.Left, 80, 0).As(out row.countryFlag),
                Body("---").Named("Name").Sized(240, 40).At(Alignment.Left, 148, 0)
                    .Set<Label>(label => (label.Align, label.ShrinkToFit) = (Alignment.Left, true))
                    .As(out row.playerSerNumber),
                Body("---").Named("Time").Sized(160, 40).At(Alignment.Right, -16, 0)
                    .Set<Label>(label => (label.Align, label.ShrinkToFit) = (Alignment.Right, true))
                    .As(out row.playerConsumeTime))
            .Named("RankCell").Sized(RowWidth, RowHeight).With(row);
    }

    [Resource(RankingPanel.UserInfoPath)]
    private static SceneObject UserInfo()
    {
        // Starts from the same neutral flag as a fresh row. The flag atlas always includes its
        // code, even if the country table does not.
        var dialog = new UserRankInfoPanel { UNFlag = NationalFlags.Flag(RankingManager.DefaultUserCountryCode) };
        // The chosen frame comes first, to lie behind the flag. Its insets of -4 let it reach 4
        // past each edge, so the item of 84 by 60 gets a frame of 92 by 68, just the grid's step,
        // and the frames of neighbours touch without overlapping.
        SceneObject flag = Box(
                Picture("frames/item-chosen").Named("Chosen").Filling(new Insets(-4)).Hidden(),
                Picture(sprite: null).Named("Flag").Sized(72, 48).At(0, 0).Clickable())
            .Named("FlagItem").Sized(84, 60).As(out dialog.goItemm);
        // The panel's content is the grid inside the scroller, where further flags go. Five
        // columns of 92 make 460, and a height of 300 shows a little over four rows, the cut one
        // hinting at more.
        SceneObject flags = Scroller(Grid(5, new Vector2(92, 68), flag).Named("Flags").Spanning(Alignment.Top)
                .As(out dialog.content))
            .Named("FlagList").Height(300);
        // CONFIRM is the one button laid out here, so the dialog offers no separate way to cancel.
        return Popup(
                Ribbon("YOUR NAME"),
                NameField(out dialog.mInputField),
                Divider("Your flag"),
                flags,
                Primary("CONFIRM").Wide().As(out dialog.btnConfirm))
            .Named("UserRankInfoPanel").OnCanvas(DialogOrder).With(dialog);
    }

    /// <summary>A cream line that the player types the name into, with its caret.</summary>
    public static SceneObject NameField(out TextField field) => TextLine(out field, 480, "Type a name").Named("NameField");
}
