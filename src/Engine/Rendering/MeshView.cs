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

    /// <summary>
    /// A plainer mesh with the same skin, if any, that casts the shadow in place of <see cref="Mesh" />; or, with
    /// <see cref="ShadowBones" />, one that casts the whole figure's shadow in one draw.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// The objects that move the skin of <see cref="ShadowMesh" /> where it joins more than this view's own mesh: its
    /// bones first, then the figure's rigid parts. The views on those parts cast no shadow of their own while this one
    /// casts, and a part that is not live, such as a limb that was shot off and replaced by a falling copy, drops out.
    /// </summary>
    public SceneObject[]? ShadowBones { get; set; }

    /// <summary>Whether <see cref="ShadowMesh" /> carries the shadows of other views too.</summary>
    public bool JoinsShadows => ShadowBones is not null && ShadowMesh?.Skin is not null;

    /// <summary>Promises that it never moves, so that its shadow is drawn once and kept.</summary>
    public bool IsStatic { get; set; }

    /// <summary>
    /// The openings through which alone it is seen from inside a building, where it lies outside: an eye inside draws
    /// it only within their outline, as nothing else of it can show.
    /// </summary>
    public WallOpenings? SeenThrough { get; set; }

    /// <summary>
    /// Whether it is a flat, convex, opaque thing held before the eye, such as a scope's glass: it hides all that the
    /// cameras drawn beneath it in the same picture show within its outline, so those leave out what lies wholly there.
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>
    /// Whether it is the land that other things stand on, and that hides little of them: it is drawn after them, so
    /// that less of it is shaded only to be drawn over.
    /// </summary>
    public bool IsGround { get; set; }

    public bool IsSkinned => Mesh?.Skin is not null && Bones.Length > 0;

    /// <summary>A box that holds it in its present pose.</summary>
    public Bounds WorldBounds => IsSkinned
        ? SkinBounds(Mesh!.BoneBounds)
        : (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);

    /// <summary>Where a bone carries the vertices of a skinned mesh.</summary>
    public Matrix4x4 MeshToWorld(int bone) => Mesh!.Skin!.MeshToBone[bone] * Bones[bone].LocalToWorld;

    /// <summary>Where a bone of <see cref="ShadowBones" /> carries the vertices of the joined shadow.</summary>
    public Matrix4x4 ShadowToWorld(int bone)
    {
        SceneObject carrier = ShadowBones![bone];
        if (carrier.IsLive)
            return ShadowMesh!.Skin!.MeshToBone[bone] * carrier.LocalToWorld;

        // Its vertices all fall on one point, so that its triangles have no area to draw.
        return Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(Owner.Position);
    }

    /// <summary>A box that holds the joined shadow in its present pose.</summary>
    public Bounds ShadowBounds
    {
        get
        {
            Bounds?[] byBone = ShadowMesh!.BoneBounds;
            Bounds? all = null;
            for (int bone = 0; bone < ShadowBones!.Length; bone++)
            {
                if (ShadowBones[bone].IsLive && byBone[bone]?.Transformed(ShadowToWorld(bone)) is { } part)
                    all = all?.Including(part) ?? part;
            }

            return all ?? default;
        }
    }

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
