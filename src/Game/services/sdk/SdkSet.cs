/// <summary>One implementation of each outside SDK, as a platform provides them.</summary>
public sealed record SdkSet(
    IAdSdk Ads,
    IAttributionSdk Attribution,
    IGameStatsSdk GameStats,
    ISocialSdk Social,
    IAppStatsSdk AppStats,
    IJavaBridge Java,
    IDevice Device);
