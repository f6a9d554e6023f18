using nimbrel;
using QV.Data;
using QVCore;

/// <summary>Behind the level map: the player's gold, the picture of the last result and the side buttons.</summary>
public sealed class GameBGView : Component
{
    public const string EnterClip = "EnterMapViewAni";
    public const string AdRewardPath = "UnPack/AdRewardPanel";
    public const string LotteryPath = "Prefabs/UI/LotteryPanel";
    public const string AdGoldPath = "Prefabs/UI/AdGetGoldPanel";
    public const string DungeonUnlockKey = "DUNGON_MODEL_UNLOCK";
    public const string LotteryUnlockKey = "LOTTERY_UNLOCK";

    private const int DungeonLevel = 52;
    private const int LotteryLevel = 15;
    private const int AdGoldLevel = 14;

    public Image bgImg = null!;
    public Sprite? winBg;
    public Sprite? loseBg;
    public Label dollarTxt = null!;
    public Label talentPointTxt = null!;
    public ClipPlayer ani = null!;
    public Button btnDungon = null!;
    public Button btnAdReward = null!;
    public Button? btnAdGold;
    public GameView gameView = null!;
    public Button btnLottery = null!;

    /// <summary>The dungeon button's hint, shown when it first appears.</summary>
    public SceneObject goGuide = null!;

    public Button? m_btnWeapon;

    /// <summary>Every side button, the chest bar and the combat entry: what a result over the map would cut off.</summary>
    public SceneObject sides = null!;

    /// <summary>The dungeon button's countdown to the rebuild, shown once the dungeon has been built.</summary>
    public DungonOpenTimeController? dungonTime;

    public void Refresh()
    {
        dollarTxt.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        talentPointTxt.Text =
            Player.instance.GetTalentPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void showWinOrLoseBg(WinOrLose result) => bgImg.Sprite = result == WinOrLose.Win ? winBg : loseBg;

    public void PlayAni()
    {
        if (!ani.IsPlaying(EnterClip))
            ani.Play(EnterClip)?.Speed = 0.7f;
    }

    public void EnterAdReward()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        Leave(AdRewardPath)?.Get<AdRewardPanel>()?.OnShow(-1);
    }

    public void OnClickBtnDungon()
    {
        Leave(Lobby.Game.DungeonPath);
        GMS.instance.OnEnterDungeon("TalentDoor", Player.instance.GetDungonRound);
    }

    public void OnClickBtnLottery()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        Leave(LotteryPath);
        GMS.instance.OnEnterLottery10(Core.Proxy.maxlevel);
    }

    /// <summary>The free gold is a three-star win of the highest level reached.</summary>
    public void OnClickBtnADGold()
    {
        if (Leave(AdGoldPath)?.Get<AdGetGoldPanel>() is not { } panel)
            return;
        LevelDefine? row = DataManager.Tables.GetLevelByID(Core.Proxy.maxlevel);
        panel.goldBaseNumber = row is null ? 0 : row.coinsStar1 + row.coinsStar2 + row.coinsStar3;
    }

    protected override void OnCreate()
    {
        if (ContrastTest.IsNoStab)
        {
            m_btnWeapon?.Clicked += () => StabClose.single?.OnClickWeapon(Global.WeaponType.Riflt, false);
        }
        else
        {
            m_btnWeapon?.Owner.Active = false;
        }

        btnAdReward.Clicked += EnterAdReward;
        btnDungon.Clicked += OnClickBtnDungon;
        btnLottery.Clicked += OnClickBtnLottery;
        btnAdGold?.Clicked += OnClickBtnADGold;
    }

    protected override void OnStart()
    {
        if (Global.preScene == SceneName.SplashScene)
            PlayAni();
    }

    protected override void OnEnabled()
    {
        int level = Core.Proxy.maxlevel;
        Refresh();
        btnAdReward.Owner.Active = UIManager.IsOpenAdRewardFun;
        btnDungon.Owner.Active = level >= DungeonLevel && ContrastTest.AddDungeonExpedition;
        if (btnDungon.Owner.Active && LobbyScreens.MarkFirstTime(DungeonUnlockKey))
            goGuide.Active = true;
        // Were it shown before the dungeon's first opening, it would build the first round then; once the round is
        // over, the rebuild waits for the dungeon to open, and the plate would stand empty.
        dungonTime?.Owner.Active = btnDungon.Owner.Active && Player.instance.GetDungonRefreshTime != 0
            && !DungonManager.Instance.TimeLeft().IsDue;
        btnLottery.Owner.Active = level >= LotteryLevel && ContrastTest.AddLottery10;
        if (btnLottery.Owner.Active && LobbyScreens.MarkFirstTime(LotteryUnlockKey))
            GMS.instance.OnLottery10Unlock();
        btnAdGold?.Owner.Active = ContrastTest.IsWeaponLevelUp && level >= AdGoldLevel;
        // The talent points stand by the tab that spends them, from the level that opens it.
        talentPointTxt.Owner.Parent?.Active = !ContrastTest.IsNoStab && ContrastTest.AddDungeonExpedition
            && level >= UIBookMarkPanel.TALENT_OPEN_LEVEL;
    }

    /// <summary>Each side button leaves the map, tab bar and all, for its own screen.</summary>
    public SceneObject? Leave(string path)
    {
        if (!LobbyScreens.CanOpen(path))
            return null;
        SceneObject? lobby = gameView.Owner.Parent;
        LobbyScreens.LeaveMap(() =>
        {
            gameView.uiBookMarkPanel?.Owner.Destroy();
            gameView.Owner.Destroy();
        });
        return LobbyScreens.Open(path, lobby);
    }
}
