/*
 * Checks how targets and equipment take their shadow and shine from a field's sun, shadow colour
 * and ground. Three tests put a bare HarbourPlugin and a single MeshView in a sandbox, call a
 * gatherer or changer on them, and read the shader name, keywords and vectors back from the view's
 * material. The theory runs a real battle instead and looks at the renderers its targets ended up
 * with. Within a test, the calls work on the same view one after another, so each step starts from
 * what the last one left and their order matters.
 */
using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>A target's flat shadow and shine, and an equipment's glint, from the field's sun and shadow colour.</summary>
public sealed class TargetLookTests
{
    /// <summary>
    /// Differs from the custom ground of 4 and the later height of 3, so a height read back tells
    /// which source was applied.
    /// </summary>
    private const float Ground = 1.5f;

    [Fact]
    public void ATargetsFlatShadowAndShineTakeTheFieldsLightGroundAndColour() => Sandbox.Run(_ =>
    {
        HarbourPlugin field = new SceneObject("GoField").Add(new HarbourPlugin());
        MeshView body = new SceneObject("Body").Add(new MeshView { Material = new Material(Shading.Creature) });
        TargetRendererGather gather = new SceneObject("Target").Add(new TargetRendererGather { Renderers = [body] });
        // A Custom of 0 means the target has no ground of its own: the height is then Ground and
        // the UpperGround keyword is on. The last row gives 4, which replaces 1.5 and turns the
        // keyword off.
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
            // One gatherer and one view go through all the rows, so a call must also undo the
            // previous one: the second row expects FadeByHeight off after the first switched it
            // on.
            gather.ApplyShadow(kind, field, Ground, custom);
            // Read from the view after the call, so the checks hold whether the material was
            // altered or replaced.
            Material laid = body.Material;
            Assert.Equal((shader, true, false), (laid.ShaderName, laid.LaysPlanarShadow, body.CastsShadow));
            Assert.Equal(
                (fades, overTheGround),
                (laid.IsKeywordEnabled(Material.FadeByHeight), laid.IsKeywordEnabled(Material.UpperGround)));
            // One vector carries both values: the sun's direction in its first three parts and the
            // ground height in the fourth.
            Assert.Equal(new Vector4(field.sunDirection(), height), laid.GetVector(Material.LightDir));
            Assert.Equal(new Vector4(0, 0, 0, 0.24f), laid.GetVector(Material.ShadowColor));
        }

        // The shine glints in the field's sun and leaves the shadow on its ground; the plainest quality has none.
        gather.enable_gross = true;
        // Assert.Same compares references, so even an equal copy would fail: with MOBILEDIFF the
        // view must keep this very material, although enable_gross is on.
        Material before = body.Material;
        gather.ApplySpecular(Material_Feature.MOBILEDIFF, field);
        Assert.Same(before, body.Material);
        gather.ApplySpecular(Material_Feature.PBR, field);
        Material shining = body.Material;
        Assert.Equal(Shading.Polished, shining.Shading);
        Assert.True(shining.IsKeywordEnabled(TargetRendererGather.MetallicOn) && shining.IsKeywordEnabled(TargetRendererGather.GrayOff));
        Assert.Equal(field.sunColor().Parts, shining.GetVector(Material.LightColor));
        // The 4 is the custom ground from the last row above, which the shine has to carry over.
        Assert.Equal(new Vector4(field.sunDirection(), 4), shining.GetVector(Material.LightDir));
        // With the flag off, even a specular quality must take the shine away again and return the
        // shading that the body began with.
        gather.enable_gross = false;
        gather.ApplySpecular(Material_Feature.MOBILESPEC, field);
        Assert.False(body.Material.IsKeywordEnabled(TargetRendererGather.MetallicOn));
        Assert.Equal(Shading.Creature, body.Material.Shading);

        gather.ApplyShadow(Shadow_Feature.Disable_Shadow, field, Ground, 0);
        Assert.Equal((TargetRendererGather.NO_SHADOW, false), (body.Material.ShaderName, body.Material.LaysPlanarShadow));
    });

    /// <summary>
    /// Here hard and soft shadows share one planar shader, where TargetRendererGather has a shader
    /// for each.
    /// </summary>
    [Fact]
    public void ATargetsShadowIsNoneFlatInTheFieldsLightOrCastIntoTheSunsMap() => Sandbox.Run(_ =>
    {
        HarbourPlugin field = new SceneObject("GoField").Add(new HarbourPlugin());
        MeshView body = new SceneObject("Body").Add(new MeshView { Material = new Material(Shading.Creature) });
        TargetRendererChange change = new SceneObject("Target").Add(new TargetRendererChange { Renderers = [body] });
        // The disabled kind stands between two flat ones, so the shadow is both taken away and
        // laid again on the same view.
        var cases = new (Shadow_Feature Kind, string Shader, bool Lays)[]
        {
            (Shadow_Feature.Hard_Shadow, TargetRendererChange.PLANAR_SHADOW, true),
            (Shadow_Feature.Disable_Shadow, TargetRendererChange.NO_SHADOW, false),
            (Shadow_Feature.Soft_Shadow, TargetRendererChange.PLANAR_SHADOW, true),
        };
        foreach ((Shadow_Feature kind, string shader, bool lays) in cases)
        {
            change.ApplyShadow(kind, field, Ground);
            Material laid = body.Material;
            Assert.Equal((shader, lays, false), (laid.ShaderName, laid.LaysPlanarShadow, body.CastsShadow));
            if (lays)
            {
                Assert.Equal(new Vector4(field.sunDirection(), Ground), laid.GetVector(Material.LightDir));
                Assert.Equal(new Vector4(0, 0, 0, 0.24f), laid.GetVector(Material.ShadowColor));
            }
        }

        // A kind that the device cannot have changes nothing.
        Material before = body.Material;
        // An enum variable can hold a number that has no named member, so the method has to cope
        // with one; the view must keep the same material object.
        change.ApplyShadow((Shadow_Feature)7, field, Ground);
        Assert.Same(before, body.Material);

        // This height goes into a float of its own, GroundHeight, not into the fourth part of
        // LightDir that ApplyShadow fills.
        change.ModifyGroundHeight(3);
        Assert.Equal(3, body.Material.GetFloat(Material.GroundHeight));
        change.ApplyRealTimeShadow();
        Assert.Equal(
            (TargetRendererChange.REALTIME_SHADOW, false, true),
            (body.Material.ShaderName, body.Material.LaysPlanarShadow, body.CastsShadow));
    });

    /// <summary>A field casts its creatures' shadows into the sun's map, or lays them flat in its light and on the level's ground.</summary>
    [Theory]
    [InlineData(ShadowType.REALTIME)]
    [InlineData(ShadowType.NONE)]
    public void ABattlesCreaturesAreShadowedAsTheirFieldSays(ShadowType kind) => Sandbox.Run(game =>
    {
        const int StagHunt = 6;
        game.RunToLogin();
        // The level's ground and the field's shadow kind are set before the battle starts, because
        // its targets are dressed from them; the 0.25 comes back below as the fourth part of
        // LightDir.
        DataManager.Tables.GetLevelByID(StagHunt)!.shadowPlane = 0.25f;
        FieldShapeDataDefine shape = StaticObjectManager.ShapeOfField(StagHunt)!;
        (shape.CameraAnimationID, shape.ShaowType) = (0, (int)kind);
        BattleStart.Try(StagHunt);
        game.RunUntil(() => Marksman.IsReady);

        IBaseField field = StaticObjectManager.goField!.Get<IBaseField>()!;
        MeshView[] views = [.. ShootingRange.Battle.targetMgr.GetAllTargets()
            .SelectMany(target => target.customerRenderer?.Renderers ?? [])];
        // Targets without a customerRenderer add no views, so without this check the loop could
        // pass by running over nothing.
        Assert.NotEmpty(views);
        bool flat = kind != ShadowType.REALTIME;
        foreach (MeshView view in views)
        {
            // The two flags are opposites: REALTIME expects (false, true) and NONE expects (true,
            // false), so a view has one kind of shadow and not both.
            Assert.Equal((flat, !flat), (view.Material.LaysPlanarShadow, view.CastsShadow));
            if (flat)
            {
                Assert.Equal(new Vector4(field.sunDirection(), 0.25f), view.Material.GetVector(Material.LightDir));
                Assert.Equal(field.shadowColor().Parts, view.Material.GetVector(Material.ShadowColor));
            }
        }
    });

    [Fact]
    public void OnlyAMobileSpecularEquipmentGlintsInTheFieldsSunAndItsOwnQualityIsKept() => Sandbox.Run(_ =>
    {
        HarbourPlugin field = new SceneObject("GoField").Add(new HarbourPlugin());
        // The cases differ only in the name, given to the object and as default_mat_name, so the
        // gatherer has to tell the kind of material from it.
        foreach ((string name, bool glints) in new[] { ("Arm_MOBILESPEC", true), ("Bow_PBR", false) })
        {
            var material = new Material(Shading.Polished);
            MeshView view = new SceneObject(name).Add(new MeshView { Material = material });
            RendererGather gather = view.Owner.Add(new RendererGather { Fit_Renderer = view, default_mat_name = name });
            gather.init();
            // Applying the kind that init found must leave the view's own material in place, not
            // put a copy there.
            gather.ApplyMaterial(gather.default_mat_type);
            Assert.Same(material, view.Material);

            gather.ApplyMaterial(field);
            Vector3 sun = field.sunDirection();
            Assert.Equal(glints, view.Material.HasVector(Material.LightColor));
            // The glint takes the sun with its Y turned round and no ground height: a sun of (0.5,
            // -0.8, 0.3) gives (0.5, 0.8, 0.3, 0).
            if (glints)
                Assert.Equal(new Vector4(sun.X, -sun.Y, sun.Z, 0), view.Material.GetVector(Material.LightDir));
        }
    });
}
