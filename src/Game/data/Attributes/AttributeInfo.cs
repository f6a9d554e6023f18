namespace nimbrel;

/// <summary>A weapon attribute at one level.</summary>
public struct AttributeInfo
{
    public string? name;
    public int value;
    public int level;
    public int maxLevel;

    /// <summary>A <see cref="WeaponAttributeType" /> number; -1 for an unknown attribute.</summary>
    public int type;
}
