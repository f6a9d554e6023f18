using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The scene between battles: a camera, and the loader that brings in a plain list of the stages.</summary>
public static class GameScene
{
    /// <summary>The name of a stage's button.</summary>
    public static string ButtonName(int stage) => $"Stage {stage}";

    [SceneRecipe(SceneName.GameScene)]
    private static IEnumerable<SceneObject> Roots()
    {
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        return [eye, new SceneObject("Lobby loader").Add<GameLoaded>().Owner];
    }

    [Resource(GameLoaded.LobbyPath)]
    [Resource(GameLoaded.SecondLobbyPath)]
    private static SceneObject Lobby() => Page(
            Picture("frames/backdrop").Filling(),
            Panel([Ribbon("STAGES"), .. DataManager.Tables.ChallengeData.Select(stage => StageButton(stage.ID))])
                .Width(460))
        .OnCanvas(0);

    private static SceneObject StageButton(int stage) =>
        Primary($"STAGE {stage}", () => BattleStart.Try(stage)).Wide().Named(ButtonName(stage));
}
