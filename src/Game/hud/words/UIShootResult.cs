using QVCore;

/// <summary>The banner that tells what a shot was worth. Each call gives the seconds that it shows for.</summary>
public sealed class UIShootResult : Component
{
    public const string ScoreClip = "ShootResult_Show_New";
    public const string MissClip = "ShootResult_Show";

    private const int NoScoreText = 90402;

    public ClipPlayer animCtrl = null!;
    public Label txt_Result_Common = null!;
    public Label txt_Miss_Result = null!;
    public Sprite great = null!;
    public Sprite Wonderful = null!;
    public Sprite perfect = null!;

    // Both show the praise: one is the picture and the other its flash.
    public Image achievement = null!;
    public Image achievementNew = null!;
    public SceneObject common = null!;

    public float ShowRingNum(int num, int countOfHit, bool isMakeAchievement, Global.WeaponType type, float hitRatio)
    {
        if (num < 0 && !Core.Proxy.rules.ShowsLostPoints)
            return 0;

        txt_Result_Common.Text = num.ToString();
        return Show(ScoreClip, !isMakeAchievement ? null : countOfHit switch
        {
            0 => null,
            1 when hitRatio <= 1 => great,
            2 => Wonderful,
            _ => perfect,
        });
    }

    public float showMiss() => ShowWord("MISS");

    /// <summary>For a hit on something that is there to be spared, and that no shot scores on.</summary>
    public float ShowNoScore() => ShowWord(Global.GetLanguage(NoScoreText, "NO SCORE"));

    private float ShowWord(string word)
    {
        txt_Miss_Result.Text = word;
        return Show(MissClip, praise: null);
    }

    private float Show(string clip, Sprite? praise)
    {
        achievement.Enabled = achievementNew.Enabled = praise is not null;
        if (praise is not null)
        {
            achievement.ShowAtNaturalSize(praise);
            achievementNew.ShowAtNaturalSize(praise);
        }

        (common.Active, txt_Result_Common.Enabled, txt_Miss_Result.Enabled) =
            (true, clip == ScoreClip, clip == MissClip);
        return animCtrl.Replay(clip)?.Length ?? 0;
    }
}
