namespace nimbrel;

/// <summary>A login or tick of the player, with its fields in the order that the publisher reads them.</summary>
public readonly record struct QVSEventLoginEntity(
    string name,
    string uid,
    string uid_field,
    string app_name,
    string phone_platform,
    string version,
    int created);

/// <summary>Reports logins and ticks to the publisher's ad-data endpoint.</summary>
public static class QVSEvent
{
    public const string PHONE_PLATFORM = "android";

    public static void LogLogin() => Report(Entity("login"));

    public static void LogTickEvent() => Report(Entity("tick"));

    public static void Report(object evt) =>
        HttpClient.instance.Post(ServiceHosts.Address(ServiceHosts.Publisher, "/event/"), Evt2Json(evt), reply =>
        {
            if (reply == "1")
                Log.Info("QVSEvent Report success");
            else
                Log.Error("QVSEvent Report error: " + reply);
        });

    private static string Evt2Json(object evt) => $"{{\"event\":{WebJson.Write(evt)}}}";

    private static QVSEventLoginEntity Entity(string name) =>
        new(name, GMS.instance.UID, "cuid", "Harrowmere", PHONE_PLATFORM, AppInfo.Current.Version, Utils.timestamp);
}
