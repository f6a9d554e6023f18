/// <summary>What each stage drops. No stage has a drop group, so every draw comes up empty.</summary>
public sealed class DropGroupManager : korvel.KorvelSingleton<DropGroupManager>
{
    public Dictionary<int, TempDropGroupInfo> mCurStageDropInfos { get; } = [];

    public int[] HandleMoreDropInOnce(int dropID) => [];

    public int HandleDropInMany(int dropID) => 0;

    public int GetDropItemID(int[] itemIdArray, int[] itemRateArray) => 0;

    public void ClearCurData() => mCurStageDropInfos.Clear();
}

public sealed record TempDropGroupInfo(int[] mCurStageDropItemArray, int[] mCurStageDropRateArray, int mCurDropCount);
