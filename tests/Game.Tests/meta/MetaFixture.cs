using Harrowmere.Content;
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>
/// A started game with the shipped tables, on which the weapon and reward screens are opened one by one.
/// </summary>
internal static class MetaFixture
{
    public static string AnalyticsPath => Path.Combine(AppInfo.Current.DataFolder, "analytics.jsonl");

    public static void Run(Action<HeadlessGame> test) => Run(AdMode.Rewarded, [], test);

    /// <param name="ads">What the stand-in offers.</param>
    /// <param name="switchesOn">Feature switches to turn on.</param>
    /// <param name="test">Runs with the player at level 14 of a level paying 120, 200 and 320.</param>
    public static void Run(AdMode ads, string[] switchesOn, Action<HeadlessGame> test) =>
        Run(ads, switchesOn, [], test);

    /// <param name="ads">What the stand-in offers.</param>
    /// <param name="switchesOn">Feature switches to turn on.</param>
    /// <param name="switchesOff">Feature switches to turn off.</param>
    /// <param name="test">Runs with the player at level 14 of a level paying 120, 200 and 320.</param>
    public static void Run(AdMode ads, string[] switchesOn, string[] switchesOff, Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        var options = new GameOptions
        {
            DataFolder = folder.Path,
            Ads = ads,
            SwitchesOn = switchesOn,
            SwitchesOff = switchesOff,
        };
        Sandbox.Run(options, game =>
        {
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            AtLevel(14);
            test(game);
        });
    }

    /// <summary>Makes the level, if the tables lack it, the highest reached and the one being played.</summary>
    public static void AtLevel(int level)
    {
        if (!DataManager.Tables.Level.Exists(row => row.ID == level))
        {
            DataManager.Tables.Level.Add(new() { ID = level, coinsStar1 = 120, coinsStar2 = 200, coinsStar3 = 320 });
            DataManager.Tables.BuildIndexes();
        }

        Core.Proxy.maxlevel = level;
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
    }

    public static T Open<T>(string path) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate().Require<T>();

    public static T Show<T>(Func<SceneObject> recipe) where T : Component =>
        Recipes.Build(() => Ui.Page(recipe()).OnCanvas(40)).Instantiate().GetInTree<T>(includeInactive: true)!;

    /// <summary>How often a watched video has been reported.</summary>
    public static int VideoReports() => File.Exists(AnalyticsPath)
        ? File.ReadLines(AnalyticsPath).Count(line => line.Contains("EVT_REWARDEDAD_SUCCESS")
            && line.Contains("\"game\""))
        : 0;
}
