using System.Diagnostics.CodeAnalysis;

/// <summary>The local profile: mute flags, highest levels and medals, in the order in which they are stored.</summary>
public sealed class LocalUser
{
    /// <summary><c>QV.Sound.MuteType</c> bits.</summary>
    public short mute { get; set; }

    /// <summary>The highest campaign level won.</summary>
    public int level { get; set; }

    /// <summary>The highest level of the combat mode.</summary>
    public int levelPractice { get; set; }

    [AllowNull]
    public MedalData[] levelMedal
    {
        get;
        set => field = value ?? [];
    } = [];

    public Hand hand => Hand.RightHand;
}
