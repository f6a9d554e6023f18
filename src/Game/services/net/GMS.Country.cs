/*
 * Finds the player's country over the network and remembers it between runs. RequestGeo asks one
 * service after another, each only if the one before gave no usable answer, and the first country
 * found goes to UpdateGeo. That stores it in the settings and sets GeoUpdated, which stops later
 * requests in this run. Until then Geo returns the stored country or a guess from the language.
 */
namespace nimbrel;

public sealed partial class GMS
{
    private const string GeoKey = "GMS_GEO";
    private const string GeoPath = "/json";
    private const float GeoRetrySeconds = 30;

    /// <summary>The country found in this run, empty until then.</summary>
    public string mCountry { get; private set; } = "";

    /// <summary>
    /// Becomes true only in UpdateGeo; a country left in the settings by an earlier run does not
    /// count.
    /// </summary>
    public bool GeoUpdated { get; private set; }

    /// <summary>The last country found in any run.</summary>
    public string Geo
    {
        get => SettingsStore.Current.GetText(GeoKey, DefaultGeo);
        set => SettingsStore.Current.Set(GeoKey, value);
    }

    /// <summary>
    /// Simplified Chinese gives "CN"; any other language gives "??", as it does not settle the
    /// country.
    /// </summary>
    private static string DefaultGeo =>
        SystemLanguages.FromTag(AppInfo.Current.Language) == SystemLanguage.ChineseSimplified ? "CN" : "??";

    /// <summary>One attempt: the two public services in turn, then our own server.</summary>
    public void RequestGeo()
    {
        if (!GeoUpdated)
            AskFirstService(UpdateGeo, AskSecondService);
    }

    public void UpdateGeo(string country)
    {
        Log.Info("Geo OK: " + country);
        Geo = country;
        mCountry = country;
        GeoUpdated = true;
    }

    /// <summary>Asks the first service only, and answers only on success.</summary>
    public void GetCurCountry(Action<string> callBack) => AskFirstService(country =>
    {
        Log.Info("------------>" + country);
        callBack(country);
    }, null);

    /// <summary>
    /// Success needs a readable reply, status "success" and a country code that isn't empty. With a
    /// null fallback, as from GetCurCountry, a failure ends silently.
    /// </summary>
    private static void AskFirstService(Action<string> found, Action? otherwise) => Ask(GeoPath, reply =>
    {
        if (ReadGeo<IPAPIGeo>("Geo1 OK: ", reply) is { status: "success", countryCode: { Length: > 0 } country })
            found(country);
        else
            otherwise?.Invoke();
    }, ServiceHosts.GeoFirst);

    private void AskSecondService() => Ask(GeoPath, reply =>
    {
        if (ReadGeo<IPInfoGeo>("Geo2 OK: ", reply) is { country: { Length: > 0 } country })
            UpdateGeo(country);
        else
            AskOwnServer();
    }, ServiceHosts.GeoSecond);

    /// <summary>
    /// The last resort replies with bare text, so it is trimmed and must not be empty. If this
    /// fails too, GeoUpdated stays false and a later RequestGeo starts over.
    /// </summary>
    private void AskOwnServer() => Ask("/geo.php", reply =>
    {
        if (!reply.Failed && reply.Text.Trim() is { Length: > 0 } country)
            UpdateGeo(country);
    });

    /// <summary>
    /// Gives null both for a reply that had no host and for text that can't be read as the record,
    /// so callers treat the two alike.
    /// </summary>
    private static T? ReadGeo<T>(string logPrefix, WebReply reply) where T : class
    {
        if (reply.HadNoHost)
            return null;
        Log.Info(logPrefix + reply.Text);
        return WebJson.TryRead(reply.Text, out T? record) ? record : null;
    }
}
