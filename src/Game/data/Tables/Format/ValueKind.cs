namespace nimbrel;

/// <summary>What follows a tag in the table file; the upper half of the tag.</summary>
public enum ValueKind
{
    Int = 1,
    Float = 5,
    Text = 6,
    Row = 10,
}
