namespace Harrowmere.Desktop;

/// <summary>This machine cannot run the game as it is. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message.ReplaceLineEndings(" "));
