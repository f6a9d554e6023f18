/*
 * Shows received things on slots, animates each one and counts the arrivals. The caller sets
 * maxCount, builds the slots with InitPos and then calls OnInIt or OnInitWeapon once for each
 * thing. Each such call moves tempIndex on and hands Show the step that follows the appearing
 * clip, which leads through Fly to Finish. Finish raises curindex, and OnFrame compares that with
 * maxCount to close the panel.
 */
using Korvel;
using QVCore;

/// <summary>
/// Shows what the player has just received, flies each thing to where it belongs, and closes when the last has arrived.
/// An item's first child carries its clip; that child's child 1 is the icon, and child 2 or 3 the count.
/// </summary>
public sealed class UIGetTips : Component
{
    public const string TemplatePath = "UnPack/UIGetTips";
    public const string AppearClip = "MGetItemAni";

    public SceneObject goBulletItem = null!;
    public SceneObject goWeaponItem = null!;
    public SceneObject goMateItem = null!;
    public SceneObject goWeapon = null!;
    public SceneObject goPos = null!;
    public SceneObject mTransContent = null!;
    public SceneObject weaponEndPos = null!;
    public float heightY = 280;
    public float spacingX = 150;
    public float spacingY = 100;
    public int columnCount = 4;

    /// <summary>How many things the caller is going to show.</summary>
    public int maxCount;

    public Action? OnComplete;

    private int curindex;
    /// <summary>
    /// Slot of the latest thing. It starts at -1 because both show calls add one before using it,
    /// and it must stay below the count given to InitPos.
    /// </summary>
    private int tempIndex = -1;

    public enum GetItemType
    {
        AddBullet = 0,
        AddMateEquipment = 1,
        AddWeaponEquipment = 2,
        AddLevelItem = 3,
        Other = 4,
    }

    public static Sprite? GetMateEquipmentOIcon(int id) =>
        Icon(Global._atlasName, DataManager.Tables.GetMateEquipmentByID(id)?.iconName);

    public static Sprite? GetWeaponIcon(int id) =>
        Assets.Load<SceneObject>($"Weapon/WeaponDiagram/{id}")?.Get<Image>()?.Sprite;

    public static Sprite? GetLevelItemIcon(int id) =>
        Icon(LevelItemManager.IconAtlas, LevelItemManager.Instance.GetLevelItemsByID(id).itemIcon);

    /// <summary>Lays out the slots, in rows that all use the columns of the first.</summary>
    public void InitPos(int count)
    {
        // With the default fields, six things stand at x -225, -75, 75 and 225 in a row at y 180,
        // then at -225 and -75 at y 80.
        for (int index = 0; index < count; index++)
        {
            (int row, int column) = Math.DivRem(index, columnCount);
            // InSlot finds a slot by its place among these children, so they are made in index
            // order; the one-based name plays no part in that.
            SceneObject slot = goPos.Instantiate(mTransContent);
            slot.Name = (index + 1).ToString();
            slot.UiRect.AnchoredPosition = new Vector2(
                spacingX * (column - (Math.Min(count, columnCount) - 1) / 2f), heightY - spacingY * (row + 1));
        }
    }

    /// <summary>Shows one thing, and flies it to the screen point for its kind.</summary>
    public void OnInIt(
        UIGetItem item, Vector2 endPos_bullet, Vector2 endPos_Weapon, Vector2 endPos_Mate, Vector2 endPos_Item)
    {
        tempIndex++;
        if (item.type == GetItemType.AddBullet)
        {
            // This is the template itself, not a copy, and Finish destroys it, so a panel can show
            // bullets only once.
            PartOf<Label>(goBulletItem, 2).Text = $"+{item.count}";
            Show(
                goBulletItem,
                () =>
                    Fly(goBulletItem, endPos_bullet, 0.2f)
                        .Then(() => goBulletItem.ScaleTo(0, 0.1f).Then(() => Finish(goBulletItem))));
            return;
        }

        (SceneObject template, Sprite? icon, Vector2 end) = item.type switch
        {
            GetItemType.AddMateEquipment => (goMateItem, GetMateEquipmentOIcon(item.itemId), endPos_Mate),
            GetItemType.AddWeaponEquipment => (goWeaponItem, GetWeaponIcon(item.itemId), endPos_Weapon),
            _ => (goMateItem, GetLevelItemIcon(item.itemId), endPos_Item),
        };
        SceneObject copy = InSlot(template, icon);
        // The flight ends before the shrinking does, so the thing lands at a third of its size: 1
        // - 0.6 / 0.9.
        Show(copy, () => SpinAway(copy, end, spinSeconds: 30, shrinkSeconds: 0.9f, flightSeconds: 0.6f));
    }

    /// <summary>Shows a weapon that the dungeon gives, with its ten bullets.</summary>
    public void OnInitWeapon(UIGetItem item)
    {
        tempIndex++;
        SceneObject card = InSlot(goWeapon, GetWeaponIcon(item.itemId));
        PartOf<Label>(card, 3).Text = "10";
        Show(
            card,
            () =>
                SpinAway(
                    card, weaponEndPos.UiRect.ScreenCentre, spinSeconds: 50, shrinkSeconds: 0.8f, flightSeconds: 0.5f));
    }

    protected override void OnCreate() =>
        goBulletItem.Active = goWeaponItem.Active = goMateItem.Active = goWeapon.Active = false;

    protected override void OnFrame()
    {
        // The zero check keeps the panel open until something has arrived, even while maxCount is
        // still 0.
        if (curindex == 0 || curindex < maxCount)
            return;
        Owner.Destroy();
        OnComplete?.Invoke();
        UIManager.OnItemsGetComplete();
    }

    private static Sprite? Icon(string atlas, string? name) =>
        name is null ? null : Assets.Load<SpriteSet>(atlas)?.Find(name);

    private static T PartOf<T>(SceneObject item, int index) where T : Component =>
        item.Children[0].Children[index].Require<T>();

    private SceneObject InSlot(SceneObject template, Sprite? icon)
    {
        SceneObject copy = template.Instantiate(Owner);
        copy.UiRect.AnchoredPosition = mTransContent.Children[tempIndex].UiRect.AnchoredPosition;

        // A thing without a picture keeps the template's.
        PartOf<Image>(copy, 1).Sprite = icon ?? PartOf<Image>(copy, 1).Sprite;
        return copy;
    }

    private void Show(SceneObject item, Action then)
    {
        item.Active = true;
        PlayForFirst(GlobalConstans.SE_SCORE_SHOW);
        // Without a clip the wait is 0 seconds, so the thing still flies and gets counted;
        // otherwise the panel could not close.
        CallAfter(item.Children[0].Require<ClipPlayer>().Replay(AppearClip)?.Length ?? 0, then);
    }

    private void SpinAway(SceneObject item, Vector2 end, float spinSeconds, float shrinkSeconds, float flightSeconds)
    {
        // A hundred turns in 30 seconds make 1200 degrees a second, so a flight of 0.6 seconds
        // shows two turns. A weapon's 50 and 0.5 seconds show one.
        item.TurnLocalTo(new Vector3(0, 0, -36000), spinSeconds).Eased(Ease.Linear).Repeat(Tween.Forever);
        item.ScaleTo(0, shrinkSeconds).Eased(Ease.Linear);
        Fly(item, end, flightSeconds).Then(() => Finish(item));
    }

    /// <summary>
    /// The target is converted to the panel's local space, so the item has to be a direct child of
    /// Owner; a point that can't be converted becomes the local origin. The sound is hooked on
    /// before the caller's Finish, which raises curindex and would silence it.
    /// </summary>
    private Tween Fly(SceneObject item, Vector2 screenPoint, float seconds) => item
        .MoveLocalTo(new Vector3(Owner.UiRect.ScreenToLocal(screenPoint) ?? default, 0), seconds)
        .Eased(Ease.Linear)
        .Then(() => PlayForFirst(GlobalConstans.SE_RESULT_TROPHY));

    private void Finish(SceneObject item)
    {
        item.Destroy();
        curindex++;
    }

    /// <summary>
    /// Things that appear before the first arrival each make their sound; after it, none does.
    /// </summary>
    private void PlayForFirst(string sound)
    {
        if (curindex == 0)
            Core.Sound.Play(sound);
    }
}
