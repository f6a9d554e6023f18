namespace Harrowmere.Content;

/// <summary>The three outlines that a button comes in.</summary>
public enum ButtonShape
{
    Large,
    Small,
    Round,
}
