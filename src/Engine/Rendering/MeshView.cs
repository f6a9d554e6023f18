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

    /// <summary>A plainer mesh with the same skin, if any, that casts the shadow in place of <see cref="Mesh" />.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Promises that it never moves, so that its shadow is drawn once and kept.</summary>
    public bool IsStatic { get; set; }

    public bool IsSkinned => Mesh?.Skin is not null && Bones.Length > 0;

    /// <summary>A box that holds it in its present pose.</summary>
    public Bounds WorldBounds => IsSkinned
        ? SkinBounds(Mesh!.BoneBounds)
        : (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    /// <summary>Where a bone carries the vertices of a skinned mesh.</summary>
    public Matrix4x4 MeshToWorld(int bone) => Mesh!.Skin!.MeshToBone[bone] * Bones[bone].LocalToWorld;

    private Bounds SkinBounds(Bounds?[] byBone)
    {
        Bounds? all = null;
        for (int bone = 0; bone < Bones.Length; bone++)
        {
            if (byBone[bone]?.Transformed(MeshToWorld(bone)) is { } part)
                all = all?.Including(part) ?? part;
        }

        return all ?? default;
    }
}
