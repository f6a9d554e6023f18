/// <summary>Marks the way into a screen or mode that does not exist yet.</summary>
public static class Unbuilt
{
    public static void Report(string what) => Log.Error($"Not built yet: {what}");
}
