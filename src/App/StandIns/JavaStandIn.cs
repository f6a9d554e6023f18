namespace Harrowmere.App;

/// <summary>
/// Plays the activity and every Java class at once, since their methods' names differ. It has no vibrator.
/// </summary>
public sealed class JavaStandIn(AdMode mode, AdStandIn ads) : IJavaBridge, IJavaObject
{
    public IJavaObject CurrentActivity => this;

    public IJavaObject FindClass(string name) => this;

    public object? Call(string method, params object?[] arguments)
    {
        if (method == "showBanner")
            ads.ShowBanner();
        return method switch
        {
            "inBlacklist" => mode == AdMode.Blacklisted,
            "getContentResolver" => this,
            "getString" => DeviceStandIn.Id,
            "getAppVersion" => AppInfo.Current.Version,
            "getOSVersion" => DeviceStandIn.Name,
            "getGoogleConversionUserAgent" => "Harrowmere/" + AppInfo.Current.Version,
            _ => null,
        };
    }
}
