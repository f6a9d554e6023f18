using nimbrel;

/// <summary>One cell of a weapon's level progress, showing the part that the level fits.</summary>
public sealed class propertyProgressCellCtrl : Component
{
    public SceneObject bg = null!;
    public SceneObject bgGray = null!;
    public Image icon = null!;
    public Image iconGray = null!;

    /// <param name="index">From 0.</param>
    /// <param name="curLevel">The attribute's level: cells below it are reached.</param>
    /// <param name="parts">The part of this level, if any.</param>
    /// <param name="maxCount">The number of cells.</param>
    /// <param name="sliderWidth">The bar's width, along which the cells stand.</param>
    /// <param name="partIcon">The part's icon.</param>
    /// <param name="part_grayIcon">Its grey icon.</param>
    public void InitData(
        int index, int curLevel, WeaponPartDefine? parts, int maxCount, float sliderWidth, Sprite? partIcon,
        Sprite? part_grayIcon)
    {
        Owner.UiRect.AnchoredPosition = new Vector2(sliderWidth / maxCount * (index + 1) - sliderWidth / 2 - 30, 0);
        bool reached = index < curLevel;
        bool hasPart = parts is not null;
        bg.Active = hasPart && reached;
        bgGray.Active = hasPart && !reached;
        icon.Owner.Active = hasPart && reached;
        iconGray.Owner.Active = hasPart && !reached;
        icon.Sprite = partIcon;
        iconGray.Sprite = part_grayIcon;
    }
}
