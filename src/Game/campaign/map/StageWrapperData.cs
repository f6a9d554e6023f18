using nimbrel;

/// <summary>One stage of the map, or a request to enter one, handed on to the entry popup and the battle.</summary>
public sealed class StageWrapperData
{
    /// <summary>None for a practice stage.</summary>
    public ChallengeDataDefine? challengeData;

    public int stageID;

    /// <summary>The campaign level after which a practice stage stands.</summary>
    public int stageInsertIndex;

    /// <summary>The items chosen in the entry popup.</summary>
    public List<int>? levelItemList;

    public StageWrapperData(ChallengeDataDefine? challenge = null) => challengeData = challenge;
}
