/*
 * Sends game events and ad impressions to the management server and keeps refused ones as text
 * lines in the settings store. The LogEvent overloads all lead to the last one, which queues the
 * event unless the reply is OK. ResendEvent and ReportAdImp take one line from the front of their
 * queue per call, so emptying a queue takes repeated calls. A line that is refused again goes back
 * at the end.
 */
namespace nimbrel;

public sealed partial class GMS
{
    public const int EVT_SIGNUP = 1;
    public const int EVT_TICK = 2;
    public const int EVT_FOCUS_GAIN = 3;
    public const int EVT_FOCUS_LOSE = 4;
    public const int GMS_VER = 1;

    private const string ResendKey = "RESEND_EVTS_KEY";
    private const string ImpressionsKey = "ADUNIT_IMPS";
    private const int AndroidCode = 11;
    private const int OtherPlatformCode = 0;

    public void LogEvent(int evtCode, string evtData, Action<bool>? Respond) =>
        LogEvent(Utils.timestamp, evtCode, evtData, Respond);

    /// <summary>
    /// Keeps the caller's time, so a resent event still carries the moment it happened; platform,
    /// version and test id are read anew at each call.
    /// </summary>
    public void LogEvent(int timestamp, int evtCode, string evtData, Action<bool>? Respond)
    {
        int platform = Sdks.Device.IsAndroid ? AndroidCode : OtherPlatformCode;
        string version = AppInfo.Current.Version;
        LogEvent(new GMSEvent(UID, ADID, platform, ABTestId, version, evtCode, evtData, timestamp, GMS_VER), Respond);
    }

    /// <summary>Sends an event. One that the server does not accept joins the resend queue.</summary>
    public void LogEvent(GMSEvent evt, Action<bool>? Respond)
    {
        string query = Web.Query(
            ("id", evt.uid), ("ad", evt.ad_id), ("pf", evt.pf), ("ab", evt.abtest_id), ("gv", evt.game_ver),
            ("ec", evt.evt_code), ("ed", evt.evt_data), ("ts", evt.addtime), ("gm", evt.gms_ver));
        Ask("/gms2?" + query, reply =>
        {
            // The match is exact, and a failed request gives its error text here, so it counts as
            // a refusal.
            bool accepted = reply.Text == Accepted;
            if (!accepted)
                QueueForResend(evt);
            Respond?.Invoke(accepted);
        });
    }

    /// <summary>Sends the oldest queued event again. A malformed line is dropped.</summary>
    public void ResendEvent()
    {
        // The line leaves the queue before it is sent, because a refusal makes LogEvent queue it
        // again. "1700&2&x" becomes time 1700, code 2 and data "x".
        if (TryPopLine(ResendKey, out string line, '\n') && line.Split('&') is [var time, var code, var data, ..]
            && int.TryParse(time, out int addtime) && int.TryParse(code, out int evtCode))
        {
            LogEvent(addtime, evtCode, data, null);
        }
    }

    /// <summary>Sends the oldest queued impression, which is a query already.</summary>
    public void ReportAdImp()
    {
        if (!TryPopLine(ImpressionsKey, out string line, '\n'))
            return;
        Ask("/hmadimp?" + line, reply =>
        {
            if (!IsAccepted(reply.Text.Trim()))
                PushLine(ImpressionsKey, line, '\n');
        });
    }

    public bool TryPopLine(string key, out string line, char delimiter)
    {
        string queue = SettingsStore.Current.GetText(key, "").Trim();
        // With ';' as the delimiter, "a;b;c" gives "a" and the rest "b;c", which is stored. An
        // empty queue still gives one empty part, so the first index is valid.
        string[] parts = queue.Split(delimiter, 2);
        line = parts[0];
        if (queue == "")
            return false;
        SettingsStore.Current.Set(key, parts.Length > 1 ? parts[1] : "");
        return true;
    }

    /// <summary>
    /// The delimiter goes in front, so a push to an empty queue starts it with a line feed, which
    /// the Trim in TryPopLine removes.
    /// </summary>
    public void PushLine(string key, string line, char delimiter) =>
        SettingsStore.Current.Set(key, SettingsStore.Current.GetText(key, "") + delimiter + line);

    private static void QueueForResend(GMSEvent evt)
    {
        // Taking a line trims the queue's last line feed; without it two events would run together.
        string queue = SettingsStore.Current.GetText(ResendKey, "");
        if (queue != "" && !queue.EndsWith('\n'))
            queue += '\n';
        SettingsStore.Current.Set(ResendKey, $"{queue}{evt.addtime}&{evt.evt_code}&{evt.evt_data}\n");
    }
}
