/// <summary>
/// The lobby's settings, which fold out from a button. A press on the way reverses them from where they are.
/// </summary>
public sealed class UISettingPanel : SoundSwitchPanel
{
    private const float RevealSpacing = 0.1f;

    public Button btnSetting = null!;
    public List<SceneObject> btnList = [];

    /// <summary>The fold-out. Its default clip opens it.</summary>
    public ClipPlayer rectAnimation = null!;

    private Routine? s_settingCoro;

    public enum PanelState
    {
        Close = 0,
        Open = 1,
    }

    public PanelState panelState { get; private set; }

    public void OnClickSetting()
    {
        nimbrel.Game.CancelCall(s_settingCoro);
        bool opens = panelState == PanelState.Close;
        panelState = opens ? PanelState.Open : PanelState.Close;
        rectAnimation.Owner.Active = true;
        ClipState fold = rectAnimation[rectAnimation.DefaultClip!.Name]!;
        fold.Speed = opens ? 1 : -1;
        rectAnimation.Play();
        if (!opens)
            s_settingCoro = nimbrel.Game.DelayedCall(() => rectAnimation.Owner.Active = false, fold.Length);
    }

    /// <summary>Reveals the buttons one by one.</summary>
    public IEnumerator<Wait> Unfold()
    {
        foreach (SceneObject button in btnList)
        {
            (button.Active, panelState) = (true, PanelState.Open);
            yield return Wait.Seconds(RevealSpacing);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSetting.Clicked += OnClickSetting;
    }
}
