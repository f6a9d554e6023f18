/*
 * Shows a level's target, star scores and recommended weapon attributes, all supplied by
 * LevelUIData.UpdateShow, which sends the finished texts first and the attributes after them. The
 * attribute slots are not built here: they are the children already under m_attributeRoot, found
 * on first use, then reused and shown or hidden for each set of attributes. Icons are loaded by
 * attribute kind and remembered for the life of the view. Only the heading is set by the component
 * itself, when it starts.
 */
using System.Globalization;

/// <summary>A level's information: what it asks, its star scores, and the weapon attributes it recommends.</summary>
public sealed class NewLevelUI_QuorvexUI : Component
{
    public const string TemplatePath = "UnPack/NewLevelUI";
    public const string AttributeIconPath = "UISprite/AttributeIcon/";
    public const int RecommendedText = 60006;
    public const int m_spaceDisance = 144;

    /// <summary>The attribute kinds whose value is a share.</summary>
    private static readonly int[] PercentKinds = [1, 2, 3, 5];

    public Label commandContent = null!;
    public Label m_target_contentText = null!;
    public Label m_target01_contentText = null!;
    public Label m_target02_contentText = null!;
    public Label m_target03_contentText = null!;
    public SceneObject m_attributeRoot = null!;
    public Colour m_attributeValueOK = Colour.Hex(0x16F317);
    public Colour m_attributeValueNoOK = Colour.Hex(0xFF0309);

    /// <summary>
    /// Failed loads are kept too, as null, so a missing picture is not asked for again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> resourcesLoadDictionary = [];
    private List<RecommendedAttribute>? m_recommendedAttributeArray;

    public void SetLevelStarConditions(string target, string star1, string star2, string star3)
    {
        m_target_contentText.Text = target;
        (m_target01_contentText.Text, m_target02_contentText.Text, m_target03_contentText.Text) = (star1, star2, star3);
    }

    /// <summary>A slot for each attribute, side by side about the middle; the slots past them hide.</summary>
    public void SetAttributeData(LevelUIData.Attribute[] attributes)
    {
        List<RecommendedAttribute> slots = GetRecommendedAttributeArray();
        // Centres the row on x = 0: three attributes give -144 and so the places -144, 0 and 144,
        // while two give -72 and 72. Attributes beyond the last slot are not shown, though they
        // still count here.
        int first = (int)((1 - attributes.Length) * 0.5f * m_spaceDisance);
        foreach ((int index, RecommendedAttribute slot) in slots.Index())
        {
            slot.Owner.Active = index < attributes.Length;
            if (!slot.Owner.Active)
                continue;
            LevelUIData.Attribute attribute = attributes[index];
            string kind = attribute.type.ToString(CultureInfo.InvariantCulture);
            string value = PercentKinds.Contains(attribute.type)
                ? string.Format(CultureInfo.InvariantCulture, "{0}%", attribute.currentValue)
                : attribute.currentValue.ToString(CultureInfo.InvariantCulture);
            slot.UpdateShow(null, attribute.content, value);
            // When no picture loads, the slot keeps the one it already has.
            slot.m_attributeIcon.Sprite = GetLoadSprite(kind, AttributeIconPath + kind) ?? slot.m_attributeIcon.Sprite;
            Colour colour = attribute.isSatisfy ? m_attributeValueOK : m_attributeValueNoOK;
            slot.SetColor(colour.R, colour.G, colour.B, colour.A);
            slot.Owner.UiRect.AnchoredPosition = slot.Owner.UiRect.AnchoredPosition with
            {
                X = m_spaceDisance * index + first,
            };
        }
    }

    /// <summary>
    /// The children are read once, so slots added later are not picked up. Children without a
    /// RecommendedAttribute are left out, and child order decides which slot takes which attribute.
    /// </summary>
    public List<RecommendedAttribute> GetRecommendedAttributeArray() => m_recommendedAttributeArray ??=
        [.. m_attributeRoot.Children.Select(child => child.Get<RecommendedAttribute>()).OfType<RecommendedAttribute>()];

    /// <summary>The picture of the object at a path, kept by its key once loaded.</summary>
    public Sprite? GetLoadSprite(string key, string path)
    {
        // Only the key is compared, so a key has to go with one path throughout.
        if (!resourcesLoadDictionary.TryGetValue(key, out Sprite? sprite))
            resourcesLoadDictionary[key] = sprite = Assets.Load<SceneObject>(path)?.GetInTree<Image>()?.Sprite;
        return sprite;
    }

    protected override void OnStart() => commandContent.Text = Global.GetLanguage(RecommendedText);
}
