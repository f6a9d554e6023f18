/*
 * Picks one of three voice lines for a score and plays it as a sound effect; one entry point
 * judges by hits and ratio, the other by a pistol's score.
 */
using Korvel;
using QV.Sound;

/// <summary>The voice lines that announce a round's score.</summary>
public static class ShootResultSound
{
    private const int GoodPistolScore = 11;
    private const int GreatPistolScore = 21;

    public static void PlayScoreSounds(Statistic analyse, int numberOfHitted, float hitRatio)
    {
        if (numberOfHitted == 0)
            return;

        // A single hit with a ratio of 1 gets the 00 line, and with 2 the 01 line.
        Say(numberOfHitted switch
        {
            1 when hitRatio <= 1 => GlobalConstans.VO_X10POINT_00,
            2 => GlobalConstans.VO_X10POINT_02,
            _ => GlobalConstans.VO_X10POINT_01,
        });
    }

    /// <summary>
    /// Each bound belongs to the higher line: 10 gets 00, 11 to 20 get 01, and 21 gets 02.
    /// </summary>
    public static void PlayScoreSoundsWithPistol(int score) => Say(score switch
    {
        < GoodPistolScore => GlobalConstans.VO_X10POINT_00,
        < GreatPistolScore => GlobalConstans.VO_X10POINT_01,
        _ => GlobalConstans.VO_X10POINT_02,
    });

    private static void Say(string line) => SoundManager.Instance.Play(line, MuteType.SoundEff);
}
