/*
 * Takes the splash screen from a real run to login, and the other screens by instantiating one
 * asset each or, for the interstitial notice, by calling UIManager. Those others skip the login,
 * so the ones that lie over a scene put a forest field behind themselves first.
 */
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>The screens that come before the lobby, and those of the ad stand-in.</summary>
public sealed class StartPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        new("screens/splash", Splash),
        new("screens/loading", game =>
            Show(game, SplashView.LoadingRootPath, root => root.Require<LoadingView>().showLoadingView(true, "in"))),
        new("screens/error", game => Show(game, Global.ErrorPanelPath)),
        new("screens/ad-card", game => Show(game, "StandIn/AdCard", card => card.Require<AdCardView>().Play(3))),
        new("screens/ad-banner", game =>
        {
            FieldPictures.Show(Field.Forest);
            Show(game, "StandIn/Banner");
        }),
        new("screens/interstitial-notice", game =>
        {
            FieldPictures.Show(Field.Forest);
            UIManager.OnPlayInterstitialAd(null);
            game.RunSeconds(0.7f);
        }),
    ];

    private static void Splash(HeadlessGame game)
    {
        game.World.IsWatched = true;
        game.RunToLogin();
        game.RunSeconds(1.5f);
    }

    /// <summary>
    /// The optional start action runs before any game time passes, so the 0.7 seconds include its
    /// animation from the beginning.
    /// </summary>
    private static void Show(HeadlessGame game, string path, Action<SceneObject>? start = null)
    {
        SceneObject screen = Assets.Require<SceneObject>(path).Instantiate();
        start?.Invoke(screen);
        game.RunSeconds(0.7f);
    }
}
