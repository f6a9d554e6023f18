using QV.Entity;

namespace Harrowmere.Content;

/// <summary>The lobby's scene: a camera, and the loader that brings in the lobby's root.</summary>
internal static class GameScene
{
    [SceneRecipe(SceneName.GameScene)]
    private static IEnumerable<SceneObject> Roots()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        return [eye, new SceneObject("Lobby loader").Add<GameLoaded>().Owner];
    }

    [Resource(GameLoaded.LobbyPath)]
    [Resource(GameLoaded.SecondLobbyPath)]
    private static SceneObject Lobby() =>
        new SceneObject().Add(new MediatorPlug { mediatorEnum = MediatorEnum.Game }).Owner;
}
