using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The lobby: the map at a few stages of a campaign, and the screens that open over it.</summary>
public sealed class LobbyPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Of("map-new", 0, 2, () => { }),
        Of("map-12", 12, 2, () => { }),
        Of("map-river", 8, 2, () => { }),
        // A heart spent on a level: the time to its refill hangs under the hearts.
        Of("map-heart-spent", 2, 2, PhysicalContrl.Spend),
        Of("entry", 4, 1, () => Entry(5)),
        Of("entry-rifle", 0, 1, () => Entry(1)),
        Of("entry-shotgun", 1, 1, () => Entry(2)),
        Of("entry-timed", 2, 1, () => Entry(3)),
        Of("entry-hunt", 5, 1, () => Entry(6)),
        Of("entry-items", 16, 1.5f, () => Entry(17)),
        Of("entry-draw", 13, 1.5f, () => Entry(14)),
        Of("entry-draw-locked-tap", 0, 1.4f, () =>
        {
            // The draw's shut button, tapped: its lock shakes and a toast says where it opens.
            Entry(1);
            Tweens.Delay(1, () => Scenes.FindFirst<EnterViewPanel>()?.btnDraw.Click());
        }),
        Of("result", 23, 3, () => Result(24, dropKey: true)),
        Of("result-chapter-end", 9, 2, () =>
        {
            // A replay of the chapter's end: the path, without the weapon's panel.
            SettingsStore.Current.Set(Global.rewardMaxLevel, 10);
            Result(10, dropKey: false);
        }),
        Of("result-chapter-weapon", 9, 0.9f, () => Result(10, dropKey: false)),
        Of("win-or-lose", 13, 2.5f, () => PrizeBar(13, "")),
        Of("win-or-lose-reward", 85, 3.5f, () => PrizeBar(85, "1:1:300|1:2:5")),
        Of("win-or-lose-weapons", 10, 3.5f, () => PrizeBar(11, "0:31:1|0:33:1|0:34:1")),
        Of("win-or-lose-bought", 10, 5.5f, () =>
        {
            WinOrLosePanel panel = PrizeBar(11, "0:31:1");
            Tweens.Delay(3, panel.unlockPanel3D.weaponUnlockInfo.btnPurchase.Click);
        }),
        Of("win-or-lose-suggestion", 13, 2.5f, () =>
        {
            Player.instance.SetWeaponInStock(17);
            PrizeBar(13, "");
        }),
        Of("win-or-lose-gift", 24, 4.5f, () =>
        {
            // The stage after this one gives a weapon, which the result's follow-up offers.
            WinOrLosePanel panel = PrizeBar(24, "");
            Tweens.Delay(1, panel.enterLevelOnClick);
        }),
        Of("stage-pager", 11, 1, () => Open(ChallengeView.TemplatePath).Require<ChallengeView>().showChallenge(
            [.. DataManager.Tables.CampaignStages.Take(40).Select(row => new StageWrapperData(row))], _ => { })),
        Of("level-info", 20, 1, () =>
        {
            // A level that recommends wind resistance, which the rifle in use has, and more power than it has.
            LevelDefine row = DataManager.Tables.GetLevelByID(21)!;
            (row.AttributeTypeData, row.AttributeValueData) = ([1, 6, 9], [0, 480, 3]);
            new LevelUIData(21, Open(NewLevelUI_QuorvexUI.TemplatePath).Require<NewLevelUI_QuorvexUI>()).UpdateShow();
        }),
        Of("map-plain", 12, 2, () => { }, plainMap: true),
        Of("rating", 6, 1, () => Open(ChallengeItem.RatingPath)),
        Of("rating-stars", 6, 1, () => Tweens.Delay(0.3f, () =>
            Open(EvaluationPanel.TemplatePath).Require<EvaluationPanel>().btnStarList[3].Click())),
        Of("rating-stars-thanks", 6, 1.5f, () =>
        {
            var prompt = Open(EvaluationPanel.TemplatePath).Require<EvaluationPanel>();
            prompt.btnStarList[4].Click();
            Tweens.Delay(0.4f, prompt.btn_rate.Click);
        }),
        Of("rating-modes", 6, 1, () => EvaluateController.DoEvaluate(null, null)),
        Of("entry-box", 9, 1.5f, () => BonusBox(9, open: false)),
        Of("entry-box-open", 7, 1.5f, () => BonusBox(7, open: true)),
        Of("entry-box-locked", 5, 1.5f, () => BonusBox(5, open: true)),
        Of("weak-weapon", 20, 1, () => Open(EnterViewPanel.WarningPath).Require<LeveLEnterInfo_Pop>()
            .SetAttributeData([new("<color=#ff0309>420</color>", "Power", null)], 21, null)),
    ];

    private static Picture Of(string name, int maxLevel, float seconds, Action open, bool plainMap = false) =>
        new($"screens/lobby-{name}", game => Show(game, maxLevel, seconds, open))
        {
            // The map whose pages take turns between backgrounds, and which shows the next stage's number.
            Options = options => plainMap
                ? options with { SwitchesOff = [.. options.SwitchesOff, nameof(ContrastTest.Original_Map)] }
                : options,
        };

    private static void Show(HeadlessGame game, int maxLevel, float seconds, Action open)
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Core.Proxy.maxlevel = maxLevel;
        foreach (int level in Enumerable.Range(1, maxLevel))
            Core.Proxy.GetLevelMedal()[level] = new MedalData { ID = level, Medal = Medal(level) };
        Player.instance.SetKeys(2);
        Player.instance.SetDollars(12400, "pictures");
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        open();
        game.RunSeconds(seconds);
    }

    /// <summary>A mix of medals: every fifth a crown, the others one to three stars.</summary>
    private static short Medal(int level) => (short)(level % 5 == 0 ? ShootPhase.Crown : (ShootPhase)((int)ShootPhase.Copper + level % 3));

    /// <summary>The entry popup with a bonus box, whose box is tapped when asked: shut below its award level.</summary>
    private static void BonusBox(int level, bool open)
    {
        EnterView view = Open(EnterView.TemplatePath).Require<EnterView>();
        view.showEnterView(DataManager.Tables.GetChallengeDataByID(level)!, _ => { });
        if (open)
            Tweens.Delay(0.5f, view.btnBox.Click);
    }

    private static SceneObject Open(string path) =>
        Core.ResLoader.Instantiate(path, Scenes.FindFirst<GameView>()!.Owner);

    /// <summary>The result with a prize bar, after the first win of a level that pays what it is given.</summary>
    private static WinOrLosePanel PrizeBar(int level, string reward)
    {
        DataManager.Tables.GetLevelByID(level)!.rewardedItems = reward;
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        WinOrLosePanel panel = Open(WinOrLosePanel.TemplatePath).Require<WinOrLosePanel>();
        panel.showWinOrLose(new() { winLose = WinOrLose.Win, phase = ShootPhase.Gold, score = 680 }, () => { });
        return panel;
    }

    private static void Entry(int level) => LevelEntry.OpenPopup(level, _ => { });

    private static void Result(int level, bool dropKey)
    {
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        // The battle's takings, which the map banks as it opens.
        UIManager.TempCoins = 160;
        Core.Proxy.shootParam =
            new() { winLose = WinOrLose.Win, phase = ShootPhase.Gold, score = 680, dropKey = dropKey };
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }
}
