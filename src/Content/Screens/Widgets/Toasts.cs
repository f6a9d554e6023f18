/*
 * Builds the passing messages as scene trees, each tied to the component that the game drives. A
 * builder makes its component first, lets the out arguments fill that component's fields while the
 * tree grows, and attaches it last with With. Toast gives the three warning-style messages their
 * shared plate, and Passing gives them their fade and slide; the floating prize has its own row
 * and clip.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The short messages that come and go by themselves.</summary>
public static class Toasts
{
    private const int Order = 700;

    /// <summary>A warning toast to put on a panel.</summary>
    public static SceneObject Warning(out UITips tips)
    {
        tips = new UITips();
        return Page(Toast(out tips.tipWords)).WithClips(Passing(UITips.Clip, 0.5f)).As(out tips.mAnimation).With(tips);
    }

    // The game plays these two at three tenths of their speed, and destroys the free one after a second.
    [Resource(AlertTips.TemplatePath)]
    private static SceneObject Alert()
    {
        // A clip of 0.3 seconds at three tenths of its speed lasts 0.3 / 0.3 = 1 second, so it
        // ends just as the object is destroyed.
        var tips = new AlertTips();
        return Page(Toast(out tips.tipsContent)).WithClips(Passing(UITips.Clip, 0.3f)).As(out tips.mAnimation)
            .With(tips).OnCanvas(Order);
    }

    [Resource(PurchaseTip.TemplatePath)]
    private static SceneObject Purchase()
    {
        var tip = new PurchaseTip();
        return Page(Toast(out tip.tips))
            .WithClips(Passing(PurchaseTip.tipsShopAni, 1.8f), Passing(PurchaseTip.tipsEnterAni, 1.8f)).InRealTime()
            .As(out tip.ani).With(tip).OnCanvas(Order);
    }

    [Resource("UnPack/TextItem")]
    private static SceneObject FloatingPrize()
    {
        var word = new TextItem { dollar = Art.Icon("coin"), diamond = Art.Icon("gem") };
        return Box(
            Row(Icon("coin", 52).As(out word.currencyImg), Heading("0").Tinted(Palette.Gold).As(out word.currencyVaule))
                .Gap(4).Named("Word"))
            .WithClips(new Clip(TextItem.Clip, 0.5f).Appear("Word")).As(out word.ani).With(word);
    }

    private static SceneObject Toast(out Label text) =>
        Plate(Icon("warning", 44), Value().AtMost(480).As(out text)).Padded(28, 14).At(0, 120).Named("Toast").Faded(0);

    /// <summary>
    /// The times scale with the length: at 1.8 seconds the plate is opaque from 0.216 to 1.44 and
    /// gone at 1.8. The tracks find their target by the name "Toast", so it must match the one
    /// given in Toast.
    /// </summary>
    private static Clip Passing(string name, float seconds) => new Clip(name, seconds)
        .FadeGroup("Toast", (0, 0f), (seconds * 0.12f, 1f), (seconds * 0.8f, 1f), (seconds, 0f))
        .Slide(
            "Toast",
            (0, new(0, 70)),
            (seconds * 0.18f, new(0, 120), Ease.OutBack),
            (seconds * 0.8f, new(0, 124)),
            (seconds, new(0, 150)));
}
