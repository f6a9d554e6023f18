/// <summary>
/// Where the web services live. Every host is a setting, empty by default, and an empty one is not called.
/// </summary>
public static class ServiceHosts
{
    public const string Management = "GMS_HOST";
    public const string GeoFirst = "GEO1_HOST";
    public const string GeoSecond = "GEO2_HOST";
    public const string Conversion = "CONVERSION_HOST";
    public const string Publisher = "PUBLISHER_HOST";
    public const string UserCenter = "USER_CENTER_HOST";

    /// <summary>The address of a path on the host that a setting names, or the empty text.</summary>
    public static string Address(string setting, string pathAndQuery) =>
        Web.Address(AppConfig.Get(setting, ""), pathAndQuery, setting == GeoFirst ? "http" : "https");
}
