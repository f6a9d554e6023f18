using Korvel;
using nimbrel;
using QVCore;

// The weapon button, the weapons that items lend, and the button that calls off a shot.
public sealed partial class ShootView
{
    private const float DimmedAlpha = 0.6f;

    public UiRect btn_weapon = null!;
    public Button btnCancel = null!;
    public SceneObject cancelTips = null!;

    /// <summary>Whether the weapon button shows while the cancel button does not.</summary>
    private bool s_oldBtn_weaponActive;

    public Button weaponDepot => btn_weapon.Require<Button>();
    public SceneObject goCancel => btnCancel.Owner;

    /// <summary>The kind of weapon that the level is played with.</summary>
    public Global.WeaponType currType => weaponType;

    /// <summary>The handling of the kind that the level is made for, whatever is in hand.</summary>
    private WeaponHandling LevelHandling => WeaponHandling.Of(weaponType);

    private static nimbrel.Player Save => nimbrel.Player.instance;

    /// <summary>Puts an item's weapon into the player's hand, and notes the player's own for afterwards.</summary>
    public void ChangeWeapon(int weaponID)
    {
        WeaponSystermEnter.weapon_Type = weaponType;
        int own = Save.GetWeaponInUse(weaponType);

        // A weapon of the other kind is never saved as in use, since nothing would put that kind's own weapon back.
        if (DataManager.Tables.GetWeaponByid(weaponID)?.weaponType == (int)weaponType)
            Save.SetWeaponInUse(weaponID);
        UIManager.CurrUseWeapon = own;
        Core.Sound.Play(GlobalConstans.SE_READY);
        StartRoutine(StaticObjectManager.SwapWeapon(weaponID, false, false, null));
    }

    public void SetWeaponSysEnable()
    {
        if (LevelHandling.SpreadsPellets)
            Save.SetShotgunRangeRatio(1);
        bool hasItemWeapon = ContrastTest.IsUseLevelItem && ItemKinds.Any(kind => StateOf(kind) == ItemState.Weapon);
        btn_weapon.Owner.Active = s_oldBtn_weaponActive = !hasItemWeapon && HasWeaponChoice();
    }

    public void CheckSwitchWeaponIcon() => btn_weapon.Owner.Active = s_oldBtn_weaponActive = HasWeaponChoice();

    /// <summary>Makes sure that the weapon in hand has a saved record of upgrades.</summary>
    public void InitGunAttribute()
    {
        if (ContrastTest.IsWeaponLevelUp)
            Save.GetWeaponSaveInfo(Player.weapon.id);
    }

    public void ShopDisableRiflt(Shooter.Shoot_Status state)
    {
        if (mMediator.MaxRound == 0 && LevelHandling.LocksPickerWhileRaised && state != Shooter.Shoot_Status.Disable)
            AllowWeaponChange(state == Shooter.Shoot_Status.Idle);
    }

    public void OnShotGunIdle() => AllowShotgunChange(true);

    public void OnShotGunAim() => AllowShotgunChange(false);

    public void CancelBtnContrlRifle(Shooter.Shoot_Status state)
    {
        if (!Handling.StaysUpAfterShot && state != Shooter.Shoot_Status.Disable)
            CancelBtnContrl(state == Shooter.Shoot_Status.Aiming);
    }

    public void CancelBtnContrl(bool press)
    {
        AimCancel(press);
        cancelTips.Active &= press;
    }

    /// <summary>The cancel button takes the weapon button's place while the player aims.</summary>
    public void AimCancel(bool eable)
    {
        if (goCancel.Active != eable)
        {
            goCancel.Active = eable;
            EventBus.Send(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON, !eable);
        }

        btn_weapon.Owner.Active = !eable && s_oldBtn_weaponActive;
    }

    private bool HasWeaponChoice()
    {
        int drawn = RewardRandomInfo.GetRewardItemID(proChallengData.ID);
        return (RewardRandomInfo.GetRewardType(drawn) == LotteryResults.RewardWeapon
                && DataManager.Tables.GetWeaponByid(drawn)?.weaponType == (int)weaponType)
            || DataManager.Tables.Weapon.Count(
                row => row.weaponType == (int)weaponType && row.isCommon > 0 && Save.IsOwnWeapon(row.id)) > 1;
    }

    private void AllowShotgunChange(bool allowed)
    {
        if (LevelHandling.StaysUpAfterShot)
            AllowWeaponChange(allowed);
    }

    private void AllowWeaponChange(bool allowed)
    {
        weaponDepot.Interactable = allowed;
        btn_removeWind?.Alpha = allowed ? 1 : DimmedAlpha;
    }

    private void ReturnOwnWeapon()
    {
        if (RewardRandomInfo.CheckReward(proChallengData.ID) == LotteryResults.RewardWeapon)
        {
            rewardCtrl.OnObtainsTheReward();
        }
        else if (UIManager.CurrUseWeapon is var own and not 0)
        {
            Save.SetWeaponInUse(own);
            Core.Sound.Play(GlobalConstans.SE_READY);
            StartRoutine(StaticObjectManager.SwapWeapon(own, false, true, null));
            UIManager.CurrUseWeapon = 0;
        }

        CheckSwitchWeaponIcon();
        Player.tempWeaponType = Constants.TemporaryWeaponType.None;
    }
}
