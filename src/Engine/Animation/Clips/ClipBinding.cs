namespace Harrowmere.Engine;

/// <summary>
/// A property of the object at a path, found when it is first needed and again after that object is destroyed.
/// </summary>
internal sealed class ClipBinding(SceneObject root, string path, ClipProperty property)
{
    private bool wasMissed;

    public ClipProperty Property => property;

    public SceneMember? Target
    {
        get
        {
            if (field.Exists())
                return field;

            bool wasFound = field is not null;
            field = root.Find(path) is { } owner ? property.Find(owner) : null;
            if (field is null && !wasFound && !wasMissed)
                Misses.Report("clip target", $"{root}/{path}");
            wasMissed = field is null;
            return field;
        }
    }

    public void Write(Vector4 value)
    {
        if (Target is { } target)
            property.Write(target, value);
    }
}
