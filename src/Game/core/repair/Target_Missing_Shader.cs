namespace QV.Missing;

/// <summary>Whether a mesh stands by itself or on bones.</summary>
public enum Render_Enum
{
    Mesh_Render = 0,
    Skinned_Mesh_Render = 1,
}

/// <summary>The shader that one object of a target's model lacks.</summary>
public sealed record Target_Missing_Shader(string go_Hierarchy, string shader_name, int mode = 0)
{
    public Render_Enum RenderMode => (Render_Enum)mode;
}
