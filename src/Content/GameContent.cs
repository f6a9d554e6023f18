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
}
