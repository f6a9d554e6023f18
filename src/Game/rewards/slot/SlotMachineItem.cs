/*
 * Displays one reward in a cell and marks the cell as the light passes or stops. InitState stores
 * the reward, switches on the widgets for its type and picks a frame by its count; it has to run
 * before the machine reads Data back to hand out a draw. UpdateSelect and UpdateComplete change
 * only the look, not the stored reward.
 */
using nimbrel;

/// <summary>One cell of the slot machine's board, holding one reward.</summary>
public sealed class SlotMachineItem : Component
{
    public Image IconB = null!;
    public Image IconA = null!;
    public Image IconS = null!;
    public SceneObject SelectImg = null!;
    public SceneObject CompleteImg = null!;
    public SceneObject CompleteMask = null!;
    public Image Icon = null!;
    public Image IconWeapon = null!;
    public Image IconEquipment = null!;
    public SceneObject StateTxt = null!;
    public Label StateTxt_Txt = null!;
    public SceneObject StateImgTxt = null!;
    public Image StateImgTxt_Img = null!;
    public Label StateImgTxt_Txt = null!;
    public SceneObject itemBg = null!;

    public int Id { get; private set; }
    public RewardItemData Data { get; private set; }

    public void InitState(RewardItemData data, int id)
    {
        (Id, Data) = (id, data);
        // The None type is stored, but the widgets keep the state they had.
        if (data.Type == RewardItemType.None)
            return;
        bool isItem = data.Type == RewardItemType.LevelItem;
        bool isFragment = data.Type is RewardItemType.WeaponFagments or RewardItemType.MateFragments;
        itemBg.Active = isItem;
        Icon.Owner.Active = data.Type == RewardItemType.Dollars;
        IconWeapon.Owner.Active = data.Type == RewardItemType.WeaponFagments;
        // Mate fragments and level items share this image; only level items also get itemBg behind
        // it.
        IconEquipment.Owner.Active = data.Type is RewardItemType.MateFragments or RewardItemType.LevelItem;
        StateTxt.Active = !isFragment;
        StateImgTxt.Active = isFragment;
        // Both labels take the count, and the two lines above decide which one is seen.
        StateTxt_Txt.Text = StateImgTxt_Txt.Text = data.Count.ToString();
        // Dollars have no case here, as their icon needs no sprite chosen by ID.
        switch (data.Type)
        {
            case RewardItemType.WeaponFagments:
                IconWeapon.Sprite = WeaponPictures.Diagram(data.Id);
                IconWeapon.UseNaturalSize();
                break;
            case RewardItemType.MateFragments:
                string icon = DataManager.Tables.GetMateEquipmentByID(data.Id)?.iconName ?? "";
                IconEquipment.Sprite = Assets.Load<SpriteSet>(Global._atlasName)?.Find(icon);
                IconEquipment.UseNaturalSize();
                break;
            case RewardItemType.LevelItem:
                string item = LevelItemManager.Instance.GetLevelItemsByID(data.Id).itemIcon ?? "";
                IconEquipment.Sprite = Assets.Load<SpriteSet>(LevelItemManager.IconAtlas)?.Find(item);
                break;
        }

        // Level items are graded on the dollar scale: a count of 3 gives them the plain frame,
        // while 3 fragments give the middle one.
        if (isFragment)
            SetWeaponIconBg(data.Count);
        else
            SetDollarIconBg(data.Count);
    }

    /// <summary>Below 1000 the plain frame, to 1999 the middle one, from 2000 the best.</summary>
    public void SetDollarIconBg(int count) => ShowTier(count < 1000 ? 0 : count < 2000 ? 1 : 2);

    /// <summary>Up to 2 fragments the plain frame, 3 or 4 the middle one, from 5 the best.</summary>
    public void SetWeaponIconBg(int count) => ShowTier(count <= 2 ? 0 : count <= 4 ? 1 : 2);

    public void UpdateSelect(bool able) => SelectImg.Active = able;

    /// <summary>
    /// The sound and the short swell to 1.2 and back play for either value.
    /// </summary>
    public void UpdateComplete(bool able)
    {
        CompleteImg.Active = CompleteMask.Active = able;
        QVCore.Core.Sound.Play("SE_GETCURRENCY");
        Owner.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.1f).BoundTo(this)
            .Then(() => Owner.ScaleTo(Vector3.One, 0.1f).BoundTo(this));
    }

    /// <summary>
    /// Takes 0, 1 or 2 and leaves exactly one of the three frames visible.
    /// </summary>
    private void ShowTier(int tier)
    {
        IconB.Owner.Active = tier == 0;
        IconA.Owner.Active = tier == 1;
        IconS.Owner.Active = tier == 2;
    }
}
