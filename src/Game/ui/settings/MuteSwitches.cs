using QV.FSM;
using QV.Sound;
using QVCore;

/// <summary>
/// Switches the music and the effects in the player's profile. Each gives the flags as they are afterwards.
/// </summary>
public static class MuteSwitches
{
    public static MuteType SwitchBgm() => checkMuteFlag(MuteType.BG);

    public static MuteType SwitchSound() => checkMuteFlag(MuteType.SoundEff);

    private static MuteType checkMuteFlag(MuteType flag)
    {
        MuteType flags = Core.Sound.muteType ^ flag;
        Core.Proxy.MuteType = (short)flags;
        if (flag == MuteType.BG)
            Core.GameFSM.handleStateChg(
                new() { NowGameState = GameState.MuteChanged, obj = (short)flags }, GameState.MuteChanged);
        return flags;
    }
}
