/// <summary>One row of the weapon attributes that a level recommends: an icon, a name and a value.</summary>
public sealed class RecommendedAttribute : Component
{
    public Image m_attributeIcon = null!;
    public Label m_attributeName = null!;
    public Label m_attributeValue = null!;

    /// <summary>The icon keeps its template's picture whatever sprite is given.</summary>
    public void UpdateShow(Sprite? sprite, string name, string value)
    {
        m_attributeName.Text = name;
        m_attributeValue.Text = value;
    }

    public void SetColor(float r, float g, float b, float a) =>
        m_attributeName.Colour = m_attributeValue.Colour = new Colour(r, g, b, a);

    public Sprite? GetSprite() => m_attributeIcon.Sprite;

    public string GetName() => m_attributeName.Text;

    public string GetValue() => m_attributeValue.Text;

    public Colour GetColor() => m_attributeName.Colour;
}
