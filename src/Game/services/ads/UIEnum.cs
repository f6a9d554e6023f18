namespace nimbrel;

/// <summary>The screen that a "UI_OPEN" or "UI_CLOSE" event names.</summary>
public enum UIEnum
{
    Splash,
    Start,
    Level,
    Battle,
    Failure,
    Vectory,
    Store,
    AdReward,
}
