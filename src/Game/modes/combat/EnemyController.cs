/// <summary>A monster of the combat mode.</summary>
public sealed partial class EnemyController : Component
{
    /// <summary>Where its life bar and its damage numbers show.</summary>
    public SceneObject? hpBarPos;
}
