/*
 * Runs the picker from its opening clip to its removal. WeaponSystermEnter creates it and calls
 * Open, which fills the list and pauses the battle once the clip has ended. A click on the
 * background calls OnClose, which lets the battle go on before the closing clip plays, and then
 * destroys the picker and brings the button back.
 */
using QVCore;

/// <summary>The weapon picker. The battle stands still while it is open.</summary>
public sealed class WeaponSysBattle : Component
{
    public const string TemplatePath = "UnPack/WeaponSystermNew";
    public const string OpenClip = "WeaponSysAni";
    public const string CloseClip = "WeaponSysAniClose";

    public ClipPlayer ani = null!;
    public Button bg = null!;
    public RecyclingList list = null!;

    /// <summary>
    /// True from the end of the opening clip until OnClose, so clicks during either clip are
    /// ignored and the pause is released once.
    /// </summary>
    private bool isOpen;

    public WeaponSystermEnter weaponSys { get; private set; } = null!;

    /// <summary>The level whose draw is used up when its trial weapon is picked.</summary>
    public static int level => Core.Proxy.param.choosenFieldID;

    public void Open(WeaponSystermEnter opener)
    {
        weaponSys = opener;
        list.Init();
        list.InitializeWithData(WeaponSystermEnter.owendWeaponList);
        ani.PlayThrough(OpenClip).Then(() =>
        {
            isOpen = true;
            LetMagazineCount(false);
            opener.view.pauseCtrl.PauseOrStart(true);
        });
    }

    public void OnClose()
    {
        if (!isOpen)
            return;
        isOpen = false;
        if (Core.Proxy.rules.PickerFollowsModeWeapon)
            EventBus.Send(BusMessage.ON_CHANGE_WEAPON_ICON, WeaponSystermEnter.weapon_Type);
        weaponSys.view.pauseCtrl.PauseOrStart(false);
        ani.PlayThrough(CloseClip).Then(() =>
        {
            // Once the picker is gone, the button's Exists check lets it open another.
            Owner.DestroyNow();
            LetMagazineCount(true);
            weaponSys.Owner.UiRect.SlideTo(axis: 0, 0, 0.3f);
        });
    }

    /// <summary>Moves the mark to the weapon that is now in use.</summary>
    public void ShowSelection() => Owner.GetAllInTree<DynamicWeaponItem>().ForEach(cell => cell.ShowSelection());

    protected override void OnCreate() => bg.Clicked += OnClose;

    private static void LetMagazineCount(bool isCounting)
    {
        // Sent only where the mode counts bullets per weapon: false on opening, true after
        // closing.
        if (Core.Proxy.rules.KeepsBulletsPerWeapon)
            EventBus.Send(BusMessage.ON_UPDATE_BULLET_COUNT, isCounting);
    }
}
