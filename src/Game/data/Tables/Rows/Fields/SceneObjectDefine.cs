namespace nimbrel;

/// <summary>An obstacle placed in a level.</summary>
public sealed class SceneObjectDefine
{
    public int ID;
    public string ResourceName = ""; // template under "Prefabs/Obstacle/"
    [VectorText] public string Position = "";
    [VectorText] public string Rotation = "";
    [VectorText] public string Scale = "";
}
