/*
 * Decides when forced ads run, from stored progress and app events. A per-frame check tops up the
 * loaded ads, while three triggers start the same waiting routine for an interstitial: entry into
 * the menu scene after a startup, the end of a battle, and the return of focus. The startup count
 * and the highest level, both kept in SettingsStore, gate these steps, and needShowAdOnStartup
 * holds the focus trigger back until the startup one has had its turn. OnStart connects the
 * screen, battle and scene handlers, so none of them runs before it.
 */
namespace nimbrel;

/// <summary>The campaign's rules for forced ads: when interstitials load and play, and when the banner shows.</summary>
public sealed class AdPerception : Component
{
    private const int noAdLevel = 8;
    private const int noBannerLevel = 8;
    private const int noAdStartupCount = 3;
    private const string StartupCountKey = "AppStartupCount";
    private const string MaxLevelKey = "CURR_MAX_LEVEL";

    /// <summary>The names of battle fields' scenes carry this.</summary>
    private const string FieldMark = "Bake";

    private const int TimedConstraint = 1;
    private const int PreloadFrames = 100;
    private const float LoadWaitSeconds = 5;
    private const float StartupLoadWaitSeconds = 10;
    private const float FocusDelaySeconds = 2;
    private const float QuietSecondsAfterAd = 5;

    /// <summary>
    /// Set on entering GameScene and not reset afterwards, so preloading holds off until the menu
    /// has been seen once. Being static, it outlives the component.
    /// </summary>
    private static bool gameEntered;

    private int frameCount;
    private Routine? cor;
    private bool needShowAdOnStartup;
    /// <summary>
    /// Kept so that opening the level or battle screen can stop a wait that no longer fits.
    /// </summary>
    private Routine? battleEndInterstitialAdCor;

    /// <summary>The player is past the levels that are free of interstitials.</summary>
    public static bool isOverNoAdLevel => MaxLevel >= noAdLevel;

    /// <summary>
    /// Changes only on an open event, so it goes on naming a screen after that screen has closed.
    /// </summary>
    public UIEnum currUI { get; private set; }
    public int appStartupCount => SettingsStore.Current.GetInt(StartupCountKey, 0);
    public bool needPrepareAD => MaxLevel > 1;
    public bool isOverNoBannerLevel => MaxLevel >= noBannerLevel && ContrastTest.persistentBanner;
    public bool isOverNoBannerLevelOld => MaxLevel >= noBannerLevel && !ContrastTest.persistentBanner;

    private static int MaxLevel => SettingsStore.Current.GetInt(MaxLevelKey, 0);

    /// <summary>The facade, once it can serve.</summary>
    private static AdManager? Ads => AdManager.IsInitialized ? AdManager.instance : null;

    private static bool IsInterstitialLoaded => Ads?.interstitialAdState == AdState.Loaded;

    public void OnAppStartup()
    {
        SettingsStore.Current.Set(StartupCountKey, appStartupCount + 1);
        needShowAdOnStartup = true;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        OnAppStartup();
    }

    protected override void OnStart()
    {
        ListenForGood<UIEnum>(BusMessage.UI_OPEN, OnUIOpen);
        ListenForGood<UIEnum>(BusMessage.UI_CLOSE, OnUIClose);
        ListenForGood<int>(BusMessage.BATTLE_END, OnBattleEnd);
        Scenes.ActiveChanged += OnSceneChange;
    }

    protected override void OnFrame()
    {
        frameCount++;
        // The counter is reset only after a pass that loads. When a condition fails past frame
        // 100, the check therefore repeats each frame, and loading starts as soon as all
        // conditions hold.
        if (frameCount < PreloadFrames || !AdManager.AdEnable || Ads is not { } ads || !gameEntered || !needPrepareAD)
            return;
        // Nil, Shown, Failure and Close all lead to a new request, so this is also the retry after
        // a failed load.
        if (ads.interstitialAdState is not (AdState.Request or AdState.Loaded))
            ads.LoadInterstitialAd();
        ads.LoadRewardedAd();
        frameCount = 0;
    }

    protected override void OnAppFocused(bool focus)
    {
        // Losing focus within the two seconds cancels the check, but an interstitial wait that it
        // has already started runs on by itself.
        if (focus)
            cor = StartRoutine(PlayAfterFocus());
        else
            cor?.Stop();
    }

    private static void ListenForGood<T>(string name, Action<T> listener)
    {
        EventBus.Listen(name, listener);
        EventBus.MarkPermanent(name);
    }

    private void OnUIOpen(UIEnum ui)
    {
        currUI = ui;
        if (ui is UIEnum.Store or UIEnum.AdReward)
            Ads?.SetBannerVisible(false);
        if (ui is UIEnum.Level or UIEnum.Battle)
        {
            battleEndInterstitialAdCor?.Stop();
            battleEndInterstitialAdCor = null;
        }
    }

    private void OnUIClose(UIEnum ui)
    {
        if (ui is UIEnum.Store or UIEnum.AdReward)
            Ads?.SetBannerVisible(true);
    }

    private void OnBattleEnd(int level)
    {
        if (level < noAdLevel || !AdManager.IsInitialized)
            return;
        // A level without a challenge row fails the pattern too, so it plays no ad.
        if (DataManager.Tables.GetChallengeDataByID(level) is { ConstraintType: not TimedConstraint })
            PlayAfterBattle();
        if (MaxLevel < level)
            SettingsStore.Current.Set(MaxLevelKey, level);
    }

    private void PlayAfterBattle()
    {
        if (GMSExt.IsSkipNextINTER_Ad)
        {
            // The skip holds for one battle only: obeying it uses it up.
            GMSExt.IsSkipNextINTER_Ad = false;
            return;
        }

        battleEndInterstitialAdCor = StartRoutine(PlayInterstitialAd(LoadWaitSeconds));
        GMS.instance.LogInterstitialAd(InterstitialAdType.LEVEL_END);
    }

    private void OnSceneChange(Scene previous, Scene current)
    {
        if (!AdManager.AdEnable || Ads is not { } ads)
            return;
        if (current.Name == SceneName.GameScene)
            OnMenuEntered(ads);
        else if (current.Name.StartsWith(FieldMark, StringComparison.Ordinal) && !ContrastTest.persistentBanner)
            ads.SetBannerVisible(false);
        RefreshBanner(ads);
    }

    private void OnMenuEntered(AdManager ads)
    {
        gameEntered = true;
        // The first three startups return here with the flag still set, which also holds off the
        // focus ads. On the fourth, 4 > 3 lets the ad start and the flag is cleared.
        if (!needShowAdOnStartup || appStartupCount <= noAdStartupCount)
            return;
        if (ads.adProvider is IronsrcAdProvider)
            StartRoutine(PlayInterstitialAd(StartupLoadWaitSeconds));
        needShowAdOnStartup = false;
    }

    private void RefreshBanner(AdManager ads)
    {
        if (AdManager.NoForcedAds)
        {
            ads.SetBannerVisible(false);
            ads.DestoryBanner();
            return;
        }

        // The two level properties differ only in the persistentBanner switch, so together they
        // ask just for level 8, whether the state is Nil or Failure.
        if (ads.bannerState is AdState.Nil or AdState.Failure && (isOverNoBannerLevel || isOverNoBannerLevelOld))
            ads.CreateBanner(null);
        ads.SetBannerVisible(true);
    }

    private IEnumerator<Wait> PlayAfterFocus()
    {
        yield return Wait.Seconds(FocusDelaySeconds);
        // With an ad stamped at 100 and focus back at 101, this check runs at 103 and finds 3
        // seconds, under the quiet 5, so no ad follows.
        if (!needShowAdOnStartup && appStartupCount > noAdStartupCount
            && Ads is { adProvider: IronsrcAdProvider } ads && Clock.Now - ads.LastAdClosedTime > QuietSecondsAfterAd)
        {
            StartRoutine(PlayInterstitialAd(LoadWaitSeconds));
        }
    }

    /// <summary>Plays an interstitial if one is loaded in time, but never over a battle.</summary>
    private static IEnumerator<Wait> PlayInterstitialAd(float expiredSec)
    {
        if (!AdManager.AdEnable)
            yield break;
        float deadline = Clock.Now + expiredSec;
        yield return Wait.Until(() => IsInterstitialLoaded || Clock.Now > deadline);
        // The wait ends on a load or at the deadline, so the load is checked again. The scene is
        // read only now, since a battle may have begun meanwhile.
        if (IsInterstitialLoaded && !Scenes.Active.Name.Contains(FieldMark))
            Ads?.ShowInterstitialAd(null);
    }
}
