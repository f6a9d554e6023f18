using static Korvel.GlobalConstans;
using PoolLabel = Korvel.ObjectPool.PoolLabel;
using PoolType = Korvel.ObjectPool.PoolType;

/// <summary>The HUD's icons, which come from the battle scene's object pool.</summary>
public sealed partial class BattleDataSource
{
    /// <summary>The grey crown and the yellow one.</summary>
    public Sprite?[] crownSpriteArray => field ??= GetCrownSprite();

    public Sprite? GetSprite(string name) => Korvel.ObjectPool.Instance
        ?.GetAsset<SceneObject>(new PoolLabel(PoolType.UI_Game, name), $"UISprite/{name}")
        ?.Get<Korvel.SpriteLoad>()?.GetLoadObject();

    /// <summary>The two bullet icons of the current level's weapon type. The machine gun has none.</summary>
    public Sprite?[] GetBulletSpriteGroup() => GlobalDataSource.Instance.weaponType switch
    {
        Global.WeaponType.Riflt or Global.WeaponType.Sniper or Global.WeaponType.Bow or Global.WeaponType.Crossbow =>
            [GetSprite("BattleBullet"), GetSprite("CommonBulletIcon02_ui")],
        Global.WeaponType.Shotgun => [GetSprite("BattleBulletShotGun"), GetSprite("BattleBulletShotGun")],
        _ => [null, null],
    };

    public Sprite?[] GetCrownSprite() => [GetSprite("BattleIconCrownGray_UI"), GetSprite("CommonYellowCrown_ui")];

    /// <summary>The atlas of weapon icons, for the types that have any.</summary>
    public SpriteSet? GetGunSprite(Global.WeaponType weaponType) =>
        weaponType is Global.WeaponType.Riflt or Global.WeaponType.Sniper or Global.WeaponType.Shotgun
        ? GlobalDataSource.Instance.GetAsset(PoolType.UI_Game, UIAtlas.NewQuenmarshWeaponIcon)
        : null;
}
