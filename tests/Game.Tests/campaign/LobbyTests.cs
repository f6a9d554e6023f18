/*
 * Plays through the lobby in a headless game: the map of stages, the entry popup with its draw and
 * items, the stamina and rating panels, the tab bar and the result after a battle. A test either
 * starts on the map through OpenLobby, which sets the highest won level and loads the scene, or on
 * a finished battle through ShowResult, which also fills in the battle's parameters and outcome.
 * Both write to the shared proxy before the scene loads, because the scene builds itself from it.
 * Await and OpenEntry then fetch the component to tap, and the assertions read the interface or
 * the global game state.
 */
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The lobby between battles: the map, the entry popup and the result, reached by touches.</summary>
public sealed class LobbyTests
{
    /// <summary>
    /// Both sessions run on one folder, so what the second one finds can come from nowhere but the
    /// data the first one saved.
    /// </summary>
    [Fact]
    public void ANewPlayersWinIsKeptAndLeadsByTouchesToTheNextLevelAcrossARestart()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            var bot = new Campaigner(game, new Marksman(game, null));
            Assert.True(bot.Begin() >= ShootPhase.Copper);
            Assert.Equal(1, Core.Proxy.maxlevel);
            // The coins are noted before the button is tapped, because leaving the result moves
            // them from TempCoins into the player's dollars. The two later assertions check both
            // ends of that move.
            int won = UIManager.TempCoins;
            Assert.True(won > 0);

            BattleResultPanel result = Await<BattleResultPanel>(game);
            game.RunUntil(() => result.AreButtonsBound);
            game.Tap(result.btnNext);
            game.RunSeconds(1.5f);
            Assert.Equal(0, UIManager.TempCoins);
            Assert.Equal(won, Player.instance.dollars);

            game.RunUntil(() => Scenes.FindFirst<EnterViewPanel>()?.Level == 2);
            Assert.NotEqual(ShootPhase.None, Core.Proxy.getMedal(1));
        });
        Sandbox.Run(folder.Path, game =>
        {
            game.LogIn();
            // Waiting for an interactable stage 2 covers both the map being built and the win of
            // stage 1 having been loaded. Stage 3 must still be shut, as one win opens one stage.
            ChallengeItem next = Await<ChallengeItem>(game, stage => stage.id == 2 && stage.btn.Interactable);
            Assert.True(Core.Proxy.getMedal(1) >= ShootPhase.Copper);
            Assert.False(Scenes.FindAll<ChallengeItem>().Single(stage => stage.id == 3).btn.Interactable);
            game.Tap(next.btn);
            game.Tap(Await<EnterViewPanel>(game, popup => popup.Level == 2).btnPlay);
            game.RunUntil(() => Scenes.FindFirst<ShootView>() is not null);
            Assert.Equal(2, Core.Proxy.param.choosenFieldID);
        });
    }

    /// <summary>
    /// The content reaches ten stages past the highest won, rounded up to whole pages of six: 0 won
    /// gives 10 and so 12, and 12 won gives 22 and so 24. At 473 the campaign's end caps the count,
    /// and 79 pages have room for 474. The sign stands on the next stage, or stays on 473 when no
    /// next one exists.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 1)]
    [InlineData(12, 24, 13)]
    [InlineData(473, 474, 473)]
    public void TheMapShowsTenStagesPastTheHighestWonOnWholePagesAndSignsTheNext(int won, int last, int signed) =>
        Sandbox.Run(game =>
        {
            OpenLobby(game, won);
            MapView map = Await<MapView>(game);
            int shown = Scenes.FindAll<ChallengeItem>().Max(stage => stage.id);
            // The last page has room for a stage past the campaign's last, but no stage stands there.
            Assert.True(shown <= Math.Min(last, Global.MaxLevel), $"stage {shown} is on the map");
            // The content's height divided by a page's height is the number of pages, and six
            // stages go on a page.
            Assert.Equal(last, map.scroller.GetContentSize().Y / map.PAGE_HEIGHT * 6);
            // The sign carries no stage number of its own here, so the stage is recognised as the
            // one whose place in the content is nearest to it.
            Vector2 sign = map.CurLevelSign.AnchoredPosition;
            // Once the last level is won the sign stays on it, and the map says that the campaign is complete.
            Assert.Equal(won == Global.MaxLevel, map.completeBanner?.Active);
            if (signed == 0)
                Assert.Equal(new Vector2(-5, 2), sign);
            else
                Assert.Equal(signed, Stages(map).MinBy(stage => Vector2.Distance(Place(map, stage), sign))!.id);
        });

    [Fact]
    public void AStageShowsItsStateAndMedal() => Sandbox.Run(game =>
    {
        // Stage 3 gets no medal on purpose, since it is the one played against the clock. With 4
        // as the highest won level, stage 5 is the current one and stage 6 is still shut.
        game.RunToLogin();
        (int Level, ShootPhase Medal)[] medals = [(1, ShootPhase.Copper), (2, ShootPhase.Crown), (4, ShootPhase.Gold)];
        foreach ((int level, ShootPhase medal) in medals)
            Core.Proxy.GetLevelMedal()[level] = new MedalData { ID = level, Medal = (short)medal };
        Core.Proxy.maxlevel = 4;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);

        ChallengeItem Stage(int id) => Scenes.FindAll<ChallengeItem>().Single(stage => stage.id == id);
        // Copper lights one star and gold three. A crown replaces the stars altogether, so for
        // stage 2 the star group itself is checked to be inactive.
        int Stars(int id) => Stage(id).Medal.Find("Star")!.Children.Count(star => star.Active);
        Assert.Equal((1, false), (Stars(1), Stage(1).Medal.Find("Crown")!.Active));
        Assert.Equal((true, false), (Stage(2).Medal.Find("Crown")!.Active, Stage(2).Medal.Find("Star")!.Active));
        Assert.Equal(3, Stars(4));
        Assert.False(Stage(5).Medal.Active);
        Assert.Equal(Stage(5).btn_curr, Stage(5).bg_Common.Sprite);
        Assert.False(Stage(6).btn.Interactable);
        // A passed stage against the clock cannot be tapped; a passed common one can.
        Assert.False(Stage(3).btn.Interactable);
        Assert.True(Stage(4).btn.Interactable);
    });

    [Fact]
    public void ALostResultIsClearedAndTheMapShows() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        // The fifth argument is the level, so this describes a lost battle on level 2 for a player
        // who has won nothing.
        Core.Proxy.create(1, 100, 100, 100, 2, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        Core.Proxy.shootParam = new() { winLose = WinOrLose.Lose, phase = ShootPhase.Fail };
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);

        // Loading the lobby uses the outcome up by setting its phase to None. No result panel
        // appears, and the highest won level stays at 0 because a loss must not advance it.
        Assert.Equal(ShootPhase.None, Core.Proxy.shootParam.phase);
        Assert.Null(Scenes.FindFirst<BattleResultPanel>());
        Assert.NotEmpty(Scenes.FindAll<ChallengeItem>());
        Assert.Equal(0, Core.Proxy.maxlevel);
    });

    [Fact]
    public void PlayAlwaysTellsTheBattleItsLevelAndStaminaZeroStartsNothing() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 4);
        EnterViewPanel popup = OpenEntry(game, 5);
        // With no stamina the tap must replace the popup with the stamina panel and leave the
        // lobby scene active.
        PhysicalContrl.physicalVaule = 0;
        game.Tap(popup.btnPlay);
        game.RunFrames();
        Assert.NotNull(Scenes.FindFirst<StrengthGainPanel>());
        Assert.False(popup.Owner.Exists());
        Assert.Equal(SceneName.GameScene, Scenes.Active.Name);

        PhysicalContrl.physicalVaule = 3;
        // The level is cleared first, so that the 5 asserted after the tap must have been written
        // by the play button and cannot be left over from earlier.
        Global.currLevel = 0;
        game.Tap(OpenEntry(game, 5).btnPlay);
        Assert.Equal(5, Global.currLevel);
        game.RunUntil(() => Scenes.FindFirst<ShootView>() is not null);
        Assert.Equal(5, Core.Proxy.param.choosenFieldID);
    });

    /// <summary>
    /// The two levels lie on either side of level 13, where the draw opens, so the popup is tested
    /// with the draw shut and with it open.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    public void TheEntryPopupClosesAtAPressWhileItStillComesIn(int level) => Sandbox.Run(game =>
    {
        OpenLobby(game, won: level - 1);
        LevelEntry.OpenPopup(level, LevelEntry.Start);
        // Two frames are enough for the popup to exist but not for its entrance clip to end, which
        // the assertion on mainAni confirms before the tap.
        game.RunFrames(2);
        EnterViewPanel popup = Scenes.FindAll<EnterViewPanel>().Single(found => found.Owner.IsLive);
        Assert.True(popup.mainAni.IsPlaying());

        // The second tap lands while the popup is already closing and must not disturb it: the
        // closing clip still plays, and after a second the popup is gone.
        game.Tap(popup.btnClose);
        game.Tap(popup.btnClose);
        Assert.True(popup.mainAni.IsPlaying(EnterViewPanel.CloseClip));
        game.RunSeconds(1);

        Assert.False(popup.Exists());
        // A popup that vanished but still blocked touches would fail here, because the stage's
        // button must be reachable again.
        Assert.True(Campaigner.IsReachable(Scenes.FindAll<ChallengeItem>().Single(stage => stage.id == level).btn));
    });

    /// <summary>
    /// Out of stamina after losses, the play button brings up the stamina panel instead of the battle; its video fills
    /// the stamina, and the bot that plays by touches takes it and gets into the level.
    /// </summary>
    [Fact]
    public void WithoutStaminaTheBotTakesThePanelsVideoAndTheLevelStarts() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 4);
        // The stamina value and the player's hp are both emptied, so the bot cannot get past the
        // play button without the panel.
        PhysicalContrl.physicalVaule = 0;
        Player.instance.SetHp(0);

        new Campaigner(game, new Marksman(game, null)).EnterLevel(5);

        Assert.NotEqual(SceneName.GameScene, Scenes.Active.Name);
        Assert.Null(Scenes.FindFirst<StrengthGainPanel>());
        // Stamina stands at the full standard amount after the video, although the level has been
        // entered by now.
        Assert.Equal(Global.physicalStandard, Player.instance.hp);
    });

    [Fact]
    public void TheBotScrollsTheMapDownToAWonLevelThatTheMapOpensAwayFromAndEntersIt() => Sandbox.Run(game =>
    {
        // With 8 levels won the map opens around stage 9. The check before the bot starts proves
        // that stage 1 is out of reach, so that entering it requires scrolling.
        OpenLobby(game, won: 8);
        Assert.DoesNotContain(
            Scenes.FindAll<ChallengeItem>(), stage => stage.id == 1 && Campaigner.IsReachable(stage.btn));

        new Campaigner(game, new Marksman(game, null)).EnterLevel(1);

        Assert.NotEqual(SceneName.GameScene, Scenes.Active.Name);
        Assert.Equal(1, Core.Proxy.param.choosenFieldID);
    });

    [Fact]
    public void TheDrawIsLockedBelowItsLevelFreeAtItAndAsksForAVideoAboveIt() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 14);
        // Level 12 is one short of the draw's level: a tap on the draw plays the locked clip, and
        // play stays usable.
        EnterViewPanel locked = OpenEntry(game, 12);
        game.Tap(locked.btnDraw);
        Assert.True(locked.draw.randomAni.IsPlaying(RandomDrawManager.LockedClip));
        Assert.True(locked.btnPlay.Interactable);
        // The popup is removed by hand so that the next one opens with nothing left in front of
        // it.
        locked.Owner.Destroy();

        EnterViewPanel free = OpenEntry(game, 13);
        Assert.False(free.draw.videoMark.Active);
        free.Owner.Destroy();

        EnterViewPanel paid = OpenEntry(game, 15);
        Assert.True(paid.draw.videoMark.Active);
        game.Tap(paid.btnDraw);
        // While the video and the roll are under way, play is disabled, so the battle cannot start
        // before the reward is settled.
        Assert.True(paid.spinner.Active);
        Assert.False(paid.btnPlay.Interactable);
        game.RunUntil(() => !paid.spinner.Active, withinSeconds: 20);
        game.RunSeconds(5);
        // A nonzero item under the level's number means that the roll has stored its result.
        Assert.NotEqual(0, RewardRandomInfo.GetRewardItemID(15));
        // With the items' popup the roll ends on its play button, not on the exhibition.
        Assert.True(paid.btnPlay.Interactable && paid.btnPlay.Owner.Active);
    });

    [Fact]
    public void TheDrawOfLevel13LendsItsWeaponForThatBattleAloneAndTheOwnOneComesBack() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 12);
        var bot = new Campaigner(game, new Marksman(game, null));

        bot.EnterLevel(13);
        // The drawn item must be read now, before the battle uses the draw up and the same call
        // returns 0.
        int drawn = RewardRandomInfo.GetRewardItemID(13);
        Assert.Equal(LotteryResults.RewardWeapon, RewardRandomInfo.GetRewardType(drawn));
        var kind = (Global.WeaponType)DataManager.Tables.GetWeaponByid(drawn)!.weaponType;
        // The player's weapon of the same kind is remembered for comparison after the battle. It
        // must differ from the drawn one, otherwise neither the swap nor the return would be
        // visible.
        int own = Player.instance.GetWeaponInUse(kind);
        Assert.NotEqual(own, drawn);
        // The battle swaps the drawn weapon in once its opening is over, and uses the draw up.
        game.RunUntil(() => Scenes.FindFirst<ShootView>()?.mMediator.CurPlayer.weapon.id == drawn, withinSeconds: 20);
        Assert.Equal(0, RewardRandomInfo.GetRewardItemID(13));

        Assert.True(bot.Finish() >= ShootPhase.Copper);
        game.RunUntil(() => Scenes.FindFirst<BattleResultPanel>() is not null);
        // After the win the slot holds the player's own weapon again, and the drawn one has not
        // been added to what the player owns.
        Assert.Equal(own, Player.instance.GetWeaponInUse(kind));
        Assert.False(Player.instance.IsOwnWeapon(drawn));
    });

    [Fact]
    public void TheItemsOfLevel17AreOfferedAndTheChosenOnesGoIntoTheBattle() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 16);
        // The cast is itself a check: level 17 must open the popup variant that offers items. Its
        // three cells stand 120 apart, centred on zero.
        var popup = (EnterViewPanelForUseItem)OpenEntry(game, 17);
        float[] places = [.. popup.mItemCtrlList.Select(cell => cell.Owner.LocalPosition.X)];
        Assert.Equal([-120f, 0, 120], places);
        Assert.Equal(2, Player.instance.GetLevelItemCountByID(popup.mItemCtrlList[0].GetItemID()));
        // The guiding hand is there until the first item is chosen, and the tap on that item hides
        // it.
        SceneObject hand = popup.GuideHand!;
        Assert.True(hand.Active);

        game.Tap(popup.mItemCtrlList[0].bgBtn);
        Assert.False(hand.Active);
        game.Tap(popup.btnPlay);
        game.RunUntil(() => Scenes.FindFirst<ShootView>() is not null);
        // Three items are offered but one was tapped, so the battle's list must hold exactly that
        // one.
        Assert.Equal([popup.mItemCtrlList[0].GetItemID()], Core.Proxy.param.levelItemIDList);
    });

    /// <summary>
    /// The expected positions fit a step of 100 plus the gap, with the first cell half the row's
    /// span left of zero: two cells with a gap of 50 give -(1 × 150) / 2 = -75, and four with a gap
    /// of 20 give -(3 × 120) / 2 = -180.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0)]
    [InlineData(2, 50, -75)]
    [InlineData(3, 20, -120)]
    [InlineData(4, 20, -180)]
    public void ARowOfItemsIsCentred(int count, float gap, float first) =>
        Assert.Equal(first, EnterViewPanelForUseItem.GetStartPosX(count, gap));

    [Fact]
    public void AFirstWinOnAKeyPlaceFliesTheThirdKeyAndOpensTheSlots() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        // Two keys are held beforehand, so the one dropped by this win makes three, the number at
        // which the slot machine opens.
        Player.instance.SetKeys(2);
        ShowResult(game, level: 24, dropKey: true);
        BattleResultPanel result = Await<BattleResultPanel>(game);
        Assert.Equal((4, true), (result.IndexLevel, result.IsNewRewardLevel));

        // The key's flight and the opening of the slots take time. The key count, the slot view,
        // the buttons and the stored level are therefore read after four seconds.
        game.RunSeconds(4);
        Assert.Equal(3, Player.instance.Keys);
        Assert.NotNull(Scenes.FindFirst<SlotMachineView>());
        Assert.True(result.AreButtonsBound);
        Assert.Equal(24, SettingsStore.Current.GetInt(Global.rewardMaxLevel));
    });

    [Fact]
    public void TheFirstClearOfLevel15OffersTheBonusOnceAVideoIsThere() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        // The result is shown after a rewarded video has loaded, since the bonus button is
        // expected on the condition that one is available.
        game.RunUntil(() => AdManager.instance?.HasLoadedRewardedAd == true);
        ShowResult(game, level: 15, dropKey: false);
        BattleResultPanel result = Await<BattleResultPanel>(game);
        Assert.True(result.btnReward.Owner.Active);
        Assert.True(result.ani.IsPlaying(BattleResultPanel.WinClip));
        Assert.Equal(1, UIManager.RewardExhibitionCount);
    });

    /// <summary>
    /// An expected level of 0 means that no entry popup is open, because the lookup falls back to 0
    /// when it finds none.
    /// </summary>
    [Theory]
    [InlineData(9, 10, true)]
    [InlineData(473, 0, false)]
    public void NextOpensTheFollowingLevelsEntryButNoneAfterTheLast(int level, int opened, bool isScheduled) =>
        Sandbox.Run(game =>
        {
            game.RunToLogin();
            // At -1 the rating prompt does not ask, so it cannot come up in place of the next
            // level's entry.
            Global.assessmentLevel = -1;
            ShowResult(game, level, dropKey: false);
            BattleResultPanel result = Await<BattleResultPanel>(game);
            game.RunUntil(() => result.AreButtonsBound);
            // After the last level the result says that the campaign is complete, and its button goes to the map.
            Assert.Equal(level == Global.MaxLevel ? "CAMPAIGN COMPLETE" : "STAGE CLEAR", result.headline.Text);
            // A chapter's end that brings a weapon shows it over the result first.
            if (Scenes.FindFirst<RewardWeaponPanel>() is { } gift)
            {
                game.RunSeconds(1.5f);
                game.Tap(gift.btn);
                game.RunUntil(() => !gift.Exists());
            }

            // After the last level btnNext is inactive and btnChallenge takes its place, so
            // whichever is shown gets tapped. A non-null UIManager.cor then tells that an opening
            // has been scheduled.
            game.Tap(result.btnNext.Owner.Active ? result.btnNext : result.btnChallenge);
            Assert.Equal(isScheduled, UIManager.cor is not null);
            game.RunSeconds(3);
            Assert.Equal(opened, Scenes.FindFirst<EnterViewPanel>()?.Level ?? 0);
            Assert.NotEmpty(Scenes.FindAll<ChallengeItem>());
        });

    /// <summary>
    /// With a hundred and twenty levels, the win of the last one schedules nothing, the one before it opens the last,
    /// and the rating prompt asks on the way into the hundredth.
    /// </summary>
    [Theory]
    [InlineData(119, -1, 120, 0)]
    [InlineData(120, -1, 0, 0)]
    [InlineData(99, 100, 0, 100)]
    public void AfterTheLastOfAHundredAndTwentyLevelsNothingIsScheduled(int won, int asking, int opened, int asked) =>
        Sandbox.Run(game =>
        {
            // The row with 99 won sets the prompt to ask at 100. The opening is scheduled as
            // usual, but the prompt comes up for level 100 and no entry popup is open, hence 0
            // opened and 100 asked.
            game.RunToLogin();
            TableData tables = DataManager.Tables;
            // The stages past the hundred and twentieth are taken away, and those short of it copied from the last.
            tables.ChallengeData.RemoveAll(stage => stage.ID > 120 && stage.ID <= Global.MaxLevel);
            // The highest remaining stage serves as the pattern. When the tables already reach 120
            // the loop below does not run.
            int last = tables.CampaignStages.Max(stage => stage.ID);
            for (int level = last + 1; level <= 120; level++)
            {
                // A level needs its row in three tables: the challenge, the field and the level
                // data. The copied challenge would still point at the pattern's field, so FieldID
                // is set to the new level.
                tables.ChallengeData.Add(Copied(tables.GetChallengeDataByID(last)!, level));
                tables.ChallengeData[^1].FieldID = level;
                tables.FieldData.Add(Copied(tables.GetFieldDataByID(last)!, level));
                tables.Level.Add(Copied(tables.GetLevelByID(last)!, level));
            }

            // Rows were removed and added directly in the lists, so the indexes are rebuilt before
            // the game looks levels up by ID.
            tables.BuildIndexes();
            Global.assessmentLevel = asking;
            ShowResult(game, won, dropKey: false);
            BattleResultPanel result = Await<BattleResultPanel>(game);
            game.RunUntil(() => result.AreButtonsBound);
            // The hundred and twentieth ends a chapter, whose weapon comes over the result first.
            if (Scenes.FindFirst<RewardWeaponPanel>() is { } gift)
            {
                game.RunSeconds(1.5f);
                game.Tap(gift.btn);
                game.RunSeconds(0.5f);
            }

            game.Tap(result.btnNext.Owner.Active ? result.btnNext : result.btnChallenge);
            Assert.Equal(won < 120, UIManager.cor is not null);
            game.RunSeconds(3);
            Assert.Equal(opened, Scenes.FindFirst<EnterViewPanel>()?.Level ?? 0);
            Assert.Equal(asked, Scenes.FindFirst<ToEvaluate>()?.level ?? 0);
        });

    /// <summary>A row of its own, with the values of another.</summary>
    private static T Copied<T>(T row, int id) where T : class, new()
    {
        // Values are carried over column by column through the row schema. List columns are put
        // item by item, which gives the copy a list of its own, so changing it later leaves the
        // source row's list alone.
        var copy = new T();
        foreach (Column column in RowSchema.Of<T>().Columns)
        {
            if (column.IsList)
            {
                foreach (object item in (System.Collections.IList)column.Get(row))
                    column.Put(copy, item);
            }
            else
            {
                column.Put(copy, column.Get(row));
            }
        }

        // The key is set after the loop, because the loop has copied the source's key along with
        // the other columns.
        RowSchema.Of<T>().Key.Put(copy, id);
        return copy;
    }

    [Fact]
    public void NextShowsAsUnavailableAndDoesNothingUntilTheSequenceEnds() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        Global.assessmentLevel = -1;
        ShowResult(game, level: 9, dropKey: false);
        BattleResultPanel result = Await<BattleResultPanel>(game);
        // ShowResult runs half a second, which is less than the result's sequence takes, so the
        // buttons are not bound yet.
        Assert.False(result.AreButtonsBound);
        Assert.False(result.btnNext.Interactable);
        // This early tap must be lost and not remembered: three seconds after the buttons are
        // bound the result is still there. The same tap then leads on to level 10.
        game.Tap(result.btnNext);
        game.RunUntil(() => result.AreButtonsBound);
        game.RunSeconds(3);
        Assert.True(result.Owner.Exists());
        Assert.True(result.btnNext.Interactable);

        game.Tap(result.btnNext);
        game.RunUntil(() => Scenes.FindFirst<EnterViewPanel>()?.Level == 10);
        Assert.False(result.Owner.Exists());
    });

    /// <summary>
    /// Level 3 is played against the clock, which changes the unit of the limit and swaps the medal
    /// scores for the prize note. The other two levels are limited by shots.
    /// </summary>
    [Theory]
    [InlineData(1, false, "8 shots")]
    [InlineData(3, true, "40 s")]
    [InlineData(6, false, "8 shots")]
    public void TheEntryPopupTellsTheLimitTheTargetsAndTheMedalsScores(int level, bool isTimed, string limit) =>
        Sandbox.Run(game =>
        {
            OpenLobby(game, won: level - 1);
            game.RunFrames();
            var popup = LevelEntry.OpenPopup(level, _ => { })!.Require<EnterViewPanel>();
            game.RunFrames();
            ChallengeDataDefine stage = DataManager.Tables.GetChallengeDataByID(level)!;
            Assert.Equal(limit, popup.limitText.Text);
            Assert.Equal(isTimed, popup.prizeNote.IsLive);
            Assert.Equal(!isTimed, popup.medalRow.IsLive);
            List<string> shown = [.. popup.medalScores.Where(score => score.Owner.IsLive).Select(score => score.Text)];
            // A stage's scores of zero are left out, and the rest must appear in the order of the
            // table. For a timed stage no score may be live at all.
            Assert.Equal(isTimed ? [] : stage.Condition.Where(score => score > 0).Select(score => $"{score}"), shown);
            Assert.True(popup.targetsPlate.IsLive && popup.targetsText.Text.Length > 0);
        });

    [Fact]
    public void BelowTheDrawsLevelItsButtonShowsWhereItOpens() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 4);
        game.RunFrames();
        var popup = LevelEntry.OpenPopup(5, _ => { })!.Require<EnterViewPanel>();
        game.RunFrames();
        // It looks shut, as the map's locked stages do, yet takes the tap, which says where the draw opens.
        Assert.True(popup.draw.buttonLock!.IsLive);
        // Every image of the button is greyed except those belonging to the lock, which keeps its
        // own colours.
        Assert.All(popup.btnDraw.Owner.GetAllInTree<Image>().Where(image => !image.Owner.IsWithin(popup.draw.buttonLock)),
            image => Assert.True(image.Greyed));
        game.Tap(popup.btnDraw);
        game.RunFrames();
        Assert.True(popup.draw.lockTip!.IsLive);
        // The opening level is told twice, on the label at the button and in the passing tip. The
        // tap must not open the reward display.
        Assert.Contains("13", popup.draw.lockTip.Require<Label>().Text);
        Assert.Contains(
            Scenes.FindAll<AlertTips>(), tip => tip.Owner.IsLive && tip.tipsContent.Text == "The draw opens at stage 13");
        Assert.False(popup.draw.rewardDisplay.Active);
    });

    [Fact]
    public void RateItOpensTheStorePageAndThanks() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 6);
        var prompt = Core.ResLoader.Instantiate(ChallengeItem.RatingPath).Require<ToEvaluate>();
        game.RunFrames();
        game.Tap(prompt.btn_go!);
        // The opened store page is recorded as a line in a file in the data folder. Comparing the
        // whole file also shows that the page was opened exactly once.
        string opened = Path.Combine(AppInfo.Current.DataFolder, Harrowmere.App.DeviceStandIn.OpenedFile);
        Assert.Equal([ToEvaluate.StoreLink + AppInfo.Current.Identifier], File.ReadAllLines(opened));
        // Having agreed to rate, the player is not asked again, which -1 stands for.
        Assert.Equal(-1, Global.assessmentLevel);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Owner.IsLive
            && label.Text == MultipleLanguagesInfo.PopupTexts(SystemLanguages.Current).acknowledgments);
    });

    [Fact]
    public void OnlyTheStagesNotOpenYetWearALock() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 3);
        Await<ChallengeItem>(game);
        // With 3 levels won, stages 1 to 4 are open and those from 5 on wear the lock. Items with
        // an id of 0 or less are skipped.
        foreach (ChallengeItem stage in Scenes.FindAll<ChallengeItem>().Where(stage => stage.id > 0))
            Assert.Equal(stage.id > 4, stage.lockBadge.IsLive);
    });

    [Fact]
    public void LaterStepsTheRatingPromptOnUntilItNeverAsks() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 6);
        // The level at which the prompt asks is recorded before the first answer and after each of
        // the five, which makes six values. The answers lead from 7 to 25, 50, 100 and then -1,
        // and the fifth shows that -1 stays as it is.
        List<int> asked = [Global.assessmentLevel];
        for (int answer = 0; answer < 5; answer++)
        {
            var prompt = Core.ResLoader.Instantiate(ChallengeItem.RatingPath).Require<ToEvaluate>();
            game.RunFrames();
            game.Tap(prompt.btn_later!);
            asked.Add(Global.assessmentLevel);
        }

        Assert.Equal([7, 25, 50, 100, -1, -1], asked);
    });

    [Fact]
    public void TheTabBarLaysItsTabsOutForAReportedWidthAndHidesInTheLayoutWithoutIt() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 0);
        GameView view = Await<GameView>(game);
        UIBookMarkPanel bar = view.uiBookMarkPanel!;
        // In the layout used here the bar is hidden, and its button handler reports false.
        Assert.False(bar.Owner.Active);
        Assert.NotNull(StabClose.single);
        Assert.False(bar.HandleBtnState(UIBookMarkPanel.UIBtnType.BtnTargetPractice));

        bar.RefreshLayout("0|568");
        SceneObject chosen = bar.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnTargetPractice];
        // The chosen tab is 1.3 times two fifths of the screen's width: a screen 500 wide would
        // give 260. The tolerance absorbs rounding in the float arithmetic.
        Assert.Equal(1.3f * 2 * Screen.Width / 5, chosen.UiRect.Width, 0.01f);
        Assert.Equal(view.Owner, bar.goPreContent);
    });

    [Fact]
    public void TheMapsSpareHandlersLeaveForTheBackpackOwnWhatIsListedAndStartACombatStage() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 4);
        GameView view = Scenes.FindFirst<GameView>()!;
        Player player = Player.instance;
        // Two common weapons the player does not own are picked from opposite ends of the table.
        // One stays in the player's dictionary and the other is removed from it. GetAllWeapon must
        // turn the first into an owned one and must not add the second.
        WeaponDefine[] common = [.. DataManager.Tables.Weapon.Where(row => row.isCommon > 0)];
        (int listed, int unlisted) = (common.First(row => !player.IsOwnWeapon(row.id)).id,
            common.Last(row => !player.IsOwnWeapon(row.id)).id);
        player.weapons.Remove(unlisted);
        view.GetAllWeapon();
        Assert.Equal(nimbrel.data.WeaponState.Own, player.weapons[listed]);
        Assert.False(player.weapons.ContainsKey(unlisted));

        // Leaving for the backpack has side effects on shared state: the pending 50 coins go into
        // the player's dollars, TempCoins is emptied and the current level is reset from 3 to 0.
        UIManager.TempCoins = 50;
        int gold = player.dollars;
        Global.currLevel = 3;
        view.EnterShop();
        game.RunFrames();
        Assert.False(view.Owner.Exists());
        Assert.NotNull(Scenes.FindFirst<BackPackPanelView>());
        Assert.Equal((0, gold + 50, 0), (Global.currLevel, player.dollars, UIManager.TempCoins));

        int stage = CsGameView.FirstLevel + 1;
        // The proxy is prepared with the left hand and target practice, the opposite of what is
        // expected, so the values asserted afterwards must have been set by DoJobPractice.
        Core.Proxy.create(1, 100, 100, 100, 2, Hand.LeftHand, GameMode.Play, GameType.TargetPractice);
        view.DoJobPractice(stage);
        Assert.Equal((GameType.ActualCombat, stage, Hand.RightHand),
            (Core.Proxy.param.gameType, Core.Proxy.param.choosenFieldID, Core.Proxy.curHand));
        game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is not null);
    });

    /// <summary>
    /// The highest won level must be set before the scene is loaded, since the map lays out and
    /// unlocks its stages from it. The second of running time lets the scene settle before a test
    /// touches it.
    /// </summary>
    private static void OpenLobby(HeadlessGame game, int won)
    {
        game.RunToLogin();
        Core.Proxy.maxlevel = won;
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
    }

    [Fact]
    public void TheSideButtonsOpenTheirScreensAndEachComesBackToTheMapWithANewTabBar() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 20);
        // The panel's base amount of gold is the sum of the three star rewards of level 20, the
        // highest one won.
        LevelDefine row = DataManager.Tables.GetLevelByID(20)!;
        game.Tap(Scenes.FindFirst<GameView>()!.bGView.btnAdGold!);
        game.RunFrames(2);
        AdGetGoldPanel gold = Scenes.FindFirst<AdGetGoldPanel>()!;
        Assert.Equal(row.coinsStar1 + row.coinsStar2 + row.coinsStar3, gold.goldBaseNumber);
        // The map's view goes away while the panel is open, so the view is looked up afresh after
        // each return instead of being kept in a variable.
        Assert.Null(Scenes.FindFirst<GameView>());

        game.Tap(gold.m_closeButton);
        game.RunSeconds(0.5f);
        Assert.False(gold.Exists());
        UIBookMarkPanel bar = Scenes.FindFirst<GameView>()!.uiBookMarkPanel!;
        Assert.Equal(UIBookMarkPanel.UIBtnType.BtnTargetPractice, bar.SelectedTab);

        game.Tap(Scenes.FindFirst<GameView>()!.bGView.btnAdReward);
        game.RunFrames(2);
        AdRewardPanel weapons = Scenes.FindFirst<AdRewardPanel>()!;
        game.Tap(weapons.btnBack);
        game.RunSeconds(0.5f);
        Assert.False(weapons.Exists());
        // Coming back must leave exactly one view, not a new one on top of an old one.
        Assert.Single(Scenes.FindAll<GameView>());
    });

    [Fact]
    public void TheFirstClearOfLevel10GivesTheChapterWeaponOnItsOwnPanel() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        ShowResult(game, level: 10, dropKey: false);
        Await<BattleResultPanel>(game);
        RewardWeaponPanel panel = Await<RewardWeaponPanel>(game);
        Assert.Equal((11, true), (panel.weaponId, Player.instance.IsOwnWeapon(11)));
        // The weapon is not just owned but also put into use for its kind at once.
        Assert.Equal(11, Player.instance.GetWeaponInUse(Global.WeaponType.Riflt));
    });

    /// <summary>The later chapters' ends that bring a weapon give it on the same panel, and the player holds it.</summary>
    [Theory]
    [InlineData(140, 24)]
    [InlineData(160, 21)]
    [InlineData(190, 29)]
    [InlineData(220, 33)]
    [InlineData(250, 34)]
    [InlineData(280, 36)]
    public void TheFirstClearOfALaterChaptersEndGivesItsWeapon(int level, int weapon) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        ShowResult(game, level, dropKey: false);
        Await<BattleResultPanel>(game);
        RewardWeaponPanel panel = Await<RewardWeaponPanel>(game);
        Assert.Equal((weapon, true), (panel.weaponId, Player.instance.IsOwnWeapon(weapon)));
    });

    [Fact]
    public void TheEntryPopupShowsThePictureOfItsLevelsField() => Sandbox.Run(game =>
    {
        OpenLobby(game, won: 10);
        // A level on each of the five fields: forest, harbour, desert, ice and garage.
        List<Sprite?> pictures = [];
        foreach (int level in (int[])[1, 2, 3, 5, 10])
        {
            EnterViewPanel popup = OpenEntry(game, level);
            pictures.Add(popup.fieldPicture.Sprite);
            // Each popup is destroyed before the next level's is opened, so five of them do not
            // pile up.
            popup.Owner.Destroy();
        }

        // Nulls are ruled out first, because a single missing picture would still count as a
        // distinct value in the next check.
        Assert.DoesNotContain(null, pictures);
        Assert.Equal(5, pictures.Distinct().Count());
    });

    /// <summary>
    /// The popup opens with the regular start action, so tapping play enters the battle. Half a
    /// second lets it come in, and Single fails the test if the level has no live popup or more
    /// than one.
    /// </summary>
    private static EnterViewPanel OpenEntry(HeadlessGame game, int level)
    {
        LevelEntry.OpenPopup(level, LevelEntry.Start);
        game.RunSeconds(0.5f);
        return Scenes.FindAll<EnterViewPanel>().Single(popup => popup.Level == level && popup.Owner.IsLive);
    }

    /// <summary>
    /// The highest won level is set to one below the given level, so the win counts as a first
    /// clear. The proxy has to hold the finished battle before the scene loads, because the lobby
    /// decides from it whether to show a result.
    /// </summary>
    private static void ShowResult(HeadlessGame game, int level, bool dropKey)
    {
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        Core.Proxy.maxlevel = level - 1;
        Core.Proxy.shootParam =
            new() { winLose = WinOrLose.Win, phase = ShootPhase.Gold, score = 600, dropKey = dropKey };
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(0.5f);
    }

    /// <summary>
    /// Without a test, the first component of the type will do. The search is repeated after the
    /// wait with the same condition, so what is returned is a component that satisfies it now.
    /// </summary>
    private static T Await<T>(HeadlessGame game, Func<T, bool>? test = null) where T : Component
    {
        game.RunUntil(() => Scenes.FindAll<T>().Any(found => test?.Invoke(found) ?? true));
        return Scenes.FindAll<T>().First(found => test?.Invoke(found) ?? true);
    }

    /// <summary>
    /// The search is limited to the map's own tree, so Place can rely on the stages being children
    /// of its pages.
    /// </summary>
    private static IEnumerable<ChallengeItem> Stages(MapView map) => map.Owner.GetAllInTree<ChallengeItem>();

    /// <summary>Where a stage stands in the map's content, as the sign is placed.</summary>
    private static Vector2 Place(MapView map, ChallengeItem stage)
    {
        // A stage's position is relative to its page, while the sign's is relative to the whole
        // content, so the page's offset is added to y. That offset is the page's middle: with
        // pages 600 high, page index 2 gives 300 + 2 × 600 = 1500. The parent must be a MapPage,
        // or Require has nothing to find.
        MapPage page = stage.Owner.Parent!.Require<MapPage>();
        float pageBottom = map.PAGE_HEIGHT / 2 + page.DataIndex * map.PAGE_HEIGHT;
        return stage.Owner.UiRect.AnchoredPosition + new Vector2(0, pageBottom);
    }
}
