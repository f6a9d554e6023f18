using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>A started game on which single panels can be opened, with a level whose medals pay 10, 20 and 40.</summary>
internal static class PanelFixture
{
    public const int Level = 1;

    public static int Unbanked => SettingsStore.Current.GetInt("TEMP_COINS");

    public static void Run(Action<HeadlessGame> test) => Run(AdMode.Rewarded, [], test);

    public static void Run(AdMode ads, string[] switchesOn, Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, Ads = ads, SwitchesOn = switchesOn }, game =>
        {
            game.RunToLogin();
            Scenes.FindFirst<SplashView>()!.Owner.Active = false;
            PlayerFixture.InstallTables();
            LevelDefine row = DataManager.Tables.GetLevelByID(Level)!;
            (row.coinsStar1, row.coinsStar2, row.coinsStar3) = (10, 20, 40);
            Core.Proxy.create(1, 100, 100, 100, Level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
            test(game);
        });
    }

    public static T Open<T>(string path) where T : Component =>
        Assets.Require<SceneObject>(path).Instantiate().Require<T>();

    public static T Show<T>(Func<SceneObject> recipe) where T : Component =>
        Recipes.Build(recipe).Instantiate().Require<T>();

    /// <summary>Taps where a button is, again and again, whether or not it takes the touches.</summary>
    public static void Hammer(this HeadlessGame game, Button button)
    {
        Vector2 place = button.UiRect.ScreenCentre;
        for (int press = 0; press < 4; press++)
            game.Tap(place);
    }
}
