using System.Globalization;
using nimbrel;

/// <summary>A level's target, its three star scores and the weapon attributes it recommends, for its view.</summary>
public sealed class LevelUIData
{
    /// <summary>One recommended attribute: the value asked for, its name, and whether the weapon in use has it.</summary>
    public sealed record Attribute(int currentValue, string content, int type, bool isSatisfy);

    /// <summary>
    /// The target texts. The ids of the target by count and by time are ones of their own: the ids next to the star
    /// target already hold the entry popup's note and the no-video toast.
    /// </summary>
    public const int TargetByCountText = 60014;
    public const int TargetByTimeText = 60015;
    public const int StarTargetText = 60013;

    public static string m_targetContent_number = "";
    public static string m_targetContent_time = "";
    public static string m_starTargetContent = "";

    public readonly int m_levelID;
    public readonly NewLevelUI_QuorvexUI m_showUIClass;
    public readonly int m_target_type;
    public readonly int m_bulletNumber;
    public readonly int m_star01;
    public readonly int m_star02;
    public readonly int m_star03;
    public readonly Attribute[] m_attributeData;

    public LevelUIData(int levelID, NewLevelUI_QuorvexUI view)
    {
        (m_levelID, m_showUIClass) = (levelID, view);
        m_targetContent_number = Global.GetLanguage(TargetByCountText);
        m_targetContent_time = Global.GetLanguage(TargetByTimeText);
        m_starTargetContent = Global.GetLanguage(StarTargetText);
        if (DataManager.Tables.GetChallengeDataByID(levelID) is { } challenge)
        {
            (m_target_type, m_bulletNumber) = (challenge.ConstraintType, challenge.ConstraintValue);
            (m_star01, m_star02, m_star03) = (challenge.Condition.ElementAtOrDefault(0),
                challenge.Condition.ElementAtOrDefault(1), challenge.Condition.ElementAtOrDefault(2));
        }

        LevelDefine? level = DataManager.Tables.GetLevelByID(levelID);
        int weapon = level is null ? Player.NoWeapon : Player.instance.GetWeaponInUse((Global.WeaponType)level.fittedWeapon);
        m_attributeData = level is null
            ? []
            : [.. level.AttributeTypeData.Select((type, index) =>
            {
                int required = level.AttributeValueData.ElementAtOrDefault(index);
                return new Attribute(
                    required, Global.GetLanguage(EnterViewPanel.AttributeTexts + type), type,
                    required <= WeaponAttributeData.instance.GetWeaponAttributeValue(weapon, type));
            })];
    }

    public void UpdateShow()
    {
        bool isTimed = m_target_type == (int)Global.Enum_ConstraintType.Time;
        string Format(string text, int value) => string.Format(CultureInfo.InvariantCulture, text, value);
        m_showUIClass.SetLevelStarConditions(
            Format(isTimed ? m_targetContent_time : m_targetContent_number, m_bulletNumber),
            Format(m_starTargetContent, m_star01), Format(m_starTargetContent, m_star02),
            Format(m_starTargetContent, m_star03));
        m_showUIClass.SetAttributeData(m_attributeData);
    }
}
