namespace Harrowmere.Content;

/// <summary>Chained calls that change how a piece of a recipe looks.</summary>
public static class Styling
{
    extension(SceneObject piece)
    {
        public SceneObject Tinted(Colour colour, float alpha = 1) =>
            piece.Set<Drawable>(drawable => drawable.Colour = colour with { A = colour.A * alpha });

        /// <summary>Fades it together with everything below it.</summary>
        public SceneObject Faded(float alpha)
        {
            piece.GetOrAdd<UiGroup>().Alpha = alpha;
            return piece;
        }

        /// <summary>Outlines a label, as any text needs that stands on a field or a picture.</summary>
        public SceneObject Outlined(Hue hue = Hue.Teal) =>
            piece.Set<Label>(label => label.Style = label.Style.Outlined(Palette.OutlineOf(hue)));

        /// <summary>Lets a label run over as many lines as it needs, at the width that it is given.</summary>
        public SceneObject Wrapped() =>
            piece.Wide().Set<Label>(label => (label.Wrap, label.FitHeight) = (true, true));

        /// <summary>Makes a label shrink its text rather than grow beyond a width.</summary>
        public SceneObject AtMost(float width) => piece.Set<Label>(label => label.MaxWidth = width);

        /// <summary>Makes it stop the pointer. Pictures let it through; panels, dims and controls do not.</summary>
        public SceneObject Blocking() => piece.Set<UiElement>(element => element.CatchesPointer = true);

        /// <summary>Cuts what is below it to its rectangle.</summary>
        public SceneObject Masking(bool round = false) => piece.With(new UiMask { Round = round });

        /// <summary>
        /// Gives the text and glyphs that lie on it, or the text that it is, their dark tone. Those on a surface of their
        /// own stay.
        /// </summary>
        public SceneObject InkedForCream()
        {
            if (piece.Get<Label>() is { } own)
                Darken(own);
            foreach (SceneObject child in piece.Children)
            {
                if (child.Get<Label>() is { } label)
                    Darken(label);
                if (child.Get<Image>() is { } image)
                    image.Sprite = Art.Optional($"icons/{image.Sprite?.Name}-teal") ?? image.Sprite;
                else
                    child.InkedForCream();
            }

            return piece;
        }
    }

    private static void Darken(Label label)
    {
        if (label.Colour != Palette.Cream && label.Colour != Palette.Mint && label.Colour != Colour.White)
            return;
        label.Colour = Palette.Bark;
        label.Style = label.Style with { OutlineWidth = 0, ShadowOffset = default, FootTint = Colour.White };
    }
}
