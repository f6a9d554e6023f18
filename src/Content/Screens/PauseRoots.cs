using QV.Entity;

namespace Harrowmere.Content;

/// <summary>The roots of the quit dialog and the pause panel, which the splash screen makes for the whole run.</summary>
internal static class PauseRoots
{
    [Resource(SplashView.QuitRootPath)]
    private static SceneObject Quit() => new SceneObject().Add(new MediatorPlug { mediatorEnum = MediatorEnum.Quit }).Owner;

    [Resource(SplashView.PauseRootPath)]
    private static SceneObject Pause() => new();
}
