/*
 * Tests the combat lobby, PracticeMainPanel, with its carousel of guns, its purchase popup and its
 * daily gold panel, and CombatPrize, which computes what a won stage pays. The lobby tests open
 * the panel inside the fixture's Run, move the carousel, press a button and compare the lobby's
 * widgets with the Player singleton. A move of the carousel gets 0.4 seconds of game time before
 * the next step, through PageTo or by hand. Layout, guide state and progress are set before the
 * lobby opens, because it reads them for its first look.
 */
using Harrowmere.App;
using nimbrel;
using nimbrel.data;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The combat lobby's carousel, its shop and its daily gold, and what a won stage pays.</summary>
public sealed class CombatLobbyTests
{
    /// <summary>
    /// The order counts: a gun's index here is its slot in the carousel, and buying a gun puts the
    /// next one on sale.
    /// </summary>
    private static readonly int[] Carousel = [35, 40, 41, 42, 43, 44, 45, 46, 47, 48, 49];

    [Fact]
    public void TheCarouselOffersOneGunAtATimeAndABoughtGunIsChargedOnceEquippedAndUnlocksTheNext() => Run(game =>
    {
        PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
        game.RunFrames(2);
        Assert.Equal(Carousel, lobby.weaponList);
        Assert.Equal(35, lobby.curWeapon?.id);
        // Gun 35 is in hand from the start, so the next one to buy is 40.
        Assert.Equal((35, 40), (Player.instance.GetWeaponInUseCS, Player.instance.UpgradeingWeapon()));

        // Every gun keeps the slot of its place, and only the first cannot be moved left of.
        Assert.Equal(Carousel.Length, lobby.weaponModelList.Count);
        // Slots stand at clearanceDistance times their place, so the third gun is two distances
        // from the origin.
        foreach ((int place, SceneObject slot) in lobby.weaponModelList.Index())
        {
            Assert.Equal(lobby.clearanceDistance * place, slot.LocalPosition.X, 3);
            Assert.Single(slot.Children);
        }

        Assert.Equal((false, true), (lobby.btn_left.Interactable, lobby.btn_right.Interactable));
        Assert.True(lobby.goProperty.Active);

        // The next gun is on sale; the one after it is locked whatever the gold.
        Player.instance.SetDollars(1000, "test");
        PageTo(game, lobby, 2);
        Assert.Equal((true, false, false), (lobby.btnLock.Active, lobby.btnPurchase.Owner.Active, lobby.btnEquip.Owner.Active));
        PageTo(game, lobby, 1);
        Assert.Equal((false, true), (lobby.btnLock.Active, lobby.btnPurchase.Owner.Active));

        // Two presses in one frame buy it once.
        lobby.btnPurchase.Click();
        lobby.btnPurchase.Click();
        // One charge of 600 leaves 400, and the purchase also equips gun 40 and moves the sale on
        // to 41.
        Assert.Equal(1000 - 600, Player.instance.dollars);
        Assert.Equal((40, 41), (Player.instance.GetWeaponInUseCS, Player.instance.UpgradeingWeapon()));
        Assert.True(lobby.goProperty.Active);
        OnShopBuy popup = Scenes.FindFirst<OnShopBuy>()!;
        Assert.Equal("Hornet", popup.weaponName.Text);
        Assert.True(popup.goWeapon.Exists());
        game.Tap(popup.btnContinue);
        game.RunFrames(2);
        Assert.False(popup.Exists());

        // Too little gold buys nothing; the first gun can be equipped again.
        PageTo(game, lobby, 2);
        lobby.btnPurchase.Click();
        Assert.Equal((400, 40), (Player.instance.dollars, Player.instance.GetWeaponInUseCS));
        PageTo(game, lobby, 0);
        Assert.True(lobby.btnEquip.Owner.Active);
        game.Tap(lobby.btnEquip);
        Assert.Equal(35, Player.instance.GetWeaponInUseCS);
        PageTo(game, lobby, Carousel.Length - 1);
        Assert.Equal((true, false), (lobby.btn_left.Interactable, lobby.btn_right.Interactable));
    });

    [Fact]
    public void EachRowShowsAPropertyOfTheShownGunAndEveryGunHasPowerAndAClip() => Run(game =>
    {
        foreach (int id in Carousel)
        {
            WeaponDefine gun = DataManager.Tables.GetWeaponByid(id)!;
            Assert.True(gun.clip > 0, $"gun {id} has no clip");
            // Four properties fill the four rows checked below, and exactly one of them must have
            // type 6.
            Assert.Equal(4, gun.properties.Count);
            Assert.Single(gun.properties, property => DataManager.Tables.GetWeaponPropertyByID(property)!.propertyType == 6);
            // The model asset goes by the row's name, so the two have to change together.
            Assert.NotNull(Assets.Load<SceneObject>(PracticeMainPanel.ModelFolder + gun.name));
        }

        PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
        game.RunFrames(2);
        Assert.Equal(["Power", "Critical Chance", "Reload Speed", "Critical Damage"],
            lobby.attributeItemArray.Select(row => row.propertyName.Text));
        Assert.Equal("25", lobby.attributeItemArray[0].propertyValue.Text);
        Assert.All(lobby.attributeItemArray, row => Assert.Equal("0", row.price.Text));
    });

    [Theory]
    [InlineData(AdMode.Rewarded, true)]
    [InlineData(AdMode.Failing, false)]
    public void ADailyVideoPaysItsPlaceInTheDayEvenWhenThePanelWasClosedMeanwhile(AdMode ads, bool pays) =>
        Run(ads, [], game =>
        {
            // Set before the lobby opens, which then has to show the daily gold button.
            Core.Proxy.maxLevelPractice = 3;
            PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
            game.RunFrames(2);
            Assert.True(lobby.btn_DailyGold.Owner.Active);
            game.Tap(lobby.btn_DailyGold);
            DailyGoldAdController daily = Scenes.FindFirst<DailyGoldAdController>()!;
            Assert.False(lobby.weaponModelList[0].Active);
            game.Tap(daily.btnAd);
            // Gives the video time to end. A failing ad must leave the gold, the day's count and
            // the slider at zero.
            game.RunSeconds(8);
            // The amount depends on the place in the day, counted from 0, so the second video is
            // looked up at place 1.
            int first = korvel.CSAdManager.Instance.GetDailyGold(0);
            Assert.Equal(pays ? first : 0, Player.instance.dollars);
            Assert.Equal(pays ? 1 : 0, Player.instance.TodayCount);
            Assert.Equal(pays ? 0.25f : 0, daily.slider.Value, 3);

            // The second video ends after its panel has gone: it pays all the same, and the lobby shows it.
            game.Tap(daily.btnAd);
            daily.CloseUI();
            game.RunSeconds(8);
            Assert.True(lobby.weaponModelList[0].Active);
            int second = korvel.CSAdManager.Instance.GetDailyGold(1);
            Assert.Equal(pays ? first + second : 0, Player.instance.dollars);
            Assert.Equal(Global.CurrencyScaleConversion(Player.instance.dollars), lobby.coins.Text);
        });

    [Fact]
    public void TheFingerComesAfterTheEntranceAndAGunNotInUseShowsItsPropertiesUnderItsButton() => Run(game =>
    {
        // This state brings the finger up, and by the time it shows the state has moved on to
        // None.
        Player.instance.SetGuideState(Guide.FingerEnter);
        Player.instance.SetDollars(100, "test");
        PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
        float entrance = lobby.enterAnim!.Clips[0].Length;
        Assert.True(entrance > 0);
        // Stops 0.1 seconds before the entrance ends; the 0.2 seconds run next reach 0.1 beyond
        // it, so the finger must appear within that window.
        game.RunSeconds(entrance - 0.1f);
        Assert.Null(lobby.mFinger);
        Assert.Equal(Guide.FingerEnter, Player.instance.GetGuideState);
        game.RunSeconds(0.2f);
        Assert.True(lobby.mFinger.Exists());
        Assert.Equal(lobby.btnEnter.Owner, lobby.mFinger.Parent);
        Assert.Equal(Guide.None, Player.instance.GetGuideState);

        // The gun in use has its rows; the next one, on sale, shows the same properties read-only under Buy.
        Assert.False(lobby.goBtn.Active);
        PageTo(game, lobby, 1);
        WeaponDefine next = DataManager.Tables.GetWeaponByid(Carousel[1])!;
        Assert.True(lobby.goBtn.IsLive);
        Assert.All(lobby.previewNames, name => Assert.True(name.Owner.IsLive));
        // The expected values come from Describe for gun 40, one per slot in enum order, so the
        // preview must list them in that order.
        Assert.Equal(
            [.. Enum.GetValues<PropertyOrder>().Select(slot => WeaponAttributeItem.Describe(next, slot)!.Value.Value)],
            lobby.previewValues.Select(value => value.Text));
        // A fixed figure beside the derived ones: 33 for gun 40 against 25 for gun 35, so a
        // preview of the gun in use would fail.
        Assert.Equal("33", lobby.previewValues[0].Text);
    });

    [Fact]
    public void ABoughtGunLightsUpOnceItsPopupClosesAndTheLightGoesWithItsParticles() => Run(game =>
    {
        Player.instance.SetDollars(1000, "test");
        PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
        game.RunSeconds(1);
        PageTo(game, lobby, 1);
        lobby.btnPurchase.Click();
        OnShopBuy popup = Scenes.FindFirst<OnShopBuy>()!;
        // By now the popup's own effects must show, while the carousel behind it stays unlit until
        // the popup closes.
        game.RunSeconds(1.2f);
        Assert.True(popup.go_fx_left.Exists() && popup.go_fx_right!.IsLive);
        Assert.Empty(Lights(lobby));
        game.Tap(popup.btnContinue);
        game.RunFrames(2);
        Assert.False(popup.go_fx_left.Exists() || popup.go_fx_right.Exists());
        SceneObject light = Assert.Single(Lights(lobby));
        Assert.All(light.GetAllInTree<ParticleEmitter>(), particles => Assert.True(particles.IsPlaying));
        // Waits for the longest emitter plus a margin, since the light may last until its last
        // particles end.
        game.RunSeconds(light.GetAllInTree<ParticleEmitter>().Max(particles => particles.Duration) + 0.1f);
        Assert.Empty(Lights(lobby));

        // Finds the lit effects under the carousel. One effect can hold several emitters, so they
        // are grouped by parent and each parent counts once.
        static List<SceneObject> Lights(PracticeMainPanel lobby) =>
        [
            .. lobby.scrollView3D!.Owner.GetAllInTree<ParticleEmitter>().Where(particles => particles.Owner.IsLive)
                .Select(particles => particles.Owner.Parent!).Distinct(),
        ];
    });

    [Fact]
    public void APressOnAnArrowBesideTheGunsMovesTheCarouselUnlessItIsAtItsEnd() => Run(game =>
    {
        PracticeMainPanel lobby = Open<PracticeMainPanel>(CsGameView.MainPanelPath);
        game.RunSeconds(1);
        // Turns a 3D part into a point to tap. The viewport position is a share of the camera's
        // view; it is scaled to the carousel's area, so that (0.5, 0.5) falls on the centre, and
        // then taken to the screen.
        Vector2 OnScreen(SceneObject part)
        {
            Vector3 seen = lobby.mCamera.WorldToViewport(part.Position);
            return lobby.carouselView.LocalToScreen(lobby.carouselView.Area.Min + seen.XY * lobby.carouselView.Area.Size);
        }

        // The left arrow at the first gun, and the gun itself, are no arrows to press.
        Assert.Null(lobby.ArrowUnder(OnScreen(lobby.btn_left.Owner)));
        Assert.Null(lobby.ArrowUnder(OnScreen(lobby.weaponModelList[0])));
        // Neither tap may move the carousel, so the index must still be 0 after the time that a
        // slide gets.
        game.Tap(OnScreen(lobby.btn_left.Owner));
        game.Tap(OnScreen(lobby.weaponModelList[0]));
        game.RunSeconds(0.4f);
        Assert.Equal(0, lobby.scrollView3D!.CurIndex);

        game.Tap(OnScreen(lobby.btn_right.Owner));
        game.RunSeconds(0.4f);
        Assert.Equal(1, lobby.scrollView3D.CurIndex);
        Assert.True(lobby.btn_left.Interactable);
        game.Tap(OnScreen(lobby.btn_left.Owner));
        game.RunSeconds(0.4f);
        Assert.Equal(0, lobby.scrollView3D.CurIndex);
    });

    /// <summary>
    /// The screen is 1280 high. With the full height safe the raise is 0.128; a notch of 80 leaves
    /// 1200 and lowers it to 0.08. The horizontal layout gets no raise.
    /// </summary>
    [Theory]
    [InlineData(false, 1280, 0.128f)]
    [InlineData(false, 1200, 0.08f)]
    [InlineData(true, 1280, 0)]
    public void ThePortraitLayoutRaisesTheGunsLessUnderANotch(bool isHorizontal, float safeHeight, float raise) =>
        Assert.Equal(raise, PracticeMainPanel.PointRaise(isHorizontal, new Rect(0, 0, 720, safeHeight), 1280), 4);

    [Theory]
    [InlineData(false, CsGameView.MainPanelPath, PraBattleResultPanel.TemplatePath, "UnPack/Dungeon/")]
    [InlineData(true, CsGameView.MainPanelHorPath, PraBattleResultPanel.HorizontalPath, "UnPack/DungeonPorTrait/")]
    public void EachLayoutOpensItsOwnLobbyPopupsAndResult(bool isHorizontal, string lobbyPath, string resultPath,
        string popupFolder) => Run(game =>
    {
        // The paths named OfLayout depend on this static flag, so it has to be set before the
        // first of them is read.
        UIManager.isHorizontalVersion = isHorizontal;
        Assert.Equal((lobbyPath, resultPath), (CsGameView.MainPanelOfLayout, PraBattleResultPanel.PathOfLayout));
        Assert.NotNull(Assets.Require<SceneObject>(resultPath).Instantiate().Get<PraBattleResultPanel>());
        var opened = new List<string>();
        // The list collects what Misses reports. Subscribed before the lobby opens, it covers the
        // lobby and both popups, and it has to stay empty.
        Misses.Reported += (_, name) => opened.Add(name);

        Player.instance.SetDollars(1000, "test");
        Player.instance.SetTodayCount(2);
        PracticeMainPanel lobby = CsGameView.ShowMainPanel(null)!.Require<PracticeMainPanel>();
        game.RunFrames(2);
        PageTo(game, lobby, 1);
        lobby.btnPurchase.Click();
        OnShopBuy bought = Scenes.FindFirst<OnShopBuy>()!;
        Assert.True(bought.goWeapon.Exists());
        game.Tap(bought.btnContinue);
        game.RunFrames(2);
        lobby.OnClickDailyGold();
        Assert.NotNull(Scenes.FindFirst<DailyGoldAdController>());
        Assert.Empty(opened);
        Assert.Equal(
            [popupFolder + "OnPurchaseSuccess", popupFolder + "DailyGoldPanel"],
            new[] { PracticeMainPanel.PurchasePopupPathOfLayout, PracticeMainPanel.DailyGoldPathOfLayout });
    });

    /// <summary>
    /// In the first row the win of stage 1 gives 100, 5 kills give 50, 2 head shots give 10 and a
    /// health of 100 gives 50, in all 210. A win with no health left pays nothing, and neither does
    /// a defeat, whatever its kills.
    /// </summary>
    public static TheoryData<WinOrLose, int, int, int, int, int> Prizes => new()
    {
        // result, health left, kills, head shots, stage, gold
        { WinOrLose.Win, 100, 5, 2, 1, 100 + 50 + 10 + 50 },
        { WinOrLose.Win, 1, 0, 0, 3, 150 },
        { WinOrLose.Win, 0, 5, 5, 1, 0 },
        { WinOrLose.Lose, 80, 5, 5, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void AWonStagePaysItsLevelItsKillsItsHeadShotsAndTheHealthLeft(
        WinOrLose result, int health, int kills, int headShots, int stage, int gold)
    {
        var param = new PlayerShootParam
        {
            winLose = result,
            residueHp = health,
            killEnemeys = kills,
            headShot = headShots,
        };
        // The prize follows from the parameter and the stage alone, so no game is started.
        Assert.Equal(gold, CombatPrize.Of(param, stage));
    }

    /// <summary>
    /// Steps one place at a time and gives each slide its time before reading CurIndex again. The
    /// index must be a place in the carousel, because the loop ends only when CurIndex equals it.
    /// </summary>
    private static void PageTo(HeadlessGame game, PracticeMainPanel lobby, int index)
    {
        while (lobby.scrollView3D!.CurIndex != index)
        {
            if (lobby.scrollView3D.CurIndex < index)
                lobby.scrollView3D.MoveRight();
            else
                lobby.scrollView3D.MoveLeft();
            game.RunSeconds(0.4f);
        }
    }
}
