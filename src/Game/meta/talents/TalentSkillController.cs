using System.Globalization;
using nimbrel;

/// <summary>
/// One cell of the talent screen: its icon, its level or lock, the roulette's highlight, and the tips that a press
/// opens and that any other cell's tips, or a press on the background, close.
/// </summary>
public sealed class TalentSkillController : Component
{
    /// <summary>How much of the icon shows through while the talent is not learnt.</summary>
    public const float LockedAlpha = 0.5f;

    public SceneObject lockBg = null!;
    public SceneObject LevelBg = null!;
    public Button btn = null!;
    public SceneObject tipsBg = null!;
    public Label tips = null!;
    public SceneObject selectEffect = null!;
    public SceneObject lockIcon = null!;
    public Label levelNum = null!;

    /// <summary>One icon per talent type, in type order.</summary>
    public List<Sprite> iconSp = [];

    public Image icon = null!;

    /// <summary>The level that the cell shows.</summary>
    public int level;

    private TalentDefine? mTalent;
    private Colour mIconGrayColor = Colour.White;

    public void InitData(TalentDefine? talent)
    {
        if (talent is null)
            return;
        mTalent = talent;
        RefreshLevelInfo();
        if (iconSp.ElementAtOrDefault(talent.talentType - 1) is { } sprite)
        {
            icon.Sprite = sprite;
            icon.UseNaturalSize();
        }
    }

    public TalentDefine? GetTalentData() => mTalent;

    public bool IsSelect() => selectEffect.Active;

    public void ShowSelectEffect(bool isShow) => selectEffect.Active = isShow;

    public void RefreshLevelInfo()
    {
        if (mTalent is null)
            return;
        level = Player.instance.GetTalentSkills(mTalent.ID);
        tips.Text = TipsOf(mTalent, level);
        bool isLocked = level <= 0;
        lockIcon.Active = lockBg.Active = isLocked;
        LevelBg.Active = !isLocked;
        levelNum.Text = isLocked ? "" : level.ToString(CultureInfo.InvariantCulture);
        icon.Colour = mIconGrayColor with { A = isLocked ? LockedAlpha : mIconGrayColor.A };
    }

    /// <summary>What the talent gives at a level, and what the next level would give while there is one.</summary>
    public static string TipsOf(TalentDefine talent, int level)
    {
        string text = Format(
            Global.GetLanguage(int.TryParse(talent.talentInfo, out int id) ? id : 0, talent.talentInfo),
            talent.increaseParam * level);
        if (level < talent.maxLevel)
            text += Format("\n[{0} +{1}%]", Global.GetLanguage(43004, "Next Level"), talent.increaseParam * (level + 1));
        return text;
    }

    public void ShowTips()
    {
        tips.Owner.Active = tipsBg.Active = true;
        EventBus.Send(BusMessage.HIDE_TALENT_TIPS, mTalent?.ID ?? 0);
    }

    /// <summary>Every cell's tips close for 0; for a talent's id, every cell's but that talent's.</summary>
    public void HideTips(int talentID)
    {
        if (talentID != 0 && (mTalent is null || mTalent.ID == talentID))
            return;
        tips.Owner.Active = tipsBg.Active = false;
    }

    protected override void OnCreate()
    {
        btn.Clicked += ShowTips;
        tips.Owner.Active = tipsBg.Active = selectEffect.Active = false;
        mIconGrayColor = icon.Colour;
        EventBus.Listen<int>(BusMessage.HIDE_TALENT_TIPS, HideTips);
        EventBus.MarkPermanent(BusMessage.HIDE_TALENT_TIPS);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.HIDE_TALENT_TIPS, (Action<int>)HideTips);

    private static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
