namespace Harrowmere.Content;

/// <summary>
/// The icons that a stage of the map shows for the creatures of its level, which the Level row names: the file
/// art/animals/paw.svg is the icon "paw".
/// </summary>
public static class AnimalIcons
{
    private const string Folder = "Sprites/animals/";

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (string name in typeof(AnimalIcons).Assembly.GetManifestResourceNames()
                     .Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            string icon = name[Folder.Length..];
            catalog.Add(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, ChallengeItem.AnimalIconPath, icon),
                () => Art.Get("animals/" + icon));
        }
    }
}
