using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

// The demonstrations of the engine's lamps, lines, picture effects, animator layers, batching and a lone animal.
public static partial class Demos
{
    /// <summary>The renderer's picture shader that sweeps a band of light out from the eye.</summary>
    public const string ScanShader = "scan";

    /// <summary>The creature that the animal demonstration tries its reactions on.</summary>
    public const string AnimalTemplate = "Stag";

    /// <summary>Wide enough for the longest of the profiler's labels, so that its switches stand in one line.</summary>
    private const float ToggleLabel = 280;

    private const int GrazingSeconds = 600;

    private static DemoScript Blast()
    {
        Explosion? blast = null;
        return new DemoScript("Explosion", "a click sets off the blast and its flash; a right click holds it", () =>
        {
            ParticleStyle[] styles = Bursts.Explosion;
            ParticleEmitter Emitter(string name, params ParticleStyle[] parts) =>
                new SceneObject(name) { Position = new Vector3(0, 0.3f, 2) }
                    .Add(new ParticleEmitter { Style = parts[0], PlaysOnEnable = false });
            DemoStage.Block("Wall", new Vector3(0, 1.5f, 6), 3, 0xB8B0A0);
            DemoStage.Block("Crate", new Vector3(-3.5f, 0.75f, 2), 1.5f, 0xA8865A);
            DemoStage.Block("Post", new Vector3(3.5f, 1, 1), 2, 0x7A8A99);
            var mark = new SceneObject("ScorchMark") { Position = new Vector3(0, 0.01f, 2), Active = false };
            mark.Add(Scorch());
            var holder = new SceneObject("Explosion") { Position = new Vector3(0, 1.2f, 2) };
            blast = holder.Add(new Explosion
            {
                ExplodeVideoParticles = Emitter("Fireball", styles[2]),
                ExplodeVideoParticles_Ground = Emitter("Ground", styles[4]),
                SmokeParticles = Emitter("Smoke", styles[0]),
                SparkParticles = Emitter("Sparks", styles[5]),
                ExplodeLight = holder.Add(new PointLight { Colour = Colour.Hex(0xFFB060), Intensity = 0, Range = 12 }),
                ExplodeAudio = holder.Add(new SoundSource { Clip = Assets.Load<SoundClip>("Sound/BOMB_IN_BARREL") }),
                ScorchMark = mark,
            });
        })
        {
            Status = () => blast?.ExplodeLight is { } light
                ? FormattableString.Invariant($"light {light.Intensity:0.0}, t {blast.t:0.00}, paused {blast.pauseTime}")
                : "",
        };
    }

    private static DemoScript Lines()
    {
        GLDrawLines? lines = null;
        const string Does = "drag to draw a red line on the glass; it clears 3 s after you let go. The scene view below "
            + "shows its gizmo: the same stroke on the screen's board";
        return new DemoScript("GLDrawLines", Does, () =>
        {
            DemoStage.Block("Block", new Vector3(0, 1, 2), 2, 0xC8743C);
            SceneView.Build();
            lines = new SceneObject("Lines").Add<GLDrawLines>();
            new SceneObject("Pen").Add(new Pen { lines = lines });
        })
        {
            Status = () => $"{lines?.points?.Count ?? 0} points",
        };
    }

    private static DemoScript Scan()
    {
        ScanEffectController? scan = null;
        return new DemoScript("ScanEffectController", "hold A, or press Scan: a band of light sweeps out from the eye", () =>
        {
            // The scan goes ten units in its two seconds, so the eye stands close to rows of blocks within that reach.
            for (int row = 0; row < 4; row++)
            {
                DemoStage.Block($"Left{row}", new Vector3(-2.2f, 0.5f, row * 2 - 1), 1, 0xC8743C);
                DemoStage.Block($"Right{row}", new Vector3(2.2f, 0.5f, row * 2), 1, 0x7A8A99);
            }

            (Camera.Main!.Owner.Position, Camera.Main.Owner.Angles) = (new Vector3(0, 2.5f, -6), new Vector3(14, 0, 0));

            Material material = new Material(Shading.Unlit) { ShaderName = ScanShader }
                .WithVector("_ScanWidth", new Vector4(3, 0, 0, 0))
                .WithVector("_ScanColor", Colour.Hex(0x58E0FF).Parts);
            scan = Camera.Main!.Owner.Add(new ScanEffectController { scanMat = material });
        })
        {
            Buttons = [("Scan", ScanEffectController.BeginScan)],
            Status = () => scan is null
                ? ""
                : FormattableString.Invariant($"scanning {ScanEffectController.mIsScanning}, distance {scan.mDis:0.0}"),
        };
    }

    private static DemoScript Layers()
    {
        testGirl? girl = null;
        return new DemoScript("testGirl", "fires the left gun, then the right, each on an animator layer of its own", () =>
        {
            SceneObject figure = Figure();
            var animator = figure.Add(new Animator { Graph = new StateGraph().State("idle", Breathing()) });
            animator.AddLayer(Recoil(testGirl.LeftFire, "LeftArm"));
            animator.AddLayer(Recoil(testGirl.RightFire, "RightArm"));
            girl = figure.Add(new testGirl { mainAnim = animator });
        })
        {
            Status = () => girl?.mainAnim is { } animator
                ? string.Join(", ", animator.Layers.Select((layer, index) => $"layer {index + 1}: {layer.Current?.State.Path}"))
                : "",
        };
    }

    private static DemoScript Batching()
    {
        StatuimProfilerTest? test = null;
        return new DemoScript("StatuimProfilerTest", "its toggles take the ground's textures away and hide the groups", () =>
        {
            var root = new SceneObject("Props");
            foreach ((string name, uint colour, float x) in new[] { ("Crates", 0xA8865AU, -3f), ("Posts", 0x7A8A99U, 0f), ("Stones", 0x9A948CU, 3f) })
            {
                var group = new SceneObject(name, root);
                for (int item = 0; item < 4; item++)
                    DemoStage.Block($"{name}{item}", new Vector3(x, 0.5f + item % 2, item * 1.6f), 1, colour).SetParent(group);
            }

            SceneObject template = Row(Switch(true), Body("texture").Width(ToggleLabel).Aligned(Alignment.Left)).Gap(12);
            Page(Column(template).Gap(2).At(Alignment.BottomLeft, 20, 20)).OnCanvas(930);
            test = new SceneObject("Profiler").Add(new StatuimProfilerTest
            {
                root = root,
                goToggle = template,
                groundRender = TexturedGround(),
            });
        })
        {
            Buttons = [("Delete", () => test?.onDeleteBtnClick())],
            Status = () => test?.groundRender is { } ground
                ? $"ground texture {(ground.Material.Texture is null ? "gone" : "on")}, "
                    + $"{Scenes.FindAll<MeshView>().Count(view => view.IsStatic)} batched meshes"
                : "",
        };
    }

    private static DemoScript Animal()
    {
        Test02? test = null;
        return new DemoScript("Test02", "its buttons hit, alarm and reset the stag; click a limb to push it, right click to try its death", () =>
        {
            // A flight runs sixty units from where it began, so the stag has a wide field to run on; its round is the
            // one place where it stands and grazes, so that a click finds it there and Reset brings it back.
            Meadow();
            SceneObject stag = Assets.Require<SceneObject>(TargetObject.TemplateFolder + AnimalTemplate)
                .InstantiateAt(new Vector3(0, 0, 1), Quaternion.FromAngles(0, -90, 0));
            stag.Require<NormalBehavior>().SetRoute([new(new Vector3(0, 0, 1), GrazingSeconds)]);
            Page(Row(
                    SmallButton("hit").As(out Button hit), SmallButton("alert").As(out Button alert),
                    SmallButton("reset").As(out Button reset))
                .Gap(12).At(Alignment.Bottom, 0, 40)).OnCanvas(930);
            test = new SceneObject("Test02").Add(new Test02
            {
                normalBehavior = stag.Require<NormalBehavior>(),
                hit = hit,
                alert = alert,
                reset = reset,
            });
        })
        {
            Status = () => test?.normalBehavior?.animatorController is { } controller
                ? $"{controller.aniState}, {controller.animator.Current?.State.Path}"
                : "",
        };
    }

    /// <summary>A round burn on the ground, black in the middle and fading out ragged at its rim.</summary>
    private static MeshView Scorch()
    {
        const int Size = 64;
        const float Radius = 2.2f;
        Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
        var quad = new Mesh([.. corners.Select(corner => new Vertex(corner * Radius, Vector3.Up, Vector3.One))], [0, 2, 3, 0, 3, 1])
        {
            Uvs = [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / 2 + new Vector2(0.5f))],
        };
        var burn = new PixelTexture(Size, Size);
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            (int y, int x) = Math.DivRem(pixel, Size);
            Vector2 at = (new Vector2(x, y) + new Vector2(0.5f)) / Size * 2 - Vector2.One;
            float angle = MathF.Atan2(at.Y, at.X);
            float ragged = 0.8f + 0.05f * MathF.Sin(angle * 5) + 0.04f * MathF.Sin(angle * 11 + 1);
            float alpha = 0.9f * Maths.SmoothFraction(ragged, 0.1f, at.Length());

            // The shaders blend premultiplied colours, so the soot's colour is scaled by how much of it there is.
            var soot = new Colour(0.1f * alpha, 0.08f * alpha, 0.07f * alpha, alpha);
            BitConverter.TryWriteBytes(burn.Pixels.AsSpan(pixel * 4), soot.Packed);
        }

        return new MeshView
        {
            Mesh = quad,
            Material = new Material(Shading.Unlit) { Blend = Blend.Alpha, Texture = burn },
            CastsShadow = false,
        };
    }

    /// <summary>Ground far round the stage, below its floor, for what runs off it.</summary>
    private static void Meadow()
    {
        const float Side = 300;
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, -0.26f, 0), new Vector3(Side, 0.5f, Side), Paint.Hex(0x8FA382));
        var meadow = new SceneObject("Meadow");
        meadow.Add(new MeshView { Mesh = builder.ToMesh(), CastsShadow = false });
        meadow.Add(new BoxCollider { Size = new Vector3(Side, 0.5f, Side), Centre = new Vector3(0, -0.26f, 0) });
    }

    /// <summary>A figure with two arms held forward, each with a gun, that turn at the shoulder.</summary>
    private static SceneObject Figure()
    {
        var figure = new SceneObject("Girl") { Position = new Vector3(0, 0, -4), Rotation = Quaternion.FromAngles(0, 215, 0) };
        var body = new MeshBuilder();
        body.Box(new Vector3(0, 1.1f, 0), new Vector3(0.7f, 1.1f, 0.4f), Paint.Hex(0x4A6A8A));
        body.Box(new Vector3(0, 1.95f, 0), new Vector3(0.42f, 0.46f, 0.42f), Paint.Hex(0xE8C0A0));
        body.Box(new Vector3(-0.2f, 0.3f, 0), new Vector3(0.24f, 0.6f, 0.28f), Paint.Hex(0x2E3A48));
        body.Box(new Vector3(0.2f, 0.3f, 0), new Vector3(0.24f, 0.6f, 0.28f), Paint.Hex(0x2E3A48));
        new SceneObject("Body", figure).Add(new MeshView { Mesh = body.ToMesh() });
        foreach ((string name, float side) in new[] { ("LeftArm", -0.47f), ("RightArm", 0.47f) })
        {
            var arm = new MeshBuilder();
            arm.Box(new Vector3(0, 0, 0.35f), new Vector3(0.18f, 0.18f, 0.75f), Paint.Hex(0xE8C0A0));
            arm.Box(new Vector3(0, 0.08f, 0.78f), new Vector3(0.1f, 0.22f, 0.32f), Paint.Hex(0x222222));
            new SceneObject(name, figure) { LocalPosition = new Vector3(side, 1.5f, 0) }
                .Add(new MeshView { Mesh = arm.ToMesh() });
        }

        return figure;
    }

    private static Clip Breathing() =>
        new Clip("breathe", 2, ClipWrap.Loop).Scale("Body", (0f, 1f), (1f, 1.02f), (2f, 1f));

    /// <summary>A layer that rests with nothing to play, and kicks one arm up when its state is played.</summary>
    private static StateGraph Recoil(string state, string arm)
    {
        Clip kick = new Clip(state, 0.25f).Turn(arm, (0f, Vector3.Zero), (0.05f, new Vector3(-35, 0, 0)), (0.25f, Vector3.Zero));
        return new StateGraph()
            .State("Empty", Motion.None)
            .State(state, kick)
            .Link(new Transition(state, "Empty") { AfterProgress = 1, Fade = 0.05f });
    }

    /// <summary>
    /// A ground whose material has a texture under each of the profiler's names: a green checker under everything, and
    /// a mask of five bands, from near to far, that leaves the first to the checker and lays one layer over it in each of the rest,
    /// stone, sand, water and soil, so that each of its switches shows where it takes a texture away.
    /// </summary>
    private static MeshView TexturedGround()
    {
        const int BandPixels = 4;
        Vector3[] corners = [new(-6, 0, -4), new(6, 0, -4), new(-6, 0, 8), new(6, 0, 8)];
        var quad = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Up, Vector3.One))], [0, 2, 3, 0, 3, 1])
        {
            Uvs = [.. corners.Select(corner => new Vector2(corner.X + 6, corner.Z + 4) / 12)],
        };
        var mask = new PixelTexture(1, BandPixels * (Material.LayerTextures.Count + 1));
        for (int pixel = BandPixels; pixel < mask.Height; pixel++)
            mask.Pixels[pixel * 4 + pixel / BandPixels - 1] = 255;
        (uint Light, uint Dark)[] layers = [(0xA8A29A, 0x6E6A64), (0xE0C890, 0xC8AC70), (0x6A9AC8, 0x3A6A9A), (0x8A5A40, 0x5A3424)];
        Material material = Material.Lit.WithTexture(Material.MainTexture, Checker(0xE8D8B0, 0x8FA382))
            .WithTexture(Material.MaskTexture, mask);
        for (int layer = 0; layer < layers.Length; layer++)
            material = material.WithTexture(Material.LayerTextures[layer], Checker(layers[layer].Light, layers[layer].Dark));
        var ground = new SceneObject("Ground") { Position = new Vector3(0, 0.02f, 0) };
        return ground.Add(new MeshView { Mesh = quad, Material = material, CastsShadow = false });
    }

    private static PixelTexture Checker(uint light, uint dark)
    {
        const int Size = 64, Square = 8;
        var texture = new PixelTexture(Size, Size);
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            (int y, int x) = Math.DivRem(pixel, Size);
            Colour colour = Colour.Hex((x / Square + y / Square) % 2 == 0 ? light : dark);
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(pixel * 4), colour.Packed);
        }

        return texture;
    }

    /// <summary>Hands the held pointer's place to the line each frame, and asks it to clear once the pointer lets go.</summary>
    private sealed class Pen : Component
    {
        public GLDrawLines lines = null!;

        protected override void OnFrame()
        {
            if (Input.Touch is not { } touch)
                return;
            if (touch.IsOver)
                lines.clearPoint();
            else
                lines.addPoint(new Vector3(touch.Position, 0));
        }
    }
}
