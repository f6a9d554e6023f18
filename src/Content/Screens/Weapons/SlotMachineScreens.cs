using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The slot machine: twelve cells round a board, a lever, keys, and the cards of each draw.</summary>
internal static class SlotMachineScreens
{
    private const float CellSize = 116;
    private const float Step = 124;

    // The board stands a little left of centre, to leave the lever room on its right side.
    private const float BoardX = -18;
    private const float LeverX = BoardX + 2 * Step + 36;

    // How far the arm folds towards the player at the bottom of a pull, as a share of its height.
    private const float Pulled = 0.12f;

    /// <summary>Clockwise from the top left, the order in which the light visits them.</summary>
    private static readonly (float X, float Y)[] Places =
    [
        (-1.5f, 1.5f), (-0.5f, 1.5f), (0.5f, 1.5f), (1.5f, 1.5f), (1.5f, 0.5f), (1.5f, -0.5f),
        (1.5f, -1.5f), (0.5f, -1.5f), (-0.5f, -1.5f), (-1.5f, -1.5f), (-1.5f, -0.5f), (-1.5f, 0.5f),
    ];

    [Resource(SlotMachineView.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new SlotMachineView();
        SceneObject board = Box(Picture("frames/panel").Filling(new Insets(-28))).Named("Board").Sized(4 * Step);
        foreach ((int index, (float x, float y)) in Places.Index())
        {
            board.Holding(Cell(out SlotMachineItem cell).Named($"Cell{index}").At(x * Step, y * Step));
            view.Items.Add(cell);
        }

        SceneObject keys = Row(
                Icon("key", 56).Named("Key").As(out view.KeyImg),
                Value("x 0").As(out view.KeyCountTxt))
            .Gap(6);
        SceneObject labels = Box(
            Heading("DRAW").Outlined(Hue.Amber).Named("DrawCN").Hidden().As(out view.BtnStateDrawCN),
            Row(Icon("key", 40), Heading("DRAW x3").Outlined(Hue.Amber)).Gap(6).Named("DrawEN")
                .As(out view.BtnStateDrawEN),
            Heading("AGAIN").Outlined(Hue.Amber).Named("AgainCN").Hidden().As(out view.BtnStateDrawAgainCN),
            Row(Icon("video", 40), Heading("3 MORE KEYS").Outlined(Hue.Amber)).Gap(6).Named("AgainEN").Hidden()
                .As(out view.BtnStateDrawAgainEN),
            Heading("CLOSE").Outlined(Hue.Amber).Named("Close").Hidden().As(out view.BtnStateClose));
        SceneObject centre = Column(
                keys,
                Box(Icon("wheel", 92), Glow(160, Palette.Gold).Faded(0.5f)).Named("Slot").Sized(120)
                    .As(out view.KeyAnimEndPos))
            .Gap(4).At(0, 0);
        Clip standby = new Clip(SlotMachineView.StandbyClip, 0.6f)
            .Scale("Board", (0, 0.6f), (0.4f, 1.05f, Ease.OutBack), (0.6f, 1f));
        Clip cycle = Lever(new Clip(SlotMachineView.CycleClip, 2, ClipWrap.Loop),
            time => 1 - 0.05f * MathF.Sin(MathF.PI * time) * MathF.Sin(MathF.PI * time));
        Func<float, float> pulling =
            Keyframes.Through<float>([(0, 1), (0.2f, Pulled, Ease.InQuad), (0.6f, 1, Ease.OutBack)], float.Lerp);
        Clip pull = Lever(new Clip(SlotMachineView.RockerClip, 0.6f), pulling);
        return Page(
                Dim(0.86f),
                Ribbon("LUCKY WHEEL").At(Alignment.Top, 0, -130),
                board.At(BoardX, 0),
                centre.At(BoardX, 0),
                LeverArt().At(LeverX, -40).Tappable().As(out view.BtnRocker),
                ButtonOf(Hue.Amber, ButtonShape.Large, null, labels).Width(420).At(Alignment.Bottom, 0, 150)
                    .As(out view.BtnDraw),
                ScreenCloseButton().As(out view.BtnClose),
                SettlementParts.Waiting().As(out view.BtnLoading))
            .Named("SlotMachine").OnCanvas(WeaponParts.CanvasOrder + 10).WithClips(standby, cycle, pull)
            .As(out view.Anims).With(view);
    }

    [Resource(SlotMachineReward.TemplatePath)]
    private static SceneObject Result()
    {
        var result = new SlotMachineReward { goFx = RewardScreens.SideFx(220) };
        return Page(
                SettlementParts.FadingDim(),
                SettlementParts.Halo(),
                Ribbon("YOU WON").At(Alignment.Top, 0, -220),
                Box().Named("Cards").Sized(0).At(0, 60).As(out result.Container),
                result.goFx,
                ButtonOf(Hue.Amber, ButtonShape.Large, null, Heading("OK").Outlined(Hue.Amber).Hidden(),
                    Heading("COLLECT").Outlined(Hue.Amber)).Width(336).At(Alignment.Bottom, 0, 120)
                    .As(out result.BtnGet))
            .Named("SlotMachineReward").OnCanvas(WeaponParts.CanvasOrder + 15).With(result);
    }

    /// <summary>A steel arm with a red ball, standing in a housing on the board's right side.</summary>
    private static SceneObject LeverArt() => Box(
            Picture("frames/lever-base").Sized(56, 100).At(Alignment.Bottom),
            Picture("frames/lever-arm").Named("Arm").Sized(24, 170).At(Alignment.Bottom, 0, 48).Holding(
                Picture("frames/lever-knob").Named("Knob").Sized(68).On(Alignment.Top)))
        .Named("Lever").Sized(80, 260);

    /// <summary>
    /// Folds the arm down about its foot, as it leans towards the player, by a share of its height over time; the ball
    /// keeps its round shape.
    /// </summary>
    private static Clip Lever(Clip clip, Func<float, float> height) => clip
        .Scale("Lever/Arm", time => new Vector3(1, height(time), 1))
        .Scale("Lever/Arm/Knob", time => new Vector3(1, 1 / MathF.Max(height(time), 0.01f), 1));

    private static SceneObject Cell(out SlotMachineItem cell)
    {
        cell = new SlotMachineItem();
        return Box(
                Picture("frames/item").Filling().Named("Low").As(out cell.IconB),
                Picture("frames/stage-amber").Filling().Hidden().Named("Middle").As(out cell.IconA),
                Picture("frames/seal-violet").Filling().Hidden().Named("High").As(out cell.IconS),
                Picture("frames/item").Filling(new Insets(10)).Tinted(Palette.Sand).Hidden().As(out cell.itemBg),
                Icon("coins", 70).At(0, 10).As(out cell.Icon),
                Picture(sprite: null).Sized(110, 40).At(0, 12).Scaled(0.5f).Hidden().As(out cell.IconWeapon),
                Picture(sprite: null).Sized(64).At(0, 12).Hidden().As(out cell.IconEquipment),
                // The count sits on a dark plate of its own, as it reads on the cream, amber and violet frames alike.
                Plate(Value().As(out cell.StateTxt_Txt)).Scaled(0.8f).At(0, -42).As(out cell.StateTxt),
                Plate(Icon("gem", 0).Hidden().As(out cell.StateImgTxt_Img), Value().As(out cell.StateImgTxt_Txt))
                    .Scaled(0.8f).At(0, -42).Hidden().As(out cell.StateImgTxt),
                Picture("frames/item-chosen").Filling(new Insets(-6)).Hidden().Named("Light").As(out cell.SelectImg),
                Wash(Palette.Ink, 0.45f).Filling(new Insets(6)).Hidden().As(out cell.CompleteMask),
                CheckBadge().Hidden().As(out cell.CompleteImg))
            .Named("Cell").Sized(CellSize).With(cell);
    }
}
