/// <summary>Switches a target's shadow. The renderer has one kind, which falls on whatever is below.</summary>
public class TargetRendererChange : Component
{
    public MeshView[] Renderers = [];

    public void ApplyShadow(Shadow_Feature shadow_type) =>
        Array.ForEach(Renderers, view => view.CastsShadow = shadow_type != Shadow_Feature.Disable_Shadow);

    public void ApplyRealTimeShadow() => ApplyShadow(Shadow_Feature.Soft_Shadow);

    /// <summary>
    /// The height of the ground under the target. The renderer's shadows fall on the real ground, so it is only kept.
    /// </summary>
    public float groundHeight { get; private set; }

    public void ModifyGroundHeight(float groundHeight) => this.groundHeight = groundHeight;
}
