using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Pieces for screens on which currency is won.</summary>
public static class Currencies
{
    private const int IconsInFlight = 6;
    private const float PopupSeconds = 0.8f;

    /// <summary>
    /// The two counters along the top of a screen, with the popup whose coins and gems fly into them.
    /// </summary>
    public static SceneObject CountersWithPopup(out CurrencyAniCtrl control)
    {
        var ctrl = control = new CurrencyAniCtrl();
        SceneObject counters = Row(
                Counter("coin").Named("Coins").As(out ctrl.coinsTxt).Part("Icon", icon => ctrl.mTransCoin = icon),
                Counter("gem").Named("Gems").As(out ctrl.diamondsTxt).Part("Icon", icon => ctrl.mTransDiamond = icon))
            .Gap(32).At(Alignment.Top, 0, -Margin)
            .WithClips(
                Motions.Bump(CurrencyAniCtrl.CoinBumpClip, "Coins"),
                Motions.Bump(CurrencyAniCtrl.DiamondBumpClip, "Gems"));
        ctrl.aniRoot = counters.Require<ClipPlayer>();
        SceneObject popup = Box(
                Glow(260, Palette.Gold).Named("Glow"),
                Heap("coin", ctrl.mCoins).As(out ctrl.trans_Coin),
                Heap("gem", ctrl.mDiamonds).As(out ctrl.trans_Diamond))
            .WithClips(
                Spill(CurrencyAniCtrl.PopupClip, ("coin", -70), ("gem", 70)),
                Spill(CurrencyAniCtrl.CoinsPopupClip, ("coin", 0)),
                Spill(CurrencyAniCtrl.DiamondsPopupClip, ("gem", 0)))
            .As(out ctrl.ani).As(out ctrl.go).Hidden();
        return Page(counters, popup).With(ctrl);
    }

    /// <summary>A counter that counts up to a new amount.</summary>
    public static SceneObject CountingCounter(string icon, out UICurrencyTextChange counter)
    {
        counter = new UICurrencyTextChange { isChangeScale = true };
        return Counter(icon).As(out counter.currency).With(counter);
    }

    /// <summary>
    /// Sets a burst up with an icon and the standard timing. Its range is in the units of its canvas.
    /// </summary>
    public static SceneObject Burst(string icon, CurrencyBurst burst)
    {
        (burst.minNum, burst.maxNum, burst.timeToBoom, burst.timeToWait, burst.timeToFly) =
            (7, 10, 0.25f, 0.06f, 0.45f);
        burst.animationCurve = new Curve(new(0, 0), new(1, 1, 2));
        return Box(Icon(icon, 56).As(out burst.flyIcon)).With(burst);
    }

    private static SceneObject Heap(string icon, List<SceneObject> icons)
    {
        icons.AddRange(Enumerable.Range(0, IconsInFlight).Select(index => Icon(icon, 56).Named(index.ToString())));
        return Box([.. icons]).Named(icon);
    }

    /// <summary>The icons of each heap spring out into a ring.</summary>
    private static Clip Spill(string name, params (string Heap, float X)[] heaps)
    {
        Clip clip = new Clip(name, PopupSeconds).Fade("Glow", (0, 0f), (0.15f, 0.9f), (PopupSeconds, 0f));
        foreach ((string heap, float x) in heaps)
        {
            for (int index = 0; index < IconsInFlight; index++)
            {
                float start = index * 0.04f;
                Vector3 place = Quaternion.FromAngles(
                    0, 0, 360f * index / IconsInFlight) * Vector3.Up * 46 + new Vector3(x, 70, 0);
                clip.Move($"{heap}/{index}", (start, Vector3.Zero), (start + 0.35f, place, Ease.OutBack))
                    .Scale($"{heap}/{index}", (start, 0f), (start + 0.25f, 1f, Ease.OutBack));
            }
        }

        return clip;
    }
}
