using nimbrel;

/// <summary>Buttons that take no press for a while show it by being faint, so that no press seems to be lost.</summary>
public static class ButtonAvailability
{
    /// <summary>How faint a button shows while a press on it would do nothing.</summary>
    public const float UnavailableAlpha = 0.45f;

    public static void Set(bool isAvailable, params Button[] buttons)
    {
        foreach (Button button in buttons)
        {
            button.Interactable = isAvailable;
            (button.Owner.Get<UiGroup>() ?? button.Owner.Add(new UiGroup())).Alpha = isAvailable ? 1 : UnavailableAlpha;
        }
    }
}
