namespace Harrowmere.Engine;

/// <summary>
/// Hosts, keys and pass phrases. Each can be overridden by an environment variable, or by a text that was put into the
/// settings store by hand. The game itself never stores or logs one.
/// </summary>
public static class AppConfig
{
    /// <summary>Stands before a value's name in its environment variable.</summary>
    public static string VariablePrefix { get; set; } = "";

    /// <summary>The value with a name such as "SERVER_HOST". With no world there is no settings store to ask.</summary>
    public static string Get(string name, string fallback = "") =>
        Environment.GetEnvironmentVariable(VariablePrefix + name)
        ?? (World.Exists ? SettingsStore.Current.GetText(name, fallback) : fallback);
}
