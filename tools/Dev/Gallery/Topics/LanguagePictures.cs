using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>
/// The screens that every player meets in the first minutes, in each language that the game speaks: the lobby, the
/// entry popup, the battle's HUD, the result and the upgrade screen. A label that runs over its room, shrinks below
/// the smallest letters or lacks a glyph is a problem of the picture.
/// </summary>
internal sealed class LanguagePictures : IPictureTopic
{
    /// <summary>A tag of each language that reads a column of its own, and English, which the others read.</summary>
    public static readonly string[] Tags =
    [
        "en", "zh-Hans", "zh-Hant", "ja", "ko", "de", "fr", "es", "it", "pt", "nl", "ru", "pl", "sk", "hu", "ro", "fi",
        "sv", "nb", "tr", "id", "vi", "th",
    ];

    private static readonly (string Name, string Shown)[] Screens =
    [
        ("1-lobby", "screens/lobby-map-12"),
        ("2-entry", "screens/lobby-entry"),
        ("3-hud", "hud/rifle"),
        ("4-result", "screens/lobby-result"),
        ("5-upgrade", "screens/upgrade"),
    ];

    public IEnumerable<Picture> Pictures
    {
        get
        {
            List<Picture> shown = [.. new LobbyPictures().Pictures, .. new HudPictures().Pictures, .. new MetaPictures().Pictures];
            foreach (string tag in Tags)
            {
                foreach ((string name, string source) in Screens)
                {
                    Picture original = shown.Single(picture => picture.Name == source);
                    yield return original with
                    {
                        Name = $"languages/{tag}/{name}",
                        SetUp = game =>
                        {
                            original.SetUp(game);
                            foreach (string problem in TextFit.Problems())
                                Log.Error(problem);
                        },
                        Options = options => original.Options(options) with { Language = tag },
                    };
                }
            }
        }
    }
}
