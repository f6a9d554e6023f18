namespace Harrowmere.Engine;

/// <summary>The short way to an object's rectangle.</summary>
public static class UiRects
{
    extension(SceneObject owner)
    {
        /// <summary>Its rectangle, which is added if it has none.</summary>
        public UiRect UiRect => owner.GetOrAdd<UiRect>();
    }
}
