using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

/// <summary>
/// Measures every effect template of the effect folder, one after the other: what it costs to load and to copy, what
/// it is made of, and the frames while ten copies of it play for five seconds at the origin. Each effect starts after a
/// collection, and each measuring step after the end of a frame, so that one's cost does not spill into the next. At
/// the end the reports go to the log, a line each, and to the developer's sheet writer, when one is loaded.
/// </summary>
public sealed class TestPracticeSystemTool : Component
{
    public const string ObjectName = "PracticeSystemTool";
    public const string TemplatePath = "{0}/{1}";
    public const string ReportFolder = "document";
    public const string ReportName = "ParticleReport-{0}";
    public const string WriterType = "DataWriter";
    public const string WriterMethod = "SaveTestPracticleData";
    public const float BeginDelay = 2;
    public const int Copies = 10;
    public const float PlaySeconds = 5;
    public const float FpsPeriod = 0.5f;

    /// <summary>The folder of the catalogue whose templates are measured.</summary>
    public static string mEffectPrefab = "Prefabs/Effect";

    public readonly List<string> mEffectNames = [];
    public readonly List<EffectReport> mReports = [];
    public EffectReport? mTempReport;

    /// <summary>The longest frames averaged, and the frame rate that a report starts from.</summary>
    public int mTopFrame = 60;

    /// <summary>The effects not yet finished.</summary>
    public int mAnalyzeCount;

    public bool mIsAnalyzeUpdate;
    public int mFpsAccumulator;

    /// <summary>Seconds of the wall clock at which the frame rate is next sampled.</summary>
    public float mFpsNextPeriod;

    public int mCurrentFps;

    /// <summary>
    /// The wall clock, since the game's own clocks count frames: the times of loading, copying and drawing are the
    /// machine's.
    /// </summary>
    private readonly Stopwatch wall = Stopwatch.StartNew();

    private float frameBegan;
    private float lastFrameSeconds;
    private bool isBegun;

    private float WallNow => (float)wall.Elapsed.TotalSeconds;

    /// <summary>The tool of the scene's object of that name, made if there is none, begins its test.</summary>
    public void BeginTest()
    {
        SceneObject host = Scenes.Find(ObjectName) ?? new SceneObject(ObjectName);
        (host.Get<TestPracticeSystemTool>() ?? host.Add<TestPracticeSystemTool>()).BeginEffectTest();
    }

    /// <summary>Once for each tool: a second call, such as the one that a tool made by another begins, does nothing.</summary>
    public void BeginEffectTest()
    {
        if (isBegun)
            return;
        isBegun = true;
        GetAllFiles();
        StartRoutine(AnalyzeEffects());
    }

    /// <summary>The names of the folder's templates, in the catalogue's order of paths.</summary>
    public void GetAllFiles()
    {
        string folder = mEffectPrefab.TrimEnd('/') + "/";
        mEffectNames.AddRange(World.Current.Catalog.Resources.Select(resource => resource.Path)
            .Where(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(path => path[folder.Length..].Split('.')[0]));
    }

    public IEnumerator<Wait> AnalyzeEffects()
    {
        mIsAnalyzeUpdate = true;
        mAnalyzeCount = mEffectNames.Count;
        foreach (string name in mEffectNames)
        {
            if (name.Length == 0)
            {
                mAnalyzeCount--;
                continue;
            }

            var report = mTempReport = new EffectReport { fpsNum = mTopFrame, effectName = name };
            mReports.Add(report);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            yield return Wait.EndOfFrame;

            float began = WallNow;
            var template = Assets.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, TemplatePath, mEffectPrefab.TrimEnd('/'), name));
            report.loadTime = (WallNow - began) * 1000;
            yield return Wait.EndOfFrame;
            if (template is null)
            {
                mAnalyzeCount--;
                continue;
            }

            List<object> materials = CountParts(report, template);
            yield return Wait.EndOfFrame;
            CountTextures(report, materials);
            yield return Wait.EndOfFrame;

            began = WallNow;
            for (int copy = 0; copy < Copies; copy++)
            {
                SceneObject instance = template.Instantiate();
                (instance.Active, instance.Position) = (true, Vector3.Zero);
                report.mFxList.Add(instance);
            }

            report.createTime = (WallNow - began) * 1000 / Copies;
            yield return Wait.EndOfFrame;

            foreach (ParticleEmitter emitter in report.mFxList.SelectMany(instance => instance.GetAllInTree<ParticleEmitter>()))
                emitter.Play();
            List<ParticleEmitter> first = report.mFxList[0].GetAllInTree<ParticleEmitter>();
            yield return Wait.EndOfFrame;

            List<float> frames = [];
            (report.minRenderTime, report.maxRenderTime) = (float.MaxValue, -float.MaxValue);
            for (float t = 0; t < PlaySeconds; t += lastFrameSeconds)
            {
                float d = lastFrameSeconds;
                report.minRenderTime = MathF.Min(report.minRenderTime, d);
                if (d > report.maxRenderTime)
                    (report.maxRenderTime, report.maxRenderOccurTime) = (d, t);
                if (mCurrentFps > 0 && mCurrentFps < report.fpsNum)
                    report.fpsNum = mCurrentFps;
                frames.Add(d * 1000);
                report.maxParticleCount = Math.Max(report.maxParticleCount, first.Sum(emitter => emitter.ParticleCount));
                yield return Wait.EndOfFrame;
            }

            (report.minRenderTime, report.maxRenderTime) = (report.minRenderTime * 100, report.maxRenderTime * 100);
            float[] longest = [.. frames.OrderDescending().Take(mTopFrame)];
            report.topFramesAvgRenderTime = longest.Sum() / longest.Length / 10;
            yield return Wait.EndOfFrame;

            report.Clear();
            mAnalyzeCount--;
        }
    }

    /// <summary>Its particle systems, inactive ones too; its live views, their distinct materials, and the enabled views among those.</summary>
    public static List<object> CountParts(EffectReport report, SceneObject template)
    {
        report.totalPsCount = template.GetAllInTree<ParticleEmitter>(includeInactive: true).Count;
        List<object> materials = [];
        foreach (View shown in template.GetAllInTree<View>())
        {
            if (MaterialOf(shown) is not { } material || materials.Contains(material))
                continue;
            materials.Add(material);
            report.activeRenderCount += shown.Enabled ? 1 : 0;
        }

        report.materialCount = materials.Count;
        return materials;
    }

    /// <summary>The distinct textures of the materials, by name, and their memory in whole kilobytes.</summary>
    public static void CountTextures(EffectReport report, IEnumerable<object> materials)
    {
        Dictionary<string, TexInfo> found = EffectReport.GetTextureMemAndCount(materials.Select(TextureOf));
        report.texMemCount = found.Count;
        report.texMemBytes = string.Create(
            CultureInfo.InvariantCulture, $"{found.Values.Sum(texture => texture.bytes) / 1024}kb");
    }

    /// <summary>
    /// Writes the reports with the developer's sheet writer, found by its name among the loaded code, into the data
    /// folder's document folder, named by the local time to the minute.
    /// </summary>
    public void PrintReport2Excel()
    {
        string folder = Path.Combine(AppInfo.Current.DataFolder, ReportFolder);
        string file = string.Format(
            CultureInfo.InvariantCulture, ReportName,
            Clock.Wall.GetLocalNow().ToString("yyyy_MM_dd_hh_mm", CultureInfo.InvariantCulture));
        // Among the code that this game's own load context has loaded: a writer of another would not know its reports.
        MethodInfo? writer = AssemblyLoadContext.GetLoadContext(typeof(TestPracticeSystemTool).Assembly)!.Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Name == WriterType)
            .Select(type => type.GetMethod(WriterMethod, BindingFlags.Public | BindingFlags.Static))
            .FirstOrDefault(method => method is not null);
        if (writer is null)
        {
            Log.Info($"There is no {WriterType}.{WriterMethod}: the reports stay in the log.");
            return;
        }

        writer.Invoke(null, [folder, file, mReports]);
    }

    protected override void OnCreate() => StartRoutine(DelayedSteps.After(Wait.Seconds(BeginDelay), BeginTest));

    protected override void OnStart() => mFpsNextPeriod = WallNow + FpsPeriod;

    protected override void OnFrame()
    {
        float now = WallNow;
        (lastFrameSeconds, frameBegan) = (frameBegan == 0 ? Clock.RealDelta : now - frameBegan, now);
        mFpsAccumulator++;
        if (now > mFpsNextPeriod)
        {
            mCurrentFps = (int)(mFpsAccumulator / FpsPeriod);
            mFpsAccumulator = 0;
            mFpsNextPeriod += FpsPeriod;
        }

        if (!mIsAnalyzeUpdate || mAnalyzeCount > 0)
            return;
        mIsAnalyzeUpdate = false;
        Log.Info($"Start print report = {mReports.Count}");
        foreach (EffectReport report in mReports)
            Log.Info(report.ToString());
        PrintReport2Excel();
    }

    private static object? MaterialOf(View shown) => shown switch
    {
        MeshView mesh => mesh.Material,
        ParticleEmitter emitter => emitter.Style,
        Trail trail => trail,
        _ => null,
    };

    private static Texture? TextureOf(object material) => material switch
    {
        Material surface => surface.Texture,
        ParticleStyle style => style.Texture,
        Trail trail => trail.Texture,
        _ => null,
    };
}
