using System.Diagnostics;
using QVCore;

/// <summary>
/// On the main camera, measures for 31 frames how fast the device draws a mesh, and grades the device by it.
/// </summary>
public sealed class PerformanceTest : Component
{
    private const int _FrameNum = 30;
    private const int DrawsPerRound = 100;
    private const int MostRounds = 1000;
    private const int FrameBudgetMilliseconds = 24;

    /// <summary>Far behind the camera, where it is not seen.</summary>
    private static readonly Vector3 Place = new(0, 0, -10000);

    public Mesh mesh = null!;
    public Material mat = Material.Lit;
    public bool BeginTest;

    /// <summary>The view that waits for the result.</summary>
    public SplashView? splash;

    private MeshView sample = null!;
    private int _TotalDrawTimes;
    private long _TotalDrawMilliseconds;
    private int _FrameCount;

    /// <summary>Draws for each millisecond.</summary>
    public float MeshScore => (float)_TotalDrawTimes / _TotalDrawMilliseconds;

    protected override void OnCreate() => sample =
        new SceneObject("Sample", Owner) { Active = false, Position = Place }.Add(
            new MeshView { Mesh = mesh, Material = mat });

    protected override void OnEnabled() => Require<Camera>().Drawn += Measure;

    protected override void OnDisabled() => Get<Camera>()?.Drawn -= Measure;

    private void Measure(MeshDrawer draw)
    {
        if (!BeginTest)
            return;

        // The watch runs on from round to round, and the grade's threshold is set for the sum that this gives.
        var watch = new Stopwatch();
        long sum = 0;
        for (int round = 0; round < MostRounds && sum <= FrameBudgetMilliseconds; round++)
        {
            watch.Start();
            for (int time = 0; time < DrawsPerRound; time++)
                draw(sample);
            watch.Stop();
            sum += watch.ElapsedMilliseconds;
            _TotalDrawTimes += DrawsPerRound;
        }

        _TotalDrawMilliseconds += sum;
        if (++_FrameCount <= _FrameNum)
            return;
        BeginTest = false;
        Core.hardware.ModifyPerformance_mesh(MeshScore);
        splash?.SwitchBtnEnable();
    }
}
