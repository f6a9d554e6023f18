/*
 * Fills a badge from a mate's row in the tables. The skill type picks the icon and decides whether
 * a number goes with it, which ShowValue then writes on a background of fixed size. OnInit hides
 * the number first, so an unknown id or a skill without a number leaves it hidden.
 */
using nimbrel;

/// <summary>One collected mate's skill, as a badge in the battle's list of skills.</summary>
public sealed class MateSkillInfo : Component
{
    private static readonly Vector2 ShortValue = new(65, 31.5f);
    private static readonly Vector2 LongValue = new(95, 31.5f);

    public Image icon = null!;

    /// <summary>The value's background.</summary>
    public Image bgText = null!;

    public Label textInfo = null!;
    public Sprite? icon_crown;
    public Sprite? icon_gold;
    public Sprite? icon_Awakewind;
    public Sprite? icon_times;
    public Sprite? icon_disableWind;
    public Sprite? bgText_blue;
    public Sprite? bgText_green;

    public void OnInit(int mateId)
    {
        (bgText.Owner.Active, textInfo.Owner.Active) = (false, false);
        if (DataManager.Tables.GetGameMateByID(mateId) is not { } mate)
            return;
        float value = mate.skillResult;
        switch ((Global.MateSkillType)mate.mateSkillType)
        {
            case Global.MateSkillType.UnlockCrownPlay:
                icon.Sprite = icon_crown;
                break;
            case Global.MateSkillType.AddGoldsOutput:
                icon.Sprite = icon_gold;
                // The result is stored as a fraction here, so 0.15 reads "+15%".
                ShowValue($"+{Percent(value)}%", bgText_green, ShortValue);
                break;
            case Global.MateSkillType.AddWindResistance:
                icon.Sprite = icon_Awakewind;
                ShowValue($"-{Percent(value)}%", bgText_blue, ShortValue);
                break;
            case Global.MateSkillType.AddShootTimes:
                icon.Sprite = icon_times;
                // For this skill the result is a plain count, so it is written as it stands; the
                // longer text needs the wider background.
                ShowValue("Times+" + value, bgText_green, LongValue);
                break;
            case Global.MateSkillType.RemoveWindNextRound:
                icon.Sprite = icon_disableWind;
                break;
        }

        // This has to follow the switch, because the natural size is that of the sprite just set.
        icon.UseNaturalSize();
    }

    /// <summary>A fraction as a percentage, without the single-precision noise of 0.3 x 100.</summary>
    private static string Percent(float fraction) =>
        MathF.Round(fraction * 100, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The size comes from the caller and is not measured from the text, so a longer wording needs
    /// a larger constant.
    /// </summary>
    private void ShowValue(string text, Sprite? background, Vector2 size)
    {
        (bgText.Owner.Active, textInfo.Owner.Active) = (true, true);
        textInfo.Text = text;
        bgText.Sprite = background;
        bgText.Owner.UiRect.Size = size;
    }
}
