using QV.Data;
using QV.Entity;
using QV.FSM;
using QV.Loader;
using QV.Sound;
using QV.Util;

namespace QVCore;

/// <summary>
/// The registry of the core services. Start-up fills it in the first frame, before anything else runs.
/// </summary>
public static class Core
{
    public enum Init_Phase
    {
        none = 0,
        phase_default = 1,
        phase_finish = 2,
    }

    public static Init_Phase phase { get; private set; }

    public static MediatorManager MediatorMgr { get; private set; } = new();
    public static DataCore DCore { get; private set; } = null!;
    public static DeviceFSM DevFSM { get; private set; } = null!;
    public static GamePlayFSM GameFSM { get; private set; } = null!;
    public static KestroAsyncTask KestroTask { get; private set; } = null!;
    public static AsyncTask ThreadTask { get; private set; } = null!;
    public static ResLoaderMgr ResLoader { get; private set; } = null!;
    public static SoundManager Sound { get; private set; } = null!;
    public static DetectHardware hardware { get; private set; } = null!;

    public static bool IsFilled => phase == Init_Phase.phase_finish;

    /// <summary>Short for the data core's player proxy.</summary>
    public static PlayerProxy Proxy =>
        DCore.getNetworkProxy<PlayerProxy>() ?? throw new InvalidOperationException("There is no player proxy.");

    public static void defaultRun()
    {
        if (IsFilled)
            return;
        MediatorMgr = new MediatorManager();
        phase = Init_Phase.phase_default;
    }

    /// <summary>
    /// The order matters: the data core needs the type scan, and the sound manager needs the data core.
    /// </summary>
    public static void Initialize()
    {
        if (IsFilled)
            return;
        iocContainer.initialize();
        DCore = DataCore.Instance;
        DCore.CreateABVersion();
        DevFSM = DeviceFSM.Instance;
        GameFSM = GamePlayFSM.Instance;
        KestroTask = KestroAsyncTask.Instance;
        ThreadTask = AsyncTask.Instance;
        ResLoader = ResLoaderMgr.Instance;
        Sound = SoundManager.Instance;
        _ = SoundEngine.Instance;
        iocContainer.deInitialize();
        phase = Init_Phase.phase_finish;
        hardware = new DetectHardware();
    }
}
