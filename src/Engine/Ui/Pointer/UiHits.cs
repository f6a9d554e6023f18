namespace Harrowmere.Engine;

/// <summary>Finds the interface objects under a screen point, frontmost first.</summary>
public static class UiHits
{
    public static bool IsPointerOverUi => First(Input.Pointer) is not null;

    public static SceneObject? First(Vector2 point) => Search(point, null, null);

    /// <summary>Everything there that catches the pointer, on every canvas or on just one.</summary>
    public static List<SceneObject> All(Vector2 point, Canvas? only = null) => All(point, [], only);

    /// <summary>The same, into a list that is emptied first, for a caller that asks every frame.</summary>
    public static List<SceneObject> All(Vector2 point, List<SceneObject> into, Canvas? only = null)
    {
        into.Clear();
        Search(point, only, into);
        return into;
    }

    /// <summary>The object whose listeners of a kind would hear of something that happens to a hit object.</summary>
    public static SceneObject? Receiver<TListener>(SceneObject? hit)
    {
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            for (int index = 0; index < node.Components.Count; index++)
            {
                if (node.Components[index] is { IsLive: true } and TListener)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Stops at the first hit unless there is a list to fill.</summary>
    private static SceneObject? Search(Vector2 point, Canvas? only, List<SceneObject>? hits)
    {
        foreach (Canvas canvas in World.Current.Get<PointerRouter>().FrontToBack(only))
        {
            Ray ray = Canvas.RayThrough(point, canvas.Root.PlaceAndGetEye());
            bool isAhead = ray.DistanceToPlane(canvas.Owner.Position, canvas.Owner.Forward) is not null;
            if (canvas.Root.Mode == CanvasMode.InWorld && !isAhead)
                continue;
            if (Search(canvas.Owner, ray, hits) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, Ray ray, List<SceneObject>? hits)
    {
        if (UiGroup.On(node) is { BlocksPointer: false } || (UiMask.On(node) is { } mask && !IsUnder(mask, ray)))
            return null;

        for (int index = node.Children.Count - 1; index >= 0; index--)
        {
            SceneObject child = node.Children[index];
            bool isOpen = Canvas.Continues(child) && child.Get<Canvas>() is not { TakesPointer: false };
            if (isOpen && Search(child, ray, hits) is { } hit)
                return hit;
        }

        if (!Catches(node, ray))
            return null;
        hits?.Add(node);
        return hits is null ? node : null;
    }

    private static bool Catches(SceneObject node, Ray ray)
    {
        for (int index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is UiElement { CatchesPointer: true, IsLive: true } part && IsUnder(part, ray))
                return true;
        }

        return false;
    }

    private static bool IsUnder(UiElement element, Ray ray) =>
        element.UiRect.RayToLocal(ray) is { } local && element.Covers(local);
}
