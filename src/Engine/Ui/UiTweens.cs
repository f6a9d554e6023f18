/*
 * Extension methods that animate one property of a UI component over a number of seconds. Each
 * hands Tweens.To the component, a getter, a setter, the target and the duration, and returns the
 * resulting Tween.
 */
namespace Harrowmere.Engine;

/// <summary>Tweens of rectangles, colours and fills.</summary>
public static class UiTweens
{
    /// <summary>
    /// Sets both coordinates together, so it would overwrite a single-axis slide running on the
    /// same rectangle.
    /// </summary>
    public static Tween SlideTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Tweens.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, seconds);

    /// <summary>Slides it along one axis (0 is x, 1 is y) and leaves the other to other hands.</summary>
    public static Tween SlideTo(this UiRect rect, int axis, float anchoredPosition, float seconds) => Tweens.To(
        rect,
        () => rect.AnchoredPosition[axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value),
        anchoredPosition,
        seconds);

    public static Tween ResizeTo(this UiRect rect, Vector2 size, float seconds) =>
        Tweens.To(rect, () => rect.Size, value => rect.Size = value, size, seconds);

    public static Tween TintTo(this Drawable drawable, Colour colour, float seconds) =>
        Tweens.To(drawable, () => drawable.Colour, value => drawable.Colour = value, colour, seconds);

    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Tweens.To(drawable, () => drawable.Alpha, value => drawable.Alpha = value, alpha, seconds);

    /// <summary>
    /// The group's setter clamps to 0..1, and groups above multiply in: fading to 0.5 under a
    /// parent group at 0.5 gives 0.25.
    /// </summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>
    /// Moves the slider's value, not its rectangle as the other SlideTo overloads do, so the target
    /// is in the units of Value.
    /// </summary>
    public static Tween SlideTo(this Slider slider, float to, float seconds) =>
        Tweens.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);
}
