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
    public MeshView? Fit_Renderer;

    /// <summary>The kind of equipment and the quality, such as "Arm_MOBILESPEC".</summary>
    public string default_mat_name = "";

    public EquipType default_equip_type { get; private set; }
    public Material_Feature default_mat_type { get; private set; }
    public Material_Feature cur_mat_type { get; private set; }

    public void init()
    {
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

        cur_mat_type = material_type;
        string path = EquipPath.pathGenerator[default_equip_type].assetPath($"{default_equip_type}_{material_type}");
        Core.ResLoader.LoadAsync(
            path, null, ResCacheMode.Template, null, (loaded, _, _) =>
                Fit_Renderer.Material = loaded as Material ?? Fit_Renderer.Material);
    }
}
