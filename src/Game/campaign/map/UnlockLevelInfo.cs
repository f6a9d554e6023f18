using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// A small stage button of a result's progress bar: a plain stage or a timed level's box, passed or still ahead.
/// </summary>
public sealed class UnlockLevelInfo : Component
{
    /// <summary>The last stage that such a button shows.</summary>
    public const int currMaxLevel = 433;

    public Image btn_common = null!;
    public Image btn_box = null!;
    public Sprite? btn_later;
    public Sprite? btn_pass;
    public Sprite? box_later;
    public Sprite? box_pass;
    public SceneObject common_btn = null!;
    public SceneObject box_btn = null!;
    public Label text_common = null!;
    public Label text_box_open = null!;
    public Label text_box_close = null!;

    public void OnSetBtnInfo(int level)
    {
        Owner.Active = level <= currMaxLevel;
        if (!Owner.Active)
            return;
        // A stage past the tables' last is drawn as a plain one, and looked for without a miss being reported.
        bool isBox = DataManager.Tables.ChallengeData.Find(row => row.ID == level)?.ConstraintType
            == (int)Global.Enum_ConstraintType.Time;
        bool isReached = Core.Proxy.maxlevel >= level;
        common_btn.Active = !isBox;
        box_btn.Active = isBox;
        text_common.Text = text_box_open.Text = text_box_close.Text = level.ToString(CultureInfo.InvariantCulture);
        text_box_open.Owner.Active = isReached;
        text_box_close.Owner.Active = !isReached;
        btn_common.Sprite = isReached ? btn_pass : btn_later;
        btn_box.Sprite = isReached ? box_pass : box_later;
        btn_common.UseNaturalSize();
        btn_box.UseNaturalSize();
    }
}
