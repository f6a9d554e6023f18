using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>
/// The works' yard by day and by night, the store shed, the camp's range, the desert base and the car yard: their
/// plug-ins, lamps and wind; and the ways out of every field.
/// </summary>
public sealed class WorksFieldTests
{
    /// <summary>About a wounded creature's pace, in units a second.</summary>
    private const float FleeingSpeed = 10;

    /// <summary>Each scene's root carries its plug-in as the scene sets it, lit by the field's own sun.</summary>
    [Theory]
    [InlineData(SceneName.Bake_OutFactory_Day, nameof(OutFactoryPlugin), 0.67f, "AMB_FACTORY")]
    [InlineData(SceneName.Bake_OutFactory_Night, nameof(OutFactoryPlugin), 0.42f, "AMB_FACTORY")]
    [InlineData(SceneName.Bake_Cangku, nameof(CangkuPlugin), 0.58f, "AMB_GARAGE")]
    [InlineData(SceneName.Bake_Military, nameof(MilitaryPlugin), 0.58f, null)]
    [InlineData(SceneName.Bake_Military2, nameof(MilitaryPlugin), 0.58f, "AMB_DESERT")]
    [InlineData(SceneName.Bake_Garage_Variety, nameof(GarageCSPlugin), 0.5f, "AMB_GARAGE")]
    public void EachSceneCarriesItsPluginWithItsShadeAndItsAmbience(
        string scene, string plugin, float shadowAlpha, string? ambience) => Sandbox.Run(game =>
    {
        Scenes.Load(scene);
        game.RunFrames(2);
        SceneObject root = Scenes.FindFirst<BaseField>()!.Owner;
        BaseField field = root.Get<BaseField>()!;
        FieldDeclaration declared = FieldDeclaration.All.Single(each => each.Scene == scene);

        Assert.Equal((StaticObjectManager.FieldRootName, plugin), (root.Name, field.GetType().Name));
        Assert.Equal(Colour.Black with { A = shadowAlpha }, field.shadowColor());
        Assert.Equal(-declared.Ground.Lighting.ToSun, field.sunDirection());
        Assert.Equal(ambience, FieldMusic.Of(FieldDeclaration.All).GetValueOrDefault(scene));
        Assert.Same(declared.Ground.Lighting, Lighting.Current);
    });

    /// <summary>Without the scene's sun, the plug-ins fall back on the directions that they are given.</summary>
    [Fact]
    public void WithoutASunThePluginsPointTheirOwnWays()
    {
        Assert.Equal(new Vector3(0.4f, -0.7f, 0.4f), new OutFactoryPlugin().sunDirection());
        Assert.Equal(new Vector3(0.27f, -0.94f, 0.95f), new CangkuPlugin().sunDirection());
        Assert.Equal(new Vector3(1, -1, 0), new CangkuPlugin { LightDir = new Vector3(1, -1, 0) }.sunDirection());
        Assert.Equal(new Vector3(0.6f, -1, 0.6f), new MilitaryPlugin().sunDirection());
        Assert.Equal(new Vector3(0.7f, 3.04f, -2.68f), new GarageCSPlugin().sunDirection());
    }

    /// <summary>
    /// On the camp's range and at the desert base the sky's clouds still turn with the wind, but the plug-in leaves the sky itself at rest:
    /// no wind reaches it.
    /// </summary>
    [Theory]
    [InlineData(SceneName.Bake_Military)]
    [InlineData(SceneName.Bake_Military2)]
    public void TheCampsPluginLeavesItsSkyToTheCloudsInEveryWind(string scene) => Sandbox.Run(game =>
    {
        Scenes.Load(scene);
        game.RunFrames(2);
        StaticObjectManager.goField = Scenes.FindFirst<BaseField>()!.Owner;
        BaseField plugin = StaticObjectManager.goField.Require<BaseField>();
        Animator sky = StaticObjectManager.goField.Find("sky")!.Require<Animator>();
        float rest = plugin.sky_mat!.AngleSpeed;
        var manager = new FieldManager();

        foreach (Vector3 wind in (ReadOnlySpan<Vector3>)[new(2, 0, 0), new(-1, 0, 0), Vector3.Zero])
        {
            manager.windTakeEffect(wind);
            game.RunFrames(1);
            Assert.Equal(rest, plugin.sky_mat.AngleSpeed);
            Assert.True(sky.IsIn(wind.X > 0 ? "windcloud" : "windcloudcounterwise"), $"The clouds in {wind}.");
        }

        manager.Destroy();
    });

    /// <summary>
    /// The wind drives the sky's clouds round one way or the other, faster in a stronger wind, and no faster than the
    /// clamp allows; the sky rests at its calmest speed until the first wind.
    /// </summary>
    [Fact]
    public void TheWindTurnsTheCloudsItsOwnWayAtItsOwnSpeed() => Sandbox.Run(game =>
    {
        Scenes.Load(SceneName.Bake_OutFactory_Day);
        game.RunFrames(2);
        StaticObjectManager.goField = Scenes.FindFirst<BaseField>()!.Owner;
        Animator sky = StaticObjectManager.goField.Find("sky")!.Require<Animator>();
        SceneObject drift = sky.Owner.Find("drift")!;
        Assert.Equal(0.0001f, sky.Speed);
        var manager = new FieldManager();

        foreach ((Vector3 wind, string state, float speed, int way) in
                 (ReadOnlySpan<(Vector3, string, float, int)>)
                 [
                     (new(1, 0, 0), "windcloud", 0.001f, 1), (new(-1, 0.5f, 0), "windcloudcounterwise", 0.00125f, -1),
                     (Vector3.Zero, "windcloudcounterwise", 0.0001f, -1), (new(3, 0, 0), "windcloud", 0.002f, 1),
                 ])
        {
            manager.windTakeEffect(wind);
            game.RunFrames(1);
            float before = drift.LocalAngles.Y;
            game.RunSeconds(20);

            Assert.True(sky.IsIn(state), $"The sky is not in {state} in the wind {wind}.");
            Assert.Equal(speed, sky.Speed, 1e-7f);
            float turned = Maths.Turn(before, drift.LocalAngles.Y);
            Assert.Equal(way * 20 * speed * 360, turned, 0.05f);
        }

        manager.Destroy();
    });

    /// <summary>
    /// After dark the moon gives less than half the sun's light, and the lamps' light lies in pools on the yard: some
    /// of its ground is far brighter than any by day, while most of it is no lighter than by day.
    /// </summary>
    [Fact]
    public void AtNightTheLampsLightPoolsOnADarkerYard() => Sandbox.Run(_ =>
    {
        float[] day = YardBrightness(Field.OutFactoryDay), night = YardBrightness(Field.OutFactoryNight);

        Assert.True(night[^1] > day[^1] * 1.8f, $"The brightest ground is {night[^1]} at night, {day[^1]} by day.");
        Assert.True(night[night.Length / 4] <= day[day.Length / 4],
            $"The open yard is {night[night.Length / 4]} at night, {day[day.Length / 4]} by day.");
        Assert.True(
            Field.OutFactoryNight.Lighting.SunLight.Length() < Field.OutFactoryDay.Lighting.SunLight.Length() / 2);
    });

    /// <summary>Every declared field, by its scene.</summary>
    public static TheoryData<string> Fields => [.. FieldDeclaration.All.Select(declared => declared.Scene)];

    /// <summary>
    /// The escape points that a field names stand off its lane, and a wounded creature that flees from the far end of
    /// the lane reaches each of them as the game moves it: straight on, steering round the walls that it meets. The
    /// runners are the stag, the broad bear and the field's own creatures, each as wide and as far-sighted as its body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fields))]
    public void WoundedCreaturesHaveAWayOutToEachEscapePoint(string scene) => Sandbox.Run(game =>
    {
        FieldDeclaration declared = FieldDeclaration.All.Single(each => each.Scene == scene);
        Field field = declared.Ground;
        Assets.Require<SceneObject>(field.Path).Instantiate();
        Vector3 lane = field.On(0, Field.LaneEnd - 40);
        foreach (string kind in declared.Animals.Prepend(Bear.Species.Name).Prepend(Stag.Species.Name).Distinct())
        {
            SceneObject template = Assets.Require<SceneObject>(TargetObject.TemplateFolder + kind);
            NavAgent body = template.Require<NavAgent>();
            foreach (Vector3 escape in declared.Escapes)
            {
                (float left, float right) = field.LaneAt(escape.Z);
                Assert.True(escape.Z > Field.LaneEnd || escape.X < left || escape.X > right,
                    $"{escape} lies in the lane, between {left} and {right}.");

                NavAgent runner = new SceneObject(kind).Add(new NavAgent
                {
                    Radius = body.Radius,
                    Height = body.Height,
                    LookAhead = body.LookAhead,
                    Ground = body.Ground,
                    Obstacles = body.Obstacles,
                    TurnSpeed = body.TurnSpeed,
                    Speed = FleeingSpeed,
                });
                runner.Warp(lane);
                runner.SetDestination(escape);
                float distance = Vector3.Distance(lane, runner.Destination);
                for (float giveUpAt = Clock.Now + 3 * distance / FleeingSpeed;
                     Clock.Now < giveUpAt && (runner.Destination - runner.Owner.Position).XZ.Length() >= 1;)
                    game.RunFrames(1);
                Assert.True((runner.Destination - runner.Owner.Position).XZ.Length() < 1,
                    $"A {kind} from the lane stopped short of {escape}, at {runner.Owner.Position}.");
                runner.Owner.Destroy();
            }
        }
    });

    /// <summary>The albedo of the ground along the lane, darkest first.</summary>
    private static float[] YardBrightness(Field field)
    {
        SceneObject ground = Assets.Require<SceneObject>(field.Path).Find("ground")!;
        return
        [
            .. ground.Components.OfType<MeshView>().SelectMany(view => view.Mesh!.Vertices)
                .Where(vertex => vertex.Position.Z is > Field.LaneStart and < Field.LaneEnd
                    && MathF.Abs(vertex.Position.X) < field.LaneAt(vertex.Position.Z).Right + 6)
                .Select(vertex => vertex.Albedo.X + vertex.Albedo.Y + vertex.Albedo.Z).Order(),
        ];
    }
}
