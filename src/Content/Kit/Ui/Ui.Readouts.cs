namespace Harrowmere.Content;

// Bars, counters and the small marks that show a number or a state.
public static partial class Ui
{
    private const float BarRim = 3;

    /// <summary>A wide bar for game code that sets an image's fill amount.</summary>
    public static SceneObject Bar(out Image fill, Hue hue = Hue.Amber, float amount = 0) =>
        Picture("bars/track").Named("Bar").Width(320).Wide().Holding(BarFill(hue, amount).As(out fill));

    /// <summary>A further fill for a bar, such as the gain that an upgrade would bring.</summary>
    public static SceneObject BarFill(Hue hue, float amount = 0) => Picture(Art.Get("bars/fill", hue))
        .Named("Fill").Filling(new Insets(BarRim)).Set<Image>(image => image.FillAmount = amount);

    /// <summary>A wide bar for game code that sets a slider's value. The player cannot move it.</summary>
    public static SceneObject Gauge(out Slider slider, Hue hue = Hue.Amber, float amount = 0) =>
        Bar(out Image fill, hue, amount)
            .With(slider = new Slider { Bar = fill, Value = amount, Interactable = false, CatchesPointer = false });

    /// <summary>A wide bar with a knob that the player drags.</summary>
    public static SceneObject KnobSlider(out Slider slider, float amount = 0)
    {
        SceneObject knob = Picture("bars/knob").Named("Knob").On(Alignment.Left, 0, -2);
        return Bar(out Image fill, Hue.Amber, amount).Named("Slider")
            .Holding(Box(knob).Named("Travel").Filling(new Insets(20, 0)))
            .With(slider = new Slider { Bar = fill, Knob = knob.UiRect, Value = amount, Reach = 18 });
    }

    /// <summary>Notches a bar into equal steps.</summary>
    public static SceneObject Notched(this SceneObject bar, int steps)
    {
        SceneObject notches = Box().Named("Notches").Filling(new Insets(BarRim));
        for (int step = 1; step < steps; step++)
        {
            UiRect notch = Wash(Palette.Ink).UiRect;
            float place = (float)step / steps;
            (notch.AnchorMin, notch.AnchorMax, notch.ExtraSize) = (new(place, 0), new(place, 1), new(BarRim, 0));
            notches.Holding(notch.Owner);
        }

        return bar.Holding(notches);
    }

    /// <summary>
    /// How much of a currency the player has: "Icon" and "Text", and with <c>plus</c> the button "Plus".
    /// </summary>
    public static SceneObject Counter(string icon, string amount = "0", bool plus = false)
    {
        SceneObject counter = Picture("frames/plate").Named("Counter").Sized(plus ? 172 : 144, 44).Holding(
            Icon(icon, 54).On(Alignment.Left, 10),
            Body(amount).Filling(new Insets(38, 0, plus ? 42 : 14, 0)));
        return plus
            ? counter.Holding(Badge(Icon("plus", 22)).Named("Plus").Sized(36).On(Alignment.Right, -22).Tappable())
            : counter;
    }

    /// <summary>A cost, to trail a button's caption.</summary>
    public static SceneObject Price(string icon, string amount = "0", Hue on = Hue.Amber) =>
        Surface<RowLayout>("Price", Art.Get("frames/rounded"), Icon(icon, 34), Value(amount))
            .Tinted(Palette.OutlineOf(on), 0.85f).Padded(new Insets(8, 4, 14, 4)).Gap(4);

    /// <summary>A word or two on a small coloured tag.</summary>
    public static SceneObject Pill(string text, Hue hue = Hue.Cream) =>
        Surface<RowLayout>("Pill", Art.Get("frames/pill", hue), WordsOn(hue, text, TypeScale.Caption.Size))
            .Padded(16, 0).Height(34);

    /// <summary>A round mark with an icon or a label in it. Put it on a corner with <c>On</c>.</summary>
    public static SceneObject Badge(SceneObject content, Hue hue = Hue.Teal) =>
        Picture(Art.Get("frames/badge", hue)).Named("Badge").Holding(content);

    public static SceneObject CountBadge(string count = "0") =>
        Badge(Caption(count).Tinted(Colour.White).Width(30)).On(Alignment.BottomRight, -10, 12);

    public static SceneObject VideoBadge() => Badge(Icon("video", 26), Hue.Green).On(Alignment.BottomRight, -10, 12);

    public static SceneObject CheckBadge() => Badge(Icon("check", 24), Hue.Amber).On(Alignment.TopRight, -6, -6);

    /// <summary>Says that something new waits behind its parent.</summary>
    public static SceneObject AlertBadge() =>
        Badge(Body("!").Tinted(Colour.White), Hue.Ember).Sized(34).On(Alignment.TopRight, -6, -6).Pulsing(1.15f);
}
