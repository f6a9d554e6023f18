namespace Harrowmere.Engine;

/// <summary>
/// Something that a clip can drive. Its value travels as four numbers, so that any two can be blended.
/// </summary>
/// <param name="Find">Gives the object or component that holds it, or none.</param>
/// <param name="Write">Sets it.</param>
/// <param name="Read">Gives its value at rest, which an animator writes while no clip drives it.</param>
public sealed record ClipProperty(
    Func<SceneObject, SceneMember?> Find, Action<SceneMember, Vector4> Write, Func<SceneMember, Vector4>? Read = null)
{
    public static ClipProperty Position { get; } =
        OfObject(
            (target, value) => target.LocalPosition = value.AsVector3(), target => target.LocalPosition.AsVector4());

    public static ClipProperty Rotation { get; } = OfObject(
        (target, value) => target.LocalRotation = Quaternion.Normalize(value.AsQuaternion()),
        target => target.LocalRotation.AsVector4());

    public static ClipProperty Scale { get; } =
        OfObject((target, value) => target.LocalScale = value.AsVector3(), target => target.LocalScale.AsVector4());

    public static ClipProperty Active { get; } =
        OfObject((target, value) => target.Active = value.X > 0.5f, target => new Vector4(target.Active ? 1 : 0));

    public static ClipProperty Of<T>(Action<T, Vector4> write) where T : Component =>
        new(owner => owner.Get<T>(), (target, value) => write((T)target, value));

    private static ClipProperty OfObject(Action<SceneObject, Vector4> write, Func<SceneObject, Vector4> read) =>
        new(owner => owner, (target, value) => write((SceneObject)target, value), target => read((SceneObject)target));
}
