/// <summary>A burst of planks, which are its children.</summary>
public sealed class WoodBreakEffectController : Component
{
    public const string TemplatePath = "Prefabs/Effect/WoodBreakEffect";

    private const float Life = 2;

    public static void WoodBreakEffect(float defaultForce, Vector3 pos, float woodScale)
    {
        // If the template does not load, effect stays null and the calls below do nothing.
        SceneObject? effect = Assets.Load<SceneObject>(TemplatePath)?.InstantiateAt(pos, Quaternion.Identity);
        effect?.LocalScale = new Vector3(woodScale);
        effect?.Get<WoodBreakEffectController>()?.Explode(defaultForce);
    }

    public void Explode(float force)
    {
        Debris.Burst(Owner.Children, Owner, Vector3.Forward * force, force);
        // The instance removes itself after Life seconds, so whoever calls WoodBreakEffect has
        // nothing to keep or clean up.
        Owner.Destroy(Life);
    }
}
