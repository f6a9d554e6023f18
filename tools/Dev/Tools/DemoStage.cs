using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>
/// A bare scene for one demonstration script: a floor that things land on, a camera looking at the middle, the
/// script's own objects, a row of its buttons and a board of the lines that it logs.
/// </summary>
public sealed class DemoStage : Component
{
    public const string SceneName = "DemoStage";
    private const int LinesShown = 8;
    private const int BoardOrder = 950;
    private const int ButtonsInARow = 2;

    /// <summary>The screen's width less the board's margin on each side, so that a long line wraps inside the window.</summary>
    private const float BoardWidth = 600;
    private static readonly Vector2 ButtonCell = new(300, 84);

    public static readonly Lighting Light = new()
    {
        ToSun = Vector3.Normalize(new Vector3(-0.3f, 0.85f, -0.45f)),
        SunLight = new Vector3(1.6f, 1.4f, 1.1f),
        SkyLight = new Vector3(0.5f, 0.58f, 0.74f),
        GroundBounce = new Vector3(0.4f, 0.36f, 0.3f),
        Horizon = Colour.Hex(0xCFE0E8),
        HazeDensity = 0,
        ShadowRegion = new Bounds(new Vector3(-6, -0.1f, -6), new Vector3(6, 6, 6)),
    };

    public DemoScript demo = null!;
    private readonly List<string> logged = [];
    private Label? board;
    private bool isBuilt;

    /// <summary>Starts the game, and once its tables are loaded replaces the splash screen with the stage.</summary>
    public static void Start(App.GameHost host, DemoScript demo)
    {
        host.Start();
        host.World.Catalog.AddScene(SceneName, () => [Floor(), Eye()]);
        var stage = new SceneObject("DemoStage");
        stage.Add(new DemoStage { demo = demo });
        stage.KeepAcrossScenes();
    }

    /// <summary>A plain box that stands on the floor and can be pushed about.</summary>
    public static SceneObject Block(string name, Vector3 at, float size, uint colour)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, new Vector3(size), Paint.Hex(colour));
        var block = new SceneObject(name) { Position = at };
        block.Add(new MeshView { Mesh = builder.ToMesh() });
        block.Add(new BoxCollider { Size = new Vector3(size) });
        return block;
    }

    protected override void OnCreate() => Log.Written += Hear;

    protected override void OnTeardown() => Log.Written -= Hear;

    protected override void OnFrame()
    {
        if (!isBuilt && Scenes.FindFirst<SplashView>() is { btn: { IsLive: true, Interactable: true } }
            && Scenes.Active.Name != SceneName)
        {
            Scenes.Load(SceneName);
            return;
        }

        if (!isBuilt && Scenes.Active.Name == SceneName)
        {
            isBuilt = true;
            logged.Clear();
            Lighting.Current = Light;
            demo.Build();
            // The board stays when a script goes to another scene, so that its buttons can bring it back.
            SceneObject page = Page(Column(
                    Grid(ButtonsInARow, ButtonCell, [.. demo.Buttons.Select(button => SmallButton(button.Text, button.Press))]),
                    Body().Width(BoardWidth).Wrapped().Aligned(Alignment.TopLeft).As(out board))
                .Gap(12).At(Alignment.TopLeft, 20, -20))
                .OnCanvas(BoardOrder);
            page.KeepAcrossScenes();
        }

        if (board is not null)
        {
            string[] status = demo.Status is { } now ? [now()] : [];
            board.Text = string.Join('\n', [$"{demo.Name}: {demo.Does}", .. status, .. logged.TakeLast(LinesShown)]);
        }
    }

    public static SceneObject Floor()
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0, -0.25f, 0), new Vector3(30, 0.5f, 30), Paint.Hex(0x8FA382));
        var floor = new SceneObject("Floor");
        floor.Add(new MeshView { Mesh = builder.ToMesh(), CastsShadow = false });
        floor.Add(new BoxCollider { Size = new Vector3(30, 0.5f, 30), Centre = new Vector3(0, -0.25f, 0) });
        return floor;
    }

    public static SceneObject Eye() =>
        new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            Position = new Vector3(0, 5, -11),
            Rotation = Quaternion.FromAngles(20, 0, 0),
        }.Add(new Camera { FieldOfView = 50, Backdrop = Backdrop.Colour, BackdropColour = Colour.Hex(0xCFE0E8) }).Owner;

    private void Hear(LogEntry entry) => logged.Add(entry.Message);
}

/// <summary>One demonstration: what it makes on the stage, its buttons and a line of what it shows now.</summary>
public sealed record DemoScript(string Name, string Does, Action Build)
{
    public IReadOnlyList<(string Text, Action Press)> Buttons { get; init; } = [];
    public Func<string>? Status { get; init; }
}
