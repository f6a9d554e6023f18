namespace nimbrel;

/// <summary>The verdict on a table file's header.</summary>
public enum HeaderCheck
{
    Good,
    BadMagic,
    BadVersion,
    WrongSchema,
    Damaged,
}
