/// <summary>The time trial against simulated rivals.</summary>
public sealed partial class RankingManager : Singleton<RankingManager>
{
    /// <summary>Whether a ranking battle is being started or played.</summary>
    public bool IsRanking;
}
