using System.Diagnostics.CodeAnalysis;

namespace Harrowmere.Content;

/// <summary>
/// Chained calls that name a piece of a recipe, add to it, and hand its components to the game's fields.
/// </summary>
public static class Wiring
{
    extension(SceneObject piece)
    {
        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        public SceneObject Hidden(bool hidden = true)
        {
            piece.Active = !hidden;
            return piece;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components)
                piece.Add(component);
            return piece;
        }

        /// <summary>Appends children in the order given. A row or column with a wide child is wide itself.</summary>
        public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (SceneObject child in children)
            {
                child.SetParent(piece);
                if (piece.Get<LineLayout>() is not { } line
                    || child.Get<LayoutItem>() is not { StretchAcross: true, Ignored: false } wide)
                    continue;
                if (line is RowLayout)
                    (wide.StretchAcross, wide.Flex) = (false, MathF.Max(1, wide.Flex));
                if (line.FitWidth)
                    piece.GetOrAdd<LayoutItem>().StretchAcross = true;
            }

            return piece;
        }

        public SceneObject As(out SceneObject itself) => itself = piece;

        /// <summary>Hands out its own component of a type, or else the first one below it.</summary>
        public SceneObject As<T>([NotNull] out T? component) where T : Component
        {
            component = piece.GetInTree<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{piece} holds no {typeof(T).Name}.");
            return piece;
        }

        /// <summary>Changes the component that <see cref="As{T}" /> would hand out.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            piece.As(out T component);
            change(component);
            return piece;
        }

        /// <summary>
        /// Reaches a named part of a ready-made piece: <c>.Part("Window", window => window.Width(480))</c>.
        /// </summary>
        public SceneObject Part(string path, Action<SceneObject> change)
        {
            change(piece.Child(path));
            return piece;
        }

        public SceneObject Child(string path) =>
            piece.Find(path) ?? throw new InvalidOperationException($"{piece} has no part \"{path}\".");

        /// <summary>Makes it the root of a canvas of its own. A higher order is drawn in front.</summary>
        public SceneObject OnCanvas(int order = 0) => piece.With(new Canvas { Order = order, OwnOrder = true });
    }
}
