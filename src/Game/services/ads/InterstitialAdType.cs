namespace nimbrel;

/// <summary>The places under which interstitials are reported to analytics, by name.</summary>
public enum InterstitialAdType
{
    ROLLER,
    IN_BATTLE,
    LEVEL_END,
    APP_FOUCS,
}
