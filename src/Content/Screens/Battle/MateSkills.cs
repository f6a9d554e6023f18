/*
 * Builds the skill list's button, the popup and the wind-removing button as one page, and wires
 * them to a shared controller and to the view. The popup comes last in the page, so it is drawn
 * over both buttons. Several parts are fetched by child index, so the order in which children are
 * listed matters.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The mates' part of the battle panel: the button that lists their skills, the popup of badges, and the button
/// that takes the wind away, beside the wind's dial.
/// </summary>
public static class MateSkills
{
    public static SceneObject Build(ShootView view)
    {
        var skills = new MateSkillContrl();
        var badge = new MateSkillInfo
        {
            icon_crown = Art.Icon("crown"),
            icon_gold = Art.Icon("coins"),
            icon_Awakewind = Art.Icon("shield"),
            icon_times = Art.Icon("bullet"),
            icon_disableWind = Art.Icon("wind"),
            bgText_blue = Art.Get("frames/pill", Hue.Sky),
            bgText_green = Art.Get("frames/pill", Hue.Green),
        };
        SceneObject template = Tile(
                Icon("heart", 56).As(out badge.icon),
                Picture(Art.Get("frames/pill", Hue.Green)).Sized(65, 31.5f).At(0, -40).As(out badge.bgText)
                    .Holding(Caption("+0%").Tinted(Colour.White).As(out badge.textInfo)))
            .Named("Badge").Sized(112).With(badge);
        // Child 1 of the tile is the pill and its child 0 the caption. Setting both anchors to the
        // middle pins the caption to one point, so it doesn't stretch with the pill.
        template.Children[1].Children[0].UiRect.AnchorMin = template.Children[1].Children[0].UiRect.AnchorMax =
            new Vector2(0.5f, 0.5f);
        SceneObject popup = Page(
                Dim(0.6f),
                Panel(
                        Ribbon("MATE SKILLS"),
                        Row(template).Named("Badges").Gap(16).As(out skills.content),
                        CloseButton())
                    .Width(560).At(0, 80)).Named("Skills");
        // The template badge is itself a child of the Badges row, not a separate resource.
        skills.goPrefab = badge;
        skills.mTransPoint = popup;
        // Child 1 is the panel, after the dimmer, and its last child must remain the close button.
        skills.btnClose = popup.Children[1].Children[^1].Require<Button>();
        // Stands at x = 260 - 116 = 144, level with the wind dial's anchor at height 274.
        SceneObject removeWind = IconButton("wind", hue: Hue.Green, shape: ButtonShape.Round)
            .Named("RemoveWind").Holding(Icon("close", 30).On(Alignment.BottomRight, -10, 10))
            .At(BattleScreen.ColumnX - 116, 274).Hidden();
        // The view holds this button's group and the controller its Button, two components of one
        // object.
        view.btn_removeWind = removeWind.GetOrAdd<UiGroup>();
        skills.btn_removeWind = removeWind.Require<Button>();
        SceneObject info = IconButton("heart", shape: ButtonShape.Round).Named(MateSkillContrl.BTN_NAME)
            .At(-150, 300).Hidden();
        view.btnMateSkillInfo = info.Require<Button>();
        return Page(info, removeWind, popup).Named("MateSkills").With(skills);
    }
}
