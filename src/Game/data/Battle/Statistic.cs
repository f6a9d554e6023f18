/// <summary>The shots of one battle, in order, and the streak that they make.</summary>
public sealed class Statistic
{
    private const int StreakScore = 10;

    public List<ShootData> roundShootResult { get; } = [];

    /// <summary>True for good once a shot has hit several targets, which also freezes the streak.</summary>
    public bool multiTarget { get; private set; }

    /// <summary>The run of shots, up to the last, that each scored ten or more.</summary>
    public int x10Combo { get; private set; }

    public void addRound(ShootData sd)
    {
        roundShootResult.Add(sd);
        multiTarget |= sd.listResults.Count > 1;
        if (!multiTarget)
            x10Combo = sd.listResults is [{ hitScore: >= StreakScore }] ? x10Combo + 1 : 0;
    }

    /// <summary>The last shot, if there is one.</summary>
    public ShootData? getCurRound() => roundShootResult.LastOrDefault();

    public List<ShootData> GetShootDataList(int round) => roundShootResult.FindAll(shot => shot.round == round);
}
