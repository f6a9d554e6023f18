namespace Harrowmere.Content;

/// <summary>A button that clicks audibly, unless what it sets off makes a sound of its own.</summary>
public sealed class SoundingButton : Button
{
    public override void OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        int started = Mixer.Current.SoundsStarted;
        base.OnClicked(pointer);
        if (Mixer.Current.SoundsStarted == started)
            PlayClick();
    }

    internal static void PlayClick() { }
}
