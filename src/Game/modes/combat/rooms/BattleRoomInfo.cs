/// <summary>One room of a combat battle: the enemies of each of its waves, and how long its doors stay open in each.</summary>
public sealed class BattleRoomInfo
{
    public Dictionary<int, List<int>> mAllWaveEnemys { get; } = [];

    /// <summary>By round, the seconds that each door (by its object's instance id) stays open.</summary>
    public Dictionary<int, Dictionary<int, float>> mAllWaveDoorTimes { get; } = [];

    public List<int> GetTargets(int waveIndex) => mAllWaveEnemys.GetValueOrDefault(waveIndex) ?? [];

    public Dictionary<int, List<int>> GetAllWaveEnemys() => mAllWaveEnemys;

    public float GetDoorDuring(int round, int doorID) =>
        mAllWaveDoorTimes.GetValueOrDefault(round)?.GetValueOrDefault(doorID) ?? 0;

    /// <summary>The last wave's key; 0 without waves.</summary>
    public int GetMaxRound() => mAllWaveEnemys.Keys.DefaultIfEmpty().Max() is var last and > 0 ? last : 0;
}
