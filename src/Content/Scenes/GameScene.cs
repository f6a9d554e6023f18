using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The lobby's scene: its cameras and the root that brings up the tab bar and the level map.</summary>
public static class GameScene
{
    /// <summary>The camera whose name the lobby's panels look for.</summary>
    public const string ShopCameraName = "CameraShop";

    [SceneRecipe(SceneName.GameScene)]
    private static IEnumerable<SceneObject> Roots()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        var shop = new SceneObject(ShopCameraName);
        shop.Add(new Camera { Depth = 1, Backdrop = Backdrop.Keep, Layers = LayerMask.None });
        return [eye, shop, Page().Named("Lobby").OnCanvas(0).With(new Lobby.Game())];
    }
}
