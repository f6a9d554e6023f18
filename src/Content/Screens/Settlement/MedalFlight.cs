using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The medals fly in from both sides and meet, the one left drops onto the score, and the spare bullets follow it from
/// the column.
/// </summary>
internal static class MedalFlight
{
    private const float MedalSize = 120;

    /// <summary>Where the anchors stand, by their numbers: bullets 0, 1; copper 2 to 4; silver 5 to 7; the rest.</summary>
    private static readonly Vector2[] Anchors =
    [
        new(-268, 320), new(-240, -80),
        new(-230, 330), new(-300, 150), new(-140, 40),
        new(230, 330), new(300, 150), new(140, 40),
        new(0, 0),
        new(0, 60), new(0, -80), new(80, -200), new(0, -320),
    ];

    [Resource(SettleAniCtrl.TemplatePath)]
    private static SceneObject Build()
    {
        var flight = new SettleAniCtrl();
        flight.pos = [.. Anchors.Select(place => BattleScreen.Spot(place.X, place.Y))];
        return Page(
            [
                .. flight.pos,
                Plate(Icon("trophy", 44), Value("680")).Named("Score").At(0, -320),
                Medal("copper", Anchors[2]).As(out flight.go_Copper),
                Medal("silver", Anchors[5]).As(out flight.go_Sliver),
                Medal("gold", new Vector2(0, 380)).As(out flight.go_Gold),
                Icon("bullet", 56).At(Anchors[0].X, Anchors[0].Y).Scaled(0).As(out flight.bullet),
            ]).OnCanvas(SettlementParts.CanvasOrder).With(flight);

        static SceneObject Medal(string metal, Vector2 start) =>
            Icon($"medal-{metal}", MedalSize).At(start.X, start.Y).Scaled(0.4f).Hidden();
    }
}
