namespace Harrowmere.Content;

/// <summary>The way in to everything that is seen and heard.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddAll(typeof(GameContent).Assembly);
        return catalog;
    }

    /// <summary>The application's icon, which is wanted before there is a world.</summary>
    public static Sprite Icon()
    {
        using var svg = new StreamReader(
            typeof(GameContent).Assembly.GetManifestResourceStream("Sprites/pictures/icon")!);
        return Sprite.FromSvg(svg.ReadToEnd());
    }
}
