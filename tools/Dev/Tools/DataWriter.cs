using System.Globalization;
using System.Text;

/// <summary>
/// The sheet writer of the effect reports that the in-game tool hands over: a sheet of one row of the fourteen figures
/// for each effect, under a row of their names, that any spreadsheet opens.
/// </summary>
public static class DataWriter
{
    public const string Extension = ".csv";

    private static readonly string[] Columns =
    [
        "effectName", "fpsNum", "loadTime", "createTime", "minRenderTime", "maxRenderTime", "topFramesAvgRenderTime",
        "maxRenderOccurTime", "activeRenderCount", "totalPsCount", "materialCount", "maxParticleCount", "texMemBytes",
        "texMemCount",
    ];

    public static void SaveTestPracticleData(string folder, string fileName, List<EffectReport> reports)
    {
        var sheet = new StringBuilder().AppendJoin(',', Columns).Append('\n');
        foreach (EffectReport report in reports)
        {
            object[] cells =
            [
                Quoted(report.effectName), report.fpsNum, report.loadTime, report.createTime, report.minRenderTime,
                report.maxRenderTime, report.topFramesAvgRenderTime, report.maxRenderOccurTime, report.activeRenderCount,
                report.totalPsCount, report.materialCount, report.maxParticleCount, report.texMemBytes, report.texMemCount,
            ];
            sheet.AppendJoin(',', cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture))).Append('\n');
        }

        Directory.CreateDirectory(folder);
        AtomicFile.Write(Path.Combine(folder, fileName + Extension), Encoding.UTF8.GetBytes(sheet.ToString()));
    }

    /// <summary>A name with a comma or a quote keeps to its cell.</summary>
    private static string Quoted(string text) =>
        text.IndexOfAny([',', '"', '\n']) < 0 ? text : $"\"{text.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";
}
