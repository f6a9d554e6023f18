using Harrowmere.Dev;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Tests;

public class CameraEditorTests
{
    /// <summary>Only one held key acts in a frame, forward before the turns.</summary>
    [Theory]
    [InlineData("W Up", 0, 0, 2, 0, 0)]
    [InlineData("S Left", 0, 0, -2, 0, 0)]
    [InlineData("A D", -2, 0, 0, 0, 0)]
    [InlineData("Down Right", 0, 0, 0, 3, 0)]
    [InlineData("Right", 0, 0, 0, 0, 3)]
    [InlineData("", 0, 0, 0, 0, 0)]
    public void One_held_key_flies_or_turns_in_a_frame(string held, float x, float y, float z, float pitch, float yaw)
    {
        Key[] keys = [.. held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>)];
        Assert.Equal(
            (new Vector3(x, y, z), new Vector2(pitch, yaw)),
            CameraMoveController.StepOf(keys.Contains, distance: 2, degrees: 3));
    }

    /// <summary>
    /// In the level's battle the held keys fly the stand at its height above the ground and turn it; saving writes the
    /// stand and the view into the level's lines, a field of view that is no number writes nothing, and the next
    /// build's row has the new stand.
    /// </summary>
    [Fact]
    public void The_editor_flies_the_stand_and_saves_it_into_the_level_text() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        (CameraMoveController editor, CameraEditorPanel panel) = StartEditor(game, sources, 6);
        Vector3 start = editor.Owner.Position;
        float height = editor.personHeight;

        Hold(game, Key.W, 30);
        Hold(game, Key.Right, 30);
        Vector3 flown = editor.Owner.Position;
        Assert.InRange(flown.Z - start.Z, 9, 11);
        Assert.Equal(10, editor.Owner.LocalAngles.Y, 0.5f);
        Assert.Equal(4.4f, height, 0.5f);

        string file = LevelText.FileOf(Path.Combine(sources.Path, TableCompiler.CampaignFolder), 6)!;
        string before = File.ReadAllText(file);
        panel.fov.Text = "5O";
        game.Tap(panel.btnSaveCamera);
        Assert.Contains(CameraMoveController.BadFovMessage, game.TakeFailures().Select(failure => failure.Message));
        Assert.Equal(before, File.ReadAllText(file));

        (panel.fov.Text, panel.shadow.Text) = ("60", "");
        game.Tap(panel.btnSaveCamera);
        List<SourceError> errors = [];
        LevelDefine level = TableCompiler.Compile(sources.Path, errors).GetLevelByID(6)!;
        Assert.Empty(errors);
        Assert.Equal(
            (flown.X, flown.Y, flown.Z, 10f, 60, 0f),
            (level.posX, level.posY, level.posZ, level.rotY, level.fov, level.shadowPlane), new NearTuple());
    });

    /// <summary>
    /// Turned and flown, the stand carries the target group along, turned as it turned; saving writes the level's lines
    /// so that the next build puts each target where the group showed it. A first id of 10000 is refused and makes
    /// nothing; 10001 makes a line for the target that had no row, which then carries that id; an id that is taken is
    /// refused and leaves it without one.
    /// </summary>
    [Fact]
    public void The_targets_turn_with_the_stand_and_a_typed_first_id_makes_rows_for_new_ones() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        (CameraMoveController editor, CameraEditorPanel panel) = StartEditor(game, sources, 2);
        List<TargetObject> targets = [.. Scenes.FindFirst<BaseShootView>()!.targetMgr.GetAllTargets()
            .Where(target => target.FatherObj is null && target.m_targetData.ID > 100000)];
        Assert.NotEmpty(targets);

        Hold(game, Key.Right, 45);
        Hold(game, Key.W, 20);
        game.Tap(panel.btnRefresh);
        Assert.Equal(15, editor.TargetsMoved.Turn, 0.5f);
        Assert.Equal(15, editor.mTargetGroup!.Angles.Y, 0.5f);
        Dictionary<int, Vector2> shown = targets.ToDictionary(target => target.m_targetData.ID, target => new Vector2(target.m_objShape.Position.X, target.m_objShape.Position.Z));

        SceneObject added = Assets.Require<SceneObject>(TargetObject.TemplateFolder + "plate_stick")
            .Instantiate(editor.mTargetGroup);
        added.Position = editor.mTargetGroup.Position + new Vector3(2, 0, 30);
        int taken = targets[0].m_targetData.ID;
        foreach ((string typed, string? refusal, int id) in new[]
        {
            ("10000", CameraMoveController.LowTargetIdMessage, 0),
            ($"{taken}", CameraMoveController.TakenIdMessage + taken, 0),
        })
        {
            panel.targetId.Text = typed;
            game.Tap(panel.btnSaveTargets);
            Assert.Contains(refusal, game.TakeFailures().Select(failure => failure.Message));
            Assert.Equal(id, added.Get<TargetData>()!.targetDataID);
        }

        panel.targetId.Text = "10001";
        game.Tap(panel.btnSaveTargets);
        Assert.Equal(10001, added.Get<TargetData>()!.targetDataID);
        string file = LevelText.FileOf(Path.Combine(sources.Path, TableCompiler.CampaignFolder), 2)!;
        Assert.Contains(File.ReadAllLines(file), line => line.StartsWith("  plate_stick x ", StringComparison.Ordinal));

        List<SourceError> errors = [];
        TableData built = TableCompiler.Compile(sources.Path, errors);
        Assert.Empty(errors);
        // The new line comes in the first round, so the build's ids of the later targets move up by one.
        Vector2[] placed = [.. built.TargetData.Where(row => row.ID / 100 == 1002)
            .Select(row => row.Position.Split(',').Select(float.Parse).ToArray()).Select(xyz => new Vector2(xyz[0], xyz[2]))];
        Assert.All(shown.Values, place => Assert.Contains(placed, built2 => Vector2.Distance(built2, place) < 0.05f));
        Assert.Contains(built.TargetData, row => row.ResourceName == "plate_stick" && row.ID / 100 == 1002
            && MathF.Abs(float.Parse(row.Position.Split(',')[2]) - added.Position.Z) < 0.05f);
    });

    /// <summary>
    /// Pitched down, turned and flown, the stand carries the group so that every target keeps its place in the view, each
    /// standing upright; saved, the level's lines give each target of a spread a line of its own with its height, and
    /// the next build stands every target where the group showed it.
    /// </summary>
    [Fact]
    public void A_pitch_tilts_the_targets_about_the_eye_upright_and_the_next_build_keeps_them_there() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        (CameraMoveController editor, CameraEditorPanel panel) = StartEditor(game, sources, 2);
        List<SceneObject> targets = [.. Scenes.FindFirst<BaseShootView>()!.targetMgr.GetAllTargets()
            .Where(target => target.FatherObj is null && target.m_targetData.ID > 100000).Select(target => target.m_objShape)];
        Camera eye = Camera.Main!;
        Vector2[] seen = [.. targets.Select(target => eye.WorldToScreen(target.Position).XY)];

        // Turned this far, some go off the harbour's pier, over the water.
        Hold(game, Key.Down, 24);
        Hold(game, Key.Right, 30);
        Hold(game, Key.W, 10);
        game.Tap(panel.btnRefresh);
        Assert.Equal((8, 10), (editor.TargetsMoved.Pitch, editor.TargetsMoved.Turn), new NearPair(0.5f));
        Assert.All(targets.Zip(seen), pair => Assert.True(
            Vector2.Distance(eye.WorldToScreen(pair.First.Position).XY, pair.Second) < 1, $"{pair.First.Name} left its place in the view"));
        Assert.All(targets, target => Assert.True(Vector3.Dot(target.Up, Vector3.Up) > 0.9999f, $"{target.Name} leans"));
        Dictionary<int, Vector3> shown = targets.ToDictionary(target => target.Get<TargetData>()!.targetDataID, target => target.Position);

        game.Tap(panel.btnSaveTargets);
        string file = LevelText.FileOf(Path.Combine(sources.Path, TableCompiler.CampaignFolder), 2)!;
        Assert.Contains(File.ReadAllLines(file), line => line.StartsWith("  plate_stick x ", StringComparison.Ordinal)
            && line.Contains(" up ", StringComparison.Ordinal));
        List<SourceError> errors = [];
        TableData built = TableCompiler.Compile(sources.Path, errors);
        Assert.Empty(errors);
        Assert.All(shown, pair => Assert.True(
            Vector3.Distance(Place(built.GetTargetDataByID(pair.Key)!.Position), pair.Value) < 0.05f,
            $"{pair.Key} is built at {built.GetTargetDataByID(pair.Key)!.Position}, not at {pair.Value}"));

        static Vector3 Place(string position) =>
            position.Split(',').Select(float.Parse).ToArray() is var xyz ? new Vector3(xyz[0], xyz[1], xyz[2]) : default;
    });

    /// <summary>
    /// N puts a target of the level's first kind on the ground under the pointer and offers the level's first free id;
    /// the panel's button makes the next touch on the ground put the kind typed there, while a touch on the card puts
    /// nothing, and a kind without a template is refused. Saved, both are lines of the level's text, and the next build
    /// stands them where they were put.
    /// </summary>
    [Fact]
    public void New_targets_are_put_on_the_ground_by_key_or_touch_and_saved_into_the_level_text() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        (CameraMoveController editor, CameraEditorPanel panel) = StartEditor(game, sources, 2);
        SceneObject group = editor.mTargetGroup!;
        Vector3 ground = editor.Owner.Position - new Vector3(0, editor.personHeight, 0);
        Vector2 OnScreen(Vector3 offset) => Camera.Main!.WorldToScreen(ground + offset).XY;
        List<SceneObject> New() => [.. group.Children.Where(child => child.Get<TargetData>() is { targetDataID: 0 })];

        game.World.Input.Move(OnScreen(new Vector3(-3, 0, 16)));
        Hold(game, Key.N, 1);
        SceneObject first = Assert.Single(New());
        Assert.StartsWith("bottle_amber_stump", first.Name, StringComparison.Ordinal);
        Assert.Equal((-3, 16), (first.Position.X - ground.X, first.Position.Z - ground.Z), new NearPair(0.3f));
        Assert.Equal("20001", panel.targetId.Text);

        panel.kind.Text = "no_such_target";
        Hold(game, Key.N, 1);
        Assert.Contains(CameraMoveController.NoTemplateMessage, game.TakeFailures().Select(failure => failure.Message));
        panel.kind.Text = "balloon_red";
        game.Tap(panel.btnPlace);
        game.Tap(panel.place.Owner.UiRect.ScreenCentre);
        Assert.Single(New());
        game.Tap(OnScreen(new Vector3(2, 0, 12)));
        Assert.False(editor.IsPlacing);
        SceneObject second = Assert.Single(New(), target => target != first);
        Assert.Equal((2, 12), (second.Position.X - ground.X, second.Position.Z - ground.Z), new NearPair(0.3f));

        game.Tap(panel.btnSaveTargets);
        Assert.Equal([20001, 20002], new[] { first, second }.Select(target => target.Get<TargetData>()!.targetDataID));
        List<SourceError> errors = [];
        TableData built = TableCompiler.Compile(sources.Path, errors);
        Assert.Empty(errors);
        foreach ((SceneObject target, string kind) in new[] { (first, "bottle_amber_stump"), (second, "balloon_red") })
        {
            Assert.Contains(built.TargetData, row => row.ResourceName == kind && row.ID / 100 == 1002
                && Vector2.Distance(Ground(row.Position), new Vector2(target.Position.X, target.Position.Z)) < 0.05f);
        }

        static Vector2 Ground(string position) =>
            position.Split(',').Select(float.Parse).ToArray() is var xyz ? new Vector2(xyz[0], xyz[2]) : default;
    });

    /// <summary>
    /// A level that no campaign file describes is written into its row of Level.csv, and its targets into theirs of
    /// TargetData.csv, the new ones under a header of their own, so that the next build reads them; a level with neither
    /// a line nor a row is refused and no file changes.
    /// </summary>
    [Fact]
    public void A_level_off_the_campaign_is_written_into_its_rows_and_one_with_none_is_refused() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        string levels = Path.Combine(sources.Path, "Level.csv"), targets = Path.Combine(sources.Path, "TargetData.csv");
        File.AppendAllLines(levels, ["ID,posX,posY,posZ,rotX,rotY,rotZ,fov,shadowPlane", "5000,0,4.4,0,0,0,0,0,0"]);
        var sheets = new CampaignSheets(sources.Path);
        var level = new LevelDefine { ID = 5000, posX = 1.5f, posY = 6, posZ = -2, rotX = 8, rotY = -12, fov = 40, shadowPlane = 0.5f };
        Assert.Empty(sheets.WriteLevel(level));

        var placed = new TargetDataDefine { ID = 9001, PosX = 3, PosY = 0, PosZ = 52, Scale = 1.5f };
        var added = new TargetDataDefine { ID = 10001, ResourceName = "plate_stick", Life = 1, PosZ = 33, CtrlAniSpeed = 1, Scale = 1 };
        Assert.Empty(sheets.WriteTargets(5000, new TargetRows([placed], [added], default)));

        List<SourceError> errors = [];
        TableData built = TableCompiler.Compile(sources.Path, errors);
        Assert.Empty(errors);
        LevelDefine row = built.GetLevelByID(5000)!;
        Assert.Equal((1.5f, 6f, -2f, 8f, -12f, 40, 0.5f), (row.posX, row.posY, row.posZ, row.rotX, row.rotY, row.fov, row.shadowPlane));
        Assert.Equal(("3,0,52", 52f, 1.5f), (built.GetTargetDataByID(9001)!.Position, built.GetTargetDataByID(9001)!.PosZ, built.GetTargetDataByID(9001)!.Scale));
        Assert.Equal(("plate_stick", 33f), (built.GetTargetDataByID(10001)!.ResourceName, built.GetTargetDataByID(10001)!.PosZ));

        string[] before = [.. File.ReadAllLines(levels), .. File.ReadAllLines(targets)];
        Assert.NotEmpty(sheets.WriteLevel(new LevelDefine { ID = 5001 }));
        Assert.NotEmpty(sheets.WriteTargets(5001, new TargetRows([new TargetDataDefine { ID = 5001 }], [], default)));
        string[] after = [.. File.ReadAllLines(levels), .. File.ReadAllLines(targets)];
        Assert.Equal(before, after);
    });

    /// <summary>The editor in the level's battle, saving into a copy of the sources.</summary>
    private static (CameraMoveController, CameraEditorPanel) StartEditor(HeadlessGame game, TempFolder sources, int level)
    {
        ConfigEditor.Sheets = new CampaignSheets(sources.Path);
        CameraTool.Start(game.Host, level);
        game.RunUntil(() => Scenes.FindFirst<CameraMoveController>() is not null, 60);
        return (Scenes.FindFirst<CameraMoveController>()!, Scenes.FindFirst<CameraEditorPanel>()!);
    }

    private static void Hold(HeadlessGame game, Key key, int frames)
    {
        game.World.Input.PressKey(key);
        game.RunFrames(frames);
        game.World.Input.LiftKey(key);
        game.RunFrames();
    }

    private sealed class NearPair(float within) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < within && MathF.Abs(a.Item2 - b.Item2) < within;

        public int GetHashCode((float, float) value) => 0;
    }

    /// <summary>Equal to the second decimal, as the level's text writes them.</summary>
    private sealed class NearTuple : IEqualityComparer<(float, float, float, float, int, float)>
    {
        public bool Equals((float, float, float, float, int, float) a, (float, float, float, float, int, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4)
            && a.Item5 == b.Item5 && Near(a.Item6, b.Item6);

        public int GetHashCode((float, float, float, float, int, float) value) => 0;

        private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.011f;
    }
}
