using QV.Entity;

namespace Harrowmere.Content;

/// <summary>A dungeon battle's panel: the campaign's, whose score bar shows the cell's goal and whose magazine counts the gun's own bullets.</summary>
internal static class DungeonBattleScreen
{
    public const string PanelPath = "Prefabs/UI/DungonShootRootPanel";

    [Resource(PanelPath)]
    private static SceneObject Build() =>
        BattleScreen.Layout().With(new MediatorPlug { mediatorEnum = MediatorEnum.Shoot });
}
