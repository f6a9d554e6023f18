/*
 * These tests check when interstitials may play and when the daily video counts start again.
 * BareRun builds a world of empty scenes holding just AdManager and AdPerception, enters the menu
 * once and counts the interstitials shown. A test then sends bus messages, changes focus or loads
 * scenes, and calls Wait to let the rules act. The daily count test needs no BareRun and talks to
 * CSAdManager and Player directly.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Tables;
using korvel;
using nimbrel;
using QV.Data;

namespace Harrowmere.Tests;

public class AdRuleTests
{
    private const int TimedLevel = 9;

    /// <summary>
    /// Level 7 is below the limit, so no ad plays and the no-ad stretch is not over. From level 8
    /// on it is over, but a timed level, a doubling video, the map, another field or the switch
    /// each keep the ad from playing.
    /// </summary>
    [Theory]
    [InlineData(7, "nothing", 0, false)]
    [InlineData(8, "nothing", 1, true)]
    [InlineData(TimedLevel, "nothing", 0, true)]
    [InlineData(8, "a doubling video", 0, true)]
    [InlineData(8, "the map opens", 0, true)]
    [InlineData(8, "a field loads", 0, true)]
    [InlineData(8, "the switch is off", 0, true)]
    public void ABattlesEndPlaysAnInterstitialFromLevelEight(int level, string meanwhile, int ads, bool isOver) =>
        Sandbox.Run(game =>
        {
            // With no earlier starts the start-up interstitial stays out, so an ad counted here
            // comes from the battle's end.
            var run = new BareRun(game.DataFolder, earlierStarts: 0);
            GMSExt.IsSkipNextINTER_Ad = meanwhile == "a doubling video";
            AdManager.AdEnable = meanwhile != "the switch is off";
            EventBus.Send(BusMessage.BATTLE_END, level);
            // Both of these come after BATTLE_END and before the wait, so they call off an ad that
            // is already due.
            if (meanwhile == "the map opens")
                EventBus.Send(BusMessage.UI_OPEN, UIEnum.Level);
            if (meanwhile == "a field loads")
                Scenes.Load(SceneName.Bake_Garage);
            run.Wait(10);
            Assert.Equal((ads, isOver), (run.Interstitials, AdPerception.isOverNoAdLevel));
            // The skip flag is spent by one battle's end, so it does not hold back the next ad.
            Assert.False(GMSExt.IsSkipNextINTER_Ad);
        });

    /// <summary>
    /// Two earlier starts make this the third, without ads; three make it the fourth. The second
    /// number is the ads expected at each allowed moment.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void StartUpAndFocusInterstitialsBeginWithTheFourthStart(int earlierStarts, int each) => Sandbox.Run(game =>
    {
        // This is stored before BareRun is built, because its constructor already adds the ad
        // components and steps the world.
        SettingsStore.Current.Set("CURR_MAX_LEVEL", 8);
        var run = new BareRun(game.DataFolder, earlierStarts);
        run.Wait(5);
        Assert.Equal(each, run.Interstitials);

        // Too soon after the last ad; then a focus that is lost again; then a second visit to the menu.
        World.Current.SetFocused(true);
        run.Wait(10);
        World.Current.SetFocused(true);
        run.Wait(1);
        World.Current.SetFocused(false);
        Scenes.Load(SceneName.GameScene);
        run.Wait(10);
        Assert.Equal(each, run.Interstitials);

        // By now enough time has passed since the first ad and the focus is kept, so one more may
        // play: 0 stays 0 and 1 becomes 2.
        World.Current.SetFocused(true);
        run.Wait(10);
        Assert.Equal(2 * each, run.Interstitials);
    });

    [Fact]
    public void ANewDayClearsBothDailyCounts() => Sandbox.Run(game =>
    {
        DataManager.Instance.csvData = new TableData();
        CSAdManager gates = CSAdManager.Instance;
        Player player = Player.instance;
        player.SetTodayTime("yesterday");
        player.SetTodayCount(5);
        player.SetTodayUpgradeAdCount(10);
        Assert.False(gates.CanPlayTodayGoldAD());
        // The refused call left the count at 5 although the stored day is an old one.
        Assert.Equal(5, player.TodayCount);

        DataCore.Instance.getNetworkProxy<PlayerProxy>()!.maxLevelPractice = 3;
        Assert.True(gates.CanPlayTodayGoldAD());
        // With today's date stored, the upgrade count of 10 could not be cleared by this next
        // call, so its success shows that the gold check before it cleared both counts.
        player.SetTodayTime(CSAdManager.TodayText);
        Assert.True(gates.CanPlayUpgradeAD());

        // On the same day nothing is cleared: 5 gold videos reach their limit, while 9 upgrade
        // videos are still under theirs.
        player.SetTodayCount(5);
        player.SetTodayUpgradeAdCount(9);
        Assert.Equal((false, true), (gates.CanPlayTodayGoldAD(), gates.CanPlayUpgradeAD()));
    });

    /// <summary>The ad rules alone among empty scenes, just after the first entry into the menu.</summary>
    private sealed class BareRun
    {
        private readonly World world;

        public BareRun(string dataFolder, int earlierStarts)
        {
            world = new World(World.Current.Options with { Catalog = BareCatalog() });
            Sdks.Install(StandIns.Create(dataFolder, AdMode.All));
            Sdks.Ads.Raised += happened => Interstitials += happened == AdEvent.InterstitialShown ? 1 : 0;
            SettingsStore.Current.Set("AppStartupCount", earlierStarts);
            InstallLevels();

            var root = new SceneObject();
            root.Add<AdManager>();
            root.Add<AdPerception>();
            // This step lets the two components start before the menu loads, so that they see its
            // first entry.
            world.Step();
            Scenes.Load(SceneName.GameScene);
            world.Step();
        }

        public int Interstitials { get; private set; }

        public void Wait(int seconds)
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
                world.Step();
        }

        private static Catalog BareCatalog()
        {
            var catalog = new Catalog();
            catalog.AddScene(SceneName.GameScene, () => []);
            catalog.AddScene(SceneName.Bake_Garage, () => []);
            catalog.Add("StandIn/Banner", () => new SceneObject());
            catalog.Add("StandIn/AdCard", () =>
                new SceneObject().With(new AdCardView { secondsLeft = new(), progress = new() }));
            return catalog;
        }

        private static void InstallLevels()
        {
            var tables = new TableData();
            // Only the timed level gets constraint type 1, the one thing that sets it apart from
            // level 8.
            foreach (int id in (int[])[7, 8, TimedLevel])
                tables.ChallengeData.Add(new() { ID = id, ConstraintType = id == TimedLevel ? 1 : 0 });
            // The rows are written out and read back, so the rules see tables that came through
            // the game's own loader.
            DataManager.Instance.csvData = DataManager.Stream2Config(new MemoryStream(TableWriter.Write(tables)));
        }
    }
}
