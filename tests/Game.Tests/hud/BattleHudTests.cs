/*
 * Plays whole battles in a headless game and checks what the player would see and touch on the
 * battle's HUD. A test builds a ShootingRange, writes the level's rules to the static Stage and
 * Level, places its targets and calls Start. Touches, single shots or a Campaigner then drive the
 * battle while game time is run forward, and labels, rectangles and scores are read back. The
 * rules and targets are set before Start, and game time has to run between a touch and the reading
 * of its effect. Helpers sweep targets past the screen's edge, measure how often an area is drawn
 * and judge whether a piece is on screen.
 */
using Harrowmere.Dev;
using Korvel;
using nimbrel;
using QV.Entity;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The HUD's buttons and counts, in battles that are played by touches.</summary>
public sealed class BattleHudTests
{
    /// <summary>
    /// Counts just the children of the column that hold a bullet icon, so that other children do
    /// not add to it. The column itself must be in the scene, even when it is expected to show
    /// none.
    /// </summary>
    private static int BulletIcons =>
        Scenes.Find("BulletPoint")!.Children.Count(icon => icon.Find("BulletItemIcon") is not null);

    [Fact]
    public void TheColumnAndTheMagazineCountAnItemsBulletsAndEachShot() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        // The stage allows 3 shots and the item adds 2, hence the 5 below. The miss then takes one
        // off both counts, since a shot costs a bullet whether it hits or not.
        Stage.ConstraintValue = 3;
        Place(Board, 0, 60);
        range.Start(LevelItemManager.ExtraBullets);
        game.RunSeconds(3);
        Assert.Equal((5, "5"), (BulletIcons, Battle.clipController.text_Rifle.Text));
        // The rifle's own count is hidden here, yet its text must still be right, which is why
        // both are compared above.
        Assert.False(Battle.clipController.Owner.IsLive, "The column shows a rifle's count, and nothing says it again.");

        range.Miss();
        game.RunSeconds(1);

        Assert.Equal((4, "4"), (BulletIcons, Battle.clipController.text_Rifle.Text));
    });

    [Fact]
    public void NoPieceOfTheHudTakesATouchInTheMiddleOrTheLowerHalf() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        // Owning a second weapon brings up the weapon button, so the grid below is tried with that
        // button among the HUD's pieces.
        Player.instance.SetWeaponOwn(11);
        Place(Board, 0, 60);
        Place(Bottle, 4, 70);
        range.Start(LevelItemManager.MoreGold, LevelItemManager.SlowMotion);
        range.Shoot(Board);

        // Probes 225 points, from 40 to 600 on both axes in steps of 40. A point passes if nothing
        // is hit there or if the piece hit bears the see-through tag. On failure the list holds
        // grid steps, so (3, 5) stands for the point (120, 200).
        Assert.Empty(
            from x in Enumerable.Range(1, 15)
            from y in Enumerable.Range(1, 15)
            where UiHits.First(new Vector2(x, y) * 40) is { Tag: not global::Shooter.SeeThroughTag }
            select (x, y));
    });

    [Fact]
    public void WithoutAShotLimitNoBulletsAreShownOrScored() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Stage.ConstraintValue = PlayerInfo.Unlimited;
        // The board's 100 must be the whole score at the end. With a limit, each bullet left over
        // would add 10, so any such bonus would show as a higher number.
        Place(Board, 0, 60).Value = 100;
        range.Start();

        Assert.Equal(0, BulletIcons);
        new Campaigner(game, range.Marksman).Fight();
        Assert.Equal(100, QVCore.Core.Proxy.shootParam.score);
    });

    [Theory]
    [InlineData(11)]
    [InlineData(30)]
    public void APickedWeaponComesToHandAndShoots(int weapon) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Player.instance.SetWeaponOwn(weapon);
        Place(Board, 0, 60);
        Place(Bottle, 4, 70);
        range.Start();

        game.Tap(Battle.weaponDepot);
        game.RunSeconds(1);
        WeaponSysBattle picker = Scenes.FindFirst<WeaponSysBattle>()!;
        // Single makes the test fail if the picker lists the weapon twice or not at all, before
        // anything is tapped.
        game.Tap(picker.Owner.GetAllInTree<DynamicWeaponItem>().Single(cell => cell.weaponId == weapon).btn);
        game.RunSeconds(1);
        game.Tap(new Vector2(320, 40));
        range.Shoot(Board);
        range.Shoot(Bottle);

        // The weapon must have changed in two places: in the shot that the battle fires, and in
        // the slot where the player's choice is kept.
        Assert.Equal(
            (weapon, weapon),
            (ShootingRange.Shooter.curShoot!.weaponId, Player.instance.GetWeaponInUse(Global.WeaponType.Riflt)));
        Assert.True(Target(Board).IsDead && Target(Bottle).IsDead);
    });

    [Theory]
    [InlineData(30, 30)]
    [InlineData(11, 1)]
    public void ADrawnWeaponIsLentOnlyIfItCanBeSwappedIn(int drawn, int inUse) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        // This name keeps weapon 11 from being swapped in, so drawing it leaves weapon 1 in use.
        // Weapon 30 keeps its row as it is and comes to hand when drawn.
        DataManager.Tables.GetWeaponByid(11)!.srcName = "none";
        // The draw has to be recorded before Start, because the loan is decided as the battle
        // opens.
        RewardRandomInfo.SetRewardID(LotteryResults.RewardWeapon, Level.ID, drawn);
        Place(Board, 0, 60);

        range.Start();

        Assert.Equal(
            (inUse, inUse), (ShootingRange.Shooter.weapon.id, Player.instance.GetWeaponInUse(Global.WeaponType.Riflt)));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePauseDialogReplaysOrGoesHome(bool replays) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();
        // Spends a shot before the pause. After a replay the shot count must be 1 following one
        // more shot; a battle that merely went on would count 2.
        range.Miss();
        // Keeps hold of this battle's view, because Battle may stand for the new one after a
        // replay. Its end marks the moment when the old battle has really been left.
        ShootView left = Battle;

        game.Tap(Battle.pauseMgr);
        game.RunSeconds(1);
        QuitView dialog = Scenes.FindFirst<QuitView>()!;
        Assert.Equal(left.textStage.Text, dialog.m_titleLable.Text);
        game.Tap(replays ? dialog.btnContinue : dialog.btnHome);
        game.RunUntil(() => !left.Exists());
        game.RunSeconds(5);

        // Going home ends in GameScene, and a replay ends in some other scene, so the two sides of
        // this comparison are equal in both cases.
        Assert.Equal(replays, Scenes.Active.Name != SceneName.GameScene);
        if (replays)
            Assert.True(range.Shoot(Board).getHited && ShootingRange.Shooter.curArrow == 1);
    });

    [Theory]
    [InlineData(60)]
    [InlineData(2)]
    public void ATimedLevelEndsOnceAndPaysItsPrizesOnce(int seconds) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Stage.ConstraintType, Stage.ConstraintValue) = ((int)Global.Enum_ConstraintType.Time, seconds);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        // The last figure of each entry is what that target pays: 15 for the bottle and 40 for the
        // later board. The board belongs to the second wave, so it can be shot only once the
        // bottle is down.
        Level.timeTargetPrice = $"{Bottle}:1:15|{LaterBoard}:1:40";
        Place(Bottle, 0, 40);
        Place(LaterBoard, 3, 50);
        range.Start();

        new Campaigner(game, range.Marksman).Fight();
        // Runs well past the time limit even if the fight ended early, so that a second ending,
        // set off by the clock, would have put up a second panel for Assert.Single to find.
        game.RunSeconds(seconds + 5);
        CountdownSettlement panel = Assert.Single(
            Scenes.LiveObjects().Select(live => live.Get<CountdownSettlement>()).OfType<CountdownSettlement>());
        // The point is taken once, before the first tap, so the later taps land on the same spot
        // even if the button has gone by then. Four taps must still pay one time.
        Vector2 receive = panel.clickToReceive.UiRect.ScreenCentre;
        for (int press = 0; press < 4; press++)
            game.Tap(receive);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);

        // With 60 seconds both targets fall and pay 15 + 40 = 55. With 2 seconds there is time for
        // the bottle alone, which pays 15.
        Assert.Equal(seconds > 2 ? 55 : 15, SettingsStore.Current.GetInt("TEMP_COINS"));
    });

    [Fact]
    public void TheHandPointsAtTheWeaponButtonInTheFirstBattleWithItOnly() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60).Value = 150;
        range.Start();
        Assert.False(Battle.btn_weapon.Owner.IsLive, "With one rifle there is nothing to switch to.");
        // The first battle has to be finished before a second weapon is owned: having played a
        // battle without the button must not use up the hand's one showing.
        new Campaigner(game, range.Marksman).Finish();

        Player.instance.SetWeaponOwn(11);
        bool[] handShown = new bool[2];
        // Both battles are played with two weapons owned. The button stands in each, but the hand
        // must be live in the first and gone in the second.
        for (int battle = 0; battle < 2; battle++)
        {
            range.Start();
            Assert.True(Battle.btn_weapon.Owner.IsLive);
            handShown[battle] = Battle.btn_weapon.Owner.Require<WeaponSystermEnter>().hand_PromptClick.IsLive;
            new Campaigner(game, range.Marksman).Finish();
        }

        Assert.Equal([true, false], handShown);
    });

    [Fact]
    public void AWonBattlesHudLeavesTheScreenBeforeTheVictoryShows() => Sandbox.Run(game =>
    {
        ShootingRange range = StartTwoShotgunTargets(game);
        // The pieces are gathered before the fight, so that the same objects are judged before and
        // after it.
        SceneObject[] hud =
        [
            Battle.rectTop.Owner, Battle.clipController.Owner, Battle.targetStateContrlUI.targetCount.Owner,
            Scenes.Find("BulletPoint")!,
        ];
        // Without this check, a piece that had never been on screen would pass the test for having
        // left it.
        Assert.All(hud, piece => Assert.True(IsSeen(piece), piece.Name));

        new Campaigner(game, range.Marksman).Fight();
        game.RunUntil(() => Scenes.FindFirst<GameWinSettle>() is not null);
        game.RunSeconds(0.2f);

        Assert.Equal(QV.Data.ShootPhase.Silver, QVCore.Core.Proxy.shootParam.phase);
        Assert.All(hud, piece => Assert.False(IsSeen(piece), piece.Name));
    });

    /// <summary>
    /// The bullets left over add to the score with no shot: the gun's count goes before the column spends them, and
    /// the victory says what they added, so that its score and the shots' points agree.
    /// </summary>
    [Fact]
    public void TheBulletsLeftOverAreScoredInTheOpenAndTheGunsCountGoesBeforeTheyAre() => Sandbox.Run(game =>
    {
        ShootingRange range = StartTwoShotgunTargets(game);
        // Taken before the fight so that the handler below goes on reading this battle's shooter.
        PlayerInfo player = Battle.mMediator.CurPlayer;
        bool isGunSeenAsTheyLand = false;
        // Looks only at score updates made once leftover points have begun to count. A single
        // sighting of the gun's count in any of them is kept by the |=, since its state at the end
        // would not tell whether it went before or after the bullets were spent.
        BattleDataSource.Announced += message =>
        {
            if (message == Korvel.GlobalConstans.UIMessageContent.UpdateBattleScore && player.leftoverScore > 0)
                isGunSeenAsTheyLand |= IsSeen(Battle.clipController.Owner);
        };
        new Campaigner(game, range.Marksman).Fight();
        game.RunUntil(() => Scenes.FindFirst<GameWinSettle>() is not null);
        game.RunSeconds(0.2f);

        QV.Data.PlayerShootParam result = QVCore.Core.Proxy.shootParam;
        Assert.False(isGunSeenAsTheyLand);
        // Makes sure that bullets were in fact left over; with none, the handler would have had
        // nothing to look at.
        Assert.True(result.leftoverScore > 0);
        // Each bullet left is worth 10, and the two targets give 2 x 120 = 240. With 4 bullets
        // left, the leftover score is 40 and the total 280.
        Assert.Equal((result.residueBullets * 10, 240 + result.leftoverScore), (result.leftoverScore, result.score));
        Label line = Scenes.FindFirst<GameWinSettle>()!.leftover;
        Assert.Equal((true, $"+{result.leftoverScore} for the bullets left"), (line.Owner.IsLive, line.Text));
    });

    [Fact]
    public void AHitsNumberShowsWhereTheHitWasOnAWaveLevel() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        Place(Bottle, 0, 40);
        Place(LaterBoard, 3, 50);
        range.Start();

        range.Marksman.ShootAt(Target(Bottle));
        // The number is compared as soon as it is live, against the place where the hit was
        // recorded.
        game.RunUntil(() => Scenes.Find("HitUIItem(Clone)")?.IsLive == true);

        // X and Y are already in screen units, so they can be set against the centre of the
        // number; Z plays no part. A gap of less than 2 is allowed.
        Vector3 hit = BattleDataSource.Instance.hitUIPosition;
        Vector2 shown = Scenes.Find("HitUIItem(Clone)")!.UiRect.ScreenCentre;
        Assert.True(Vector2.Distance(new Vector2(hit.X, hit.Y), shown) < 2, $"{hit} {shown}");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWaveCountCountsOffWhatIsShotAndNotWhatGoesOnMoving(bool isTimed) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        if (isTimed)
            (Stage.ConstraintType, Stage.ConstraintValue) = ((int)Global.Enum_ConstraintType.Time, 60);
        (Level.fittedWeapon, Level.roundTargetIds) =
            ((int)Global.WeaponType.Shotgun, $"{Board}&{RailBoard}|{LaterBoard}");
        Place(Board, -6, 40);
        Place(RailBoard, 6, 50);
        Place(LaterBoard, 3, 50);
        range.Start();

        // Past the end of the rail board's first run, which starts over and over while it stands.
        TargetObject rail = Target(RailBoard);
        // The wait is the start delay, plus the run's length divided by its speed, plus 4 seconds.
        // A delay of 1, a length of 6 and a speed of 2 would give 1 + 3 + 4 = 8 seconds.
        game.RunSeconds(rail.m_targetData.CtrlAniStartDelay + rail.GetAniLenth() / rail.m_targetData.CtrlAniSpeed + 4);
        Label count = Battle.targetStateContrlUI.targetCount;
        // The first wave holds the two targets joined by "&"; the later board, after the "|", is
        // not counted. A rail board that has finished a run must not be taken off.
        Assert.Equal("2/2", count.Text);

        range.Shoot(Board);
        Assert.Equal("1/2", count.Text);
    });

    /// <summary>Targets far to the right are swept from below the view to above it, one alone and two or three side by
    /// side: their arrows never cover the video button that stands at that edge, nor each other, and go round it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ArrowsAtTheEdgeKeepOffTheVideoButtonAndEachOther(int count) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        int[] ids = [Board, Bottle, Balloon];
        (Level.fittedWeapon, Level.roundTargetIds) =
            ((int)Global.WeaponType.Shotgun, $"{string.Join('&', ids[..count])}|{LaterBoard}");
        foreach ((int index, int id) in ids[..count].Index())
            Place(id, index * 2, 40);
        Place(LaterBoard, 3, 50);
        range.Start();
        SceneObject button = Battle.rewardCtrl.btnAD.Owner;
        // Switched on by hand, so that there is a button at the edge for the arrows to avoid.
        button.Active = true;
        SweepKeepsArrowsClear(
            game,
            [.. ids[..count].Select(Target)],
            [button],
            () => [.. Scenes.FindAll<TargetItemUI>().Where(arrow => arrow.isEnable).Select(arrow => (arrow.Owner, arrow.mImage.Owner))]);
    });

    /// <summary>The same of the canyon's three dinosaurs, whose arrows are the hunt's, beside both buttons of the edge.</summary>
    [Fact]
    public void AHuntsArrowsKeepOffTheEdgesButtonsAndEachOther() => Sandbox.Run(game =>
    {
        const int Canyon = 9;
        ShootView view = AimedBattle.Start(game, Canyon);
        view.rewardCtrl.btnAD.Owner.Active = true;
        // These arrows are picked out by the name of their clones on the overlay layer, and the
        // first child of each is the picture whose height is measured. A change to that name or to
        // the order of the children would leave the sweep with no arrows or the wrong heights.
        SweepKeepsArrowsClear(
            game,
            [.. view.targetMgr.GetRoundTargets(0)],
            [view.rewardCtrl.btnAD.Owner, view.btn_weapon.Owner],
            () =>
            [
                .. UIBaseController.Instance!.GetLayerTransform(UILayer.Overlay).GetAllInTree<UiRect>()
                    .Select(rect => rect.Owner).Where(arrow => arrow is { IsLive: true, Name: "EnterArrow(Clone)" })
                    .Select(arrow => (arrow, arrow.Children[0])),
            ]);
    });

    /// <summary>
    /// Sweeps the targets, side by side far to the right, from below the view to above it: the arrows, each of them
    /// shown, cover no button and no other arrow, and go round the buttons.
    /// </summary>
    private static void SweepKeepsArrowsClear(
        HeadlessGame game, TargetObject[] targets, SceneObject[] buttons, Func<(SceneObject Arrow, SceneObject Picture)[]> arrows)
    {
        Camera eye = Camera.Main!;
        // 40 ahead and 80 to the right is about 63 degrees off the line of sight, far enough to
        // the side that the targets need arrows.
        Vector3 right = eye.Owner.Position + eye.Owner.Forward * 40 + eye.Owner.Right * 80;
        (bool below, bool above) = (false, false);
        // 201 steps of half a unit, each followed by a run of the game so that the arrows can
        // follow the targets.
        for (float height = -40; height <= 60; height += 0.5f)
        {
            // The targets differ by just 0.2 in height and 1 in depth, so their arrows would
            // nearly coincide if nothing kept them apart.
            foreach ((int index, TargetObject target) in targets.Index())
                target.m_objShape.Position = right + new Vector3(0, height + index * 0.2f, index);
            game.RunFrames();
            // The arrows stand on a layer that is measured from the screen's centre.
            (float Low, float High)[] shown =
            [
                .. arrows().Select(one =>
                    (one.Arrow.LocalPosition.Y + Screen.Height / 2f, one.Picture.UiRect.Size.Y / 2) is var (y, half)
                        ? (y - half, y + half)
                        : default),
            ];
            // An arrow that was hidden to make room would satisfy the checks below, so the number
            // of arrows must match the number of targets at each step.
            Assert.Equal(targets.Length, shown.Length);
            foreach ((float low, float high) in shown)
            {
                // Only heights are compared, because arrows and buttons share the same edge.
                // Touching is allowed, and a button that is not live is no obstacle.
                foreach (Rect clear in buttons.Where(button => button.IsLive).Select(button => button.UiRect.ScreenArea))
                {
                    Assert.True(high <= clear.Min.Y || low >= clear.Max.Y, $"An arrow covers a button at {height}.");
                    (below, above) = (below || high <= clear.Min.Y, above || low >= clear.Max.Y);
                }
            }

            // Each pair is compared once, as the inner search starts after the current arrow. The
            // 0.01 lets arrows that stand exactly edge to edge pass despite rounding.
            Assert.False(
                shown.Index().Any(one => shown[(one.Index + 1)..].Any(other =>
                    other.Low < one.Item.High - 0.01f && one.Item.Low < other.High - 0.01f)),
                $"Two arrows cover each other at {height}: {string.Join(", ", shown)}.");
        }

        // The arrows must have been seen on both sides of a button; otherwise a sweep that stayed
        // on one side would prove nothing about going round it.
        Assert.True(below && above);
    }

    [Fact]
    public void TheScoreIsCountedAgainstTheCrownUntilTheBarHasGone() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60).Value = 150;
        range.Start();
        // The crown's line is found by its place in the scene. After the board's 150 it reads
        // against 400, where the plain bar would read against 300.
        Label line = Scenes.Find("Image (1)")!.Children.Single(child => child.Name == "Content").Require<Label>();

        range.Shoot(Board);
        game.RunSeconds(1);
        Assert.Equal("150/400", line.Text);
        new Campaigner(game, range.Marksman).Fight();
        bool isPlainCountSeen = false;
        // Looks at each frame, for at most 180 of them, because a plain count that flashed up
        // briefly would be missed by a single look at the end.
        for (int frame = 0; frame < 3 * 60 && Scenes.FindFirst<GameWinSettle>() is null; frame++)
        {
            isPlainCountSeen |= IsSeen(Battle.scoreView!.Score.Owner);
            game.RunFrames();
        }

        Assert.False(isPlainCountSeen, "The plain bar counts against the gold medal's 300.");
    });

    /// <summary>
    /// The shot-limit line lies over the plain score bar: while it shows whole, the battle's panel draws only the edges
    /// of the bar's plates under the line's face, and the crown's meter below it, and the plain bar still counts; while
    /// the line fades, the whole bar is drawn under it.
    /// </summary>
    [Fact]
    public void TheScoreBarUnderTheLineIsDrawnOnlyWhereItShowsAndStillCounts() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60).Value = 150;
        range.Start();
        range.Shoot(Board);
        game.RunSeconds(1);
        SceneObject line = Scenes.Find("BattleNormalPanel(Clone)")!.Find("Line")!;

        // The text must keep up even though the line covers it, so leaving out the drawing may not
        // stop the counting.
        Assert.Equal("150/300", Battle.scoreView!.Score.Text);
        // 17 in from the line's rim nothing of the bar may be drawn. Taken to the rim, the edges
        // of the plates come in and give a fraction of one layer, while the crown's meter lies
        // clear of the line and is drawn in full.
        Assert.Equal(0, TimesDrawnOver(line, inset: 17));
        Assert.InRange(TimesDrawnOver(line, inset: 0), 0.2, 0.6);
        Assert.InRange(TimesDrawnOver(Battle.scoreView.crownAccessInfo!.Owner, inset: 0), 0.9, 3);

        // At less than full alpha the line lets through what is beneath it, so the same inner area
        // that was drawn 0 times must now be drawn in several layers.
        line.Parent!.GetOrAdd<UiGroup>().Alpha = 0.9f;
        Assert.InRange(TimesDrawnOver(line, inset: 17), 3, 10);
    });

    /// <summary>A decoy takes a shot and scores nothing: the banner says so, where a shot that hits nothing misses.</summary>
    [Theory]
    [InlineData(true, "NO SCORE")]
    [InlineData(false, "MISS")]
    public void AShotAtADecoyIsToldThatItScoresNothing(bool atDecoy, string word) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 8, 60);
        Place(OilDrum, -4, 46);
        range.Start();

        if (atDecoy)
            range.Shoot(OilDrum);
        else
            range.Miss();
        game.RunUntil(() => Battle.ringUI.txt_Miss_Result.IsLive);
        // Both outcomes use the same label, so its text is what tells them apart; the score stays
        // 0 in either case.
        Assert.Equal((word, 0), (Battle.ringUI.txt_Miss_Result.Text, ShootingRange.Shooter.curScore));
    });

    [Fact]
    public void AHitsNumberIsNamedAsTheDamageThatItIsBesideTheScoreOfTheBanner() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        // 20 is what the bottle scores. The number at the hit must instead show the damage dealt,
        // and only the banner shows this 20.
        Place(Bottle, 0, 40).Value = 20;
        Place(LaterBoard, 3, 50);
        range.Start();

        range.Marksman.ShootAt(Target(Bottle));
        game.RunUntil(() => Scenes.Find("HitUIItem(Clone)")?.IsLive == true);
        SceneObject number = Scenes.Find("HitUIItem(Clone)")!;
        Assert.Equal(
            ($"{BattleDataSource.Instance.hitUIValue}", "DAMAGE"),
            (number.Find("Point/Content")!.Require<Label>().Text, number.Find("Point/Kind")!.Require<Label>().Text));
        // The banner is read once the shot has ended and its result is up, later than the number
        // at the hit, which had to be read while it was live.
        game.RunUntil(() => !Battle.shooter.bulletFlying && Battle.ringUI.txt_Result_Common.IsLive);
        Assert.Equal("20", Battle.ringUI.txt_Result_Common.Text);
    });

    /// <summary>
    /// The pellets of one shotgun shot that strike together stack their numbers; each number and its caption must stay
    /// clear of the others', where a step of less than their height laid one "DAMAGE" over the next number.
    /// </summary>
    [Fact]
    public void TheNumbersOfPelletsThatStrikeTogetherStandClearOfEachOther() => Sandbox.Run(game =>
    {
        AimedBattle.Start(game, 2);
        var marksman = new Marksman(game);
        game.RunUntil(() => Marksman.IsReady && Marksman.ChooseTarget() is not null);
        marksman.ShootAt(Marksman.ChooseTarget()!);
        // Finds each number through its live "DAMAGE" caption and returns the caption's parent,
        // which holds both words. It searches afresh on each call, so numbers that appear later
        // are included.
        SceneObject[] Numbers() => [.. Scenes.FindAll<Label>()
            .Where(label => label.Owner.Name == "Kind" && label.Owner.IsLive && label.Text == "DAMAGE")
            .Select(label => label.Owner.Parent!)];
        // At least two numbers are needed, or the loops below would have no pair to compare.
        game.RunUntil(() => Numbers().Length >= 2, 5);
        game.RunSeconds(0.25f);
        Rect[][] words = [.. Numbers().Select(number => new[] { "Content", "Kind" }
            .Select(path => number.Find(path)!.UiRect.ScreenArea).ToArray())];
        // Takes each pair of numbers once and checks both words of one against both words of the
        // other: three numbers make 3 pairs and 12 comparisons. The two words of one number are
        // not compared with each other.
        for (int one = 0; one < words.Length; one++)
        {
            for (int other = one + 1; other < words.Length; other++)
            {
                foreach (Rect a in words[one])
                {
                    foreach (Rect b in words[other])
                        Assert.True(a.Intersection(b).IsEmpty, $"Number {one}'s words at {a} cover number {other}'s at {b}.");
                }
            }
        }
    });

    /// <summary>A shotgun battle of six shots at a bottle and a board behind it, each worth 120.</summary>
    private static ShootingRange StartTwoShotgunTargets(HeadlessGame game)
    {
        var range = new ShootingRange(game);
        (Level.fittedWeapon, Level.roundTargetIds) = ((int)Global.WeaponType.Shotgun, $"{Bottle}|{LaterBoard}");
        // The limit, the waves and the values are written before Start, and callers get a battle
        // that is already running. The bottle is the first wave and the board the second.
        Stage.ConstraintValue = 6;
        Place(Bottle, 0, 40).Value = 120;
        Place(LaterBoard, 3, 50).Value = 120;
        range.Start();
        return range;
    }

    /// <summary>
    /// How many times over the battle's own panel draws a piece of the screen, short of an inset: the area of its
    /// triangles whose middles lie there, for each unit of that area.
    /// </summary>
    private static double TimesDrawnOver(SceneObject piece, float inset)
    {
        var list = new DrawList();
        Battle.canvas.Draw(list, null);
        // Takes a vertex from the battle panel's space to the world and from there into the
        // piece's own space, where its area can be used as it stands. The order of the two
        // matrices matters.
        Matrix4x4 toPiece = Battle.Owner.LocalToWorld * piece.WorldToLocal;
        Vector2 At(int index) => Vector3.Transform(list.Vertices[list.Indices[index]].Position, toPiece).XY;
        Rect area = new Insets(inset).Shrink(piece.UiRect.Area);
        double drawn = 0;
        // Three indices make a triangle. It counts whole or not at all, by where its middle lies,
        // and is not clipped to the area, so the result is an estimate and callers test it against
        // ranges.
        for (int index = 0; index < list.Indices.Length; index += 3)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (At(index), At(index + 1), At(index + 2));
            if (area.Contains((a + b + c) / 3))
                drawn += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }

        // A piece of 100 by 20 under one quad of its own size gets two triangles of 1000, and 2000
        // / 2000 = 1. The inset must leave some width and height to divide by.
        return drawn / (area.Width * area.Height);
    }

    /// <summary>
    /// A piece that has slid away counts as unseen though it is still live. Its centre decides, so
    /// one that hangs partly over the screen's edge is still seen.
    /// </summary>
    private static bool IsSeen(SceneObject piece) =>
        piece.IsLive && new Rect(Vector2.Zero, Screen.Size).Contains(piece.UiRect.ScreenCentre);
}
