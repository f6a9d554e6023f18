namespace Harrowmere.Engine;

/// <summary>Loads the fonts on another thread, so that they are ready when the window is.</summary>
public static class UiWarmUp
{
    /// <summary>For the very start of a process that is going to draw.</summary>
    public static void Begin() => Background.Run(static () => Log.Guard(static () => _ = Fonts.Primary));
}
