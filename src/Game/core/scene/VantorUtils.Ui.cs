/// <summary>What lies under the pointer, and the sizes of rectangles.</summary>
public static partial class VantorUtils
{
    private static readonly List<SceneObject> underPointer = [];

    /// <summary>Whether the pointer is over an element, not counting those with a tag.</summary>
    public static bool IsPointerOverUIObject(string? exceptTag = null) => UiHits.IsPointerOverUi
        && (string.IsNullOrEmpty(exceptTag) || AnyUnderPointer(exceptTag, hasIt: false, byName: false));

    public static bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) =>
        UiHits.All(screenPosition, canvas).Count > 0;

    public static bool IsTouchTaggedUI(string? Tag) =>
        !string.IsNullOrEmpty(Tag) && AnyUnderPointer(Tag, hasIt: true, byName: false);

    public static bool IsTouchNameedUI(string? name) =>
        !string.IsNullOrEmpty(name) && AnyUnderPointer(name, hasIt: true, byName: true);

    public static void Set_Size(SceneMember? target, float width, float height) =>
        RectOf(target)?.Size = new Vector2(width, height);

    public static void Set_Width(SceneMember? target, float width) => RectOf(target)?.Width = width;

    public static void Set_Height(SceneMember? target, float height) => RectOf(target)?.Height = height;

    /// <summary>
    /// Whether something under the pointer has, or has not, that tag or name. The aim asks in every frame, so this
    /// makes no garbage.
    /// </summary>
    private static bool AnyUnderPointer(string text, bool hasIt, bool byName)
    {
        foreach (SceneObject hit in UiHits.All(Input.Pointer, underPointer))
        {
            if ((byName ? hit.Name : hit.Tag) == text == hasIt)
                return true;
        }

        return false;
    }

    private static UiRect? RectOf(SceneMember? target) =>
        (target as SceneObject ?? (target as Component)?.Owner)?.Get<UiRect>();
}
