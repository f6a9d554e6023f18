using nimbrel;

/// <summary>
/// Shows the player's A/B group in the top left corner once three touches come within a moment of each other, or the
/// key V is pressed on a desktop; it stays on from then on. Nothing is shown while no group is stored.
/// </summary>
public sealed class ShowABTestCtrl : Component
{
    public const string OverlayPath = "Tools/VersionOverlay";
    private const int TouchesToShow = 3;
    private const float TouchesWithin = 0.8f;

    public bool mShowGui;

    private readonly Queue<float> touches = new();
    private SceneObject? overlay;
    private Label? shown;

    /// <summary>The text that the overlay shows now, or null when it shows nothing.</summary>
    public string? Shown => overlay is { IsLive: true } ? shown?.Text : null;

    protected override void OnFrame()
    {
        if (Input.Touch is { Phase: TouchPhase.Began })
            touches.Enqueue(Clock.RealNow);
        while (touches.TryPeek(out float first) && Clock.RealNow - first > TouchesWithin)
            touches.Dequeue();
        mShowGui |= touches.Count >= TouchesToShow || Input.WasPressed(Key.V);
        if (!mShowGui)
            return;

        int group = SettingsStore.Current.GetInt(ContrastTest.CONTRAST_TEST_KEY, -1);
        if (group > 0 && overlay is null)
        {
            overlay = Assets.Require<SceneObject>(OverlayPath).Instantiate(Owner);
            shown = overlay.GetInTree<Label>();
        }

        if (overlay is not null && shown is not null)
        {
            overlay.Active = group > 0;
            shown.Text = $"version:{group}";
        }
    }
}
