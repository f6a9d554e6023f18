using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>A stage on the map: a medallion with its number, its medal above and its weapon kind below.</summary>
internal static class StageCell
{
    private const float StarSize = 34;

    // The weapon's badge hangs on the medallion's left side, clear of the pin of the stage below, which rises to the
    // medallion's lower rim where the road climbs straight up.
    private const float BadgeX = 2;
    private const float BadgeY = -10;

    [Resource(MapPage.StagePath)]
    private static SceneObject Build()
    {
        var cell = new ChallengeItem
        {
            btn_Pass = Art.Get("frames/stage-jade"),
            btn_curr = Art.Get("frames/stage-amber"),
            btn_later = Art.Get("frames/stage-grey"),
            btn_Pass_time = Art.Get("frames/stage-jade"),
            btn_curr_time = Art.Get("frames/stage-amber"),
            btn_later_time = Art.Get("frames/stage-grey"),
            weapon_common = Art.Icon("rifle"),
            weapon_common_black = Art.Get("map/rifle-dark"),
            weapon_sprayer = Art.Icon("shell"),
            weapon_sprayer_black = Art.Get("map/shell-dark"),
        };
        SceneObject common = Box(
                Picture("frames/stage-amber").As(out cell.bg_Common),
                Title("1").Outlined(Hue.Teal).At(0, 4).As(out cell.text_Common),
                Badge(Icon("rifle", 30).As(out cell.levelInfoImg)).Sized(40).On(Alignment.Left, BadgeX, BadgeY))
            .Named("Common").Sized(100, 92);
        SceneObject timed = Box(
                Picture("frames/stage-amber").As(out cell.bg_Time),
                Title("1").Outlined(Hue.Ember).At(0, 4).As(out cell.text_Time),
                Title("1").Outlined(Hue.Teal).At(0, 4).As(out cell.text_time_open),
                Badge(Icon("clock", 28), Hue.Ember).Sized(40).On(Alignment.Left, BadgeX, BadgeY))
            .Named("Time").Sized(100, 92).Hidden();
        SceneObject medal = Box(
                Row(Stars("star-empty")).Named("StarGray").At(0, 0).As(out cell.medalGray),
                Row(Stars("star-gold")).Named("Star").At(0, 0).As(out cell.medalStars),
                Icon("crown", 46).Named("Crown").At(0, 4).As(out cell.medalCrown))
            .Named("Medal").Sized(120, 44).At(0, 62).Hidden();
        return Box(
                Glow(170, Palette.Gold).Named("Light").Hidden().As(out cell.OnClicklight),
                Ellipse().At(0, -40),
                Box(common.As(out cell.go_Common), timed.As(out cell.go_Time)).Named("Button").Sized(100, 92)
                    .Tappable().As(out cell.btn),
                medal.As(out cell.Medal),
                Box().Named("Crowned").Hidden().As(out cell.go_Crown),
                Box(Icon("rifle", 56).Named("Normal").As(out cell.gun_normal),
                        Icon("rifle", 56).Named("Grey").Faded(0.4f).As(out cell.gun_gray))
                    .Named("Gun").Sized(100).Hidden().As(out cell.go_Gun),
                // The padlock sits on the medallion's lower right, opposite the weapon's badge, as on a gate.
                Icon("lock", 36).Named("Lock").On(Alignment.BottomRight, -8, 16).Hidden().As(out cell.lockBadge),
                // The quarry's sign stands on the medallion's right, clear of the stars above it and the lock below.
                Icon("target", 34).Named("Animal").On(Alignment.Right, 10, 14).Hidden().As(out cell.levelIcon),
                Box().Named("CoinsFrom").At(0, 40).As(out cell.startPos))
            .Named("Stage").Sized(120, 120)
            .WithClips(new Clip(ChallengeItem.UnlockClip, 0.6f)
                .Scale("Button", (0, 1f), (0.15f, 1.22f, Ease.OutQuad), (0.6f, 1f, Ease.OutBack))
                .Fade("Light", (0, 0f), (0.15f, 0.9f), (0.6f, 0f)))
            .As(out cell.ani)
            .With(cell);
    }

    /// <summary>Three stars on an arc, the middle one higher.</summary>
    private static SceneObject[] Stars(string icon) =>
    [
        Icon(icon, StarSize).Turned(18).At(-34, -6),
        Icon(icon, StarSize * 1.2f).At(0, 4),
        Icon(icon, StarSize).Turned(-18).At(34, -6),
    ];

    /// <summary>The shadow that seats the medallion on the ground.</summary>
    private static SceneObject Ellipse() =>
        Picture("frames/disc").Named("Shadow").Sized(96, 28).Tinted(Palette.Ink, 0.3f);
}
