using nimbrel;

/// <summary>
/// In the layout without a tab bar, hides the bar once its tabs are built and lets other screens reach its weapon
/// and map tabs.
/// </summary>
public sealed class StabClose : Component
{
    public static StabClose? single;

    /// <summary>The bar's "BtnContent", which holds its tabs.</summary>
    public SceneObject tabs = null!;

    public Button? m_BtnWeapon;
    public Button? m_mainButton;
    public UIBookMarkPanel? s_uIBookMarkPanel;

    public void OnClickWeapon(Global.WeaponType type, bool switchToStrongest) =>
        s_uIBookMarkPanel?.OnClickBtnWeapon(type, switchToStrongest);

    public void OnClickMain() => m_mainButton?.Click();

    protected override void OnCreate()
    {
        if (!ContrastTest.IsNoStab)
        {
            Destroy();
            return;
        }

        if (single.Exists() && single != this)
            single.Owner.Destroy();
        single = this;
    }

    protected override void OnStart()
    {
        // A destroyed component still starts in the frame it goes: the layout with the tab bar keeps the bar shown.
        if (!ContrastTest.IsNoStab)
            return;
        // The first child is the hidden tab template, so the weapon and map tabs are the third and fourth.
        m_BtnWeapon = tabs.Children.ElementAtOrDefault(2)?.Get<Button>();
        m_mainButton = tabs.Children.ElementAtOrDefault(3)?.Get<Button>();
        s_uIBookMarkPanel = Get<UIBookMarkPanel>();
        Owner.Active = false;
    }

    protected override void OnTeardown()
    {
        if (single == this)
            single = null;
    }
}
