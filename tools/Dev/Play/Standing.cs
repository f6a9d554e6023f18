using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>What a kill must neither take back nor pay twice. Gold counts with the coins still to be banked.</summary>
public sealed record Standing(int Level, int Medals, int Gold, int Pending, int DungeonCells, int RankingSteps, int CombatStage)
{
    public int Wealth => Gold + Pending;

    /// <summary>
    /// What the running game holds. A won battle whose result has not yet paid all it owes counts with its record,
    /// which is on the disk already, and with what it owes, which the next start pays.
    /// </summary>
    public static Standing OfGame()
    {
        Player player = Player.instance;
        Dictionary<int, short> medals = Core.Proxy.GetLevelMedal().ToDictionary(entry => entry.Key, entry => entry.Value.Medal);
        (int level, int owed) = (Core.Proxy.maxlevel, 0);
        if (UIManager.OwedWin is { } win)
        {
            medals[win.Level] = Math.Max(medals.GetValueOrDefault(win.Level), (short)win.Medal);
            level = win.Medal == ShootPhase.None ? level : Math.Max(level, win.Level);
            owed = win.Coins;
        }

        return new Standing(
            level, medals.Values.Sum(medal => medal), player.dollars, UIManager.TempCoins + owed,
            player.GetDungonPassedCells().Count, player.RankingLv, Core.Proxy.maxLevelPractice);
    }

    public bool IsBehind(Standing earlier) => Level < earlier.Level || Medals < earlier.Medals
        || DungeonCells < earlier.DungeonCells || RankingSteps < earlier.RankingSteps || CombatStage < earlier.CombatStage;

    public override string ToString() =>
        $"level {Level} medals {Medals} gold {Gold} pending {Pending} cells {DungeonCells} steps {RankingSteps} stage {CombatStage}";

    /// <summary>Reads what <see cref="ToString" /> wrote; null for anything else.</summary>
    public static Standing? Parse(string line)
    {
        string[] words = line.Split(' ');
        int[] numbers = new int[7];
        if (words.Length != 2 * numbers.Length)
            return null;
        for (int at = 0; at < numbers.Length; at++)
        {
            if (!int.TryParse(words[2 * at + 1], out numbers[at]))
                return null;
        }

        return new Standing(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5], numbers[6]);
    }
}
