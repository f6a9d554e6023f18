/// <summary>Shows the stamina, and the time to the next point while it is refilling.</summary>
public sealed class CountDownPanel : Component
{
    public Label physicalvalVaule = null!;
    public Label countDownText = null!;
    public SceneObject countDownBg = null!;

    private PhysicalContrl? mPhyVauleCtrl;

    public void OnVauleChanged(int phyVaule, string countDown, bool enable)
    {
        physicalvalVaule.Text = phyVaule.ToString(System.Globalization.CultureInfo.InvariantCulture);
        countDownText.Text = countDown;
        countDownBg.Active = enable;
    }

    protected override void OnCreate()
    {
        // The lobby is created before the root hears of its scene, so the first display may have to add the controller.
        mPhyVauleCtrl = Scenes.FindTagged(Global.RootTag)?.GetOrAdd<PhysicalContrl>();
        mPhyVauleCtrl?.OnChange += OnVauleChanged;
        mPhyVauleCtrl?.Enabled = true;
    }

    protected override void OnTeardown() => mPhyVauleCtrl?.OnChange -= OnVauleChanged;
}
