using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The ranking tab: the counters, the player's name and flag, the run clock and the round's time left, the road of
/// the run to its finish, the twenty levels and the way to the board.
/// </summary>
internal static class RankingScreen
{
    private const int CanvasOrder = 20;
    private const float CellSize = 92;
    private const float RoadWidth = 520;
    private const float TabBarHeight = 112;

    /// <summary>Where the run's column begins, below the headline's ribbon.</summary>
    private const float BelowRibbon = 178;

    /// <summary>The road's five stops, as shares of its length, where the progress marker stands.</summary>
    private static readonly float[] Stops = [0, 0.2f, 0.5f, 0.8f, 1];

    [Resource(RankingPanel.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new RankingPanel();
        SceneObject counters = Row(
                Counter("coin").Part("Text", text => text.As(out panel.textGolds)),
                Counter("upgrade").Part("Text", text => text.As(out panel.textTalentPoint)))
            .Gap(16);
        SceneObject profile = Well(
                Picture(NationalFlags.Flag(RankingManager.DefaultUserCountryCode)).Named("Flag").Sized(72, 48)
                    .As(out panel.imgNationalFlag),
                Column(Caption("Your name"), Value("ID:00000000").As(out panel.playerID)).Gap(0).Wide(),
                IconButton("gear").Named("Edit").As(out panel.btnUserInfo))
            .Gap(14).Named("Profile").Width(560);
        SceneObject clocks = Row(
                Clock("clock", "Run time", out panel.textTimeConsuming),
                Clock("trophy", "Round ends in", out panel.textEndTime))
            .Gap(16).Named("Clocks");
        SceneObject grid = Grid(5, new Vector2(CellSize + 8, CellSize + 2), LevelCell(out panel.goLvItem))
            .Named("Levels").As(out panel.content);
        return Page(
                // The lobby's tab bar stays in sight and in reach below the screen.
                Ground().Filling(new Insets(0, 0, 0, TabBarHeight)),
                // The counters keep the corner above the ribbon, as on the other screens of the lobby.
                counters.At(Alignment.TopRight, -Margin, -Margin),
                Ribbon("TIME TRIAL").At(Alignment.Top, 0, -64),
                Column(
                        profile,
                        clocks,
                        Road(out panel.rankMapCtrl),
                        Card(grid).Named("Run"),
                        Row(Secondary("TOP 50").Leading(Icon("trophy", 40)).Width(300).As(out panel.btnLeaderboard))
                            .Named("Buttons"))
                    .Gap(6).At(Alignment.Top, 0, -BelowRibbon))
            .Named("RankingPanel").OnCanvas(CanvasOrder).With(panel);
    }

    private static SceneObject Clock(string icon, string caption, out Label text)
    {
        SceneObject clock = Plate(
                Icon(icon, 40),
                Column(Caption(caption), Value("Play time trial").AtMost(190).As(out Label shown)).Gap(0))
            .Gap(8).Named(caption.Replace(" ", "")).Width(272);
        text = shown;
        return clock;
    }

    /// <summary>The road of the run: a bar with five stops, the runner, and the flag or the trophy at its end.</summary>
    private static SceneObject Road(out RankMapCtrl map)
    {
        map = new RankMapCtrl();
        List<SceneObject> stops = [];
        SceneObject road = Box(
                Bar(out map.mImgSlider, Hue.Amber).Width(RoadWidth).At(0, -14))
            .Named("Road").Sized(RoadWidth + 40, 84);
        foreach ((float share, int index) in Stops.Select((share, index) => (share, index)))
        {
            SceneObject stop = Badge(Caption($"{index * 5}"), index == Stops.Length - 1 ? Hue.Amber : Hue.Teal)
                .Named($"Stop{index}").Sized(36).At(RoadWidth * (share - 0.5f), -14);
            road.Holding(stop);
            stops.Add(stop);
        }

        map.mPointTrans = stops;
        road.Holding(
            Icon("flag-finish", 52).Named("Flag").At(RoadWidth / 2 + 4, 26).As(out map.goFlag),
            Icon("trophy", 56).Named("Finish").At(RoadWidth / 2 + 4, 26).Hidden().As(out map.goMial),
            Box(Picture("frames/badge-amber").Sized(56), Icon("target", 36).At(0, 0))
                .Named("Runner").Sized(56).At(-RoadWidth / 2, 26).As(out map.goCurPos));
        return road.With(map);
    }

    /// <summary>A level of the run: the next one to play, won, or locked.</summary>
    private static SceneObject LevelCell(out SceneObject template)
    {
        var item = new RankingLvItem();
        return Box(
                Picture("frames/stage-amber").Named("Play").Filling().Clickable().As(out item.mBtn),
                Picture("frames/stage-jade").Named("Won").Filling()
                    .Holding(Badge(Icon("check", 22), Hue.Amber).Sized(32).On(Alignment.TopRight, -10, -10))
                    .As(out item.goBefore),
                Picture("frames/stage-grey").Named("Locked").Filling()
                    .Holding(Icon("lock", 28).On(Alignment.BottomRight, -14, 14))
                    .As(out item.goAfter),
                Title("1").Outlined(Hue.Teal).At(0, 4).As(out item.lvText))
            .Named("Level").Sized(CellSize).With(item).As(out template);
    }
}
