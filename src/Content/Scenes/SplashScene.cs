/*
 * Builds the first scene from two roots: an object that carries the long-lived components, and a
 * view with a camera and a mist. TitleBackdrop joins that view last, once the camera it moves and
 * the mist it fades exist.
 */
namespace Harrowmere.Content;

/// <summary>The first scene: the root that lives for the whole run, and the view behind the splash panel.</summary>
internal static class SplashScene
{
    [SceneRecipe(SceneName.SplashScene)]
    private static IEnumerable<SceneObject> Roots() => [PersistentRoot(), TitleView()];

    private static SceneObject PersistentRoot()
    {
        var root = new SceneObject(Global.RootTag) { Tag = Global.RootTag };
        root.Add<Global>();
        root.Add<BGMusic>();
        root.Add<UIManager>();
        root.Add<ArcheryAdapter>();
        return root;
    }

    private static SceneObject TitleView()
    {
        var view = new SceneObject("Title view");
        var eye = new SceneObject("Main Camera", view) { Tag = Camera.MainTag };
        eye.Add<Camera>();

        var cover = new SceneObject("Mist", view);
        // Order -1 draws the mist behind canvases of order 0 and up, and it lets the pointer
        // through.
        cover.Add(new Canvas { Order = -1, TakesPointer = false });
        Image mist = cover.Add(new Image { Colour = Field.Forest.Lighting.MidSky });

        view.Add(new TitleBackdrop { field = Field.Forest, eye = eye, mist = mist });
        return view;
    }
}
