namespace Harrowmere.Dev;

/// <summary>The dungeon map editor: a map open on its climb, and a cell's edit panel with the kinds' list open.</summary>
public sealed class DungeonEditorPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        new("screens/dungeon-editor", game => Open(game, _ => { })),
        new("screens/dungeon-editor-cell", game => Open(game, canvas =>
        {
            canvas.cellDict[9].btn.Click();
            canvas.typeDropDown.Open();
        })),
    ];

    private static void Open(HeadlessGame game, Action<DungonTestCtrl> then)
    {
        game.World.IsWatched = true;
        Scenes.Load(DungonMapEditor.SceneName);
        game.RunSeconds(0.5f);
        then(Scenes.FindFirst<DungonTestCtrl>()!);
        game.RunSeconds(0.5f);
    }
}
