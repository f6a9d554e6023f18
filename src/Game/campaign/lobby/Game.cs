/*
 * Routes the player on each load of the lobby. A dungeon run leads straight to the dungeon screen,
 * after a possible interstitial, and no tab bar is made. Otherwise the tab bar is built and opens
 * the remembered tab, the leaderboard after a ranking battle, or target practice when nothing is
 * remembered. The flags and the remembered tab live outside this object and are used up here, so
 * that they steer one load only.
 */
using nimbrel;
using QVCore;

namespace Lobby;

/// <summary>The lobby scene's root. Each time the scene loads it decides what comes up first.</summary>
public sealed class Game : Component
{
    public const string TabBarPath = "Prefabs/UI/UIBookMarkPanel";
    public const string DungeonPath = "Prefabs/UI/DungonCanvas";

    /// <summary>Offers an interstitial when a battle has ended, unless one is to be skipped.</summary>
    public static void OnPlayInterstitialAd()
    {
        if (GMSExt.IsSkipNextINTER_Ad)
        {
            // The skip holds for one offer; the next call may show an ad again.
            GMSExt.IsSkipNextINTER_Ad = false;
            return;
        }

        if (AdPerception.isOverNoAdLevel && AdManager.instance?.interstitialAdState == AdState.Loaded)
            AdManager.instance!.ShowInterstitialAd(() => GMS.instance.LogInterstitialAd(InterstitialAdType.LEVEL_END));
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        if (Player.instance.GetLastDungonLevelCellInfoID > 0 || DungonManager.Instance.IsDungon)
        {
            // Only the flag is cleared; while the last dungeon level's id stays above 0, later
            // loads come here too.
            DungonManager.Instance.IsDungon = false;
            OnPlayInterstitialAd();
            LobbyScreens.Open(DungeonPath, Owner);
            return;
        }

        SceneObject bar = Core.ResLoader.Instantiate(TabBarPath, Owner);
        UIBookMarkPanel tabs = bar.Require<UIBookMarkPanel>();
        tabs.canPlayeEnterAni = UIManager.preBtnType == UIBookMarkPanel.UIBtnType.Max;
        tabs.OnInit();
        if (RankingManager.Instance.IsRanking)
        {
            RankingManager.Instance.IsRanking = false;
            UIManager.preBtnType = UIBookMarkPanel.UIBtnType.BtnLeaderboard;
        }

        // Max stands for no remembered tab.
        if (UIManager.preBtnType == UIBookMarkPanel.UIBtnType.Max)
        {
            tabs.OnClickBtnTargetPractice();
            return;
        }

        // Copied before the reset, or OnInitByType would be given Max.
        UIBookMarkPanel.UIBtnType remembered = UIManager.preBtnType;
        UIManager.preBtnType = UIBookMarkPanel.UIBtnType.Max;
        tabs.OnInitByType(remembered);
    }
}
