/// <summary>Also gives a target a shine, where the quality of materials allows it.</summary>
public sealed class TargetRendererGather : TargetRendererChange
{
    public bool enable_gross;

    public TargetObject? targetObj { get; internal set; }

    public void ApplySpecular(Material_Feature material_type)
    {
        foreach (MeshView view in material_type == Material_Feature.MOBILEDIFF ? [] : Renderers)
            view.Material = view.Material with { Shading = enable_gross ? Shading.Polished : Shading.Creature };
    }
}
