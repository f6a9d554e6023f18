using static Korvel.GlobalConstans;
using PoolLabel = Korvel.ObjectPool.PoolLabel;
using PoolType = Korvel.ObjectPool.PoolType;

/// <summary>The shared sprites, which come from the scene's object pool.</summary>
public sealed partial class GlobalDataSource
{
    private static readonly string[] GradeBadges =
        ["WeaponC_ui", "WeaponB_ui", "WeaponA_ui", "WeaponS_ui", "WeaponSs_ui", "WeaponSSS_ui"];

    public Sprite? countrySprite { get; set; }

    public Sprite? bgWeapon { get; set; }

    public SpriteSet? commonlyAtlas => field ??= GetAsset(PoolType.UI_permanent, UIAtlas.Commonly);

    public SpriteSet? battleAtlas => field ??= GetAsset(PoolType.UI_permanent, UIAtlas.Battle);

    public SpriteSet? statement => field ??= GetAsset(PoolType.UI_permanent, UIAtlas.Statement);

    public SpriteSet? mainSpriteAtlas => field ??= GetAsset(PoolType.UI_Main, UIAtlas.Roller);

    public SpriteSet? GetAsset(PoolType poolType, UIAtlas uIAtlas) =>
        Korvel.ObjectPool.Instance?.GetAsset<SpriteSet>(
            new PoolLabel(poolType, $"{uIAtlas}"), uiAtlasPathDic[uIAtlas]);

    /// <summary>The badge of a <see cref="Global.WeaponGrade" /> number; none for any other number.</summary>
    public Sprite? GetWeaponGrade(int grade) =>
        GradeBadges.ElementAtOrDefault(grade) is { } badge ? commonlyAtlas?.Find(badge) : null;

    /// <summary>A panel of its own, outside the layers, on an instance of a tag's template.</summary>
    public T CreatController<T>(UITag uITag, PoolType poolType) where T : Korvel.UISubController, new()
    {
        var panel = new T();
        panel.Init(Korvel.UISubController.TakeRoot(uITag, poolType));
        return panel;
    }
}
