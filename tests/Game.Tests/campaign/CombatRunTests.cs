using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>One whole run of the combat mode, by touches: the entry, the lobby's gun, a stage of zombies, and back.</summary>
public sealed class CombatRunTests
{
    private const string Switch = nameof(ContrastTest.CS_WEAPON_AWARD_10_90);

    /// <summary>How far down the hall a zombie is shot at.</summary>
    private const float NearEnough = 45;

    /// <summary>About where a zombie's chest is, above its feet.</summary>
    private const float ChestHeight = 1.2f;

    /// <summary>Ten minutes of play at most.</summary>
    private const int MostFrames = 60 * 600;

    [Fact]
    public void TheEntryOpensTheLobbyWhoseFirstGunWinsTheFirstStageAndTheMapComesBackWithItsTabBar()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOn = [Switch] }, game =>
        {
            OpenLobby(game, won: 20);
            GameEnterCtrl entry = Await<GameEnterCtrl>(game);
            Assert.True(entry.btn_Enter.Owner.IsLive);
            Assert.False(entry.locked.IsLive);
            game.Tap(entry.btn_Enter);
            PassTheTitle(game);
            PracticeMainPanel lobby = Await<PracticeMainPanel>(game);
            Assert.Null(Scenes.FindFirst<GameView>());

            // The first gun is the player's and in use, without having been bought.
            Assert.Equal(35, Player.instance.GetWeaponInUseCS);
            Assert.Equal(Player.instance.GetWeaponInUseCS, lobby.curWeapon?.id);
            Assert.Equal(0, Core.Proxy.maxLevelPractice);
            game.Tap(lobby.btnEnter);

            PracticeShootView battle = Await<PracticeShootView>(game);
            Assert.Equal(CsGameView.FirstLevel + 1, Core.Proxy.param.choosenFieldID);
            Assert.Equal(35, battle.mMediator.CurPlayer.weapon.id);
            var marksman = new Marksman(game);
            for (int frame = 0; !ShootMediator.isMatch && frame < MostFrames; frame++)
            {
                List<TargetObject> alive = battle.targetMgr.GetRemainEnemyList(battle.mMediator.CurPlayer.curRound);
                if (alive.Count == 0)
                {
                    game.RunFrames();
                    continue;
                }

                // The nearest first, once it has come down the hall to where the aim reaches it.
                TargetObject zombie = alive.MinBy(target => target.m_objShape.Position.Z)!;
                if (zombie.m_objShape.Position.Z > NearEnough)
                {
                    game.RunFrames();
                    continue;
                }

                marksman.HoldOn(() => Marksman.MarkOn(zombie), () => zombie.IsDead);
            }

            Assert.True(ShootMediator.isMatch);
            Assert.True(battle.mMediator.CurPlayer.curHp > 0);
            Assert.Equal(5, battle.mMediator.CurPlayer.kill);
            Assert.Equal(WinOrLose.Win, Core.Proxy.shootParam.winLose);

            // The won stage's gold comes in the gold box over the map; taking it brings the map back.
            OpenGoldBoxCtrl box = Await<OpenGoldBoxCtrl>(game);
            int gold = Player.instance.dollars;
            game.RunUntil(() => box.goldText.Text == box.golds.ToString(System.Globalization.CultureInfo.InvariantCulture));
            game.Tap(box.btnGet);
            Assert.Equal(gold + box.golds, Player.instance.dollars);
            Assert.True(box.golds > CombatPrize.LevelBase);
            game.RunUntil(() => !box.Exists());

            // Back on the map: the progress is saved, the tab bar is there, and the campaign's level is untouched.
            GameView map = Await<GameView>(game);
            Assert.Equal(1, Core.Proxy.maxLevelPractice);
            Assert.Equal(20, Core.Proxy.maxlevel);
            // The tab bar is the map's, as after a campaign battle: shown, or tucked away in the layout without one.
            UIBookMarkPanel bar = map.uiBookMarkPanel!;
            Assert.True(bar.Exists());
            Assert.Equal(UIBookMarkPanel.UIBtnType.BtnTargetPractice, bar.SelectedTab);
            Assert.Equal(!ContrastTest.IsNoStab, bar.Owner.IsLive);
        });
    }

    /// <summary>
    /// A zombie left alone walks the whole of its route, though its target shows it more than once, and strikes a stride
    /// or two from the stand, where the player sees it in the view that the stage starts with.
    /// </summary>
    [Fact]
    public void AZombieLeftAloneStrikesFromArmsLengthInTheView()
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOn = [Switch] }, game =>
        {
            OpenLobby(game, won: 20);
            game.Tap(Await<GameEnterCtrl>(game).btn_Enter);
            PassTheTitle(game);
            game.Tap(Await<PracticeMainPanel>(game).btnEnter);
            PracticeShootView battle = Await<PracticeShootView>(game);
            PlayerInfo player = battle.mMediator.CurPlayer;
            game.RunUntil(() => player.curHp < player.MaxHp, MostFrames / 60f, "the first blow");

            TargetObject zombie = Assert.Single(battle.targetMgr.GetRemainEnemyList(player.curRound));
            Vector3 at = zombie.m_objShape.Position;
            Assert.InRange(at.Z, 2.5f, 4.5f);
            Camera eye = battle.shooter.eyeCamera;
            Vector3 onScreen = eye.WorldToViewport(at + Vector3.Up * ChestHeight);
            Assert.InRange(onScreen.X, 0.1f, 0.9f);
            Assert.InRange(onScreen.Y, 0.1f, 0.9f);

            // There, the gun fells it.
            var marksman = new Marksman(game);
            marksman.HoldOn(() => Marksman.MarkOn(zombie), () => zombie.IsDead);
            Assert.True(zombie.IsDead);
        });
    }

    /// <summary>
    /// A campaign level's wind blows in its own battle only: the combat stage played after it in the same run has no
    /// wind, so its shots go where they are aimed and its waves are cleared room by room, as in a run that starts with it.
    /// </summary>
    [Fact]
    public void AStageAfterAWindyLevelHasNoWindAndItsWavesAreClearedIntoTheNextRoom() => Sandbox.Run(game =>
    {
        const int WindyLevel = 117;
        const int LastStage = 920;
        const float LongestRoom = 240;
        game.RunToLogin();
        Assert.True(BattleStart.Try(WindyLevel));
        new Campaigner(game, new Marksman(game)).Finish();
        Assert.NotEqual(Vector3.Zero, WindManager.Instance.realWind);

        // The last gun, as a player who has come as far as the last stage holds it.
        int best = PracticeMainPanel.CarouselWeapons()[^1];
        Player.instance.SetWeaponOwn(best);
        Player.instance.SetWeaponInUse(best);
        Assert.True(BattleStart.Try(LastStage, GameType.ActualCombat));
        PracticeShootView battle = Await<PracticeShootView>(game);
        var marksman = new Marksman(game);
        game.RunUntil(() => Marksman.IsReady);
        Assert.Equal(Vector3.Zero, WindManager.Instance.realWind);

        float giveUpAt = Clock.Now + LongestRoom;
        new Combatant(game, marksman).Fight(
            battle, isLosing: false, until: () => BattleRoomManager.Instance.curRoomIndex > 0 || Clock.Now > giveUpAt);
        Assert.Equal(1, BattleRoomManager.Instance.curRoomIndex);
        Assert.True(battle.mMediator.CurPlayer.curHp > 0);
    });

    private static void OpenLobby(HeadlessGame game, int won)
    {
        game.RunToLogin();
        Core.Proxy.maxlevel = won;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
    }

    /// <summary>The mode's title hides its lobby until its button is pressed, and goes then.</summary>
    private static void PassTheTitle(HeadlessGame game)
    {
        GameMainPanel title = Await<GameMainPanel>(game);
        Assert.DoesNotContain(Scenes.FindAll<PracticeMainPanel>(), lobby => lobby.Owner.IsLive);
        game.RunSeconds(GameMainMenu.SlideSeconds);
        Assert.All(title.Require<GameMainMenu>().ani_Rect, rect => Assert.Equal(Vector2.Zero, rect.AnchoredPosition));
        game.Tap(title.btnLogin);
        game.RunFrames();
        Assert.False(title.Owner.Exists());
        Assert.False(title.goFx.Exists());
    }

    private static T Await<T>(HeadlessGame game, Func<T, bool>? test = null) where T : Component
    {
        game.RunUntil(() => Scenes.FindAll<T>().Any(found => (test?.Invoke(found) ?? true) && found.Owner.IsLive));
        return Scenes.FindAll<T>().First(found => (test?.Invoke(found) ?? true) && found.Owner.IsLive);
    }
}
