/// <summary>The tip beside a buff's icon. A tap anywhere closes it.</summary>
public sealed class ItemTipsController : Component
{
    public const string TemplatePath = "UnPack/Dungeon/ItemTips";

    public Button maskBtn = null!;
    public Label message = null!;

    private ItemBuffController? mItemBuff;

    /// <summary>
    /// Does nothing more if no tip object could be created.
    /// </summary>
    public static void ShowItemTips(int itemID, SceneObject parentTrans, Vector3 pos, ItemBuffController itemBuff) =>
        korvel.Utils.CreateGameObjectWithName(TemplatePath, parentTrans, pos)?.Require<ItemTipsController>()
            .SetItemDesc(itemID, itemBuff);

    /// <summary>Tells what the item does.</summary>
    public void SetItemDesc(int languageID, ItemBuffController itemBuff)
    {
        // Kept so that closing the tip can give the icon's button back.
        mItemBuff = itemBuff;
        // The number is an item's ID, used to look up the text key. For an unknown item the label
        // keeps its text.
        if (LevelItemManager.Instance.GetLevelItemsByID(languageID) is { ID: > 0, itemDesc: var text })
            message.Text = Global.GetLanguage(text);
    }

    protected override void OnStart() => maskBtn.Clicked += () =>
    {
        // The icon's button was switched off as the tip opened; without this step it could not be
        // tapped again.
        mItemBuff?.itemBtn?.Interactable = true;
        Owner.Destroy();
    };
}
