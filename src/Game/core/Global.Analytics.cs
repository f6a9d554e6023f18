/*
 * Starts the social network's SDK and the app analytics, and sends the first events of each from
 * its own callback. InitContrastTest must run before either, since it stores the group and the
 * new-group key that both callbacks read. It also starts ReportGroup, which polls once a frame
 * until the social SDK is initialized.
 */
using nimbrel;

/// <summary>The start of the analytics SDKs. The group's events go out only in the run that drew the group.</summary>
public sealed partial class Global
{
    private const string DeeplinkCheckedKey = "FB_DEEPLINK";

    /// <summary>
    /// InitContrastTest sets this key on drawing a group and removes it at the next start that
    /// finds the stored group valid.
    /// </summary>
    private static bool IsGroupNew => Settings.Has(ContrastTest.CONTRAST_NEW);

    private static IEnumerator<Wait> ReportGroup(int group)
    {
        while (!Sdks.Social.IsInitialized)
            yield return Wait.NextFrame;
        string name = ContrastTest.GetGroupName(group);
        Sdks.Social.LogRegistration(name);
        Log.Info($"Registered in the group {name}.");
    }

    private static void StartSocialSdk()
    {
        // The second callback stops game time while the game is hidden, then sets the scale to 1,
        // whatever it was before.
        if (Sdks.Social.IsInitialized)
            OnSocialReady();
        else
            Sdks.Social.Initialize(OnSocialReady, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
    }

    private static void OnSocialReady()
    {
        Sdks.Social.ActivateApp();
        Log.Info("The social network's SDK is ready.");
        if (IsGroupNew)
        {
            Sdks.Social.LogEvent("EVT_VERSION_OPEN", null, [("version", AppInfo.Current.Version)]);
            Sdks.Social.LogEvent("EVT_CONTRAST_TEST", null, [("CONTRAST_ID", StoredGroup)]);
        }

        // The key becomes 1 whatever Check finds, so later starts skip it.
        if (Settings.GetInt(DeeplinkCheckedKey) == 0)
        {
            FacebookDeeplink.Check();
            Settings.Set(DeeplinkCheckedKey, 1);
        }
    }

    /// <summary>May run on any thread.</summary>
    private static void OnAppStatsChecked(int status)
    {
        if (status != IAppStatsSdk.Available)
        {
            Log.Error($"The app analytics cannot start: dependency status {status}.");
            return;
        }

        IAppStatsSdk stats = Sdks.AppStats;
        stats.EnableCollection();
        if (IsGroupNew)
        {
            // Group 3, for example, is logged as EVT_CONTRAST_TEST_3, with the number in the
            // event's name.
            stats.LogEvent($"EVT_CONTRAST_TEST_{StoredGroup}");
            stats.SetUserProperty("CONTRAST_TEST", $"{StoredGroup}");
        }

        stats.LogLogin();
        stats.LogEvent($"EVT_VERSION_OPEN_{AppInfo.Current.Version}");
    }
}
