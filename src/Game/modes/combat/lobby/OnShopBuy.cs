using nimbrel;

/// <summary>The popup after a combat gun was bought: its name and model, and two buttons that close it.</summary>
public sealed class OnShopBuy : Component
{
    public const string WinSound = "SE_CLASSIC_RESULT_WIN";

    public Button btnContinue = null!;
    public Button btnClose = null!;
    public Label weaponName = null!;

    /// <summary>Where the gun's model stands.</summary>
    public SceneObject stage = null!;

    /// <summary>The celebration, played twice, mirrored.</summary>
    public SceneObject? goFx;

    private SettleEffects effects;

    public PracticeMainPanel? mainPanel { get; private set; }
    public SceneObject? goWeapon { get; private set; }

    public void OnInit(PracticeMainPanel panel, WeaponDefine weapon)
    {
        if (SoundController.IsSoundOn())
            QVCore.Core.Sound.Play(WinSound);
        mainPanel = panel;
        ShopCamera.Use(Owner);
        weaponName.Text = weapon.name;
        if (Assets.Load<SceneObject>(PracticeMainPanel.ModelFolder + weapon.name) is { } template)
            goWeapon = template.Instantiate(stage);
        if (goFx is not null)
            effects.Play(goFx, this);
    }

    public SceneObject? go_fx_left => effects.go_fx_left;
    public SceneObject? go_fx_right => effects.go_fx_right;

    /// <summary>Closes the popup, and gives the lobby its carousel back.</summary>
    public void OnPurchaseSucc()
    {
        if (goWeapon.Exists())
            goWeapon.Destroy();
        Owner.Destroy();
        if (!mainPanel.Exists())
            return;
        mainPanel.SetWeaonShowOrHide(true);
        mainPanel.ChangeGuide();
        mainPanel.OnUpgradeComPlete();
    }

    protected override void OnCreate()
    {
        btnContinue.Clicked += OnPurchaseSucc;
        btnClose.Clicked += OnPurchaseSucc;
    }

    protected override void OnTeardown() => effects.Destroy();
}
