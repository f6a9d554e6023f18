using QVCore;

/// <summary>The switches of the pause and quit dialogs. The second child of each picture is its "muted" mark.</summary>
public sealed class QuitVoiceSet : SoundSwitchPanel
{
    protected override void Show(Image icon, bool isMuted, Sprite? on, Sprite? off) =>
        icon.Owner.Children[1].Active = isMuted;

    // A new player's first battle comes before any lobby that could bind them.
    protected override void OnCreate()
    {
        base.OnCreate();
        (SwitchBGM, SwitchSound) = (MuteSwitches.SwitchBgm, MuteSwitches.SwitchSound);
    }

    // Another pair may have been used since this one last showed.
    protected override void OnEnabled() => Init(Core.IsFilled ? Core.Proxy.MuteType : default);
}
