/// <summary>Binds its object's material again to the shader that the material names.</summary>
public sealed class RefreshShader : Component
{
    protected override void OnStart()
    {
        if (Get<MeshView>() is { Material.ShaderName: { } name } view)
            view.Material = Shader.Bind(view.Material, name);
    }
}
