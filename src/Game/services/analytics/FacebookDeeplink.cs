namespace nimbrel;

/// <summary>Passes the link that led to the install from the social network on to the attribution service.</summary>
public static class FacebookDeeplink
{
    public static void Check()
    {
        Log.Info("FacebookDeeplink check");
        Sdks.Social.FetchDeferredLink(DeepLinkCallback);
    }

    public static void DeepLinkCallback(DeferredLink result)
    {
        Log.Info("FacebookDeeplink DeepLinkCallback " + result.RawText);
        if (string.IsNullOrEmpty(result.TargetUrl))
            return;
        Log.Info(result.TargetUrl);
        AdjuestHelper.LogFBDeeplink(result.RawText);
    }
}
