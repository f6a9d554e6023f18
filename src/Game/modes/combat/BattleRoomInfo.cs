/// <summary>One room of a combat battle: the enemies of each of its waves.</summary>
public sealed class BattleRoomInfo
{
    public Dictionary<int, List<int>> mAllWaveEnemys { get; } = [];

    public List<int> GetTargets(int waveIndex) => mAllWaveEnemys.GetValueOrDefault(waveIndex) ?? [];

    public Dictionary<int, List<int>> GetAllWaveEnemys() => mAllWaveEnemys;

    /// <summary>The last wave's key; 0 without waves.</summary>
    public int GetMaxRound() => mAllWaveEnemys.Keys.DefaultIfEmpty().Max() is var last and > 0 ? last : 0;
}
