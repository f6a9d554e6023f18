namespace Harrowmere.Content;

/// <summary>The flags of the ranking's countries, by country code, and the neutral flag of a player without one.</summary>
internal static class NationalFlags
{
    [Resource(Global._atlasFlagName)]
    private static SpriteSet Atlas()
    {
        var atlas = new SpriteSet();
        foreach (string code in DataManager.Tables.CountryData.Select(country => country.CountryCode)
                     .Append(RankingManager.DefaultUserCountryCode).Distinct())
            atlas.Add(code, () => Flag(code));
        return atlas;
    }

    public static Sprite Flag(string code) => Art.Get("flags/" + code);
}
