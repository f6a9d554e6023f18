using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The key that a target drops, and the three slots that come out under the top bar to catch it.</summary>
public static class KeySlots
{
    private const int Count = 3;
    private const float KeySize = 52;

    /// <summary>
    /// An unseen plate for the battle panel's root, already in its place. It sets the view's field for it.
    /// </summary>
    public static SceneObject Build(ShootView view)
    {
        LevelKeyInfo keys = view.levelKeyInfo = new LevelKeyInfo { view = view };
        keys.mList = [.. Enumerable.Range(0, Count).Select(_ => Icon("key", KeySize).Hidden())];
        return Plate([.. keys.mList.Select(Slot)])
            .Named("KeySlots").Padded(24, 10).At(Alignment.Top, 0, -176).Faded(0)
            .WithClips(Motions.Enter(LevelKeyInfo.SlotsInClip), Motions.Exit(LevelKeyInfo.SlotsOutClip))
            .As(out keys.mAni).With(keys);
    }

    private static SceneObject Prize() => Box(Glow(130), Rays(150), Icon("key", KeySize)).Named("Prize");

    private static SceneObject Slot(SceneObject key) =>
        Icon("key", KeySize).Set<Image>(image => image.Greyed = true).Tinted(Palette.Rim, 0.6f).Holding(key);

    [Resource(LevelKeyInfo.KeyPath)]
    private static SceneObject Key() => Box(Prize()).At(0, 0).WithClips(
        new Clip(LevelKeyInfo.KeyBeginClip, 0.6f)
            .Scale("Prize", (0, 0f), (0.6f, 1.9f, Ease.OutBack))
            .Roll("Prize/Icon", (0, 360f), (0.6f, 0f, Ease.OutCubic)),
        new Clip(LevelKeyInfo.KeyFinishClip, 0.35f)
            .Scale("Prize", (0, 1.9f), (0.35f, 1f, Ease.OutBounce))
            .FadeGroup("Prize/Glow", (0, 1f), (0.35f, 0f)).FadeGroup("Prize/Rays", (0, 1f), (0.35f, 0f)));
}
