using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class EffectReportTests
{
    /// <summary>Textures count once by name, the first one met, with four bytes a texel; a view without one adds none.</summary>
    [Fact]
    public void Textures_that_share_a_name_count_once()
    {
        Texture[] textures = [new PixelTexture(4, 4) { Name = "a" }, new PixelTexture(8, 8) { Name = "a" }, new PixelTexture(2, 1) { Name = "b" }];

        Dictionary<string, TexInfo> found = EffectReport.GetTextureMemAndCount([.. textures, null]);

        Assert.Equal([new TexInfo("a", 4, 4, 64), new TexInfo("b", 2, 1, 8)], found.Values);
    }

    /// <summary>A report is one line of its fourteen figures; one of an effect that did not load keeps its defaults.</summary>
    [Fact]
    public void A_report_is_one_line_of_its_figures()
    {
        var report = new EffectReport { effectName = "Blood_01", loadTime = 1.5f };

        Assert.Equal(
            "effectName:Blood_01 fpsNum:60 loadTime:1.5 createTime:0 minRenderTime:0 maxRenderTime:0 "
            + "topFramesAvgRenderTime:0 maxRenderOccurTime:0 activeRenderCount:0 totalPsCount:0 materialCount:0 "
            + "maxParticleCount:0 texMemBytes:0kb texMemCount:0\n",
            report.ToString());
    }

    /// <summary>
    /// The in-game tool begins after its delay and measures each template of its folder: one that does not load keeps
    /// its name, its starting frame rate and its load time; one that does counts its emitters, inactive ones too, its
    /// distinct materials and the enabled views among them, plays its copies and destroys them. Then the log has every
    /// report and the sheet writer a row for each.
    /// </summary>
    [Fact]
    public void The_tool_measures_each_effect_of_its_folder_and_hands_the_reports_to_the_sheet()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            game.RunToLogin();
            TestPracticeSystemTool.mEffectPrefab = "Checks/Fx";
            game.World.Catalog.Add<SceneObject>("Checks/Fx/Broken", () => throw new InvalidDataException("broken"));
            game.World.Catalog.Add("Checks/Fx/Sparks", Sparks);
            List<string> logged = [];
            Log.Written += entry => logged.Add(entry.Message);
            var tool = new SceneObject(TestPracticeSystemTool.ObjectName).Add<TestPracticeSystemTool>();

            game.RunSeconds(TestPracticeSystemTool.BeginDelay - 0.1f);
            Assert.Empty(tool.mReports);
            // The copies play for five seconds of the wall clock, which the game without a window outruns.
            game.RunUntil(() => logged.Contains("Start print report = 2"), withinSeconds: 100000);

            Assert.Contains(game.TakeFailures(), failure => failure.Message.Contains("broken", StringComparison.Ordinal));
            (EffectReport broken, EffectReport sparks) = (tool.mReports[0], tool.mReports[1]);
            Assert.Equal(("Broken", 60, false), (broken.effectName, broken.fpsNum, broken.analyzeDone));
            Assert.True(broken.loadTime > 0);
            Assert.Equal((3, 2, 1), (sparks.totalPsCount, sparks.materialCount, sparks.activeRenderCount));
            Assert.True(sparks is { analyzeDone: true, mFxList: [], createTime: > 0, maxParticleCount: > 0 });
            Assert.InRange(sparks.fpsNum, 1, 60);
            Assert.True(sparks.minRenderTime <= sparks.maxRenderTime && sparks.topFramesAvgRenderTime > 0);
            Assert.Contains(sparks.ToString(), logged);
            string sheet = Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, TestPracticeSystemTool.ReportFolder)));
            Assert.Matches(@"ParticleReport-\d{4}_\d\d_\d\d_\d\d_\d\d\.csv$", sheet);
            string[] rows = File.ReadAllLines(sheet);
            Assert.Equal(3, rows.Length);
            Assert.StartsWith("Sparks,", rows[2], StringComparison.Ordinal);
        });
    }

    /// <summary>With no template in its folder the tool reports none, a frame after it begins.</summary>
    [Fact]
    public void Without_effects_the_tool_reports_none() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        TestPracticeSystemTool.mEffectPrefab = "Checks/None";
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);
        new SceneObject(TestPracticeSystemTool.ObjectName).Add<TestPracticeSystemTool>();

        game.RunSeconds(TestPracticeSystemTool.BeginDelay);
        game.RunFrames(2);

        Assert.Single(logged, "Start print report = 0");
    });

    /// <summary>
    /// Two emitters that share a style and one that waits inactive, and a disabled view of a material of its own:
    /// three particle systems, two materials, one of them on an enabled view.
    /// </summary>
    private static SceneObject Sparks()
    {
        var style = new ParticleStyle { Burst = 20, Life = 3, Speed = 1 };
        var root = new SceneObject("Sparks");
        root.Add(new ParticleEmitter { Style = style });
        var second = new SceneObject("Second");
        second.Add(new ParticleEmitter { Style = style });
        second.SetParent(root);
        var waiting = new SceneObject("Waiting") { Active = false };
        waiting.Add(new ParticleEmitter { Style = style with { Burst = 5 } });
        waiting.SetParent(root);
        var shape = new SceneObject("Shape");
        shape.Add(new MeshView { Material = new Material(Shading.Unlit), Enabled = false });
        shape.SetParent(root);
        return root;
    }
}
