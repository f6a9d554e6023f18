namespace Harrowmere.App;

/// <summary>How the ad stand-in behaves.</summary>
public enum AdMode
{
    /// <summary>Videos, but no interstitial and no banner.</summary>
    Rewarded,

    /// <summary>Videos, interstitials and the banner.</summary>
    All,

    /// <summary>The SDK starts but has nothing to show.</summary>
    None,

    /// <summary>Videos and interstitials load, and then fail to show.</summary>
    Failing,

    /// <summary>The device is barred from ads, so the SDK never starts.</summary>
    Blacklisted,
}
