namespace Korvel;

/// <summary>Short forms for scene objects.</summary>
public static class GrammarSugar
{
    /// <summary>Puts an object at a parent's origin, unturned and unscaled.</summary>
    public static void SetParentAndRest(this SceneObject self, SceneObject? parent)
    {
        self.SetParent(parent);
        self.ResetPose();
    }

    /// <summary>The object's component of a class, which is added if it has none.</summary>
    public static T InspectComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();
}
