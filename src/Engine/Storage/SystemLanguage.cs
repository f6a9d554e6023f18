namespace Harrowmere.Engine;

/// <summary>The language that the player's system is set to.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    Arabic = 1,

    /// <summary>Chinese whose script is not stated.</summary>
    Chinese = 6,
    Dutch = 9,
    English = 10,
    Finnish = 13,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Hungarian,
    Norwegian,
    Polish,
    Romanian,
    Slovak,
    Swedish,
}
