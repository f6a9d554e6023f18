namespace nimbrel;

/// <summary>The first geo-IP service's reply.</summary>
public sealed record IPAPIGeo(
    string? status,
    string? country,
    string? countryCode,
    string? region,
    string? regionName,
    string? city,
    string? timezone,
    string? isp);

/// <summary>The second geo-IP service's reply.</summary>
public sealed record IPInfoGeo(string? ip, string? city, string? region, string? country, string? timezone);
