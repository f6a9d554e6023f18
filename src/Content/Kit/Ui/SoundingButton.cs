using Korvel;
using QV.Sound;

namespace Harrowmere.Content;

/// <summary>A button that clicks audibly, unless what it sets off makes a sound of its own.</summary>
public sealed class SoundingButton : Button
{
    public override void OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Mixer mixer = World.Current.Get<Mixer>();
        int started = mixer.SoundsStarted;
        base.OnClicked(pointer);
        if (mixer.SoundsStarted == started)
            PlayClick();
    }

    internal static void PlayClick() => SoundManager.Instance.Play(GlobalConstans.UI_BUTTON);
}
