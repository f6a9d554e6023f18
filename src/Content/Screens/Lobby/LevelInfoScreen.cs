using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A level's information: what it asks, the scores of its three stars, and a row of the weapon attributes it
/// recommends, each with its own icon.
/// </summary>
internal static class LevelInfoScreen
{
    private const int Slots = 4;

    /// <summary>The icon of each attribute kind, from kind 1 on.</summary>
    private static readonly string[] Icons =
    [
        "wind", "sight", "shell", "heart", "coins", "bolt", "headshot", "target", "clock", "medal-gold", "trophy",
        "coin", "upgrade", "heart-grey",
    ];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach ((int index, string icon) in Icons.Index())
            catalog.Add($"{NewLevelUI_QuorvexUI.AttributeIconPath}{index + 1}", () => Recipes.Build(() => Icon(icon, 40)));
    }

    [Resource(NewLevelUI_QuorvexUI.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new NewLevelUI_QuorvexUI();
        SceneObject Star(int stars, out Label score) => LightWell(
                Row([.. Enumerable.Range(0, 3).Select(index => Icon(index < stars ? "star-gold" : "star-empty", 34))])
                    .Gap(0),
                Spring(),
                Value().InkedForCream().As(out score))
            .Width(420);
        return Popup(
                Ribbon("STAGE"),
                LightWell(Icon("target", 40), Body().InkedForCream().As(out view.m_target_contentText)).Width(420),
                Star(1, out view.m_target01_contentText),
                Star(2, out view.m_target02_contentText),
                Star(3, out view.m_target03_contentText),
                Body().As(out view.commandContent),
                Box([.. Enumerable.Range(0, Slots).Select(_ => Slot())]).Named("Attributes")
                    .Sized(NewLevelUI_QuorvexUI.m_spaceDisance * Slots, 120).As(out view.m_attributeRoot))
            .OnCanvas(41).With(view);
    }

    /// <summary>One attribute: its icon above its value and name.</summary>
    private static SceneObject Slot()
    {
        var slot = new RecommendedAttribute();
        return Column(
                Badge(Icon("upgrade", 40).As(out slot.m_attributeIcon)).Sized(56),
                Value().As(out slot.m_attributeValue),
                Caption().AtMost(NewLevelUI_QuorvexUI.m_spaceDisance - 8).As(out slot.m_attributeName))
            .Gap(2).Named("Attribute").At(0, 0).Hidden().With(slot);
    }
}
