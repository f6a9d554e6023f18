/*
 * Keeps the player's ids, signup state and start count in the settings store, and sends GET
 * requests to the web services through Ask. OnStart counts the start, Init begins the geo requests
 * and creates the analytics sinks, and Signup repeats itself until the server accepts. Ask also
 * calls back for failed requests, so an answer handler must judge the reply itself.
 */
namespace nimbrel;

/// <summary>
/// The client of the game-management server. It owns the player's service id and the analytics sinks.
/// </summary>
public sealed partial class GMS : PersistentSingleton<GMS>
{
    public const int GAME_ID = 1;

    private const string StartupCountKey = "APP_STARTUP_COUNT";
    private const string SignupKey = "SIGNUP_SUCCESS";
    private const string UidKey = "GMS_UID_NEW2";
    private const string AdIdKey = "GMS_ADID";
    private const string AttributionKey = "ATTRIBUTION";
    private const string Accepted = "OK";
    private const float SignupRetrySeconds = 5;

    public bool hasInit { get; private set; }

    /// <summary>Empty until <see cref="Init"/>, so an earlier event goes to no sink.</summary>
    public INetWorkEvent[] netWorkEventArray { get; private set; } = [];

    public int AppStartupCount => SettingsStore.Current.GetInt(StartupCountKey, 0);
    /// <summary>
    /// UID is evaluated as the fallback even when an ad id is stored, so a first read here also
    /// creates the UID.
    /// </summary>
    public string ADID => SettingsStore.Current.GetText(AdIdKey, UID);
    public int ABTestId => SettingsStore.Current.GetInt(ContrastTest.CONTRAST_TEST_KEY, -1);
    public bool IsChinese => false;

    public bool SignupSuccess
    {
        get => SettingsStore.Current.GetInt(SignupKey, 0) > 0;
        set => SettingsStore.Current.Set(SignupKey, value ? 1 : 0);
    }

    /// <summary>Made at the first read and never changed.</summary>
    public string UID
    {
        get
        {
            if (SettingsStore.Current.GetText(UidKey, "") == "")
                SettingsStore.Current.Set(UidKey, Utils.NewObjectId());
            return SettingsStore.Current.GetText(UidKey, "");
        }
    }

    public string AndroidId
    {
        get
        {
            object? resolver = Sdks.Java.CurrentActivity.Call("getContentResolver");
            IJavaObject secure = Sdks.Java.FindClass(JavaClasses.SecureSettings);
            return secure.Call("getString", resolver, "android_id") as string ?? "";
        }
    }

    /// <summary>
    /// Meant to be called once: another call would schedule the geo requests a second time and
    /// replace the sinks with new ones.
    /// </summary>
    public void Init()
    {
        CallEvery(0, GeoRetrySeconds, RequestGeo);
        hasInit = true;
        netWorkEventArray = [new TalkingDataEvent(), new FaceBookEvent(), new FirebaseEvent()];
        foreach (INetWorkEvent sink in netWorkEventArray)
            sink.Init();
    }

    /// <summary>Signs the player up, and tries again until the server accepts.</summary>
    public void Signup(string adid, string androidIdMd5)
    {
        string query = Web.Query(("adid", adid), ("andmd5", androidIdMd5), ("taid", "1"), ("gameid", GAME_ID));
        Ask("/signup.php?" + query, reply =>
        {
            // Split gives at least one field, so an empty reply is a plain refusal. "OK|abc" sets
            // the flag and stores "abc" as the attribution; a reply without a bar stores "UNKNOW",
            // which the answer to a later retry overwrites.
            string[] fields = reply.Text.Trim().Split('|');
            SignupSuccess = IsAccepted(fields[0]);
            if (!SignupSuccess)
                CallAfter(SignupRetrySeconds, () => Signup(adid, androidIdMd5));
            SettingsStore.Current.Set(AttributionKey, fields.Length > 1 ? fields[1] : "UNKNOW");
        });
    }

    public void RequestDatetime() => Ask("/dt", reply =>
    {
        // Without a host nothing was asked, so the text holds no time to sync to.
        if (!reply.HadNoHost)
            Utils.SyncTime(reply.Text);
    });

    protected override void OnStart() => SettingsStore.Current.Set(StartupCountKey, AppStartupCount + 1);

    /// <summary>
    /// Ignores case but not spaces, so the callers trim the reply first.
    /// </summary>
    private static bool IsAccepted(string text) => text.Equals(Accepted, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The host is the name of a setting, not an address; ServiceHosts turns it into one.
    /// </summary>
    private static void Ask(string pathAndQuery, Action<WebReply> answer, string host = ServiceHosts.Management) =>
        HttpClient.instance.Request(ServiceHosts.Address(host, pathAndQuery), null, HttpMethod.Get, answer);
}
