namespace Harrowmere.Tests;

/// <summary>A target's flat shadow and shine, and an equipment's glint, from the field's sun and shadow colour.</summary>
public sealed class TargetLookTests
{
    private const float Ground = 1.5f;

    [Fact]
    public void ATargetsFlatShadowAndShineTakeTheFieldsLightGroundAndColour() => Sandbox.Run(_ =>
    {
        HarbourPlugin field = new SceneObject("GoField").Add(new HarbourPlugin());
        MeshView body = new SceneObject("Body").Add(new MeshView { Material = new Material(Shading.Creature) });
        TargetRendererGather gather = new SceneObject("Target").Add(new TargetRendererGather { Renderers = [body] });
        var cases = new (Shadow_Feature Kind, float Custom, string Shader, bool Fades, bool OverTheGround, float Height)[]
        {
            (Shadow_Feature.Soft_Shadow, 0, TargetRendererGather.SOFT_SHADOW, true, true, Ground),
            // After a soft one, a hard shadow no longer fades.
            (Shadow_Feature.Hard_Shadow, 0, TargetRendererGather.HARD_SHADOW, false, true, Ground),
            // A ground of the target's own holds whatever stands on it.
            (Shadow_Feature.Soft_Shadow, 4, TargetRendererGather.SOFT_SHADOW, true, false, 4),
        };
        foreach ((Shadow_Feature kind, float custom, string shader, bool fades, bool overTheGround, float height) in cases)
        {
            gather.ApplyShadow(kind, field, Ground, custom);
            Material laid = body.Material;
            Assert.Equal((shader, true, false), (laid.ShaderName, laid.LaysPlanarShadow, body.CastsShadow));
            Assert.Equal(
                (fades, overTheGround),
                (laid.IsKeywordEnabled(Material.FadeByHeight), laid.IsKeywordEnabled(Material.UpperGround)));
            Assert.Equal(new Vector4(field.sunDirection(), height), laid.GetVector(Material.LightDir));
            Assert.Equal(new Vector4(0, 0, 0, 0.24f), laid.GetVector(Material.ShadowColor));
        }

        // The shine glints in the field's sun and leaves the shadow on its ground; the plainest quality has none.
        gather.enable_gross = true;
        Material before = body.Material;
        gather.ApplySpecular(Material_Feature.MOBILEDIFF, field);
        Assert.Same(before, body.Material);
        gather.ApplySpecular(Material_Feature.PBR, field);
        Material shining = body.Material;
        Assert.Equal(Shading.Polished, shining.Shading);
        Assert.True(shining.IsKeywordEnabled(TargetRendererGather.MetallicOn) && shining.IsKeywordEnabled(TargetRendererGather.GrayOff));
        Assert.Equal(field.sunColor().Parts, shining.GetVector(Material.LightColor));
        Assert.Equal(new Vector4(field.sunDirection(), 4), shining.GetVector(Material.LightDir));
        gather.enable_gross = false;
        gather.ApplySpecular(Material_Feature.MOBILESPEC, field);
        Assert.False(body.Material.IsKeywordEnabled(TargetRendererGather.MetallicOn));
        Assert.Equal(Shading.Creature, body.Material.Shading);

        gather.ApplyShadow(Shadow_Feature.Disable_Shadow, field, Ground, 0);
        Assert.Equal((TargetRendererGather.NO_SHADOW, false), (body.Material.ShaderName, body.Material.LaysPlanarShadow));
    });

    [Fact]
    public void OnlyAMobileSpecularEquipmentGlintsInTheFieldsSunAndItsOwnQualityIsKept() => Sandbox.Run(_ =>
    {
        HarbourPlugin field = new SceneObject("GoField").Add(new HarbourPlugin());
        foreach ((string name, bool glints) in new[] { ("Arm_MOBILESPEC", true), ("Bow_PBR", false) })
        {
            var material = new Material(Shading.Polished);
            MeshView view = new SceneObject(name).Add(new MeshView { Material = material });
            RendererGather gather = view.Owner.Add(new RendererGather { Fit_Renderer = view, default_mat_name = name });
            gather.init();
            gather.ApplyMaterial(gather.default_mat_type);
            Assert.Same(material, view.Material);

            gather.ApplyMaterial(field);
            Vector3 sun = field.sunDirection();
            Assert.Equal(glints, view.Material.HasVector(Material.LightColor));
            if (glints)
                Assert.Equal(new Vector4(sun.X, -sun.Y, sun.Z, 0), view.Material.GetVector(Material.LightDir));
        }
    });
}
