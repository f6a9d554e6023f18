namespace Harrowmere.App;

/// <summary>
/// The dungeon map editor, a developer's tool in the game's window: it edits the dungeon's cells and maps in the table
/// sources of the working copy that the program was built from, for the next build to ship.
/// </summary>
public static class DungeonMapEditorTool
{
    /// <summary>The verb that opens it: ./run.sh dungeon-editor.</summary>
    public const string Name = "dungeon-editor";

    public const string Description = "Opens the dungeon map editor on the table sources";

    /// <summary>Runs until the window is closed, and returns the exit code.</summary>
    public static int Run(GameOptions options) =>
        WindowedGame.Run(options, _ => Scenes.Load(DungonMapEditor.SceneName));
}
