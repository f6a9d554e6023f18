/*
 * Shows battle-ending and pausing panels without playing a battle. Of adds a level row of its own
 * to the tables, creates the proxy for that level and runs a callback that opens one panel, then
 * lets time pass until the moment wanted. Panels come from an asset path through Open, or from a
 * recipe in code through Show, while the pause and quit ones are found in the scene. Row is the
 * shared link: callbacks change the added level through it before they hand the level's id to a
 * panel.
 */
using Harrowmere.Content;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>The panels that pause and end a battle, over the title's field.</summary>
public sealed class SettlementPictures : IPictureTopic
{
    /// <summary>The id of a level that only these pictures have.</summary>
    private const int Level = 9024;

    /// <summary>
    /// The two medal flights play the same animation and differ only in how long it has run, 0.2
    /// and 0.75 seconds.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        Of("win-gold", 5f, () => Win(ShootPhase.Gold, bullets: 0, rate: 2)),
        Of("win-silver", 1.25f, () => Win(ShootPhase.Silver, bullets: 0, rate: 0)),
        Of("win-copper", 2.3f, () => Win(ShootPhase.Copper, bullets: 12, rate: 0)),
        Of("crown-heart", 3.3f, () => Crown(Global.WeaponType.Riflt)),
        Of("crown-energy", 5.5f, () => Crown(Global.WeaponType.Shotgun)),
        Of("time-up", 3.9f, TimeUp),
        Of("gift", 1.2f, Gift),
        Of("failure", 2, () => Open<FailPanel>("UnPack/FailPanel").OnInit(Core.Proxy, null, () => { })),
        Of("revive", 2.3f, () => Show(() => ReviveOffer.Build(new ShootView())).Require<ResurrectionPanel>().OnShow()),
        Of("pause", 1, Pause),
        Of("pause-combat", 1, () => Scenes.FindFirst<PausePanelManager>()!.OnPause()),
        Of("quit", 1, () => Scenes.FindFirst<QuitView>()!.showQuit_View()),
        Of("buy-bullets", 1, () => BuyBulletsPanel.Open(HalfEmptyWeapon())),
        Of("battle-pieces", 1, Pieces),
        Of("medal-flight", 0.2f, () => Open<SettleAniCtrl>(SettleAniCtrl.TemplatePath)
            .PlayStarAni(new() { phase = ShootPhase.Gold }, count: 3, null)),
        Of("medal-flight-bullets", 0.75f, () => Open<SettleAniCtrl>(SettleAniCtrl.TemplatePath)
            .PlayStarAni(new() { phase = ShootPhase.Gold }, count: 3, null)),
    ];

    /// <summary>
    /// Looked up afresh at each use and valid only after Of has added the row and rebuilt the
    /// indexes. A write to it changes the row in the tables, not a private copy.
    /// </summary>
    private static LevelDefine Row => DataManager.Tables.GetLevelByID(Level)!;

    private static Picture Of(string name, float seconds, Action open) => new($"screens/{name}", game =>
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        Scenes.FindFirst<SplashView>()!.Owner.Active = false;
        DataManager.Tables.Level.Add(
            new() { ID = Level, coinsStar1 = 120, coinsStar2 = 200, coinsStar3 = 320, crownPower = 4 });
        // The lookup by id goes through the indexes, so they are rebuilt after the row is added
        // and before a callback asks for it.
        DataManager.Tables.BuildIndexes();
        Core.Proxy.create(
            1, 100, 100, 100, Global.currLevel = Level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        open();
        game.RunSeconds(seconds);
    });

    private static T Open<T>(string path) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate().Require<T>();

    private static SceneObject Show(Func<SceneObject> recipe) => Recipes.Build(recipe).Instantiate();

    /// <summary>
    /// Each leftover bullet adds 10 to the leftover score, so the copper picture's 12 bullets give
    /// 120 and the other two give none.
    /// </summary>
    private static void Win(ShootPhase medal, int bullets, int rate) =>
        Open<GameWinSettle>("UnPack/SettlePanelOfWinNew")
            .SettleAniPlay(
                new()
                {
                    phase = medal,
                    score = 680,
                    residueBullets = bullets,
                    leftoverScore = bullets * 10,
                    goldItemRate = rate,
                },
                () => { });

    private static void Crown(Global.WeaponType weapon)
    {
        // The panel is given only the level's id, so the weapon that chooses between heart and
        // energy is put in the level's row before the panel opens.
        Row.fittedWeapon = (int)weapon;
        Open<CrownSettlementPanel>("UnPack/SettlePanelOfCrown")
            .OnCrownEnter(
                new() { phase = ShootPhase.Crown, score = 1240, goldItemRate = 3 }, new() { ID = Level }, () => { });
    }

    private static void TimeUp()
    {
        // The double gold reward is recorded before the popup exists, so that it is there when the
        // currency is settled.
        RewardRandomInfo.SetRewardID(LotteryResults.RewardBuff, Level, RewardRandomInfo.DoubleGold);
        CountdownSettlement popup = Open<CountdownSettlement>("UnPack/CountDowSettle");
        popup.OnSettleCurrency(new()
        {
            getCurrencies =
            [
                new() { type = Global.CurrencyType.Dollar, value = 645 },
                new() { type = Global.CurrencyType.Diamond, value = 3 },
            ],
        });
        // The amounts are filled in before the entrance plays, so the popup does not come in
        // empty.
        popup.PalyEnterAni();
    }

    private static void Gift()
    {
        UISettle popup = Show(() => CurrencyScreens.Gift(out _).OnCanvas()).Require<UISettle>();
        popup.OnSettleRewardCurrency(1000, 0);
        popup.PalyEnterAni();
    }

    private static void Pause()
    {
        QuitView dialog = Scenes.FindFirst<QuitView>()!;
        // The dialog is opened first and its two groups are swapped after, so that this choice
        // overrides whichever group opening it left active.
        dialog.showQuit_View();
        (dialog.GameQuit.Active, dialog.ShootQuit.Active) = (false, true);
    }

    private static WeaponDefine HalfEmptyWeapon()
    {
        WeaponDefine weapon = DataManager.Tables.Weapon[0];
        // The stock is filled first and then cut to half, since the other order would leave it
        // full. The division is of whole numbers, so an odd limit rounds down: 7 would give 3.
        BulletStock.Fill(weapon);
        Player.instance.SetWeaponBulletCount(weapon.id, weapon.bulletLimit / 2);
        return weapon;
    }

    private static void Pieces()
    {
        // One view serves both the pause button and the key slots, as parts of one battle screen
        // would share it.
        var view = new ShootView();
        SceneObject page = Show(() => Ui.Page(
            PauseButton.Build(view).At(Alignment.TopLeft, Ui.Margin, -Ui.Margin),
            KeySlots.Build(view),
            Ui.Column(
                CrownMeter.Build(out _),
                CrownMeter.Build(out _),
                BulletScreens.Stock(out _))).OnCanvas());
        // The key count is set before the key's fall is shown, so that the slots have a key to
        // show.
        Player.instance.SetKeys(1);
        page.GetInTree<LevelKeyInfo>()!.OnFallKey(Vector3.Zero);
        Assets.Require<SceneObject>(LevelKeyInfo.KeyPath).Instantiate(page).At(120, 220).Require<ClipPlayer>().Play();
        page.GetInTree<UIWeaponBulletInfo>()!.OnWeaponChange(HalfEmptyWeapon());

        Assets.Require<SceneObject>(ArrowCountInfo.TemplatePath).Instantiate(page).At(-220, -330);
        Assets.Require<SceneObject>(ItemBuffTips.TemplatePath).Instantiate(page).At(200, -330);
        ArrowCountInfo arrows = page.GetInTree<ArrowCountInfo>()!;
        // The count starts at 0 with 6 as the second figure, then moves to 2 to show a partly used
        // row.
        arrows.Init(0, 6);
        arrows.showCurrentArrow(2);
        page.GetInTree<ItemBuffController>()!.InitData(LevelItemManager.DoubleScore, "IconSkill05", 2, false);

        List<CrownAccessInfo> meters = page.GetAllInTree<CrownAccessInfo>();
        // The order matters: the first meter is set up with the row's weapon as it stands, and the
        // second after the row has been changed to the shotgun. Only the second then gains energy,
        // so the page shows two different meters.
        meters[0].Init(Level);
        Row.fittedWeapon = (int)Global.WeaponType.Shotgun;
        meters[1].Init(Level);
        meters[1].OnGetEnergon();
    }
}
