/// <summary>
/// Chooses how a target's materials are shadowed: not at all, laid flat on the ground in the field's light, or cast
/// into the sun's shadow map.
/// </summary>
public class TargetRendererChange : Component
{
    public const string NO_SHADOW = "Game/TargetNoShadow";
    public const string PLANAR_SHADOW = "Game/TargetPlanarShadow";
    public const string REALTIME_SHADOW = "Game/TargetShadowMap";

    public MeshView[] Renderers = [];

    /// <summary>
    /// No shadow, or for the hard and soft kinds one laid flat along the field's sun onto the ground at
    /// <paramref name="groundHeight" />, in the field's shadow colour. Any other kind changes nothing.
    /// </summary>
    public void ApplyShadow(Shadow_Feature shadow_type, IBaseField field_env, float groundHeight)
    {
        string? shader = shadow_type switch
        {
            Shadow_Feature.Disable_Shadow => NO_SHADOW,
            Shadow_Feature.Hard_Shadow or Shadow_Feature.Soft_Shadow => PLANAR_SHADOW,
            _ => null,
        };
        if (shader is null)
            return;
        foreach (MeshView view in Renderers)
        {
            Material material = Shaded(view, shader);
            if (shader == PLANAR_SHADOW)
                material = material.WithVector(Material.LightDir, new Vector4(field_env.sunDirection(), groundHeight))
                    .WithVector(Material.ShadowColor, field_env.shadowColor().Parts);
            view.Material = material;
        }
    }

    /// <summary>The target casts its shadow into the sun's shadow map, as the scenery does.</summary>
    public void ApplyRealTimeShadow()
    {
        foreach (MeshView view in Renderers)
            view.Material = Shaded(view, REALTIME_SHADOW);
    }

    /// <summary>Lays the flat shadow on the ground at this height, such as the ground under a creature as it walks.</summary>
    public void ModifyGroundHeight(float groundHeight)
    {
        foreach (MeshView view in Renderers)
            view.Material = view.Material.WithFloat(Material.GroundHeight, groundHeight);
    }

    /// <summary>
    /// Binds the shader where the material has another, and with it whether the mesh is seen by the sun's shadow map or
    /// lays its shadow on the ground.
    /// </summary>
    private static Material Shaded(MeshView view, string shader)
    {
        view.CastsShadow = shader == REALTIME_SHADOW;
        Material material = view.Material;
        return material.ShaderName == shader
            ? material
            : material with { ShaderName = shader, LaysPlanarShadow = shader == PLANAR_SHADOW };
    }
}
