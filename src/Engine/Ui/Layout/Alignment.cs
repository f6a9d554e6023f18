namespace Harrowmere.Engine;

/// <summary>Nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment" /> into numbers.</summary>
public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Point => new Vector2((int)alignment % 3, 2 - (int)alignment / 3) / 2;
    }
}
