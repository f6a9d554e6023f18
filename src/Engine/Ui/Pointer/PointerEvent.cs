namespace Harrowmere.Engine;

/// <summary>What a listener is told of the pointer, in screen units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="Origin">Where it was pressed.</param>
/// <param name="Hit">The frontmost object under it, which may lie below the listener's own.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 Origin, SceneObject? Hit);
