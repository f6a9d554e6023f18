namespace Harrowmere.Engine;

/// <summary>What the game can learn about the application that it runs in.</summary>
public sealed record AppInfo
{
    public static AppInfo Current => World.Current.Options.App;

    public string Identifier { get; init; } = "";
    public string Version { get; init; } = "";

    /// <summary>Where the player's files live.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Where the read-only files that ship with the application lie.</summary>
    public string StreamingFolder { get; init; } = "";

    /// <summary>The player's language as a tag such as "en", "pt-BR" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Hands an address, such as a store page, to whatever shows it here.</summary>
    public Action<string> OpenAddress { get; init; } = static _ => { };

    public static void RequestQuit() => World.Current.IsQuitRequested = true;
}
