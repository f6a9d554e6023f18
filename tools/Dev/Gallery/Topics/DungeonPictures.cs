/*
 * Takes the dungeon's screens from a game that is run through login for each picture. Most entries
 * go through Of, whose Show sets the player's progress and belongings, opens the dungeon map over
 * the lobby, runs the entry's action and then waits the given seconds. The actions reach the open
 * map through Map and Cell, so they work only once Show has opened it. Climbed and Settle destroy
 * that map first, the one to open it again on changed progress, the other to put the settle panel
 * in its place.
 */
using Harrowmere.App;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// The dungeon: its first opening, a climb under way, the popups of its cells, a boss's award box, the rules, the
/// conquered dungeon, a cell that crumbles, and the end of a won and of a lost battle.
/// </summary>
public sealed class DungeonPictures : IPictureTopic
{
    private const int Level = 52;

    public IEnumerable<Picture> Pictures =>
    [
        new("screens/dungeon-door", game =>
        {
            // Loads the game scene without Show, so whatever that scene has up after two seconds
            // stays in the picture instead of being cleared for the map.
            game.World.IsWatched = true;
            game.RunToLogin();
            Core.Proxy.maxlevel = Level;
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(2);
        }) { Options = Opened },
        Of("first", 1.5f, () => { }),
        Of("climb", 1.5f, () => Climbed(1, 2, 4, 6, 7)),
        Of("climb-top", 1.5f, () => Climbed(1, 2, 4, 6, 7, 9, 10, 12, 14, 15, 17, 19)),
        Of("award-box", 1, () => Climbed([1, 2, 4, 6, 7, 9], won: 9)),
        Of("guns", 1.5f, () => Map().OnClickBtnGun()),
        Of("rules", 1, () => Tap(Map().openTipsBtn)),
        Of("conquered", 1, () => Climbed([.. Enumerable.Range(1, 20)])),
        Of("crumble", 1.7f, () => Map().OnRefreshDungonCell(2, 1)),
        Of("entry", 1, () => Cell(2).EnterLevel()),
        Of("factory", 1, () =>
        {
            // The cell is put into the Select state before its factory is entered, and the panel
            // that this opens is then found in the scene to select its first weapon.
            Cell(4, DungonManager.DungonCellState.Select).EnterGunFactory();
            Scenes.FindFirst<DungonWeaponPanel>()!.OnSelectWeapon(Scenes.FindFirst<DungonWeaponPanel>()!.Items[0]);
        }),
        Of("bullet-box", 1, () => Cell(6, DungonManager.DungonCellState.Select).OpenBulletBox()),
        Of("bullets-video", 1, () => LobbyScreens.Open(DungonCellController.BulletsPanelPath, null)!
            .Require<DungonBulletsPanel>().OnInitGetByAD(0, 1)),
        new("screens/dungeon-battle", game =>
        {
            // An empty action and no wait: Show is used here only to reach the open map, from
            // which the battle starts. The level comes from the cell's info ID, 2, and the wait
            // ends when the marksman is ready, not after a fixed time.
            Show(game, 0, () => { });
            Global.currLevel = DungonManager.Instance.GetLevelIDByInfoID(2);
            BattleStart.Try(Global.currLevel, cell: 2);
            game.RunUntil(() => Marksman.IsReady);
            game.RunSeconds(0.5f);
        }) { Options = Opened },
        Of("won", 1.5f, () => Settle(isWin: true)),
        Of("lost", 1, () => Settle(isWin: false)),
    ];

    private static Picture Of(string name, float seconds, Action open) =>
        new($"screens/dungeon-{name}", game => Show(game, seconds, open)) { Options = Opened };

    private static GameOptions Opened(GameOptions options) => DungeonPlay.WithDungeon(options);

    private static void Show(HeadlessGame game, float seconds, Action open)
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        // Progress, money and weapons are set after login but before the scene loads, so that they
        // are in place when the lobby comes up.
        Core.Proxy.maxlevel = Level;
        Player.instance.SetDollars(12400, "pictures");
        Player.instance.SetTalentPoint(7);
        foreach (int weapon in (int[])[11, 2])
            Player.instance.SetWeaponOwn(weapon);
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        LobbyScreens.LeaveMap(() => Scenes.FindFirst<GameView>()?.Owner.Destroy());
        Scenes.FindFirst<UIBookMarkPanel>()?.Owner.Destroy();
        LobbyScreens.Open(Lobby.Game.DungeonPath, Scenes.FindFirst<Lobby.Game>()!.Owner);
        // Gives the map time to come up before the action looks for its controller and cells.
        game.RunSeconds(0.5f);
        open();
        game.RunSeconds(seconds);
    }

    private static DungonController Map() => Scenes.FindFirst<DungonController>()!;

    private static DungonCellController Cell(int id, DungonManager.DungonCellState? state = null)
    {
        // Without a state the cell is left as it stands. With one, the manager's data changes
        // first and the cell is redrawn from what that returns.
        if (state is { } changed)
            Map().Cells[id].RefreshCell(DungonManager.Instance.RefreshDungonCellData(id, changed));
        return Map().Cells[id];
    }

    private static void Tap(Button button) => button.Click();

    /// <summary>The climb made again as it stands after the cells given were passed, the last one stood on.</summary>
    private static void Climbed(params int[] passed) => Climbed(passed, won: 0);

    private static void Climbed(int[] passed, int won)
    {
        // Destroyed at once, so that a later search for the controller finds the map opened at the
        // end and not this one.
        Map().Owner.DestroyNow();
        DungonManager dungeon = DungonManager.Instance;
        // The won cell is left unfinished and handed over below as the last one fought. With 1, 2,
        // 4, 6, 7, 9 and won 9, the loop finishes 1 to 7 and skips 9; with won 0 it skips none of
        // the cells that the callers pass.
        foreach (int cell in passed.Where(cell => cell != won))
        {
            // Cells that this one breaks are dropped before it is finished; a cell missing from
            // the dictionary, or one without a list, breaks none.
            foreach (int broken in dungeon.GetDungonDict().GetValueOrDefault(cell)?.brokenCellIndex ?? [])
                dungeon.RemoveBrokenCellData(broken);
            dungeon.FinishBattleLevelCell(cell);
        }

        // The dictionary is emptied and built again after the loop, so that the map opened below
        // shows the cells as the finished climb leaves them.
        dungeon.GetDungonDict().Clear();
        dungeon.BuildDungon(false);
        Player.instance.SetLastDungonLevelCellInfoID(won);
        LobbyScreens.Open(Lobby.Game.DungeonPath, Scenes.FindFirst<Lobby.Game>()!.Owner);
    }

    private static void Settle(bool isWin)
    {
        Map().Owner.DestroyNow();
        // The assignment inside the argument list sets the global level and passes the same 1501
        // on. This call comes before the player is made, because that reads Core.Proxy.param.
        Core.Proxy.create(1, 100, 100, 100, Global.currLevel = 1501, Hand.RightHand, GameMode.Play,
            GameType.TargetPractice, null, false, 2);
        PlayerInfo player = PlayerInfo.CreateSimulate(
            Core.Proxy.param, DataManager.Tables.GetChallengeDataByID(1501)!, GameType.TargetPractice, null,
            new DungeonRules().ChooseWeapon((Global.WeaponType)DataManager.Tables.GetLevelByID(1501)!.fittedWeapon));
        // Won and lost battles get the same score, so only isWin differs between the two pictures.
        player.curScore = 80;
        Assets.Require<SceneObject>(DungonSettlePanel.TemplatePath).Instantiate().Require<DungonSettlePanel>()
            .OnDungonSettle(player, isWin, () => { });
    }
}

