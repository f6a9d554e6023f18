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
}
