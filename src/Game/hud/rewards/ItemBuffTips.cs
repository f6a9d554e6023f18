/// <summary>Holds the combat mode's buff icon and its tip.</summary>
public sealed class ItemBuffTips : Component
{
    public const string TemplatePath = "UnPack/Dungeon/ItemBuffTips";

    public ItemBuffController itemBuff = null!;
    public SceneObject tips = null!;

    protected override void OnCreate() => tips.UiRect.AnchoredPosition = new Vector2(0, -100);
}
