/// <summary>The icon of an item's buff, with its level. A tap opens a tip beside it.</summary>
public sealed class ItemBuffController : Component
{
    public const string AtlasPath = "UI/ItemIconAtlas";

    public Image itemIcon = null!;
    public SceneObject level1 = null!;
    public SceneObject level2 = null!;
    public Button? itemBtn;

    // Where the tip opens, on an upright screen and on a wide one.
    public Vector3 mTipsOffset_v = new(100, -80, 0);
    public Vector3 mTipsOffset_h = new(160, -80, 0);

    private int mItemId;

    public void InitData(int itemId, string icon, int level, bool showEffect)
    {
        if (string.IsNullOrEmpty(icon))
            return;
        (mItemId, itemIcon.Owner.Active) = (itemId, true);
        itemIcon.Sprite = Assets.Load<SpriteSet>(AtlasPath)?.Find(icon);
        if (showEffect)
            itemIcon.Owner.Throb();
        if (level is 1 or 2)
            (level1.Active, level2.Active) = (level == 1, level == 2);
    }

    protected override void OnCreate()
    {
        itemBtn?.Clicked += OpenTip;
        level1.Active = level2.Active = false;
    }

    private void OpenTip()
    {
        if (mItemId <= 0 || Owner.Parent is not { Parent: { } screen } row)
            return;
        Vector3 offset = UIManager.isHorizontalVersion ? mTipsOffset_h : mTipsOffset_v;
        ItemTipsController.ShowItemTips(
            mItemId, screen, Owner.LocalPosition + offset + Vector3.Up * row.LocalPosition.Y, this);
        itemBtn?.Interactable = false;
    }
}
