/*
 * Plays the dungeon through its screens: the door in the lobby, the map of cells, battles, and the
 * panels for results, awards and bullets. Lobby is the usual way in; it logs in, raises the
 * player's level and waits for the map, after which a test reads the screen or starts a cell's
 * battle through BattleStart.Try. A battle started that way needs Global.currLevel set first,
 * together with the cell it belongs to. Two clocks matter: DungonManager.Now, which a test sets,
 * decides when a round ends, while an open countdown ticks with the game's own seconds.
 */
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QVCore;
using CellState = DungonManager.DungonCellState;

namespace Harrowmere.Tests;

/// <summary>The dungeon screen, reached from the lobby by touches: its countdown, its cells, a won cell and its faults.</summary>
public sealed class DungeonScreenTests
{

    private static Player Save => Player.instance;

    [Fact]
    public void AWonCellPaysAtOnceMovesTheFlagBreaksTheOtherForkAndTheRebuildComesBackAfterFortyEightHours()
    {
        // Both games below share this folder, so the second one starts from the save that the
        // first leaves behind.
        using var folder = new TempFolder();
        Sandbox.Run(Opened(folder), game =>
        {
            int now = 2_000_000;
            DungonManager.Instance.Now = () => now;
            DungonController map = Lobby(game, throughTheDoor: true);
            // Compared exactly as the screen writes it, with the wide colon on opening and the
            // plain one after the first tick.
            Assert.Equal("Expirte Time：48:00:00", map.expiredTime.Text);
            // The time from Now stands still here, so the lost second comes from the screen's own
            // ticking. The extra tenth carries it safely past one tick but not two.
            game.RunSeconds(1.1f);
            Assert.Equal("Expirte Time:47:59:59", map.expiredTime.Text);

            (int gold, int points) = (Save.dollars, Save.GetTalentPoint);
            var seen = new List<string>();
            var climber = new DungeonClimber(game, new Marksman(game))
            {
                // The result shows on its own camera, once the battle's view has faded out.
                Moment = moment =>
                {
                    // The climber reports moments at which no result is open as well; these are
                    // passed over.
                    if (Scenes.FindFirst<DungonSettlePanel>() is not { } panel)
                        return;
                    float? faded = Scenes.FindFirst<ShootView>()!.Owner.Get<UiGroup>()?.Alpha;
                    // Keeps the moment, half the height that the result's camera sees, and how
                    // visible the battle's view still is, in one text to compare.
                    seen.Add($"{moment} {panel.Owner.Get<Canvas>()!.Camera?.ParallelHalfHeight} {faded}");
                },
            };
            Assert.True(climber.Climb(mostCells: 1));
            // One entry shows that the result was seen at a single moment, and the closing 0 that
            // the battle's view had faded out by then.
            Assert.Equal(["won 8 0"], seen);
            // Single throws unless exactly one cell was passed. Any cell other than 2 gives level
            // 0, which the check against Global.currLevel is there to catch.
            int level = Save.GetDungonPassedCells().Single() == 2 ? DungonManager.Instance.GetLevelIDByInfoID(2) : 0;
            List<DungonLevelAward> paid = DungonLevelAward.ParseLevelAward(level);
            // The expected pay comes from the level's own award list, summed by type, so the test
            // holds whichever level was drawn for the cell.
            Assert.Equal(gold + paid.Where(award => award.awardType == Global.DungonRewardType.Gold).Sum(award => award.awardCount), Save.dollars);
            Assert.Equal(points + paid.Where(award => award.awardType == Global.DungonRewardType.TalentPoint).Sum(award => award.awardCount), Save.GetTalentPoint);
            // The mark of the cell last fought is cleared, so the award is not waiting to be paid
            // again.
            Assert.Equal(0, Save.GetLastDungonLevelCellInfoID);
            Assert.Equal(level, Global.currLevel);

            // Looked up again, because the battle came in between and the earlier reference
            // belongs to the map before it.
            map = Scenes.FindFirst<DungonController>()!;
            Assert.Equal(2, Save.GetDungonStandInfoID);
            // Standing on 2 closes the fork at 3, and with it cell 5, which can no longer be
            // reached; 4 opens as the next choice.
            Assert.Equal([3, 5], Save.GetDungonBrokenCells().Order());
            Assert.False(map.Cells.ContainsKey(3));
            Assert.Equal(CellState.Select, map.Cells[4].GetCell()!.state);
            Assert.True(map.Cells[2].standEffect.IsLive);
            // The values count used bullets, so a sum above 0 shows that the battle drew on the
            // dungeon's stock.
            Assert.True(Save.GetDungonBullets().Values.Sum() > 0);
            Assert.Equal(map.textGolds.currency.Text, Global.CurrencyScaleConversion(Save.dollars));
        });

        // After the 48 hours the same map starts afresh, as the screen opens again.
        Sandbox.Run(Opened(folder), game =>
        {
            // Stays 0 until the save can be read. After the login it takes the saved start of the
            // round, which puts the clock exactly on the round's end.
            int built = 0;
            DungonManager.Instance.Now = () => built + DungonManager.DungonRefreshTime;
            game.RunToLogin();
            built = Save.GetDungonRefreshTime;
            DungonController map = Lobby(game, throughTheDoor: true);
            Assert.Equal("Expirte Time：48:00:00", map.expiredTime.Text);
            Assert.Equal((1, 1, 1), (Save.GetDungonRound, Save.GetDungonMapID, Save.GetDungonStandInfoID));
            Assert.Empty(Save.GetDungonPassedCells());
            // Cell 3, broken in the first game, is back.
            Assert.True(map.Cells.ContainsKey(3));
            Assert.All(Save.GetDungonBullets().Values, used => Assert.Equal(0, used));
        });
    }

    [Fact]
    public void ARebuildWhileABossAwardShowsClosesItUnpaidAndAShortBackgroundKeepsTheScrollInRange() =>
        Run(game =>
        {
            game.RunToLogin();
            int now = 3_000_000;
            DungonManager dungeon = DungonManager.Instance;
            dungeon.Now = () => now;
            dungeon.BuildDungon(true);
            // One unbroken way through the map, so that the save looks like that of a player who
            // has reached the boss.
            foreach (int cell in (int[])[2, 4, 6, 7])
                dungeon.FinishBattleLevelCell(cell);
            // Empties the cells held in memory, while the passed cells stay in the save.
            dungeon.GetDungonDict().Clear();
            // Marks cell 9 as the battle just won. This mark makes the lobby open the dungeon by
            // itself and brings up the boss's award.
            Save.SetLastDungonLevelCellInfoID(9);
            // A background this short leaves nothing to scroll, and the range must then be 0, not
            // negative.
            DataManager.Tables.GetDungonMapByID(1)!.backgroundHeight = 600;
            // Leaves two seconds of the round, so that it ends while the award is open.
            now += DungonManager.DungonRefreshTime - 2;

            // A won battle brings the lobby straight back to the dungeon.
            DungonController map = Lobby(game, throughTheDoor: false);
            // Short of the two seconds: the award must be seen open before the longer wait below
            // carries the round past its end.
            game.RunSeconds(1.5f);
            Assert.True(map.boxCanvas.IsLive);
            Assert.NotNull(map.PendingAward);
            Assert.Equal(0f, map.LimitMapRange());
            // Taken while the award is showing, so any payment made as it closes would change the
            // balance.
            int gold = Save.dollars;
            game.RunSeconds(2.5f);

            Assert.False(map.boxCanvas.IsLive);
            Assert.Null(map.PendingAward);
            Assert.Empty(map.AwardCards);
            Assert.Equal(gold, Save.dollars);
            // The rebuild puts the player back on the first cell, although the way to the boss had
            // been passed.
            Assert.Equal(1, Save.GetDungonStandInfoID);
            Assert.InRange(map.mLeftTime, DungonManager.DungonRefreshTime - 1, DungonManager.DungonRefreshTime);
            Assert.True(map.Cells[2].GetCell()!.state == CellState.Select);
        });

    /// <summary>
    /// The price is that of the coming draw, so 2 draws made means the third. It lies in both 1 to
    /// 3 and 3 to 7; the upper end does not count, so it costs 10. The seventh falls in the last
    /// band, whose upper end of 0 means no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 5)] // the first draw is in the first band
    [InlineData(1, 5)]
    [InlineData(2, 10)] // the third draw opens the second band, which a band's lowest count of "n or more" skips
    [InlineData(6, 20)]
    public void TheTalentButtonPricesTheNextDrawByTheBandThatHoldsIt(int draws, int cost) => Run(game =>
    {
        game.RunToLogin();
        // The game's own bands are replaced, so the prices depend on these three rows alone.
        DataManager.Tables.TalentNum.Clear();
        DataManager.Tables.TalentNum.AddRange(
        [
            new() { ID = 1, drawMinCount = 1, drawMaxCount = 3, costPoint = 5 },
            new() { ID = 2, drawMinCount = 3, drawMaxCount = 7, costPoint = 10 },
            new() { ID = 3, drawMinCount = 7, drawMaxCount = 0, costPoint = 20 },
        ]);
        for (int draw = 0; draw < draws; draw++)
            Save.AddDrawTalentCount();
        Assert.Equal(cost, DungonController.GetCostPoint());
    });

    /// <summary>
    /// For a boss the box decides, with 1 giving icon 4 and 2 giving icon 5 for either kind of
    /// boss; boxes 0 and 3 give null. Other kinds ignore the box, and the starting cell has no
    /// icon.
    /// </summary>
    [Theory]
    [InlineData(DungonManager.DungonType.BossSniper, 1, 4)]
    [InlineData(DungonManager.DungonType.BossShootgun, 2, 5)]
    [InlineData(DungonManager.DungonType.BossSniper, 3, null)]
    [InlineData(DungonManager.DungonType.BossShootgun, 0, null)]
    [InlineData(DungonManager.DungonType.Born, 0, null)]
    [InlineData(DungonManager.DungonType.Bullet, 0, 3)]
    [InlineData((DungonManager.DungonType)0, 0, 0)]
    public void ACellShowsTheIconOfItsKindAndABossOfAnUnknownBoxShowsNone(
        DungonManager.DungonType type, int box, int? icon) =>
        Assert.Equal(icon, DungonCellController.IconIndex(new DungonCell { dungonType = type, boxIndex = box }));

    /// <summary>The lobby of a player at level 52, and the dungeon screen: by the map's door, or as it comes up.</summary>
    /// <summary>
    /// A cell's battle shows the gun's dungeon stock on the HUD, its panel having no count of its own, and is called by
    /// the floor of the climb, not by its level's id.
    /// </summary>
    [Fact]
    public void ACellsBattleShowsTheGunsStock() => Run(game =>
    {
        Lobby(game, throughTheDoor: true);
        // The level was drawn when the map was built, so it is asked for by cell and not written
        // as a number.
        Global.currLevel = DungonManager.Instance.GetLevelIDByInfoID(2);
        BattleStart.Try(Global.currLevel, cell: 2);
        game.RunUntil(() => Marksman.IsReady);
        MagazineClipController display = Scenes.FindFirst<MagazineClipController>()!;
        Label shown = display.textBullets!;
        Assert.True(shown.Owner.IsLive, "The dungeon's bullets are not on the screen.");
        // No shot has been fired, so the full stock per gun must show.
        Assert.Equal($"{DungonManager.DungonBulletPerGun}", shown.Text);
        Assert.False(display.rifleBullets.IsLive || display.shotGunBullets.IsLive, "The gun's own count says it again.");
        SceneObject icon = display.bulletIcon!;
        Assert.True(icon.IsLive);
        game.RunFrames();
        // An empty intersection of the two screen areas means that icon and number do not overlap;
        // the frames run before it let the layout settle.
        Assert.True(icon.UiRect.ScreenArea.Intersection(shown.UiRect.ScreenArea).IsEmpty, "The icon covers the count.");
        Assert.Equal("Floor 1", Scenes.FindFirst<ShootView>()!.textStage.Text);

        ScoreInfo bar = Scenes.FindFirst<ScoreInfo>()!;
        int goal = DataManager.Tables.GetLevelByID(Global.currLevel)!.dungonCondition;
        // The bar counts towards the level's dungeon condition, which takes the place of the
        // medals.
        Assert.Equal($"0/{goal}", bar.Score.Text);
        Assert.All([bar.copper, bar.silver, bar.gold], marker => Assert.False(marker.IsLive, "A medal shows in the dungeon."));
    });

    /// <summary>
    /// A cell's battle holds the dungeon's gun of the level's kind, whichever gun of that kind the lobby holds: the shot
    /// and the muzzle's flash are both that gun's.
    /// </summary>
    [Fact]
    public void ACellsBattleHoldsTheDungeonsGunMuzzleAndAll() => Run(game =>
    {
        Lobby(game, throughTheDoor: true);
        int dungeonGun = Save.GetDungonUsedWeapon(Global.WeaponType.Riflt);
        // A rifle other than the dungeon's. With the same gun in both places the test could not
        // tell which one the battle took.
        int lobbyGun = DataManager.Tables.Weapon.First(row =>
            row.weaponType == (int)Global.WeaponType.Riflt && row.isCommon > 0 && row.id != dungeonGun).id;
        Save.SetWeaponOwn(lobbyGun);
        Save.SetWeaponInUse(lobbyGun);
        Global.currLevel = DungonManager.Instance.GetLevelIDByInfoID(2);
        // A guard on the setup: if cell 2's level asked for another kind of gun, the checks on the
        // rifle would mean nothing.
        Assert.Equal((int)Global.WeaponType.Riflt, DataManager.Tables.GetLevelByID(Global.currLevel)!.fittedWeapon);

        BattleStart.Try(Global.currLevel, cell: 2);
        game.RunUntil(() => Marksman.IsReady);

        ShootView battle = Scenes.FindFirst<ShootView>()!;
        Assert.Equal(dungeonGun, battle.mMediator.CurPlayer.weapon.id);
        // One key only: the lobby's gun must not have loaded its flash as well.
        Assert.Equal([dungeonGun], StaticObjectManager.muzzleEffectDic.Keys);
    });

    /// <summary>
    /// A gun that empties its clip in a cell is refilled from the dungeon's stock, which locks its fire and the picker
    /// until the refill is done; then the next release fires and spends a bullet of the stock.
    /// </summary>
    [Theory]
    [InlineData(DungonManager.DungonType.BossSniper)]
    [InlineData(DungonManager.DungonType.Shotgun)]
    public void AGunThatEmptiedItsClipInACellFiresAgainOnceRefilled(DungonManager.DungonType kind) => Run(game =>
    {
        Lobby(game, throughTheDoor: true);
        DungonCell cell = DungonManager.Instance.GetDungonDict().Values.First(each => each.dungonType == kind);
        // The level is drawn here, so levelID may be read only afterwards.
        cell.RandomLevel();
        Global.currLevel = cell.levelID;
        BattleStart.Try(Global.currLevel, cell: cell.infoID);
        game.RunUntil(() => Marksman.IsReady);
        ShootView battle = Scenes.FindFirst<ShootView>()!;
        PlayerInfo gun = battle.mMediator.CurPlayer;
        var marksman = new Marksman(game);
        // Fires at a fixed point and waits for the bullet to end its flight, so that shots do not
        // overlap.
        void Miss()
        {
            marksman.ShootAt(() => new Vector3(0, 0, 25));
            game.RunUntil(() => !battle.shooter.bulletFlying);
        }

        // Read once before the first shot, since the loop and the sum below both need the size of
        // the full clip.
        int clip = gun.currClipCapcity;
        for (int shot = 0; shot < clip; shot++)
            Miss();
        Assert.Equal(0, gun.curScore);
        // The first shot after the clip ran dry; it can only be fired once the refill has given
        // the lock back.
        Miss();

        // The clip and the shot after it all come from the stock: with a clip of 5, it would be
        // down by 6.
        Assert.Equal(DungonManager.DungonBulletPerGun - clip - 1, DungonManager.BulletsLeft(gun.weapon.id));
        game.RunUntil(() => Marksman.IsReady);
        Assert.False(battle.shooter.isFillingBullet, "The refill's lock was left on.");
        Assert.True(battle.weaponDepot.Interactable, "The weapon picker stays locked after the refill.");
    });

    /// <summary>
    /// The last bullet of the stock brings the offer of more at once, with no further touch; refusing it, with no other
    /// gun of the dungeon's that can fire, loses the cell and shows its screen.
    /// </summary>
    [Fact]
    public void TheLastBulletOffersMoreAtOnceAndARefusalLosesTheCell() => Run(game =>
    {
        Lobby(game, throughTheDoor: true);
        DungonCell cell = DungonManager.Instance.GetDungonDict().Values
            .First(each => each.dungonType == DungonManager.DungonType.BossSniper);
        cell.RandomLevel();
        Global.currLevel = cell.levelID;
        BattleStart.Try(Global.currLevel, cell: cell.infoID);
        game.RunUntil(() => Marksman.IsReady);
        ShootView battle = Scenes.FindFirst<ShootView>()!;
        int gun = battle.mMediator.CurPlayer.weapon.id;
        // Marks the other guns as used up, so that refusing the offer leaves nothing to fire with.
        // The keys are copied to a list first, because the loop writes to the map they come from.
        foreach (int other in Save.GetDungonBullets().Keys.Where(id => id != gun).ToList())
            Save.SetDungonBullet(other, DungonManager.DungonBulletPerGun);

        var marksman = new Marksman(game);
        // Fires until the stock is gone. The offer can open before the gun is ready again, so the
        // wait accepts either and the loop ends when the panel is there.
        while (DungonManager.BulletsLeft(gun) > 0)
        {
            game.RunUntil(() => Marksman.IsReady || Scenes.FindFirst<DungonBulletsPanel>() is not null);
            if (Scenes.FindFirst<DungonBulletsPanel>() is not null)
                break;
            marksman.ShootAt(() => new Vector3(0, 0, 25));
            game.RunUntil(() => !battle.shooter.bulletFlying);
        }

        // No touch is made between the last shot and this wait, so the offer has to come by
        // itself.
        game.RunUntil(() => Campaigner.IsReachable(Scenes.FindFirst<DungonBulletsPanel>()?.btnClose), withinSeconds: 10);
        // The loop may also end through its break, so this makes sure that the offer came with no
        // bullet left and not earlier.
        Assert.Equal(0, DungonManager.BulletsLeft(gun));
        game.Tap(Scenes.FindFirst<DungonBulletsPanel>()!.btnClose);

        game.RunUntil(() => Campaigner.IsReachable(Scenes.FindFirst<DungonSettlePanel>()?.btnFailQuit), withinSeconds: 10);
        DungonSettlePanel result = Scenes.FindFirst<DungonSettlePanel>()!;
        Assert.False(result.transWin.IsLive, "A cell lost for want of bullets shows the winner's screen.");
        // The refusal must not switch to another gun, as none of them has a bullet.
        Assert.Equal(gun, battle.mMediator.CurPlayer.weapon.id);
        Assert.DoesNotContain(cell.infoID, Save.GetDungonPassedCells());
    });

    [Fact]
    public void TheDoorsCountdownWaitsForTheFirstOpeningSoThatItShowsTheWholeFortyEightHours() => Run(game =>
    {
        int now = 3_000_000;
        DungonManager.Instance.Now = () => now;
        game.RunToLogin();
        Core.Proxy.maxlevel = DungeonPlay.FromLevel;
        Scenes.Load(SceneName.GameScene);
        game.RunUntil(() => Campaigner.IsReachable(Scenes.FindFirst<GameBGView>()?.btnDungon));
        GameBGView door = Scenes.FindFirst<GameBGView>()!;
        Assert.False(door.dungonTime!.Owner.IsLive);
        // A start time of 0 means that no round has been built: seeing the door does not start
        // one.
        Assert.Equal(0, Save.GetDungonRefreshTime);

        // Thirty seconds at the door must not count. Had the round begun at the login, the map
        // would open at 47:59:30.
        now += 30;
        game.Tap(door.btnDungon);
        game.RunUntil(() => Scenes.FindFirst<DungonController>() is { Owner.IsLive: true });
        DungonController map = Scenes.FindFirst<DungonController>()!;
        Assert.Equal("Expirte Time：48:00:00", map.expiredTime.Text);

        // The hour passes on the dungeon's clock alone. The door reads that clock when it shows
        // again, which gives 47:00:00, and then ticks on with the game's seconds.
        now += 3600;
        game.RunUntil(() => Campaigner.IsReachable(map.backBtn));
        game.Tap(map.backBtn);
        game.RunUntil(() => Scenes.FindFirst<GameBGView>() is { Owner.IsLive: true } lobby && lobby.dungonTime!.Owner.IsLive);
        Label countdown = Scenes.FindFirst<GameBGView>()!.dungonTime!.expiredTime;
        Assert.Equal("47:00:00", countdown.Text);
        game.RunSeconds(1.1f);
        Assert.Equal("46:59:59", countdown.Text);

        // Once the round is over the rebuild waits for the dungeon to open, and the door shows no empty plate.
        now += DungonManager.DungonRefreshTime;
        GameBGView lobby = Scenes.FindFirst<GameBGView>()!;
        // Switching the object off and on makes the door read the clock again without loading the
        // scene anew.
        lobby.Owner.Active = false;
        lobby.Owner.Active = true;
        Assert.False(lobby.dungonTime!.Owner.IsLive);
    });

    /// <summary>
    /// Without the door, the caller must first have marked a won cell in the save; otherwise the
    /// lobby does not open the dungeon and the wait at the end is not met.
    /// </summary>
    private static DungonController Lobby(HeadlessGame game, bool throughTheDoor)
    {
        game.RunToLogin();
        // The door opens only to a player who has come this far, so the level is set before the
        // scene loads.
        Core.Proxy.maxlevel = DungeonPlay.FromLevel;
        Scenes.Load(SceneName.GameScene);
        if (throughTheDoor)
        {
            // The button must be reachable and not merely present, as a tap on a covered button
            // would not get through.
            game.RunUntil(() => Campaigner.IsReachable(Scenes.FindFirst<GameBGView>()?.btnDungon));
            game.Tap(Scenes.FindFirst<GameBGView>()!.btnDungon);
        }

        game.RunUntil(() => Scenes.FindFirst<DungonController>() is { Owner.IsLive: true });
        return Scenes.FindFirst<DungonController>()!;
    }

    /// <summary>A game of its own under the switches that open the dungeon.</summary>
    private static GameOptions Opened(TempFolder folder) => DungeonPlay.WithDungeon(new GameOptions { DataFolder = folder.Path });

    private static void Run(Action<HeadlessGame> test)
    {
        // For tests that need one game. The test that plays two calls Sandbox.Run itself, to keep
        // one folder for both.
        using var folder = new TempFolder();
        Sandbox.Run(Opened(folder), test);
    }
}
