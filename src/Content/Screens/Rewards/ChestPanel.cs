/*
 * Builds the chest panel and the single clip that plays its whole opening. The chest and the card
 * lie in the page from the start, and the clip moves, fades and swaps them by their names, so
 * those names and the clip's paths must agree. The clip starts by itself whenever the panel is
 * enabled, and the controller receives its player as well as the sprites, the card and the button.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The chest panel: a chest that shakes and bursts open, and the card of the fragments that it gives.</summary>
internal static class ChestPanel
{
    /// <summary>
    /// The keys of the clip fall at the beats below plus small offsets, and must stay in rising
    /// order within this length: for the chest's scale 0.35, 0.45, 0.85, 1.0, 1.2 and 1.5.
    /// </summary>
    private const float ClipSeconds = 1.5f;
    private const int ChestSize = 260;

    // The clip's beats, in seconds: the chest drops in, rattles, bursts open, and the card rises out of it.
    private const float Landed = 0.35f;
    private const float Burst = 0.9f;
    private const float CardUp = 1.2f;

    [Resource(TreasureAwardController.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new TreasureAwardController();
        // Every chest gets the same pair of pictures, one entry per chest in both lists. Entry 0
        // is read just below, so the count must be at least 1.
        for (int chest = 0; chest < TreasureChest.Count; chest++)
        {
            panel.boxSp_close.Add(Art.IconAt("chest", ChestSize));
            panel.boxSp_open.Add(Art.IconAt("chest-open", ChestSize));
        }

        SceneObject chestArt = Box(
                Glow(520, Palette.Gold).Faded(0.7f).Named("Glow"),
                Rays(640).Faded(0.45f),
                Picture(panel.boxSp_close[0]).Named("Closed").Sized(ChestSize).As(out panel.boxClose),
                Picture(panel.boxSp_open[0]).Named("Open").Sized(ChestSize).Hidden().As(out panel.boxOpen))
            .Named("Chest").Sized(ChestSize).At(0, 0);
        // Scale 1.4 and height 60 repeat the clip's last card keys, so the layout matches the pose
        // in which the clip ends.
        SceneObject card = RewardScreens.CardPiece(out panel.mCardItm).Named("Card").Scaled(1.4f).At(0, 60);
        // The closed picture gives way to the open one at 0.9, between the squeeze to 0.94 and the
        // swell to 1.18, which covers the swap. The card stays unseen until 0.95. Shake turns the
        // chest only between 0.45 and 0.9, about three swings of up to 8 degrees.
        Clip open = new Clip(TreasureAwardController.PanelClip, ClipSeconds)
            .Scale("Chest", (0, 0.3f), (Landed, 1.1f, Ease.OutBack), (Landed + 0.1f, 1f), (Burst - 0.05f, 0.94f),
                (Burst + 0.1f, 1.18f, Ease.OutBack), (CardUp, 1.05f), (ClipSeconds, 0.8f))
            .Turn("Chest", Shake)
            .Show("Chest/Closed", (0, true), (Burst, false))
            .Show("Chest/Open", (0, false), (Burst, true))
            .FadeGroup("Chest", (0, 0f), (0.15f, 1f), (CardUp, 1f), (ClipSeconds, 0f))
            .FadeGroup("Card", (0, 0f), (Burst + 0.05f, 0f), (Burst + 0.2f, 1f))
            .Scale("Card", (0, 0.2f), (Burst + 0.05f, 0.2f), (CardUp, 1.55f, Ease.OutBack), (ClipSeconds, 1.4f))
            .Move("Card", (0, new Vector3(0, 0, 0)), (Burst + 0.05f, new Vector3(0, 0, 0)),
                (CardUp, new Vector3(0, 70, 0), Ease.OutQuad), (ClipSeconds, new Vector3(0, 60, 0)));
        return Page(
                Dim(0.88f),
                SettlementParts.Halo(),
                Ribbon("TREASURE CHEST").At(Alignment.Top, 0, -150),
                chestArt,
                card,
                Primary("COLLECT").Width(336).At(Alignment.Bottom, 0, 150)
                    .As(out panel.closeBtn))
            .Named("TreasureCanvas").OnCanvas(WeaponParts.CanvasOrder + 10)
            .WithClips(open).Set<ClipPlayer>(player => player.PlaysOnEnable = true).As(out panel.anim).With(panel);
    }

    /// <summary>A rattle between the drop and the burst, in degrees about the view.</summary>
    private static Vector3 Shake(float time) =>
        time is > Landed + 0.1f and < Burst ? new Vector3(0, 0, 8 * MathF.Sin((time - Landed) * 40)) : Vector3.Zero;
}
