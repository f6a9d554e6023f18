/// <summary>What lies under the pointer, and the sizes of rectangles.</summary>
public static partial class VantorUtils
{
    /// <summary>Whether the pointer is over an element, not counting those with a tag.</summary>
    public static bool IsPointerOverUIObject(string? exceptTag = null) => UiHits.IsPointerOverUi
        && (string.IsNullOrEmpty(exceptTag) || UnderPointer().Exists(hit => hit.Tag != exceptTag));

    public static bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) =>
        UiHits.All(screenPosition, canvas).Count > 0;

    public static bool IsTouchTaggedUI(string? Tag) =>
        !string.IsNullOrEmpty(Tag) && UnderPointer().Exists(hit => hit.Tag == Tag);

    public static bool IsTouchNameedUI(string? name) =>
        !string.IsNullOrEmpty(name) && UnderPointer().Exists(hit => hit.Name == name);

    public static void Set_Size(SceneMember? target, float width, float height) =>
        RectOf(target)?.Size = new Vector2(width, height);

    public static void Set_Width(SceneMember? target, float width) => RectOf(target)?.Width = width;

    public static void Set_Height(SceneMember? target, float height) => RectOf(target)?.Height = height;

    private static List<SceneObject> UnderPointer() => UiHits.All(Input.Pointer);

    private static UiRect? RectOf(SceneMember? target) =>
        (target as SceneObject ?? (target as Component)?.Owner)?.Get<UiRect>();
}
