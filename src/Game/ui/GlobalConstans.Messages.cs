namespace Korvel;

/// <summary>The messages that data holders send to the open panels.</summary>
public static partial class GlobalConstans
{
    /// <summary>A message carries no data: the panel reads it back from the sender.</summary>
    public enum UIMessageContent : ushort
    {
        LoadingAssetOver = 0,
        UpdateLoadingProgress = 1,
        OpenTitleUseShow = 2,
        OpenTitleHpShow = 3,
        OpenTitleGoldShow = 4,
        OpenMainButton = 5,
        AutoUpdateMaskBGColor = 6,
        UpdateBattleScore = 7,
        UpdateBattleButtle = 8,
        OpenCancelBtn = 9,
        CloseCancelBtn = 10,
        UpdateGoldShow = 11,
        UpdateBattleTimer = 12,
        InitFrisbeeData = 13,
        UpdateFrisbeeData = 14,
        ShowWaveUI = 15,
        AddGoldUI = 16,
        OpenTimerAnimation = 17,
        OpenEndTimerAnimation = 18,
        GunAttributeFlyUI = 19,
        UpdateTimerGoldUI = 20,
        AnimationEventProgress = 21,
        UpdateShowRewardWeaponToArrow = 22,
        ResetShowRewardWeapon = 23,
        OpenWeaponStrength = 24,
        ShowSwitchWeaponBtn = 25,
        UpdateObjectName = 26,
        UpdateShowCircle = 27,
        AddHitUI = 28,
        UpdateShowDANGER = 29,
    }
}
