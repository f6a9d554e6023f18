/*
 * Lays out one row per recommended attribute and offers three ways on: back, upgrade or start.
 * SetAttributeData keeps the level and its start action, which Back hands to the entry popup it
 * schedules. OnCreate wires the buttons; the start button reads enterEvent at the click, so it may
 * be set later, and a null one does nothing.
 */
using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>Warns that the armed weapon falls short of the level's recommendation, and offers an upgrade.</summary>
public sealed class LeveLEnterInfo_Pop : Component
{
    public sealed record AttributeData(string currentValue, string content, Sprite? sprite);

    public const int m_spaceDisance = 144;

    public Label title1 = null!;
    public Label updateContent = null!;
    public SceneObject m_attributeRoot = null!;
    public Button m_closeButton = null!;
    public Button m_updateButton = null!;
    public Button m_enterButton = null!;

    /// <summary>Starts the level, as the entry popup would.</summary>
    public Action? enterEvent;

    private Action<StageWrapperData>? mLoadWoker;
    private int m_levelID;

    /// <summary>The records last shown.</summary>
    public IReadOnlyList<AttributeData> Data { get; private set; } = [];

    public void SetAttributeData(AttributeData[] attributeData, int levelID, Action<StageWrapperData>? loadWoker)
    {
        (mLoadWoker, m_levelID, Data) = (loadWoker, levelID, attributeData);
        // Centres the rows on zero: three records start at (1 - 3) * 0.5 * 144 = -144 and stand at
        // -144, 0 and 144; two stand at -72 and 72.
        int first = (int)((1 - attributeData.Length) * 0.5f * m_spaceDisance);
        foreach ((int index, SceneObject row) in m_attributeRoot.Children.Index())
        {
            // Children past the last record are hidden; records past the last child are not shown.
            row.Active = index < attributeData.Length;
            if (!row.Active)
                continue;
            AttributeData data = attributeData[index];
            row.Get<RecommendedAttribute>()?.UpdateShow(data.sprite, data.content, data.currentValue);
            row.LocalPosition = row.LocalPosition with { X = first + m_spaceDisance * index };
        }
    }

    protected override void OnCreate()
    {
        title1.Text = Global.GetLanguage(60007);
        updateContent.Text = Global.GetLanguage(60009);
        m_closeButton.Clicked += Back;
        m_updateButton.Clicked += Upgrade;
        m_enterButton.Clicked += () => enterEvent?.Invoke();
    }

    private void Back()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        Owner.Destroy();
        // Without a start action from SetAttributeData, the popup gets the campaign's own.
        LevelEntry.OpenPopupLater(m_levelID, mLoadWoker ?? LevelEntry.Start, 0.8f);
    }

    private void Upgrade()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        StabClose.single?.OnClickWeapon(GlobalDataSource.Instance.weaponType, true);
        Owner.Destroy();
    }
}
