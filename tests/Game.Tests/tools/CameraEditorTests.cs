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
        ConfigEditor.Sheets = new CampaignSheets(sources.Path);
        CameraTool.Start(game.Host, 6);
        game.RunUntil(() => Scenes.FindFirst<CameraMoveController>() is not null, 60);
        CameraMoveController editor = Scenes.FindFirst<CameraMoveController>()!;
        CameraEditorPanel panel = Scenes.FindFirst<CameraEditorPanel>()!;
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

    private static void Hold(HeadlessGame game, Key key, int frames)
    {
        game.World.Input.PressKey(key);
        game.RunFrames(frames);
        game.World.Input.LiftKey(key);
        game.RunFrames();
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
