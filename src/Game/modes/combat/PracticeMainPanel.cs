using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The combat mode's lobby: the gun in use, the player's gold, the next stage, and the ways into a battle and back to
/// the map. On its first opening the first gun of the combat list is the player's, in use.
/// </summary>
public sealed class PracticeMainPanel : Component
{
    public Button btnEnter = null!;
    public Button btn_Back = null!;
    public Label coins = null!;
    public Label weaponName = null!;
    public Label curLevel = null!;

    public WeaponDefine? curWeapon { get; private set; }

    private static Player Save => Player.instance;

    /// <summary>Hands out the first gun, chosen as the one being upgraded, bought and in use.</summary>
    public static void GiveFirstGun()
    {
        if (Save.GetMaxOrderId != 0 || Save.GetWeaponByOrderId(1) is var first && first == Player.NoWeapon)
            return;
        Save.SetCurUpgradeWeapon(1);
        Save.SetWeaponState(WeaponState.Own);
        Save.SetWeaponInUse(first);
    }

    public void SetCoins() => coins.Text = Global.CurrencyScaleConversion(Save.dollars);

    public void OnClickBtnEnter()
    {
        if (!CsGameView.DoJobPractice(CsGameView.NextStage(Core.Proxy)))
            Log.Info("The combat stage does not start: no gun is in use, or the stage is missing.");
    }

    /// <summary>Back to the level map, with a tab bar of its own.</summary>
    public void OnClickBack()
    {
        Owner.Destroy();
        LobbyScreens.ShowLevelMap();
    }

    protected override void OnCreate()
    {
        GiveFirstGun();
        btnEnter.Clicked += OnClickBtnEnter;
        btn_Back.Clicked += OnClickBack;
        curLevel.Text = $"Stage {CsGameView.NextStage(Core.Proxy)}";
        curWeapon = DataManager.Tables.GetWeaponByid(Save.GetWeaponInUseCS);
        weaponName.Text = curWeapon?.name ?? "";
        SetCoins();
    }
}
