/*
 * Turns default_mat_name into an equipment kind and a quality, and puts that kind's material of
 * another quality on Fit_Renderer. ApplyMaterial with a quality starts the load and Fit finishes
 * it in the callback; cur_mat_type carries the choice between them. ApplyMaterial with a field
 * adds the sun's light, and belongs after Fit, which replaces the whole material and the light
 * vectors with it.
 */
using QV.Loader;
using QVCore;

public enum Material_Feature
{
    PBR = 1,
    MOBILESPEC = 2,
    MOBILEDIFF = 4,
}

/// <summary>Swaps a piece of equipment's material for the one of another quality.</summary>
public sealed class RendererGather : Component
{
    public const string GrayOn = "GRAY_ON";
    public const string MetallicOff = "METALLIC_OFF";

    public MeshView? Fit_Renderer;

    /// <summary>The kind of equipment and the quality, such as "Arm_MOBILESPEC".</summary>
    public string default_mat_name = "";

    public EquipType default_equip_type { get; private set; }
    public Material_Feature default_mat_type { get; private set; }
    public Material_Feature cur_mat_type { get; private set; }

    public void init()
    {
        // Needs exactly one underscore with an enum name on each side: "Arm_MOBILESPEC" passes,
        // while "Arm" alone throws.
        if (default_mat_name.Split('_') is not [var first, var second]
            || !Enum.TryParse(first, out EquipType equipment)
            || !Enum.TryParse(second, out Material_Feature quality))
            throw new FormatException("The formular of the name of material is not supported.");
        (default_equip_type, default_mat_type, cur_mat_type) = (equipment, quality, quality);
    }

    public void ApplyMaterial(Material_Feature material_type)
    {
        if (Fit_Renderer is null)
            return;
        init();
        if (material_type == default_mat_type)
            return;

        // Set before the load, because Fit reads it to choose the keywords.
        cur_mat_type = material_type;
        string path = EquipPath.pathGenerator[default_equip_type].assetPath($"{default_equip_type}_{material_type}");
        Core.ResLoader.LoadAsync(path, null, ResCacheMode.Template, null, (loaded, _, _) => Fit(loaded as Material));
    }

    /// <summary>A material of the mobile specular quality glints in the field's sun.</summary>
    public void ApplyMaterial(IBaseField field_interface)
    {
        if (Fit_Renderer is null || cur_mat_type != Material_Feature.MOBILESPEC)
            return;
        Vector3 sun = field_interface.sunDirection();
        Fit_Renderer.Material = Fit_Renderer.Material
            .WithVector(Material.LightColor, field_interface.sunColor().Parts)
            .WithVector(Material.LightDir, new Vector4(sun.X, -sun.Y, sun.Z, 0));
    }

    private void Fit(Material? material)
    {
        // Anything loaded that is not a Material arrives as null, and the present material stays.
        if (Fit_Renderer is null || material is null)
            return;
        // Each pair is switched together, so that an ON keyword and its OFF twin are not both set.
        Fit_Renderer.Material = cur_mat_type != Material_Feature.MOBILESPEC ? material : material
            .WithKeyword(GrayOn, false).WithKeyword(TargetRendererGather.GrayOff, true)
            .WithKeyword(MetallicOff, false).WithKeyword(TargetRendererGather.MetallicOn, true);
    }
}
