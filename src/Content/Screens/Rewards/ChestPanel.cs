using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The chest panel: a chest that shakes and bursts open, and the card of the fragments that it gives.</summary>
internal static class ChestPanel
{
    private const float ClipSeconds = 1.2f;
    private const float ChestSize = 260;

    [Resource(TreasureAwardController.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new TreasureAwardController();
        for (int chest = 0; chest < TreasureChest.Count; chest++)
        {
            panel.boxSp_close.Add(Art.Icon("chest"));
            panel.boxSp_open.Add(Art.Icon("chest-open"));
        }

        SceneObject chestArt = Box(
                Glow(520, Palette.Gold).Faded(0.7f).Named("Glow"),
                Rays(640).Faded(0.45f),
                Picture(Art.Icon("chest")).Named("Closed").Sized(ChestSize).As(out panel.boxClose),
                Picture(Art.Icon("chest-open")).Named("Open").Sized(ChestSize).Hidden().As(out panel.boxOpen))
            .Named("Chest").Sized(ChestSize).At(0, 40);
        SceneObject card = RewardScreens.CardPiece(out panel.mCardItm).Named("Card").Scaled(1.4f).At(0, 40);
        // The chest drops in, shakes, bursts open, and the card rises out of it as the chest fades.
        Clip open = new Clip(TreasureAwardController.PanelClip, ClipSeconds)
            .Scale("Chest", (0, 0.3f), (0.3f, 1.1f, Ease.OutBack), (0.4f, 1f), (0.7f, 1f), (0.8f, 1.15f, Ease.OutBack),
                (ClipSeconds, 1f))
            .Turn("Chest", Shake)
            .Show("Chest/Closed", (0, true), (0.8f, false))
            .Show("Chest/Open", (0, false), (0.8f, true))
            .FadeGroup("Chest", (0, 0f), (0.15f, 1f), (0.95f, 1f), (ClipSeconds, 0f))
            .Scale("Card", (0, 0f), (0.85f, 0f), (1.05f, 1.5f, Ease.OutBack), (ClipSeconds, 1.4f))
            .Move("Card", (0, new Vector3(0, 40, 0)), (0.85f, new Vector3(0, 40, 0)), (ClipSeconds, new Vector3(0, 90, 0)));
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
        time is > 0.4f and < 0.8f ? new Vector3(0, 0, 8 * MathF.Sin((time - 0.4f) * 40)) : Vector3.Zero;
}
