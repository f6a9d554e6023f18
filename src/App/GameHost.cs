using System.Security.Cryptography;
using Harrowmere.Content;
using nimbrel;

namespace Harrowmere.App;

/// <summary>Joins the engine, the game, the content and the stand-ins into one run, with or without a window.</summary>
public sealed class GameHost
{
    /// <summary>Stands before the names of the settings that the environment may give.</summary>
    public const string VariablePrefix = "HARROWMERE_";

    private const string FirstScene = "Splash";
    private const string Identifier = "com.harrowmere.game";

    public GameHost(GameOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        LogFile.Follow(Path.Combine(options.DataFolder, ShowLog.FileName));
        AppConfig.VariablePrefix = VariablePrefix;
        World = new World(new WorldOptions
        {
            Seed = options.Seed,
            Catalog = GameContent.CreateCatalog(),
            Settings = new SettingsStore(Path.Combine(options.DataFolder, "settings.json")),
            App = DescribeApp(options),
            Wall = options.IsLive ? ShiftedClock.Over(TimeProvider.System, options.ClockShift, options.ClockRate) : null,
            RunsDuringLoads = options.IsLive,
        });
        ContrastTest.Override(options.SwitchesOn, options.SwitchesOff);
        Sdks.Install(StandIns.Create(options.DataFolder, options.Ads));
    }

    public GameOptions Options { get; }
    public World World { get; }

    /// <summary>Asks for the first scene, which starts the game in the coming frames.</summary>
    public void Start()
    {
        // There must be exactly one of each for the whole run, so they belong to no scene.
        var services = new SceneObject("Services");
        services.Add<NativeInterface>();
        services.Add<AdManager>();
        services.Add<AdPerception>();
        Scenes.Load(FirstScene);
    }

    private static AppInfo DescribeApp(GameOptions options)
    {
        string streamingFolder = Path.Combine(AppContext.BaseDirectory, "streaming");
        return new AppInfo
        {
            Identifier = Identifier,
            Version = $"{typeof(GameHost).Assembly.GetName().Version!.ToString(3)}-{HashOf(streamingFolder)}",
            DataFolder = options.DataFolder,
            StreamingFolder = streamingFolder,
            Language = options.Language,
            OpenAddress = address => DeviceStandIn.OpenAddress(options.DataFolder, address),
        };
    }

    /// <summary>
    /// The shipped data is unpacked once for each version, so the version has to change when the data does.
    /// </summary>
    private static string HashOf(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder).Order().ToArray() : [])
            hash.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 4);
    }
}
