/// <summary>The screen that shows what the draw gave, with a way into the level.</summary>
public sealed class RandomRewardExhibition : Component
{
    public const string ShowClip = "RewardExhibitionAni";

    private const int TurnSeconds = 5;

    public SceneObject go_bg = null!;
    public SceneObject go_light = null!;
    public SceneObject go_BG_begin = null!;
    public ClipPlayer ani = null!;
    public Image reward = null!;
    public SceneObject light = null!;
    public Image buffImg = null!;
    public Button btn_enter = null!;
    public Button btn_close = null!;
    public Image currency = null!;
    public Sprite currency_new = null!;

    /// <summary>Starts the level of the entry popup; the popup sets it.</summary>
    public Action? enterLevel;

    /// <summary>The entry popup, closed by the close button.</summary>
    public SceneObject? enterViewPanel;

    private Tween? turn;

    /// <summary>
    /// The id comes from the store by level and is 0 when nothing readable is kept there; 0 takes
    /// the plain reward picture in Show.
    /// </summary>
    public void OnExhibitionReward(int level) => Show(RewardRandomInfo.GetRewardItemID(level), isStage: false);

    public void OnExhibitionReward_stage(int stageID) =>
        Show(RewardRandomInfo.GetRewardItemID_stage(stageID), isStage: true);

    protected override void OnCreate()
    {
        btn_enter.Clicked += () => enterLevel?.Invoke();
        btn_close.Clicked += () =>
        {
            // The popup may be unset or already destroyed, so only a living one is destroyed.
            if (enterViewPanel.Exists())
                enterViewPanel.Destroy();
        };
    }

    protected override void OnTeardown() => turn?.Cancel();

    private void Show(int id, bool isStage)
    {
        go_bg.Active = go_light.Active = go_BG_begin.Active = false;
        Image shown = reward;
        // Only a level's gold goes to the buff picture, with the currency sprite swapped: level id
        // 200 uses buffImg, while stage id 200 or weapon id 30 stays on reward.
        if (!isStage && id >= RewardRandomInfo.DoubleGold)
        {
            currency.Sprite = currency_new;
            currency.UseNaturalSize();
            shown = buffImg;
        }

        shown.Owner.Active = true;
        shown.Sprite = RandomDrawManager.ResultPicture(id);
        shown.UseNaturalSize();
        // The previous turn must end before a new one starts, or a second call would leave two
        // tweens turning the same light. A full circle in 5 seconds is 72 degrees a second, and
        // linear easing keeps that speed across each repeat.
        turn?.Cancel();
        turn = light.TurnBy(new Vector3(0, 0, 360), TurnSeconds).Eased(Ease.Linear).Repeat(int.MaxValue);
        ani.Play(ShowClip);
    }
}
