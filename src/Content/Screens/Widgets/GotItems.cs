/*
 * Builds the UIGetTips popup from bare boxes that mark positions and four items, each made by
 * Item, which sets the given parts on the same rays and frame.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The popup of things just received. The game finds each item's icon and count by their places among its children.
/// </summary>
internal static class GotItems
{
    [Resource(UIGetTips.TemplatePath)]
    private static SceneObject Build()
    {
        var popup = new UIGetTips { heightY = 200, spacingY = 150 };
        return Page(
                Dim(0.55f).Appearing(),
                Box().As(out popup.mTransContent),
                Box().As(out popup.goPos),
                Box().At(Alignment.BottomRight, -40, 40).As(out popup.weaponEndPos),
                Item(Icon("ammo", 88), Heading("+0").At(0, -92)).As(out popup.goBulletItem),
                Item(Icon("rifle", 96)).As(out popup.goWeaponItem),
                Item(Icon("gift", 88)).As(out popup.goMateItem),
                Item(Icon("rifle", 96), Icon("bullet", 40).At(-26, -88), Heading("10").At(22, -88))
                    .As(out popup.goWeapon))
            .With(popup).OnCanvas(600);
    }

    /// <summary>
    /// Rays and frame share one box so that they take only place 0: the icon is then child 1 and a
    /// count, if there is one, child 2, as with the ammo's "+0". The clip sits on the inner box,
    /// which leaves the outer one free to be moved while it plays.
    /// </summary>
    private static SceneObject Item(params ReadOnlySpan<SceneObject> parts) => Box(
        Box([Box(Rays(260), Picture("frames/item").Sized(124)), .. parts])
            .WithClips(new Clip(UIGetTips.AppearClip, 0.9f).Appear("")));
}
