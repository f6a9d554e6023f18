namespace Harrowmere.Engine;

/// <summary>Runs recipes. The scene objects that a recipe makes on its thread are dormant.</summary>
public static class Recipes
{
    [ThreadStatic]
    private static int depth;

    internal static bool IsBuilding => depth > 0;

    public static T Build<T>(Func<T> recipe)
    {
        depth++;
        try
        {
            return recipe();
        }
        finally
        {
            depth--;
        }
    }
}
