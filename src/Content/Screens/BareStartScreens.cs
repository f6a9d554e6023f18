/*
 * Builds three start panels straight from components, without the Ui recipes. Each method answers
 * for one resource path and returns a canvas root with its view; the splash and loading roots also
 * carry a MediatorPlug that says which panel they are. Loading has order 100 and Error 200, so an
 * error is drawn over the loading cover.
 */
using QV.Entity;

namespace Harrowmere.Content;

/// <summary>The splash, loading and error panels, undressed.</summary>
internal static class BareStartScreens
{
    [Resource(Global.SplashPanelPath)]
    private static SceneObject Splash()
    {
        SceneObject root = new SceneObject().Add<Canvas>().Owner;
        var login = new SceneObject("Login", root) { Active = false };
        login.UiRect.Pin(Alignment.Centre, new Vector2(0, -380)).Size = new Vector2(320, 96);
        var loading = new SceneObject("Loading", root);
        loading.Add(new Label { Text = "LOADING" });
        root.Add(new SplashView { enter = login.Add<Image>(), btn = login.Add<Button>(), loading = loading });
        root.Add(new MediatorPlug { mediatorEnum = MediatorEnum.Splash });
        return root;
    }

    [Resource(SplashView.LoadingRootPath)]
    private static SceneObject Loading()
    {
        SceneObject root = new SceneObject().Add(new Canvas { Order = 100 }).Owner;
        var cover = new SceneObject("Cover", root) { Active = false };
        cover.Add(new Image { Colour = Colour.Black }).UiRect.Stretch();
        // Each clip has a single key at 0, so the cover switches at once while the clip still
        // lasts 0.2 seconds. The path must match the child's name.
        Clip fadeIn = new Clip(LoadingView.FadeInClip, 0.2f).Show("Cover", (0f, true));
        Clip fadeOut = new Clip(LoadingView.FadeOutClip, 0.2f).Show("Cover", (0f, false));
        root.Add(new ClipPlayer { Clips = [fadeIn, fadeOut] });
        root.Add<LoadingView>();
        root.Add(new MediatorPlug { mediatorEnum = MediatorEnum.Loading });
        return root;
    }

    [Resource(Global.ErrorPanelPath)]
    private static SceneObject Error()
    {
        SceneObject root = new SceneObject().Add(new Canvas { Order = 200 }).Owner;
        root.Add(new Label { Text = "The game's data could not be loaded." });
        root.Add<ErrorView>();
        return root;
    }
}
