namespace Harrowmere.Content;

/// <summary>Chained calls that size a piece of a recipe and say where it stands.</summary>
public static class Placing
{
    extension(SceneObject piece)
    {
        public SceneObject Sized(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Sized(float side) => piece.Sized(side, side);

        public SceneObject Width(float width)
        {
            piece.Get<Layout>()?.FitWidth = false;
            piece.Get<Label>()?.FitWidth = false;
            piece.Get<LayoutItem>()?.StretchAcross = false;
            piece.UiRect.Width = width;
            return piece;
        }

        public SceneObject Height(float height)
        {
            piece.Get<Layout>()?.FitHeight = false;
            piece.Get<Label>()?.FitHeight = false;
            piece.UiRect.Height = height;
            return piece;
        }

        /// <summary>Takes the whole width of its column, or an equal share of what is left in its row.</summary>
        public SceneObject Wide()
        {
            piece.Width(piece.UiRect.Width).GetOrAdd<LayoutItem>().StretchAcross = true;
            return piece;
        }

        /// <summary>Takes a share of the room that the others leave along a row or column of a fixed length.</summary>
        public SceneObject Flex(float share = 1)
        {
            piece.GetOrAdd<LayoutItem>().Flex = share;
            return piece;
        }

        /// <summary>
        /// Leaves any layout and stands against a side or corner of its parent. x is right and y is up.
        /// </summary>
        public SceneObject At(Alignment place, float x = 0, float y = 0)
        {
            piece.Loose().UiRect.Pin(place, new Vector2(x, y));
            return piece;
        }

        /// <summary>Leaves any layout and stands at a distance from its parent's centre.</summary>
        public SceneObject At(float x, float y) => piece.At(Alignment.Centre, x, y);

        /// <summary>Like <c>At</c>, but its centre sits on the side or corner, as a badge does.</summary>
        public SceneObject On(Alignment place, float x = 0, float y = 0)
        {
            piece.At(place, x, y).UiRect.Pivot = Alignment.Centre.Point;
            return piece;
        }

        /// <summary>Leaves any layout and fills its parent, less a margin.</summary>
        public SceneObject Filling(Insets margin = default)
        {
            piece.Sized(0).Loose().UiRect.Stretch(margin);
            return piece;
        }

        /// <summary>Leaves any layout and spans its parent's width at the top, centre or bottom.</summary>
        public SceneObject Spanning(Alignment place, float y = 0, float margin = 0)
        {
            UiRect rect = piece.Width(0).At(place, 0, y).UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.ExtraSize = rect.ExtraSize with { X = -2 * margin };
            return piece;
        }

        /// <summary>The space between the children of a row, column or grid.</summary>
        public SceneObject Gap(float gap)
        {
            piece.Get<LineLayout>()?.Spacing = gap;
            piece.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return piece;
        }

        public SceneObject Padded(Insets padding) => piece.Set<Layout>(layout => layout.Padding = padding);

        public SceneObject Padded(float sides, float topAndBottom) => piece.Padded(new Insets(sides, topAndBottom));

        /// <summary>Where a label's text, or a layout's children, gather.</summary>
        public SceneObject Aligned(Alignment place)
        {
            piece.Get<Layout>()?.Align = place;
            piece.Get<Label>()?.Align = place;
            return piece;
        }

        /// <summary>Anticlockwise, in degrees.</summary>
        public SceneObject Turned(float degrees)
        {
            piece.LocalAngles = new Vector3(0, 0, degrees);
            return piece;
        }

        public SceneObject Scaled(float scale)
        {
            piece.LocalScale = new Vector3(scale);
            return piece;
        }

        private SceneObject Loose()
        {
            piece.GetOrAdd<LayoutItem>().Ignored = true;
            return piece;
        }
    }
}
