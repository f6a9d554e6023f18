/// <summary>
/// Gives a target a flat shadow of its own on a level ground, and a shine, each lit by the field's sun. The flat
/// shadow takes the place of the sun's.
/// </summary>
public sealed class TargetRendererGather : TargetRendererChange
{
    public new const string NO_SHADOW = "Unlit/NoShadowPlanar";
    public const string HARD_SHADOW = "Unlit/HardShadowPlanar";
    public const string SOFT_SHADOW = "Unlit/SoftShadowPlanar";

    public const string GrayOff = "GRAY_OFF";
    public const string MetallicOn = "METALLIC_ON";

    /// <summary>The materials take the metallic look, and the sun's light, in the specular set-up.</summary>
    public bool enable_gross;

    public TargetObject? targetObj { get; internal set; }

    /// <param name="shadow_type">None, a hard shadow, or a soft one that fades with the height of each part.</param>
    /// <param name="field_env">Where the sun is and what colour the shadows are.</param>
    /// <param name="ground_height">The level's ground, over which only what stands above it casts.</param>
    /// <param name="customGroundHeight">A ground of the target's own, such as a table's top, which is used when not 0.</param>
    public void ApplyShadow(Shadow_Feature shadow_type, IBaseField field_env, float ground_height, float customGroundHeight)
    {
        if (ShaderOf(shadow_type) is not { } shader)
            return;
        bool lays = shadow_type != Shadow_Feature.Disable_Shadow;
        bool isCustom = customGroundHeight != 0;
        var light = new Vector4(field_env.sunDirection(), isCustom ? customGroundHeight : ground_height);
        foreach (MeshView view in Renderers)
        {
            Material material = view.Material.ShaderName == shader
                ? view.Material
                : view.Material with { ShaderName = shader, LaysPlanarShadow = lays };
            if (lays)
                material = material.WithKeyword(Material.FadeByHeight, shadow_type == Shadow_Feature.Soft_Shadow)
                    .WithKeyword(Material.UpperGround, !isCustom)
                    .WithVector(Material.LightDir, light)
                    .WithVector(Material.ShadowColor, field_env.shadowColor().Parts);
            (view.Material, view.CastsShadow) = (material, false);
        }
    }

    /// <summary>Only the materials of the better qualities shine; a metallic one glints in the field's sun.</summary>
    public void ApplySpecular(Material_Feature material_type, IBaseField field_env)
    {
        if (material_type is not (Material_Feature.PBR or Material_Feature.MOBILESPEC))
            return;
        foreach (MeshView view in Renderers)
        {
            Material material = view.Material.WithKeyword(GrayOff, true).WithKeyword(MetallicOn, enable_gross);
            if (enable_gross)
            {
                // The flat shadow keeps its ground in the light's w.
                float ground = material.LaysPlanarShadow ? material.GetVector(Material.LightDir).W : 0;
                material = (material with { Shading = Shading.Polished })
                    .WithVector(Material.LightColor, field_env.sunColor().Parts)
                    .WithVector(Material.LightDir, new Vector4(field_env.sunDirection(), ground));
            }
            else if (material.Shading == Shading.Polished)
            {
                material = material with { Shading = Shading.Creature };
            }

            view.Material = material;
        }
    }

    private static string? ShaderOf(Shadow_Feature shadow_type) => shadow_type switch
    {
        Shadow_Feature.Soft_Shadow => SOFT_SHADOW,
        Shadow_Feature.Hard_Shadow => HARD_SHADOW,
        Shadow_Feature.Disable_Shadow => NO_SHADOW,
        _ => null,
    };
}
