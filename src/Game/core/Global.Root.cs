/// <summary>How the services that live for the whole run find the persistent root.</summary>
public partial class Global
{
    /// <summary>Both the name and the tag of the persistent root.</summary>
    public const string RootTag = "Global";

    /// <summary>Moves an object below the persistent root. Without a root it stays, and dies with its scene.</summary>
    public static void Adopt(SceneObject service)
    {
        if (Scenes.FindTagged(RootTag) is { } root && root != service)
            service.SetParent(root);
    }
}
