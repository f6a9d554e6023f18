/// <summary>Starts the social network's SDK for a scene that runs without the game's start-up.</summary>
public sealed class FacebookSDKMgr : Component
{
    protected override void OnCreate()
    {
        if (Sdks.Social.IsInitialized)
            Sdks.Social.ActivateApp();
        else
            Sdks.Social.Initialize(OnReady, shown => Clock.Scale = shown ? 1 : 0);
    }

    private static void OnReady()
    {
        if (Sdks.Social.IsInitialized)
            Sdks.Social.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}
