/*
 * Builds the chest bar for a given game view and returns its root with a TreasureController
 * attached. Build creates the controller first, because Chest and Tip write into it while the tree
 * is composed: each chest adds itself to boxArray, and each grade mark goes into gunLevels. Once
 * the pieces exist, Build passes on the background's rectangle and sorts the chests. Everything is
 * laid out for the collapsed height, with the chests hanging below the top edge at fixed steps.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The chest bar on the level map's right side: the total of stars, then chests 3, 2 and 1 down to the open button,
/// each with the bar that fills towards it. Collapsed, it shows the total and the last chest.
/// </summary>
internal static class ChestBar
{
    private const float Width = 80;
    private const float ChestSize = 64;
    /// <summary>
    /// Offsets run downward from the bar's top edge, so with the step of 116 the chests 3, 2 and 1
    /// stand at -96, -212 and -328.
    /// </summary>
    private const float FirstChestY = -96;
    private const float ChestStep = 116;
    /// <summary>
    /// A step of 116 less a chest of 64 leaves a gap of 52. The track fills 44 of it and starts 8
    /// below its chest, so its foot meets the top of the next chest. Changing one of these sizes
    /// means changing the others.
    /// </summary>
    private const float BarHeight = 44;
    /// <summary>
    /// The tip is 200 wide and centred here, so its right edge lies at -68, which is 28 clear of
    /// the bar's left edge at -40.
    /// </summary>
    private const float TipX = -168;

    public static SceneObject Build(GameView view)
    {
        var bar = new TreasureController { gv = view };
        SceneObject total = Column(
                Box(Icon("star-gold", 36).As(out bar.starIcon), Icon("crown", 36).Hidden().As(out bar.crownIcon)).Sized(36),
                Caption("0/0").Tinted(Colour.White).Outlined(Hue.Teal).As(out bar.allNumber))
            .Gap(0).Named("Total").At(Alignment.Top, 0, -6);
        SceneObject open = Box(
                Icon("down", 36).Named("Down").As(out bar.arrowDown),
                Icon("up", 36).Named("Up").Hidden().As(out bar.arrowUp))
            .Named("Open").Sized(Width, 48).Tappable().As(out bar.openBtn)
            .At(Alignment.Top, 0, TreasureController.closeBtnHeight);
        var root = Box(
                Picture("frames/well-dark").Named("Back").Sized(Width, TreasureController.closeHeight).Faded(0.85f)
                    .At(Alignment.Top).As(out SceneObject back),
                total,
                Chest(3, bar).At(Alignment.Top, 0, FirstChestY),
                Chest(2, bar).At(Alignment.Top, 0, FirstChestY - ChestStep),
                Chest(1, bar).At(Alignment.Top, 0, FirstChestY - 2 * ChestStep),
                open,
                AlertBadge().As(out bar.redSign),
                Tip(bar).At(Alignment.Top, TipX, FirstChestY))
            .Named("TreasureBar").Sized(Width, TreasureController.closeHeight).With(bar);
        bar.BgTran = back.UiRect;
        // The chests were added from the top down as 3, 2, 1; sorting by index puts chest 1 at
        // position 0.
        bar.boxArray.Sort((a, b) => a.index.CompareTo(b.index));
        return root;
    }

    /// <summary>A chest over the bar that fills up to it from the chest before.</summary>
    private static SceneObject Chest(int index, TreasureController owner)
    {
        var chest = new TreasureBoxCtrl { index = index };
        owner.boxArray.Add(chest);
        // The three looks lie in one box and only the grey one starts visible. The tap target is
        // the box itself, so it stays the same whichever look is shown.
        SceneObject look = Box(
                Icon("chest", ChestSize).Set<Image>(image => image.Greyed = true).Named("NoGet").As(out chest.noGet),
                Box(Glow(120, Palette.Gold).Faded(0.8f), Icon("chest", ChestSize)).Named("CanGet").Pulsing(1.08f)
                    .Hidden().As(out chest.canGet),
                Box(Icon("chest-open", ChestSize), CheckBadge()).Named("Done").Hidden().As(out chest.getDone))
            .Named("Look").Sized(ChestSize).Tappable().As(out chest.btn);
        SceneObject cost = Row(
                Box(Icon("star-gold", 22).As(out chest.star), Icon("crown", 22).Hidden().As(out chest.crown)).Sized(22),
                Caption("0").Tinted(Colour.White).Outlined(Hue.Teal).As(out chest.number))
            .Gap(2).Named("Cost").On(Alignment.Bottom, 0, 2);
        SceneObject track = Picture("bars/track").Named("Track").Sized(22, BarHeight).At(Alignment.Bottom, 0, -BarHeight - 8)
            .As(out chest.barBg);
        // The fill is 8 shorter than the track and starts 4 higher, which leaves a rim of 4 at
        // both ends.
        SceneObject fill = Picture(Art.Get("bars/fill", Hue.Amber)).Named("Fill").Sized(14, BarHeight - 8)
            .Set<Image>(image => image.Fill = FillDirection.Upward).At(Alignment.Bottom, 0, -BarHeight - 4)
            .As(out chest.bar);
        return Box(track, fill, look.At(0, 0), cost, AlertBadge().As(out chest.redSign))
            .Named($"Chest{index}").Sized(ChestSize).With(chest);
    }

    /// <summary>What a chest that cannot be opened yet holds, to the bar's left.</summary>
    private static SceneObject Tip(TreasureController bar)
    {
        SceneObject grades = Box().Named("Grades").Sized(56, 34).At(Alignment.TopLeft, 12, -10);
        // Enum.GetValues goes by numeric value, so gunLevels holds one mark per grade in that
        // order. All start hidden on the same spot.
        foreach (Global.WeaponGrade grade in Enum.GetValues<Global.WeaponGrade>())
        {
            SceneObject mark = WeaponPicker.GradePill(grade).Named(grade.ToString()).Hidden();
            grades.Holding(mark);
            bar.gunLevels.Add(mark);
        }

        return Card(
                Box(Picture(sprite: null).Named("Picture").As(out bar.gunIcon)).Sized(170, 80),
                Value("+0").InkedForCream().As(out bar.fragmentNum))
            .Named("Tip").Width(200).Holding(grades).Hidden().As(out bar.gunTips);
    }
}
