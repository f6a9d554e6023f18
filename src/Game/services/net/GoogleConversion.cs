/*
 * Runs a conversion check through static state, one at a time. Check stores the callback and asks
 * for the advertising id, OnAdvertisingId hands the id to VerifyGoogleConversion, which builds the
 * query and sends it, and OnRespond reads the reply for Complete. An attributed open is then
 * reported to the cross-network path with the same stored query, so SendCrossnetwork needs an
 * earlier VerifyGoogleConversion. A second Check before the first has ended replaces its callback.
 */
namespace nimbrel;

/// <summary>The conversion service's reply.</summary>
public sealed record GoogleConversionData(object? ad_events, List<string>? errors, bool attributed);

/// <summary>
/// Asks an ad network whether this first open came from one of its ads. Addresses hold a token: log none.
/// </summary>
public static class GoogleConversion
{
    public const string CONVERSION_URL = "/pagead/conversion/app/1.0";
    public const string CROSSNETWORK_URL = CONVERSION_URL + "/cross_network";
    public const string CONVERSION_VERSION = "1.0";
    public const string HTTP_METHOD = "POST";

    private static string queryStr = "";
    private static Action<bool, string>? onConversionComplete;

    private static string DEV_TOKEN => AppConfig.Get("CONVERSION_DEV_TOKEN", "Hw7kPq2TnV9xRd4mZs1LcA");
    private static string LINK_ID => AppConfig.Get("CONVERSION_LINK_ID", "5C0A8E2D71F94B36E08D5A1C7F2B6D93");
    /// <summary>
    /// Off Android this is null, which AskJava receives as one null argument, since the property's
    /// type is not an array.
    /// </summary>
    private static IJavaObject? Activity => Sdks.Device.IsAndroid ? Sdks.Java.CurrentActivity : null;

    /// <summary>
    /// The callback gets whether the open is attributed, and the reply. After a failure it is not called.
    /// </summary>
    public static void Check(Action<bool, string>? callback)
    {
        Log.Info("GoogleConversion check");
        onConversionComplete = callback;
        if (!Sdks.Device.RequestAdvertisingId(OnAdvertisingId))
            Log.Error($"This platform {Sdks.Device.PlatformName} not support adid or idfa");
    }

    public static void VerifyGoogleConversion(string advertisingId, bool trackingEnabled)
    {
        string appVersion = AskJava("getAppVersion", Activity);
        // One reading of the clock gives both parts of the timestamp, so seconds and fraction
        // belong together: a quarter of a second past 1700000000 is sent as 1700000000.250000.
        DateTimeOffset now = Clock.Wall.GetUtcNow();
        queryStr = Web.Query(
            ("dev_token", DEV_TOKEN), ("link_id", LINK_ID), ("app_event_type", "first_open"), ("rdid", advertisingId),
            ("id_type", Sdks.Device.IsAndroid ? "advertisingid" : "idfa"), ("lat", trackingEnabled ? 0 : 1),
            ("app_version", appVersion), ("os_version", AskJava("getOSVersion")), ("sdk_version", appVersion),
            ("timestamp", $"{now.ToUnixTimeSeconds()}.{now:ffffff}"));
        Send(CONVERSION_URL, OnRespond);
        Log.Info("GoogleConversion send");
    }

    public static void SendCrossnetwork() => Send(CROSSNETWORK_URL, (success, data) =>
    {
        if (success)
            Log.Info("Crossnetwork success " + data);
        else
            Log.Error("Crossnetwork error " + data);
    });

    private static void OnAdvertisingId(AdvertisingId answer)
    {
        if (string.IsNullOrEmpty(answer.Error))
            VerifyGoogleConversion(answer.Id, answer.TrackingEnabled);
        else
            Log.Error("GoogleConversion check request adid error: " + answer.Error);
    }

    private static void OnRespond(bool success, string data)
    {
        if (!success)
        {
            Log.Error("GoogleConversion Request Conversion Error: " + data);
            return;
        }

        Log.Info("GoogleConversion OnRespond: " + data);
        // TryRead accepts only a JSON object. Any other text is logged as an error and the
        // callback is not called; an empty reply ends here without the error line.
        if (WebJson.TryRead(data, out GoogleConversionData? reply))
            Complete(reply, data);
        else if (data != "")
            Log.Error("Google Conversion Respond Error: the reply is unreadable");
    }

    private static void Complete(GoogleConversionData reply, string data)
    {
        // The cross-network report is started but not awaited, and errors listed in the reply do
        // not hold back the callback. A reply that lacks the attributed field counts as not
        // attributed.
        if (reply.attributed)
            SendCrossnetwork();
        if (reply.errors is { Count: > 0 })
            Log.Error("Google Conversion Respond Error: " + string.Join(',', reply.errors));
        onConversionComplete?.Invoke(reply.attributed, data);
    }

    private static void Send(string path, Action<bool, string> answer)
    {
        string address = ServiceHosts.Address(ServiceHosts.Conversion, $"{path}?{queryStr}");
        // The target-typed new gives the HttpMethod of System.Net.Http; spelled out, the name
        // would mean this namespace's enum. The parameters travel in the address, so the body
        // stays empty.
        var message = new WebMessage(new(HTTP_METHOD), address)
        {
            Body = "",
            ContentType = WebMessage.JsonContentType,
            UserAgent = AskJava("getGoogleConversionUserAgent", Activity),
        };
        Game.instance.StartRoutine(Web.Request(message, reply =>
        {
            // Without a host the answer is dropped, so neither OnRespond nor the callback runs;
            // other failures arrive as false with the error text.
            if (!reply.HadNoHost)
                answer(!reply.Failed, reply.Text);
        }));
    }

    private static string AskJava(string method, params object?[] arguments) =>
        Sdks.Java.FindClass(JavaClasses.Utils).Call(method, arguments) as string ?? "";
}
