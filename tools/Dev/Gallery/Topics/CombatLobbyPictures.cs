/*
 * Describes the pictures of the combat mode's screens, each as a function that brings a fresh game
 * to one of them. Of wraps every function with the same login, progress and money, so the entries
 * start alike and may change that state before they open a screen. Lobby, AfterStage and Settled
 * hold the steps that several entries share. Game time has to run between the steps, since scenes,
 * panels and slides move on only while frames do.
 */
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// The combat lobby with its carousel, its popups, the gold settlement of a won stage, the two-sided settlement and the
/// revival offer.
/// </summary>
public sealed class CombatLobbyPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Of("title", game =>
        {
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            GameMainPanel.ShowOver(CsGameView.ShowMainPanel(null)!);
            game.RunSeconds(1);
        }),
        Of("title-sliding", game =>
        {
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            GameMainPanel.ShowOver(CsGameView.ShowMainPanel(null)!);
            // Half of the slide's own length stops the picture midway, and still does so if that
            // length changes.
            game.RunSeconds(GameMainMenu.SlideSeconds / 2);
        }),
        Of("lobby", game => Lobby(game, 0)),
        Of("lobby-for-sale", game => Lobby(game, 1)),
        Of("lobby-locked", game => Lobby(game, 4)),
        Of("bought", game =>
        {
            // The same page as "lobby-for-sale", so the two pictures show the gun before and after
            // the purchase button is clicked.
            Lobby(game, 1);
            Scenes.FindFirst<PracticeMainPanel>()!.btnPurchase.Click();
            game.RunSeconds(1);
        }),
        Of("daily-gold", game =>
        {
            // Set before the lobby opens, so the panel and its popup both find the count in place.
            Player.instance.SetTodayCount(2);
            Lobby(game, 0);
            Scenes.FindFirst<PracticeMainPanel>()!.OnClickDailyGold();
            game.RunSeconds(0.5f);
        }),
        Of("settlement", game => AfterStage(game, 2, new()
        {
            winLose = WinOrLose.Win, phase = ShootPhase.Gold, residueHp = 80, killEnemeys = 9, headShot = 3,
        })),
        Of("result-lost", game => AfterStage(game, 4, new()
        {
            winLose = WinOrLose.Lose, phase = ShootPhase.Fail, residueHp = 0, killEnemeys = 7, headShot = 2,
        })),
        Of("win-or-lose-won", game => Settled(game, 3, new()
        {
            winLose = WinOrLose.Win, phase = ShootPhase.Gold, residueHp = 64, killEnemeys = 11, headShot = 4,
        })),
        Of("win-or-lose-lost", game => Settled(game, 5, new()
        {
            winLose = WinOrLose.Lose, phase = ShootPhase.Fail, residueHp = 0, killEnemeys = 6, headShot = 1,
        })),
        Of("battle", game =>
        {
            PracticeMainPanel.GiveFirstGun();
            CsGameView.DoJobPractice(2);
            // Waits for a live view whose shooter is no longer stopped; the view alone may exist
            // before it can shoot.
            game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { Owner.IsLive: true } view
                && !view.shooter.isStopShoot);
            PracticeShootView battle = Scenes.FindFirst<PracticeShootView>()!;

            // The nearest zombie, once it has come down the hall, takes a burst and staggers on.
            game.RunSeconds(6);
            // Nearest means the smallest world z here. The list is read after the six seconds, so
            // it holds the enemies that remain by then.
            TargetObject zombie = battle.targetMgr.GetRemainEnemyList(1).MinBy(target => target.m_objShape.Position.Z)!;
            // Fires until less than 70% of the life is left: with a MaxLife of 100, a zombie at 70
            // is still shot at and one at 69 is not. The test for death ends the burst too.
            new Marksman(game).HoldOn(() => Marksman.MarkOn(zombie),
                () => zombie.Life < zombie.MaxLife * 0.7f || zombie.IsDead);
            game.RunSeconds(0.2f);
        }),
        Of("revive", game =>
        {
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            // Makes the offer straight from its template over the map, so no battle has to be lost
            // first.
            Core.ResLoader.Instantiate(ReliveAdController.TemplatePath)!.Require<ReliveAdController>();
            game.RunSeconds(0.5f);
        }),
    ];

    private static Picture Of(string name, Action<HeadlessGame> show) =>
        new($"screens/combat-{name}", game =>
        {
            game.World.IsWatched = true;
            game.RunToLogin();
            (Core.Proxy.maxlevel, Core.Proxy.maxLevelPractice) = (24, 3);
            // Comes after the login and before show, so an entry's own steps work on these
            // amounts.
            Player.instance.SetDollars(2400, "pictures");
            show(game);
        });

    /// <summary>The map just after a combat stage that ended so.</summary>
    private static void AfterStage(HeadlessGame game, int stage, PlayerShootParam result)
    {
        // Here the stage is an offset from FirstLevel, while Settled hands over the bare stage
        // number. The result is stored after this call and before the scene loads, so the map
        // comes up with both in place.
        Core.Proxy.create(1, 100, 100, 100, CsGameView.FirstLevel + stage, Hand.RightHand, GameMode.Play,
            GameType.ActualCombat);
        Core.Proxy.shootParam = result;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(3);
    }

    /// <summary>The map with a combat stage's two-sided settlement over it.</summary>
    private static void Settled(HeadlessGame game, int stage, PlayerShootParam result)
    {
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        // Opens the settlement directly on a map that already stands, with the result as an
        // argument and not through Core.Proxy.
        WinOrLoseOfPractice.Open(Scenes.FindFirst<GameView>()!, result, stage);
        game.RunSeconds(2);
    }

    /// <summary>The lobby over the map, turned to a gun of the carousel.</summary>
    private static void Lobby(HeadlessGame game, int page)
    {
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        PracticeMainPanel lobby = CsGameView.ShowMainPanel(null)!.Require<PracticeMainPanel>();
        game.RunFrames(2);
        // Turns one gun at a time and lets each turn run for 0.4 seconds: page 4 takes four turns,
        // 1.6 seconds, and page 0 takes none.
        for (int step = 0; step < page; step++)
        {
            lobby.scrollView3D!.MoveRight();
            game.RunSeconds(0.4f);
        }

        game.RunSeconds(1);
    }
}
