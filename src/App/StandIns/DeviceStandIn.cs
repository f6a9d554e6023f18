namespace Harrowmere.App;

/// <summary>
/// The desktop as the game sees it. The grading is made for phones, and would take a dash in a real system text for an
/// old API level, so the figures are fixed ones that grade as high-end.
/// </summary>
public sealed class DeviceStandIn : IDevice
{
    public const string Name = "Desktop";

    /// <summary>The same on every machine: nothing leaves it, so nothing needs to tell them apart.</summary>
    public const string Id = "desktop";

    public string PlatformName => Name;
    public bool IsAndroid => false;
    public bool IsEditor => false;

    public HardwareFacts Hardware { get; } = new(
        Model: Name, GraphicsDeviceName: Name, OperatingSystem: Name, IsOpenGlEs2: false,
        GraphicsMemoryMb: 4096, SystemMemoryMb: 8192, ProcessorMhz: 3000);

    public bool RequestAdvertisingId(Action<AdvertisingId> answer) => false;

    /// <summary>
    /// A desktop has no store: the address that a phone would open, such as the store page, goes into the data folder's
    /// list of opened addresses, and into the log.
    /// </summary>
    public static void OpenAddress(string dataFolder, string address)
    {
        Log.Info($"Opened {address}");
        File.AppendAllText(Path.Combine(dataFolder, OpenedFile), address + Environment.NewLine);
    }

    public const string OpenedFile = "opened.txt";
}
