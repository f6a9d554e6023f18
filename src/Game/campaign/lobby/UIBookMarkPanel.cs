/*
 * Runs the lobby's tab bar as a small state machine: preType is the chosen tab and goPreContent
 * the screen that belongs to it. OnInit has to run before a tab is chosen, because HandleBtnState
 * looks the tabs up in UIBtnDic. A click passes through Handle to the tab's own method, which
 * checks the cached unlock flag where the tab has one, lets HandleBtnState move the highlight and
 * has Replace swap the screens. The mate tab loads a scene instead, and CheckOfSceneXChange leads
 * back from it by reloading the lobby.
 */
using Korvel;
using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>
/// The lobby's bar of five tabs. It unlocks them by progress, lays them out with the chosen one wider, and puts the
/// chosen tab's screen in place of the last one.
/// </summary>
public sealed class UIBookMarkPanel : Component
{
    /// <summary>
    /// The numbers matter: they are the left-to-right places in LayOut, the indexes into
    /// mBtnSpriteList and the order in which OnInit creates the tabs, which StabClose relies on to
    /// find two of them by child index.
    /// </summary>
    public enum UIBtnType
    {
        BtnMate = 0,
        BtnWeapon = 1,

        /// <summary>The level map.</summary>
        BtnTargetPractice = 2,
        BtnTalent = 3,
        BtnLeaderboard = 4,
        /// <summary>
        /// Not a tab: preType holds it while nothing is chosen.
        /// </summary>
        Max = 5,
    }

    public const string EnterClip = "BookMarkPanelAni";
    public const string MapRootPath = "UnPack/GameRootNew";
    public const string SecondMapRootPath = "UnPack/GameRootNew2";
    public const string UpgradePath = "Prefabs/WeaponUpdate/WeaponStrengthen";
    public const string BackpackPath = "UnPack/BackpackPanelNew";
    public const string TalentPath = "Prefabs/UI/TalentCanvas";
    public const string RankingPath = "Prefabs/UI/RankingPanel";
    public const int MATE_OPEN_LEVEL = 3;
    public const int TALENT_OPEN_LEVEL = 52;
    public const int LEADERBOARD_OPEN_LEVEL = 30;
    public const string Mate_Unlock = "MATE_UNLOCK";
    public const string Leader_Board_Unlock = "LEADER_BOARD_UNLOCK";

    /// <summary>
    /// The chosen tab's width as a multiple of an even share: on a bar 1000 wide the share is 200
    /// and the chosen tab gets 260.
    /// </summary>
    private const float coefficient = 1.3f;
    private const int WeaponsToOpenShop = 3;
    private const int Tabs = 5;

    /// <summary>Children: 0 the icon, 1 a divider, 2 the label, 3 the lock.</summary>
    public SceneObject goItem = null!;
    public List<Sprite> mBtnSpriteList = [];
    public Sprite? btnBg;
    public Sprite? btnBgSelect;
    public ClipPlayer mAni = null!;

    /// <summary>Where the won things fly to.</summary>
    public SceneObject posY = null!;


    /// <summary>
    /// Read only when the component starts, so clearing it later does not stop the clip.
    /// </summary>
    public bool canPlayeEnterAni = true;

    public readonly Dictionary<UIBtnType, SceneObject> UIBtnDic = [];
    /// <summary>
    /// These four flags are a cache that RefreshLocks fills; the click methods trust them and do
    /// not look at the progress again.
    /// </summary>
    public bool IsOpenMate;
    public bool IsOpenWeaponShop;
    public bool IsOpenTalent;
    public bool IsOpenLeaderboard;

    private float itemWidth;
    private float perItemWidth;
    private float height;
    private float leftDisance;
    private UIBtnType preType = UIBtnType.Max;

    /// <summary>
    /// The bar owns this screen: Replace destroys it when another takes its place. It is null until
    /// a screen is opened and after the mate tab is chosen.
    /// </summary>
    public SceneObject? goPreContent { get; private set; }

    /// <summary>Where the chosen tab's screen goes: beside the bar.</summary>
    private SceneObject? contentParent => Owner.Parent;

    public UIBtnType SelectedTab => preType;

    public float maxWidth => coefficient * perItemWidth;

    private static int MaxLevel => Core.Proxy.maxlevel;

    /// <summary>
    /// Can be called again: tabs and click handlers are made only while UIBtnDic is empty, so a
    /// repeat just measures and refreshes the locks. No tab is chosen here, so the tabs get their
    /// sizes and places from the first LayOut.
    /// </summary>
    public void OnInit()
    {
        goItem.Active = false;
        if (UIBtnDic.Count == 0)
        {
            foreach (UIBtnType type in Enum.GetValues<UIBtnType>().Where(type => type != UIBtnType.Max))
            {
                SceneObject tab = goItem.Instantiate(goItem.Parent);
                (tab.Name, tab.Active) = (type.ToString(), true);
                // A missing sprite leaves the template's own image on the tab.
                if (mBtnSpriteList.ElementAtOrDefault((int)type) is { } icon)
                    tab.Children[0].Require<Image>().Sprite = icon;
                // The leftmost tab goes without a divider, so five tabs show four.
                tab.Children[1].Active = type != UIBtnType.BtnMate;
                tab.Children[2].Active = false;
                tab.Children[2].Require<Label>().Text = Label(type);
                UIBtnType chosen = type;
                tab.Require<Button>().Clicked += () => Handle(chosen);
                UIBtnDic[type] = tab;
            }
        }

        Measure(Screen.Width);
        RefreshLocks();
    }

    /// <summary>
    /// Takes the same path as a click, so a locked tab shows its tip and stays unchosen.
    /// </summary>
    public void OnInitByType(UIBtnType type) => Handle(type);

    public void PlayEnterAni()
    {
        if (!mAni.IsPlaying(EnterClip))
            mAni.Play(EnterClip);
    }

    /// <summary>Lays the tabs out again for a screen whose width the device has reported as its second field.</summary>
    public void RefreshLayout(string screenInfo)
    {
        string[] fields = screenInfo.Split('|');
        // Without a chosen tab there is nothing to lay out, and a width of zero could not be
        // divided by. The invariant culture reads a decimal point the same way in every device
        // language.
        if (UIBtnDic.Count == 0 || preType == UIBtnType.Max || fields.Length < 2
            || !float.TryParse(fields[1], System.Globalization.CultureInfo.InvariantCulture, out float width)
            || width <= 0)
            return;
        Measure(Screen.Width / (width / Screen.Height));
        LayOut(preType);
    }

    /// <summary>Chooses a tab; false when it was chosen already.</summary>
    public bool HandleBtnState(UIBtnType type)
    {
        if (type == preType)
            return false;
        // The old tab has to lose its chosen look while preType still names it.
        if (preType != UIBtnType.Max)
            Style(UIBtnDic[preType], isChosen: false);
        preType = type;
        LayOut(type);
        Style(UIBtnDic[type], isChosen: true);
        return true;
    }

    public void OnClickBtnWeapon() =>
        OpenWeapons(always: false, Global.WeaponType.Riflt, switchToStrongest: false);

    /// <summary>Always the upgrade screen, on the tab of a weapon kind and, when asked, on its strongest owned.</summary>
    public void OnClickBtnWeapon(Global.WeaponType type, bool switchToStrongest) =>
        OpenWeapons(always: true, type, switchToStrongest);

    public void OnClickBtnTargetPractice()
    {
        // Coming from the mate scene, this already chooses the tab, so the test below ends the
        // method and the reloaded lobby builds the map.
        CheckOfSceneXChange(UIBtnType.BtnTargetPractice);
        if (!HandleBtnState(UIBtnType.BtnTargetPractice))
            return;
        SceneObject root = Core.ResLoader.Instantiate(
            ContrastTest.IsNoStab ? SecondMapRootPath : MapRootPath, contentParent);
        root.SiblingIndex = 0;
        root.Get<GameView>()?.uiBookMarkPanel = this;
        Replace(root);
        // Sent after Replace, so goPreContent is already the new map when listeners run.
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    public void OnClickBtnMate()
    {
        if (!IsOpenMate)
            Locked(MATE_OPEN_LEVEL, ContrastTest.AddGameMate);
        else if (HandleBtnState(UIBtnType.BtnMate))
        {
            // The static field outlives the scene load; it is how CheckOfSceneXChange knows later
            // that the lobby must be reloaded.
            UIManager.preBtnType = UIBtnType.BtnMate;
            UIManager.SetMateOwn(0);
            LobbyScreens.LeaveMap(() =>
            {
                // The mate screen is not a child of the lobby, so the old screen goes and no
                // content takes its place.
                Replace(null);
                Core.ResLoader.LoadSceneAsync(SceneName.Game_MateScene, ResCacheMode.Template, null, null);
            });
            GMS.instance.OnEnterMatePanel();
        }
    }

    /// <summary>
    /// From the mate screen, which is a scene of its own, another tab reloads the lobby, which opens that tab. The tab
    /// is chosen here already, so the handler that called stops at its own choice.
    /// </summary>
    public void CheckOfSceneXChange(UIBtnType type)
    {
        if (UIManager.preBtnType != UIBtnType.BtnMate)
            return;
        // Overwritten before the load, so that the reload happens once and the new tab's type is
        // kept across it.
        UIManager.preBtnType = type;
        HandleBtnState(type);
        Core.ResLoader.LoadSceneAsync(SceneName.GameScene, ResCacheMode.Template, null, null);
    }

    public void OnClickBtnTalent()
    {
        if (!IsOpenTalent)
        {
            Locked(TALENT_OPEN_LEVEL, ContrastTest.AddDungeonExpedition);
            return;
        }

        OpenOther(UIBtnType.BtnTalent, TalentPath);
        GMS.instance.OnEnterTalent(Player.instance.GetTalentPoint);
    }

    public void OnClickLeaderboard()
    {
        if (!IsOpenLeaderboard)
        {
            Locked(LEADERBOARD_OPEN_LEVEL, ContrastTest.IsOpenRanking);
            return;
        }

        OpenOther(UIBtnType.BtnLeaderboard, RankingPath);
        GMS.instance.OnEnterRankingPanel();
    }

    /// <summary>
    /// Progress can change while the bar is disabled. Before OnInit there are no tabs yet, and only
    /// the flags are set.
    /// </summary>
    protected override void OnEnabled() => RefreshLocks();

    protected override void OnStart()
    {
        if (Global.preScene == SceneName.SplashScene && canPlayeEnterAni)
            PlayEnterAni();
    }

    private static string Label(UIBtnType type) => type switch
    {
        UIBtnType.BtnMate => Global.GetLanguage(40001, "GIRL"),
        UIBtnType.BtnWeapon => Global.GetLanguage(40002, "WEAPON"),
        UIBtnType.BtnTargetPractice => Global.GetLanguage(40003, "COMBAT"),
        UIBtnType.BtnTalent => Global.GetLanguage(40004, "TALENT"),
        _ => Global.GetLanguage(40005, "RACE"),
    };

    private void Handle(UIBtnType type)
    {
        switch (type)
        {
            case UIBtnType.BtnMate:
                OnClickBtnMate();
                break;
            case UIBtnType.BtnWeapon:
                OnClickBtnWeapon();
                break;
            case UIBtnType.BtnTargetPractice:
                OnClickBtnTargetPractice();
                break;
            case UIBtnType.BtnTalent:
                OnClickBtnTalent();
                break;
            case UIBtnType.BtnLeaderboard:
                OnClickLeaderboard();
                break;
        }
    }

    /// <summary>
    /// Turns progress and feature switches into the flags, then shows a padlock on each closed tab.
    /// The map tab has no condition and is open from the start.
    /// </summary>
    private void RefreshLocks()
    {
        int level = MaxLevel;
        IsOpenMate = level >= MATE_OPEN_LEVEL && ContrastTest.AddGameMate;
        // The flag is tested first because MarkFirstTime stores its key when called: asked too
        // early, it would use up the one report of the unlock.
        if (IsOpenMate && LobbyScreens.MarkFirstTime(Mate_Unlock))
            GMS.instance.OnMateFunctionUnlock();
        IsOpenTalent = level >= TALENT_OPEN_LEVEL && ContrastTest.AddDungeonExpedition;
        int common = DataManager.Tables.Weapon.Count(row => row.isCommon > 0 && Player.instance.IsOwnWeapon(row.id));
        // Only owned weapons with isCommon above 0 count: one is enough when weapons can be
        // levelled up, otherwise three are needed.
        IsOpenWeaponShop = common >= (ContrastTest.IsWeaponLevelUp ? 1 : WeaponsToOpenShop);
        IsOpenLeaderboard = level >= LEADERBOARD_OPEN_LEVEL && ContrastTest.IsOpenRanking;
        if (IsOpenLeaderboard && LobbyScreens.MarkFirstTime(Leader_Board_Unlock))
            GMS.instance.OnUnLockRank();

        // A save that unlocked the mode before its rounds were kept has no round yet either.
        if (IsOpenLeaderboard && Player.instance.RankActRound == 0)
            RankingManager.Instance.StartFirstRound();

        foreach ((UIBtnType type, SceneObject tab) in UIBtnDic)
        {
            bool isOpen = type switch
            {
                UIBtnType.BtnMate => IsOpenMate,
                UIBtnType.BtnWeapon => IsOpenWeaponShop,
                UIBtnType.BtnTalent => IsOpenTalent,
                UIBtnType.BtnLeaderboard => IsOpenLeaderboard,
                _ => true,
            };
            tab.Children[3].Active = !isOpen;
        }
    }

    /// <summary>
    /// Splits the width into one wide tab and four equal ones. For 1000: maxWidth is 260, itemWidth
    /// is (1000 - 260) / 4 = 185, and leftDisance, the centre of the first narrow tab measured from
    /// the bar's middle, is 92.5 - 500 = -407.5.
    /// </summary>
    private void Measure(float width)
    {
        perItemWidth = width / Tabs;
        height = goItem.UiRect.Height;
        goItem.UiRect.Size = new Vector2(perItemWidth, height);
        itemWidth = (width - maxWidth) * 0.25f;
        leftDisance = itemWidth * 0.5f - width * 0.5f;
    }

    /// <summary>
    /// Places tabs by their centres; those right of the chosen one are pushed on by its extra
    /// width. With a width of 1000 and tab 2 chosen, the centres are -407.5, -222.5, 0, 222.5 and
    /// 407.5. Measure must have run first.
    /// </summary>
    private void LayOut(UIBtnType chosen)
    {
        int s = (int)chosen;
        foreach ((UIBtnType type, SceneObject tab) in UIBtnDic)
        {
            int k = (int)type;
            float x = k < s ? leftDisance + k * itemWidth
                : k > s ? leftDisance + (k - 1) * itemWidth + maxWidth
                : leftDisance + (s - 0.5f) * itemWidth + maxWidth * 0.5f;
            tab.UiRect.Size = new Vector2(k == s ? maxWidth : itemWidth, height);
            tab.UiRect.AnchoredPosition = new Vector2(x, 0);
        }
    }

    /// <summary>
    /// Relies on the child order of goItem. The chosen tab's icon is raised and at full size to
    /// make room for the label, which only that tab shows.
    /// </summary>
    private void Style(SceneObject tab, bool isChosen)
    {
        tab.Children[0].UiRect.AnchoredPosition = isChosen ? new Vector2(3, 15) : new Vector2(3, -6);
        tab.Children[0].LocalScale = new Vector3(isChosen ? 1 : 0.7f);
        tab.Children[1].UiRect.Size = new Vector2(4, isChosen ? 105 : 100);
        tab.Children[2].Active = isChosen;
        if ((isChosen ? btnBgSelect : btnBg) is { } background)
            tab.Require<Image>().Sprite = background;
    }

    /// <summary>
    /// A tab is closed either by its switch or by the level. With the switch on, the level must be
    /// what is short, so the tip names it; with the switch off, no level would help.
    /// </summary>
    private static void Locked(int level, bool isOn)
    {
        if (isOn)
            AlertTips.ShowUnlockLevel(level);
        else
            AlertTips.ShowTips(Global.GetLanguage(41002, "Comming Soon!"), Vector3.Zero);
    }

    /// <summary>
    /// With always set, the shop's lock is passed over and the upgrade screen is used whatever the
    /// switch says. If the weapon tab is chosen already nothing happens, so the type and
    /// switchToStrongest of such a call have no effect.
    /// </summary>
    private void OpenWeapons(bool always, Global.WeaponType type, bool switchToStrongest)
    {
        if (!IsOpenWeaponShop && !always)
        {
            AlertTips.ShowTips(Global.GetLanguage(41003, "Get a new gun to unlock"), Vector3.Zero);
            return;
        }

        CheckOfSceneXChange(UIBtnType.BtnWeapon);
        string path = ContrastTest.IsWeaponLevelUp || always ? UpgradePath : BackpackPath;
        // The template is checked before the highlight moves, so a missing screen leaves the bar
        // and the map as they were. The first test also stops here after a return from the mate
        // scene.
        if (preType == UIBtnType.BtnWeapon || !LobbyScreens.CanOpen(path))
            return;
        HandleBtnState(UIBtnType.BtnWeapon);
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        LobbyScreens.LeaveMap(() =>
        {
            SceneObject? screen = LobbyScreens.Open(path, contentParent);
            // The upgrade screen reads these in its first frame.
            if (screen?.Get<WeaponLarge_DataInjection>() is { } upgrade)
                (upgrade.uIBookMarkPanel, upgrade.initType, upgrade.isSwitchMaxStrongest) =
                    (Owner, type, switchToStrongest);
            screen?.Get<BackPackPanelView>()?.tabBar = Owner;
            Replace(screen);
        });
    }

    /// <summary>
    /// The shared way into the talent and ranking screens; the callers have checked the lock. As
    /// for the weapons, the scene change comes first and the template check precedes the choice of
    /// tab.
    /// </summary>
    private void OpenOther(UIBtnType type, string path)
    {
        CheckOfSceneXChange(type);
        if (preType == type || !LobbyScreens.CanOpen(path))
            return;
        HandleBtnState(type);
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        LobbyScreens.LeaveMap(() =>
        {
            SceneObject? screen = LobbyScreens.Open(path, contentParent);
            // Under the bar, as the map is.
            screen?.SiblingIndex = 0;
            // Only the talent screen has this component; for another screen the line does nothing.
            screen?.Get<TalentController>()?.uiBookMarkPanel = this;
            Replace(screen);
        });
    }

    /// <summary>
    /// Callers build the new screen first and pass it in, so the old one is destroyed only once its
    /// successor exists. Null just clears the place.
    /// </summary>
    private void Replace(SceneObject? content)
    {
        goPreContent?.Destroy();
        goPreContent = content;
    }
}
