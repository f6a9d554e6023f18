namespace Harrowmere.Desktop;

/// <summary>Draws one mesh at a time, with the shader that its material asks for.</summary>
internal sealed class MeshPainter
{
    /// <summary>As in mesh.glsl: all that a <see cref="BoneBlend" /> can name.</summary>
    private const int MaxBones = 256;

    /// <summary>The units of the mask and its layers, after those of the picture, the shadows and the depths.</summary>
    private const int MaskUnit = 3;

    // A polished pixel is wood from an extra of 0.5 and glass from 1.5; a mesh whose corners all lie well short of that
    // has none of it.
    private const float SomeWood = 0.25f;
    private const float SomeGlass = 1.25f;

    private readonly Gpu gpu;
    private readonly GpuAssets assets;
    private readonly Matrix4x4[] bones = new Matrix4x4[MaxBones];
    private readonly IndexRuns inView = new();
    private readonly IndexRuns[] inLayers = [new(), new(), new(), new()];

    /// <summary>The layers of the shadow map from the close-up one to the widest cascade.</summary>
    private static ReadOnlySpan<int> FinestFirst => [ShadowLayout.CloseUp, 0, 1, 2];

    public MeshPainter(Gpu gpu, GpuAssets assets) => (this.gpu, this.assets) = (gpu, assets);

    /// <summary>The layers of the shadow map of the camera that is drawn.</summary>
    public ShadowLayers? ShadowLayers { get; set; }

    /// <summary>
    /// The disc of the picture that a nearer camera's cover hides from the camera that is drawn, if any: the boxes of a
    /// mesh's tree that lie wholly within it are left out.
    /// </summary>
    public CoverDisc? Cover { get; set; }

    /// <param name="item">What to draw.</param>
    /// <param name="worldToClip">The camera's matrix, with depth from 0 to 1.</param>
    /// <param name="shadows">The features with which this camera's picture receives shadows.</param>
    public void Draw(in MeshItem item, in Matrix4x4 worldToClip, ShaderFeatures shadows) =>
        Draw(item, worldToClip, worldToClip, shadows);

    /// <param name="item">What to draw.</param>
    /// <param name="worldToClip">The camera's matrix, with depth from 0 to 1.</param>
    /// <param name="worldToSeen">
    /// The camera's matrix narrowed to the part of the picture where the mesh can show: only its triangles that may be
    /// seen there are sent to be drawn.
    /// </param>
    /// <param name="shadows">The features with which this camera's picture receives shadows.</param>
    public void Draw(in MeshItem item, in Matrix4x4 worldToClip, in Matrix4x4 worldToSeen, ShaderFeatures shadows)
    {
        MeshView view = item.View;
        if (item.IsPlanarShadow)
        {
            DrawPlanarShadow(item);
            return;
        }

        (string shader, ShaderFeatures features) = ShaderOf(item, shadows & ~ShaderFeatures.Lamped);
        ShadowPick? pick = ShadowPickOf(item, features);

        // Of a mesh that reaches over edges between layers of the shadow map, the parts that lie wholly in one layer
        // look there at once, the finest first, as they are nearest the eye.
        IndexRuns[]? apart = pick is { Features: not ShaderFeatures.OneLayer } && !item.IsFading ? inLayers : null;
        Matrix4x4 meshToWorld = view.Owner.LocalToWorld;
        if (!item.Buffers.Select(
                meshToWorld * worldToSeen, inView, frontsOnly: !view.Material.TwoSided, apart, ShadowLayers,
                meshToWorld, CoveredFor(meshToWorld * worldToClip)))
            return;

        if (shader is "lit" or "polished")
            features |= shadows & ShaderFeatures.Lamped;
        if (view.Material.Texture is { } texture)
        {
            if (!assets.HasContent(texture))
                return;
            assets.Bind(texture);
            features |= ShaderFeatures.Textured;
        }

        Vector4 layersOn = BindLayers(view.Material);
        if (layersOn != Vector4.Zero)
            features |= ShaderFeatures.Layered;
        if (apart is not null && ShadowLayers is { } layers)
        {
            foreach (int layer in FinestFirst)
            {
                if (apart[layer].IndexCount > 0)
                    DrawPart(item, shader, features, layers.In(layer), layersOn, apart[layer]);
            }
        }

        if (inView.IndexCount > 0)
            DrawPart(item, shader, features, pick, layersOn, inView);
    }

    private Covered? CoveredFor(in Matrix4x4 meshToClip) =>
        Cover is { } cover ? new Covered(cover, meshToClip, gpu.ViewportSize) : null;

    private void DrawPart(
        in MeshItem item, string shader, ShaderFeatures features, ShadowPick? pick, Vector4 layersOn, IndexRuns runs)
    {
        MeshView view = item.View;
        features |= pick?.Features ?? ShaderFeatures.None;
        ShaderProgram program =
            Place(view, shader, item.Blend == Blend.Opaque ? features : features | ShaderFeatures.Blended);
        if (pick is { Features: ShaderFeatures.OneLayer } one)
        {
            program.Set("layerZoom", one.Zoom);
            program.Set("layerIndex", one.Layer);
        }

        if (layersOn != Vector4.Zero)
        {
            program.Set("mask", MaskUnit);
            for (int layer = 0; layer < Material.LayerTextures.Count; layer++)
                program.Set($"layers[{layer}]", MaskUnit + 1 + layer);
            program.Set("layersOn", layersOn);
        }

        program.Set("tint", new Vector4(view.Tint.Linear, view.Tint.A));
        program.Set("flash", view.Flash.Parts);
        if (view.Material.Shading == Shading.Plain)
            program.Set("lightDir", view.Material.GetVector(Material.LightDir));
        if (view.Material.Shading == Shading.Polished)
            SetOwnSun(program, view.Material);
        gpu.Switch(EnableCap.CullFace, !view.Material.TwoSided);
        gpu.SetBlend(item.Blend);
        if (item.IsFading)
            HideFarSides(item, runs);
        gpu.Gl.DepthMask(item.Blend == Blend.Opaque);
        item.Buffers.Draw(runs);
    }

    /// <summary>How the pixels of a mesh shadowed for each pixel find their shadow, by the layers that it reaches into.</summary>
    private ShadowPick? ShadowPickOf(in MeshItem item, ShaderFeatures features) =>
        (features & (ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows)) == ShaderFeatures.Shadowed
            ? ShadowLayers?.Of(item.Bounds)
            : null;

    /// <summary>
    /// Lays the mesh flat along the material's light onto the ground at the height that the material's ground height, or
    /// else the light's w, gives. Each pixel is darkened once: the shadow's depth is laid down as it is drawn, and the
    /// shadow's other layers, at the very same depth, fail the test.
    /// </summary>
    private void DrawPlanarShadow(in MeshItem item)
    {
        Material material = item.View.Material;
        ShaderProgram program = Place(item.View, "planar", ShaderFeatures.Blended);
        Vector4 colour = material.GetVector(Material.ShadowColor);
        Vector4 light = material.GetVector(Material.LightDir);
        if (material.HasVector(Material.GroundHeight))
            light.W = material.GetFloat(Material.GroundHeight);
        program.Set("lightDir", light);
        program.Set("shadowColour", colour);
        program.Set(
            "switches",
            new Vector4(
                material.IsKeywordEnabled(Material.FadeByHeight) ? 1 : 0,
                material.IsKeywordEnabled(Material.UpperGround) ? 1 : 0, 0, 0));
        gpu.Switch(EnableCap.CullFace, false);
        gpu.SetBlend(Blend.Alpha);
        gpu.Gl.DepthMask(true);
        gpu.Gl.DepthFunc(GLEnum.Less);
        item.Buffers.DrawAll();
        gpu.Gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>A polished surface glints in the light that its material names, where it names one, else in the sun's.</summary>
    private static void SetOwnSun(ShaderProgram program, Material material)
    {
        bool own = material.HasVector(Material.LightColor) && material.HasVector(Material.LightDir);
        Vector4 colour = material.GetVector(Material.LightColor);
        program.Set("ownSun", own ? -Vector3.Normalize(AsDirection(material.GetVector(Material.LightDir))) : Vector3.Zero);
        program.Set("ownSunLight", own ? AsDirection(colour) : Vector3.Zero);
    }

    private static Vector3 AsDirection(Vector4 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Binds the material's mask and the layers that it lays over the main texture. Gives which layers are set, or
    /// none when there is no mask, or no layer, to draw.
    /// </summary>
    private Vector4 BindLayers(Material material)
    {
        if (material.GetTexture(Material.MaskTexture) is not { } mask || !assets.HasContent(mask))
            return Vector4.Zero;
        Span<float> on = stackalloc float[4];
        GL gl = gpu.Gl;
        for (int layer = 0; layer < Material.LayerTextures.Count; layer++)
        {
            if (material.GetTexture(Material.LayerTextures[layer]) is not { } texture || !assets.HasContent(texture))
                continue;
            gl.ActiveTexture(TextureUnit.Texture0 + MaskUnit + 1 + layer);
            assets.Bind(texture);
            on[layer] = 1;
        }

        var layersOn = new Vector4(on);
        if (layersOn != Vector4.Zero)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + MaskUnit);
            assets.Bind(mask);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        return layersOn;
    }

    /// <summary>Draws only the parts of a mesh that fall in a region, given by a matrix to its clip space.</summary>
    public void DrawDepthIn(in MeshItem item, in Matrix4x4 worldToClip, in Matrix4x4 worldToRegion)
    {
        if (!item.Buffers.Select(item.View.Owner.LocalToWorld * worldToRegion, inView))
            return;
        Place(item.View, "caster", ShaderFeatures.None, asShadow: true).Set("toClip", worldToClip);
        item.Buffers.Draw(inView);
    }

    public void DrawDepth(in MeshItem item, in Matrix4x4 worldToClip)
    {
        Place(item.View, "caster", ShaderFeatures.None, asShadow: true).Set("toClip", worldToClip);
        item.Buffers.DrawAll();
    }

    private static (string Shader, ShaderFeatures Features) ShaderOf(in MeshItem item, ShaderFeatures shadows) =>
        item.View.Material.Shading switch
        {
            Shading.Lit when item.View.Material.TwoSided => ("lit", Swaying(item) | AtCorners(shadows)),
            Shading.Lit => ("lit", Swaying(item) | shadows),
            Shading.Creature when IsSeenSmall(item) => ("lit", AtCorners(shadows) | ShaderFeatures.Filled),
            Shading.Creature => ("lit", shadows | ShaderFeatures.Filled),
            Shading.Distant => ("lit", ShaderFeatures.None),
            Shading.Water => ("water", shadows),
            Shading.Polished => ("polished", Finishes(item)),
            Shading.Plain => ("plain", ShaderFeatures.None),
            Shading.Beam => ("beam", ShaderFeatures.None),
            _ => ("unlit", ShaderFeatures.None),
        };

    /// <summary>
    /// What the pixels of a polished mesh held within reach may need, so that its shader leaves out the rest: the
    /// grain, the glass and the gloss of the kinds of finish that it has, and the haze. Every other polished thing, such
    /// as a casing that first shows at a shot, shares one shader that has all its finishes and a lamp's light, which
    /// adds nothing while no lamp is live: the many kinds of such things need only the one, and a lamp that comes on
    /// needs no other.
    /// </summary>
    private static ShaderFeatures Finishes(in MeshItem item) =>
        !item.View.Material.WithinReach
            ? ShaderFeatures.Grained | ShaderFeatures.Glazed | ShaderFeatures.Glossy | ShaderFeatures.Lamped
            : ShaderFeatures.Unhazed
        | (item.Buffers.MostExtra > SomeWood ? ShaderFeatures.Grained : ShaderFeatures.None)
        | (item.Buffers.MostExtra > SomeGlass ? ShaderFeatures.Glazed : ShaderFeatures.None)
        | (item.Buffers.IsGlossy ? ShaderFeatures.Glossy : ShaderFeatures.None);

    private static ShaderFeatures Swaying(in MeshItem item) =>
        item.Buffers.HasExtra ? ShaderFeatures.Swaying : ShaderFeatures.None;

    /// <summary>
    /// Thin things such as leaves and grass are made of small triangles, so their shadows are taken at the corners and
    /// blended across, which spares the rasteriser a look into the shadow map for every pixel of a meadow.
    /// </summary>
    private static ShaderFeatures AtCorners(ShaderFeatures shadows) =>
        (shadows & ShaderFeatures.Shadowed) != 0 ? ShaderFeatures.ShadowedAtCorners : ShaderFeatures.None;

    /// <summary>
    /// A creature built with a mesh for a few dozen pixels, as a bird is, and drawn from one of its plainer meshes is
    /// seen small, most of its triangles a pixel across, so its shadow is taken at the corners too: over so few pixels a
    /// look for each shows nothing more, and the rasteriser shades a whole block of pixels for each of those triangles.
    /// A beast's or a figure's far mesh has larger triangles, over which a shadow's edge would blur.
    /// </summary>
    private static bool IsSeenSmall(in MeshItem item) =>
        item.View.Owner.Get<DetailLevels>() is { Least: { } least } levels && item.View.Mesh is { } mesh
        && (mesh == levels.Far || mesh == least);

    /// <summary>Lays down a fading solid's depth first, so that its insides do not show through it.</summary>
    private void HideFarSides(in MeshItem item, IndexRuns runs)
    {
        gpu.Gl.DepthMask(true);
        gpu.Gl.ColorMask(false, false, false, false);
        item.Buffers.Draw(runs);
        gpu.Gl.ColorMask(true, true, true, true);
    }

    /// <summary>Switches to a shader and tells it where the mesh is.</summary>
    /// <param name="asShadow">Whether it is the view's shadow that is drawn, which may join a figure's parts.</param>
    private ShaderProgram Place(MeshView view, string shader, ShaderFeatures features, bool asShadow = false)
    {
        Matrix4x4 pose = view.Owner.LocalToWorld;
        gpu.Gl.FrontFace(pose.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        if (view.IsSkinned)
        {
            bool joined = asShadow && view.JoinsShadows;
            int count = joined ? view.ShadowBones!.Length : view.Bones.Length;
            for (int bone = 0; bone < count; bone++)
                bones[bone] = joined ? view.ShadowToWorld(bone) : view.MeshToWorld(bone);
            uint boneBuffer = gpu.FillFresh<Matrix4x4>(GLEnum.UniformBuffer, bones);
            gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.BonesBinding, boneBuffer);
            return gpu.Use(shader, features | ShaderFeatures.Skinned);
        }

        // Normals stretch the opposite way to the surface.
        var squaredScale = new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());
        ShaderProgram program = gpu.Use(shader, features);
        program.Set("meshToWorld", pose);
        program.Set("normalScale", Vector3.One / Vector3.Max(squaredScale, new Vector3(Maths.Tiny * Maths.Tiny)));
        return program;
    }
}
