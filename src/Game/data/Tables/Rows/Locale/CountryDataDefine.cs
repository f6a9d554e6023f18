namespace nimbrel;

/// <summary>A country offered by the ranking profile.</summary>
public sealed class CountryDataDefine
{
    public int id;
    public string CountryCode = ""; // also the flag sprite
    public string CountyName = "";
}
