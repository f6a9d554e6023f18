using nimbrel;

// What screens leave for each other: switches, the guide's rules and the two waits between videos.
public sealed partial class UIManager
{
    public const float AdRewardCountDown = 10;
    public const float mFT = 5;

    private const int LastFlashingLevel = 10;
    private const int LastPreparationTipLevel = 3;

    public static readonly List<int> guideVersionCfg = [1, 4];

    /// <summary>A toast that a screen may offer for the warning that no video can be had.</summary>
    public static UITips? uiTips;

    public static bool isHorizontalVersion;
    public static bool isNewCrownSettle;
    public static bool isGuideVersion;
    public static bool upgradeAdEnable = true;

    /// <summary>The quit dialog ignores the back key while the shop is open.</summary>
    public static bool isEnterShop;

    /// <summary>The tab that the lobby opens when its scene loads next; <c>Max</c> for the level map.</summary>
    public static UIBookMarkPanel.UIBtnType preBtnType = UIBookMarkPanel.UIBtnType.Max;

    /// <summary>The level entry that a result panel has scheduled.</summary>
    public static Routine? cor;

    /// <summary>Whether the shop's wait runs, and who hears each frame how many seconds are left.</summary>
    public static bool IsAdCountDown;

    /// <inheritdoc cref="IsAdCountDown" />
    public static Action<float>? onCoolingToComplete;

    /// <summary>The same for the wait on the video weapon's panel.</summary>
    public static bool IsAdRewardCd;

    /// <inheritdoc cref="IsAdRewardCd" />
    public static Action<float>? onAdRewardToComplete;

    public static float AdRewardTime = AdRewardCountDown;

    private static float coolingTime = mFT;

    public static float CoolingTime => coolingTime;

    /// <summary>
    /// Every change of screen calls this, so that a scheduled level entry never fires on another one.
    /// </summary>
    public static void CancelCurrCoroutine()
    {
        nimbrel.Game.CancelCall(cor);
        cor = null;
    }

    public static bool openTargetFlash(int lv) => isGuideVersion && lv <= LastFlashingLevel;

    public static bool showPrepareProgress(int lv) => isGuideVersion && lv <= LastPreparationTipLevel;

    public static bool ExecuteGuideAni(int lv) =>
        isGuideVersion && guideVersionCfg.Contains(lv) && QVCore.Core.Proxy.maxlevel < lv
            && !Player.instance.guideLVs.Contains(lv);

    protected override void OnFrame()
    {
        CountDown(ref IsAdCountDown, ref coolingTime, mFT, onCoolingToComplete);
        CountDown(ref IsAdRewardCd, ref AdRewardTime, AdRewardCountDown, onAdRewardToComplete);
    }

    private static void CountDown(ref bool isRunning, ref float left, float whole, Action<float>? listener)
    {
        if (!isRunning)
            return;
        left -= Clock.Delta;
        listener?.Invoke(left);
        if (left <= 0)
            (isRunning, left) = (false, whole);
    }
}
