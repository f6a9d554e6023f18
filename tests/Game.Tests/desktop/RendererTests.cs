using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Harrowmere.Content;
using Harrowmere.Desktop;

namespace Harrowmere.Tests;

/// <summary>
/// Draws small scenes offscreen and reads the pixels. They stand in one class so that they run one at a time.
/// </summary>
public sealed class RendererTests
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);
    private static readonly Material Unlit = new(Shading.Unlit);

    [Theory]
    [InlineData(10)]
    [InlineData(55)]
    [InlineData(150)]
    public void AShadowFollowsItsCasterAndLeavesTheKeptOnesWhole(float range) => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        shot.Camera.Owner.Position = new Vector3(0, 30, range);
        shot.Camera.Owner.Angles = new Vector3(90, 0, 0);
        Level(new Vector3(0, 0, range), 40).CastsShadow = false;
        MeshView roof = Level(new Vector3(-4, 4, range - 4), 1);
        roof.IsStatic = true;
        SceneObject mover = Level(new Vector3(-4, 4, range - 4), 1.5f).Owner;
        Assert.Equal([true, false, false], Shadows());

        mover.Position += Vector3.Right * 4;
        Assert.Equal([true, true, false], Shadows());
        mover.Position += Vector3.Right * 4;
        Assert.Equal([true, false, true], Shadows());
        roof.Enabled = false;
        Assert.Equal([false, false, true], Shadows());

        bool[] Shadows()
        {
            float sunny = shot.At(new Vector3(0, 0, range + 6)).R;
            return [.. new[] { -4, 0, 4 }.Select(x => shot.At(new Vector3(x, 0, range)).R < sunny * 0.85f)];
        }
    });

    /// <summary>
    /// Of the moving casters, only those where a shadow changes are drawn again: one that stands still far from the one
    /// that moves keeps its shadow without a draw, one next to it is drawn again, and one that goes leaves no shadow.
    /// </summary>
    [Fact]
    public void OnlyTheMovingCastersWhereAShadowChangesAreDrawnAgain() => Draw(shot =>
    {
        const float Range = 10;
        LookDownOnGround(shot, Range, 40);
        SceneObject mover = Level(new Vector3(-4, 4, Range - 4), 1).Owner;
        SceneObject still = Level(new Vector3(8, 4, Range - 4), 1).Owner;
        still.Active = false;
        int alone = TrianglesOnceMoved(-Vector3.Right * 4);
        TrianglesOnceMoved(Vector3.Right * 4);
        still.Active = true;
        shot.Take();

        Assert.Equal(alone, TrianglesOnceMoved(-Vector3.Right * 4));
        Assert.Equal([true, false, false, true], Shadows());

        // Over the still one's edge, the mover's texels reach into its shadow, which is drawn again with it; where the
        // mover was, the still one's shadow is whole again once it has gone.
        Assert.True(TrianglesOnceMoved(Vector3.Right * 15) > alone);
        Assert.Equal([false, false, true, true], Shadows());
        TrianglesOnceMoved(-Vector3.Right * 7);
        Assert.Equal([false, true, false, true], Shadows());

        mover.Active = false;
        Assert.Equal([false, false, false, true], Shadows());

        int TrianglesOnceMoved(Vector3 step)
        {
            mover.Position += step;
            shot.Take();
            return shot.View.Renderer.ShadowTriangles;
        }

        bool[] Shadows()
        {
            float sunny = shot.At(new Vector3(0, 0, Range + 6)).R;
            return [.. new[] { -8, 0, 6, 7.5f }.Select(x => shot.At(new Vector3(x, 0, Range)).R < sunny * 0.85f)];
        }
    });

    /// <summary>
    /// The shadow map keeps a copy of a layer's still casters only once a moving caster reaches into that layer, and
    /// lets the copies go while no camera shows shadows; either way, the shadows come out as they were.
    /// </summary>
    [Fact]
    public void ALayerKeepsACopyOfItsStillCastersOnlyWhileAMovingCasterReachesIt() => Draw(shot =>
    {
        const float Range = 10;
        LookDownOnGround(shot, Range, 40);
        Level(new Vector3(-4, 4, Range - 4), 1).IsStatic = true;
        byte[] stillAlone = shot.Take().Pixels;
        long withLayers = Targets();

        SceneObject mover = Level(new Vector3(4, 4, Range - 4), 1).Owner;
        byte[] withMover = shot.Take().Pixels;
        long withCopy = Targets();
        mover.Position += Vector3.Right * 2;
        shot.Take();
        mover.Active = false;
        Assert.Equal(stillAlone, shot.Take().Pixels);

        Assert.True(withCopy > withLayers, $"{withCopy} with a moving caster, {withLayers} without one.");

        shot.Camera.Lighting = new Lighting();
        shot.Take();
        Assert.Equal(withLayers, Targets());
        (shot.Camera.Lighting, mover.Active, mover.Position) = (null, true, mover.Position - Vector3.Right * 2);
        Assert.Equal(withMover, shot.Take().Pixels);
        Assert.Equal(withCopy, Targets());

        long Targets() => shot.View.Renderer.Memory.Targets;
    });

    /// <summary>
    /// A kept copy holds the still casters round the moving ones alone, far less than a layer, and grows as a moving
    /// caster goes further: wherever it has been, over still shadows and out past the copy's edge, they are whole once
    /// it has gone.
    /// </summary>
    [Fact]
    public void AKeptCopyGrowsWithTheMovingCastersAndLeavesTheStillShadowsWhole() => Draw(shot =>
    {
        const float Range = 10;
        const long Layer = 2 * 1536 * 1536;
        LookDownOnGround(shot, Range, 40);
        foreach (float x in new[] { -6f, 0, 6 })
            Level(new Vector3(x, 4, Range - 4), 1).IsStatic = true;
        byte[] stillAlone = shot.Take().Pixels;
        long withLayers = Targets();

        SceneObject mover = Level(new Vector3(-6, 4, Range - 4), 1.5f).Owner;
        shot.Take();
        long first = Targets() - withLayers;
        for (int step = 0; step < 12; step++)
        {
            mover.Position += Vector3.Right * 3;
            shot.Take();
        }

        long grown = Targets() - withLayers;
        Assert.True(first < Layer / 4 && grown > first, $"The copy took {first} bytes at first, then {grown}.");
        mover.Active = false;
        Assert.Equal(stillAlone, shot.Take().Pixels);

        long Targets() => shot.View.Renderer.Memory.Targets;
    });

    /// <summary>
    /// A creature drawn from its near mesh is shadowed for each pixel, and from a plainer one at its corners where it
    /// has a mesh for a few dozen pixels, as a bird has: a small shadow in the middle of a large square whose corners are
    /// all in the sun shows on the near mesh, and on a far mesh of a creature that has no such mesh, alone.
    /// </summary>
    [Fact]
    public void ACreatureSeenSmallTakesItsShadowAtItsCorners() => Draw(shot =>
    {
        const float Range = 10;
        LookDownOnGround(shot, Range, 40);
        MeshView creature = Level(new Vector3(0, 0.5f, Range), 6);
        (creature.Material, creature.CastsShadow) = (new Material(Shading.Creature), false);
        Mesh near = creature.Mesh!;
        Mesh far = new(near.Vertices, near.Indices) { Uvs = near.Uvs };
        var levels = creature.Owner.Add(new DetailLevels { Near = near, Far = far });
        Level(new Vector3(0, 4.5f, Range - 4), 1).IsStatic = true;

        creature.Mesh = far;
        Assert.True(InShadow(), "A far mesh with larger triangles lost its shadow.");
        levels.Least = new Mesh(near.Vertices, near.Indices) { Uvs = near.Uvs };
        Assert.False(InShadow(), "The plainer mesh looked for its shadow at each pixel.");
        creature.Mesh = levels.Least;
        Assert.False(InShadow(), "The least mesh looked for its shadow at each pixel.");
        creature.Mesh = near;
        Assert.True(InShadow(), "The near mesh lost its shadow.");

        bool InShadow() =>
            shot.At(new Vector3(0, 0.5f, Range)).R < shot.At(new Vector3(4, 0.5f, Range + 4)).R * 0.85f;
    });

    /// <summary>
    /// A moving caster whose shadow lies out of the picture costs the shadow map nothing, and its shadow is there as
    /// soon as the camera turns to it, though nothing has moved.
    /// </summary>
    [Fact]
    public void AShadowOutOfThePictureIsLeftOutUntilTheCameraSeesIt() => Draw(shot =>
    {
        const float Range = 20;
        LookDownOnGround(shot, Range, 60);
        SceneObject near = Level(new Vector3(-4, 4, Range - 4), 1).Owner;
        SceneObject far = Level(new Vector3(40, 4, Range - 4), 1).Owner;
        int withFar = ShadowTriangles();
        far.Active = false;
        Assert.Equal(withFar, ShadowTriangles());

        far.Active = true;
        ShadowTriangles();
        shot.Camera.Owner.Position += Vector3.Right * 44;
        float sunny = shot.At(new Vector3(40, 0, Range + 6)).R;
        Assert.True(shot.At(new Vector3(40, 0, Range)).R < sunny * 0.85f, "The shadow out of the picture never came.");

        int ShadowTriangles()
        {
            near.Turn(Vector3.Up);
            shot.Take();
            return shot.View.Renderer.ShadowTriangles;
        }
    });

    /// <summary>
    /// A figure's rigid part casts its shadow in the figure's one draw, not again in a draw of its own; the part's
    /// shadow goes when the part is put away, and a copy of it that is let go casts its own.
    /// </summary>
    [Fact]
    public void AFigureCastsItsPartsShadowsInOneDrawUntilAPartIsLetGo() => Draw(shot =>
    {
        const float Range = 10;
        LookDownOnGround(shot, Range, 40);
        MeshView figure = Level(new Vector3(-4, 4, Range - 4), 1);
        figure.Mesh = new Mesh(figure.Mesh!.Vertices, figure.Mesh.Indices)
        {
            Skin = new Skin([.. Enumerable.Repeat(new BoneBlend(0, 0, 0), 4)], [Matrix4x4.Identity]),
        };
        figure.Bones = [figure.Owner];
        SceneObject part = Level(new Vector3(4, 4, Range - 4), 1).Owner;
        part.SetParentInPlace(figure.Owner);
        Assert.Equal([true, false, true], Shadows());
        int apart = DrawsOnceMoved();

        figure.ShadowMesh = JoinedShadow.Join(figure, figure.Mesh);
        Assert.Equal([true, false, true], Shadows());
        Assert.Equal(apart - 1, DrawsOnceMoved());

        SceneObject copy = part.Instantiate(part.Parent);
        part.Active = false;
        copy.SetParentInPlace(null);
        copy.Position -= Vector3.Right * 4;
        Assert.Equal([true, true, false], Shadows());

        bool[] Shadows()
        {
            float sunny = shot.At(new Vector3(0, 0, Range + 6)).R;
            return [.. new[] { -4, 0, 4 }.Select(x => shot.At(new Vector3(x, 0, Range)).R < sunny * 0.85f)];
        }

        // The shadows are drawn again only in a frame in which a caster moved.
        int DrawsOnceMoved()
        {
            figure.Owner.Turn(Vector3.Up);
            shot.Take();
            return shot.View.Renderer.Counts.DrawCalls;
        }
    });

    /// <summary>
    /// Far down the range, as the bullet's camera is in a close-up, the shadow of a wire five centimetres wide is whole:
    /// the cascades that grow from the stand are a hand wide there, and would drop most of it.
    /// </summary>
    [Fact]
    public void AMainCameraFarFromTheStandSeesFineShadowsAtHand() => Draw(shot =>
    {
        const float Range = 150;
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        shot.Camera.Owner.Tag = Camera.MainTag;
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (new Vector3(0, 2, Range), new Vector3(90, 0, 0));
        Level(new Vector3(0, 0, Range), 3).CastsShadow = false;
        MeshView wire = Level(new Vector3(0, 1, Range - 1), 1);
        (wire.IsStatic, wire.Owner.LocalScale) = (true, new Vector3(0.6f, 0.025f, 1));

        float sunny = shot.At(new Vector3(0, 0, Range + 0.3f)).R;
        float[] alongTheShadow = [.. new[] { -0.3f, -0.15f, 0, 0.15f, 0.3f }.Select(x => shot.At(new Vector3(x, 0, Range)).R)];
        Assert.True(alongTheShadow.All(lit => lit < sunny * 0.85f), $"{string.Join(", ", alongTheShadow)} beside {sunny} in the sun.");
    });

    /// <summary>
    /// Tiles that each lie in one layer of the shadow map, and one mesh of the same tiles whose parts that lie in one
    /// layer are drawn apart, take the very shadows that the tiles take where each reaches over the edges between layers
    /// (by a corner far above it that draws nothing), whose pixels choose their layer one by one: at the edge of the
    /// nearest cascade, of the middle one, and of the close-up layer round a camera far down the range.
    /// </summary>
    [Theory]
    [InlineData(26, 24, false)]
    [InlineData(71, 24, false)]
    [InlineData(150, 6, true)]
    public void WhatLiesInOneLayerOfTheShadowMapIsShadedAsWhereEachPixelChoosesItsLayer(
        float range, float height, bool isMain) => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0.3f, 1, -1)), HazeDensity = 0 };
        shot.Camera.Owner.Tag = isMain ? Camera.MainTag : shot.Camera.Owner.Tag;
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (new Vector3(0, height, range), new Vector3(90, 0, 0));
        for (int x = -8; x <= 8; x += 4)
        {
            for (int z = -12; z <= 12; z += 4)
                Level(new Vector3(x + z * 0.1f, 2.5f, range + z), 0.7f).IsStatic = true;
        }

        byte[] choosing = Tiles(reachingAcross: true);
        byte[] inOneLayer = Tiles(reachingAcross: false);
        MeshView whole = Level(new Vector3(0, 0, range), 1);
        (whole.Mesh, whole.Owner.LocalScale, whole.CastsShadow) = (Sheet(false), Vector3.One, false);
        byte[] drawnApart = shot.Take().Pixels;

        Assert.Equal(0, Differing(choosing, inOneLayer));
        Assert.Equal(0, Differing(choosing, drawnApart));
        int darkest = Enumerable.Range(0, choosing.Length / 4).Min(pixel => choosing[pixel * 4]);
        int brightest = Enumerable.Range(0, choosing.Length / 4).Max(pixel => choosing[pixel * 4]);
        Assert.True(darkest < brightest * 0.8f, $"No shadow shows: red runs from {darkest} to {brightest}.");

        // Each tile is a mesh of its own; all have one place, so that the corners that they share are the same.
        byte[] Tiles(bool reachingAcross)
        {
            var tiles = new List<MeshView>();
            for (int tile = 0; tile < 400; tile++)
            {
                MeshView view = Level(new Vector3(0, 0, range), 1);
                (view.Mesh, view.Owner.LocalScale, view.CastsShadow) = (Sheet(reachingAcross, tile), Vector3.One, false);
                tiles.Add(view);
            }

            byte[] pixels = shot.Take().Pixels;
            tiles.ForEach(view => view.Enabled = false);
            return pixels;
        }

        static int Differing(byte[] one, byte[] other) =>
            Enumerable.Range(0, one.Length).Count(at => Math.Abs(one[at] - other[at]) > 2);
    });

    /// <summary>
    /// Tiles of side 2 over a square of side 40 in the plane of <see cref="Wall" />, or one of them, with a corner far
    /// out of the plane that draws nothing where it reaches across.
    /// </summary>
    private static Mesh Sheet(bool reachingAcross, int? only = null)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int tile = only ?? 0; tile < (only ?? 399) + 1; tile++)
        {
            Vector2 centre = new(tile % 20 * 2 - 19, tile / 20 * 2 - 19);
            int first = vertices.Count;
            foreach (Vector2 corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)])
                vertices.Add(new Vertex(new Vector3(centre + corner, 0), -Vector3.Forward, Vector3.One));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        if (reachingAcross)
        {
            vertices.Add(new Vertex(new Vector3(0, 0, 100), -Vector3.Forward, Vector3.One));
            indices.AddRange([vertices.Count - 1, vertices.Count - 1, vertices.Count - 1]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Such as a tuft of grass, whose shadow is taken at its corners.</summary>
    [Fact]
    public void AThinThingInTheShadeIsShadedAndOneInTheSunIsNot() => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        shot.Camera.Owner.Position = new Vector3(0, 30, 10);
        shot.Camera.Owner.Angles = new Vector3(90, 0, 0);
        Level(new Vector3(0, 0, 10), 40).CastsShadow = false;
        Level(new Vector3(-4, 4, 6), 1.5f).IsStatic = true;
        foreach (float x in (float[])[-4, 4])
        {
            MeshView tuft = Level(new Vector3(x, 0.05f, 10), 0.5f);
            (tuft.Material, tuft.CastsShadow) = (Material.Lit with { TwoSided = true }, false);
        }

        Assert.True(shot.At(new Vector3(-4, 0.05f, 10)).R < shot.At(new Vector3(4, 0.05f, 10)).R * 0.85f);
    });

    /// <summary>
    /// A flat shadow lies where its light lays the mesh on the ground, darkens each pixel once however many layers
    /// cover it, and fades with the height of each part where its material asks.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatShadowLiesAlongItsLightAndDarkensOnce(bool fades) => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (new Vector3(0, 30, 10), new Vector3(90, 0, 0));
        Level(new Vector3(0, 0, 10), 40).CastsShadow = false;
        // The light falls at 45 degrees to the right: what is h above the ground lies h to the right of it.
        Material flat = (Material.Lit with { LaysPlanarShadow = true })
            .WithVector(Material.LightDir, new Vector4(Vector3.Normalize(new Vector3(1, -1, 0)), 0))
            .WithVector(Material.ShadowColor, new Vector4(0, 0, 0, 0.5f))
            .WithKeyword(Material.FadeByHeight, fades);
        foreach (float height in (float[])[2, 3])
        {
            MeshView square = Level(new Vector3(-4, height, 10), 1);
            (square.Material, square.CastsShadow) = (flat, false);
        }

        float sunny = shot.At(new Vector3(3, 0, 10)).R;
        (float low, float both, float high) =
            (shot.At(new Vector3(-2.5f, 0, 10)).R, shot.At(new Vector3(-1.5f, 0, 10)).R, shot.At(new Vector3(-0.5f, 0, 10)).R);
        Assert.True(low < sunny * 0.8f, $"No shadow: {low} against {sunny}.");
        Assert.Equal(sunny, shot.At(new Vector3(1, 0, 10)).R, 0.02f);
        Assert.Equal(low, both, 0.02f);
        if (fades)
            Assert.True(high > low + 0.02f, $"The higher square's shadow is as dark: {high} against {low}.");
        else
            Assert.Equal(low, high, 0.02f);
    });

    /// <summary>Such as a creature's as it walks up a slope: on the ground that its material holds, not the light's.</summary>
    [Fact]
    public void AFlatShadowLiesOnTheGroundThatItsMaterialHolds() => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (new Vector3(0, 30, 10), new Vector3(90, 0, 0));
        Level(new Vector3(0, 1, 10), 8).CastsShadow = false;
        MeshView square = Level(new Vector3(-4, 3, 10), 0.5f);
        (square.Material, square.CastsShadow) = ((Material.Lit with { LaysPlanarShadow = true })
            .WithVector(Material.LightDir, new Vector4(Vector3.Normalize(new Vector3(1, -1, 0)), 0))
            .WithVector(Material.ShadowColor, new Vector4(0, 0, 0, 0.5f))
            .WithFloat(Material.GroundHeight, 1), false);

        // Two above the raised ground it lies two to the right; laid at the light's height of 0, the ground would hide it.
        float sunny = shot.At(new Vector3(3, 1, 10)).R;
        Assert.True(shot.At(new Vector3(-2, 1, 10)).R < sunny * 0.8f, "No shadow on the raised ground.");
        Assert.Equal(sunny, shot.At(new Vector3(-1, 1, 10)).R, 0.02f);
    });

    [Fact]
    public void BlendedViewsGoByOrderThenFromBackToFrontAndHideBehindSolids() => Draw(shot =>
    {
        MeshView near = Wall(5, Red with { A = 0.5f }, Unlit with { Blend = Blend.Alpha });
        MeshView far = Wall(6, Blue with { A = 0.5f }, Unlit with { Blend = Blend.Alpha });
        AssertNear(new Colour(0.5f, 0, 0.25f), shot.Middle());
        far.Order = 1;
        AssertNear(new Colour(0.25f, 0, 0.5f), shot.Middle());

        Wall(5.5f, Green, Unlit);
        near.Material = Unlit with { Blend = Blend.Additive };
        AssertNear(new Colour(0.5f, 1, 0), shot.Middle());
    });

    /// <summary>
    /// Of solids at one depth the last drawn shows: the thin things go first, and the ground and then the far scenery
    /// after the rest, whatever their distances.
    /// </summary>
    [Fact]
    public void ThinThingsAreDrawnFirstAndTheGroundAndTheFarSceneryLast() => Draw(shot =>
    {
        MeshView far = Wall(5, Blue, new Material(Shading.Distant));
        MeshView ground = Wall(5, Green, Unlit);
        ground.IsGround = true;
        Wall(5, Red, Unlit);
        Wall(5, Colour.White, new Material(Shading.Lit) { TwoSided = true });
        Assert.True(shot.Middle() is { B: > 0.1f, R: < 0.1f, G: < 0.1f }, "The far scenery is not the last drawn.");
        far.Owner.Position = Vector3.Forward * 6;
        AssertNear(Green, shot.Middle());
        ground.Owner.Position = Vector3.Forward * 6;
        AssertNear(Red, shot.Middle());
    });

    [Fact]
    public void CamerasDrawByDepthWithTheirLayersAndOneFeedsATexture() => Draw(shot =>
    {
        Wall(5, Red, Unlit);
        MeshView distant = Wall(20, Green, Unlit);
        distant.Owner.Layer = 3;
        Camera second =
            new SceneObject().Add(new Camera { Depth = 1, Layers = LayerMask.Of(3), Backdrop = Backdrop.Keep });
        AssertNear(Green, shot.Middle());
        second.Depth = -1;
        AssertNear(Red, shot.Middle());

        (second.Depth, second.Target) = (1, new CameraTexture(640, 640));
        Wall(2, Colour.White, Unlit with { Texture = second.Target });
        AssertNear(Green, shot.Middle());
    });

    /// <summary>
    /// A camera texture that fits in the screen's samples is drawn in them, clearing only its corner, and keeps only its
    /// picture; a larger one has samples of its own. Over frames, neither leaves a trace in the screen's picture.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(320)]
    public void ACameraTextureThatFitsDrawsInTheSamplesOfTheScreenAndKeepsOnlyItsPicture(int side) => Draw(shot =>
    {
        shot.Camera.BackdropColour = Blue;
        MeshView shown = Wall(2, Colour.White, Unlit);
        shown.Owner.LocalScale = new Vector3(0.25f);
        shot.Take();
        long before = shot.View.Renderer.Memory.Targets;

        var texture = new CameraTexture(side, side);
        new SceneObject().Add(new Camera
        {
            Backdrop = Backdrop.Colour,
            BackdropColour = Red,
            Target = texture,
            Layers = LayerMask.Of(3),
        });
        shown.Material = Unlit with { Texture = texture };
        PixelTexture picture = shot.Take();
        for (int frame = 0; frame < 2; frame++)
        {
            picture = shot.Take();
            AssertNear(Red, shot.Middle());
            AssertNear(Blue, Pixel(picture, 0, 0));
            AssertNear(Blue, Pixel(picture, picture.Width - 1, picture.Height - 1));
        }

        int pixels = Maths.RoundToInt(side * Screen.Density);
        if (pixels <= picture.Width && pixels <= picture.Height)
            Assert.Equal(4L * pixels * pixels, shot.View.Renderer.Memory.Targets - before);

        static Colour Pixel(PixelTexture picture, int x, int y)
        {
            Span<byte> pixel = picture.Pixels.AsSpan((y * picture.Width + x) * 4);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    });

    /// <summary>Such as the HUD: behind the walls that an earlier camera drew, yet over them.</summary>
    [Fact]
    public void ACameraOfBlendedThingsAloneShowsThemOverWhatCameBefore() => Draw(shot =>
    {
        Wall(5, Red, Unlit);
        MeshView glass = Wall(20, Blue with { A = 0.5f }, Unlit with { Blend = Blend.Alpha });
        glass.Owner.Layer = 3;
        new SceneObject().Add(new Camera { Depth = 1, Layers = LayerMask.Of(3), Backdrop = Backdrop.Keep });
        AssertNear(new Colour(0.5f, 0, 0.5f), shot.Middle());
    });

    /// <summary>
    /// Such as the HUD over the gun: the cameras at the top of the stack that show draw lists alone are drawn over the
    /// finished picture, so their lists must still lie over all that the cameras beneath drew, and each over the one
    /// before it. A blended mesh in front of such a camera takes its place among them.
    /// </summary>
    [Fact]
    public void CamerasThatShowDrawListsAloneLieOverTheWorldInTheirOrder() => Draw(shot =>
    {
        shot.Camera.Layers = LayerMask.All & ~LayerMask.Of(3) & ~LayerMask.Of(4);
        Wall(5, Red, Unlit);
        MeshView gun = Wall(2, Colour.White, Unlit);
        (gun.Owner.Layer, gun.Owner.Position, gun.Owner.LocalScale) = (3, new Vector3(0.3f, 0, 2), new Vector3(0.1f));
        new SceneObject().Add(new Camera { Depth = 1, Layers = LayerMask.Of(3), Backdrop = Backdrop.Keep });
        Camera blue = Panel(2, Blue);
        Camera green = Panel(3, Green);
        Colour blueThenGreen = new(0.25f, 0.5f, 0.25f);
        Colour greenThenBlue = new(0.25f, 0.25f, 0.5f);
        AssertNear(blueThenGreen, shot.Middle());
        AssertNear(new Colour(0.25f, 0.75f, 0.5f), shot.At(gun.Owner.Position));
        (blue.Depth, green.Depth) = (3, 2);
        AssertNear(greenThenBlue, shot.Middle());

        MeshView glass = Wall(4, Green with { A = 0.5f }, Unlit with { Blend = Blend.Alpha });
        glass.Owner.Layer = 4;
        blue.Layers = LayerMask.Of(4);
        AssertNear(new Colour(0.125f, 0.625f, 0.25f), shot.Middle());
    });

    /// <summary>A camera that keeps the picture and shows a canvas in front of it that is filled with a colour at half.</summary>
    private static Camera Panel(int depth, Colour colour)
    {
        var camera = new SceneObject().Add(
            new Camera { Depth = depth, Layers = LayerMask.Of(5 + depth), Backdrop = Backdrop.Keep });
        Ui.Box(Ui.Picture(sprite: null).Filling().Tinted(colour, 0.5f))
            .With(new Canvas { Mode = CanvasMode.InFrontOfCamera, Camera = camera, TakesPointer = false });
        return camera;
    }

    /// <summary>Such as the weapon in hand, whose shader leaves out the haze that never lies before it.</summary>
    [Fact]
    public void APolishedThingWithinReachLooksAsItDoesWithTheHazeAndStillFlashes() => Draw(shot =>
    {
        MeshView wall = Wall(1.5f, Colour.Hex(0x8A6A4A), new Material(Shading.Polished));
        Colour hazed = shot.Middle();
        wall.Flash = Red with { A = 0.5f };
        Colour flashed = shot.Middle();
        Assert.NotEqual(hazed, flashed);

        wall.Material = wall.Material with { WithinReach = true };
        Assert.Equal(flashed, shot.Middle());
        wall.Flash = Colour.Clear;
        Assert.Equal(hazed, shot.Middle());
    });

    /// <summary>
    /// The shader of a polished mesh within reach does only what its kinds of finish need, so that a mesh of one finish,
    /// drawn alone, looks as it does among the others.
    /// </summary>
    [Fact]
    public void APolishedFinishAloneLooksAsItDoesAmongTheOthers() => Draw(shot =>
    {
        (float Gloss, float Extra)[] finishes = [(0, 0), (0.8f, 0), (0.4f, 1), (0.6f, 2)];
        var material = new Material(Shading.Polished) { WithinReach = true };
        var together = new SceneObject().Add(new MeshView
        {
            Mesh = Join([.. finishes.Select((finish, at) => Tile(at, finish.Gloss, finish.Extra))]),
            Material = material,
        });
        Colour[] amongOthers = Looks();
        Assert.Equal(finishes.Length, amongOthers.Distinct().Count());

        together.Owner.DestroyNow();
        for (int at = 0; at < finishes.Length; at++)
            new SceneObject().Add(new MeshView { Mesh = Tile(at, finishes[at].Gloss, finishes[at].Extra), Material = material });
        Assert.Equal(amongOthers, Looks());

        Colour[] Looks() => [.. finishes.Select((_, at) => shot.At(new Vector3(At(at), 0, 3)))];
        static float At(int tile) => (tile - 1.5f) * 0.5f;

        // A tile a little turned to the eye, so that the light and its mirror change across it.
        static Mesh Tile(int tile, float gloss, float extra)
        {
            Vector3 normal = Vector3.Normalize(new Vector3(0.3f, 0.4f, -1));
            Vertex[] corners = [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner =>
                new Vertex(new Vector3(At(tile) + corner.X * 0.2f, corner.Y * 0.2f, 3), normal,
                    new Vector3(0.4f, 0.3f, 0.2f), 1, gloss, extra))];
            return new Mesh(corners, [0, 1, 2, 0, 2, 3]);
        }

        static Mesh Join(Mesh[] tiles) => new(
            [.. tiles.SelectMany(tile => tile.Vertices)],
            [.. tiles.SelectMany((tile, at) => tile.Indices.Select(index => index + at * tile.Vertices.Length))]);
    });

    /// <summary>Such as a crosshair hung out in the world, when a charging beast comes nearer than it.</summary>
    [Fact]
    public void AnInWorldCanvasThatDrawsOverTheWorldShowsInFrontOfANearerWall() => Draw(shot =>
    {
        Wall(5, Red, Unlit);
        var canvas = new Canvas { Mode = CanvasMode.InWorld, TakesPointer = false };
        SceneObject sight = Ui.Box(Ui.Picture("frames/solid").Sized(400).Tinted(Blue, 1)).With(canvas);
        (sight.Position, sight.LocalScale) = (Vector3.Forward * 10, new Vector3(0.01f));
        AssertNear(Red, shot.Middle());
        canvas.DrawsOverWorld = true;
        AssertNear(Blue, shot.Middle());
    });

    [Fact]
    public void ASkinnedMeshIsDrawnAndCulledWhereItsBoneIs() => Draw(shot =>
    {
        MeshView view = Wall(-50, Red, Unlit);
        var bone = new SceneObject { Position = Vector3.Forward * 5 };
        var skin =
            new Skin([.. Enumerable.Repeat(new BoneBlend(0, 1, 1), 4)], [Matrix4x4.Identity, Matrix4x4.Identity]);
        (view.Mesh, view.Bones) =
            (new Mesh(view.Mesh!.Vertices, view.Mesh.Indices) { Skin = skin }, [view.Owner, bone]);
        AssertNear(Red, shot.Middle());

        view.Flash = Blue;
        AssertNear(Blue, shot.Middle());
        bone.Position += Vector3.Right * 4;
        AssertNear(Colour.Black, shot.Middle());
    });

    [Fact]
    public void AScopeDrawsLittleOfALargeMeshAndMissesNothing() => Draw(shot =>
    {
        var sheet = new MeshBuilder();
        sheet.Grid(
            100, 100, (y, x) => sheet.Add(new Vector3(x - 50, y - 50, 0), -Vector3.Forward, Paint.Hex(0xFFFFFF)));
        MeshView view = Wall(60, Red, Unlit);
        (view.Mesh, view.Owner.Angles) = (sheet.ToMesh(), new Vector3(0, 20, 30));
        view.CastsShadow = false;
        shot.Camera.FieldOfView = 5;
        for (int yaw = -20; yaw <= 20; yaw += 5)
        {
            shot.Camera.Owner.Angles = new Vector3(yaw / 2, yaw, 0);
            Assert.All(shot.Take().Pixels.Chunk(4), pixel => Assert.Equal(255, pixel[0]));
            Assert.InRange(shot.View.Renderer.Counts.Triangles, 1, sheet.TriangleCount / 20);
        }
    });

    /// <summary>
    /// A solid mesh of many thousand triangles, of which the view culls some, is handed on to be drawn in parts that end
    /// inside its stretches; not one triangle of it is lost, or the wall behind it would show. A mesh of fewer corners
    /// than two bytes count keeps its indices in two bytes, and a larger one in four.
    /// </summary>
    [Theory]
    [InlineData(160)]
    [InlineData(260)]
    public void AMeshDrawnInPartsLeavesNoTriangleOut(int side) => Draw(shot =>
    {
        var sheet = new MeshBuilder();
        sheet.Grid(side, side, (y, x) => sheet.Add(
            new Vector3(x - side / 2, y - side / 2, 0) * (40f / side), -Vector3.Forward, Paint.Hex(0xFFFFFF)));
        MeshView view = Wall(25, Green, Unlit);
        (view.Mesh, view.Owner.Angles, view.CastsShadow) = (sheet.ToMesh(), new Vector3(0, 25, 0), false);
        SceneObject wall = Wall(60, Red, Unlit).Owner;
        wall.LocalScale = new Vector3(200);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 12, -12])
        {
            shot.Camera.Owner.Angles = new Vector3(0, yaw, 0);
            PixelTexture picture = shot.Take();
            Assert.InRange(shot.View.Renderer.Counts.Triangles, 6_000, sheet.TriangleCount);
            Assert.All(picture.Pixels.Chunk(4), pixel => Assert.Equal((0, 255), (pixel[0], pixel[1])));
        }
    });

    /// <summary>
    /// Of a rack of boxes, only the sides that face the eye are sent to be drawn, from wherever it looks; and nothing
    /// that faces it is missed, from close beside it or through a mirror.
    /// </summary>
    [Fact]
    public void OnlyTheSidesOfARackThatFaceTheEyeAreDrawn() => Draw(shot =>
    {
        var rack = new MeshBuilder();
        for (int x = -2; x <= 2; x++)
        {
            for (int y = -2; y <= 2; y++)
                rack.Box(new Vector3(x * 3, y * 3, 0), new Vector3(2.9f, 2.9f, 2), Paint.Hex(0xFFFFFF));
        }

        MeshView view = Wall(0, Red, Unlit);
        (view.Mesh, view.CastsShadow) = (rack.ToMesh(), false);
        foreach ((Vector3 eye, Vector3 scale) in (ReadOnlySpan<(Vector3, Vector3)>)
                 [(new(0, 0, -40), Vector3.One), (new(0, 0, 40), Vector3.One), (new(30, 20, -30), Vector3.One),
                     (new(0, 0, -40), new(-1, 1, 1)), (new(7.5f, 7.5f, 0), Vector3.One)])
        {
            view.Owner.LocalScale = scale;
            shot.Camera.Owner.Position = eye;
            shot.Camera.Owner.LookAt(Vector3.Zero);
            AssertNear(Red, shot.Middle());
            Assert.InRange(shot.View.Renderer.Counts.Triangles, 1, rack.TriangleCount * 0.6f);
        }

        view.Material = Unlit with { TwoSided = true };
        AssertNear(Red, shot.Middle());
        Assert.Equal(rack.TriangleCount, shot.View.Renderer.Counts.Triangles);
    });

    /// <summary>
    /// A mask of five bands, none, red, green, blue and alpha, lays one layer over the main texture in each of the last
    /// four; a layer taken away shows the main one there, and without the mask only the main one is drawn.
    /// </summary>
    [Fact]
    public void AMaskLaysEachLayerOverTheMainTextureByItsChannel() => Draw(shot =>
    {
        // Three pixels a band, so that the filtering between bands does not reach the middle of one.
        var mask = new PixelTexture(15, 1);
        for (int pixel = 3; pixel < 15; pixel++)
            mask.Pixels[pixel * 4 + pixel / 3 - 1] = 255;
        Colour[] layers = [Red, Blue, Colour.White, Colour.Black];
        Material material = Unlit.WithTexture(Material.MainTexture, Plain(Green)).WithTexture(Material.MaskTexture, mask);
        for (int layer = 0; layer < layers.Length; layer++)
            material = material.WithTexture(Material.LayerTextures[layer], Plain(layers[layer]));
        MeshView wall = Wall(5, Colour.White, material);
        foreach ((string taken, Colour[] bands) in new (string, Colour[])[]
        {
            ("", [Green, Red, Blue, Colour.White, Colour.Black]),
            ("_GTex", [Green, Red, Green, Colour.White, Colour.Black]),
            (Material.MainTexture, [Colour.White, Red, Blue, Colour.White, Colour.Black]),
            (Material.MaskTexture, [Green, Green, Green, Green, Green]),
        })
        {
            wall.Material = taken == "" ? material : material.WithTexture(taken, null);
            for (int band = 0; band < bands.Length; band++)
                AssertNear(bands[band], shot.At(wall.Owner.PointToWorld(new Vector3(-0.8f + band * 0.4f, 0, 0))));
        }

        static PixelTexture Plain(Colour colour)
        {
            var texture = new PixelTexture(1, 1);
            BitConverter.TryWriteBytes(texture.Pixels, colour.Packed);
            return texture;
        }
    });

    [Fact]
    public void WhatIsNoLongerShownIsFreedAndComesBackWhole() => Draw(shot =>
    {
        var texture = new PixelTexture(1, 1);
        ((ReadOnlySpan<byte>)[0, 255, 0, 255]).CopyTo(texture.Pixels);
        MeshView view = Wall(5, Colour.White, Unlit with { Texture = texture });
        AssertNear(Green, shot.Middle());
        Assert.Equal(2, shot.View.Renderer.AssetCount);
        Assert.True(shot.View.Renderer.Memory is { Meshes: > 0, Textures: 4 }, $"{shot.View.Renderer.Memory}");

        view.Enabled = shot.Camera.Enabled = false;
        for (int frame = 0; frame < 11 * Clock.FramesPerSecond; frame++)
            shot.View.Draw();
        Assert.Equal(0, shot.View.Renderer.AssetCount);
        Assert.True(shot.View.Renderer.Memory is { Meshes: 0, Textures: 0 }, $"{shot.View.Renderer.Memory}");
        view.Enabled = shot.Camera.Enabled = true;
        AssertNear(Green, shot.Middle());
    });

    [Fact]
    public void WhatAFieldDrewGoesASecondAfterTheSceneIsLeftAndWhatGoesOnShowingStays() => Sandbox.Run(game =>
    {
        using var view = new OffscreenView(80, 142);
        var shot = new Shot(view, new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour }));
        MeshView kept = Wall(6, Red, Unlit);
        MeshView left = Wall(5, Green, Unlit);
        foreach (SceneObject lasting in new[] { shot.Camera.Owner, kept.Owner })
            lasting.KeepAcrossScenes();
        // A template that the catalogue still holds keeps its mesh alive after its copy in the scene has gone.
        Mesh template = left.Mesh!;
        AssertNear(Green, shot.Middle());
        Assert.Equal(2, view.Renderer.AssetCount);

        game.World.Catalog.AddScene("Lobby", () => []);
        Scenes.Load("Lobby");
        for (int frame = 0; frame < Clock.FramesPerSecond * 3 / 2; frame++)
        {
            game.RunFrames();
            view.Draw();
        }

        Assert.False(left.Owner.Exists());
        Assert.Equal(1, view.Renderer.AssetCount);
        AssertNear(Red, shot.Middle());
        GC.KeepAlive(template);
    });

    /// <summary>
    /// The shadow map lets go of the last frame's casters once nothing shows shadows, as in the lobby after a battle,
    /// or they would keep the meshes of a field that has been left.
    /// </summary>
    [Fact]
    public void NoCasterIsHeldOnceNothingShowsShadows() => Sandbox.Run(game =>
    {
        using var view = new OffscreenView(80, 142);
        Camera camera = new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour });
        camera.Owner.KeepAcrossScenes();
        WeakReference mesh = DrawACaster(view, camera);

        camera.Lighting = new Lighting();
        game.World.Catalog.AddScene("Lobby", () => []);
        Scenes.Load("Lobby");
        for (int frame = 0; frame < 3; frame++)
        {
            game.RunFrames();
            view.Draw();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(mesh.IsAlive);
    });

    /// <summary>
    /// A scene that replaces the one drawn last finds its meshes unheld by the renderer, before any frame of its own is
    /// drawn, and its first frame frees their copies on the GPU.
    /// </summary>
    [Fact]
    public void WhatTheLastFrameDrewIsNotHeldUntilTheNextIsDrawn() => Sandbox.Run(game =>
    {
        using var view = new OffscreenView(80, 142);
        Camera camera = new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour });
        camera.Owner.KeepAcrossScenes();
        WeakReference mesh = DrawACaster(view, camera);
        int drawnAssets = view.Renderer.AssetCount;

        game.World.Catalog.AddScene("Lobby", () => []);
        Scenes.Load("Lobby");
        game.RunFrames();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(mesh.IsAlive);

        view.Draw();
        Assert.True(view.Renderer.AssetCount < drawnAssets, "The left scene's copies stayed on the GPU.");
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DrawACaster(OffscreenView view, Camera camera)
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        (camera.Owner.Position, camera.Owner.Angles) = (new Vector3(0, 30, 20), new Vector3(90, 0, 0));
        Level(new Vector3(0, 0, 20), 20).CastsShadow = false;
        MeshView caster = Level(new Vector3(-4, 4, 16), 1);
        caster.IsStatic = true;
        view.Draw();
        return new WeakReference(caster.Mesh);
    }

    /// <summary>
    /// A program that a few scenes in a row have not drawn with is deleted, one that every scene draws with stays, and
    /// the first is compiled again when a scene draws with it once more.
    /// </summary>
    [Fact]
    public void AProgramGoesOnlyOnceAFewScenesHaveGoneWithoutIt() => Sandbox.Run(game =>
    {
        using var view = new OffscreenView(80, 142);
        Camera camera = new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour });
        camera.Owner.KeepAcrossScenes();
        Wall(8, Blue, Unlit).Owner.KeepAcrossScenes();
        Wall(5, Red, Material.Lit);
        view.Draw();
        int withBoth = view.Renderer.ProgramCount;

        game.World.Catalog.AddScene("Lobby", () => []);
        game.World.Catalog.AddScene("Field", () => []);
        int[] counts = new int[6];
        for (int scene = 0; scene < counts.Length; scene++)
        {
            Scenes.Load(scene % 2 == 0 ? "Lobby" : "Field");
            game.RunFrames();
            view.Draw();
            counts[scene] = view.Renderer.ProgramCount;
        }

        Assert.All(counts[..2], count => Assert.Equal(withBoth, count));
        Assert.InRange(counts[2], 1, withBoth - 1);
        Assert.All(counts[2..], count => Assert.Equal(counts[2], count));
        var shot = new Shot(view, camera);
        AssertNear(Blue, shot.Middle());

        Wall(5, Red, Material.Lit);
        AssertNear(Red, shot.Middle());
        Assert.Equal(withBoth, view.Renderer.ProgramCount);
    });

    [Fact]
    public void AnAtlasPageTakesEachPieceOnceAndStaysUntilItIsGivenUp() => Draw(shot =>
    {
        var page = new AtlasPage(2, 1);
        page.Write(Piece(0, 2, Green));
        MeshView view = Wall(5, Colour.White, Unlit with { Texture = page });
        AssertNear(Green, shot.Middle());
        Assert.False(page.TryTake(out _));

        page.Write(Piece(0, 1, Red));
        page.Write(Piece(1, 1, Red));
        AssertNear(Red, shot.Middle());

        void Unseen(int frames)
        {
            view.Enabled = shot.Camera.Enabled = false;
            for (int frame = 0; frame < frames; frame++)
                shot.View.Draw();
            view.Enabled = shot.Camera.Enabled = true;
        }

        // What was written exists on the GPU alone, so it outlasts a while unseen, but not a frame unseen once it has
        // been given up: what it held is drawn from a newer page then.
        Unseen(11 * Clock.FramesPerSecond);
        Assert.True(shot.View.Renderer.Memory is { Textures: 8 }, $"{shot.View.Renderer.Memory}");
        AssertNear(Red, shot.Middle());
        page.Retire();
        AssertNear(Red, shot.Middle());
        Unseen(1);
        Assert.True(shot.View.Renderer.Memory is { Textures: 0 }, $"{shot.View.Renderer.Memory}");

        // A page given up in the frame that wrote on it is still drawn whole in that frame.
        var full = new AtlasPage(1, 1);
        full.Write(Piece(0, 1, Green));
        full.Retire();
        view.Material = Unlit with { Texture = full };
        AssertNear(Green, shot.Middle());

        // A row of opaque pixels of one colour, from x on, as the atlas writes them.
        static AtlasPage.Piece Piece(int x, int width, Colour colour)
        {
            byte[] pixels = AtlasPage.Rent(width, 1);
            for (int pixel = 0; pixel < width; pixel++)
                BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), colour.Packed);
            return new AtlasPage.Piece(x, 0, width, 1, pixels);
        }
    });

    /// <summary>
    /// A page drawn in a frame busy enough that the driver gathered many batches of drawing at once leaves the process
    /// as soon as it has been given up: the batches that only that frame needed would otherwise hold it.
    /// </summary>
    [Fact]
    public void APageGivenUpAfterABusyFrameLeavesTheProcess() => Sandbox.Run(_ =>
    {
        const int Side = 4096;
        using var view = new OffscreenView(720, 1280);
        var shot = new Shot(view, new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour }));
        var page = new AtlasPage(Side, Side);
        MeshView wall = Wall(5, Colour.White, Unlit with { Texture = page });

        // Layers that fill the picture behind the wall, nine to each part of the solids that is handed on.
        const int Layers = 180, Cells = 13;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int layer = 0; layer < Layers; layer++)
        {
            for (int cell = 0; cell < Cells * Cells; cell++)
            {
                int first = vertices.Count;
                Vector2 corner = new Vector2(cell % Cells, cell / Cells) * (400f / Cells) - new Vector2(200);
                foreach (Vector2 step in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
                {
                    vertices.Add(new Vertex(
                        new Vector3(corner + step * (400f / Cells), 0) + Vector3.Forward * (20 + layer),
                        -Vector3.Forward, Vector3.One));
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        MeshView busy = new SceneObject().Add(
            new MeshView { Mesh = new Mesh([.. vertices], [.. indices]), Tint = Red, Material = Unlit });
        for (int frame = 0; frame < 2; frame++)
            shot.View.Draw();
        long held = HeldInBlocksOfTheirOwn();

        (wall.Enabled, busy.Enabled) = (false, false);
        page.Retire();
        for (int frame = 0; frame < 3; frame++)
            shot.View.Draw();
        long freed = held - HeldInBlocksOfTheirOwn();
        Assert.True(freed >= 4L * Side * Side, $"{freed} bytes went back.");
    });

    /// <summary>What the C library's large blocks take, each in a mapping of its own, as the driver's textures are.</summary>
    private static long HeldInBlocksOfTheirOwn() => (long)HeapFigures().InOwnMappings;

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo HeapFigures();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint arena, ordinaryBlocks, smallBlocks, ownMappings;
        public readonly nuint InOwnMappings;
        private readonly nuint mostUsed, freeSmall, used, free, keepable;
    }

    [Fact]
    public void AFrameWithMovingShadowsAndWhatIsSeenThroughOpeningsAllocatesNothing() => Draw(shot =>
    {
        shot.Camera.Backdrop = Backdrop.Sky;
        SceneObject mover = Wall(9, Red, Material.Lit).Owner;
        Wall(5, Blue with { A = 0.5f }, Material.Lit);
        Wall(20, Green, Material.Lit).SeenThrough =
            new WallOpenings(new Bounds(new Vector3(-30), new Vector3(30, 30, 10)), [new(-1, -1, 10), new(1, 1, 10)]);
        long allocated = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            mover.Turn(Vector3.Up);
            shot.View.Draw();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    });

    [Fact]
    public void TheRingMarksADragUnlessItBeganOnAControl() => Sandbox.Run(game =>
    {
        Vector2 button = game.RunToLogin().UiRect.ScreenCentre;
        Assert.Equal([true, false, false], [Rings(Screen.Size / 2, 40), Rings(Screen.Size / 2, 0), Rings(button, 300)]);

        // A screen that comes up over a held drag, as a card does at a battle's end, takes the ring away.
        var held = new PressRing();
        var drawn = new DrawList();
        game.World.Input.Press(Screen.Size / 2);
        game.World.Input.Move(Screen.Size / 2 + Vector2.UnitY * 40);
        game.RunFrames(3);
        held.Draw(drawn);
        Assert.False(drawn.Indices.IsEmpty);
        Assets.Require<SceneObject>(TreasureAwardController.TemplatePath).Instantiate();
        game.RunFrames(2);
        held.Draw(drawn);
        Assert.True(drawn.Indices.IsEmpty);
        game.World.Input.Cancel();

        bool Rings(Vector2 from, float distance)
        {
            var list = new DrawList();
            game.World.Input.Press(from);
            game.World.Input.Move(from + Vector2.UnitY * distance);
            game.RunFrames(3);
            new PressRing().Draw(list);
            game.World.Input.Cancel();
            game.RunFrames(2);
            return !list.Indices.IsEmpty;
        }
    });

    /// <summary>The brightest point light brightens a lit floor beneath it, and no longer once it fades to nothing.</summary>
    [Fact]
    public void APointLightBrightensWhatIsNearItUntilItFades() => Draw(shot =>
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        shot.Camera.Owner.Position = new Vector3(0, 20, 10);
        shot.Camera.Owner.Angles = new Vector3(90, 0, 0);
        Level(new Vector3(0, 0, 10), 20).CastsShadow = false;
        var lamp = new SceneObject { Position = new Vector3(-3, 1.5f, 10) }.Add(
            new PointLight { Colour = Colour.Hex(0xFF8020), Intensity = 0, Range = 2.5f });
        Colour near = shot.At(new Vector3(-3, 0, 10)), far = shot.At(new Vector3(3, 0, 10));
        AssertNear(far, near);

        lamp.Intensity = 4;
        Colour lit = shot.At(new Vector3(-3, 0, 10));
        Assert.True(lit.R > near.R + 0.1f && lit.R - near.R > lit.B - near.B, $"{lit} is no brighter and warmer than {near}.");
        AssertNear(far, shot.At(new Vector3(3, 0, 10)));

        lamp.Enabled = false;
        AssertNear(near, shot.At(new Vector3(-3, 0, 10)));
    });

    /// <summary>A line is drawn across the picture at its width, wherever it lies, and a single point draws nothing.</summary>
    [Fact]
    public void ALineIsDrawnThroughItsPoints() => Draw(shot =>
    {
        Wall(8, Green, Unlit);
        var line = new SceneObject().Add(new LineView
        {
            Points = [new Vector3(-3, 0, 4), new Vector3(3, 0, 4)],
            Colour = Red,
            Width = 40,
            Blend = Blend.Opaque,
        });
        AssertNear(Red, shot.Middle());
        AssertNear(Green, shot.At(new Vector3(0, 0.6f, 8)));
        line.Points = [new Vector3(-3, 0, 4)];
        AssertNear(Green, shot.Middle());
    });

    /// <summary>
    /// A picture effect redraws the camera's picture through its shader: the scan lights what lies at its distance, by
    /// the depths that the camera keeps, and nothing nearer or farther; a camera that keeps no depths shows none of it.
    /// </summary>
    [Fact]
    public void AScanLightsWhatLiesAtItsDistanceByTheCamerasDepths() => Draw(shot =>
    {
        Wall(5, Green, Unlit);
        shot.Camera.KeepsDepth = true;
        Material scan = new Material(Shading.Unlit) { ShaderName = "scan" }
            .WithVector("_ScanWidth", new Vector4(1, 0, 0, 0)).WithVector("_ScanColor", Blue.Parts);
        ImageEffect effect = shot.Camera.Owner.Add(new ImageEffect { Material = scan.WithVector("_ScanDistance", new Vector4(3, 0, 0, 0)) });
        AssertNear(Green, shot.Middle());

        effect.Material = scan.WithVector("_ScanDistance", new Vector4(5.05f, 0, 0, 0));
        Colour swept = shot.Middle();
        Assert.True(swept.B > 0.5f, $"{swept} shows no scan.");

        shot.Camera.KeepsDepth = false;
        AssertNear(Green, shot.Middle());
        effect.Material = scan with { ShaderName = "no such shader" };
        AssertNear(Green, shot.Middle());
    });

    /// <summary>Such as a shaft of sun: seen from any side, the fan's light is that of its sheets added up.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(70)]
    public void AFanOfSheetsDrawnAsOneAddsTheLightOfThemAll(float yaw) => Draw(shot =>
    {
        const int Sheets = 5;
        const float Light = 0.14f, Distance = 6;
        var additive = new Material(Shading.Unlit) { Blend = Blend.Additive, TwoSided = true };
        List<Vertex> vertices = [];
        List<int> corners = [];
        for (int sheet = 0; sheet < Sheets; sheet++)
        {
            var way = new Vector3(MathF.Sin(sheet * MathF.PI / Sheets), 0, MathF.Cos(sheet * MathF.PI / Sheets));
            for (int column = 0; column <= 24; column++)
            {
                float across = column / 12f - 1, edge = MathF.Cos(across * MathF.PI / 2);
                var albedo = new Vector3(MathF.Pow(Light * edge * edge, 2.2f));
                int next = vertices.Count;
                if (column > 0)
                    corners.AddRange([next - 2, next - 1, next, next - 1, next + 1, next]);
                vertices.Add(new Vertex(way * across + Vector3.Up, Vector3.Up, albedo));
                vertices.Add(new Vertex(way * across - Vector3.Up, Vector3.Up, albedo));
            }
        }

        var fan = new SceneObject { Position = Vector3.Forward * Distance, Angles = new Vector3(0, yaw, 0) }.Add(
            new MeshView { Mesh = new Mesh([.. vertices], [.. corners]), Material = additive });
        Vector3[] row = [.. Enumerable.Range(-14, 29).Select(step => new Vector3(step * 0.1f, 0.3f, Distance))];
        Colour[] sheets = [.. row.Select(shot.At)];

        List<Vertex> beam = [];
        foreach (float side in (float[])[-1, -1 / 3f, 1 / 3f, 1])
        {
            foreach (float height in (float[])[1, -1])
            {
                beam.Add(new Vertex(Vector3.Forward * side + Vector3.Up * height, Vector3.Up,
                    new Vector3(MathF.Pow(Light, 2.2f)), Openness: side, Gloss: 1, Extra: Sheets));
            }
        }

        fan.Mesh = new Mesh([.. beam], [0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4, 4, 5, 6, 5, 7, 6]);
        fan.Material = additive with { Shading = Shading.Beam };
        for (int place = 0; place < row.Length; place++)
        {
            Colour drawn = shot.At(row[place]);
            Assert.True(MathF.Abs(drawn.R - sheets[place].R) < 0.025f, $"At {row[place]}: {drawn}, not {sheets[place]}.");
        }

        Assert.True(sheets[row.Length / 2].R > 3 * Light, "The middle shows too few sheets.");
    });

    /// <summary>
    /// What lies outside a room is drawn, from an eye inside, only within the outline of the room's openings: through a
    /// hole in a wall that fills the view it looks as it does drawn whole, from straight on, from aside, with the hole
    /// at the picture's edge or a corner of it behind the eye. Beside a wall too small to hide it, what would show
    /// outside the outline is left out, but for an eye outside the room.
    /// </summary>
    [Fact]
    public void WhatLiesOutsideIsDrawnOnlyThroughTheOpeningsFromInside() => Draw(shot =>
    {
        const float WallAt = 10;
        Vector3[] hole = [new(-1, -1, WallAt), new(1, -1, WallAt), new(-1, 1, WallAt), new(1, 1, WallAt)];
        var openings = new WallOpenings(new Bounds(new Vector3(-30), new Vector3(30, 30, WallAt)), hole);
        MeshView[] pieces = [.. Enumerable.Range(0, 4).Select(_ => Wall(WallAt, Red, Unlit))];
        var sheet = new MeshBuilder();
        sheet.Grid(100, 100, (y, x) => sheet.Add(new Vector3(x - 50, y - 50, 0) * 4, -Vector3.Forward, Paint.Hex(0xFFFFFF)));
        MeshView outside = Wall(40, Green, Unlit);
        (outside.Mesh, outside.SeenThrough, outside.CastsShadow) = (sheet.ToMesh(), openings, false);
        Frame(30);

        foreach ((Vector3 eye, Vector3 towards, bool isNarrowed) in (ReadOnlySpan<(Vector3, Vector3, bool)>)
                 [(new(0, 0, 0), new(0, 0, WallAt), true), (new(3, 1.5f, 2), new(-1, 3, WallAt), true),
                     (new(0, 0, 4), new(2, 0.8f, WallAt), true), (new(0, 0, 9.9f), new(5, 0, WallAt), false)])
        {
            shot.Camera.Owner.Position = eye;
            shot.Camera.Owner.LookAt(towards);
            outside.SeenThrough = null;
            byte[] whole = [.. shot.Take().Pixels];
            int wholeTriangles = shot.View.Renderer.Counts.Triangles;
            outside.SeenThrough = openings;
            Assert.Equal(whole, shot.Take().Pixels);
            Assert.Contains(whole.Chunk(4), pixel => pixel[1] == 255);
            Assert.Equal(isNarrowed, shot.View.Renderer.Counts.Triangles < wholeTriangles);
        }

        Frame(1.5f);
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (Vector3.Zero, Vector3.Zero);
        AssertNear(Green, shot.Middle());
        AssertNear(Colour.Black, shot.At(new Vector3(0, 4, WallAt + 1)));
        shot.Camera.Owner.Position = new Vector3(0, 0, -31);
        AssertNear(Green, shot.At(new Vector3(0, 4, WallAt + 1)));

        // The wall in four pieces round the hole, each reaching out as far as is given.
        void Frame(float reach)
        {
            foreach ((MeshView piece, int side) in pieces.Select((piece, side) => (piece, side)))
            {
                Vector2 along = side < 2 ? new Vector2(side * 2 - 1, 0) : new Vector2(0, side * 2 - 5);
                Vector2 half = along.X != 0 ? new Vector2(reach / 2, reach + 1) : new Vector2(1, reach / 2);
                Vector2 centre = along * (1 + reach / 2);
                (piece.Owner.Position, piece.Owner.LocalScale, piece.CastsShadow) =
                    (new Vector3(centre, WallAt), new Vector3(half, 1), false);
            }
        }
    });

    /// <summary>
    /// From an eye inside a room the sky is drawn only within the boxes round the openings and the gaps that the sky
    /// alone shows through, and looks as it does drawn whole: through a hole in the far wall and a slit in the ceiling
    /// that runs out of the view and on behind the eye, looked at straight on and from aside. What was there before is
    /// a plain colour, which would stay wherever the sky was left out. The openings are named either by what lies beyond
    /// them or by the light, for a room whose outside is not drawn apart.
    /// </summary>
    [Fact]
    public void FromInsideTheSkyIsDrawnOnlyThroughTheOpeningsAndTheGaps() => Draw(shot =>
    {
        const float WallAt = 10, Ceiling = 1.2f;
        Material material = Unlit with { TwoSided = true };
        var slit = new Bounds(new Vector3(-0.6f, Ceiling - 0.1f, -20), new Vector3(-0.3f, Ceiling + 0.1f, WallAt));
        var room = new Bounds(new Vector3(-30, -30, -20), new Vector3(30, Ceiling, WallAt));
        var openings = new WallOpenings(room, [new(-1, -1, WallAt), new(1, 1, WallAt)]) { SkyGaps = [slit] };
        // The far wall round its hole, and the ceiling on either side of the slit, each piece reaching a little into
        // the next, so that no sky shows between them.
        Panel(new(-15.5f, -14.4f, WallAt), new(14.5f, 15.8f), false);
        Panel(new(15.5f, -14.4f, WallAt), new(14.5f, 15.8f), false);
        Panel(new(0, 1.2f, WallAt), new(1.5f, 0.2f), false);
        Panel(new(0, -15.5f, WallAt), new(1.5f, 14.5f), false);
        Panel(new(-15.3f, Ceiling, -4.75f), new(14.7f, 15.25f), true);
        Panel(new(14.85f, Ceiling, -4.75f), new(15.15f, 15.25f), true);
        MeshView outside = Wall(40, Green, Unlit);
        (outside.Owner.Position, outside.CastsShadow) = (new Vector3(1.5f, 1.5f, 40), false);
        Lighting unbounded = Lighting.Current;

        foreach (Vector3 towards in (ReadOnlySpan<Vector3>)[new(0, 1, WallAt), new(1.5f, 0.5f, WallAt)])
        {
            shot.Camera.Owner.LookAt(towards);
            byte[] within = OverBlue(() => outside.SeenThrough = openings);
            outside.SeenThrough = null;
            byte[] withinTheLights = OverBlue(() => Lighting.Current = unbounded with { SkySeenThrough = openings });
            Lighting.Current = unbounded;
            byte[] whole = [.. shot.Take().Pixels];
            Assert.Equal(whole, within);
            Assert.Equal(whole, withinTheLights);
            Assert.DoesNotContain(whole.Chunk(4), pixel => pixel[2] == 255 && pixel[0] == 0);
        }

        AssertNear(Green, shot.At(new Vector3(0.5f, 0.5f, WallAt)));
        Assert.NotEqual(Red, shot.At(new Vector3(-0.45f, Ceiling, 5)));
        Assert.NotEqual(Red, shot.At(new Vector3(-0.5f, -0.5f, WallAt)));

        void Panel(Vector3 centre, Vector2 half, bool isCeiling)
        {
            MeshView panel = Wall(0, Red, material);
            (panel.Owner.Position, panel.Owner.Angles, panel.Owner.LocalScale, panel.CastsShadow) =
                (centre, isCeiling ? new Vector3(90, 0, 0) : Vector3.Zero, new Vector3(half, 1), false);
        }

        // Draws the sky bounded as it is named over a picture of plain blue.
        byte[] OverBlue(Action nameOpenings)
        {
            (shot.Camera.Backdrop, shot.Camera.BackdropColour) = (Backdrop.Colour, Blue);
            shot.Take();
            shot.Camera.Backdrop = Backdrop.Sky;
            nameOpenings();
            return [.. shot.Take().Pixels];
        }
    });

    /// <summary>
    /// A glass that a nearer camera holds before the eye, as a scope's is, hides what the eye's camera draws within its
    /// outline: what lies wholly there is left out and the picture stays as it was, with the glass in the middle,
    /// aside, or reaching out of the picture. A glass cut by the nearer camera's near plane, or turned away, hides
    /// nothing.
    /// </summary>
    [Fact]
    public void WhatAGlassBeforeTheEyeHidesIsNotDrawn() => Draw(shot =>
    {
        const int Glass = 3;
        var sheet = new MeshBuilder();
        sheet.Grid(100, 100, (y, x) =>
            sheet.Add(new Vector3(x - 50, y - 50, 0) * 0.5f, -Vector3.Forward, Paint.Hex(0xFFFFFF)));
        MeshView far = Wall(30, Green, Unlit);
        (far.Mesh, far.CastsShadow) = (sheet.ToMesh(), false);
        shot.Camera.Layers = LayerMask.All & ~LayerMask.Of(Glass);
        new SceneObject().Add(new Camera { Depth = 1, Layers = LayerMask.Of(Glass), Backdrop = Backdrop.Keep });
        Vertex[] rim = [new(Vector3.Zero, -Vector3.Forward, Vector3.One), .. Enumerable.Range(0, 40).Select(side =>
            new Vertex(new Vector3(MathF.Cos(side * MathF.Tau / 40), MathF.Sin(side * MathF.Tau / 40), 0),
                -Vector3.Forward, Vector3.One))];
        int[] fan = [.. Enumerable.Range(1, 40).SelectMany(side => new[] { 0, side % 40 + 1, side })];
        MeshView glass = Wall(1, Red, Unlit);
        (glass.Mesh, glass.CastsShadow, glass.Owner.Layer) = (new Mesh(rim, fan), false, Glass);

        foreach ((Vector3 place, float radius, float yaw, bool hides) in (ReadOnlySpan<(Vector3, float, float, bool)>)
                 [(new(0, 0, 1), 0.2f, 0, true), (new(0.15f, -0.3f, 1), 0.15f, 30, true), (new(0, 0, 1), 3, 0, true),
                     (new(0, 0, 0.5f), 0.4f, 60, false), (new(0, 0, 1), 0.2f, 180, false)])
        {
            (glass.Owner.Position, glass.Owner.LocalScale, glass.Owner.Angles) =
                (place, new Vector3(radius), new Vector3(0, yaw, 0));
            glass.Covers = false;
            byte[] whole = [.. shot.Take().Pixels];
            int wholeTriangles = shot.View.Renderer.Counts.Triangles;
            glass.Covers = true;
            Assert.Equal(whole, shot.Take().Pixels);
            Assert.Equal(hides, shot.View.Renderer.Counts.Triangles < wholeTriangles);
            Assert.True(!hides || whole.Chunk(4).Any(pixel => pixel[0] == 255), "The glass is not drawn.");
        }
    });

    private static void Draw(Action<Shot> test) => Sandbox.Run(_ =>
    {
        using var view = new OffscreenView(80, 142);
        test(new Shot(view, new SceneObject().Add(new Camera { Backdrop = Backdrop.Colour })));
    });

    /// <summary>A square of side 2 that faces the origin.</summary>
    private static MeshView Wall(float distance, Colour tint, Material material)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Vertex[] vertices =
            [.. corners.Select(uv => new Vertex(new Vector3(uv * 2 - Vector2.One, 0), -Vector3.Forward, Vector3.One))];
        var mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]) { Uvs = corners };
        return new SceneObject { Position = Vector3.Forward * distance }.Add(
            new MeshView { Mesh = mesh, Tint = tint, Material = material });
    }

    private static MeshView Level(Vector3 centre, float halfSide)
    {
        MeshView view = Wall(0, Colour.Hex(0x909090), Material.Lit);
        (view.Owner.Position, view.Owner.Angles, view.Owner.LocalScale) =
            (centre, new Vector3(90, 0, 0), new Vector3(halfSide));
        return view;
    }

    /// <summary>
    /// Looks straight down from high over a ground that casts no shadow, with the sun low down-range behind: a caster
    /// four over the ground throws its shadow four further down-range.
    /// </summary>
    private static void LookDownOnGround(Shot shot, float range, float groundHalfSide)
    {
        Lighting.Current = new Lighting { ToSun = Vector3.Normalize(new Vector3(0, 1, -1)), HazeDensity = 0 };
        (shot.Camera.Owner.Position, shot.Camera.Owner.Angles) = (new Vector3(0, 30, range), new Vector3(90, 0, 0));
        Level(new Vector3(0, 0, range), groundHalfSide).CastsShadow = false;
    }

    private static void AssertNear(Colour expected, Colour actual) =>
        Assert.True(Vector4.Distance(expected.Parts, actual.Parts) < 0.02f, $"Expected {expected}, but got {actual}.");

    private sealed record Shot(OffscreenView View, Camera Camera)
    {
        public PixelTexture Take()
        {
            View.Draw();
            return View.Renderer.ReadPicture();
        }

        public Colour Middle() => At(Camera.Owner.PointToWorld(Vector3.Forward));

        public Colour At(Vector3 point)
        {
            PixelTexture picture = Take();
            Vector3 share = Camera.WorldToViewport(point);
            Span<byte> pixel = picture.Pixels.AsSpan(
                ((int)(share.Y * picture.Height) * picture.Width + (int)(share.X * picture.Width)) * 4);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }
}
