namespace Harrowmere.Content;

// What things lie on. Each surface is a row or column that grows with its children.
public static partial class Ui
{
    private const float PanelWidth = 576;

    /// <summary>
    /// A dim and a panel ("Dim" and "Window") that spring in when shown, by the clips "Enter" and "Exit". A ribbon
    /// and a close button among the children go to their places by themselves.
    /// </summary>
    public static SceneObject Popup(params ReadOnlySpan<SceneObject> children) =>
        Page(Dim(), Panel(children).Named("Window")).Plays(Motions.PopupIn(), Motions.PopupOut());

    /// <summary>Darkens what is behind a popup and keeps the pointer from it.</summary>
    public static SceneObject Dim(float alpha = 0.78f) => Wash(Palette.Ink, alpha).Named("Dim").Blocking();

    /// <summary>The opaque ground of a full screen.</summary>
    public static SceneObject Ground() => Picture("frames/backdrop").Named("Ground").Filling().Blocking()
        .Holding(Picture("frames/contours").Sized(1000, 1136).Tinted(Colour.White, 0.55f));

    /// <summary>A pine column. Its first child is the pattern "Contours".</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children)
    {
        SceneObject panel = Surface<ColumnLayout>("Panel", Art.Get("frames/panel")).Width(PanelWidth).Blocking()
            .Holding(Picture("frames/contours").Named("Contours").Filling(new Insets(14, 14, 14, 34)))
            .Holding(children);
        return panel.Padded(new Insets(24, panel.Find("Ribbon") is null ? 28 : 84, 24, 48));
    }

    /// <summary>A headline that sits on its parent's top edge.</summary>
    public static SceneObject Ribbon(string text = "") => Picture("frames/ribbon").Named("Ribbon")
        .On(Alignment.Top, 0, 2)
        .Holding(Title(text).Outlined(Hue.Ember).Width(372).At(0, 22));

    /// <summary>A wide cream column. The text and glyphs put on it turn dark.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Surface<ColumnLayout>("Card", Art.Get("frames/card"), children)
            .Padded(new Insets(20, 20, 20, 28)).Gap(12).Wide().InkedForCream();

    /// <summary>A wide, dark, sunken row for a panel.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) =>
        Surface<RowLayout>("Well", Art.Get("frames/well-dark"), children).Padded(20, 12).Gap(12).Wide();

    /// <summary>A wide, sunken row for a card.</summary>
    public static SceneObject LightWell(params ReadOnlySpan<SceneObject> children) =>
        Well(children).Set<Image>(image => image.Sprite = Art.Get("frames/well-light")).InkedForCream();

    /// <summary>A dark, round-ended row that carries a few words or a number over a field.</summary>
    public static SceneObject Plate(params ReadOnlySpan<SceneObject> children) =>
        Surface<RowLayout>("Plate", Art.Get("frames/plate"), children).Padded(18, 6).Gap(8);

    /// <summary>A column of speech whose "Tail" points down.</summary>
    public static SceneObject Bubble(params ReadOnlySpan<SceneObject> children) =>
        Surface<ColumnLayout>("Bubble", Art.Get("frames/bubble"), children)
            .Padded(new Insets(24, 16, 24, 22)).Gap(8).InkedForCream()
            .Holding(Picture("frames/bubble-tail").Named("Tail").On(Alignment.Bottom, 0, 0));

    /// <summary>A square cream frame for one thing, with any badges after it.</summary>
    public static SceneObject Tile(params ReadOnlySpan<SceneObject> children) =>
        Picture("frames/item").Named("Tile").Holding(children).InkedForCream();

    /// <summary>The golden frame that covers a chosen tile; put it first among the tile's children.</summary>
    public static SceneObject ChosenFrame() => Picture("frames/item-chosen").Named("Chosen").Filling(new Insets(-3));

    private static SceneObject Surface<T>(string name, Sprite sprite, params ReadOnlySpan<SceneObject> children)
        where T : LineLayout, new() => Picture(sprite).Named(name).AsLine<T>().Holding(children);
}
