namespace Harrowmere.Engine;

/// <summary>Draws a mesh at its object, or on its bones when the mesh has a skin.</summary>
public sealed class MeshView : View
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Lit;
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>Multiplies the mesh's colours. An alpha below 1 draws it blended.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Laid over the lit colour by its alpha: a hit flash or a highlight.</summary>
    public Colour Flash { get; set; } = Colour.Clear;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Promises that it never moves, so that its shadow is drawn once and kept.</summary>
    public bool IsStatic { get; set; }

    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Owner.LocalToWorld) ?? new Bounds(Owner.Position, Owner.Position);
}
