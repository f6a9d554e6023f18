using nimbrel;

/// <summary>
/// Keeps the mount of an animal's life bar as far above its body as it is over the standing animal, as the animal
/// stands, grazes or lies down: a mount fixed at the standing height hung far over one that lay in the grass.
/// </summary>
public sealed class BarOverBody : Component
{
    /// <summary>The parts of the body whose highest point the bar rides over.</summary>
    public SceneObject[] parts = [];

    /// <summary>How far above the highest of them the bar rides, in the units of the mount's parent.</summary>
    public float rise;

    protected override void OnLateFrame()
    {
        if (parts.Length == 0 || Owner.Parent is not { } parent)
            return;
        float top = float.MinValue;
        foreach (SceneObject part in parts)
            top = MathF.Max(top, part.Position.Y);
        Vector3 place = Owner.Position;
        Owner.Position = new Vector3(place.X, top + rise * parent.WorldScale.Y, place.Z);
    }
}
