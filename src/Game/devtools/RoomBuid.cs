using korvel;

/// <summary>A room build of the combat mode: a room's layout, its monsters and the objects placed from a template.</summary>
public sealed class RoomBuid : CSVDataBase
{
    [CSVInfo("id")] public int id { get; set; }
    [CSVInfo("template number")] public int templateNum { get; set; }
    [CSVInfo("composed room")] public string complexName { get; set; } = "";
    [CSVInfo("room id")] public int roomID { get; set; }
    [CSVInfo("monster ids")] public int[] monsterIDs { get; set; } = [];
    [CSVInfo("templates")] public string[] prefabNames { get; set; } = [];
    [CSVInfo("positions")] public Vector3[]? prefabPos { get; set; }
    [CSVInfo("scales")] public Vector3[]? prefabScales { get; set; }
    [CSVInfo("rotations")] public Vector3[]? prefabRotations { get; set; }
    [CSVInfo("blocking")] public string block { get; set; } = "";
}
