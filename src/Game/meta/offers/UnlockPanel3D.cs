using nimbrel;
using QVCore;

/// <summary>
/// The offer of the weapons that a won level unlocks: their models on a carousel over an information block that
/// offers to buy the chosen one; or, when the level pays currency, the countdown settlement of it. Building the offer
/// unlocks every weapon in it and flags it new.
/// </summary>
public sealed class UnlockPanel3D : Component
{
    public const string TemplatePath = "UnPack/UnlockPanel3D";

    public SceneObject go_Currency = null!;

    /// <summary>The settlement of a currency reward; made under the currency part when none is set.</summary>
    public CountdownSettlement? countDownSettle;

    public SceneObject box = null!;
    public WinOrLosePanel? winOrLose;
    public ScrollView3DUtil? scrollView3D;
    public float clearanceDistance = 50;
    public WeaponUnlockInfo3D weaponUnlockInfo = null!;

    /// <summary>Where the carousel stands, in front of the models' camera.</summary>
    public SceneObject stage = null!;

    public void BatchActive(List<int> ids)
    {
        weaponUnlockInfo.weaponID = [.. ids.Where(IsWeapon)];
        scrollView3D = Core.ResLoader.Instantiate(AdRewardPanel.CarouselPath, stage).Require<ScrollView3DUtil>();
        scrollView3D.SingleItemWidth = clearanceDistance;
        weaponUnlockInfo.OnUnlockWeapon();
        SetWeaponState(weaponUnlockInfo.weaponID);
        int page = 0;
        foreach (int id in weaponUnlockInfo.weaponID)
        {
            if (CreatWeapons(id) is not { } model)
                continue;
            weaponUnlockInfo.dicWeaponModel[page] = model;
            model.Active = false;
            model.Get<TouchHelp>()?.canRotate = false;
            model.LocalPosition = new Vector3(clearanceDistance * page, 0, 0);
            model.LocalRotation = Quaternion.Identity;
            page++;
        }
    }

    public void PopupAni()
    {
        weaponUnlockInfo.Init(scrollView3D);
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
        weaponUnlockInfo.Owner.Active = true;
        weaponUnlockInfo.PlayEnterAni();
    }

    public void RewardCurrency(int dollars, int diamonds)
    {
        if ((countDownSettle = OpenSettlement(go_Currency, Owner, countDownSettle, winOrLose)) is null)
            return;
        countDownSettle.OnSettleReward_Currency(dollars, diamonds, this);
        box.Active = false;
        countDownSettle.PalyEnterAni();
    }

    public void SetscrollView3DActive(bool isActive) => scrollView3D?.Owner.Active = isActive;

    /// <summary>
    /// Shows an offer's currency part with its settlement, made there when the offer has none, drawn over the offer
    /// whatever canvas order its template has, and paying on a result screen.
    /// </summary>
    public static CountdownSettlement? OpenSettlement(
        SceneObject part, SceneObject offer, CountdownSettlement? settlement, WinOrLosePanel? result)
    {
        part.Active = true;
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
        settlement ??= LobbyScreens.Open(BattleResultPanel.CountdownPath, part)?.Get<CountdownSettlement>();
        if (settlement is null)
            return null;
        if (offer.Get<Canvas>() is { } below && settlement.Owner.Get<Canvas>() is { } above && above.Order <= below.Order)
            above.Order = below.Order + 1;
        (settlement.isWinPanel, settlement.winOrLose) = (true, result);
        settlement.currencyAniCtrl ??= Scenes.FindFirst<GameView>()?.currencyAniCtrl;
        return settlement;
    }

    /// <summary>Every weapon of the offer is unlocked and new from now on, looked at or not.</summary>
    public static void SetWeaponState(List<int> ids)
    {
        foreach (WeaponDefine weapon in ids.Select(id => DataManager.Tables.GetWeaponByid(id)).OfType<WeaponDefine>())
        {
            SettingsStore.Current.Set(weapon.name, -1);
            Player.instance.SetWeaponInStock(weapon.id);
        }
    }

    /// <summary>The weapon's unlock model on the carousel, or none when it has no such model.</summary>
    public SceneObject? CreatWeapons(int id)
    {
        if (Core.ResLoader.Load(AdRewardPanel.ModelFolder + id, null, QV.Loader.ResCacheMode.Template) is SceneObject template)
            return template.Instantiate(scrollView3D?.transContent);
        Log.Warning("can not found weapon model");
        return null;
    }

    protected override void OnTeardown()
    {
        foreach (SceneObject model in weaponUnlockInfo.dicWeaponModel.Values.Where(model => model.Exists()))
            model.Destroy();
        if (scrollView3D.Exists())
            scrollView3D.Owner.Destroy();
        winOrLose?.ShowPurchaseTips();
    }

    /// <summary>An entry that names no weapon row would put weapon 0 into the save: it is left out.</summary>
    private static bool IsWeapon(int id)
    {
        if (DataManager.Tables.GetWeaponByid(id) is not null)
            return true;
        Log.Warning($"The level's reward names no weapon: {id}.");
        return false;
    }
}
