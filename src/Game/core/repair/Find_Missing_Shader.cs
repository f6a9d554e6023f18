/// <summary>Notes, for a developer, which views of a model lack which shaders.</summary>
public sealed class Find_Missing_Shader : Component
{
    public List<string> Shader_Names = [];
    public List<MeshView> Miss_Mats = [];
}
