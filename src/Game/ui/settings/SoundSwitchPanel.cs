/*
 * Shows mute flags on two icons and passes button presses to the delegates SwitchBGM and
 * SwitchSound. Init draws both icons from a stored number; a press redraws only its own icon, from
 * the flags that its delegate returns. Subclasses can override Show to mark an icon in another
 * way.
 */
using QV.Sound;
using QVCore;

/// <summary>
/// A pair of switches for the music and the effects. It keeps no setting: it shows what its owner's toggles answer.
/// </summary>
public abstract class SoundSwitchPanel : Component
{
    public Button btnBgm = null!;
    public Button btnSoundeff = null!;
    public Image bgm = null!;
    public Image soundeff = null!;
    public Button? btnQuit;
    public Sprite? bgmOn;
    public Sprite? bgmOff;
    public Sprite? soundOn;
    public Sprite? soundOff;

    public Func<MuteType>? SwitchBGM { get; set; }
    public Func<MuteType>? SwitchSound { get; set; }

    public void Init(short mute)
    {
        // Numbers 0 to 3 are defined, 3 being both flags; a 4 would count as None and show both as
        // on.
        MuteType flags = Enum.IsDefined((MuteType)mute) ? (MuteType)mute : MuteType.None;
        ShowMusic(flags);
        ShowEffects(flags);
    }

    /// <summary>
    /// With no delegate set, a press shows the music as on.
    /// </summary>
    public void BgmSwitch() => ShowMusic(SwitchBGM?.Invoke() ?? MuteType.None);

    public void SoundSwitch() => ShowEffects(SwitchSound?.Invoke() ?? MuteType.None);

    public void QuitGame() => VantorFacade.Instance.SendNotification(EventsEnum.AskToQuit);

    protected virtual void Show(Image icon, bool isMuted, Sprite? on, Sprite? off) => icon.Sprite = isMuted ? off : on;

    protected override void OnCreate()
    {
        btnBgm.Clicked += BgmSwitch;
        btnSoundeff.Clicked += SoundSwitch;
        btnQuit?.Clicked += QuitGame;
    }

    private void ShowMusic(MuteType flags) => Show(bgm, flags.HasFlag(MuteType.BG), bgmOn, bgmOff);

    private void ShowEffects(MuteType flags) => Show(soundeff, flags.HasFlag(MuteType.SoundEff), soundOn, soundOff);
}
