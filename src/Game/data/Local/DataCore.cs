using System.Reflection;

namespace QV.Data;

/// <summary>The root of the data layer: the data models, the local file manager and the data-ready flag.</summary>
public sealed class DataCore
{
    /// <summary>Set by the worker, once the configuration has been read.</summary>
    public volatile bool DataReady;

    private readonly List<Type> IIModelNetwork = [];
    private readonly Dictionary<Type, IModelNetwork?> modelNet = [];

    private DataCore()
    {
        // The type scan is open only while the registry initialises.
        Initialize(iocContainer.ScanForAnnotatedClasses("QV.Data") ?? [typeof(PlayerProxy)]);
        ioMgr = LocalIOManager.getInstance(DeviceInfo.PersistRootPath);
    }

    public static DataCore Instance => Singleton<DataCore>.Instance;

    public LocalIOManager ioMgr { get; }

    public ABVersion? abVer { get; private set; }

    public void CreateABVersion() => abVer = new ABVersion();

    /// <summary>The registered model of that class, or null.</summary>
    public T? getNetworkProxy<T>()
        where T : IModelNetwork => modelNet.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Always null: the game has no configuration models.</summary>
    public T? getConfigProxy<T>(DataSource ds)
        where T : class => null;

    public void ReadLocalFile() => DataReady = true;

    /// <summary>Makes one model of each of the types that is marked as coming from the network.</summary>
    public void Initialize(IEnumerable<Type> found)
    {
        foreach (Type model in found.Except(IIModelNetwork))
        {
            if (model.GetCustomAttribute<ModleAttribute>()?.type != DataSource.FromNetwork)
                continue;

            IIModelNetwork.Add(model);
            modelNet[model] = Activator.CreateInstance(model) as IModelNetwork;
        }
    }
}
