/// <summary>
/// The draw before a level, inside the entry popup: its lock tip, its unlock, and the prize it has given.
/// </summary>
public sealed class RandomDrawManager : Component
{
    public const string LockTipClip = "RandomLevelUnlock";
    public const string UnlockClip = "RandomUnlockAni";

    public ClipPlayer ani = null!;
    public SceneObject go_Hand = null!;
    public SceneObject adTip = null!;
    public Button btn_AD = null!;
    public SceneObject rewardDisplay = null!;

    /// <summary>The campaign level of the draw; 0 for a practice stage.</summary>
    public int level;

    public int stageLevel;

    public void PlayTipAni() => ani.Replay(LockTipClip)?.Speed = 0.5f;

    public void SetExhibitionInfo(int level) => this.level = level;

    public void SetExhibitionInfo_stage(int stageId) => (level, stageLevel) = (0, stageId);

    public void OnHaveBeenRewarded(LotteryResults kind, int rewardId) =>
        rewardDisplay.Active = kind != LotteryResults.RewardNone;

    public void OnHaveBeenRewarded_stage(int rewardId) =>
        OnHaveBeenRewarded(RewardRandomInfo.GetRewardType(rewardId), rewardId);

    public void PlayEnterAni(int level, int awardLevel)
    {
        if (level != awardLevel)
        {
            adTip.Active = true;
            return;
        }

        float length = ani.Replay(UnlockClip)?.Length ?? 0;
        Tweens.Delay(length, () => (go_Hand.Active, btn_AD.Interactable) = (true, true)).BoundTo(this);
    }

    public void PlayRandomAni() => Unbuilt.Report("the roll of the draw before a level");
}
