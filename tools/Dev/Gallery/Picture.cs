using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Its folder and file, such as "screens/splash".</param>
/// <param name="SetUp">
/// Brings a fresh game, which has no scene yet, to the moment shown. One more frame then runs.
/// </param>
public sealed record Picture(string Name, Action<HeadlessGame> SetUp)
{
    /// <summary>In pixels. Another shape than the screen's shows the middle of the screen.</summary>
    public (int Width, int Height) Size { get; init; } = (Screen.Width, Screen.Height);

    /// <summary>The errors that the moment shown logs by design, each by the start of its text.</summary>
    public IReadOnlyList<string> Expects { get; init; } = [];

    /// <summary>Changes the run's options, for another language or other switches.</summary>
    public Func<GameOptions, GameOptions> Options { get; init; } = static options => options;
}
