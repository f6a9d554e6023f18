/*
 * Builds the battle's score line in two forms: Build makes the plain gauge and binds its parts to
 * the fields of a ScoreInfo, while StarredLine makes the starred one, whose parts are told apart
 * by name. Both put their contents into Frame and measure from LineEnd and CrownX, so a change to
 * any of these moves both together. The line's length comes from the offsets in
 * BattleNormalPanelUICtrl, which ties this layout to that class.
 */
using static Harrowmere.Content.Ui;
using Line = BattleNormalPanelUICtrl;

namespace Harrowmere.Content;

/// <summary>
/// The score bar. On a level with a shot limit the starred line lies exactly over the plain one, so the player sees one
/// bar.
/// </summary>
public static class ScoreBar
{
    private const float LineEnd = 88;
    private const float CrownX = 186;
    private const float StarSize = 62;

    private static readonly string[] Medals = ["star-copper", "star-silver", "star-gold"];

    /// <summary>
    /// Entry 0 is used as the offset of the line's left end from LineEnd, so its negation is the
    /// length. Were it -300, the line would run from 88 - 300 = -212 to 88.
    /// </summary>
    private static float Length => -Line.s_startPosArray[0];

    /// <summary>
    /// The opaque plate along the top of the screen: a rim, a border and a face, each of which hides the middle of the
    /// one below it.
    /// </summary>
    public static SceneObject Frame(params ReadOnlySpan<SceneObject> children)
    {
        SceneObject rim = Picture("frames/rounded").Tinted(Palette.Ink).Sized(520, 80);
        SceneObject border = Picture("frames/rounded").Tinted(Palette.Pine).Filling(new Insets(3));
        SceneObject face = Picture("frames/rounded").Tinted(Palette.Well).Filling(new Insets(5));
        rim.Require<Image>().Behind = border.Require<Image>();
        border.Require<Image>().Behind = face.Require<Image>();
        return rim.At(Alignment.TopRight, -Margin, -Margin).Holding(border, face).Holding(children);
    }

    public static SceneObject Build()
    {
        var bar = new ScoreInfo { herat_gray = Art.Icon("heart-grey") };
        SceneObject frame = Frame(
            OnTrack(Gauge(out bar.mSlider)),
            Marker(0).As(out bar.copper),
            Marker(1).As(out bar.silver),
            Marker(2).As(out bar.gold),
            Icon("trophy", 36).At(CrownX, 14),
            Count().At(CrownX, -20).As(out bar.Score),
            CrownMeter.Build(out bar.crownAccessInfo).At(Alignment.TopRight, 0, -86));
        // This has to follow the Frame call, because CrownMeter.Build fills crownAccessInfo while
        // that call's arguments are evaluated.
        bar.mImageHeart = bar.crownAccessInfo.go_heart_red;
        return frame.Named("ScoreBar").With(bar);
    }

    /// <summary>The shot-limit panel's line, under the names that it looks for.</summary>
    public static SceneObject StarredLine()
    {
        SceneObject glow = Box(Glow(64, Colour.White), Picture("fx/sparkle").Sized(26).Pulsing(1.3f))
            .Named("effectImage").Sized(48).At(Alignment.Right);
        // The pivot is a fraction of the glow's own width, so the offset is divided by it, and
        // Sized(48) has to come first. An offset of 12 would give 0.5 + 12 / 48 = 0.75.
        glow.UiRect.Pivot = new Vector2(0.5f + Line.s_fixedOffset / glow.UiRect.Width, 0.5f);
        SceneObject crown = Box(Icon("crown", 40).Named("Bg").At(0, 14), Count().Named("Content").At(0, -20))
            .Named("Image (1)").At(CrownX, 0)
            .WithClips(Motions.Bump(Korvel.GlobalConstans.BattleNormalCrownAni, "Bg")).With(new Animation_Listen());
        return Frame(Page(
            OnTrack(Picture("bars/track")),
            BarFill(Hue.Amber).Named("Line (2)").At(LineEnd - Length / 2, 0).Sized(Length, 22).Holding(glow),
            Star(1),
            Star(2),
            Star(3),
            crown).Named("Line (1)")).Named("Line");
    }

    /// <summary>
    /// The extra 6 lets the track reach 3 beyond the line at each end, with both centred on the
    /// same point.
    /// </summary>
    private static SceneObject OnTrack(SceneObject track) => track.Width(Length + 6).At(LineEnd - Length / 2, 0);

    private static SceneObject Count() => Body("0/0").Width(128);

    private static SceneObject Socket() => Icon("star-empty", StarSize);

    private static SceneObject Won(int medal) => Icon(Medals[medal], StarSize).Hidden()
        .Plays(new Clip("Won", 0.4f).Scale("", (0, 2.2f), (0.4f, 1f, Ease.OutBack)).Roll("", (0, 72f), (0.4f, 0f)));

    /// <summary>
    /// Medals 0, 1 and 2 stand at one third, two thirds and the end of the line: medal 1 lies
    /// Length / 3 short of LineEnd.
    /// </summary>
    private static SceneObject Marker(int medal) =>
        Socket().Holding(Won(medal)).At(LineEnd - Length * (2 - medal) / 3, 2);

    /// <summary>
    /// Stars count from 1, medals from 0. Entries 1 to 3 of the array place the stars, so they
    /// cover the plain markers only while those entries equal -2/3, -1/3 and 0 of Length.
    /// </summary>
    private static SceneObject Star(int number) => Socket().Named($"Star0{number}")
        .Holding(Won(number - 1).Named("Img"), Caption().Tinted(Colour.White).Outlined().Named("Content").At(0, -3))
        .At(LineEnd + Line.s_startPosArray[number], 2);
}
