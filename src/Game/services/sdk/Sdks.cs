/// <summary>
/// The game's only way to the outside SDKs. The executable installs them before the first scene loads.
/// </summary>
public static class Sdks
{
    private static SdkSet? installed;

    public static IAdSdk Ads => Installed.Ads;
    public static IAttributionSdk Attribution => Installed.Attribution;
    public static IGameStatsSdk GameStats => Installed.GameStats;
    public static ISocialSdk Social => Installed.Social;
    public static IAppStatsSdk AppStats => Installed.AppStats;
    public static IJavaBridge Java => Installed.Java;
    public static IDevice Device => Installed.Device;

    public static SdkSet Installed => installed ?? throw new InvalidOperationException("No SDKs are installed.");

    public static void Install(SdkSet sdks) => installed = sdks;
}
