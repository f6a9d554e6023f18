namespace Harrowmere.App;

/// <summary>Puts together the stand-ins for the outside SDKs. None of them opens a socket.</summary>
public static class StandIns
{
    public static SdkSet Create(string dataFolder, AdMode adMode)
    {
        var file = new AnalyticsFile(Path.Combine(dataFolder, AnalyticsFile.FileName));
        var later = new DeferredCalls();
        var ads = new AdStandIn(adMode, later);
        return new SdkSet(
            ads,
            new AttributionStandIn(file),
            new GameStatsStandIn(file),
            new SocialStandIn(file, later),
            new AppStatsStandIn(file, later),
            new JavaStandIn(adMode, ads),
            new DeviceStandIn());
    }
}
