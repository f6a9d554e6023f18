namespace QV.Sound;

/// <summary>Kinds of sound: what a play call belongs to, and what the player has switched off.</summary>
[Flags]
public enum MuteType
{
    None = 0,
    BG = 1,
    SoundEff = 2,
    ALL = BG | SoundEff,
}
